using System.Runtime.CompilerServices;
using Velloway.Services.Analytics;
using Velloway.Table.Assists;
using Velloway.Table.Effects;
using Velloway.Ui.Dialogs;
using static Velloway.Ui.Legacy.PopUpData;

namespace Velloway.Ui.Legacy;

/// <summary>
/// The older pop-up system of the table: screens placed once in the scene, shown on a stack over the table. It is also
/// the one place that answers the back key, which closes the top legacy pop-up or, with none, sends the game away.
/// </summary>
public sealed class PopUpManager : Component
{
    static readonly PerRun<PopUpManager?> instance = new();

    /// <summary>The table's pop-up manager, if the table is loaded.</summary>
    public static PopUpManager? Instance
    {
        get
        {
            Log.Warning("PopUpManager is obsolete");
            return instance.Value;
        }
    }

    /// <summary>Where every shown screen is placed.</summary>
    public required Node Holder { get; init; }

    public required PopUpAnimator Animator { get; init; }

    /// <summary>The full-screen blocker that the table raises around some of its card moves.</summary>
    public required Node InputBlocker { get; init; }

    public Node? SettingScreen { get; set; }

    public Node? StatsScreen { get; set; }

    public Node? DialogScreen { get; set; }

    public Node? WinningDealSolitaireScreen { get; set; }

    public Node? ChangeUserNameScreen { get; set; }

    public Node? SubscribeSocialScreen { get; set; }

    public Node? AboutScreen { get; set; }

    public Node? CustomCardBackScreen { get; set; }

    public bool IsAnimationRunning => Animator.IsAnimationRunning;

    /// <summary>The manager with its dim, holder and blockers, and the general dialog placed in it.</summary>
    public static PopUpManager Build()
    {
        var dim = new PopupBackground();
        var holder = new Node("Holder").Fill();
        var animationBlocker = new Node("Animation blocker").Fill().Solid().Hidden();
        var inputBlocker = new Node("Input blocker").Fill().Solid().Hidden();
        var animator = new PopUpAnimator { InputBlocker = animationBlocker, Background = dim };
        var dialog = DialogWindowScreen.Create().Hidden();
        var manager = new PopUpManager { Holder = holder, Animator = animator, InputBlocker = inputBlocker, DialogScreen = dialog };
        new Node(nameof(PopUpManager)).Fill().Carrying(animator, manager).With(
            new Node("Dim").Fill().Carrying(Dialog.Dimming(), dim).Hidden(),
            holder.With(dialog),
            animationBlocker,
            inputBlocker);
        return manager;
    }

    /// <summary>Pushes a screen that is already active and in place, over a table whose hint glow and arrow then go.</summary>
    public void Show(Node popUp, AnimationTypes type, CallbackDelegate? callback)
    {
        Animator.Show(popUp, type, callback);
        TableEffects.Instance?.StopLightCards();
        AutoHintArrowView.Instance?.IsActiveGraphic(false);
    }

    public void ShowSettings()
    {
        GameEventsLogger.LogEvent("settings_dialog_open");
        ShowScreen(Required(SettingScreen), AnimationTypes.FromLeft);
    }

    public void ShowStats()
    {
        GameEventsLogger.LogEvent("stats_dialog_open");
        ShowScreen(Required(StatsScreen), AnimationTypes.FromRight);
    }

    public void ShowWinningDealSolitaireScreen() => ShowScreen(Required(WinningDealSolitaireScreen), AnimationTypes.FromRight);

    public void ShowChangeUserNameScreen() => ShowScreen(Required(ChangeUserNameScreen), AnimationTypes.FromDown);

    public void ShowSubscribeSocialScreen() => ShowScreen(Required(SubscribeSocialScreen), AnimationTypes.Fade);

    public void ShowAboutScreen() => ShowScreen(Required(AboutScreen), AnimationTypes.Fade);

    public void ShowCustomCardBackScreen() => ShowScreen(Required(CustomCardBackScreen), AnimationTypes.FromRight);

    /// <summary>Shows the rules screen of the legacy templates: the screen itself, which is built once and reused.</summary>
    public void ShowRule() => ShowScreen(Required(WindowSettings.Instance.RulePref), AnimationTypes.FromRight);

    /// <summary>Fills the general dialog and fades it in, unless it is shown already.</summary>
    public void ShowDialog(string headData, string infoData, IReadOnlyList<ResultButtonData> buttonData, Font fontStyles,
        bool isNeedCrossButton, Action? close, Sprite? centralImage)
    {
        var dialog = Required(DialogScreen);
        if (Animator.IsVisible(dialog))
            return;
        dialog.Active = true;
        dialog.SetParentInPlace(Holder);
        var screen = dialog.GetBelow<DialogWindowScreen>(includeInactive: true)
            ?? throw new InvalidOperationException($"{dialog} holds no dialog.");
        screen.Init(headData, infoData, buttonData, fontStyles, isNeedCrossButton, close, centralImage);
        screen.Build();
        Show(dialog, AnimationTypes.Fade, null);
    }

    /// <summary>Asks through the window framework's confirmation dialog; there is no legacy screen to give back.</summary>
    public OkYesNoScreen? ShowOkYesNoDialog(OkYesNoScreen.Modes mode, string title, string text, bool isShownWarningSign,
        Action? onYesClicked, Action? onNoClicked)
    {
        Injector.Get<WindowManagerNext>().Show<ConfirmableWindow>(
            new ConfirmableWindowSettings(mode, title, text, isShownWarningSign, onYesClicked, onNoClicked));
        return null;
    }

    public void Close() => Animator.CloseLastWindow();

    public void CloseAll() => Animator.CloseAll();

    public void VisibleInputBlocker(bool isVisible) => InputBlocker.Active = isVisible;

    protected override void OnCreate() => instance.Value = this;

    protected override void OnDestroy()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.Escape))
            return;
        if (Animator.StackedPopupsCount > 0)
            Animator.CloseLastWindow();
        else
            Shell.Minimize();
    }

    void ShowScreen(Node screen, AnimationTypes type)
    {
        if (Animator.IsVisible(screen))
            return;
        screen.Active = true;
        screen.SetParentInPlace(Holder);
        Animator.Show(screen, type, null);
    }

    static Node Required(Node? screen, [CallerArgumentExpression(nameof(screen))] string name = "") =>
        screen ?? throw new InvalidOperationException($"{name} is not placed in the scene.");
}
