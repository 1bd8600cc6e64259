using Velloway.Engine;
using Velloway.Engine.Commands;
using Velloway.Engine.Model;
using Velloway.Progress.Player;
using Velloway.Table.Cards;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine.Boosters.Fixtures;

/// <summary>
/// One deal played on a running app as the game controller plays it, boosters included: moves, draws and undos are command
/// pairs against the engine and a table view that start from the same cards, and the boosters run on the game's clock.
/// </summary>
sealed class BoosterPlay : IDisposable
{
    const int CardsPerDraw = 3;

    /// <summary>Longer than any booster takes.</summary>
    const float Patience = 60;

    readonly bool ownsGame;

    public BoosterPlay(string deck, bool drawOne, Game? game = null)
        : this(Cards.Deck(deck), drawOne, game)
    {
    }

    public BoosterPlay(List<Card> deck, bool drawOne, Game? game = null)
        : this(solitaire => BoosterTable.Deal(solitaire.GetStartingCards()), deck, drawOne, game)
    {
    }

    BoosterPlay(Func<Solitaire, BoosterTable> lay, List<Card> deck, bool drawOne, Game? game)
    {
        (Game, ownsGame) = (game ?? Game.Blank(), game is null);
        DrawOne = drawOne;
        Solitaire = new Solitaire(deck, [], () => DrawOne);
        Table = Scene.Add(lay(Solitaire));
        Injector.Set<ICardTable>(Table);
        Stage = Scene.Add(new BoosterStage(Solitaire, Table));
        Builder = new CommandBuilder(Solitaire, Stage, Table);
        Wands = 0;
    }

    /// <summary>
    /// A table laid out in the notation of <see cref="TestTable"/>; the engine's model is made to match it, so that both
    /// models agree from the start.
    /// </summary>
    public static BoosterPlay OnLayout(string layout, bool drawOne = true, Game? game = null)
    {
        var play = new BoosterPlay(_ => BoosterTable.Lay(layout), [.. Enumerable.Range(1, Data.CardCount).Select(id => Cards.Of(id, false))],
            drawOne, game);
        var data = play.Solitaire.Data;
        foreach (var container in data.Holder)
            container.Element.Clear();
        data.Holder[Data.DeckIndex].Element.AddRange([.. RecordsOf(play.Table.StockStack).AsEnumerable().Reverse(),
            .. RecordsOf(play.Table.ContainerStack)]);
        for (int i = 0; i < Data.ThronSlotsCount; i++)
            data.Holder[Data.ThronMinIndex + i].Element.AddRange(RecordsOf(play.Table.FoundationStacks[i]));
        for (int i = 0; i < Data.CommunitySlotsCount; i++)
            data.Holder[Data.CommunityMinIndex + i].Element.AddRange(RecordsOf(play.Table.TableauStacks[i]));
        return play;
    }

    public bool DrawOne { get; set; }

    public Game Game { get; }

    public Solitaire Solitaire { get; }

    public BoosterTable Table { get; }

    public BoosterStage Stage { get; }

    public CommandBuilder Builder { get; }

    public CommandExecutor Executor => Stage.Executor;

    /// <summary>The wands that the player owns.</summary>
    public int Wands
    {
        get => Injector.Get<PlayerModel>().GetFeature(FeatureType.MagicWand)?.Quantity ?? 0;
        set
        {
            var player = Injector.Get<PlayerModel>();
            if (player.GetFeature(FeatureType.MagicWand) is { } owned)
                owned.Quantity = value;
            else
                player.Inventory.Add(FeatureCaster.ToFeature(value, FeatureType.MagicWand));
        }
    }

    /// <summary>Both models, which must agree and be whole; the view's is given.</summary>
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
    public bool Move(int card, int target)
    {
        if (!Solitaire.CanAttach(card, target))
            return false;
        var under = Table.GetCardById(card)!.ParentCard!;
        Executor.Execute(Builder.CreateMoveCardAndTryOpenParentCommand(card, target, under.Id, under.IsOpened, 0, true), true);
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

    /// <summary>Undoes the newest command and waits until the table is still again.</summary>
    public void Undo()
    {
        Executor.Unexecute();
        Settle();
    }

    public void Shuffle()
    {
        Stage.Shuffle.Shuffle();
        Settle();
    }

    public void UseWand(int countCards = 2)
    {
        Stage.Wand.FindCardsByMagicWand(countCards);
        Settle();
    }

    /// <summary>Plays on until no booster works and no card is on its way.</summary>
    public void Settle() => Game.WaitUntil(() => !Stage.IsWorking && Table.Flying == 0, Patience);

    public void Dispose()
    {
        Injector.Set<ICardTable>(null);
        if (ownsGame)
            Game.Dispose();
    }

    static List<Card> RecordsOf(CardItem holder) => [.. holder.GetChildCardsList().Select(card => Cards.Of(card.Id, card.IsOpened))];
}
