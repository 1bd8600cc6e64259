using Velloway.Table.Cards;

namespace Velloway.Table.Touch;

/// <summary>What a card's touch handler reports to the table view.</summary>
public interface ICardItemActions
{
    void PressByCard(CardItem targetCard);

    /// <summary>A press that came up again without a drag.</summary>
    void ClickByCard(CardItem clicked);

    void StartDragCard(CardItem clicked);

    void DragCard(Vector2 position, Vector2 offsetDrag);

    void EndDragCard(CardItem clicked);

    void CancelDragCard(CardItem clicked);
}
