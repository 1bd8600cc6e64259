using Velloway.Engine;
using Velloway.Engine.Commands;
using Velloway.Engine.Model;
using Velloway.Table.Cards;

namespace Velloway.Tests.Engine.Fixtures;

/// <summary>
/// One deal on a running app, played as the game controller plays it: each action is a command pair, executed and kept for
/// undo, against the engine and a table view that start from the same cards.
/// </summary>
sealed class Play : IDisposable
{
    const int CardsPerDraw = 3;

    readonly Game game;
    readonly bool ownsGame;

    public Play(string deck, bool drawOne, Game? game = null)
        : this(Cards.Deck(deck), drawOne, game)
    {
    }

    /// <summary>A deal of any cards, laid out as 52 would be; on the given app, or on one of its own.</summary>
    public Play(List<Card> deck, bool drawOne, Game? game = null)
    {
        (this.game, ownsGame) = (game ?? Game.Blank(), game is null);
        DrawOne = drawOne;
        Solitaire = new Solitaire(deck, [], () => DrawOne);
        Table = TestTable.Deal(Solitaire.GetStartingCards());
        Injector.Set<ICardTable>(Table);
        Manager = new TestManager(Solitaire);
        Builder = new CommandBuilder(Solitaire, Manager, Table);
    }

    public bool DrawOne { get; set; }

    public Game Game => game;

    public Solitaire Solitaire { get; }

    public TestTable Table { get; }

    public TestManager Manager { get; }

    public CommandBuilder Builder { get; }

    public CommandExecutor Executor { get; } = new();

    /// <summary>Both models, which must agree; the view's is given.</summary>
    public string Layout
    {
        get
        {
            Table.AssertSound();
            string view = Table.Render();
            Assert.Equal(view, TestTable.Render(Solitaire.Data));
            return view;
        }
    }

    /// <summary>Moves a card, with the cards on it, as the player does, if the rules allow it.</summary>
    public bool Move(int card, int target, int score = 0)
    {
        if (!Solitaire.CanAttach(card, target))
            return false;
        var under = Table.GetCardById(card)!.ParentCard!;
        Executor.Execute(Builder.CreateMoveCardAndTryOpenParentCommand(card, target, under.Id, under.IsOpened, score, true), true);
        return true;
    }

    public bool Move(string card, string target) => Move(Cards.Id(card), Table[target].Id);

    /// <summary>Draws one card, or three while there are three, from a deck that has cards.</summary>
    public void Draw()
    {
        int count = Math.Min(CardsPerDraw, Solitaire.DeckRestCardsCount());
        Executor.Execute(DrawOne ? Builder.CreateShiftDeckCommand() : Builder.CreateShiftDeckCommand(count), true);
    }

    public void TurnWaste() => Executor.Execute(Builder.CreateTurnDeckCommand(), true);

    public void Undo() => Executor.Unexecute();

    public void Dispose()
    {
        Injector.Set<ICardTable>(null);
        if (ownsGame)
            game.Dispose();
    }
}
