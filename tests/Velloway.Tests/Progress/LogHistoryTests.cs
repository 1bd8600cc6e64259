/*
 * Checks the running totals and the day counters of `LogHistory`, with the clock moved across
 * local midnight. No timer starts a new day: the counters turn over when one of them is next
 * touched, and which member is touched first decides what is reset. The order of calls and reads
 * in these tests is therefore part of what they check.
 */
using Velloway.Engine.Deals;
using Velloway.Progress.History;
using Velloway.Progress.Player;

namespace Velloway.Tests.Progress;

public class LogHistoryTests
{
    // Midnight is the player's: five hours ahead of the clock's universal time.
    static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(5), "Test", "Test");

    [Fact]
    public void A_new_day_starts_the_day_counters_again_at_local_midnight()
    {
        using var game = AtLocal(new DateTime(2026, 3, 10, 23, 50, 0));
        var history = PlayerFixture.Loaded().LogHistory;
        history.TrackNewGame(SolitaireMode.Classic);
        history.TrackLoseGame(SolitaireMode.Classic);
        history.TrackSkipGame(SolitaireMode.Classic);
        history.Session++;
        // Loading the player already counted one session, so a single increment makes 2.
        Assert.Equal((2, 1, 1, 1, 2), (history.TodaySessions, history.TodayLost, history.TodaySkip, history.DaysInGame, history.Session));

        // It is now 00:10 on the 11th for the player but 19:10 on the 10th in universal time, so a
        // day taken from universal time would not change here.
        game.Device.Clock.Advance(TimeSpan.FromMinutes(20));
        history.Session++;

        Assert.Equal((1, 0, 0, 0, 2), (history.TodaySessions, history.TodayGames, history.TodayLost, history.TodaySkip, history.DaysInGame));
        Assert.Equal((3, new DateTime(2026, 3, 11)), (history.Session, history.LongSession));
        Assert.Equal(1, history.DaysFromFirstSession);
    }

    [Fact]
    public void A_win_after_midnight_is_the_first_game_of_the_new_day()
    {
        using var game = AtLocal(new DateTime(2026, 3, 10, 23, 0, 0));
        var history = PlayerFixture.Loaded().LogHistory;
        // As the game does at start, which makes the wins today's.
        Assert.Equal(0, history.WinGameToday);
        history.TrackWin(SolitaireMode.Classic);
        history.TrackNewGame(SolitaireMode.Classic);
        history.TrackLoseGame(SolitaireMode.Classic);
        history.TrackWin(SolitaireMode.Classic);
        // The start and the loss add nothing to `TodayGames`; its 2 are the two wins.
        Assert.Equal((2, 2, 1), (history.WinGameToday, history.TodayGames, history.TodayLost));

        game.Device.Clock.Advance(TimeSpan.FromHours(2));
        // At 01:00 this win first clears yesterday's counters and then counts itself, so games and
        // wins both read 1 while the totals run on to 3.
        history.TrackWin(SolitaireMode.Journey);

        Assert.Equal((1, 1, 0, 0), (history.WinGameToday, history.TodayGames, history.TodayLost, history.TodaySkip));
        Assert.Equal((3, 2, 1), (history.WinGame, history.CompletedGames["Classic"], history.CompletedGames["Journey"]));
    }

    [Fact]
    public void Asking_for_todays_wins_on_a_new_day_moves_them_to_today_and_leaves_the_games()
    {
        using var game = AtLocal(new DateTime(2026, 3, 10, 23, 0, 0));
        var history = PlayerFixture.Loaded().LogHistory;
        history.TrackWin(SolitaireMode.Classic);
        game.Device.Clock.Advance(TimeSpan.FromHours(2));
        history.TrackNewGame(SolitaireMode.Classic);
        history.TrackSkipGame(SolitaireMode.Classic);

        // This read has an effect: it sets the wins to 0 and dates them today, without touching
        // games or skips.
        Assert.Equal(0, history.WinGameToday);
        history.TrackWin(SolitaireMode.Classic);

        // With the wins already dated today, the next win no longer clears the rest. `TodayGames`
        // is yesterday's win plus this one, and the skip survives.
        Assert.Equal((1, 2, 1), (history.WinGameToday, history.TodayGames, history.TodaySkip));
    }

    [Fact]
    public void Asking_for_todays_sessions_on_a_new_day_counts_no_new_day_in_the_game()
    {
        using var game = AtLocal(new DateTime(2026, 3, 10, 23, 0, 0));
        var history = PlayerFixture.Loaded().LogHistory;
        history.Session++;
        game.Device.Clock.Advance(TimeSpan.FromHours(2));

        // `TodaySessions` is read first, and that read turns the day over, leaving sessions and
        // games at 1 each. `DaysInGame` stays at 1 because a read does not count a day; a new
        // session or a load does.
        Assert.Equal((1, 1, 1), (history.TodaySessions, history.TodayGames, history.DaysInGame));
    }

    [Fact]
    public void The_first_load_of_a_day_counts_the_day_across_a_restart()
    {
        using var game = AtLocal(new DateTime(2026, 3, 10, 22, 0, 0));
        var player = PlayerFixture.Loaded();
        player.LogHistory.TrackNewGame(SolitaireMode.Classic);
        // Saved before the restart, so that the next load continues this history.
        PlayerHelper.Save(player);

        game.Device.Clock.Advance(TimeSpan.FromHours(3));
        game.Restart();
        var history = PlayerFixture.Loaded().LogHistory;

        Assert.Equal((2, 1, 0, 2), (history.Session, history.TodaySessions, history.TodayGames, history.DaysInGame));
        Assert.Equal(2, history.StartedGames["Classic"]);
    }

    [Fact]
    public void Losses_and_skips_are_counted_per_mode_and_in_all()
    {
        using var game = Game.Blank();
        var history = new LogHistory();

        history.TrackNewGame(SolitaireMode.Journey);
        history.TrackLoseGame(SolitaireMode.Journey);
        history.TrackLoseGame(SolitaireMode.DailyChallenges);
        history.TrackSkipGame(SolitaireMode.Journey);

        // Journey was never won, yet it has an entry in the completed games as well, so the lookup
        // below finds 0 instead of throwing.
        Assert.All(new[] { history.StartedGames, history.CompletedGames, history.LoseGames, history.SkippedGames },
            games => Assert.True(games.ContainsKey("Journey")));
        Assert.Equal((1, 0, 1, 1), (history.StartedGames["Journey"], history.CompletedGames["Journey"], history.LoseGames["Journey"], history.SkippedGames["Journey"]));
        // `TodayLost` adds up the modes: one loss in Journey and one in DailyChallenges.
        Assert.Equal((1, 2, 1), (history.LoseGames["DailyChallenges"], history.TodayLost, history.TodaySkip));
    }

    /// <summary>
    /// Zone and time are set before the boot, so the first load already sees the local date. The
    /// zone goes first because the time is given as local to it.
    /// </summary>
    static Game AtLocal(DateTime now) => Game.Blank(new()
    {
        BeforeBoot = game =>
        {
            game.Device.Clock.Zone = Zone;
            game.Device.Clock.SetLocalNow(now);
        },
    });
}
