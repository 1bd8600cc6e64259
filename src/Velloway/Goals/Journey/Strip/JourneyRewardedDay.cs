/*
 * Plays the flight of a won card from the strip's last coin. At the start LoadPictures takes the
 * campaign from the service, configuring one if there is none, and asks for its card faces. Flip
 * later works out which card the level wins and hands its picture to ShowCard. If the pictures
 * have not arrived by then, the coin still turns but no card appears.
 */
using Velloway.Goals.Journey.Cards;
using Velloway.Skins.Faces;

namespace Velloway.Goals.Journey.Strip;

/// <summary>The group's last slot. When it is won, the group's card flies out of it, turns face up and settles back.</summary>
public sealed class JourneyRewardedDay : JourneyDay
{
    const float SlotScale = 0.7f;
    const float ShowSeconds = 1;
    const float ReturnDelay = 0.2f;
    const float ReturnSeconds = 0.5f;

    IReadOnlyList<Sprite>? rewardPictures;

    public Func<JourneyCard> CardTemplate { get; init; } = null!;

    /// <summary>Where the card shows itself, over the whole line.</summary>
    public Node? ShiftContainer { get; set; }

    public Sequence? Running { get; private set; }

    public JourneyEvent? CurrentEvent { get; private set; }

    public override void Flip()
    {
        // Read before the turn starts, because the coin clears this flag once it redraws its face.
        bool turns = Coin.HasNewData;
        base.Flip();
        int level = CurrentInfo.DayId;
        if (!turns || CurrentInfo.DayState != JourneyDayInfo.State.Complete || level <= 4)
            return;
        var cards = CurrentEvent?.Cards ?? [];
        // With five levels per card, level 10 gives 10 / 5 = 2, so two cards must exist and
        // cards[1] is taken. Too short a list gives -1, which shows nothing.
        int card = cards.Count >= level / JourneyEvent.LevelsPerCard ? cards[level / JourneyEvent.LevelsPerCard - 1] : -1;
        if (card != -1 && rewardPictures?.FirstOrDefault(picture => picture.Name == $"{card}") is { } face)
            ShowCard(face);
    }

    protected override void OnStart() => Run(LoadPictures());

    IEnumerable<Wait> LoadPictures()
    {
        var service = Injector.Get<JourneyService>();
        if (service.CurrentEvent is null)
            service.Configure(JourneyConfig.Current());
        CurrentEvent = service.CurrentEvent;
        // Without a payload rewardPictures stays null, and Flip then never shows a card.
        if (CurrentEvent?.Reward.Payload is not { } payload)
            yield break;
        bool arrived = false;
        CardFaceService.I.Get(payload, set => (rewardPictures, arrived) = (set, true));
        yield return Wait.Until(() => arrived);
    }

    void ShowCard(Sprite face)
    {
        Running?.Finish();
        var card = CardTemplate();
        Node.AddChild(card.Node.CenterAt(Anchor.Center));
        card.Node.Scale = new(SlotScale);
        card.SetCard(face);
        card.Open(false);
        var container = ShiftContainer ?? Node.Parent!;
        // The card is centred on this slot before it changes parent, so that its flight begins at
        // the coin.
        card.Node.SetParentInPlace(container);
        var node = card.Node;
        card.OpenWithAnimation(true);
        Running = new Sequence(node).Then(Tween.Together(
            node.FlyTo(container.ToScreen(container.Rect.Center), ShowSeconds).Eased(Ease.OutCirc),
            node.TurnTo(0, ShowSeconds).Eased(Ease.OutCirc),
            node.ScaleTo(1, ShowSeconds).Eased(Ease.OutCirc)));
        Running.Then(() =>
        {
            // Back under the slot and next after the coin among its children before the return
            // flight begins.
            node.SetParentInPlace(Node);
            node.SiblingIndex = Coin.Node.SiblingIndex + 1;
        });
        Running.At(Running.Duration + ReturnDelay, Tween.Together(
            node.FlyTo(Node.ScreenPosition, ReturnSeconds).Eased(Ease.InCubic),
            node.TurnTo(0, ReturnSeconds).Eased(Ease.InCubic),
            node.ScaleTo(SlotScale, ReturnSeconds).Eased(Ease.InCubic)));
        // Each showing makes its own card from CardTemplate, so the card is destroyed when its
        // flight ends.
        Running.OnComplete(node.Destroy);
    }
}
