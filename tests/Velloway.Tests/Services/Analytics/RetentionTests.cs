/*
 * Checks the retention events by launching the game on chosen days and reading what each launch
 * adds to the log. The run is kept in preferences as a date, a counter and a sent status, which
 * carry over from one launch to the next.
 */
using Velloway.Services.Analytics;

namespace Velloway.Tests.Services.Analytics;

public class RetentionTests
{
    /// <summary>
    /// A second launch on day 0 sends nothing, nor do days 4 to 6. Day 8 is missed, so day 9 counts
    /// as day 0 of a new run and day 10 as its day 1.
    /// </summary>
    [Fact]
    public void Each_day_of_an_unbroken_run_is_reported_on_its_milestones_and_a_missed_day_starts_again()
    {
        // Days since the first launch, and what each launch reports.
        (int Day, string Sent)[] launches =
        [
            (0, "d0_retention"), (0, ""), (1, "d1_retention"), (2, "d2_retention"), (3, "d3_retention"),
            (4, ""), (5, ""), (6, ""), (7, "d7_retention"), (9, "d0_retention"), (10, "d1_retention"),
        ];
        using var game = Game.Boot();
        var firstDay = Clock.Today;
        List<string> reported = [];
        foreach (var (day, _) in launches)
        {
            // The first entry uses the launch made by Boot; later ones restart with the clock set
            // to noon of their day.
            if (reported.Count > 0)
                game.Restart(whileClosed: () => game.Device.Clock.SetLocalNow(firstDay.AddDays(day).AddHours(12)));
            int before = AnalyticsLog.Read().Count;
            game.Wait(6);
            reported.Add(string.Join(" ", AnalyticsLog.NamesAfter(before).Where(name => name.EndsWith("_retention", StringComparison.Ordinal))));
        }

        Assert.Equal(launches.Select(launch => launch.Sent), reported);
    }

    [Fact]
    public void A_stored_date_that_names_no_day_starts_the_run_again()
    {
        using var game = Game.Start(new()
        {
            BeforeBoot = _ =>
            {
                (int year, int month, int day, int counter, int sent) = (2026, 14, 40, 5, 1);
                Prefs.Set(RetentionController.YearKey, year);
                Prefs.Set(RetentionController.MonthKey, month);
                Prefs.Set(RetentionController.DayKey, day);
                Prefs.Set(RetentionController.CounterKey, counter);
                Prefs.Set(RetentionController.SendStatusKey, sent);
            },
        });
        game.Wait(7);

        Assert.Contains("d0_retention", AnalyticsLog.Names());
        Assert.Equal((Clock.Today.Month, 1), (Prefs.GetInt(RetentionController.MonthKey), Prefs.GetInt(RetentionController.CounterKey)));
    }
}
