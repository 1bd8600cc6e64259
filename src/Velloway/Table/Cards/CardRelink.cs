namespace Velloway.Table.Cards;

/// <summary>
/// Puts a card, with the cards on it, onto a new place: the one way the links of the piles change, so that each card's
/// child, parent and root agree, and its node lies under the node of what it lies on.
/// </summary>
public static class CardRelink
{
    /// <summary>Moves the card onto <paramref name="cardTo"/> and answers the pile it came from (none for a loose card).</summary>
    /// <remarks>The view then re-fans and refreshes both piles; their layout companions are its own.</remarks>
    public static CardItem? Attach(CardItem card, CardItem cardTo)
    {
        var oldRoot = card.RootCard;
        var newRoot = cardTo.RootCard ?? cardTo;
        Lift(card, cardTo.Node);
        newRoot.Node.BringToFront();
        cardTo.ChildCard = card;
        (card.ParentCard, card.RootCard) = (cardTo, newRoot);
        newRoot.OnCardAdded(card);
        for (var above = card.ChildCard; above is not null; above = above.ChildCard)
            above.RootCard = newRoot;
        return oldRoot;
    }

    /// <summary>Cuts the card from what it lay on and gives its node a new parent, keeping its place on screen.</summary>
    /// <remarks>The card's own parent and root links are left to the caller.</remarks>
    public static void Lift(CardItem card, Node parent)
    {
        if (card.ParentCard is { } under && under.ChildCard == card)
            under.ChildCard = null;
        card.Node.SetParentInPlace(parent);
    }
}
