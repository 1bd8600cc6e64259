using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Loading;
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Results;
using Velloway.Services.Ads;
using Velloway.Table.Controller;
using Velloway.Ui.Dialogs;
using Velloway.Ui.Layout;

namespace Velloway.Table.Hud;

/// <summary>
/// Receives the HUD's presses and the deal invokers of the current-deal service, and passes them on to the game controller.
/// One for the table; <see cref="Instance"/> while it lives.
/// </summary>
public sealed partial class HUDController : Component
{
    public const string NewDealPlacement = "winning_deal_pressed";
    public const string RestartPlacement = "restart_game";
    public const string SettingsWindowName = "SettingsWindow";
    public const string ThemeWindowName = "ThemePopupWindow";

    public const string AllChallengesWonTitle = "Warning";
    public const string AllChallengesWonText = "You finish all available challenges for today. \n You can play winning solitaire now.";

    static readonly PerRun<HUDController?> Live = new();

    AdvertisingService advertisingService = null!;
    DeviceOrientationHandler? orientation;

    public static HUDController? Instance => Live.Value;

    /// <summary>The game controller, as the HUD's presses and the table's touches reach it.</summary>
    public IHUDActions? ManagerHUD { get; private set; }

    public ICardActions? ManagerCardActions { get; private set; }

    /// <summary>The daily challenges' medals, day by day.</summary>
    public IOManager IOManager { get; } = new();

    static StageManager? Controller => StageManager.Instance;

    protected override void OnCreate() => Live.Value = this;

    protected override void OnStart()
    {
        advertisingService = Injector.Get<AdvertisingService>();
        Injector.Get<RoundModel>().Set(RoundModel.Property.IQ, Injector.Get<SettingsModel>().GetValue<bool>(Setting.IqMode));
        (ManagerHUD, ManagerCardActions) = (Controller, Controller);
        Session.LastSessionTime = Clock.Today;
        orientation = DeviceOrientationHandler.Instance;
        orientation?.OnVerticalOrientationChanged += AdMediationController.Instance.ChangeSmartBanner;
        AdMediationController.Instance.ChangeSmartBanner(DeviceOrientationHandler.IsVerticalLayout);
        Injector.AddHandler<UseAutoCompleteSignal>(OnAutoCompleteSignal);
        Injector.AddHandler<UseHintSignal>(OnHintSignal);
        Injector.AddHandler<UseUndoSignal>(OnUndoSignal);
    }

    protected override void OnDestroy()
    {
        if (Live.Value == this)
            Live.Value = null;
        if (advertisingService is null)
            return;
        orientation?.OnVerticalOrientationChanged -= AdMediationController.Instance.ChangeSmartBanner;
        Injector.RemoveHandler<UseAutoCompleteSignal>(OnAutoCompleteSignal);
        Injector.RemoveHandler<UseHintSignal>(OnHintSignal);
        Injector.RemoveHandler<UseUndoSignal>(OnUndoSignal);
    }

    /// <summary>The menu button, and the congratulation window's.</summary>
    public void OnGamePressed() => Controller?.PopUpMenu();

    public void OnOptionsPressed() => OpenOverTable(SettingsWindowName);

    public void OnThemePressed() => OpenOverTable(ThemeWindowName);

    /// <summary>The current-deal service's way to a new deal.</summary>
    public void OnPopupNewGamePress(bool isRandom) => StartNewGame(isRandom, false, true);

    public void StartNewGame(bool isRandom, bool isForceChoose, bool showADs)
    {
        if (showADs)
            ShowAds(NewDealPlacement);
        ContinueModeGame.Instance?.ClearAllDataCard(true);
        var record = GameSettings.Instance;
        record.RandomDeal = isRandom && (isForceChoose || record.ProbabilityWinningSolitaire < Rng.Range(1, 101));
        ManagerHUD?.OnNewGamePressed();
    }

    /// <summary>The current-deal service's way to a restart.</summary>
    public void OnPopupRepeatGamePress()
    {
        ShowAds(RestartPlacement);
        ManagerHUD?.OnRestartPressed();
    }

    public void ShowAds(string placementName) => advertisingService.ShowInterstitial(placementName, null);

    /// <summary>Plays the latest daily challenge not yet won, looking back from today to the calendar's first day.</summary>
    public void OnStartCalendarGame()
    {
        var record = GameSettings.Instance;
        var today = Clock.Today;
        for (var day = today; day >= CalendarStart(record, today); day = day.AddDays(-1))
        {
            if (IOManager.GetDayMedal(day.Day, day.Month, day.Year) != 0)
                continue;
            ContinueModeGame.Instance?.ClearAllDataCard(true);
            record.IsGameStarted = false;
            Injector.Get<SolitaireCenter>().Play(CalendarHelper.GetCalendarGame(record, day));
            return;
        }
        Injector.Get<WindowManagerNext>().Show<ConfirmableWindow>(new ConfirmableWindowSettings(OkYesNoScreen.Modes.Ok,
            AllChallengesWonTitle, AllChallengesWonText, false, () => GameFlowDispatcher.Instance?.StageManager?.OnNewGame(), null));
    }

    // A calendar whose stored first day is no date at all goes back no further than today.
    static DateTime CalendarStart(GameSettings record, DateTime today)
    {
        try
        {
            var start = new DateTime(record.StartYear, record.StartMonth, record.StartDay);
            return start > today ? today : start;
        }
        catch (ArgumentOutOfRangeException)
        {
            return today;
        }
    }

    void OpenOverTable(string windowName)
    {
        ManagerCardActions?.OnClickAnywhere();
        Injector.Get<WindowManagerNext>().Show(windowName);
    }

    void OnAutoCompleteSignal(UseAutoCompleteSignal _) => OnPressAutoComplete();

    void OnHintSignal(UseHintSignal _) => OnHintsPressed();

    void OnUndoSignal(UseUndoSignal _) => OnUndoPressed();
}
