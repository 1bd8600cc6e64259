/*
 * Plays known deals on the real table and checks which actions reach the Injector's handlers, in
 * what order and with what numbers. Each test boots a Game, wraps it in a PlayedDeal, adds a
 * handler, and then plays moves written as short strings such as "D" or "7S>1". The handler is
 * added before the moves under test, so that none of their reports is missed. Where whole
 * sequences are compared, Heard gathers the actions, Take empties it between steps, and Describe
 * turns each action into text.
 */
using Velloway.Goals.Actions;
using Velloway.Progress.Stats;
using Velloway.Tests.Table.Controller;
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Goals;

/// <summary>What the real table reports to the goals as it is played.</summary>
public class TableActionTests
{
    // Pile 1 shows the 8 of hearts, pile 2 the 7 of spades, pile 3 the 6 of diamonds and pile 4 the 9 of clubs, so a run of
    // three can be built and moved; pile 5 shows the ace of spades, pile 6 the 3 of hearts and pile 7 the 2 of spades.
    static readonly string Layout =
        Decks.With(new() { [0] = "8H", [2] = "7S", [5] = "6D", [9] = "9C", [14] = "AS", [20] = "3H", [27] = "2S", [28] = "KD" });

    sealed class Heard
    {
        public List<IMissionAction> Actions { get; } = [];

        public Heard() => Injector.AddHandler<IMissionAction>(action =>
        {
            // Ticks come with passing time and not with a move, so they would turn up at varying
            // places in the compared lists.
            if (action is not TimerTickAction)
                Actions.Add(action);
        });

        public List<IMissionAction> Take()
        {
            // The spread copies the list before it is cleared; handing out Actions itself would
            // give the caller a list that is emptied at once and filled again by later moves.
            List<IMissionAction> taken = [.. Actions];
            Actions.Clear();
            return taken;
        }
    }

    /// <summary>
    /// A run of three reads "move 3" and a single card sent to a foundation "move 1 to base"; an
    /// action of another kind reads as its type name.
    /// </summary>
    static string Describe(IMissionAction action) => action switch
    {
        CardMoveAction move => $"move {move.Power}{(move.MoveToBase ? " to base" : "")}{(move.MoveFromBase ? " from base" : "")}",
        _ => action.GetType().Name,
    };

    [Fact]
    public void A_draw_its_undo_a_turn_of_the_waste_and_its_undo_each_report_the_deck_before_the_cards()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout);
        var heard = new Heard();

        deal.Play("D");
        var draw = heard.Take();
        Assert.Equal(["ShiftDeckAction", "move 1"], draw.Select(Describe));
        // The piles take 1 + 2 + ... + 7 = 28 cards, so index 28 of Layout, the king of diamonds,
        // is the first card drawn.
        Assert.Equal(deal["KD"].Id, ((CardMoveAction)draw[1]).CardId);

        deal.Controller.Assists.OnUndoPressed();
        game.Wait(0.3f);
        // The undo is reported as it is made; the card's move when it lands.
        Assert.Equal(["ShiftDeckAction", "UseUndoAction", "move 1"], heard.Take().Select(Describe));

        // Counted after the undo has put the king back, so exactly this many draws empty the stock
        // and the waste can be turned.
        int deck = deal.View.StockStack.ChildCounts();
        Assert.True(deck > 1);
        for (int i = 0; i < deck; i++)
            deal.Play("D");
        heard.Take();
        deal.Play("R");
        string[] turn = ["TurnDeckAction", .. Enumerable.Repeat("move 1", deck)];
        Assert.Equal(turn, heard.Take().Select(Describe));

        deal.Controller.Assists.OnUndoPressed();
        game.Wait(0.5f);
        // The undo's own report comes between the turn and the cards, so the range drops the
        // leading TurnDeckAction and keeps one move for each card.
        Assert.Equal(["TurnDeckAction", "UseUndoAction", .. turn[1..]], heard.Take().Select(Describe));
    }

    [Fact]
    public void A_run_moves_with_its_size_as_power_and_the_foundation_flags_follow_where_the_card_goes()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout);
        var heard = new Heard();

        deal.Play("7S>1");
        deal.Play("6D>1");
        heard.Take();
        deal.Play("8H>4");
        // The 8 takes the 7 and the 6 along in one action, which names the run's first card and
        // the card it lands on. OfType passes over actions of other kinds.
        var run = heard.Take().OfType<CardMoveAction>().ToList();
        Assert.Equal(["move 3"], run.Select(Describe));
        Assert.Equal(deal["8H"].Id, run[0].CardId);
        Assert.Equal(deal["9C"].Id, run[0].DestinationCardId);

        deal.Play("AS>F");
        deal.Play("2S>F");
        Assert.Equal(["move 1 to base", "move 1 to base"], heard.Take().OfType<CardMoveAction>().Select(Describe));
        deal.Play("2S>6");
        var back = heard.Take().OfType<CardMoveAction>().Single();
        Assert.Equal("move 1 from base", Describe(back));
        Assert.Equal(deal["3H"].Id, back.DestinationCardId);

        // The table never offers it, but a card taken from one foundation to another is neither sent home nor taken back.
        var emptyFoundation = deal.View.FoundationStacks.First(holder => !holder.HasChildCard);
        deal.View.MoveCard(deal["AS"], emptyFoundation, animation: false, callback: null, includeChild: true);
        var across = heard.Take().OfType<CardMoveAction>().Single();
        // No card lies on that foundation, so the destination is the id of the holder itself.
        Assert.Equal(("move 1", emptyFoundation.Id), (Describe(across), across.DestinationCardId));
    }

    [Fact]
    public void A_won_deal_reports_its_streak_counting_this_win_and_its_counters()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        var stats = Scene.Find<StatsSettings>(includeInactive: true)!;
        int slot = deal.Logic.GetSolitaireType();
        // Read before play, because the win raises the streak and the report must already count
        // it.
        int before = stats.Get(StatsType.CurrentWinningStreak, slot);
        WinGameAction? win = null;
        Injector.AddHandler<WinGameAction>(action => win = action);

        foreach (string move in PlayedDeal.Proof)
            deal.Play(move);
        // The report may come some frames after the last move, so the game runs on until the
        // handler has it.
        game.WaitUntil(() => win is not null);

        Assert.Equal(before + 1, win!.Streak);
        Assert.Equal(1, win.Power);
        Assert.Equal(PlayedDeal.Proof.Length, win.MoveCount);
        Assert.Equal((0, 0, 0), (win.UndoUsed, win.HintUsed, win.MagicUsed));
    }

    [Fact]
    public void The_clock_stands_still_and_ticks_for_no_goal_while_a_window_covers_the_table()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout);
        int ticks = 0;
        Injector.AddHandler<TimerTickAction>(_ => ticks++);
        deal.Play("D");
        game.Wait(2.2f);
        // Two ticks fit into 2.2 seconds at one a second; the time the draw itself takes can bring
        // a third.
        Assert.InRange(ticks, 2, 3);

        Injector.Get<WindowManagerNext>().Show<DialogPopUpWindow>(new WS<(string, string)>(("Paused", "The table waits.")));
        game.Wait(0.5f);
        // Taken half a second after the window was asked for, so that a tick while it opens does
        // not count.
        int covered = ticks;
        float timer = deal.Logic.Timer;
        game.Wait(3);
        Assert.Equal(covered, ticks);
        Assert.Equal(timer, deal.Logic.Timer);
    }
}
