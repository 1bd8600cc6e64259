/*
 * Exercises the statistics store: resetting, updating, deriving win rates, and loading what an
 * earlier run or a damaged save left behind. StatsFixture.Add supplies the store, and values are
 * checked both through Get and in the text kept under StatsSettings.Key. Every statistic has six
 * slots, numbered 0 to 5, one for each game type. A fresh move count is 9999, while the other
 * statistics start at zero.
 */
using Newtonsoft.Json.Linq;
using Velloway.Events.Roulette;
using Velloway.Progress.Player;
using Velloway.Progress.Stats;

namespace Velloway.Tests.Progress;

public class StatisticsTests
{
    /// <summary>
    /// The stored form of a statistic with nothing in it. It is JSON held as a string inside the
    /// outer JSON object, so the tests compare it as text.
    /// </summary>
    const string FreshSlots = """{"private_ad":[0,0,0,0,0,0]}""";

    [Fact]
    public void A_reset_leaves_no_moves_as_9999_and_everything_else_at_nothing_and_erases_progress()
    {
        using var game = Game.Blank();
        var stats = StatsFixture.Add();
        // The store, the player's experience, a calendar mark and the wheel's spin are all given
        // values first, so that the reset has something to erase in each place.
        stats.UpdateStats(3, StatsType.GamesWon, 4);
        Prefs.Set("P.Exp", 500);
        Prefs.Set("CalendarManualOpen", 1);
        Injector.Get<RouletteService>().SpinId = 3;

        stats.ResetAllStats();

        Assert.All(Enumerable.Range(0, 6), slot => Assert.Equal(9999, stats.Get(StatsType.Moves, slot)));
        // Skipping one value leaves out Moves, the lowest in the enum, because its slots reset to
        // 9999. A new member placed below Moves would break this.
        Assert.All(Enum.GetValues<StatsType>().Skip(1), type => Assert.All(Enumerable.Range(0, 6), slot => Assert.Equal(0, stats.Get(type, slot))));
        Assert.Equal((0, false, 0), (Prefs.GetInt("P.Exp"), Prefs.Has("CalendarManualOpen"), Injector.Get<RouletteService>().SpinId));
        var stored = JObject.Parse(Prefs.GetString(StatsSettings.Key));
        Assert.Equal(
            ["movesData", "topScoreData", "gamesPlayedData", "gamesWonData", "winRateData", "shortestTimeData",
             "currentWinningStreakData", "currentLosingStreakData", "maxWinningStreakData"],
            stored.Properties().Select(member => member.Name));
        Assert.Equal("""{"private_ad":[9999,9999,9999,9999,9999,9999]}""", (string)stored["movesData"]!);
        Assert.Equal(FreshSlots, (string)stored["gamesWonData"]!);
    }

    /// <summary>
    /// Gives null when nothing is stored at all, which lets a caller tell an unwritten store from
    /// one written with zeros.
    /// </summary>
    static string? StoredMember(string member) => Prefs.Has(StatsSettings.Key) ? (string?)JObject.Parse(Prefs.GetString(StatsSettings.Key))[member] : null;

    /// <summary>
    /// The store does not compare bests itself: a top score of 900 replaces 1200, and 95 moves
    /// replace 80. Counts add up instead, so 3 and 2 games make 5.
    /// </summary>
    [Theory]
    [InlineData(StatsType.TopScore, 1200, 900, 900)]
    [InlineData(StatsType.Moves, 80, 95, 95)]
    [InlineData(StatsType.GamesPlayed, 3, 2, 5)]
    [InlineData(StatsType.CurrentLosingStreak, 1, 1, 2)]
    public void Bests_are_set_and_counts_are_added(StatsType type, int first, int second, int expected)
    {
        using var game = Game.Blank();
        var stats = StatsFixture.Add();

        stats.UpdateStats(5, type, first);
        stats.UpdateStats(5, type, second);

        Assert.Equal(expected, stats.Get(type, 5));
        Assert.Equal(0, stats.Get(type, 4));
        Assert.Contains($"[0,0,0,0,0,{expected}]", Prefs.GetString(StatsSettings.Key));
    }

    /// <summary>
    /// Two wins in three games are 66.67 percent and are cut to 66. With no game played, or with
    /// more wins than games, the rate keeps its earlier 41.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 66)]
    [InlineData(7, 7, 100)]
    [InlineData(0, 0, 41)]
    [InlineData(2, 3, 41)]
    public void The_win_rate_drops_its_fraction_and_waits_for_a_played_game(int played, int won, int rate)
    {
        using var game = Game.Blank();
        var stats = StatsFixture.Add();
        stats.UpdateStats(2, StatsType.WinRate, 41);
        stats.UpdateStats(2, StatsType.GamesPlayed, played);
        stats.UpdateStats(2, StatsType.GamesWon, won);

        stats.RefreshWinRates();

        Assert.Equal(rate, stats.Get(StatsType.WinRate, 2));
    }

    [Fact]
    public void Wins_are_counted_over_every_game_type_and_a_wrong_one_is_refused()
    {
        using var game = Game.Blank();
        var stats = StatsFixture.Add();
        foreach (int slot in (int[])[0, 1, 5, 5])
            stats.UpdateStats(slot, StatsType.GamesWon, 1);

        // Slots 6 and -1 lie just outside the range. Each logs an error and adds nothing, so the
        // total stays at the four wins counted above.
        stats.UpdateStats(6, StatsType.GamesWon, 1);
        stats.UpdateStats(-1, StatsType.GamesWon, 1);

        Assert.Equal(4, stats.CountWonGame);
        Assert.Equal(2, game.TakeErrors().Count);
    }

    [Fact]
    public void Statistics_come_back_after_a_restart()
    {
        using var game = Game.Blank();
        var stats = StatsFixture.Add();
        stats.ResetAllStats();
        stats.UpdateStats(4, StatsType.ShortestTime, 95);
        stats.UpdateStats(1, StatsType.Moves, 101);

        game.Restart();
        var loaded = StatsFixture.Add();

        Assert.Equal(StatsLoad.Loaded, loaded.Load());
        Assert.Equal((95, 101, 9999), (loaded.Get(StatsType.ShortestTime, 4), loaded.Get(StatsType.Moves, 1), loaded.Get(StatsType.Moves, 0)));
    }

    /// <summary>
    /// With no usable text, a stored player is what separates lost statistics from a first launch.
    /// Text that cannot be read is damaged whether or not there is a player, and so is a statistic
    /// with two slots instead of six.
    /// </summary>
    public static TheoryData<string?, bool, StatsLoad> Stored => new()
    {
        { null, false, StatsLoad.FirstLaunch },
        { null, true, StatsLoad.Missing },
        { "", true, StatsLoad.Missing },
        { "{not json", true, StatsLoad.Damaged },
        { "{not json", false, StatsLoad.Damaged },
        { """{"movesData":"{\"private_ad\":[1,2]}"}""", true, StatsLoad.Damaged },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void Only_a_first_launch_is_taken_for_one_and_nothing_else_touches_the_player(string? text, bool hasPlayer, StatsLoad expected)
    {
        using var game = Game.Blank();
        if (hasPlayer)
            Prefs.Set(PlayerHelper.ExpKey, 640);
        if (text is not null)
            Prefs.Set(StatsSettings.Key, text);
        var stats = StatsFixture.Add();

        var found = stats.Load();
        game.TakeErrors();

        Assert.Equal(expected, found);
        Assert.Equal(hasPlayer ? 640 : 0, Prefs.GetInt(PlayerHelper.ExpKey));
        Assert.Equal(9999, stats.Get(StatsType.Moves, 3));
        // Statistics that started afresh are stored at once, and no player is written over the stored one.
        Assert.Equal(expected == StatsLoad.FirstLaunch ? null : FreshSlots, StoredMember("gamesWonData"));
        Assert.Equal(hasPlayer, Prefs.Has(PlayerHelper.ExpKey));
        Assert.False(Prefs.Has(PlayerHelper.InventoryKey));
    }

    [Fact]
    public void One_damaged_statistic_costs_only_itself()
    {
        using var game = Game.Blank();
        var stats = StatsFixture.Add();
        stats.ResetAllStats();
        stats.UpdateStats(0, StatsType.GamesWon, 12);
        stats.UpdateStats(0, StatsType.TopScore, 3000);
        // The statistic is JSON inside a JSON string, so the quotes put in here carry backslashes.
        // The outer object stays readable and only the top scores fail to parse, which is why the
        // 12 wins survive and the top score falls back to 0.
        Prefs.Set(StatsSettings.Key, Prefs.GetString(StatsSettings.Key).Replace("[3000,", "[\\\"many\\\","));

        var loaded = StatsFixture.Add();

        Assert.Equal(StatsLoad.Damaged, loaded.Load());
        Assert.Equal((12, 0), (loaded.Get(StatsType.GamesWon, 0), loaded.Get(StatsType.TopScore, 0)));
        Assert.Contains(game.TakeErrors(), error => error.Contains("TopScore"));
    }
}
