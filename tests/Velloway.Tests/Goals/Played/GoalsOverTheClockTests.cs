/*
 * Boots the game with the device clock at a chosen local time and zone, moves that clock and
 * checks what becomes of the daily goals and the journey campaign. The tests press buttons or read
 * the menu's items, and look up the state behind them in the injector's services. Two of the tests
 * run each case twice: once with the clock moved under a running game, once with it moved while
 * the game is closed.
 */
using System.Globalization;
using Velloway.Engine.Deals;
using Velloway.Goals.Journey;
using Velloway.Goals.Missions;
using Velloway.Progress.Player;
using Velloway.Ui.Menu;

namespace Velloway.Tests.Goals.Played;

/// <summary>The goals and the journey as the clock moves on, with the game open and with it closed meanwhile.</summary>
public class GoalsOverTheClockTests
{
    const int DailyGoalsLevel = 9;

    // The clock runs on with the frames that a start takes.
    static readonly TimeSpan Moment = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Each evening is ten minutes before a midnight that is easy to miscount: the end of January,
    /// 28 and 29 February of a leap year, and in Berlin the eve and the day of both clock changes,
    /// when a day lasts 23 or 25 hours.
    /// </summary>
    [Theory]
    [InlineData("UTC", "2026-01-31T23:50")]
    [InlineData("UTC", "2028-02-28T23:50")]
    [InlineData("UTC", "2028-02-29T23:50")]
    [InlineData("Europe/Berlin", "2026-03-28T23:50")]
    [InlineData("Europe/Berlin", "2026-03-29T23:50")]
    [InlineData("Europe/Berlin", "2026-10-24T23:50")]
    [InlineData("Europe/Berlin", "2026-10-25T23:50")]
    public void The_day_s_goals_last_until_local_midnight_and_the_goals_button_then_shows_the_new_day_s(string zone, string evening)
    {
        foreach (bool isClosed in (bool[])[false, true])
        {
            var made = DateTime.Parse(evening, CultureInfo.InvariantCulture);
            using var game = BootOn(made, zone);
            // The level that brings the daily goals, which a player keeps from one start to the next.
            var player = Injector.Get<PlayerModel>();
            player.Level = DailyGoalsLevel;
            player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyMissions));
            game.Settle();
            var yesterday = OpenedGoals(game);
            Assert.Equal(4, yesterday.Count);
            // The goals expire at the coming local midnight: those made on 2026-01-31 at 23:50 end
            // on 2026-02-01 at 00:00.
            Assert.All(yesterday, goal => Assert.Equal(made.Date.AddDays(1), goal.Lifetime));
            Close(game);

            // This leads to 23:58, when the same goals must still stand in the same order; the
            // twelve minutes added later lead to 00:10 of the next day.
            game.Device.Clock.Advance(TimeSpan.FromMinutes(8));
            Assert.Equal(yesterday, OpenedGoals(game));
            Close(game);

            // Kept as an action because in the closed case the clock has to move between shutdown
            // and start, so Reopen hands it to the restart.
            var later = () => game.Device.Clock.Advance(TimeSpan.FromMinutes(12));
            if (isClosed)
                Reopen(game, later);
            else
                later();
            var today = OpenedGoals(game);

            Assert.Equal(4, today.Count);
            Assert.All(today, goal => Assert.Equal(made.Date.AddDays(2), goal.Lifetime));
            Assert.DoesNotContain(today, goal => goal.Lifetime == made.Date.AddDays(1));
        }
    }

    /// <summary>
    /// The fourteen days are counted on the wall clock, so the hour stays the same though the
    /// elapsed time varies: 335 hours across the March change in Berlin, 337 across the October
    /// one. The last case crosses 29 February.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2026-03-20T19:00", "2026-04-03T19:00")]
    [InlineData("Europe/Berlin", "2026-10-18T19:00", "2026-11-01T19:00")]
    [InlineData("UTC", "2028-02-20T08:00", "2028-03-05T08:00")]
    public void A_campaign_ends_at_its_hour_on_its_last_day_and_the_next_one_takes_over_open_or_closed(string zone, string start, string due)
    {
        foreach (bool isClosed in (bool[])[false, true])
        {
            using var game = BootOn(DateTime.Parse(start, CultureInfo.InvariantCulture), zone);
            Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Journey));
            var journey = Injector.Get<JourneyService>();
            journey.SetupCurrentEvent();
            var first = journey.CurrentEvent!;
            Assert.Equal(DateTime.Parse(due, CultureInfo.InvariantCulture), first.DueDate, Moment);

            game.Device.Clock.SetLocalNow(first.DueDate.AddMinutes(-1));
            Assert.Contains(MenuItems(), item => item.Title == "Journey" && item.RemainingTime.StartsWith("1m", StringComparison.Ordinal));

            var past = () => game.Device.Clock.SetLocalNow(first.DueDate.AddMinutes(1));
            if (isClosed)
            {
                Reopen(game, past);
            }
            else
            {
                // In an open game the menu drops the journey once the due time has passed, before
                // any new campaign has been set up.
                past();
                // The next deal the player asks for moves the journey on.
                Assert.DoesNotContain(MenuItems(), item => item.Title == "Journey");
                Injector.Get<SolitaireCenter>().Play();
                game.Settle();
            }

            journey = Injector.Get<JourneyService>();
            Assert.Equal("Demo_2", journey.CurrentEvent?.Key);
            Assert.True(journey.IsAvailable());
            // The new fourteen days run from now and not from the old due date. The two lie a
            // minute apart, which a tolerance of ten seconds can tell.
            Assert.Equal(Clock.Now.AddDays(14), journey.CurrentEvent!.DueDate, Moment);
            Assert.Contains(MenuItems(), item => item.Title == "Journey" && item.RemainingTime.Length > 0);
        }
    }

    [Theory]
    [InlineData("Europe/Berlin", "2026-10-25T01:40", 60, 30)]
    [InlineData("UTC", "2026-05-10T12:00", 0, -24 * 60)]
    public void A_campaign_keeps_its_levels_when_the_clock_goes_back_before_its_start(string zone, string boot, int minutesToStart, int minutesAfter)
    {
        // In Berlin the campaign starts at 02:40 summer time, and half an hour later the clocks read 02:10 winter time.
        using var game = BootOn(DateTime.Parse(boot, CultureInfo.InvariantCulture), zone);
        // Elapsed time is added instead of a local time being set, because 02:40 comes twice in
        // Berlin that night.
        game.Device.Clock.Advance(TimeSpan.FromMinutes(minutesToStart));
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Journey));
        var journey = Injector.Get<JourneyService>();
        journey.SetupCurrentEvent();
        var first = journey.CurrentEvent!;
        journey.Complete(0);
        journey.Complete(1);

        // The second case passes a negative span, -1440 minutes, which puts the clock back a whole
        // day.
        game.Device.Clock.Advance(TimeSpan.FromMinutes(minutesAfter));
        Assert.True(Clock.Now < first.StartDate);
        // Asking for a deal is what moves an expired campaign on, so this is where a campaign that
        // seems not to have started yet could be lost.
        Injector.Get<SolitaireCenter>().Play();
        game.Settle();

        Assert.Same(first, journey.CurrentEvent);
        Assert.Equal(("Demo_1", 2), (first.Key, first.CurrentProgress));
        Assert.True(journey.IsAvailable());
        Assert.Contains(MenuItems(), item => item.Title == "Journey" && item.RemainingTime.Length > 0);
    }

    static Game BootOn(DateTime localNow, string zone) => Game.Boot(new()
    {
        BeforeBoot = game =>
        {
            // The zone goes in first, so that the local time is set with that zone already in
            // force.
            game.Device.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
            game.Device.Clock.SetLocalNow(localNow);
        },
    });

    /// <summary>
    /// FindAll builds a new list, so a result that a test keeps does not gain or lose goals when
    /// the service's own list changes.
    /// </summary>
    static List<Mission> Goals() => Injector.Get<MissionService>().Missions().FindAll(goal => !goal.OneShot);

    /// <summary>The goals the window lists when the player presses the goals' button on the table.</summary>
    static List<Mission> OpenedGoals(Game game)
    {
        // The window stays open afterwards, so a caller closes it before pressing the button
        // again.
        game.Click("Goals");
        game.Settle();
        Assert.True(Injector.Get<WindowManagerNext>().IsShown<MissionsWindow>());
        return Goals();
    }

    /// <summary>Starts the game again after that happened while it was closed, and lets the returning player in.</summary>
    static void Reopen(Game game, Action whileClosed)
    {
        game.Restart(whileClosed).Settle();
        game.Click("New Game");
        game.Settle();
    }

    static void Close(Game game)
    {
        game.Click("Close");
        game.Settle();
    }

    static List<MenuItem> MenuItems() => MenuHelper.WindowSettings(Injector.Get<SolitaireCenter>(), null).Items;
}
