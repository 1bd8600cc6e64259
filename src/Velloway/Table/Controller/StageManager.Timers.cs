using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;

namespace Velloway.Table.Controller;

// The deal's clocks: the idle hint, the play time, the points and IQ that time wears away, and the idle no-moves offer.
public sealed partial class StageManager
{
    /// <summary>Advances the deal's timers by one frame; the controller calls it while no window covers the table.</summary>
    void UpdateDealTimers(float dt)
    {
        var logic = ManagerLogic;
        if (logic.HintTimer.Tick(dt) && !IsAnyCardMoves)
            ShowHintArrow();
        if (!GameSettings.Instance.IsGameStarted)
            return;
        int before = (int)logic.Timer;
        logic.Timer += dt;
        if ((int)logic.Timer != before)
            Injector.Signal(new TimerTickAction());
        Injector.Get<RoundModel>().Time = (int)logic.Timer;
        if (ManagerLogic.IsStandard && logic.ScoreIncreaseTimer.Tick(dt))
            logic.AddScore(ManagerLogic.ScoreTimeDecrease);
        if (logic.IqTimer.Tick(dt))
            logic.IQ += ManagerLogic.IqTimeDecrease;
        if (!logic.IsAllowFinish || IsQuickPlayRunning)
            return;
        if (!IsMagicWandWorking && View?.IsAutocompletingGame != true && logic.CheckNoHint.Tick(dt) && !HasHint)
            Assists.LostStep();
    }
}
