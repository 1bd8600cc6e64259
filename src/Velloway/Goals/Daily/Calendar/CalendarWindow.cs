/*
 * Builds the calendar window, wires its parts together and keeps them in step with the stored
 * results. Body creates the views, OnCreate subscribes to them, and OnStart either begins the win
 * sequence or opens the current month. Two fields steer the rest: currentDate names the month
 * shown, and selectedDay the day that Play starts. A month change redraws everything and then asks
 * the grid to pick a day, which comes back through OnDaySelectedHandler. RefreshAll is the common
 * redraw, reading the month's results once and handing them to the views.
 */
using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Results;
using Velloway.Goals.Daily.Trophies;
using Velloway.Goals.Missions;
using Velloway.Services.Ads;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>
/// The month of daily challenges: pick a day and play it, see the month's bar and trophy, and, after a win, watch the day's
/// star fly home and the bar grow.
/// </summary>
public sealed partial class CalendarWindow : PopUpWindowExtended<CalendarWindowSettings>
{
    public const string Title = "Daily Challenge";
    public const string NoDayWarning = "Cannot play daily challenge because of SelectedDate is 0";
    public const string PlayPlacement = "winning_deal_pressed";

    const float PortraitCell = 120;
    const float LandscapeCell = 96;
    const float CellGap = 8;
    const float TrophyWidth = 210;
    const float TrophyHeight = 280;
    const float MarkerTrophy = 96;
    const float DimOpacity = 1;

    readonly IOManager store = new();
    SolitaireCenter center = null!;
    /// <summary>
    /// Its month and year decide what is drawn; the day within the month does not matter to the
    /// views.
    /// </summary>
    DateTime currentDate;
    /// <summary>
    /// DateTime.MinValue means that no day is selected.
    /// </summary>
    DateTime selectedDay = DateTime.MinValue;
    /// <summary>
    /// The date of the last full redraw, or the default before the first; OnFrame compares it with
    /// today.
    /// </summary>
    DateTime drawnOn;

    public CalendarProgress Progress { get; private set; } = null!;

    public MonthChanger MonthChanger { get; private set; } = null!;

    public CalendarView Grid { get; private set; } = null!;

    public CurrentTrophyView TrophyView { get; private set; } = null!;

    public CalendarPlayButton PlayButton { get; private set; } = null!;

    public DateTime CurrentDate => currentDate;

    public DateTime SelectedDay => selectedDay;

    public override string AnalyticEvent => "dailychallange_dialog_open";

    public static Node Build()
    {
        bool isWide = WindowManagerNext.Orientation == WindowOrientation.Landscape;
        var window = Dialog.Create<CalendarWindow>(Title, window => window.Body(isWide), window => window.OnClose());
        if (isWide)
            Dialog.FrameOf(window).Panel.NoWiderThan(Theme.WideDialogWidth);
        return window;
    }

    /// <summary>
    /// Must have run before OnCreate, which subscribes to the views made here.
    /// </summary>
    IEnumerable<Node> Body(bool isWide)
    {
        float cell = isWide ? LandscapeCell : PortraitCell;
        MonthChanger = MonthChanger.Create();
        Grid = CalendarView.Create(cell, CellGap);
        TrophyView = CurrentTrophyView.Create(TrophyWidth, TrophyHeight);
        Progress = CalendarProgress.Create(MarkerTrophy);
        PlayButton = CalendarPlayButton.Create(OnPlay);
        var trophies = Buttons.Quiet("Trophies", OnTrophyRoom);
        var month = Column(DayOfWeeks.Create(cell, CellGap).Node, Grid.Node).Spaced(Theme.Gap / 2).Named("Month");
        var standing = Row(TrophyView.Node, Progress.Node.Grow()).Spaced(Theme.Gap).Named("Standing");
        var actions = Row(trophies, PlayButton.Node).Spaced(Theme.Gap).Named("Actions");
        if (isWide)
            return [Row(month, Column(MonthChanger.Node, standing, actions).Spaced(Theme.WideGap).Grow()).Spaced(Theme.WideGap)];
        return [MonthChanger.Node, month, standing, actions];
    }

    protected override void OnCreate()
    {
        center = Injector.Get<SolitaireCenter>();
        // Subscribed before OnStart, whose first OnMonthChanged already makes the grid raise
        // OnDaySelected.
        MonthChanger.OnCurrentDateChanged += OnMonthChanged;
        Grid.OnDaySelected += OnDaySelectedHandler;
    }

    protected override void OnStart()
    {
        var game = GameSettings.Instance;
        // The win path needs all four: daily mode, a won game, a star handed over in the options,
        // and the challenge's payload. Otherwise the calendar opens on today's month.
        if (center.Is(SolitaireMode.DailyChallenges) && game.IsGameWon && Option?.Reward is not null
            && center.TryGetPayload<DailyChallengesPayload>(out var payload))
        {
            var day = payload.DateTime.Date;
            OnMonthChanged(day);
            // Set after OnMonthChanged, which has just let the grid select a day of its own
            // choice.
            selectedDay = day;
            RefreshSelectedDay(null);
            // A pending win for this day is already stored, so the medal from before it comes from
            // the pending record; reading the store now would include the win. With no such
            // record, a day that already has a medal gets no animation, and any other day is
            // stored and animated.
            if (DailyChallengeWins.Pending is { } win && win.Day == day)
                AnimateReward(win.MedalBefore, alreadyStored: true);
            else if (store.GetDayMedal(day) > 0)
                Grid.AutoSelectDay();
            else
                AnimateReward(store.CreateTournamentData(day).Medal, alreadyStored: false);
            return;
        }
        OnMonthChanged(Clock.Today);
    }

    protected override void OnDestroy()
    {
        // Ends the running tween, whose steps and callback use this window's nodes.
        StopReward();
        MonthChanger.OnCurrentDateChanged -= OnMonthChanged;
        Grid.OnDaySelected -= OnDaySelectedHandler;
    }

    // The calendar may stay open over midnight: the new day opens, and a new month can be stepped to.
    protected override void OnFrame()
    {
        // A redraw during the spark's flight would show the day the star has just reached as not
        // won, since it is still marked as the reward day.
        if (drawnOn != default && drawnOn != Clock.Today && !IsRewarding)
            RefreshAll();
    }

    public override void OnShow()
    {
        if (!IsRewarding)
            RefreshAll();
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.PopIn(frame.Dim, frame.Panel, DimOpacity));
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.PopOut(frame.Dim, frame.Panel));
    }

    public void OnMonthChanged(DateTime date)
    {
        currentDate = date.Date;
        RefreshAll();
        // Must follow RefreshAll, because the choice is made from the cells' new state. A month
        // with no playable day, such as one wholly in the future, gives DateTime.MinValue and so
        // clears the selection.
        Grid.AutoSelectDay();
    }

    public void OnDaySelectedHandler(DateTime date)
    {
        selectedDay = date;
        RefreshSelectedDay(null);
    }

    public void RefreshAll()
    {
        // Recording today here keeps OnFrame from redrawing again until the date next changes.
        drawnOn = Clock.Today;
        var results = store.CreateTournamentData(currentDate);
        RefreshProgress(results, withAnimation: false);
        MonthChanger.SetData(currentDate);
        Grid.SetData(currentDate, results.PointsPerDay);
        // While a medal change is playing, setting the trophy here would swap it before it reaches
        // the top.
        if (!TrophyView.IsChanging)
            TrophyView.SetTrophyData(currentDate.Month, results.Medal);
        // Comes after Grid.SetData, since the selection is matched against the dates the cells
        // have just been given.
        RefreshSelectedDay(results);
    }

    public void RefreshProgress(TournamentData? results, bool withAnimation)
    {
        // Callers that hold no fresh results pass null, and the month is read from the store.
        results ??= store.CreateTournamentData(currentDate);
        Progress.SetData(currentDate.Month, results.PointsEarned, DateTime.DaysInMonth(currentDate.Year, currentDate.Month), withAnimation);
    }

    public void RefreshSelectedDay(TournamentData? results)
    {
        Grid.SetSelectedDay(selectedDay);
        // Null when nothing is selected or the selected day lies outside the month shown; the
        // button then reads Replay, as it does for a won day.
        var cell = selectedDay == DateTime.MinValue ? null : Grid.GetDay(selectedDay);
        PlayButton.SetPlayMode(cell is { State.Completed: false });
    }

    void OnPlay()
    {
        // The grid reports DateTime.MinValue when it finds no playable day, so there may be
        // nothing to start.
        if (selectedDay == DateTime.MinValue)
        {
            Log.Warning(NoDayWarning);
            return;
        }
        Injector.Get<AdvertisingService>().ShowInterstitial(PlayPlacement, null);
        Manager.CloseAll();
        Injector.Get<MissionService>().RemoveTasks();
        ContinueModeGame.Instance?.ClearAllDataCard(true);
        center.Play(CalendarHelper.GetCalendarGame(GameSettings.Instance, selectedDay));
    }

    void OnClose()
    {
        // With no game, or a finished one, on the table, play is started before the window closes;
        // a game in progress is left as it stands.
        if (!center.HasCurrentGame || center.CurrentGame.State == SolitaireGameState.Completed)
            center.Play();
        Close();
    }

    void OnTrophyRoom() => Manager.Show<TrophyRoomWindow>();
}
