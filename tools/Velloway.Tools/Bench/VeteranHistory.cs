using Velloway.Engine.Deals;
using Velloway.Goals.Daily.Results;
using Velloway.Progress.Player;
using Velloway.Progress.Stats;

namespace Velloway.Tools.Bench;

/// <summary>
/// Two years of a keen player's progress, written through the game's own services as play would have left it: a daily
/// challenge and a few classic deals every day, their statistics, the experience they earned, and every calendar day.
/// </summary>
static class VeteranHistory
{
    public const int Days = 730;
    const int ClassicDealsADay = 3;
    const int ClassicWinsADay = 2;
    const int ExperienceADay = 120;
    const int DailySeeds = 750;

    // A draw-one, standard-scoring player's bests.
    const int DrawOneStandard = 0;
    const int FewestMoves = 84;
    const int ShortestSeconds = 131;
    const int LongestStreak = 23;

    public static void Write()
    {
        var today = Clock.Today;
        var player = Injector.Get<PlayerModel>();
        var history = player.LogHistory;
        history.FirstSession = today.AddDays(-Days);
        history.DaysInGame = Days;
        var calendar = new IOManager();
        var firstMonth = new DateTime(today.AddDays(-Days).Year, today.AddDays(-Days).Month, 1);
        for (var month = firstMonth; month <= today; month = month.AddMonths(1))
        {
            int length = DateTime.DaysInMonth(month.Year, month.Month);
            // A win is worth one point, as the game stores it: every day won but the odd one missed, and nothing yet for the
            // days to come.
            int[] points = [.. Enumerable.Range(1, length).Select(day => month.AddDays(day - 1) > today || day % 7 == 0 ? 0 : 1)];
            calendar.SaveMonthRanking(month.Month, month.Year, points);
        }
        for (int day = Days; day > 0; day--)
        {
            history.DailyChallengeSeedsHistory[today.AddDays(-day)] = day % DailySeeds;
            history.TrackNewGame(SolitaireMode.DailyChallenges);
            history.TrackWin(SolitaireMode.DailyChallenges);
            for (int deal = 0; deal < ClassicDealsADay; deal++)
                history.TrackNewGame(SolitaireMode.Classic);
            for (int win = 0; win < ClassicWinsADay; win++)
                history.TrackWin(SolitaireMode.Classic);
        }
        player.Exp = Days * ExperienceADay;

        var statistics = StatsSettings.Instance;
        int played = Days * (ClassicDealsADay + 1), won = Days * (ClassicWinsADay + 1);
        statistics.UpdateStats(DrawOneStandard, StatsType.GamesPlayed, played);
        statistics.UpdateStats(DrawOneStandard, StatsType.GamesWon, won);
        statistics.UpdateStats(DrawOneStandard, StatsType.Moves, FewestMoves);
        statistics.UpdateStats(DrawOneStandard, StatsType.ShortestTime, ShortestSeconds);
        statistics.UpdateStats(DrawOneStandard, StatsType.MaxWinningStreak, LongestStreak);
        statistics.RefreshWinRates();
        statistics.Save();
    }
}
