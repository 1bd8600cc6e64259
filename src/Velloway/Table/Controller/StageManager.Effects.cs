using Velloway.Foundation.Settings;
using Velloway.Table.Assists;
using Velloway.Table.Cards;
using Velloway.Table.Dances;
using Velloway.Table.Effects;

namespace Velloway.Table.Controller;

// What the table shows of the controller's decisions: the hint glow and arrow, the Eureka flash and the win dance.
public sealed partial class StageManager
{
    EurekaContainer? eureka;

    EurekaContainer? Eureka => eureka is { IsDestroyed: false } ? eureka : eureka = Scene.Find<EurekaContainer>();

    /// <summary>A glow put out before its end lets the arrow come back; one that runs its course does not.</summary>
    void FollowLights()
    {
        if (TableEffects.Instance is { } effects)
            effects.LightsStopped += () => ManagerLogic.IsAllowBlinkHint = true;
    }

    static void StopLightCards() => TableEffects.Instance?.StopLightCards();

    void PointAtFirstHint()
    {
        if (GetHints() is not [var first, ..] || View?.GetCardById(first.IdFrom) is not { } card)
            return;
        TableEffects.Instance?.LightCard(card);
        AutoHintArrowView.Instance?.ShowArrow(card);
    }

    /// <summary>After a move: the card it uncovered, when that card can now be played somewhere useful.</summary>
    void ShowEurekaOnUncovered(CardItem? parent, bool wasQuickPlayRunning)
    {
        if (!CanShowEureka(wasQuickPlayRunning) || parent is null or { IsRoot: true } || parent.RootCard is not { } root)
            return;
        if ((root.IsTableau || root.IsDeck) && EurekaAvailable(parent, root.IsTableau))
            Eureka?.ShowEureka(parent);
    }

    /// <summary>After a draw: the waste's new top card, when it can be played somewhere useful.</summary>
    void ShowEurekaOnWaste()
    {
        if (CanShowEureka(wasQuickPlayRunning: false) && View?.ContainerStack.GetTopCard() is { IsRoot: false } top && EurekaAvailable(top, false))
            Eureka?.ShowEureka(top);
    }

    bool CanShowEureka(bool wasQuickPlayRunning) =>
        Settings.GetValue<bool>(Setting.Eureka) && !wasQuickPlayRunning && !IsQuickPlayRunning && View?.IsAutocompletingGame != true;

    static void DanceThen(Action finished)
    {
        if (DanceManager.Instance is { } dances)
            dances.Dance(finished);
        else
            finished();
    }
}
