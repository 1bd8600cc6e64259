namespace Velloway.Goals.Journey.Strip;

/// <summary>One slot of the strip: a coin, and the ring that spreads from it when it flips to a new state.</summary>
public class JourneyDay : Component
{
    public const float FlipSeconds = 1.5f;

    const float Swell = 1.5f;
    const float RingDelay = 0.45f;
    const float RingSeconds = 1.05f;
    const float RingFrom = 0.5f;
    const float RingTo = 1.3f;

    Sequence? flipping;

    public JourneyCoin Coin { get; init; } = null!;

    public Picture Ring { get; init; } = null!;

    public IReadOnlyList<JourneyLibraryItem> Library { get; init; } = [];

    public JourneyDayInfo CurrentInfo { get; private set; }

    public void SetInfo(JourneyDayInfo info, bool immediately)
    {
        CurrentInfo = info;
        var entry = GetJourneyLibraryItem(info.DayState);
        // A state that the library lacks keeps the coin's face blank rather than another state's.
        Coin.SetInfo(new(info, entry?.Sprite));
        if (entry is not null)
            Ring.Color = entry.RingColor.WithAlpha(Ring.Color.A);
        if (immediately)
            Coin.RedrawCoin();
    }

    public JourneyLibraryItem? GetJourneyLibraryItem(JourneyDayInfo.State state) => Library.FirstOrDefault(item => item.DayState == state);

    /// <summary>Turns the coin over to its new content, swelling as it goes, with a ring spreading from it.</summary>
    public virtual void Flip()
    {
        if (!Coin.HasNewData)
            return;
        flipping?.Finish();
        var coin = Coin.Node;
        var scale = coin.Scale;
        var ring = Ring.Node;
        flipping = new Sequence(coin)
            .At(0, coin.RotateTo(coin.Rotation + new Vector3(0, -180, 0), FlipSeconds).Eased(Ease.InOutBack))
            .At(0, new Sequence(coin)
                .Then(coin.ScaleTo(scale * Swell, FlipSeconds / 2).Eased(Ease.InCirc))
                .Then(coin.ScaleTo(scale, FlipSeconds / 2).Eased(Ease.OutCirc)))
            .At(RingDelay, Tween.Together(
                ring.ScaleTo(RingTo, RingSeconds).From(RingFrom).Eased(Ease.OutCubic),
                ring.FadeTo(0, RingSeconds).From(1).Eased(Ease.OutQuad)));
    }
}
