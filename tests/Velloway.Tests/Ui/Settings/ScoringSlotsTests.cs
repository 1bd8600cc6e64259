/*
 * Plays one draw-three deal under each of the three scorings using clicks, then reads the
 * statistics window to see that each was counted in a slot of its own. Every round opens the
 * settings, picks a rule and lets NewDealPlayed confirm it and play the deal.
 */
using Velloway.Progress.Stats;
using Velloway.Tests.Table.Controller;
using Velloway.Ui.Legacy;

namespace Velloway.Tests.Ui.Settings;

public class ScoringSlotsTests
{
    [Fact]
    public void By_clicks_alone_a_player_plays_draw_three_under_each_scoring_and_finds_each_in_its_own_slot()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        OpenSettings(game);
        game.Click("Draw three switch");
        game.Settle();
        NewDealPlayed(game, deal, "New deal");
        foreach (string scoring in (string[])["Vegas", "Cumulative Vegas"])
        {
            OpenSettings(game);
            game.Click("Scoring, statistics and rules");
            game.Settle();
            game.Click(scoring);
            game.Settle();
            NewDealPlayed(game, deal, "Yes");
        }

        OpenSettings(game);
        game.Click("Scoring, statistics and rules");
        game.Settle();
        game.Click("Statistics");
        game.Settle();

        // Slots: draw one, then draw three, for standard, Vegas and cumulative Vegas in turn; a deal counts once it is played.
        var window = Scene.Find<StatsWindow>()!;
        // Draw three takes the odd places, so one deal per scoring fills indexes 1, 3 and 5.
        Assert.Equal(["0", "1", "0", "1", "0", "1"], window.StatsGroups.Select(group => group.GamesPlayed.Text));
        // The last deal was cumulative Vegas with draw three, index 5; its draw-one neighbour at 4
        // stays hidden.
        Assert.True(window.StatsGroups[5].GamesPlayed.Node.IsVisible);
        Assert.False(window.StatsGroups[4].GamesPlayed.Node.IsVisible);
    }

    static void OpenSettings(Game game)
    {
        game.Click("Settings");
        game.Settle();
    }

    static void NewDealPlayed(Game game, PlayedDeal deal, string answer)
    {
        // Taken before the click, since the wait ends only when a different deal replaces it.
        var before = deal.Controller.Solitaire;
        game.Click(answer);
        game.WaitUntil(() => deal.Controller.Solitaire != before);
        deal.Dealt();
        Assert.Equal(0, PopUpManager.Instance!.Animator.StackedPopupsCount);
        // One tap makes the deal count as played.
        deal.TapDeck();
        game.Settle();
    }
}
