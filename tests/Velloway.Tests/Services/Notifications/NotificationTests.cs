/*
 * Checks which reminders are scheduled when the player leaves the game and what becomes of them on
 * return or restart. NotificationsHandler reacts to the loss of focus by filling
 * LocalNotifications, and the tests read its Pending list or what the device has shown. Time comes
 * from the device's clock, so a test sets or advances that clock and then steps the game to let a
 * call come due.
 */
using Velloway.Foundation.Settings;
using Velloway.Services.Notifications;

namespace Velloway.Tests.Services.Notifications;

public class NotificationTests
{
    /// <summary>
    /// The 10th exists in every month, so the monthly reminders can be expected on the same day
    /// number.
    /// </summary>
    static readonly DateTime Day = new(2026, 3, 10);

    /// <summary>
    /// The first call comes 15 minutes after leaving. Leaving at 21:00 still allows a call at
    /// 22:00, but leaving at 21:30 moves the second one to 08:00 the next day. The monthly hour is
    /// the hour of leaving, except that 23:10 gives 10:00.
    /// </summary>
    [Theory]
    [InlineData("10:00", "10:15 11:00 14:00 16:00", "10:00")]
    [InlineData("21:30", "21:45 +1 08:00 +1 11:00 +1 13:00", "21:00")]
    [InlineData("21:00", "21:15 22:00 +1 11:00 +1 13:00", "21:00")]
    [InlineData("23:10", "23:25 +1 08:00 +1 11:00 +1 13:00", "10:00")]
    public void Leaving_the_game_schedules_the_day_s_calls_five_days_of_three_and_three_monthly_reminders(string left, string firstDay, string monthly)
    {
        using var game = Game.Boot();
        var now = Day + TimeSpan.Parse(left, System.Globalization.CultureInfo.InvariantCulture);
        game.Device.Clock.SetLocalNow(now);

        Injector.Get<NotificationsHandler>().CustomApplicationFocus(false);

        var due = Injector.Get<LocalNotifications>().Pending.Select(notification => notification.Due).ToList();
        // 4 first calls, 5 × 3 daily ones and 3 monthly ones make 22.
        Assert.Equal(22, due.Count);
        Assert.Equal(firstDay, string.Join(" ", due.Take(4).Select(moment => Describe(moment, now))));
        // Days 2 to 6 after leaving: from 10 March that is the 12th to the 16th, at 08:00, 13:00
        // and 18:00.
        var daily = Enumerable.Range(2, 5).SelectMany(days => new[] { 8, 13, 18 }.Select(hour => now.Date.AddDays(days).AddHours(hour)));
        Assert.Equal(daily, due.Skip(4).Take(15));
        // Counting months as year × 12 + month keeps the difference right across a year's end.
        Assert.Equal([1, 2, 3], due.TakeLast(3).Select(moment => (moment.Year - now.Year) * 12 + moment.Month - now.Month));
        Assert.All(due.TakeLast(3), moment => Assert.Equal((now.Day, monthly), (moment.Day, moment.ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture))));
    }

    [Fact]
    public void With_notifications_off_leaving_schedules_nothing()
    {
        using var game = Game.Boot();
        Injector.Get<SettingsModel>().SetValue(Setting.Notifications, false);

        Injector.Get<NotificationsHandler>().CustomApplicationFocus(false);

        Assert.Empty(Injector.Get<LocalNotifications>().Pending);
    }

    [Fact]
    public void Texts_are_drawn_without_repeating_until_their_pool_runs_dry()
    {
        using var game = Game.Boot();
        // The first 19 calls (4 + 15) draw from these 20 texts, so no repeat is needed. The three
        // monthly ones share a pool of one, which has to be refilled each time.
        var everyday = Enumerable.Range(1, 20).Select(n => new NotificationArray($"Title {n}", $"Text {n}")).ToArray();
        var handler = new NotificationsHandler { TextNotifications = everyday, TextForLongLostUser = [new("Long", "Lost")] };

        handler.CustomApplicationFocus(false);

        var texts = Injector.Get<LocalNotifications>().Pending.Select(notification => notification.Text).ToList();
        Assert.Equal(19, texts.Take(19).Distinct().Count());
        Assert.All(texts.Take(19), text => Assert.StartsWith("Text ", text, StringComparison.Ordinal));
        Assert.Equal(["Lost", "Lost", "Lost"], texts.TakeLast(3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_in_the_background_shows_each_call_when_due_and_coming_back_drops_the_rest(bool minimised)
    {
        using var game = Game.Boot();
        var pending = Injector.Get<LocalNotifications>();

        // A minimised game plays no frames: the system's schedule, not the game, must show the call.
        if (minimised)
            game.Device.Minimize();
        else
            game.Send(new(DeviceEventKind.FocusLost));
        game.Step();
        Assert.Equal(22, pending.Pending.Count);
        // Fifteen minutes is the delay of the first call, so exactly one comes due.
        game.Device.Clock.Advance(TimeSpan.FromMinutes(15));
        game.Step();

        var shown = Assert.Single(game.Device.Notifications);
        Assert.Contains(shown, NotificationsHandlerTexts());
        if (minimised)
            game.Device.Restore();
        else
            game.Send(new(DeviceEventKind.FocusGained));
        game.Step();
        Assert.Empty(pending.Pending);
        game.Device.Clock.Advance(TimeSpan.FromHours(2));
        game.Step();
        Assert.Single(game.Device.Notifications);
    }

    [Fact]
    public void Every_run_starts_with_nothing_waiting()
    {
        using var game = Game.Boot();
        Injector.Get<NotificationsHandler>().CustomApplicationFocus(false);

        game.Restart();

        Assert.Empty(Injector.Get<LocalNotifications>().Pending);
        Assert.Contains(game.Logged, entry => entry.Message == "Push-notifications had been disabled automatically");
    }

    static IEnumerable<(string, string)> NotificationsHandlerTexts() =>
        new NotificationsHandler().TextNotifications.Select(text => (text.Title, text.Text));

    /// <summary>
    /// The mark "+1 " stands for any later date, not for a count of days.
    /// </summary>
    static string Describe(DateTime moment, DateTime now) =>
        (moment.Date > now.Date ? "+1 " : "") + moment.ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
