using Velloway.Engine.Boosters;
using Velloway.Engine.Commands;
using Velloway.Engine.Model;
using Velloway.Engine.Rules;
using Velloway.Table.Cards;
using Velloway.Tests.Engine.Fixtures;
using CardTokens = Velloway.Tests.Engine.Fixtures.Cards;

namespace Velloway.Tests.Engine.Boosters.Fixtures;

/// <summary>
/// A table view without pictures, with the shuffle's parking stacks and collector: cards relink at once, as the real view
/// does, and an animated move lands a glide later. Each landing is where the real view saves the game in progress; the
/// table's own notation is that of <see cref="TestTable"/>.
/// </summary>
sealed class BoosterTable : Component, ICardTable, IViewBaseCommands, IBoosterView
{
    /// <summary>As long as the real view's glide.</summary>
    public const float GlideTime = 0.17f;

    const int ShuffleParkings = 7;

    readonly Dictionary<int, CardItem> cards = [];
    readonly List<CardItem> order = [];

    public BoosterTable()
    {
        StockStack = Holder(Logic.DeckPile, holder => holder.IsDeck = true);
        ContainerStack = Holder(Logic.WastePile, holder => holder.IsDeck = true);
        FoundationStacks = [.. Enumerable.Range(0, 4).Select(i => Holder(-101 - i, holder => holder.IsFoundation = true))];
        TableauStacks = [.. Enumerable.Range(0, 7).Select(i => Holder(-105 - i, holder => holder.IsTableau = true))];
        ShuffleStacks =
        [
            .. Enumerable.Range(0, ShuffleParkings).Select(i => Holder(ShuffleCardDuringGame.ParkingStack - i, _ => { })),
            Holder(ShuffleCardDuringGame.CollectorStack, _ => { }),
        ];
    }

    /// <summary>Runs at every landing, before the mover's own callback, as the real view saves the game there.</summary>
    public Action? Landed { get; set; }

    /// <summary>The speed that glides run at; the shuffle switches it.</summary>
    public string Speed { get; private set; } = "Move";

    public int Glides { get; private set; }

    /// <summary>The cards on their way.</summary>
    public int Flying { get; private set; }

    public IEnumerable<CardItem> Cards => order;

    public IReadOnlyList<CardItem> FoundationStacks { get; }

    public IReadOnlyList<CardItem> TableauStacks { get; }

    public IReadOnlyList<CardItem> ShuffleStacks { get; }

    public CardItem StockStack { get; }

    public CardItem ContainerStack { get; }

    /// <summary>The thirteen piles that the game in progress saves.</summary>
    public IEnumerable<CardItem> SavedPiles => [.. TableauStacks, .. FoundationStacks, StockStack, ContainerStack];

    IEnumerable<(string Name, CardItem Holder)> Piles =>
    [
        ("D", StockStack), ("W", ContainerStack),
        .. FoundationStacks.Select((holder, i) => ($"F{i + 1}", holder)),
        .. TableauStacks.Select((holder, i) => ($"T{i + 1}", holder)),
    ];

    /// <summary>A card by its token, or a holder by its pile's name.</summary>
    public CardItem this[string name] => Piles.FirstOrDefault(pile => pile.Name == name).Holder ?? cards[CardTokens.Id(name)];

    /// <summary>Lays a table out in the notation of <see cref="TestTable"/>.</summary>
    public static BoosterTable Lay(string layout)
    {
        var table = new BoosterTable();
        foreach (string pile in layout.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pile.Split(':', StringSplitOptions.TrimEntries);
            var holder = table.Piles.Single(named => named.Name == parts[0]).Holder;
            string[] tokens = parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            foreach (string token in holder == table.StockStack ? tokens.Reverse() : tokens)
                table.Put(CardTokens.Of(token, isOpened: token.ToUpperInvariant() == token), holder);
        }
        return table;
    }

    /// <summary>Lays out the engine's starting cards as the view deals them.</summary>
    public static BoosterTable Deal(List<Card> startingCards)
    {
        var table = new BoosterTable();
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

    /// <summary>Every pile in the notation of <see cref="TestTable"/>; the deck from its next card.</summary>
    public string Render() => string.Join(" | ", Piles.Select(pile =>
    {
        var pileCards = pile.Holder.GetChildCardsList();
        if (pile.Holder == StockStack)
            pileCards.Reverse();
        return $"{pile.Name}: {string.Join(' ', pileCards.Select(card => CardTokens.Token(card.Id, card.IsOpened)))}".TrimEnd();
    }));

    /// <summary>Whether the thirteen saved piles hold every card, each linked soundly to its neighbours and holder.</summary>
    public bool IsWhole() => SavedPiles.All(IsSound) && SavedPiles.Sum(pile => pile.GetChildCount()) == order.Count(card => !card.IsRoot);

    /// <summary>
    /// Every link agrees with its partner, every card lies under its holder and on some pile, and the registry knows each card
    /// by its own id.
    /// </summary>
    public void AssertSound()
    {
        Assert.All(Piles.Select(pile => pile.Holder).Concat(ShuffleStacks), holder => Assert.True(IsSound(holder), $"{holder.Id} is torn."));
        int playing = order.Count(card => !card.IsRoot);
        Assert.Equal(playing, SavedPiles.Concat(ShuffleStacks).Sum(pile => pile.GetChildCount()));
        Assert.All(order, card => Assert.Same(card, cards[card.Id]));
    }

    public void MoveCard(CardItem cardFrom, CardItem cardTo, bool animation, Action? callback, bool includeChild)
    {
        Relink(cardFrom, cardTo, includeChild);
        if (!animation)
        {
            Land(callback);
            return;
        }
        Glides++;
        Flying++;
        RunAfter(GlideTime, () =>
        {
            Flying--;
            Land(callback);
        });
    }

    public void TurnCard(CardItem card, bool isOpen, bool animation) => card.IsOpened = isOpen;

    public void SwitchCards(CardItem a, CardItem b)
    {
        var (oldA, oldB) = ((a.Id, a.Suit, a.Rank), (b.Id, b.Suit, b.Rank));
        a.InitCard(oldB.Id, a.IsOpened, oldB.Suit, oldB.Rank);
        b.InitCard(oldA.Id, b.IsOpened, oldA.Suit, oldA.Rank);
        (cards[a.Id], cards[b.Id]) = (a, b);
    }

    public IDisposable UseShuffleSpeed()
    {
        string before = Speed;
        Speed = "Shuffle";
        return new Restore(() => Speed = before);
    }

    /// <summary>What the wand's presentation does to a card: it lifts it off its pile, turning up the card it leaves bare.</summary>
    public void Lift(CardItem card)
    {
        if (card.ParentCard is not { } under)
            return;
        if (!card.HasChildCard && card.RootCard is { IsDeck: false })
            under.IsOpened = true;
        if (card.ChildCard is { } above)
        {
            CardRelink.Attach(above, under);
            CardRelink.Attach(card, under.GetTopCard());
        }
        CardRelink.Lift(card, Node);
        card.ParentCard = card.RootCard = null;
    }

    void IViewBaseCommands.MoveCard(int id, int destinationID, bool animation, bool moveBackToParent, bool includeChild) =>
        MoveCard(cards[id], cards[destinationID], false, null, includeChild);

    void IViewBaseCommands.TurnCard(int id, bool isOpen) => cards[id].IsOpened = isOpen;

    public int ShiftDeck(bool forward)
    {
        var (from, to) = forward ? (StockStack, ContainerStack) : (ContainerStack, StockStack);
        var card = from.GetTopCard();
        if (card.IsRoot)
            return 0;
        CardRelink.Attach(card, to.GetTopCard());
        card.IsOpened = forward;
        Land(null);
        return card.Id;
    }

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

    static bool IsSound(CardItem holder)
    {
        for (var below = holder; below.ChildCard is { } card; below = card)
        {
            if (card.ParentCard != below || card.RootCard != holder || card.Node.Parent != below.Node)
                return false;
        }
        return true;
    }

    /// <summary>As the real view relinks: alone, the cards on the card close up onto its old place first.</summary>
    static void Relink(CardItem card, CardItem target, bool includeChild)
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

    void Land(Action? callback)
    {
        Landed?.Invoke();
        callback?.Invoke();
    }

    void Put(Card card, CardItem holder)
    {
        var item = new CardItem();
        item.InitCard(card.Id, card.IsOpened, card.Suit, card.Rank);
        Register(item);
        CardRelink.Attach(item, holder.GetTopCard());
    }

    CardItem Holder(int id, Action<CardItem> kind)
    {
        var holder = new CardItem { IsRoot = true };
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

    sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
