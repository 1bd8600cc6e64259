using Velloway.Table.Cards;
using Velloway.Table.View;

namespace Velloway.Table.Effects;

/// <summary>
/// How the table answers the player with light and sound: the foundation's salute and its experience fly-out, the hint
/// glow, the wand's lift of its cards and the flight of granted wands to their button.
/// </summary>
public sealed partial class TableEffects : Component
{
    static readonly PerRun<TableEffects?> Live = new();

    public static TableEffects? Instance => Live.Value;

    static SolitaireStageViewHelperClass? View => SolitaireStageViewHelperClass.Instance;

    protected override void OnCreate()
    {
        Live.Value = this;
        Injector.AddHandler<FoundationSaluteSignal>(OnSalute);
        Injector.AddHandler<FoundationExperienceSignal>(OnExperience);
    }

    protected override void OnDestroy()
    {
        Injector.RemoveHandler<FoundationSaluteSignal>(OnSalute);
        Injector.RemoveHandler<FoundationExperienceSignal>(OnExperience);
        if (Live.Value == this)
            Live.Value = null;
    }

    static void OnSalute(FoundationSaluteSignal signal) => SaluteAnimator.ShowSalute(signal.Card, signal.MelodyIndex);

    static void OnExperience(FoundationExperienceSignal signal) => ContainerEffects.Of(signal.Foundation).ShowExperience(signal.Value);

    static void Hide(CardItem card)
    {
        if (card.LightFrame is { IsDestroyed: false } light)
            (light.Opacity, light.Active) = (0, false);
    }
}
