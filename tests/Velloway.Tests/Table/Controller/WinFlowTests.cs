/*
 * Plays a deck known to be winnable to its end, by its proof or by auto-complete, and checks the
 * win that follows. The win comes in stages, the complete action, the end window, the game over
 * signal and then the win action, so handlers note what arrived and when. The proof's moves fit
 * only the deck it was made for, so these tests deal PlayedDeal's default deck and play the proof
 * from its start.
 */
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Progress.Rank.Legacy;
using Velloway.Table.Controller;
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Table.Controller;

public class WinFlowTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deal_played_to_its_end_wins_with_its_bonus_its_window_and_its_actions_in_order(bool dance)
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, settings: () => PlayedDeal.Set(Setting.ShowCardDance, dance));
        List<(string What, double When)> seen = [];
        void See(string what) => seen.Add((what, GameTime.Elapsed));
        int beforeBonus = 0;
        Injector.AddHandler<CompleteGameAction>(_ =>
        {
            See("complete");
            // The score already holds the time bonus when this action arrives; taking it off
            // leaves the points of play alone, for the comparison further down.
            beforeBonus = deal.Round.Score - StageManager.GetTimeBonus(deal.Logic.Timer);
        });
        Injector.AddHandler<GameOverSignal>(_ => See("game over"));
        Injector.AddHandler<WinGameAction>(action => See($"win {action.MoveCount} {action.Time > 0}"));

        // Holds back the last move, so that the score and the time can be read just before it.
        foreach (string move in PlayedDeal.Proof[..^1])
            deal.Play(move);
        int score = deal.Round.Score;
        double solved = GameTime.Elapsed;
        deal.Play(PlayedDeal.Proof[^1]);
        game.WaitUntil(() => seen.Count > 0);
        Assert.InRange(seen[0].When - solved, 0.5, 1.1);
        game.WaitUntil(() => Injector.Get<WindowManagerNext>().IsShown<EndGameWindow>(), 0.5f);
        // The window is up while "complete" is still the only entry, so it comes before the game
        // over signal.
        Assert.Single(seen);
        Assert.True(deal.Logic.IsGameWin);
        // The play scene has no rank panel: the win waits to be counted on the next one.
        Assert.Equal(1, RankAward.PendingWins);

        game.WaitUntil(() => seen.Count == 3);
        // An entry of the proof counts as one move, draws and turns of the deck included.
        int moves = PlayedDeal.Proof.Length;
        Assert.Equal(["complete", "game over", $"win {moves} True"], seen.Select(entry => entry.What));
        // The last card's 10 points, less the 2 that ten seconds of play may have taken meanwhile.
        Assert.Contains(beforeBonus - score, (int[])[10, 8]);
        Assert.Equal("", Prefs.GetString(PlayerPrefAPI.DataInMatchKey));
        float timer = deal.Logic.Timer;
        game.Wait(2);
        // The clock must stand still once the deal is won.
        Assert.Equal(timer, deal.Logic.Timer);
    }

    /// <summary>
    /// 10000 / 7 is 1428.57 and is cut to 1428. A time of 0.4 would give 25000 and 0 would divide
    /// by zero, so times under a second count as one.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(7, 1428)]
    [InlineData(0.4f, 10000)]
    [InlineData(0, 10000)]
    public void The_time_bonus_is_ten_thousand_over_the_seconds_and_a_deal_won_at_once_counts_one_second(float seconds, int bonus) =>
        Assert.Equal(bonus, StageManager.GetTimeBonus(seconds));

    [Fact]
    public void Auto_complete_plays_the_deal_out_lowest_first_and_the_table_takes_no_touch_meanwhile()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        int played = 0;
        // Follows the proof just until the rules allow auto-complete.
        while (!deal.Controller.IsRuleApproveAutoComplete())
            deal.Play(PlayedDeal.Proof[played++]);
        List<int> ranks = [];
        Injector.AddHandler<CardMoveAction>(action => ranks.Add(deal.View.GetCardById(action.CardId)!.Rank));
        int movesBefore = deal.Logic.Moves;

        deal.Controller.Assists.OnPressAutoComplete();
        game.Wait(0.25f);
        Assert.True(deal.View.IsAutocompletingGame);
        // Neither the tap nor the undo may change the table; the count of moves at the end would
        // show it if they did.
        deal.TapDeck();
        deal.Controller.Assists.OnUndoPressed();
        game.WaitUntil(() => !deal.View.IsAutocompletingGame);
        game.Wait(0.5f);

        Assert.True(deal.Controller.Solitaire!.IsGameComplete());
        // Equal ranks may follow one another, but a lower one may not come after a higher.
        Assert.Equal(ranks.Order(), ranks);
        Assert.Equal(movesBefore + ranks.Count, deal.Logic.Moves);
        game.WaitUntil(() => deal.Logic.IsGameWin, 3);
    }
}
