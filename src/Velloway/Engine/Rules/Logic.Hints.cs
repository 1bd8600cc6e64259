using Velloway.Engine.Model;
using Velloway.Table.Cards;

namespace Velloway.Engine.Rules;

public sealed partial class Logic
{
    const int CardsPerDraw = 3;

    /// <summary>The ranked moves of the whole table. The argument is kept for its callers and changes nothing.</summary>
    public List<ContractCommand> GetAvailableMoves(bool excludeUselessMoves) =>
        LogicHelper.GetPossibleCommands(null, false).ConvertAll(candidate => candidate.Command);

    /// <summary>
    /// The cards that the deck can bring to the waste's top, in the order they come up. Drawing three, that is every third
    /// card, over two passes of the deck.
    /// </summary>
    public List<CardItem> GetUsefulCardsInDeck()
    {
        if (Table is not { } table)
            return [];
        var waste = table.ContainerStack.GetChildCardsList();
        var deck = table.StockStack.GetChildCardsList();
        if (DealsOneCard)
            return [.. waste, .. deck];

        deck.Reverse();
        List<CardItem> useful = [];
        if (waste.Count > 0)
            useful.Add(waste[^1]);
        bool turned = false;
        while (true)
        {
            if (deck.Count == 0)
            {
                if (turned || waste.Count == 0)
                    break;
                (deck, waste, turned) = (waste, [], true);
            }
            int count = Math.Min(CardsPerDraw, deck.Count);
            waste.AddRange(deck.GetRange(0, count));
            deck.RemoveRange(0, count);
            if (!useful.Contains(waste[^1]))
                useful.Add(waste[^1]);
        }
        return useful;
    }

    /// <summary>Whether some card that the deck can bring up has a place to go. An ace counts only for an empty foundation.</summary>
    public bool IsHintInDeck()
    {
        if (Table is not { } table)
            return false;
        var targets = table.Cards.Where(card => card.IsOpened || card.Id < 0).ToList();
        return GetUsefulCardsInDeck().Any(card =>
            targets.Any(target => !(card.Ace && target.Id > 0) && IsValidMove(card.Id, target.Id, true)));
    }
}
