using Velloway.Table.Assists;
using Velloway.Table.Cards;

namespace Velloway.Table.Effects;

// The glow that a hint puts on a card and the cards on it: three slow pulses, then it rests.
public sealed partial class TableEffects
{
    /// <summary>Units of the glow's phase in a second; one pulse is 2 units.</summary>
    const float PulseSpeed = 1.5f;

    /// <summary>Three pulses.</summary>
    const float GlowLength = 6;

    Routine? lightRoutine;

    /// <summary>The lit cards, the hinted one first; none while no glow runs.</summary>
    public List<CardItem>? LightCards { get; private set; }

    /// <summary>
    /// Told when a glow is put out before its end (a touch, a move, a new deal, a window), so that the idle hint may blink
    /// again. A glow that runs its course is not told: the player has not acted, and the hint is shown once per idle spell.
    /// </summary>
    public event Action? LightsStopped;

    /// <summary>Lights the card and every card on it, unless a glow is running already.</summary>
    public void LightCard(CardItem cardItem)
    {
        if (LightCards is not null)
            return;
        LightCards = [cardItem, .. cardItem.GetChildCardsList()];
        lightRoutine = Run(Glow(LightCards));
    }

    public void StopLightCards() => PutOut(allowHintAgain: true);

    void PutOut(bool allowHintAgain)
    {
        lightRoutine?.Stop();
        foreach (var card in LightCards ?? [])
        {
            if (!card.IsDestroyed)
                Hide(card);
        }
        (LightCards, lightRoutine) = (null, null);
        AutoHintArrowView.Instance?.IsActiveGraphic(false);
        if (allowHintAgain)
            LightsStopped?.Invoke();
    }

    IEnumerable<Wait> Glow(List<CardItem> cards)
    {
        var lights = cards.Select(card => card.LightFrame).OfType<Node>().ToList();
        foreach (var light in lights)
            (light.Active, light.Opacity) = (true, 0);
        for (float p = 0; p <= GlowLength;)
        {
            yield return Wait.Frame;
            p += PulseSpeed * GameTime.Delta;
            float alpha = 1 - MathF.Abs(p % 2 - 1);
            foreach (var light in lights)
                light.Opacity = alpha;
        }
        lightRoutine = null;
        PutOut(allowHintAgain: false);
    }
}
