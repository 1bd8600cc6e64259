using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Table.Cards;
using Velloway.Table.View;

namespace Velloway.Table.Deck;

/// <summary>
/// The face-down deck and the face-up waste: draws and their undo, the waste turned over and back, and the press on the
/// deck's place, which asks the controller for a draw or a waste turn.
/// </summary>
public sealed class CardItemsDeck : Component, IPressHandler
{
    static readonly PerRun<CardItemsDeck?> Live = new();

    public static CardItemsDeck? Instance => Live.Value;

    /// <summary>The picture on the deck's place, seen when the deck is empty.</summary>
    public Picture? Image { get; set; }

    /// <summary>Shown while the waste may be turned again.</summary>
    public Sprite? SpriteRefresh { get; set; }

    /// <summary>Shown when the rules allow no more waste turns.</summary>
    public Sprite? SpriteLock { get; set; }

    public required CardItem DeckHiddenContainer { get; init; }

    public required CardItem DeckOpenedContainer { get; init; }

    ICardActions? Manager => Injector.TryGet<ICardActions>(out var manager) ? manager : null;

    static SolitaireStageViewHelperClass? View => SolitaireStageViewHelperClass.Instance;

    static int MoveCount => Injector.TryGet<IStageControl>(out var control) ? control.MoveCount : 0;

    public CardItem InitDeck(int containerId) => Init(DeckHiddenContainer, containerId);

    public CardItem InitDeckFaceUp(int containerId) => Init(DeckOpenedContainer, containerId);

    /// <summary>Draws the deck's top card onto the waste, or takes the waste's top card back; answers its id.</summary>
    public int ShiftDeck(bool directionForward)
    {
        var (from, to) = directionForward ? (DeckHiddenContainer, DeckOpenedContainer) : (DeckOpenedContainer, DeckHiddenContainer);
        var card = from.GetTopCard();
        var target = to.GetTopCard();
        CardRelink.Lift(card, card.Node.Parent ?? from.Node);
        if (!card.IsRoot)
            card.OpenCardWithAnimation(directionForward);
        Injector.Signal(new ShiftDeckAction { MoveCount = MoveCount });
        View?.MoveCard(card, target, animation: true, callback: null, includeChild: true);
        EnableOnlyLast();
        return card.Id;
    }

    /// <summary>Turns the whole waste over onto the deck face down, or lays the deck back out on the waste face up.</summary>
    public void TurnDeck(bool forward)
    {
        var (from, target) = forward ? (DeckOpenedContainer, DeckHiddenContainer) : (DeckHiddenContainer, DeckOpenedContainer);
        Injector.Signal(new TurnDeckAction { MoveCount = MoveCount });
        var pile = from.GetChildCardsList();
        pile.Reverse();
        foreach (var card in pile)
        {
            View?.MoveCard(card, target, animation: true, callback: null, includeChild: true);
            target = card;
            card.OpenCard(!forward);
        }
        EnableOnlyLast();
    }

    /// <summary>Only the waste's top card can be taken.</summary>
    public void EnableOnlyLast()
    {
        var waste = DeckOpenedContainer.GetChildCardsList();
        foreach (var card in waste)
            card.AllowClick = false;
        if (waste.Count > 0)
            waste[^1].AllowClick = true;
    }

    public void SetDeckImage(bool isRefreshImage) => Image?.Sprite = isRefreshImage ? SpriteRefresh : SpriteLock;

    public void OnPress(PointerEvent pointer)
    {
        if (View is not { } view || !view.TakesTouches)
            return;
        view.IsNewGame = false;
        view.TouchAnywhere();
        if (DeckHiddenContainer.GetTopCard().IsRoot)
        {
            Manager?.OnTurnDeck();
            return;
        }
        Manager?.OnClickDeck();
        if (GameSettings.Instance.IsCumulativeVegasSet && DeckHiddenContainer.GetTopCard().IsRoot)
            SetDeckImage(false);
    }

    protected override void OnCreate() => Live.Value = this;

    protected override void OnDestroy()
    {
        if (Live.Value == this)
            Live.Value = null;
    }

    static CardItem Init(CardItem holder, int id)
    {
        holder.InitCard(id, false, CardItem.NoRankOrSuit, CardItem.NoRankOrSuit);
        return holder;
    }
}
