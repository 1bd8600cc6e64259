namespace Velloway.Table.Cards;

/// <summary>Makes the table's cards from the card template, under one parent.</summary>
public sealed class CardItemsBuilder(Func<CardItem> cardOrigin, Node parentTransform)
{
    /// <summary>A new card, keeping the template's local place and scale rather than its place on screen.</summary>
    public CardItem BuildNewCardItem(int id, bool isOpen, int suit, int rank)
    {
        var card = cardOrigin();
        card.Node.Active = true;
        parentTransform.AddChild(card.Node);
        card.InitCard(id, isOpen, suit, rank);
        return card;
    }
}
