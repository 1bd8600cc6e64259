/*
 * Checks the levels, ranks and titles of LevelHandler, and how won deals reach it through
 * RankAward. Tests write the stored level or points first and only then call Place, which puts a
 * new panel in the scene and returns it. Wins earned while no panel exists are held and counted
 * once one is placed.
 */
using Velloway.Progress.Rank.Legacy;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Progress.Rank.Legacy;

public class LevelHandlerTests
{
    [Fact]
    public void Each_level_asks_more_points_than_the_last()
    {
        int[] targets = [.. Enumerable.Range(1, 10).Select(LevelCalculator.TargetToNextLevel)];
        Assert.Equal([200, 500, 900, 1300, 1800, 2400, 3100, 3900, 4800, 5800], targets);
        Assert.Equal(10, LevelCalculator.CalculateExperience(1));
    }

    [Fact]
    public void A_win_that_fills_the_level_carries_the_rest_into_the_next()
    {
        // A win is worth 10 points, so 195 becomes 205; level 1 takes 200 of them and 5 are
        // carried over towards the 500 of level 2.
        using var game = Game.Boot();
        Prefs.Set(LevelHandler.PointsOfLevelKey, "195");
        var handler = Place(game);

        handler.AddPoints();
        Assert.Equal((2, 5L), (handler.Level, handler.Points));
        Assert.True(game.Shows("Level 2") && game.Shows("5/500"));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    [InlineData(10, 4)]
    public void Ranks_open_at_growing_levels(int level, int ranks)
    {
        using var game = Game.Boot();
        // Starts one level below with far more points than needed. A single AddPoints still raises
        // the level by only one, so the test lands exactly on the level asked for.
        Prefs.Set(LevelHandler.UserLevelKey, level - 1);
        Prefs.Set(LevelHandler.PointsOfLevelKey, "100000");
        var handler = Place(game);
        handler.AddPoints();

        Assert.Equal(level, handler.Level);
        Assert.Equal(ranks, handler.Items.Count);
    }

    [Fact]
    public void A_title_keeps_its_number_when_the_gender_changes()
    {
        using var game = Game.Boot();
        Prefs.Set(LevelHandler.UserLevelKey, 5);
        var handler = Place(game);
        handler.OnChangeTitle(2);
        handler.OnFemaleChange();
        // The sign of the rank carries the gender and its absolute value the title, so 2 becomes
        // -2 and back.
        Assert.Equal(-2, handler.ChosenRank);

        handler.OnMaleChange();
        Assert.Equal(2, handler.ChosenRank);
        Assert.Equal("Shuffler", handler.TitleText.Text);
    }

    [Fact]
    public void Wins_wait_once_for_a_panel_and_all_count_when_it_comes()
    {
        using var game = Game.Boot();
        var owner = Scene.Add(new Node("Controller")).Carrying(new Probe()).Get<Probe>()!;
        for (int win = 0; win < 3; win++)
            RankAward.AddWin(owner);
        game.Step(10);
        Assert.Equal(3, RankAward.PendingWins);

        var handler = Place(game);
        game.Step(2);
        Assert.False(RankAward.IsWaiting);
        // Three waiting wins of 10 points each make 30.
        Assert.Equal(30L, handler.Points);
    }

    [Fact]
    public void A_deal_won_on_the_table_reaches_a_panel_placed_afterwards()
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        new PlayedDeal(game);
        game.Click("Settings");
        game.Settle();
        game.Click("Win game");
        game.Settle();

        var handler = Place(game);
        Assert.Equal(LevelCalculator.CalculateExperience(1), handler.Points);
    }

    /// <summary>
    /// An empty component that gives AddWin an owner living in the scene.
    /// </summary>
    sealed class Probe : Component;

    static LevelHandler Place(Game game)
    {
        Scene.Add(new Layer().With(LevelHandler.Create()));
        // The steps let the panel start up before its Instance is read.
        game.Step(2);
        return LevelHandler.Instance!;
    }
}
