using Velloway.Table.Controller;
using Velloway.Table.View;

namespace Velloway.Tests.Table;

/// <summary>What the player sees of a deal: every pile from its holder up, and the counters of the HUD.</summary>
sealed record TablePicture(string Piles, int Score, int Moves, float Timer)
{
    public static TablePicture Now
    {
        get
        {
            var view = SolitaireStageViewHelperClass.Instance!;
            var logic = StageManager.Instance!.ManagerLogic;
            string piles = string.Join(" | ", view.TableauStacks.Concat(view.FoundationStacks).Append(view.StockStack).Append(view.ContainerStack)
                .Select(pile => string.Join(' ', pile.GetChildCardsList().Select(card => $"{card.Id}{(card.IsOpened ? "+" : "")}"))));
            return new(piles, logic.Score, logic.Moves, logic.Timer);
        }
    }

    /// <summary>The same cards on every tableau pile and foundation, in order, and the same cards in the deck and the waste.</summary>
    public bool HasCardsWhere(TablePicture other)
    {
        static (string Piles, string Stock) Split(string piles)
        {
            string[] parts = piles.Split(" | ");
            return (string.Join(" | ", parts[..^2]), string.Join(' ', parts[^2..].SelectMany(part => part.Split(' ')).Order()));
        }
        return Split(Piles) == Split(other.Piles);
    }

    /// <summary>The same table and counters, with the clock as a save keeps it: in whole seconds.</summary>
    public bool IsSavedAs(TablePicture resumed) =>
        (Piles, Score, Moves) == (resumed.Piles, resumed.Score, resumed.Moves) && Math.Abs((int)Timer - resumed.Timer) <= 1;
}
