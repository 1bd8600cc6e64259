using Velloway.Foundation.Settings;
using Velloway.Table.Cards;
using Velloway.Table.Effects;
using Velloway.Table.Touch;

namespace Velloway.Table.View;

// The finger on the cards: taps, drags and where a dropped card may go.
public sealed partial class SolitaireStageViewHelperClass : ICardItemActions
{
    /// <summary>The card being dragged.</summary>
    public CardItem? ClickedLast { get; private set; }

    /// <summary>What the dragged card lay on when the drag began.</summary>
    public CardItem? LastParent { get; private set; }

    public void PressByCard(CardItem targetCard)
    {
        if (!TakesTouches)
            return;
        TouchAnywhere();
        SetTopLayerFor(targetCard);
    }

    /// <summary>A touch anywhere on the table ends the hints on show.</summary>
    public void TouchAnywhere()
    {
        Manager?.OnClickAnywhere();
        TableEffects.Instance?.StopLightCards();
    }

    public void PressByVoid() => TouchAnywhere();

    public void ClickByCard(CardItem clicked)
    {
        if (!TakesTouches || ClickedLast is not null)
            return;
        IsNewGame = false;
        DestroyHintCards();
        Manager?.OnClickCard(clicked.Id, clicked.ParentCard?.Id ?? 0);
    }

    public void StartDragCard(CardItem clicked)
    {
        if (!TakesTouches || clicked.IsMoving || !clicked.IsOpened)
            return;
        IsNewGame = false;
        GameSettings.Instance.IsSolutionMode = false;
        clicked.AllowClick = false;
        (LastParent, ClickedLast) = (clicked.ParentCard, clicked);
    }

    public void DragCard(Vector2 position, Vector2 offsetDrag)
    {
        if (ClickedLast is not { } card)
            return;
        MovementManager.SetMovingSpeed(SmoothMovementManager.Speed.Move);
        card.CardMovement?.MoveDragCard(true, offsetDrag);
        TouchPoint.ScreenPosition = position;
    }

    public void EndDragCard(CardItem clicked)
    {
        if (ClickedLast is not { } card || card != clicked || !card.IsOpened)
            return;
        card.AllowClick = true;
        card.CardMovement?.MoveDragCard(false, Vector2.Zero);
        var targets = GetNearestCards(card);
        int parent = LastParent?.Id ?? 0;
        ClickedLast = null;
        Manager?.OnDropCard(card.Id, parent, targets, card);
    }

    public void CancelDragCard(CardItem clicked)
    {
        if (ClickedLast is not { } card || card != clicked)
            return;
        card.AllowClick = true;
        card.CardMovement?.MoveDragCard(false, Vector2.Zero);
        int parent = LastParent?.Id ?? 0;
        ClickedLast = null;
        Manager?.OnCancelDropCard(card.Id, parent);
    }

    /// <summary>Gives up the drag in progress, if any; the automatic play modes call it before they move cards.</summary>
    public bool TryToStopDrag()
    {
        if (ClickedLast is not { } card)
            return false;
        card.CancelDrag();
        return true;
    }

    public bool TryToStopDrag(int cardId) => ClickedLast?.Id == cardId && TryToStopDrag();

    /// <summary>The top of each foundation, then of each tableau pile; an empty pile gives its holder.</summary>
    public List<CardItem> GetChildestCardsInStage() =>
        [.. FoundationStacks.Select(holder => holder.GetTopCard()), .. TableauStacks.Select(holder => holder.GetTopCard())];

    /// <summary>The ids of the pile tops near the card, nearest first; its own pile, the deck and the waste never.</summary>
    public List<int> GetNearestCards(CardItem card)
    {
        var ownPile = card.RootCard ?? card;
        Dictionary<float, CardItem> byDistance = [];
        List<float> distances = [];
        foreach (var candidate in GetChildestCardsInStage())
        {
            if ((candidate.RootCard ?? candidate).Id == ownPile.Id)
                continue;
            float distance = Vector2.Distance(candidate.Node.ScreenPosition, card.Node.ScreenPosition) / PixelsPerUnit;
            byDistance.TryAdd(distance, candidate);
            distances.Add(distance);
        }
        distances.Sort();
        return [.. distances.Where(distance => distance < MaxRadiusToAttach).Select(distance => byDistance[distance].Id)];
    }
}
