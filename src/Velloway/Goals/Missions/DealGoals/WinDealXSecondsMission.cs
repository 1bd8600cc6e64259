using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DealGoals;

/// <summary>
/// A win whose whole seconds lie above <see cref="Mission.Target"/> and up to <see cref="Mission.SubTarget"/>. The lower bound
/// is left out, unlike the moves band's.
/// </summary>
public sealed class WinDealXSecondsMission : DealGoal
{
    public override string Title => $"Win the deal within {SubTarget} seconds";

    public override bool IsCompleted() => Target <= Current && Current <= SubTarget;

    protected override bool Condition(IMissionAction action)
    {
        if (action is not WinGameAction win)
            return false;
        int seconds = (int)win.Time;
        if (seconds <= Target || seconds > SubTarget)
            return false;
        Current = seconds;
        return true;
    }
}
