/*
 * Checks the daily challenge calendar: the points and medals it stores, the star that flies in
 * after a win, the choice of month and day, and how it follows the clock. Tests start the game on
 * a fixed local date with BootOn, fill a month with WinDays or win a single day with WinChallenge,
 * and then look at the window from Open. Stored results are read back through a new IOManager, so
 * they do not depend on what the window shows.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Results;
using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Tests.Goals.Daily;

public class CalendarTests
{
    static readonly DateTime March10 = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// Zone and time are set before the boot, so the game never sees another date. The zone comes
    /// first because a local time means something only within one.
    /// </summary>
    static Game BootOn(DateTime localNow, string zone = "UTC") => Game.Boot(new()
    {
        BeforeBoot = game =>
        {
            game.Device.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
            game.Device.Clock.SetLocalNow(localNow);
        },
    });

    /// <summary>
    /// Without settling, only two frames run, which lets a test catch the star while it is still
    /// flying.
    /// </summary>
    static CalendarWindow Open(Game game, CalendarWindowSettings? settings = null, bool settles = true)
    {
        Injector.Get<WindowManagerNext>().Show<CalendarWindow>(settings);
        if (settles)
            game.Settle();
        else
            game.Step(2);
        return Injector.Get<WindowManagerNext>().TryGetWindow<CalendarWindow>(out var window) ? window : throw new InvalidOperationException("No calendar");
    }

    /// <summary>
    /// Wins without playing a card: it starts the day's challenge, marks the game as won and sends
    /// the action that completes it.
    /// </summary>
    static void WinChallenge(DateTime day)
    {
        Injector.Get<SolitaireCenter>().Play(CalendarHelper.GetCalendarGame(GameSettings.Instance, day));
        GameSettings.Instance.IsGameWon = true;
        Injector.Signal(new CompleteGameAction());
    }

    /// <summary>
    /// Writes the points straight to storage, one for each day from the 1st on. The array is as
    /// long as the month, so days must not exceed that length.
    /// </summary>
    static void WinDays(int month, int year, int days)
    {
        var store = new IOManager();
        var points = new int[DateTime.DaysInMonth(year, month)];
        for (int i = 0; i < days; i++)
            points[i] = 1;
        store.SaveMonthRanking(month, year, points);
    }

    /// <summary>
    /// The win on the 27th comes on top of the stored days: 9 + 1 makes 10 and bronze, 19 + 1 makes
    /// 20 and silver, while a single point earns no medal.
    /// </summary>
    [Theory]
    [InlineData(0, MedalType.None)]
    [InlineData(9, MedalType.Bronze)]
    [InlineData(19, MedalType.Silver)]
    public void A_won_challenge_keeps_its_point_though_the_player_quits_before_the_calendar_opens(int wonBefore, MedalType medal)
    {
        using var game = BootOn(new DateTime(2026, 3, 28, 12, 0, 0));
        WinDays(3, 2026, wonBefore);
        WinChallenge(new DateTime(2026, 3, 27));
        game.Step();
        // The calendar is never opened here, so the point has to be stored by the win itself and
        // not by the star's landing.
        game.Restart();

        var results = new IOManager().CreateTournamentData(3, 2026);
        Assert.Equal((1, wonBefore + 1, medal), (new IOManager().GetDayMedal(27, 3, 2026), results.PointsEarned, results.Medal));
    }

    [Fact]
    public void A_replayed_challenge_earns_nothing_more_and_a_classic_win_nothing_at_all()
    {
        using var game = BootOn(March10);
        WinChallenge(new DateTime(2026, 3, 4));
        WinChallenge(new DateTime(2026, 3, 4));
        // Play without an argument deals a classic game, which belongs to no day, so completing it
        // leaves the month at one point.
        Injector.Get<SolitaireCenter>().Play();
        Injector.Signal(new CompleteGameAction());

        Assert.Equal(1, new IOManager().CreateTournamentData(3, 2026).PointsEarned);
    }

    [Fact]
    public void After_a_win_the_star_flies_into_the_challenge_s_own_month_and_a_new_medal_changes_the_trophy()
    {
        using var game = BootOn(March10);
        // Nine stored days make the win on the 14th the tenth, which is what brings the bronze
        // trophy. The present month is March, so the calendar must also turn to February by
        // itself.
        WinDays(2, 2026, 9);
        WinChallenge(new DateTime(2026, 2, 14));
        var window = Open(game, new CalendarWindowSettings { Reward = new DailyStarReward(Scene.Root) }, settles: false);

        Assert.True(window.IsRewarding);
        // Both animations have to be over, or the trophy and the marker could still show their old
        // state.
        game.WaitUntil(() => !window.IsRewarding && !window.TrophyView.IsChanging);
        Assert.Equal("February 2026", window.MonthChanger.Label);
        Assert.True(window.Grid.GetDay(new DateTime(2026, 2, 14))!.State.Completed);
        Assert.Equal((MedalType.Bronze, "10/28"), (window.TrophyView.Trophy.Level, window.Progress.CoinMarker.Shown));
        Assert.Equal(10, new IOManager().CreateTournamentData(2, 2026).PointsEarned);
        // The flight uses up the waiting win, leaving none for a later opening.
        Assert.Null(DailyChallengeWins.Pending);
    }

    [Fact]
    public void A_replayed_win_opens_the_calendar_without_a_star_and_stores_nothing()
    {
        using var game = BootOn(March10);
        WinChallenge(new DateTime(2026, 3, 4));
        WinChallenge(new DateTime(2026, 3, 4));
        // A reward is passed in, but the second win of the same day added no point, so there is
        // nothing to fly.
        var window = Open(game, new CalendarWindowSettings { Reward = new DailyStarReward(Scene.Root) }, settles: false);

        Assert.False(window.IsRewarding);
        Assert.Empty(Scene.FindAll<Coin3d>());
        Assert.Equal(1, new IOManager().CreateTournamentData(3, 2026).PointsEarned);
    }

    [Fact]
    public void Opening_from_the_menu_after_a_win_shows_today_s_month_without_a_star()
    {
        using var game = BootOn(March10);
        WinChallenge(new DateTime(2026, 2, 14));
        // Opened without settings and so without a reward: the win in February neither launches a
        // star nor changes the month shown.
        var window = Open(game);

        Assert.False(window.IsRewarding);
        Assert.Equal("March 2026", window.MonthChanger.Label);
        Assert.Equal(new DateTime(2026, 3, 10), window.SelectedDay);
    }

    [Fact]
    public void The_month_changer_goes_back_to_January_2019_and_no_further_and_forward_to_the_present_month()
    {
        using var game = BootOn(March10);
        var window = Open(game);
        var changer = window.MonthChanger;
        Assert.False(changer.CanGoForward);

        // Starts one month above the lower end, so the first Previous reaches January and the
        // second must do nothing. The day of the month, 15, is kept on the way.
        window.OnMonthChanged(new DateTime(2019, 2, 15));
        changer.Previous();
        changer.Previous();
        Assert.Equal(("January 2019", false), (changer.Label, changer.CanGoBack));
        Assert.Equal(new DateTime(2019, 1, 15), window.CurrentDate);
        changer.Next();
        Assert.Equal("February 2019", changer.Label);
    }

    /// <summary>
    /// The cases are a leap day and the clock changes in Berlin. An hour after 01:30 on 29 March it
    /// is 03:30 the same day; two hours after 01:30 on 25 October it is 02:30, for the second time
    /// that night.
    /// </summary>
    [Theory]
    [InlineData("2028-02-28T23:30", "UTC", 60, 29, DayState.Time.Present, false)]
    [InlineData("2026-03-29T01:30", "Europe/Berlin", 60, 29, DayState.Time.Present, false)]
    [InlineData("2026-10-24T23:30", "Europe/Berlin", 60, 25, DayState.Time.Present, false)]
    [InlineData("2026-10-25T01:30", "Europe/Berlin", 120, 25, DayState.Time.Present, false)]
    public void The_calendar_follows_the_clock_over_midnight_whether_open_or_closed(
        string start, string zone, int minutes, int day, DayState.Time state, bool canStepForward)
    {
        // Each case runs twice: once with the time passing under the open window, and once with it
        // passing while the game is down and the window opened afterwards.
        foreach (bool isClosed in (bool[])[false, true])
        {
            using var game = BootOn(DateTime.Parse(start, System.Globalization.CultureInfo.InvariantCulture), zone);
            var window = Open(game);
            if (isClosed)
                game.Restart(() => game.Device.Clock.Advance(TimeSpan.FromMinutes(minutes)));
            else
                game.Device.Clock.Advance(TimeSpan.FromMinutes(minutes));
            if (isClosed)
                window = Open(game);
            game.Step();

            // Cells that pad the grid outside the month have the state None and must not be taken
            // for the day looked for.
            var cell = window.Grid.Days.First(cell => cell.State.Date.Day == day && cell.State.DayTime != DayState.Time.None);
            Assert.Equal((state, canStepForward), (cell.State.DayTime, window.MonthChanger.CanGoForward));
        }
    }

    [Fact]
    public void At_a_month_s_end_the_open_calendar_lets_the_player_step_into_the_new_month_and_a_fresh_one_opens_on_it()
    {
        using var game = BootOn(new DateTime(2026, 3, 31, 23, 59, 0));
        var window = Open(game);
        // Two minutes after 23:59 it is 00:01 on 1 April. The open window stays on March, with the
        // 31st now past and the way forward free.
        game.Device.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Step();

        Assert.Equal((DayState.Time.Past, true), (window.Grid.GetDay(new DateTime(2026, 3, 31))!.State.DayTime, window.MonthChanger.CanGoForward));
        window.MonthChanger.Next();
        Assert.Equal((DayState.Time.Present, new DateTime(2026, 4, 1)), (window.Grid.GetDay(new DateTime(2026, 4, 1))!.State.DayTime, window.SelectedDay));

        game.Restart();
        Assert.Equal("April 2026", Open(game).MonthChanger.Label);
    }

    [Fact]
    public void Days_to_come_cannot_be_played_and_a_won_day_offers_a_replay()
    {
        using var game = BootOn(March10);
        // Fills the 1st to the 10th, so today, the day selected on opening, is already won and the
        // button offers a replay.
        WinDays(3, 2026, 10);
        var window = Open(game);
        var grid = window.Grid;

        Assert.Equal(new DateTime(2026, 3, 10), window.SelectedDay);
        Assert.Equal("Replay", window.PlayButton.Text);
        Assert.False(grid.GetDay(new DateTime(2026, 3, 11))!.Node.Get<Button>()!.CanBeClicked);
        Assert.True(grid.GetDay(new DateTime(2026, 3, 10))!.Node.Get<Button>()!.CanBeClicked);
        game.Click(grid.GetDay(new DateTime(2026, 3, 9))!);
        Assert.Equal(new DateTime(2026, 3, 9), window.SelectedDay);
    }

    [Fact]
    public void Play_starts_the_selected_day_s_challenge_and_closing_after_a_win_deals_a_classic_game()
    {
        using var game = BootOn(March10);
        var window = Open(game);
        // The 3rd has not been won, so the button reads "Play", which is the text clicked next.
        game.Click(window.Grid.GetDay(new DateTime(2026, 3, 3))!);
        game.Click("Play");
        game.Settle();

        var center = Injector.Get<SolitaireCenter>();
        Assert.True(center.TryGetPayload<DailyChallengesPayload>(out var payload));
        Assert.Equal(new DateTime(2026, 3, 3), payload.DateTime);

        // Marks the challenge as finished without playing it, since the classic game is dealt on
        // closing only after a win.
        center.CurrentGame.State = SolitaireGameState.Completed;
        game.Click(Open(game).Node.Subtree().First(node => node.Name == "Close"));
        game.Settle();
        Assert.Equal(SolitaireMode.Classic, center.CurrentGame.Mode);
    }

    [Fact]
    public void A_month_grid_of_six_weeks_holds_every_month_from_its_weekday()
    {
        using var game = BootOn(March10);
        var window = Open(game);
        // August 2026 begins on a Saturday and has 31 days.
        window.Grid.SetData(new DateTime(2026, 8, 1), new int[31]);

        var days = window.Grid.Days;
        // Weeks begin on Sunday, so a Saturday is cell 6 and the 31st is cell 6 + 30 = 36. Five
        // weeks have only 35 cells and would lose the last two days.
        Assert.Equal((DayState.Time.None, 1, 31), (days[5].State.DayTime, days[6].State.Date.Day, days[36].State.Date.Day));
        Assert.Equal(DayState.Time.None, days[37].State.DayTime);
    }
}
