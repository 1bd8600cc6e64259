/*
 * Turns a change of focus into a queue of reminders, or into an empty one.
 * LocalPushNotificationService reports each change to CustomApplicationFocus: coming back empties
 * the queue, and leaving fills it if the player's setting allows. Each message goes through
 * ShowNotification, which takes a text from a pool kept between calls and hands LocalNotifications
 * a delay counted from the present moment.
 */
using Velloway.Foundation.Settings;

namespace Velloway.Services.Notifications;

/// <summary>
/// When the player leaves, schedules a series of notifications that call them back: one after a quarter of an hour, three
/// more that day or the next morning, three a day for five days from the day after tomorrow, and three monthly reminders.
/// Texts are drawn at random without repeating until the pool runs dry.
/// </summary>
public sealed partial class NotificationsHandler : Component
{
    public const string SmallIcon = "icon_1";
    public const string LargeIcon = "icon_0";
    public const int CountRepeatDays = 5;

    static readonly TimeSpan FirstDelay = TimeSpan.FromMinutes(15);
    static readonly int[] DelayHourForNotification = [1, 4, 6];
    static readonly int[] NextDaysNotifications = [8, 13, 18];
    static readonly int[] DelayMonthForNotification = [1, 2, 3];

    const int FirstRepeatDay = 2;
    const int LateHour = 22;
    const int MorningHour = 8;
    const int LatestMonthlyHour = 22;
    const int MonthlyFallbackHour = 10;

    readonly List<NotificationArray> actualNotificationsList = [];

    public enum TypeNotification
    {
        Daily = 0,
        Months = 1,
    }

    public IReadOnlyList<NotificationArray> TextNotifications { get; init; } = EverydayTexts;

    public IReadOnlyList<NotificationArray> TextForLongLostUser { get; init; } = LongLostTexts;

    static LocalNotifications Service => Injector.Get<LocalNotifications>();

    public void CustomApplicationFocus(bool focus)
    {
        if (focus)
        {
            Service.Initialize();
            return;
        }
        if (!Injector.Get<SettingsModel>().GetValue<bool>(Setting.Notifications))
            return;
        ShowNotification(TypeNotification.Daily, FirstDelay);
        ScheduleNotifications();
    }

    void ScheduleNotifications()
    {
        var now = Clock.Now;
        var lateToday = now.Date.AddHours(LateHour);
        foreach (int hours in DelayHourForNotification)
        {
            var delay = TimeSpan.FromHours(hours);
            // Left at 20:00, the one-hour message stays at 21:00, while the four-hour one would
            // fall at midnight, past 22:00, and moves to 4 - 1 + 8 = 11:00 tomorrow.
            if (now + delay > lateToday)
                delay = now.AddDays(1).Date.AddHours(hours - 1 + MorningHour) - now;
            ShowNotification(TypeNotification.Daily, delay);
        }
        // Days 2 to 6 at three hours each make 15 messages; day 1 is left to those moved over from
        // a late evening.
        for (int day = FirstRepeatDay; day < FirstRepeatDay + CountRepeatDays; day++)
        {
            foreach (int hour in NextDaysNotifications)
                ShowNotification(TypeNotification.Daily, now.AddDays(day).Date.AddHours(hour) - now);
        }
        // ShowNotification refills only an empty pool, so without this the monthly reminders would
        // use leftover daily texts first.
        actualNotificationsList.Clear();
        foreach (int months in DelayMonthForNotification)
        {
            var then = now.AddMonths(months);
            // The hour of leaving is kept from 8 to 22 inclusive, without its minutes: 14:40 gives
            // 14:00, while 23:30 or 3:00 gives 10:00.
            int hour = then.Hour is >= MorningHour and <= LatestMonthlyHour ? then.Hour : MonthlyFallbackHour;
            ShowNotification(TypeNotification.Months, then.Date.AddHours(hour) - now);
        }
    }

    void ShowNotification(TypeNotification type, TimeSpan delay)
    {
        if (actualNotificationsList.Count == 0)
            actualNotificationsList.AddRange(type == TypeNotification.Months ? TextForLongLostUser : TextNotifications);
        // Still empty after the refill means the source list has no texts, so nothing is sent.
        if (actualNotificationsList.Count == 0)
            return;
        int index = Rng.Range(0, actualNotificationsList.Count);
        var chosen = actualNotificationsList[index];
        Service.SendNotification(chosen.Title, chosen.Text, delay, SmallIcon, LargeIcon, "");
        actualNotificationsList.RemoveAt(index);
    }
}
