/*
 * Follows one gesture through pressedIn: an accepted press sets it, a release with it still set
 * becomes a click, and a drag start clears it so that a drag does not also click.
 */
using Velloway.Table.Cards;

namespace Velloway.Table.Touch;

/// <summary>Turns the pointer on a card into the view's press, tap, drag and drop.</summary>
public sealed class CardTouchHandler : Component, IPressHandler, IDragHandler
{
    bool pressedIn;
    Vector2 offsetToDrag;

    public bool Draggable { get; set; } = true;

    public CardItem? TargetCard { get; set; }

    public ICardItemActions? View { get; set; }

    public void OnPress(PointerEvent pointer)
    {
        if (TargetCard is not { } card || View is null || ShakesInstead(card))
            return;
        // Where the card was gripped: pressed at (110, 45) with the card at (100, 50), it is (10,
        // -5), handed on with every drag step.
        offsetToDrag = pointer.Position - card.Node.ScreenPosition;
        View.PressByCard(card);
        pressedIn = true;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!pressedIn || TargetCard is not { } card)
            return;
        pressedIn = false;
        View?.ClickByCard(card);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        if (TargetCard is not { } card || ShakesInstead(card))
            return;
        // Cleared even when Draggable is false, so that gesture ends as neither click nor drag.
        pressedIn = false;
        if (Draggable)
            View?.StartDragCard(card);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Draggable)
            View?.DragCard(pointer.Position, offsetToDrag);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (Draggable && TargetCard is { } card)
            View?.EndDragCard(card);
    }

    // A buried card of the waste or a foundation cannot be taken out from under the others.
    static bool ShakesInstead(CardItem card)
    {
        // A card with nothing on it passes in whatever pile it lies.
        if (!card.HasChildCard || !(CardHelper.InStock(card) || card.IsInFoundationStack))
            return false;
        card.Shake();
        return true;
    }
}
