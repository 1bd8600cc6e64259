using Velloway.Table.Cards;

namespace Velloway.Engine.Boosters;

/// <summary>
/// Finds the cards that the player needs and cannot reach: hidden or buried cards that would go on a foundation or on a
/// tableau top, each with the top it fits on. Both boosters ask it; every search starts afresh.
/// </summary>
public static class FinderUsefulCard
{
    /// <summary>The waste's cards that the player can see; only those below them count as buried.</summary>
    const int VisibleWasteCards = 3;

    static readonly PerRun<Search> Current = new(() => new());

    /// <summary>The cards chosen as needed by the last search, in the order found.</summary>
    public static IReadOnlyList<CardItem> NeededCards => Current.Value.NeededCards;

    /// <summary>Each needed card's target: the top card of the pile it fits on, or the pile's base when it is empty.</summary>
    public static IReadOnlyDictionary<CardItem, CardItem> PairWhoWhere => Current.Value.PairWhoWhere;

    /// <summary>The tops of the four foundations, then of the seven tableau piles, as the last search found them.</summary>
    public static IReadOnlyList<CardItem> TargetCards => Current.Value.TargetCards;

    static ICardTable? Table => Injector.TryGet<ICardTable>(out var table) ? table : null;

    /// <summary>A face-down card, or a waste card below the three on top. Holders and the shuffle's stacks never are.</summary>
    public static bool IsPotentiallyUsefulCard(CardItem card)
    {
        if (card.Id <= 0)
            return false;
        if (!card.IsOpened)
            return true;
        return CardHelper.InStock(card) && card.GetChildCount() >= VisibleWasteCards;
    }

    /// <summary>At most <paramref name="count"/> different needed cards, in random order; none without a table.</summary>
    public static List<CardItem> FindUsefulCards(int count)
    {
        var search = Current.Value;
        search.Clear();
        if (Table is not { } table)
            return [];
        search.TargetCards.AddRange(table.FoundationStacks.Concat(table.TableauStacks).Select(holder => holder.GetTopCard()));
        var pool = table.Cards.Where(IsPotentiallyUsefulCard).ToList();

        if (table.TableauStacks.FirstOrDefault(pile => !pile.HasChildCard) is { } emptyPile
            && pool.FirstOrDefault(card => card.King) is { } king)
            search.Choose(king, emptyPile);
        foreach (var target in search.TargetCards)
        {
            var candidates = pool.Where(card => !search.PairWhoWhere.ContainsKey(card) && Fits(card, target)).ToList();
            if (candidates.Count > 0)
                search.Choose(candidates[Rng.Range(0, candidates.Count)], target);
        }

        int wanted = Math.Min(count, search.NeededCards.Count);
        List<CardItem> drawn = [];
        while (drawn.Count < wanted)
        {
            var card = search.NeededCards[Rng.Range(0, search.NeededCards.Count)];
            if (!drawn.Contains(card))
                drawn.Add(card);
        }
        return drawn;
    }

    public static int[] FindUsefulCardsIds(int count) => [.. FindUsefulCards(count).Select(card => card.Id)];

    /// <summary>
    /// The target of each card, in order, as the last search paired them; none for a card that it did not choose.
    /// </summary>
    public static List<CardItem?> FindTargetCardsFor(IEnumerable<CardItem> cards) =>
        [.. cards.Select(card => Current.Value.PairWhoWhere.GetValueOrDefault(card))];

    /// <summary>An ace on an empty foundation, the next of the suit on a foundation card, a lower card of the other colour on a tableau card.</summary>
    static bool Fits(CardItem card, CardItem target)
    {
        if (target.IsInFoundationStack)
            return target.IsRoot ? card.Ace : card.Suit == target.Suit && card.Rank == target.Rank + 1;
        // An empty tableau pile takes only the king chosen for it before the targets are visited.
        return target.IsInTableauStack && !target.IsRoot && card.Rank == target.Rank - 1
            && CardHelper.HaveOtherColours(card, target);
    }

    sealed class Search
    {
        public List<CardItem> NeededCards { get; } = [];

        public Dictionary<CardItem, CardItem> PairWhoWhere { get; } = [];

        public List<CardItem> TargetCards { get; } = [];

        public void Clear()
        {
            NeededCards.Clear();
            PairWhoWhere.Clear();
            TargetCards.Clear();
        }

        public void Choose(CardItem card, CardItem target)
        {
            NeededCards.Add(card);
            PairWhoWhere[card] = target;
        }
    }
}
