using Velloway.Engine.Commands;
using Velloway.Engine.Model;
using Velloway.Engine.Rules;
using Velloway.Table.Cards;

namespace Velloway.Tests.Engine.Fixtures;

/// <summary>
/// A table view without pictures: the holders and cards, linked as the view links them, and the view half of the commands.
/// A layout is written pile by pile, <c>D: 4d 5d | W: 3C | F1: AH 2H | T1: js 5H 4S</c>: the deck from its next card, every
/// other pile from the bottom, and lowercase for face down. Piles left out are empty.
/// </summary>
sealed class TestTable : ICardTable, IViewBaseCommands
{
    readonly Dictionary<int, CardItem> cards = [];
    readonly List<CardItem> order = [];

    public TestTable()
    {
        StockStack = Holder(Logic.DeckPile, holder => holder.IsDeck = true);
        ContainerStack = Holder(Logic.WastePile, holder => holder.IsDeck = true);
        FoundationStacks = [.. Enumerable.Range(0, 4).Select(i => Holder(-101 - i, holder => holder.IsFoundation = true, i))];
        TableauStacks = [.. Enumerable.Range(0, 7).Select(i => Holder(-105 - i, holder => holder.IsTableau = true, i))];
    }

    public IEnumerable<CardItem> Cards => order;

    public IReadOnlyList<CardItem> FoundationStacks { get; }

    public IReadOnlyList<CardItem> TableauStacks { get; }

    public CardItem StockStack { get; }

    public CardItem ContainerStack { get; }

    IEnumerable<(string Name, CardItem Holder)> Piles =>
    [
        ("D", StockStack), ("W", ContainerStack),
        .. FoundationStacks.Select((holder, i) => ($"F{i + 1}", holder)),
        .. TableauStacks.Select((holder, i) => ($"T{i + 1}", holder)),
    ];

    /// <summary>A card by its token, or a holder by its pile's name.</summary>
    public CardItem this[string name] => Piles.FirstOrDefault(pile => pile.Name == name).Holder ?? cards[Fixtures.Cards.Id(name)];

    public static TestTable Lay(string layout)
    {
        var table = new TestTable();
        foreach (string pile in layout.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pile.Split(':', StringSplitOptions.TrimEntries);
            var holder = table.Piles.Single(named => named.Name == parts[0]).Holder;
            string[] tokens = parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The deck is written from its next card, which lies on top.
            foreach (string token in holder == table.StockStack ? tokens.Reverse() : tokens)
                table.Put(Fixtures.Cards.Of(token, isOpened: token.ToUpperInvariant() == token), holder);
        }
        return table;
    }

    /// <summary>Lays out the engine's starting cards as the view deals them.</summary>
    public static TestTable Deal(List<Card> startingCards)
    {
        var table = new TestTable();
        int next = 0;
        for (int pile = 0; pile < 7; pile++)
        {
            for (int i = 0; i <= pile; i++)
                table.Put(startingCards[next++], table.TableauStacks[pile]);
        }
        foreach (var card in startingCards.Skip(next).Reverse())
            table.Put(card, table.StockStack);
        return table;
    }

    public CardItem? GetCardById(int id) => cards.GetValueOrDefault(id);

    /// <summary>Every pile, in the layout's own notation.</summary>
    public string Render() => string.Join(" | ", Piles.Select(pile =>
    {
        var pileCards = pile.Holder.GetChildCardsList();
        if (pile.Holder == StockStack)
            pileCards.Reverse();
        return $"{pile.Name}: {string.Join(' ', pileCards.Select(card => Fixtures.Cards.Token(card.Id, card.IsOpened)))}".TrimEnd();
    }));

    /// <summary>The engine's model in the same notation, to compare with the view's.</summary>
    public static string Render(Data data)
    {
        var deck = data.Holder[Data.DeckIndex].Element;
        var faceDown = deck.TakeWhile(card => !card.IsOpened).ToList();
        var faceUp = deck.Skip(faceDown.Count).ToList();
        Assert.All(faceUp, card => Assert.True(card.IsOpened, "A face-down card lies among the drawn ones."));
        string Pile(string name, IEnumerable<Card> pile) =>
            $"{name}: {string.Join(' ', pile.Select(card => Fixtures.Cards.Token(card.Id, card.IsOpened)))}".TrimEnd();
        return string.Join(" | ",
        [
            Pile("D", faceDown), Pile("W", faceUp),
            .. Enumerable.Range(0, 4).Select(i => Pile($"F{i + 1}", data.Holder[Data.ThronMinIndex + i].Element)),
            .. Enumerable.Range(0, 7).Select(i => Pile($"T{i + 1}", data.Holder[Data.CommunityMinIndex + i].Element)),
        ]);
    }

    /// <summary>Every link agrees with its partner, every card lies under its holder, and no card is lost.</summary>
    public void AssertSound()
    {
        int placed = 0;
        foreach (var (_, holder) in Piles)
        {
            for (var below = holder; below.ChildCard is { } card; below = card)
            {
                Assert.Same(below, card.ParentCard);
                Assert.Same(holder, card.RootCard);
                Assert.Same(below.Node, card.Node.Parent);
                placed++;
            }
        }
        Assert.Equal(order.Count(card => !card.IsRoot), placed);
    }

    public void MoveCard(int id, int destinationID, bool animation, bool moveBackToParent, bool includeChild)
    {
        var (card, target) = (cards[id], cards[destinationID]);
        if (includeChild)
        {
            CardRelink.Attach(card, target);
            return;
        }
        if (card.ChildCard is { } above)
            CardRelink.Attach(above, card.ParentCard!);
        if (target.ChildCard is { } covering)
            CardRelink.Attach(covering, card);
        CardRelink.Attach(card, target);
    }

    public void TurnCard(int id, bool isOpen) => cards[id].IsOpened = isOpen;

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

    /// <summary>The waste goes back card by card from its top, so the first card drawn is on top of the deck again.</summary>
    public void TurnDeck(bool forward)
    {
        while (ShiftDeck(!forward) != 0)
        {
        }
    }

    public void Init(int nullCard, int deckStackHolder, int[] foundationStackHolder, int[] tableauStackHolder,
        List<Card> startingCards, string[,] dealContract) => throw new NotSupportedException();

    public void Restart(List<int> list, Action callback) => throw new NotSupportedException();

    public void MoveHintCard(float delayBeforeStart, int id, int destinationID) => throw new NotSupportedException();

    public void ShakeCard(int id) => throw new NotSupportedException();

    public void BlinkCard(int id) => throw new NotSupportedException();

    public void UnblinkAll() => throw new NotSupportedException();

    void Put(Card card, CardItem holder)
    {
        var item = new CardItem();
        item.InitCard(card.Id, card.IsOpened, card.Suit, card.Rank);
        Register(item);
        CardRelink.Attach(item, holder.GetTopCard());
    }

    CardItem Holder(int id, Action<CardItem> kind, int zoneIndex = 0)
    {
        var holder = new CardItem { IsRoot = true, DebugZoneIndex = zoneIndex };
        kind(holder);
        holder.InitCard(id, false, CardItem.NoRankOrSuit, CardItem.NoRankOrSuit);
        Register(holder);
        return holder;
    }

    void Register(CardItem card)
    {
        cards.Add(card.Id, card);
        order.Add(card);
    }
}
