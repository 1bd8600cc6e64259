using Velloway.Table.Cards;

namespace Velloway.Engine.Rules;

public sealed partial class Logic
{
    const int RanksBelowPartners = 2;

    /// <summary>Every foundation card, foundation by foundation, each from the bottom.</summary>
    public List<CardItem> GetFoundationCards() =>
        Table is { } table ? [.. table.FoundationStacks.SelectMany(stack => stack.GetChildCardsList())] : [];

    /// <summary>
    /// A card is safe on its foundation when no card of the tableau could need it any more: an ace or a two always, and a
    /// higher card once both cards of the other colour two ranks lower are on foundations.
    /// </summary>
    public static bool IsCardCanSafetyMoveToFoundation(CardItem? card, List<CardItem> foundationCards)
    {
        if (card is null)
            return false;
        if (card.Ace)
            return true;
        if (!foundationCards.Any(placed => placed.Suit == card.Suit && placed.Rank == card.Rank - 1))
            return false;
        if (card.Rank == 2)
            return true;
        int partners = foundationCards.Count(placed =>
            placed.Rank == card.Rank - RanksBelowPartners && placed.IsRedSuit != card.IsRedSuit);
        return partners == RanksBelowPartners;
    }

    /// <summary>The first empty foundation for an ace; for another card, the top of its suit's foundation one rank lower.</summary>
    public CardItem? GetFoundationForCard(CardItem card)
    {
        if (Table is not { } table)
            return null;
        foreach (var stack in table.FoundationStacks)
        {
            var top = stack.GetTopCard();
            if (card.Ace ? top.Id <= 0 : top.Id > 0 && top.Suit == card.Suit && top.Rank == card.Rank - 1)
                return card.Ace ? stack : top;
        }
        return null;
    }

    /// <summary>A safe card on top of a tableau pile, in the view's order, or else the waste's top card when it is safe.</summary>
    public CardItem? GetNextSafetyMove()
    {
        if (Table is not { } table)
            return null;
        var foundationCards = GetFoundationCards();
        foreach (var stack in table.TableauStacks)
        {
            var top = stack.GetTopCard();
            if (top.Id > 0 && IsCardCanSafetyMoveToFoundation(top, foundationCards))
                return top;
        }
        var wasteTop = table.ContainerStack.GetTopCard();
        return wasteTop.Id > 0 && IsCardCanSafetyMoveToFoundation(wasteTop, foundationCards) ? wasteTop : null;
    }

    /// <summary>The next safe move: the card, what it lies on now, and the foundation card or base it goes onto.</summary>
    public bool TryGetAvailableSafetyMove(out int cardId, out int parentId, out int targetContainerId)
    {
        (cardId, parentId, targetContainerId) = (0, 0, 0);
        if (GetNextSafetyMove() is not { } card)
            return false;
        int target = GetFoundationForCard(card)?.Id ?? 0;
        (cardId, parentId, targetContainerId) = (card.Id, (card.ParentCard ?? card.RootCard)?.Id ?? target, target);
        return true;
    }
}
