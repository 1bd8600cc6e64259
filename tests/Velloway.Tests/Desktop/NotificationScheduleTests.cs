/*
 * Drives the schedule with a clock that moves only when told to, so timers fire inside Advance on
 * the test's own thread and the list of shown titles can be checked straight after it.
 */
using Velloway.Desktop;

namespace Velloway.Tests.Desktop;

public class NotificationScheduleTests
{
    [Fact]
    public void Each_notification_shows_at_its_moment_in_order_of_their_moments_also_months_away()
    {
        var clock = new StepClock();
        var shown = new List<string>();
        using var schedule = new NotificationSchedule(clock, (title, _) => shown.Add(title));
        var now = clock.GetUtcNow().UtcDateTime;

        schedule.Add("in three months", "", now.AddMonths(3));
        schedule.Add("in an hour", "", now.AddHours(1));
        schedule.Add("in a quarter of an hour", "", now.AddMinutes(15));
        // Fourteen minutes stops one short of the first moment; the next 46 make exactly an hour,
        // so a single move brings two notifications due, added in the opposite order.
        clock.Advance(TimeSpan.FromMinutes(14));
        Assert.Empty(shown);
        clock.Advance(TimeSpan.FromMinutes(46));
        Assert.Equal(["in a quarter of an hour", "in an hour"], shown);

        // Far beyond what one timer can wait for.
        for (int day = 0; day < 95 && shown.Count < 3; day++)
            clock.Advance(TimeSpan.FromDays(1));
        // From 10 March three months is 92 days, within the loop's limit of 95.
        Assert.Equal("in three months", shown[^1]);
        Assert.Equal(0, schedule.Count);
    }

    [Fact]
    public void Cancelling_drops_what_was_still_to_come_and_a_later_one_still_shows()
    {
        var clock = new StepClock();
        var shown = new List<string>();
        using var schedule = new NotificationSchedule(clock, (title, _) => shown.Add(title));
        var now = clock.GetUtcNow().UtcDateTime;

        schedule.Add("dropped", "", now.AddMinutes(15));
        schedule.Clear();
        schedule.Add("kept", "", now.AddMinutes(30));
        // The hour passes both moments, so a notification that survived Clear would show up here.
        clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(["kept"], shown);
    }
}
