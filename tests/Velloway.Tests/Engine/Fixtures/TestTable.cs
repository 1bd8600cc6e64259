using Velloway.Engine.Commands;
using Velloway.Engine.Model;
using Velloway.Table.Cards;

namespace Velloway.Tests.Engine.Fixtures;

/// <summary>
/// A table view without pictures: the holders and cards of <see cref="TablePiles"/>, written in its notation, and the view
/// half of the commands.
/// </summary>
sealed class TestTable : ICardTable, IViewBaseCommands
{
    readonly TablePiles piles = new();

    public IEnumerable<CardItem> Cards => piles.Cards;

    public IReadOnlyList<CardItem> FoundationStacks => piles.FoundationStacks;

    public IReadOnlyList<CardItem> TableauStacks => piles.TableauStacks;

    public CardItem StockStack => piles.StockStack;

    public CardItem ContainerStack => piles.ContainerStack;

    /// <summary>A card by its token, or a holder by its pile's name.</summary>
    public CardItem this[string name] => piles[name];

    public static TestTable Lay(string layout)
    {
        var table = new TestTable();
        table.piles.Lay(layout);
        return table;
    }

    /// <summary>Lays out the engine's starting cards as the view deals them.</summary>
    public static TestTable Deal(List<Card> startingCards)
    {
        var table = new TestTable();
        table.piles.Deal(startingCards);
        return table;
    }

    public CardItem? GetCardById(int id) => piles.GetCardById(id);

    /// <summary>Every pile, in the layout's own notation.</summary>
    public string Render() => piles.Render();

    /// <summary>The engine's model in the same notation, to compare with the view's.</summary>
    public static string Render(Data data) => TablePiles.Render(data);

    /// <summary>Every link agrees with its partner, every card lies under its holder, and no card is lost.</summary>
    public void AssertSound()
    {
        Assert.All(piles.Named, pile => Assert.True(TablePiles.IsSound(pile.Holder), $"{pile.Name} is torn."));
        Assert.Equal(Cards.Count(card => !card.IsRoot), piles.Named.Sum(pile => pile.Holder.GetChildCount()));
    }

    public void MoveCard(int id, int destinationID, bool animation, bool moveBackToParent, bool includeChild) =>
        TablePiles.Relink(piles[id], piles[destinationID], includeChild);

    public void TurnCard(int id, bool isOpen) => piles[id].IsOpened = isOpen;

    public int ShiftDeck(bool forward) => piles.ShiftDeck(forward);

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
}
