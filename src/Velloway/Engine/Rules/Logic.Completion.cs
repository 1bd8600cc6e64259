namespace Velloway.Engine.Rules;

public sealed partial class Logic
{
    /// <summary>Drawing three, auto-complete waits until the deck and the waste hold at most one card between them.</summary>
    const int DrawThreeCardsLeft = 2;

    /// <summary>Whether the rest of the deal may be played out by itself: every tableau pile has its bottom card face up.</summary>
    public bool IsCommunityHasAllOpenCard()
    {
        if (Table is not { } table)
            return false;
        int deckAndWaste = table.StockStack.GetChildCount() + table.ContainerStack.GetChildCount();
        if (deckAndWaste == 0 && table.TableauStacks.All(stack => !stack.HasChildCard))
            return false;
        // In Klondike a face-down card never lies on a face-up one, so the bottom card decides for the whole pile.
        if (table.TableauStacks.Any(stack => stack.ChildCard is { IsOpened: false }))
            return false;
        return DealsOneCard || deckAndWaste < DrawThreeCardsLeft;
    }

    /// <summary>Solved: the tableau, the deck and the waste are empty, and some card is on a foundation.</summary>
    public bool IsGameComplete()
    {
        if (Table is not { } table)
            return false;
        if (table.TableauStacks.Any(stack => stack.HasChildCard) || table.StockStack.HasChildCard || table.ContainerStack.HasChildCard)
            return false;
        return table.FoundationStacks.Any(stack => stack.HasChildCard);
    }

    /// <summary>Nothing lies on the face-down deck; the waste is not counted.</summary>
    public bool IsDeckEmpty() => Table is not { } table || !table.StockStack.HasChildCard;

    public int DeckRestCardsCount() => Table?.StockStack.GetChildCount() ?? 0;
}
