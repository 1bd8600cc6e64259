using Velloway.Goals.Missions;
using Velloway.Progress.Player;
using Velloway.Tests.Host;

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

    public enum Claimed { InTurn, ByItsButton, Yesterday }

    /// <summary>
    /// A stop as sudden as a power cut a few frames after a claim, once its writes could reach the disk but long before the
    /// player's delayed save: the goal is stored claimed only together with what it paid, so the reward is neither lost
    /// nor paid again by the next start.
    /// </summary>
    [Theory]
    [InlineData(Claimed.InTurn)]
    [InlineData(Claimed.ByItsButton)]
    [InlineData(Claimed.Yesterday)]
    public void A_crash_just_after_a_claim_keeps_the_reward_and_pays_it_once(Claimed claimed)
    {
        using var game = Game.Boot();
        var player = Injector.Get<PlayerModel>();
        var (met, paid) = claimed == Claimed.ByItsButton ? (DailyGoals(MissionFileTests.Goaled())[1], 200) : (DailyGoals(MissionFileTests.Goaled())[0], 150);
        met.Current = met.Target;
        int exp = player.Exp;
        if (claimed == Claimed.Yesterday)
            game.Device.Clock.Advance(TimeSpan.FromDays(1));
        Injector.Get<WindowManagerNext>().Show<MissionsWindow>();
        if (claimed == Claimed.ByItsButton)
        {
            game.WaitUntil(() => ClaimButtons().Count == 1, seconds: 1);
            game.Click(ClaimButtons()[0]);
        }
        game.WaitUntil(() => met.Collected, seconds: 1);
        Assert.Equal(exp + paid, player.Exp);

        game.Step(3);
        game.Crash();
        Injector.Get<WindowManagerNext>().Show<MissionsWindow>();
        game.Settle();

        Assert.Equal(exp + paid, Injector.Get<PlayerModel>().Exp);
    }

    /// <summary>
    /// A stop as sudden as a power cut at each file operation of a claim's writes, on their way to the disk: the next start
    /// finds the goal claimed with its reward, or neither, and the window then pays the reward once.
    /// </summary>
    [Fact]
    public void A_stop_at_any_point_of_a_claims_writes_keeps_the_reward_and_pays_it_once()
    {
        FaultyFileSystem.AssertEveryStopLeavesAllWell(ClaimAndStop, "The claim's writes");
    }

    /// <summary>The file operations that the claim's writes took before the stop; the finding is what went wrong after it.</summary>
    static int ClaimAndStop(int stopAt, out string? finding)
    {
        var system = new FaultyFileSystem();
        using var game = Game.Boot(new GameOptions { FileSystem = system });
        var goal = DailyGoals(MissionFileTests.Goaled())[0];
        goal.Current = goal.Target;
        Injector.Get<MissionService>().Save();
        game.Step(2);
        int exp = Injector.Get<PlayerModel>().Exp;
        goal.ClaimEvent += () => system.Arm(stopAt, Fault.Crash);

        Injector.Get<WindowManagerNext>().Show<MissionsWindow>();
        game.WaitUntil(() => goal.Collected, seconds: 1);
        game.Step(3);
        int operations = system.Operations;
        // The writes that the stop cut off were reported; the next start must report nothing.
        game.TakeErrors();
        game.Crash();
        Injector.Get<WindowManagerNext>().Show<MissionsWindow>();
        game.Settle();

        var stored = DailyGoals(Injector.Get<MissionService>())[0];
        int paid = Injector.Get<PlayerModel>().Exp - exp;
        finding = (stored.Collected, paid) == (true, 150) ? null : $"the goal is {(stored.Collected ? "" : "not ")}claimed, and paid {paid}";
        return operations;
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
