using Velloway.Goals.Missions;
using Velloway.Progress.Player;

namespace Velloway.Tests.Goals.Missions;

public class MissionsWindowTests
{
    [Fact]
    public void Met_goals_are_claimed_one_by_one_as_the_window_opens_and_stay_claimed()
    {
        using var game = Open(progress: [1, 1, 0.5f], settles: false);
        var player = Injector.Get<PlayerModel>();
        int exp = player.Exp;
        game.WaitUntil(() => Scene.FindAll<MissionView>().Count() == 3, seconds: 1);
        var goals = DailyGoals(Injector.Get<MissionService>());
        Assert.All(goals, goal => Assert.False(goal.Collected));

        game.WaitUntil(() => goals[0].Collected, seconds: 0.4f);
        Assert.Equal((exp + 150, false), (player.Exp, goals[1].Collected));
        game.WaitUntil(() => goals[1].Collected, seconds: 0.4f);
        Assert.Equal(exp + 150 + 200, player.Exp);
        game.Settle();
        Assert.True(game.Shows("2/3") && game.Shows("Done"));
        Assert.Empty(ClaimButtons());

        game.Restart();
        var reloaded = Injector.Get<MissionService>();
        reloaded.Load();
        Assert.Equal([true, true, false, false], DailyGoals(reloaded).Select(goal => goal.Collected));
    }

    [Fact]
    public void A_goal_claimed_just_before_the_game_is_quit_stays_claimed_and_pays_once()
    {
        using var game = Open(progress: [1, 1, 0], settles: false);
        var player = Injector.Get<PlayerModel>();
        int exp = player.Exp;
        var goals = DailyGoals(Injector.Get<MissionService>());
        game.WaitUntil(() => goals[0].Collected, seconds: 1);

        game.Restart();
        Assert.Equal(exp + 150, Injector.Get<PlayerModel>().Exp);
        var reloaded = Injector.Get<MissionService>();
        reloaded.Load();
        Assert.Equal([true, false], DailyGoals(reloaded).Take(2).Select(goal => goal.Collected));
    }

    [Fact]
    public void A_met_goal_can_be_claimed_with_its_button_before_its_turn_and_pays_once()
    {
        using var game = Open(progress: [0, 1, 0], settles: false);
        var player = Injector.Get<PlayerModel>();
        int exp = player.Exp;
        game.WaitUntil(() => ClaimButtons().Count == 1, seconds: 1);

        game.Click(ClaimButtons()[0]);
        game.Settle();

        Assert.Equal(exp + 200, player.Exp);
        Assert.True(DailyGoals(Injector.Get<MissionService>())[1].Collected);
    }

    [Fact]
    public void Claiming_the_last_goal_fills_the_bar_and_the_bonus_pays_by_itself()
    {
        using var game = Open(progress: [1, 1, 1], settles: false);
        var player = Injector.Get<PlayerModel>();
        int exp = player.Exp;

        game.Settle();

        Assert.True(game.Shows("3/3"));
        Assert.All(DailyGoals(Injector.Get<MissionService>()), goal => Assert.True(goal.Collected));
        Assert.Equal(exp + 150 + 200 + 250 + 200, player.Exp);
    }

    [Fact]
    public void The_window_explains_the_goals_and_goes_by_its_cross()
    {
        using var game = Open(progress: [0, 0, 0]);

        game.Click("How it works");
        game.Settle();
        Assert.True(game.Shows(MissionsWindow.InfoTitle) && game.Shows("00:00 every day"));
        game.Click("OK");
        game.Settle();
        game.Click("Close");
        game.Settle();

        Assert.False(Injector.Get<WindowManagerNext>().IsShown<MissionsWindow>());
    }

    [Fact]
    public void A_player_without_the_daily_goals_sees_an_empty_window()
    {
        using var game = Game.Boot();
        Injector.Get<MissionService>().Load();
        Injector.Get<WindowManagerNext>().Show<MissionsWindow>();
        game.Settle();

        Assert.Empty(Scene.FindAll<MissionView>());
        Assert.True(game.Shows("Daily Goals"));
    }

    [Fact]
    public void A_goal_of_a_difficulty_without_a_picture_is_drawn_with_the_first_and_a_warning()
    {
        using var game = Game.Boot();
        DailyGoals(MissionFileTests.Goaled())[2].Difficulty = 7;
        Injector.Get<WindowManagerNext>().Show<MissionsWindow>();
        game.Settle();

        var rows = Scene.FindAll<MissionView>().ToList();
        Assert.Equal(3, rows.Count);
        Assert.Same(rows[0].HeaderPictures[0], rows[2].Header.Sprite);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("no picture for this difficulty"));
    }

    // The booted game has dealt, so the deal's own goals share the list with the day's.
    static List<Mission> DailyGoals(MissionService service) => service.Missions().FindAll(goal => !goal.OneShot);

    static List<Button> ClaimButtons() =>
        [.. Scene.FindAll<Button>().Where(button => button.Node.Name == "Claim" && button.Node.IsVisible)];

    /// <summary>The window over the day's goals, each taken that share of the way, as the hub would have it.</summary>
    static Game Open(float[] progress, bool settles = true)
    {
        var game = Game.Boot();
        var service = MissionFileTests.Goaled();
        foreach (var (goal, share) in service.Missions().Where(goal => goal.Difficulty > 0).Zip(progress))
            goal.Current = (int)MathF.Ceiling(goal.Target * share);
        Injector.Get<WindowManagerNext>().Show<MissionsWindow>();
        if (settles)
            game.Settle();
        return game;
    }
}
