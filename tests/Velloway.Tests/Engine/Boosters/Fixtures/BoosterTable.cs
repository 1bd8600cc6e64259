using Velloway.Engine.Boosters;
using Velloway.Engine.Commands;
using Velloway.Engine.Model;
using Velloway.Table.Cards;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine.Boosters.Fixtures;

/// <summary>
/// A table view without pictures, with the shuffle's parking stacks and collector: cards relink at once, as the real view
/// does, and an animated move lands a glide later. Each landing is where the real view saves the game in progress; the
/// table's own notation is that of <see cref="TablePiles"/>.
/// </summary>
sealed class BoosterTable : Component, ICardTable, IViewBaseCommands, IBoosterView
{
    /// <summary>As long as the real view's glide.</summary>
    public const float GlideTime = 0.17f;

    const int ShuffleParkings = 7;

    readonly TablePiles piles = new();

    public BoosterTable()
    {
        ShuffleStacks =
        [
            .. Enumerable.Range(0, ShuffleParkings).Select(i => piles.Holder(ShuffleCardDuringGame.ParkingStack - i, _ => { })),
            piles.Holder(ShuffleCardDuringGame.CollectorStack, _ => { }),
        ];
    }

    /// <summary>Runs at every landing, before the mover's own callback, as the real view saves the game there.</summary>
    public Action? Landed { get; set; }

    /// <summary>The speed that glides run at; the shuffle switches it.</summary>
    public string Speed { get; private set; } = "Move";

    public int Glides { get; private set; }

    /// <summary>The cards on their way.</summary>
    public int Flying { get; private set; }

    public IEnumerable<CardItem> Cards => piles.Cards;

    public IReadOnlyList<CardItem> FoundationStacks => piles.FoundationStacks;

    public IReadOnlyList<CardItem> TableauStacks => piles.TableauStacks;

    public IReadOnlyList<CardItem> ShuffleStacks { get; }

    public CardItem StockStack => piles.StockStack;

    public CardItem ContainerStack => piles.ContainerStack;

    /// <summary>The thirteen piles that the game in progress saves.</summary>
    public IEnumerable<CardItem> SavedPiles => [.. TableauStacks, .. FoundationStacks, StockStack, ContainerStack];

    /// <summary>A card by its token, or a holder by its pile's name.</summary>
    public CardItem this[string name] => piles[name];

    /// <summary>Lays a table out in the notation of <see cref="TablePiles"/>.</summary>
    public static BoosterTable Lay(string layout)
    {
        var table = new BoosterTable();
        table.piles.Lay(layout);
        return table;
    }

    /// <summary>Lays out the engine's starting cards as the view deals them.</summary>
    public static BoosterTable Deal(List<Card> startingCards)
    {
        var table = new BoosterTable();
        table.piles.Deal(startingCards);
        return table;
    }

    public CardItem? GetCardById(int id) => piles.GetCardById(id);

    /// <summary>Every pile in the notation of <see cref="TablePiles"/>; the deck from its next card.</summary>
    public string Render() => piles.Render();

    /// <summary>Whether the thirteen saved piles hold every card, each linked soundly to its neighbours and holder.</summary>
    public bool IsWhole() => SavedPiles.All(TablePiles.IsSound) && SavedPiles.Sum(pile => pile.GetChildCount()) == Cards.Count(card => !card.IsRoot);

    /// <summary>
    /// Every link agrees with its partner, every card lies under its holder and on some pile, and the registry knows each card
    /// by its own id.
    /// </summary>
    public void AssertSound()
    {
        Assert.All(SavedPiles.Concat(ShuffleStacks), holder => Assert.True(TablePiles.IsSound(holder), $"{holder.Id} is torn."));
        int playing = Cards.Count(card => !card.IsRoot);
        Assert.Equal(playing, SavedPiles.Concat(ShuffleStacks).Sum(pile => pile.GetChildCount()));
        Assert.All(Cards, card => Assert.Same(card, piles[card.Id]));
    }

    public void MoveCard(CardItem cardFrom, CardItem cardTo, bool animation, Action? callback, bool includeChild)
    {
        TablePiles.Relink(cardFrom, cardTo, includeChild);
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
        piles.Rekey(a, b);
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
        MoveCard(piles[id], piles[destinationID], false, null, includeChild);

    void IViewBaseCommands.TurnCard(int id, bool isOpen) => piles[id].IsOpened = isOpen;

    public int ShiftDeck(bool forward)
    {
        int id = piles.ShiftDeck(forward);
        if (id != 0)
            Land(null);
        return id;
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

    void Land(Action? callback)
    {
        Landed?.Invoke();
        callback?.Invoke();
    }

    sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
