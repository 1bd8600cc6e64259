/*
 * Checks what moves do to the score, the IQ, the count of deck turns and the clock, under
 * standard, Vegas and cumulative Vegas scoring. The tests deal one fixed Layout, with the scoring
 * mode set just before the deal where it matters. Scores are mostly compared with a value read
 * earlier in the same deal, so the tests don't depend on where a mode starts counting.
 */
using Velloway.Foundation.Settings;
using Velloway.Table.Controller;

namespace Velloway.Tests.Table.Controller;

public class MoveScoringTests
{
    // Pile 1 shows the 3 of spades, pile 2 the ace of hearts, pile 3 the 2 of hearts; the 7 of hearts is drawn first,
    // onto the 8 of clubs of pile 4.
    static readonly string Layout = Decks.With(new() { [0] = "3S", [2] = "AH", [5] = "2H", [9] = "8C", [28] = "7H" });

    /// <summary>
    /// The last two numbers are the points for a card to a foundation and for one from the waste to
    /// a pile: 10 and 5 in standard scoring, 5 and 5 in both Vegas modes.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10, 5)]
    [InlineData(true, false, 5, 5)]
    [InlineData(false, true, 5, 5)]
    public void A_tap_and_a_drag_move_cards_and_score_by_the_scoring_mode(bool vegas, bool cumulative, int foundation, int fromWaste)
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout, () => PlayedDeal.Scoring(vegas, cumulative));
        int start = deal.Logic.Score;

        deal.Tap(deal["AH"]);
        game.Wait(0.3f);
        Assert.True(deal["AH"].IsInFoundationStack);
        Assert.Equal(start + foundation, deal.Round.Score);

        deal.TapDeck();
        game.Wait(0.3f);
        deal.Drag(deal["7H"], deal["8C"]);
        Assert.Same(deal["8C"], deal["7H"].ParentCard);
        Assert.Equal(start + foundation + fromWaste, deal.Round.Score);
        // The tap, the draw and the drag count as one move apiece, though the draw earned no
        // points.
        Assert.Equal(3, deal.Round.Move);
    }

    [Fact]
    public void Undo_gives_back_exactly_the_points_that_the_move_took_when_the_floor_stopped_it()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout);
        deal.Play("AH>F");
        deal.Play("2H>F");
        // Adds whatever difference brings the score to exactly 3, less than the next move costs.
        deal.Logic.AddScore(3 - deal.Logic.Score);

        // The 2 of hearts goes back onto the 3 of spades, and the floor stops the score at 0. Only
        // 3 points were really taken, so undo must return 3 and not the full cost.
        deal.Play("2H>1");
        Assert.Equal(0, deal.Round.Score);
        deal.Controller.Assists.OnUndoPressed();
        game.Wait(0.3f);

        Assert.Equal(3, deal.Round.Score);
        Assert.True(deal["2H"].IsInFoundationStack);
        deal.Controller.Assists.OnUndoPressed();
        // This undoes the 10 points of the 2's move to the foundation: 3 less 10 stops at 0 again.
        Assert.Equal(0, deal.Round.Score);
    }

    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 0)]
    public void Vegas_turns_the_waste_twice_and_cumulative_Vegas_never(bool vegas, bool cumulative, int turns)
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout, () => PlayedDeal.Scoring(vegas: vegas, cumulative: cumulative));
        // Runs one pass more than the allowed turns, so the last request must be refused: three
        // passes for Vegas, one for cumulative Vegas.
        for (int pass = 0; pass <= turns; pass++)
        {
            while (deal.View.StockStack.HasChildCard)
                deal.Controller.OnClickDeck();
            deal.Controller.OnTurnDeck();
            game.Wait(0.3f);
        }

        Assert.Equal(turns, GameSettings.Instance.CountDeckTurn);
        Assert.Equal(24, deal.View.ContainerStack.GetChildCount());
        // The refused turn must leave nothing to undo, so this takes back the last draw and the
        // waste goes from 24 to 23.
        deal.Controller.Assists.OnUndoPressed();
        Assert.Equal(23, deal.View.ContainerStack.GetChildCount());
    }

    [Fact]
    public void The_same_move_twice_rewards_the_IQ_once_and_moves_whose_ids_run_together_stay_apart()
    {
        // Both pairs would read 123 if the ids were simply joined.
        Assert.NotEqual(StageManager.HistoryKey(1, 23), StageManager.HistoryKey(12, 3));

        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout);
        deal.Play("AH>F");
        int iq = deal.Logic.IQ;
        deal.Controller.Assists.OnUndoPressed();
        for (int i = 0; i < 10; i++)
        {
            deal.Play("AH>F");
            deal.Controller.Assists.OnUndoPressed();
        }
        // The first undo and the ten in the loop cost 1 IQ apiece, 11 together; a replay that was
        // rewarded again would make the loss smaller.
        Assert.Equal(iq - 11, deal.Logic.IQ);
    }

    [Fact]
    public void The_clock_and_the_games_played_start_at_the_first_action_of_a_deal()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout);
        game.Wait(3);
        Assert.Equal(0, deal.Round.Time);
        Assert.False(GameSettings.Instance.IsGameStarted);

        deal.TapDeck();
        game.Wait(3);
        Assert.True(GameSettings.Instance.IsGameStarted);
        // The range leaves room for a second not yet counted.
        Assert.InRange(deal.Round.Time, 2, 3);
    }
}
