using Velloway.Table.Cards;

namespace Velloway.Engine.Rules;

/// <summary>Ranks every move that the table allows, for hints, tap-to-move and the test whether any move is left.</summary>
public static class LogicHelper
{
    /// <summary>Shuffle holders have ids from -120 down, and the waste's is -300: neither is a place to play on.</summary>
    const int LowestPlayablePile = -119;

    static readonly PerRun<CardWeightConfig> hintConfig = new(() => new());

    /// <summary>The weights in force; the game-flow hub merges the remote ones into it.</summary>
    public static CardWeightConfig HintConfig => hintConfig.Value;

    /// <summary>
    /// The candidate moves, heaviest first. With a card id, only that card's moves; with <paramref name="everything"/> (or a
    /// card id) every legal move counts, however little it weighs, and the deck is not preferred over light moves.
    /// </summary>
    public static List<CommandWeight> GetPossibleCommands(int? nullCardId, bool everything)
    {
        if (!Injector.TryGet<ICardTable>(out var table))
            return [];
        int cardsInStock = 0;
        List<CardItem> tops = [];
        foreach (var card in table.Cards)
        {
            if (!card.IsRoot && (CardHelper.InDeck(card) || CardHelper.InStock(card)))
                cardsInStock++;
            if (!card.HasChildCard && card.Id >= LowestPlayablePile)
                tops.Add(card);
        }
        var places = tops.Where(top => !IsDeckOrWaste(top) && (top.IsOpened || IsPlayBase(top))).ToList();
        var foundationTops = tops.Where(top => top.IsInFoundationStack).ToList();
        var movers = tops.Concat(tops.Where(top => top.IsInTableauStack).SelectMany(RunBelow)).ToList();
        var tableauMovers = movers.Where(mover => mover.IsInTableauStack).ToList();
        if (nullCardId is { } id)
        {
            movers = [.. movers.Where(mover => mover.Id == id && mover.IsOpened).Take(1)];
            everything = true;
        }
        else
        {
            movers.RemoveAll(mover => !mover.IsOpened || mover.Id <= 0);
        }

        List<CommandWeight> ranked = [];
        foreach (var mover in movers)
        {
            foreach (var place in places)
            {
                if (PileOf(place) == PileOf(mover))
                    continue;
                var kind = Adjusted(GetWeightType(mover, place, everything ? 0 : cardsInStock), mover, place, tableauMovers, foundationTops);
                int weight = HintConfig.Weight(kind);
                if (everything && kind != CardWeightType.Nan && weight == 0)
                    weight = 1;
                if (weight >= 1)
                    ranked.Add(new CommandWeight(kind, weight, mover.Id, place.Id));
            }
        }
        if (!everything && ranked.Count > 0 && cardsInStock >= 1
            && HintConfig.Weight(CardWeightType.FlippingDeck) > ranked.Max(candidate => candidate.Weight))
        {
            ranked.Clear();
        }
        return [.. ranked.OrderByDescending(candidate => candidate.Weight)];
    }

    /// <summary>The kind of moving <paramref name="card"/> onto <paramref name="place"/>; the first rule that matches wins.</summary>
    public static CardWeightType GetWeightType(CardItem card, CardItem place, int cardsInStock)
    {
        if (place.IsInFoundationStack)
        {
            if (card.HasChildCard)
                return CardWeightType.Nan;
            if (place.IsRoot)
                return card.Ace && !card.IsInFoundationStack ? CardWeightType.WasteToFoundationCardA : CardWeightType.Nan;
            return card.Suit == place.Suit && card.Rank == place.Rank + 1 ? CardWeightType.WasteToFoundationCardNotA : CardWeightType.Nan;
        }
        // A holder is neither red nor black, so its colour differs from every red card's; its rank never matches.
        bool otherColour = card.IsRedSuit != place.IsRedSuit;
        bool isNextRank = place.Rank == card.Rank + 1;
        if (card.IsInFoundationStack && ((place.IsRoot && card.King) || (otherColour && isNextRank)))
        {
            return cardsInStock >= 1
                ? CardWeightType.FoundationToTableauWithoutEmptyDeck
                : CardWeightType.FoundationToTableauWithEmptyDeck;
        }
        if (place.IsRoot && card.King)
        {
            if (!card.IsInTableauStack)
                return CardWeightType.WasteToTableauKing;
            return card.ParentCard is { } parent && (parent.IsOpened || parent.IsRoot)
                ? CardWeightType.MovingInTableauWithoutOpening
                : CardWeightType.MovingInTableauWithOpening;
        }
        if (!otherColour || !isNextRank)
            return CardWeightType.Nan;
        if (!card.IsInTableauStack)
            return CardWeightType.WasteToTableauNotKing;
        return card.ParentCard switch
        {
            { IsRoot: true } => CardWeightType.MovingInTableauForEmptyRow,
            { IsOpened: true } => CardWeightType.MovingInTableauWithoutOpening,
            _ => CardWeightType.MovingInTableauWithOpening,
        };
    }

    static CardWeightType Adjusted(CardWeightType kind, CardItem mover, CardItem place, List<CardItem> tableauMovers,
        List<CardItem> foundationTops)
    {
        if (kind is CardWeightType.FoundationToTableauWithEmptyDeck or CardWeightType.FoundationToTableauWithoutEmptyDeck
            && tableauMovers.Any(card => PileOf(card) != PileOf(place) && card.ParentCard is { IsRoot: false, IsOpened: false }
                && CardWeightTypeHelper.IsCanAttachedTo(card, mover)))
        {
            return CardWeightType.FoundationToTableauWithNextTableauCollecting;
        }
        if (kind == CardWeightType.MovingInTableauWithoutOpening && mover.ParentCard is { } uncovered
            && foundationTops.Any(top => CardWeightTypeHelper.IsCanAttachedTo(uncovered, top))
            && !foundationTops.Any(top => CardWeightTypeHelper.IsCanAttachedTo(place, top)))
        {
            return CardWeightType.MovingInTableauWithUnlockingFoundationCard;
        }
        return kind;
    }

    /// <summary>The face-up cards under a tableau top that form a run with it, from the top down.</summary>
    static IEnumerable<CardItem> RunBelow(CardItem top)
    {
        for (var card = top; card.ParentCard is { IsRoot: false, IsOpened: true } parent
            && parent.Rank == card.Rank + 1 && parent.IsRedSuit != card.IsRedSuit; card = parent)
        {
            yield return parent;
        }
    }

    static CardItem PileOf(CardItem card) => card.RootCard ?? card;

    /// <summary>A holder counts as lying in its own pile.</summary>
    static bool IsDeckOrWaste(CardItem card) => PileOf(card).Id is Logic.DeckPile or Logic.WastePile;

    static bool IsPlayBase(CardItem card) => card.IsRoot && (card.IsInFoundationStack || card.IsInTableauStack);
}
