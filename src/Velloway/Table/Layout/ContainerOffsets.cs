using Velloway.Table.Cards;

namespace Velloway.Table.Layout;

/// <summary>
/// A pile's fan: each card is placed at an offset from the card under it, a wider one after a face-up card. The offsets
/// are written onto the cards (<see cref="CardItem.ChildOffset"/>), so that a card on its way knows where it will land.
/// </summary>
public class ContainerOffsets : Component
{
    /// <summary>Placed after a face-up card, in card units.</summary>
    public Vector2 OpenCardOffsets { get; set; }

    /// <summary>Placed after a face-down card.</summary>
    public Vector2 CloseCardOffsets { get; set; }

    public CardItem? CardContainer => Node.Get<CardItem>();

    /// <summary>The pile at the last rebuild, lowest first.</summary>
    public List<CardItem> ContainerCards { get; private set; } = [];

    public virtual void Rebuild()
    {
        ContainerCards = CardContainer?.GetChildCardsList() ?? [];
        foreach (var card in ContainerCards)
            card.ChildOffset = GetCardOffset(card);
    }

    public virtual Vector2 GetCardOffset(CardItem card) => card.IsOpened ? OpenCardOffsets : CloseCardOffsets;

    public virtual Vector2 GetCardOffset(int index) => GetCardOffset(ContainerCards[index]);

    /// <summary>Sends every card to its place: at once, or with the glide.</summary>
    public void MoveCards(bool immediately)
    {
        foreach (var card in ContainerCards)
        {
            if (card.ParentCard is not { } under || card.CardMovement is not { } movement)
                continue;
            // Starting a glide afresh would make a card that is on its way take its whole time again.
            // A glide cut short has still landed: what its landing does, the move's report and the table kept for resume, comes first.
            if (immediately)
            {
                movement.Land();
                movement.Teleport(under);
            }
            else if (!movement.IsGlidingTo(under))
                movement.Move(under, null);
        }
    }

    public void RebuildAndMoveCards(bool immediately)
    {
        Rebuild();
        MoveCards(immediately);
    }

    /// <summary>Where the card rests from the holder, as the cards under it place it.</summary>
    public Vector2 GetFinalPosition(CardItem card)
    {
        var position = Vector2.Zero;
        foreach (var below in ContainerCards)
        {
            if (below == card)
                break;
            position += GetCardOffset(below) * below.Node.Scale;
        }
        return position;
    }
}
