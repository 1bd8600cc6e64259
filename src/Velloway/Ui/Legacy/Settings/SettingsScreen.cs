/*
 * Runs the older settings screen once Create has built its rows. OnStart wires the controls,
 * OnEnable reads the stored values into them again at each showing, and OnDisable saves. Most
 * handlers change the setting at once and ask afterwards, if at all: a new scoring mode or draw
 * rule leads to a question about a new deal. The values live in several places, GameSettings, the
 * settings model, the player model and the round, so a change may have to reach more than one of
 * them. Controls are refreshed without notice, so that showing a value doesn't count as changing
 * it.
 */
using System.Globalization;
using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Config;
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Loading;
using Velloway.Foundation.Settings;
using Velloway.Foundation.Sounds;
using Velloway.Goals.Daily.Results;
using Velloway.Progress.History;
using Velloway.Progress.Player;
using Velloway.Progress.Stats;
using Velloway.Services.Notifications;
using Velloway.Services.Rating;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Ui.Dialogs;
using Velloway.Ui.Layout;
using Velloway.Ui.Settings;

namespace Velloway.Ui.Legacy.Settings;

/// <summary>
/// The older settings screen: scoring, with its new-deal and score-reset questions, the switches, and the ways to the
/// statistics and the rules. Whichever way it is left, its changes are written down.
/// </summary>
public sealed partial class SettingsScreen : Component
{
    public const string ModeChangedTitle = "GAME MODE CHANGED";
    public const string ModeChangedText = "Would you like to start a new game, and play\nwith the new settings?";
    public const string ResetTitle = "RESET CUMULATIVE SCORE";
    public const string ResetText = "Do you want to delete the current cumulative scores?";

    /// <summary>
    /// The remote flag that lets the IQ row be seen; when it is missing the row is hidden.
    /// </summary>
    public const string IqEnableKey = "is_iq_enable";
    /// <summary>
    /// Counted from the moment the screen is shown: OnEnable sets the count back to zero.
    /// </summary>
    public const int TapsToReveal = 10;
    public const string TestNotificationTitle = "tile";
    public const string TestNotificationText = "test";

    /// <summary>The rows' distance from each side of a landscape screen.</summary>
    public const float LandscapeSidePadding = 150;
    public static readonly TimeSpan TestNotificationDelay = TimeSpan.FromSeconds(30);

    // No window tells the player that a daily challenge keeps the rule it was dealt with; the log says one is missing.
    const string CalendarBlockMissing = "PopUpCalendarBlockChange window is unavailable. Please check me!";

    // The other way round from the reminders' own: the test shows that either icon reaches the system.
    const string TestNotificationSmallIcon = "icon_0";
    const string TestNotificationLargeIcon = "icon_1";

    /// <summary>
    /// The toggles of the visible rows by setting key. The two hidden toggles have fields of their
    /// own instead.
    /// </summary>
    readonly Dictionary<string, SwitchScript> switches = [];
    /// <summary>
    /// In the order 0 standard, 1 Vegas, 2 cumulative Vegas, which ShowScoring relies on.
    /// </summary>
    readonly List<Node> scoringMarks = [];
    readonly List<Node> orientationObj = [];
    readonly List<Node> developmentModeObjects = [];
    readonly List<Node> hiddenRows = [];
    readonly List<DesignSelectorButton> designSelectors = [];
    readonly List<(string Group, Picture Image)> previews = [];
    /// <summary>
    /// This and the other fields set to null! are filled by Create before the component joins the
    /// tree; a screen made in any other way would fail on them.
    /// </summary>
    Stack containerSettingItems = null!;
    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the same object that OnStart subscribed to.
    /// </summary>
    DeviceOrientationHandler? orientationHandler;
    SwitchScript infinityUndoSwitch = null!;
    SwitchScript infinityHintSwitch = null!;
    TextField autobotSpeed = null!;
    TextField skinInputField = null!;
    Node iqRow = null!;
    Node list = null!;
    int infoButtonClickCount;

    /// <summary>
    /// The last mode the player confirmed, as 0, 1 or 2. Declining the question leaves it as it
    /// was, although the setting has changed by then.
    /// </summary>
    public int PrevScoringMode { get; private set; }

    /// <summary>The marks of the chosen orientation: portrait, landscape and automatic.</summary>
    public IReadOnlyList<Node> OrientationObj => orientationObj;

    /// <summary>The rows that ten taps on the information row reveal.</summary>
    public IReadOnlyList<Node> HiddenRows => hiddenRows;

    public IReadOnlyList<Node> DevelopmentModeObjects => developmentModeObjects;

    SettingsModel Model => Injector.Get<SettingsModel>();

    static GameSettings Game => GameSettings.Instance;

    /// <summary>The scoring marks, standard, Vegas and cumulative Vegas.</summary>
    public IReadOnlyList<Node> ScoringMarks => scoringMarks;

    /// <summary>
    /// Takes 0 for standard, 1 for Vegas and anything else for cumulative Vegas. The mode is stored
    /// and marked before the question is asked, so declining keeps the new mode and merely leaves
    /// the current deal alone.
    /// </summary>
    public void OnScoring(int value)
    {
        // Must be read before the assignment below overwrites it; the answer to the question
        // depends on the mode being left.
        bool wasCumulative = Game.IsCumulativeVegasSet;
        (Game.IsStandardSet, Game.IsVegasSet, Game.IsCumulativeVegasSet) = value switch
        {
            0 => (true, false, false),
            1 => (false, true, false),
            _ => (false, false, true),
        };
        PlayerPrefAPI.Set();
        ShowScoring();
        Sound.Instance?.Up();
        Ask(ModeChangedTitle, ModeChangedText, warning: false, () =>
        {
            // Coming from cumulative Vegas there is an old total to ask about, and the restart
            // waits for that second answer.
            if (wasCumulative)
                AskToResetScoreOnceClosed();
            else
                RestartWithNewSettings();
            PrevScoringMode = value;
        });
    }

    // The screen makes way first, so that the question about the old totals stands alone over the table. The wait
    // runs outside the screen, which stops its own routines once it is hidden.
    static void AskToResetScoreOnceClosed()
    {
        var popUps = PopUpManager.Instance;
        popUps?.Close();
        MainThread.StartRoutine(AskWhenStill(popUps));

        // Waits until the closing animation is over. Without a pop-up manager the condition is
        // false at once and the question comes without delay.
        static IEnumerable<Wait> AskWhenStill(PopUpManager? popUps)
        {
            yield return Wait.While(() => popUps is { IsAnimationRunning: true });
            // The restart is run whether the player agrees to the reset or declines it.
            AskToResetScore(RestartWithNewSettings);
        }
    }

    /// <summary>
    /// With nothing to follow, the totals are cleared but the deal on the table goes on.
    /// </summary>
    public void OnScoringReset() => AskToResetScore(null);

    public void ShowStats() => Injector.Get<WindowManagerNext>().Show<StatsWindow>();

    public void OnShowGameRulesWindow() => Injector.Get<WindowManagerNext>().Show<GameRulesWindow>();

    public void OnShowMoreGamesScreen() => Injector.Get<WindowManagerNext>().Show<MoreGamesWindow>();

    public void OnHowToPlay()
    {
        Sound.Instance?.Up();
        PopUpManager.Instance?.ShowRule();
    }

    public void OnVisualPlayBackground() => ShowSkins(SettingsSkinWindowSettings.Tabs.Background);

    public void OnVisualCardBacksSet()
    {
        Log.Info("OnVisualCardBacksSet");
        ShowSkins(SettingsSkinWindowSettings.Tabs.CardBack);
    }

    public void OnVisualCardFacesSet()
    {
        Log.Info("OnVisualCardFacesSet");
        ShowSkins(SettingsSkinWindowSettings.Tabs.CardFace);
    }

    /// <summary>
    /// Refreshes the table's view before closing, so that changed settings show as the screen goes.
    /// </summary>
    public void OnBack()
    {
        var center = Injector.Get<SolitaireCenter>();
        // True when, say, today's challenge was dealt with one card and the setting now says
        // three. It is only logged, and the screen still closes.
        if (center.Is(SolitaireMode.DailyChallenges) && Model.GetValue<bool>(Setting.DealOneCard) != center.CurrentGame.IsOneCardSet)
            Log.Error(CalendarBlockMissing);
        SolitaireStageViewHelperClass.Instance?.UpdateViewSettings();
        PopUpManager.Instance?.Close();
    }

    /// <summary>
    /// The values are those in the Orientations table, not positions in the list: 0 is automatic, 1
    /// portrait, and anything else landscape. The choice is saved at once and the ticks are then
    /// drawn from the stored value.
    /// </summary>
    public void OnOrientation(int value)
    {
        Model.SetValue(Setting.Orientation, value switch
        {
            0 => GameSettings.OrientationType.Auto,
            1 => GameSettings.OrientationType.Portrait,
            _ => GameSettings.OrientationType.Landscape,
        });
        Model.Save();
        Sound.Instance?.Up();
        ShowOrientation();
    }

    public void OnShowAboutScreen() => PopUpManager.Instance?.ShowAboutScreen();

    public void OnShowSupportScreen() => SupportManager.SendMail(SettingsWindow.SupportSubject);

    public void OnShowChangeUserNameScreen() => PopUpManager.Instance?.ShowChangeUserNameScreen();

    public void OnWinningDealSolitaireScreen() => PopUpManager.Instance?.ShowWinningDealSolitaireScreen();

    public void OnShowSubscribeSocialScreen() => PopUpManager.Instance?.ShowSubscribeSocialScreen();

    /// <summary>A developer's check that reminders reach the system: one, half a minute from now.</summary>
    public void SendNotification()
    {
        Log.Error("send");
        Injector.Get<LocalNotifications>().SendNotification(TestNotificationTitle, TestNotificationText, TestNotificationDelay,
            TestNotificationSmallIcon, TestNotificationLargeIcon, "");
    }

    public void OnShowPrivacyPolicyScreen() => Shell.OpenUrl(SettingsWindow.PrivacyPolicyUrl);

    /// <summary>
    /// Nine taps only raise the count; the tenth shows the rows. Later taps find the first row
    /// active and do nothing.
    /// </summary>
    public void OnInfo()
    {
        if (++infoButtonClickCount <= TapsToReveal - 1 || hiddenRows.Count == 0 || hiddenRows[0].Active)
            return;
        foreach (var row in hiddenRows)
            row.Active = true;
        // The rows take up room now, so the list has to be measured again.
        RebuildLayout();
    }

    protected override void OnStart()
    {
        Sound.Instance?.Shift();
        InitControls();
        LoadPreviews();
        orientationHandler = DeviceOrientationHandler.Instance;
        orientationHandler?.OnVerticalOrientationChanged += OnVerticalOrientationChanged;
        // The event tells of later changes only, so the present shape is applied by hand. Without
        // a handler the static layout check decides.
        OnVerticalOrientationChanged(orientationHandler?.IsVertical ?? DeviceOrientationHandler.IsVerticalLayout);
        foreach (var objects in developmentModeObjects)
            objects.Active = Runtime.IsDevelopment;
        // The flag defaults to false, so the IQ row stays hidden until the remote configuration
        // turns it on.
        if (!RemoteConfigStore.Instance.Get(IqEnableKey, false))
            iqRow.Active = false;
    }

    /// <summary>
    /// The event would otherwise keep a reference to this screen and call it after its end.
    /// </summary>
    protected override void OnDestroy() => orientationHandler?.OnVerticalOrientationChanged -= OnVerticalOrientationChanged;

    void OnVerticalOrientationChanged(bool isVertical)
    {
        // Landscape pads the rows by 150 on each side, and the panel may then be 300 wider;
        // portrait takes both back to 0.
        float side = isVertical ? 0 : LandscapeSidePadding;
        containerSettingItems.Padding = containerSettingItems.Padding with { Left = side, Right = side };

        // The panel widens by as much, so that the rows keep the width they have in portrait.
        var panel = Dialog.FrameOf(Node).Panel;
        panel.Sizing = panel.Sizing with { MaxWidth = Theme.DialogWidth + 2 * side };
    }

    // The screen is built once for the table, whatever shape the window takes later.
    protected override void OnResize() => list.Tall(MathF.Min(ListHeight, MathF.Max(Theme.ButtonHeight, Node.Height - FrameAroundList)));

    /// <summary>
    /// The same screen is shown again and again, and its values may have been changed elsewhere
    /// meanwhile, so everything on view is read anew.
    /// </summary>
    protected override void OnEnable()
    {
        OnResize();
        // Set without notice, or the refresh would run Changed and, for the draw rule, bring up
        // the question about a new deal.
        foreach (var (key, toggle) in switches)
            toggle.SetValueWithoutNotify(Shown(key));
        ShowScoring();
        ShowOrientation();
        // Each showing starts with the extra rows hidden and ten taps to go.
        infoButtonClickCount = 0;
        bool hid = false;
        foreach (var row in hiddenRows.Where(row => row.Active))
            (row.Active, hid) = (false, true);
        // The layout is settled again only if a row really went away.
        if (hid)
            RebuildLayout();
        // The player may have picked another table or card design in a window over this one.
        LoadPreviews();
    }

    // The screen is hidden rather than destroyed when it is left, by its back button, Escape or a window over it.
    protected override void OnDisable() => Keep();

    /// <summary>
    /// Writes both stores, as neither call stands in for the other here. Handlers such as
    /// ChangeAutobotSpeed and the unlimited undo switch don't save, and rely on this.
    /// </summary>
    static void Keep()
    {
        PlayerPrefAPI.Set();
        Injector.Get<SettingsModel>().Save();
    }

    /// <summary>
    /// Meant to run once, from OnStart: it adds handlers, and a second run would make each change
    /// count twice. Values are put in without notice, so no handler acts on them.
    /// </summary>
    void InitControls()
    {
        // Each pass has its own key, so each handler keeps the key of its own toggle.
        foreach (var (key, toggle) in switches)
        {
            toggle.SetValueWithoutNotify(Shown(key));
            toggle.OnIsCheckedChange += value => Changed(key, value);
        }
        // Written in the invariant culture because ChangeAutobotSpeed reads it that way; 1.5 keeps
        // its point in any language.
        autobotSpeed.Text = Model.GetValue<float>(Setting.AutobotSpeed).ToString(CultureInfo.InvariantCulture);
        autobotSpeed.EditingEnded += ChangeAutobotSpeed;
        // The same numbers that OnScoring takes, worked out from the stored flags.
        PrevScoringMode = Game.IsCumulativeVegasSet ? 2 : Game.IsVegasSet ? 1 : 0;
        ShowScoring();
        ShowOrientation();
        skinInputField.EditingEnded += ChangeSkinConfig;
        // The hidden switches write straight to GameSettings and pass by Changed.
        infinityUndoSwitch.SetValueWithoutNotify(Game.IsInfinityUndo);
        infinityUndoSwitch.OnIsCheckedChange += value => Game.IsInfinityUndo = value;
        infinityHintSwitch.SetValueWithoutNotify(Game.IsInfinityHint);
        infinityHintSwitch.OnIsCheckedChange += value => Game.IsInfinityHint = value;
        // The pills were made without an action; this gives each its own key to change to.
        foreach (var selector in designSelectors)
            selector.Button.Clicked += () => ChangeDesign(selector.Key);
        RefreshSelectors();
    }

    /// <summary>
    /// Text that is no number, zero or a negative is ignored and the old speed stays. "0.5" is
    /// taken; "1,5" is not, since a comma has no place in this format.
    /// </summary>
    void ChangeAutobotSpeed(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float speed) && speed > 0)
            Model.SetValue(Setting.AutobotSpeed, speed);
    }

    // The preference store writes each change as it comes.
    static void ChangeSkinConfig(string text)
    {
        Prefs.Set(SettingsWindow.SkinConfigKey, SettingsWindow.SkinConfigPrefix + text);
        DownloadableServiceInitializer.Setup();
    }

    /// <summary>
    /// The buttons are redrawn only when the change reports success.
    /// </summary>
    void ChangeDesign(string key)
    {
        if (DesignLinks.Change(key))
            RefreshSelectors();
    }

    /// <summary>
    /// Goes by the key the player model holds rather than the one clicked, so the buttons show the
    /// design really in use.
    /// </summary>
    void RefreshSelectors()
    {
        string key = Injector.Get<PlayerModel>().SkinKey;
        foreach (var selector in designSelectors)
            selector.SetCurrentDesign(key);
    }

    void ShowOrientation()
    {
        var orientation = Model.GetValue<GameSettings.OrientationType>(Setting.Orientation);
        // In the order of the Orientations table. A row added there needs an entry here too, or
        // the loop runs past the end.
        GameSettings.OrientationType[] marked = [GameSettings.OrientationType.Portrait, GameSettings.OrientationType.Landscape, GameSettings.OrientationType.Auto];
        for (int index = 0; index < orientationObj.Count; index++)
            orientationObj[index].Active = marked[index] == orientation;
    }

    void LoadPreviews()
    {
        // The sprite arrives through a callback, and until then a picture keeps what it had.
        foreach (var (group, image) in previews)
            AssetService.I?.Get(group, sprite => image.Sprite = sprite, preview: true);
    }

    void RebuildLayout()
    {
        // The change is announced first, so that the settling below takes it into account.
        Node.ContentChanged();
        Measuring.SettleLayout();
    }

    /// <summary>
    /// Turns a stored setting into a switch position. The draw rule is reversed: with one card
    /// stored as true, the "Draw three" switch is off. Left-handed play is read from the player's
    /// record.
    /// </summary>
    bool Shown(string key) => key switch
    {
        Setting.DealOneCard => !Model.GetValue<bool>(key),
        Setting.LeftHandMode => Injector.Get<PlayerModel>().LeftHandMode,
        _ => Model.GetValue<bool>(key),
    };

    /// <summary>
    /// The counterpart of Shown: a key treated specially there must be treated to match here. Cases
    /// that fall to the end save the preferences, while the settings model is written when the
    /// screen is left.
    /// </summary>
    void Changed(string key, bool value)
    {
        switch (key)
        {
            case Setting.DealOneCard:
                // Turns the switch's "draw three" back into "one card". This path does its own
                // saving, hence the return.
                OnNumberOfSuits(!value);
                return;
            case Setting.LeftHandMode:
                // The table reads the setting and the HUD the player's flag: both change, and the record keeps them.
                Model.SetValue(Setting.LeftHandMode, value);
                Injector.Get<PlayerModel>().LeftHandMode = value;
                break;
            case Setting.IqMode:
                Model.SetValue(key, value);
                // The round in play holds its own copy of the flag, so it is told as well.
                Injector.Get<RoundModel>().Set(RoundModel.Property.IQ, value);
                break;
            case Setting.ShowTimer:
                Model.SetValue(key, value);
                // Brings the timer on the table into line at once, without waiting for the screen
                // to close.
                SolitaireStageViewHelperClass.Instance?.UpdateViewSettings();
                break;
            case Setting.AutoComplete:
                Model.SetValue(key, value);
                StageManager.Instance?.ResetAllowAutoComplete(false);
                break;
            default:
                Model.SetValue(key, value);
                break;
        }
        PlayerPrefAPI.Set();
    }

    /// <summary>
    /// Stores the draw rule, true for one card, then asks about a new deal. Turning "Draw three" on
    /// stores false; if the player declines, true is stored again and the switch goes back to off.
    /// </summary>
    void OnNumberOfSuits(bool oneCardSet)
    {
        Model.SetValue(Setting.DealOneCard, oneCardSet);
        Model.Save();
        PlayerPrefAPI.Set();
        var center = Injector.Get<SolitaireCenter>();
        // With no game on the table there is nothing to deal again, and the stored rule is enough.
        if (!center.HasCurrentGame)
            return;
        // A day already played keeps its deal: the new rule waits for the next one, and the screens make way for the table.
        if (IsDailyAlreadyPlayed(center))
        {
            PopUpManager.Instance?.CloseAll();
            return;
        }
        Injector.Get<WindowManagerNext>().Show<ChangeRuleWarningWindow>(new ChangeRuleWarningWindowSettings(() => DealWithNewRule(center), () =>
        {
            Model.SetValue(Setting.DealOneCard, !oneCardSet);
            Model.Save();
            PlayerPrefAPI.Set();
            // Before the change the switch stood at the opposite of the old setting, which equals
            // oneCardSet. It is set without notice, or undoing the change would ask the question
            // again.
            switches[Setting.DealOneCard].SetValueWithoutNotify(oneCardSet);
        }));
    }

    /// <summary>
    /// True when the day's challenge is in the player's history, where -1 means no entry. The
    /// payload is looked at only for a daily challenge.
    /// </summary>
    static bool IsDailyAlreadyPlayed(SolitaireCenter center) =>
        center.Is(SolitaireMode.DailyChallenges) && center.TryGetPayload<DailyChallengesPayload>(out var payload)
        && Injector.Get<PlayerModel>().LogHistory.GetDailySeedId(payload.DateTime) != -1;

    void ShowScoring()
    {
        // In the order the scoring rows were built, one flag for each mark.
        bool[] chosen = [Game.IsStandardSet, Game.IsVegasSet, Game.IsCumulativeVegasSet];
        for (int index = 0; index < scoringMarks.Count; index++)
            scoringMarks[index].Active = chosen[index];
    }

    /// <summary>
    /// Clears the totals for draw one and draw three and the score of the round in play, and saves
    /// before going on. The next step also follows a refusal, which skips only the clearing.
    /// </summary>
    static void AskToResetScore(Action? then) => Ask(ResetTitle, ResetText, warning: true, () =>
    {
        (Game.ScoreCumulativeVegasOne, Game.ScoreCumulativeVegasThree) = (0, 0);
        Injector.Get<RoundModel>().Score = 0;
        PlayerPrefAPI.Set();
        then?.Invoke();
    }, then);

    /// <summary>
    /// Without a decline action, a refusal leaves things as they stand.
    /// </summary>
    static void Ask(string title, string text, bool warning, Action confirm, Action? decline = null) =>
        Injector.Get<WindowManagerNext>().Show<ConfirmableWindow>(
            new ConfirmableWindowSettings(OkYesNoScreen.Modes.YesNo, title, text, warning, confirm, decline));

    // The deal on the table is laid out again under the new scoring; a daily challenge keeps its own day.
    static void RestartWithNewSettings()
    {
        Game.IsCriticalChanges = true;
        ContinueModeGame.Instance?.ClearAllDataCard(true);
        if (Injector.Get<SolitaireCenter>().Is(SolitaireMode.DailyChallenges))
            StageManager.Instance?.GeneralRestartGame();
        else
            GameFlowDispatcher.Instance?.FromSettingsToGame();
        PlayerPrefAPI.Set();
        // Windows and pop-ups belong to two managers, so both are told to close before the table
        // is clear.
        Injector.Get<WindowManagerNext>().CloseAll();
        PopUpManager.Instance?.CloseAll();
    }

    // Another draw rule needs another deal: the next one of the same mode.
    static void DealWithNewRule(SolitaireCenter center)
    {
        Injector.Get<WindowManagerNext>().CloseAll();
        PopUpManager.Instance?.CloseAll();
        // The answer may come well after the question, so the game is looked for again. Without
        // one there is no mode to repeat, and the centre starts play by itself.
        if (center.HasCurrentGame)
            DealHelper.Play(center, center.CurrentGame.Mode);
        else
            center.Play();
    }

    static void ShowSkins(SettingsSkinWindowSettings.Tabs tab) =>
        Injector.Get<WindowManagerNext>().Show<SettingsSkinWindow>(new SettingsSkinWindowSettings(tab));
}
