using Velloway.Engine.Model;
using Velloway.Engine.Rules;
using Velloway.Table.Cards;

namespace Velloway.Tests.Engine.Fixtures;

/// <summary>
/// The holders and cards of a table without pictures, linked as the view links them, and the one notation the tests write
/// tables in: <c>D: 4d 5d | W: 3C | F1: AH 2H | T1: js 5H 4S</c>, the deck from its next card, every other pile from the
/// bottom, and lowercase for face down. Piles left out are empty.
/// </summary>
sealed class TablePiles
{
    readonly Dictionary<int, CardItem> cards = [];
    readonly List<CardItem> order = [];

    public TablePiles()
    {
        StockStack = Holder(Logic.DeckPile, holder => holder.IsDeck = true);
        ContainerStack = Holder(Logic.WastePile, holder => holder.IsDeck = true);
        FoundationStacks = [.. Enumerable.Range(0, 4).Select(i => Holder(-101 - i, holder => holder.IsFoundation = true, i))];
        TableauStacks = [.. Enumerable.Range(0, 7).Select(i => Holder(-105 - i, holder => holder.IsTableau = true, i))];
    }

    /// <summary>Every holder and card, in the order they were made.</summary>
    public IEnumerable<CardItem> Cards => order;

    public IReadOnlyList<CardItem> FoundationStacks { get; }

    public IReadOnlyList<CardItem> TableauStacks { get; }

    public CardItem StockStack { get; }

    public CardItem ContainerStack { get; }

    /// <summary>The thirteen piles of the notation, by name.</summary>
    public IEnumerable<(string Name, CardItem Holder)> Named =>
    [
        ("D", StockStack), ("W", ContainerStack),
        .. FoundationStacks.Select((holder, i) => ($"F{i + 1}", holder)),
        .. TableauStacks.Select((holder, i) => ($"T{i + 1}", holder)),
    ];

    /// <summary>A card by its token, or a holder by its pile's name.</summary>
    public CardItem this[string name] => Named.FirstOrDefault(pile => pile.Name == name).Holder ?? cards[Fixtures.Cards.Id(name)];

    public CardItem this[int id] => cards[id];

    public CardItem? GetCardById(int id) => cards.GetValueOrDefault(id);

    /// <summary>Puts the cards of a layout on their piles.</summary>
    public void Lay(string layout)
    {
        foreach (string pile in layout.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pile.Split(':', StringSplitOptions.TrimEntries);
            var holder = Named.Single(named => named.Name == parts[0]).Holder;
            string[] tokens = parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The deck is written from its next card, which lies on top.
            foreach (string token in holder == StockStack ? tokens.Reverse() : tokens)
                Put(Fixtures.Cards.Of(token, isOpened: token.ToUpperInvariant() == token), holder);
        }
    }

    /// <summary>Lays out the engine's starting cards as the view deals them.</summary>
    public void Deal(List<Card> startingCards)
    {
        int next = 0;
        for (int pile = 0; pile < 7; pile++)
        {
            for (int i = 0; i <= pile; i++)
                Put(startingCards[next++], TableauStacks[pile]);
        }
        foreach (var card in startingCards.Skip(next).Reverse())
            Put(card, StockStack);
    }

    /// <summary>Every pile, in the notation.</summary>
    public string Render() => string.Join(" | ", Named.Select(pile =>
    {
        var pileCards = pile.Holder.GetChildCardsList();
        if (pile.Holder == StockStack)
            pileCards.Reverse();
        return Pile(pile.Name, pileCards.Select(card => (card.Id, card.IsOpened)));
    }));

    /// <summary>The engine's model in the same notation, to compare with the view's.</summary>
    public static string Render(Data data)
    {
        var deck = data.Holder[Data.DeckIndex].Element;
        var faceDown = deck.TakeWhile(card => !card.IsOpened).ToList();
        var faceUp = deck.Skip(faceDown.Count).ToList();
        Assert.All(faceUp, card => Assert.True(card.IsOpened, "A face-down card lies among the drawn ones."));
        string Of(string name, IEnumerable<Card> pile) => Pile(name, pile.Select(card => (card.Id, card.IsOpened)));
        return string.Join(" | ",
        [
            Of("D", faceDown), Of("W", faceUp),
            .. Enumerable.Range(0, 4).Select(i => Of($"F{i + 1}", data.Holder[Data.ThronMinIndex + i].Element)),
            .. Enumerable.Range(0, 7).Select(i => Of($"T{i + 1}", data.Holder[Data.CommunityMinIndex + i].Element)),
        ]);
    }

    /// <summary>A holder that is not one of the notation's piles, known by its id like any other.</summary>
    public CardItem Holder(int id, Action<CardItem> kind, int zoneIndex = 0)
    {
        var holder = new CardItem { IsRoot = true, DebugZoneIndex = zoneIndex };
        kind(holder);
        holder.InitCard(id, false, CardItem.NoRankOrSuit, CardItem.NoRankOrSuit);
        Register(holder);
        return holder;
    }

    /// <summary>Knows two cards by their ids again after they have traded them.</summary>
    public void Rekey(CardItem a, CardItem b) => (cards[a.Id], cards[b.Id]) = (a, b);

    /// <summary>Whether every link on a holder agrees with its partner and every card on it lies under it.</summary>
    public static bool IsSound(CardItem holder)
    {
        for (var below = holder; below.ChildCard is { } card; below = card)
        {
            if (card.ParentCard != below || card.RootCard != holder || card.Node.Parent != below.Node)
                return false;
        }
        return true;
    }

    /// <summary>As the real view relinks: alone, the cards on the card close up onto its old place first.</summary>
    public static void Relink(CardItem card, CardItem target, bool includeChild)
    {
        if (includeChild)
        {
            CardRelink.Attach(card, target);
            return;
        }
        if (card.ChildCard is { } above && card.ParentCard is { } under)
            CardRelink.Attach(above, under);
        if (target.ChildCard is { } covering)
            CardRelink.Attach(covering, card);
        CardRelink.Attach(card, target);
    }

    /// <summary>Moves the top card of the deck to the waste, or back; its id, or 0 where there was none.</summary>
    public int ShiftDeck(bool forward)
    {
        var (from, to) = forward ? (StockStack, ContainerStack) : (ContainerStack, StockStack);
        var card = from.GetTopCard();
        if (card.IsRoot)
            return 0;
        CardRelink.Attach(card, to.GetTopCard());
        card.IsOpened = forward;
        return card.Id;
    }

    static string Pile(string name, IEnumerable<(int Id, bool IsOpened)> pile) =>
        $"{name}: {string.Join(' ', pile.Select(card => Fixtures.Cards.Token(card.Id, card.IsOpened)))}".TrimEnd();

    void Put(Card card, CardItem holder)
    {
        var item = new CardItem();
        item.InitCard(card.Id, card.IsOpened, card.Suit, card.Rank);
        Register(item);
        CardRelink.Attach(item, holder.GetTopCard());
    }

    void Register(CardItem card)
    {
        cards.Add(card.Id, card);
        order.Add(card);
    }
}
