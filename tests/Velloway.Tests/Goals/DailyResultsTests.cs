/*
 * Checks how daily results are stored per day and turned into medals, summaries and deals.
 * SaveMonthRanking writes one key per day into the preferences; the loading, medal and summary
 * methods work from those keys or from month data built out of them. Tests that touch the
 * preferences or the clock start a blank game first, and those about medals set the bronze and
 * silver thresholds before asking for results. The last tests follow a challenge's payload through
 * JSON and into a deal.
 */
using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Results;
using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Tests.Goals;

public class DailyResultsTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the store is not shared
    /// between them; it is created before the game starts.
    /// </summary>
    readonly IOManager store = new();

    /// <summary>
    /// Makes a month's array with 1 at each won day and 0 elsewhere. Days count from 1 while the
    /// array counts from 0, so Won(3, 2) gives 0, 1, 0.
    /// </summary>
    static int[] Won(int days, params int[] wonDays) => [.. Enumerable.Range(1, days).Select(day => wonDays.Contains(day) ? 1 : 0)];

    /// <summary>
    /// The key is the day less one in two digits, the month in two digits and the year unpadded: 10
    /// November 999 gives 09, 11 and 999. A changed format would leave results already stored out
    /// of reach.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2024, "00012024")]
    [InlineData(31, 12, 2023, "30122023")]
    [InlineData(29, 2, 2024, "28022024")]
    [InlineData(10, 11, 999, "0911999")]
    public void A_day_is_stored_under_its_day_counted_from_nought_its_month_and_its_year(int day, int month, int year, string key) =>
        Assert.Equal(key, store.GetFileName(day, month, year));

    /// <summary>
    /// The years cover the leap rules: 2024 is a leap year, 2023 is not, and 2100 is not although
    /// it divides by four.
    /// </summary>
    [Theory]
    [InlineData(2, 2024, 29)]
    [InlineData(2, 2023, 28)]
    [InlineData(2, 2100, 28)]
    [InlineData(4, 2024, 30)]
    [InlineData(12, 2024, 31)]
    public void Saving_a_month_gives_each_of_its_days_a_key_and_no_more(int month, int year, int days)
    {
        using var game = Game.Blank();
        // The array has 31 entries whatever the month, so for shorter months the surplus must be
        // dropped; a stray key would belong to a day that does not exist.
        store.SaveMonthRanking(month, year, Won(31, 3));

        string last = store.GetFileName(days, month, year), beyond = store.GetFileName(days + 1, month, year);
        Assert.Equal((true, false), (Prefs.Has(last), Prefs.Has(beyond)));
        Assert.Equal(Won(days, 3), store.LoadMonthRanking(month, year));
    }

    [Fact]
    public void The_points_of_a_won_day_come_back_after_a_restart_and_a_day_never_won_reads_nothing()
    {
        using var game = Game.Blank();
        store.SaveMonthRanking(2, 2024, Won(29, 1, 29));
        // The restart proves that the results are read from what was saved and not from memory.
        game.Restart();

        Assert.Equal((1, 1, 0), (store.GetDayMedal(1, 2, 2024), store.GetDayMedal(new DateTime(2024, 2, 29)), store.GetDayMedal(2, 2, 2024)));
        // March was never saved: its days read 0, and HasMonthRanking is what tells such a month
        // from one saved without wins.
        Assert.Equal((0, false), (store.GetDayMedal(5, 3, 2024), store.HasMonthRanking(3, 2024)));
        Assert.True(store.HasMonthRanking(2, 2024));
    }

    /// <summary>
    /// The day is cut to the month's length: 31 February reads the 28th in 2023 and the 29th in
    /// 2024.
    /// </summary>
    [Theory]
    [InlineData(31, 2, 2023, 28)]
    [InlineData(31, 2, 2024, 29)]
    [InlineData(31, 4, 2024, 30)]
    public void A_day_past_the_month_s_end_reads_its_last_day(int day, int month, int year, int lastDay)
    {
        using var game = Game.Blank();
        // Only the last day is won, so a result of 1 can come from no other day.
        store.SaveMonthRanking(month, year, Won(31, lastDay));

        Assert.Equal(1, store.GetDayMedal(day, month, year));
    }

    /// <summary>
    /// The cases sit on the edges: nine won days fall short of the bronze threshold of 10, ten
    /// reach it, and twenty reach silver.
    /// </summary>
    [Theory]
    [InlineData(new int[0], MedalType.None)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }, MedalType.None)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, MedalType.Bronze)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20 }, MedalType.Silver)]
    public void A_month_s_medal_follows_its_thresholds(int[] wonDays, MedalType medal)
    {
        using var game = Game.Blank();
        GameSettings.Instance.CalendarRankLevelUp = [10, 20];
        store.SaveMonthRanking(2, 2024, Won(29, wonDays));

        // Any day of the month will do as the date; the result covers the whole of February.
        var month = store.CreateTournamentData(new DateTime(2024, 2, 14));

        Assert.Equal((2024, 2, medal), (month.Year, month.Month, month.Medal));
        Assert.Equal((wonDays.Length, 29), (month.PointsEarned, month.PointsTotal));
        Assert.Equal(Won(29, wonDays), month.PointsPerDay);
    }

    /// <summary>
    /// The full month is tested first, so 28 of 28 days is gold even with thresholds of 30 and 40.
    /// With no wins, thresholds of 0 and 0 give silver, while 0 and 5 give bronze.
    /// </summary>
    [Theory]
    [InlineData(30, 40, 28, MedalType.Gold)]
    [InlineData(0, 0, 0, MedalType.Silver)]
    [InlineData(0, 5, 0, MedalType.Bronze)]
    public void Every_day_won_is_gold_whatever_the_thresholds_and_a_threshold_of_nothing_is_reached_with_nothing(
        int bronze, int silver, int wonDays, MedalType medal)
    {
        using var game = Game.Blank();
        GameSettings.Instance.CalendarRankLevelUp = [bronze, silver];
        store.SaveMonthRanking(2, 2023, Won(28, [.. Enumerable.Range(1, wonDays)]));

        Assert.Equal(medal, store.CreateTournamentData(2, 2023).Medal);
    }

    [Theory]
    [InlineData(13)]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_month_out_of_the_calendar_is_refused(int month)
    {
        using var game = Game.Blank();
        Assert.Throws<ArgumentOutOfRangeException>(() => store.CreateTournamentData(month, 2024));
    }

    [Fact]
    public void The_stored_months_are_found_from_the_first_to_the_first_gap_and_a_player_who_never_won_has_none()
    {
        using var game = Game.Blank();
        // The clock bounds the search for stored months, so it is set to a date after the months
        // saved below.
        game.Device.Clock.SetLocalNow(new DateTime(2024, 3, 10, 9, 0, 0));
        Assert.Empty(store.InitTournament());

        store.SaveMonthRanking(11, 2023, Won(30, 1));
        store.SaveMonthRanking(12, 2023, Won(31, 1, 2, 31));
        // January 2024 is missing, so the search ends there and this February is not returned
        // although it is stored.
        store.SaveMonthRanking(2, 2024, Won(29, 1));
        var months = store.InitTournament();

        Assert.Equal([(2023, 11, 1), (2023, 12, 3)], months.Select(month => (month.Year, month.Month, month.PointsEarned)));
    }

    /// <summary>
    /// Below bronze the goal is 10, below silver 20, and from there the month's length: 12 points
    /// need 8, and 20 points in April need 10. In February 2023, 25 points need 3, and a full month
    /// needs 0.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 10)]
    [InlineData(12, 4, 8)]
    [InlineData(20, 4, 10)]
    [InlineData(30, 4, 0)]
    [InlineData(25, 2, 3)]
    [InlineData(28, 2, 0)]
    public void The_points_to_the_next_medal_are_the_next_threshold_less_the_points(int points, int month, int needed)
    {
        using var game = Game.Blank();
        GameSettings.Instance.CalendarRankLevelUp = [10, 20];

        Assert.Equal(needed, store.CalculatePointsNeededToNextMedal(points, 2023, month));
    }

    [Fact]
    public void Summaries_count_a_missing_month_as_empty_and_scale_the_thresholds_by_the_months()
    {
        using var game = Game.Blank();
        GameSettings.Instance.CalendarRankLevelUp = [10, 20];
        store.SaveMonthRanking(11, 2023, Won(30, [.. Enumerable.Range(1, 12)]));
        store.SaveMonthRanking(12, 2023, Won(31, [.. Enumerable.Range(1, 20)]));
        var months = new List<TournamentData> { store.CreateTournamentData(11, 2023), store.CreateTournamentData(12, 2023) };

        // Twelve points reach the first medal step and lack 8 to silver, out of the 30 days of
        // November.
        Assert.Equal(new RankingData(1, 8, 12, 30), store.GetMonthRankingData(11, 2023, months));
        // January 2024 is not in the list, so it counts as 31 days without points, 10 short of
        // bronze.
        Assert.Equal(new RankingData(0, 10, 0, 31), store.GetMonthRankingData(1, 2024, months));
        // Two months double the thresholds to 20 and 40: 12 + 20 = 32 points stand at the first
        // step, 8 short of the second, out of 30 + 31 = 61 days.
        Assert.Equal(new RankingData(1, 8, 32, 61), store.GetGlobalRankingData(months));
        Assert.Equal("March 2024.txt", store.CreateFileName(3, 2024));
    }

    [Fact]
    public void A_challenge_s_payload_travels_as_json_with_its_date_and_knows_whether_it_is_today_s()
    {
        using var game = Game.Blank();
        game.Device.Clock.SetLocalNow(new DateTime(2024, 2, 29, 23, 59, 0));
        var payload = new DailyChallengesPayload { DateTime = Clock.Today, CalendarTryEarnPoints = 1 };

        string json = JsonConvert.SerializeObject(payload);
        var read = JsonConvert.DeserializeObject<DailyChallengesPayload>(json)!;

        // Day, Month and Year are written beside the full date, so renaming or reordering the
        // members changes the text that is passed on.
        Assert.Equal("""{"DateTime":"2024-02-29T00:00:00","CalendarTryEarnPoints":1,"Day":29,"Month":2,"Year":2024}""", json);
        Assert.Equal((Clock.Today, 1, true), (read.DateTime, read.CalendarTryEarnPoints, read.IsToday()));
        // From 23:59, 61 seconds lead past midnight, and the same payload is then no longer
        // today's.
        game.Step(GameTime.StepsPerSecond * 61);
        Assert.False(read.IsToday());
    }

    /// <summary>
    /// Zeros stand for no chosen date: they become DateTime.MinValue, for which the deal takes
    /// today.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0)]
    [InlineData(true, 2024, 2, 29)]
    public void A_challenge_s_deal_carries_its_day_or_today_and_the_chosen_draw_rule(bool drawOne, int year, int month, int day)
    {
        using var game = Game.Blank();
        game.Device.Clock.SetLocalNow(new DateTime(2024, 3, 31, 18, 0, 0));
        Injector.Get<SettingsModel>().SetValue(Setting.DealOneCard, drawOne);
        var date = year == 0 ? DateTime.MinValue : new DateTime(year, month, day);

        var deal = CalendarHelper.GetCalendarGame(GameSettings.Instance, date);
        var payload = JsonConvert.DeserializeObject<DailyChallengesPayload>(deal.Payload!)!;

        Assert.Equal((SolitaireMode.DailyChallenges, drawOne, 0), (deal.Mode, deal.IsOneCardSet, deal.Seed));
        Assert.Equal((year == 0 ? Clock.Today : date, 1), (payload.DateTime, payload.CalendarTryEarnPoints));
    }
}
