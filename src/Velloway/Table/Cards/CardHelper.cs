using Velloway.Engine.Model;

namespace Velloway.Table.Cards;

/// <summary>Placement and pile tests on the table's cards.</summary>
public static class CardHelper
{
    /// <summary>Whether <paramref name="attachment"/> may go on the pile of <paramref name="card"/>.</summary>
    public static bool CanAttach(CardItem? card, CardItem? attachment, bool debug)
    {
        if (card is null || attachment is null)
            return false;
        if (debug)
            Log.Info("CanAttach " + card + " " + attachment);
        var root = card.RootCard ?? card;
        var top = card.GetTopCard();
        if (root.IsTableau)
        {
            if (debug)
                Log.Info("isTableu");
            if (top.IsRoot)
                return attachment.King;
            return top.IsOpened && HaveOtherColours(top, attachment) && top.Rank - 1 == attachment.Rank;
        }
        if (root.IsFoundation)
        {
            if (debug)
                Log.Info("isFoundation");
            if (top.IsRoot)
                return attachment.Ace;
            return top.IsOpened && top.Suit == attachment.Suit && top.Rank + 1 == attachment.Rank;
        }
        return false;
    }

    /// <summary>One is red and the other black; a holder is neither.</summary>
    public static bool HaveOtherColours(CardItem one, CardItem other) =>
        (one.IsRedSuit && other.IsBlackSuit) || (one.IsBlackSuit && other.IsRedSuit);

    /// <summary>In the waste.</summary>
    public static bool InStock(CardItem card) =>
        card.RootCard is { } root && ContainerTypeHelper.IsContainer(root.Id, ContainerType.Stock);

    /// <summary>In the face-down deck.</summary>
    public static bool InDeck(CardItem card) =>
        card.RootCard is { } root && ContainerTypeHelper.IsContainer(root.Id, ContainerType.Deck);

    public static bool IsNonGameCard(CardItem card) => card.IsRoot || card.IsDeck;

    /// <summary>Whether the pile that this chain belongs to is empty.</summary>
    public static bool IsFreePlace(CardItem card) => card.GetTopCard().Id <= 0;

    /// <summary>The waste's top card.</summary>
    public static bool InTopOfDeck(CardItem card) => !card.HasChildCard && InStock(card);
}
