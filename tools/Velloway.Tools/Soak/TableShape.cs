using Velloway.Engine.Model;
using Velloway.Table.Cards;
using Velloway.Table.View;

namespace Velloway.Tools.Soak;

/// <summary>
/// The cards of each pile from the bottom up, as the chains of the table hold them: the seven tableau piles, the four
/// foundations, the stock and the waste.
/// </summary>
sealed record TableShape(IReadOnlyList<IReadOnlyList<(int Id, bool IsOpened)>> Piles)
{
    const int TableauPiles = 7;
    const int FoundationPiles = 4;

    public static TableShape Read(SolitaireStageViewHelperClass view) =>
        new([.. ((IEnumerable<CardItem>)[.. view.TableauStacks, .. view.FoundationStacks, view.StockStack, view.ContainerStack])
            .Select(pile => (IReadOnlyList<(int, bool)>)[.. pile.GetChildCardsList().Select(card => (card.Id, card.IsOpened))])]);

    /// <summary>
    /// What is wrong with the table at rest, if anything: a card missing or twice, a face-down card on a face-up one or on top
    /// of a tableau pile, a run out of order, or a foundation that is not one suit from the ace up.
    /// </summary>
    public string? Fault()
    {
        var ids = Piles.SelectMany(pile => pile).Select(card => card.Id).ToList();
        if (ids.Count != Data.CardCount || ids.Distinct().Count() != Data.CardCount || ids.Exists(id => id is < 1 or > Data.CardCount))
            return $"the piles hold {ids.Count} cards, {ids.Distinct().Count(id => id is >= 1 and <= Data.CardCount)} of them distinct: {this}";
        for (int pile = 0; pile < TableauPiles; pile++)
        {
            var cards = Piles[pile];
            if (cards is [.., { IsOpened: false }])
                return $"tableau pile {pile + 1} leaves its top card face down: {this}";
            for (int i = 1; i < cards.Count; i++)
            {
                if (!cards[i - 1].IsOpened)
                    continue;
                if (!cards[i].IsOpened)
                    return $"tableau pile {pile + 1} has a face-down card on a face-up one: {this}";
                if (!Follows(cards[i - 1].Id, cards[i].Id))
                    return $"tableau pile {pile + 1} puts {Name(cards[i].Id)} on {Name(cards[i - 1].Id)}: {this}";
            }
        }
        for (int pile = TableauPiles; pile < TableauPiles + FoundationPiles; pile++)
        {
            var cards = Piles[pile];
            for (int i = 0; i < cards.Count; i++)
            {
                var (rank, suit) = CardItem.GetRankAndSuit(cards[i].Id);
                if (rank != i + 1 || suit != CardItem.GetRankAndSuit(cards[0].Id).Suit || !cards[i].IsOpened)
                    return $"foundation {pile - TableauPiles + 1} is out of order: {this}";
            }
        }
        return null;
    }

    public override string ToString() =>
        string.Join(" / ", Piles.Select(pile => string.Join(" ", pile.Select(card => Name(card.Id) + (card.IsOpened ? "+" : "-")))));

    // A tableau run goes down one rank at a time, red on black and black on red.
    static bool Follows(int below, int above)
    {
        var (lowerRank, lowerSuit) = CardItem.GetRankAndSuit(below);
        var (upperRank, upperSuit) = CardItem.GetRankAndSuit(above);
        return upperRank == lowerRank - 1 && (lowerSuit <= Card.RedSuitRange) != (upperSuit <= Card.RedSuitRange);
    }

    // Rank and suit letter, in the order of the suits' numbers: diamonds, hearts, clubs, spades.
    static string Name(int id)
    {
        if (id is < 1 or > Data.CardCount)
            return $"#{id}";
        var (rank, suit) = CardItem.GetRankAndSuit(id);
        return $"{rank}{"dhcs"[suit]}";
    }

    public bool Equals(TableShape? other) =>
        other is not null && Piles.Count == other.Piles.Count && Piles.Zip(other.Piles).All(pair => pair.First.SequenceEqual(pair.Second));

    public override int GetHashCode() => Piles.Sum(pile => pile.Count);
}
