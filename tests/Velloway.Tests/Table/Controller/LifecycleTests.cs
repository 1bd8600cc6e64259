/*
 * Follows a deal through restart, quitting, a crash and resuming, and checks what hints and the
 * autoplayer do to it. Most tests deal the same fixed Layout through PlayedDeal, so the moves they
 * name are known to be possible. Render turns the piles into text, which lets a table be compared
 * with a later one, even across a restart of the game. The resume tests accept "Continue", wrap
 * the table without dealing, and wait for LoadSuccess before they compare. The score and moves
 * live in both RoundModel and ManagerLogic, so a resumed game must restore the two alike.
 */
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Table.Assists;
using Velloway.Table.Controller;
using Velloway.Table.Effects;

namespace Velloway.Tests.Table.Controller;

public class LifecycleTests
{
    /// <summary>
    /// The places 0, 2, 5 and 9 end piles 1 to 4, and 28 is the first draw: the ace can go to a
    /// foundation at once, and the drawn 7 of hearts fits the 8 of clubs.
    /// </summary>
    static readonly string Layout = Decks.With(new() { [0] = "3S", [2] = "AH", [5] = "2H", [9] = "8C", [28] = "7H" });

    [Fact]
    public void A_restart_deals_the_same_cards_again_and_cumulative_Vegas_keeps_its_running_total()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout, () =>
        {
            // These settings are applied after the game has loaded but before the cards are dealt,
            // so the deal starts under them.
            PlayedDeal.Scoring(cumulative: true);
            GameSettings.Instance.ScoreCumulativeVegasOne = 52;
        });
        string dealt = Render(deal);
        // Changes the table, the score and the undo history, so that the checks below can see the
        // restart put them back.
        deal.Play("AH>F");
        List<string> seen = [];
        Injector.AddHandler<InitRestartGameAction>(_ => seen.Add("init restart"));
        Injector.AddHandler<RestartGameAction>(_ => seen.Add("restart"));
        Injector.AddHandler<StartGameAction>(_ => seen.Add("start"));
        Injector.AddHandler<FullStartGameAction>(_ => seen.Add("full start"));

        deal.Controller.OnRestartPressed();
        // The press raises only the first action at once; the restart itself follows while Dealt
        // waits.
        Assert.Equal(["init restart"], seen);
        deal.Dealt();

        // The handlers for "start" and "full start" are there to show that a restart raises
        // neither.
        Assert.Equal(["init restart", "restart"], seen);
        Assert.Equal(dealt, Render(deal));
        Assert.Equal(52, deal.Round.Score);
        Assert.Equal(0, deal.Round.Move);
        Assert.False(deal.Controller.Executor.HasCommands());
    }

    [Fact]
    public void Quitting_at_any_point_and_starting_again_gives_the_same_table_counters_and_undo()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout);
        deal.TapDeck();
        deal.Play("AH>F");
        deal.Play("7H>4");
        deal.Play("D");
        // The deal is saved with a delay, so the test waits it out before it quits.
        game.Wait(Velloway.Engine.Deals.DealHelper.SaveDelay);
        string table = Render(deal);
        var (score, moves) = (deal.Round.Score, deal.Round.Move);

        // The loading window offers the unfinished deal back, and the table takes up the saved game once it is accepted.
        game.Restart();
        game.WaitUntil(() => StageManager.Instance is not null && game.Shows("Continue"));
        game.Click("Continue");
        // Without dealNothing the constructor would deal a new game over the resumed one.
        var resumed = new PlayedDeal(game, dealNothing: true).Dealt();
        game.WaitUntil(() => Velloway.Engine.Resume.ContinueModeGame.Instance!.LoadSuccess);

        Assert.Equal(table, Render(resumed));
        Assert.Equal((score, moves), (resumed.Round.Score, resumed.Round.Move));
        Assert.Equal((score, moves), (resumed.Logic.Score, resumed.Logic.Moves));
        // The first undo takes back the last draw, the second the 7 of hearts from pile 4. That
        // uncovers the 8 of clubs and returns the 5 points of the move from the waste.
        resumed.Controller.Assists.OnUndoPressed();
        resumed.Controller.Assists.OnUndoPressed();
        game.Wait(0.5f);
        Assert.Same(resumed.View.TableauStacks[3].GetTopCard(), resumed["8C"]);
        Assert.Equal(score - 5, resumed.Round.Score);
    }

    [Fact]
    public void A_deal_taken_back_up_after_a_crash_counts_the_moves_that_its_table_shows()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout);
        deal.TapDeck();
        deal.Play("AH>F");
        // Lets the deal's file be written with the first two moves. The next two take about half a
        // second, so the crash comes before the file counts them.
        game.Wait(Velloway.Engine.Deals.DealHelper.SaveDelay + 0.5f);
        // The table keeps these two as they end; the deal's own file would count them a second later.
        deal.Play("7H>4");
        deal.Play("D");
        int moves = deal.Round.Move;

        game.Crash();
        game.WaitUntil(() => StageManager.Instance is not null && game.Shows("Continue"));
        game.Click("Continue");
        var resumed = new PlayedDeal(game, dealNothing: true).Dealt();
        game.WaitUntil(() => Velloway.Engine.Resume.ContinueModeGame.Instance!.LoadSuccess);

        Assert.Equal(moves, resumed.Round.Move);
        // The deal's own record must catch up with the table, or the two counts would stay apart
        // after resuming.
        Assert.Equal(moves, Injector.Get<Velloway.Engine.Deals.SolitaireCenter>().CurrentGame.Moves);

        // A second kill before any move: the deal's file counts them too, so that no kill adds to what the last one lost.
        game.Step(2);
        game.Crash();
        // Reads the stored file itself, as the game that wrote it has been killed.
        var stored = Newtonsoft.Json.Linq.JObject.Parse(Disk.Files.ReadText(Velloway.Engine.Deals.DealHelper.FileName)!);
        Assert.Equal(moves, stored.Value<int>("Moves"));
    }

    [Fact]
    public void A_hint_shows_each_move_in_turn_and_costs_three_IQ_at_the_end()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout);
        List<string> banners = [];
        int steps = 0;
        Injector.AddHandler<ShowHintSignal>(signal => banners.Add(signal.Text));
        Injector.AddHandler<UseHintAction>(_ => steps++);
        int iq = deal.Logic.IQ;

        deal.Controller.Assists.OnHintsPressed();
        game.WaitUntil(() => !deal.Controller.IsShowingHints);

        Assert.NotEmpty(banners);
        // The number of moves found is not fixed, so the banners are checked against their own
        // count: with three they must read "MOVE 1 OF 3" to "MOVE 3 OF 3".
        Assert.Equal(Enumerable.Range(1, banners.Count).Select(n => $"MOVE {n} OF {banners.Count}"), banners);
        Assert.Equal(banners.Count, steps);
        // The cost is 3 for the whole showing, however many moves it went through, and it counts
        // as one hint used.
        Assert.Equal(iq - 3, deal.Logic.IQ);
        Assert.Equal(1, deal.Logic.HintUsed);
        // Looking at hints is not an action that starts the game.
        Assert.False(GameSettings.Instance.IsGameStarted);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Left_Shift_plays_the_autoplayer_only_in_a_development_build(bool development, int atLeast)
    {
        using var game = Game.Boot(new() { IsDevelopment = development });
        var deal = new PlayedDeal(game, Layout);
        game.Send(new(DeviceEventKind.KeyDown, Key: Key.LeftShift));
        game.Wait(0.2f);
        game.Send(new(DeviceEventKind.KeyUp, Key: Key.LeftShift));

        // With a bound of 0 this holds for any count, so the other build gets the exact check
        // below.
        Assert.True(deal.Logic.Moves >= atLeast);
        if (!development)
            Assert.Equal(0, deal.Logic.Moves);
    }

    /// <summary>Every pile from its holder up, as card ids with + for face up.</summary>
    static string Render(PlayedDeal deal) => string.Join(" | ", deal.View.TableauStacks.Concat(deal.View.FoundationStacks)
        .Append(deal.View.StockStack).Append(deal.View.ContainerStack)
        .Select(pile => string.Join(' ', pile.GetChildCardsList().Select(card => $"{card.Id}{(card.IsOpened ? "+" : "")}"))));

    [Theory]
    [InlineData("new deal")]
    [InlineData("touch")]
    [InlineData("auto-complete")]
    [InlineData("restart")]
    public void The_hint_glow_and_arrow_go_away_on_a_touch_a_new_deal_a_restart_or_auto_complete(string what)
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout);
        var pile = deal.View.TableauStacks[6];
        // Glow and arrow are put up by hand, so the test need not wait for an idle hint.
        TableEffects.Instance!.LightCard(pile.GetTopCard());
        AutoHintArrowView.Instance!.ShowArrow(pile.GetTopCard());

        if (what == "new deal")
            deal.Deal(Layout);
        else if (what == "touch")
            deal.Tap(deal.View.TableauStacks[0].GetTopCard());
        else if (what == "restart")
            deal.Controller.OnRestartGame();
        else
            deal.Controller.AutoCompleteGame();
        // One step lets the game act on what was just asked before the glow and arrow are checked.
        game.Step();

        Assert.Null(TableEffects.Instance!.LightCards);
        Assert.False(AutoHintArrowView.Instance!.IsShow);
        Assert.Null(AutoHintArrowView.Instance!.HintProperties.Pile);
    }

    [Fact]
    public void The_idle_hint_shows_once_per_idle_spell_and_then_the_table_draws_nothing_until_the_player_acts()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout);
        var arrow = AutoHintArrowView.Instance!;

        game.WaitUntil(() => deal.Logic.AutoHintUsed > 0, ManagerLogic.HintTime + 1);
        Assert.True(arrow.IsShow);
        Assert.NotNull(TableEffects.Instance!.LightCards);

        // The glow runs its course; the hint timer fires again and again, but the player has not acted.
        game.Wait(5);
        Assert.Null(TableEffects.Instance!.LightCards);
        // Cleared by hand, so that finding it set after three more hint periods would mean that
        // something asked for a redraw.
        game.Runtime.NeedsDraw = false;
        game.Wait(3 * ManagerLogic.HintTime);
        Assert.False(game.Runtime.NeedsDraw);
        Assert.Equal(1, deal.Logic.AutoHintUsed);

        deal.TapDeck();
        // A tap on the deck ends the idle spell, so the next one may show a second hint.
        game.WaitUntil(() => deal.Logic.AutoHintUsed > 1, ManagerLogic.HintTime + 1);
    }
}
