using Velloway.Goals.Journey.Cards;

namespace Velloway.Goals.Journey.Map;

/// <summary>
/// The fifth station of a group, whose stand holds the group's card: face down until the group is won. Winning it flies the
/// card out to the middle of the map, turns it face up, and sets it back on its stand.
/// </summary>
public sealed class JourneyRewardedItem : JourneyItem
{
    public const float ShowcaseScale = 2.2f;

    const float TurnDelay = 0.2f;
    const float FlyDelay = 0.5f;
    const float FlySeconds = 0.5f;
    const float ReturnDelay = 0.5f;
    const float ReturnSeconds = 1;

    /// <summary>Makes the card that flies.</summary>
    public Func<JourneyCard> CardTemplate { get; init; } = null!;

    /// <summary>The card that stands on the stand.</summary>
    public JourneyCard StandCard { get; init; } = null!;

    /// <summary>The road out of the group, which the next group's road meets at their border.</summary>
    public JourneyItemTaleContainer? ExitTale { get; init; }

    /// <summary>Where the flying card shows itself: over the whole map, so that no stretch of it hides the card.</summary>
    public Node? ShiftContainer { get; set; }

    public Sequence? Running { get; private set; }

    /// <summary>The face of the group's card, once the pictures have arrived.</summary>
    public Sprite? RewardPicture { get; set; }

    public override void SetData(JourneyItemData data)
    {
        base.SetData(data);
        ShowStandCard(data.State);
    }

    public override void TurnToData(JourneyItemData data)
    {
        base.TurnToData(data);
        // The stand's own card turns only when the flying one lands, so the player never sees two.
        if (data.State != JourneyState.Complete)
            ShowStandCard(data.State);
    }

    public override void SetState(JourneyState state)
    {
        base.SetState(state);
        ExitTale?.Fill(state == JourneyState.Complete);
    }

    public void ShowCardAnimation(Sprite picture)
    {
        Running?.Finish();
        var card = CardTemplate();
        Node.AddChild(card.Node);
        card.SetCard(picture);
        card.Open(false);
        StandCard.Node.Active = false;
        var container = ShiftContainer ?? Node.Parent!;
        card.Node.SetParentInPlace(container);
        var centre = container.ToScreen(container.Rect.Center);
        var node = card.Node;
        Running = new Sequence(node)
            .At(TurnDelay, () => card.OpenWithAnimation(true))
            .At(FlyDelay, Tween.Together(
                node.FlyTo(centre, FlySeconds).Eased(Ease.OutCirc),
                node.TurnTo(0, FlySeconds).Eased(Ease.OutCirc),
                node.ScaleTo(ShowcaseScale, FlySeconds).Eased(Ease.OutCirc)));
        Running.Then(() =>
        {
            node.SetParentInPlace(Node);
            node.SiblingIndex = StandCard.Node.SiblingIndex + 1;
        });
        Running.At(Running.Duration + ReturnDelay, Tween.Together(
            node.FlyTo(StandCard.Node.ScreenPosition, ReturnSeconds).Eased(Ease.InCubic),
            node.TurnTo(0, ReturnSeconds).Eased(Ease.InCubic),
            node.ScaleTo(StandCard.Node.Width / node.Width, ReturnSeconds).Eased(Ease.InCubic)));
        Running.OnComplete(() =>
        {
            node.Destroy();
            ShowStandCard(JourneyState.Complete);
        });
    }

    void ShowStandCard(JourneyState state)
    {
        StandCard.Node.Active = true;
        StandCard.SetCard(RewardPicture);
        StandCard.Open(state == JourneyState.Complete && RewardPicture is not null);
    }
}
