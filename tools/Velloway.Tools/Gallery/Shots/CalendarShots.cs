using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Results;
using Velloway.Goals.Daily.Trophies;
using Velloway.Harness;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The daily challenges: the calendar, the trophy room and the unlock window, for a new player and a keen one.</summary>
static class CalendarShots
{
    public static IEnumerable<Shot> All =>
    [
        new("calendar-empty", game => Show<CalendarWindow>()),
        new("calendar-advanced", game => Show<CalendarWindow>()) { Options = new() { BeforeBoot = WinMany } },
        new("calendar-star-flight", StarFlight) { Options = new() { BeforeBoot = WinMany }, IsInMotion = true },
        new("trophy-room-empty", game => Show<TrophyRoomWindow>()),
        new("trophy-room-advanced", game => Show<TrophyRoomWindow>()) { Options = new() { BeforeBoot = WinMany } },
        new("unlock-daily-challenges", game => Show<UnlockDailyChallengeFeatureWindow>()),
    ];

    // Halfway home: the star of today's win, from where the win window showed its prize, over the calendar.
    static void StarFlight(Game game)
    {
        var prize = new Node("Prize").Sized(150).CenterAt(Anchor.Center, y: -300);
        Injector.Get<WindowManagerNext>().Node.AddChild(prize);
        game.Step();
        Injector.Get<SolitaireCenter>().Play(CalendarHelper.GetCalendarGame(GameSettings.Instance, Clock.Today));
        GameSettings.Instance.IsGameWon = true;
        Injector.Signal(new CompleteGameAction());
        Injector.Get<WindowManagerNext>().Show<CalendarWindow>(new CalendarWindowSettings { Reward = new DailyStarReward(prize) });
        game.Wait(1.1f);
    }

    static void Show<T>() where T : Window => Injector.Get<WindowManagerNext>().Show<T>();

    // Every month since the start, each with a different share won, and the present month won up to yesterday.
    static void WinMany(Game game)
    {
        var store = new IOManager();
        var today = Clock.Today;
        int[] shares = [31, 12, 22, 5, 31, 18, 0, 25, 31, 10, 3, 20];
        for (var month = new DateTime(2019, 1, 1); month <= today; month = month.AddMonths(1))
        {
            int days = DateTime.DaysInMonth(month.Year, month.Month);
            int won = month.Year == today.Year && month.Month == today.Month ? today.Day - 1 : Math.Min(days, shares[(month.Month + month.Year) % 12]);
            store.SaveMonthRanking(month.Month, month.Year, [.. Enumerable.Range(1, days).Select(day => day <= won && day % 7 != 3 || day <= won && won == days ? 1 : 0)]);
        }
    }
}
