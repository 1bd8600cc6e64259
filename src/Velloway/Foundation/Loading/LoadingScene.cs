using Velloway.Engine.Deals;
using Velloway.Foundation.Config;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Services.Ads;
using Velloway.Skins.Art;
using Velloway.Skins.Art.Backgrounds;
using Velloway.Table.Hud;
using Velloway.Ui.Dialogs;
using Velloway.Ui.Layout;

namespace Velloway.Foundation.Loading;

/// <summary>
/// The window that covers the play scene while it loads, with four pulsing suit plates. When the game is ready it lets a
/// new player straight into the table; a returning one gets a new-game button, and the offer to go back to an unfinished
/// deal.
/// </summary>
public sealed class LoadingScene : Window
{
    public const string NeedButtonKey = "is_need_continue_button_at_splash";
    public const string Placement = "start_screen";

    const float PlateSize = 190;
    const float PlateGap = 40;
    const float SuitInset = 36;
    const float FadeSeconds = 0.4f;
    const float ButtonWidth = 640;

    bool isNeedButton;
    Routine? setTextTask;
    PlayerModel player = null!;
    SolitaireCenter center = null!;

    public required Node LoadingText { get; init; }

    public required Button NewGameButtonPortrait { get; init; }

    public required Button NewGameButtonLandscape { get; init; }

    public required Node ButtonContainerPortrait { get; init; }

    public required Node ButtonContainerLandscape { get; init; }

    public required SplashSuitsAnimation SuitsAnimation { get; init; }

    public static Node Build()
    {
        var plates = new Node("Suits").Sized(4 * PlateSize + 3 * PlateGap, PlateSize * 1.6f);
        List<(Node, Graphic)> suits = [];
        for (int suit = 0; suit < 4; suit++)
        {
            var image = new Picture(Suits.Icon(suit)).Tinted(Suits.ColorOf(suit));
            var plate = new Node($"Plate {suit + 1}").Sized(PlateSize)
                .Carrying(new Box(Theme.Card, Theme.PanelRadius * 0.6f) { Shadow = Theme.PanelShadow, Outline = Theme.Brass, OutlineWidth = 4 })
                .With(image.Fill(Insets.All(SuitInset)))
                .CenterAt(Anchor.Center, x: (suit - 1.5f) * (PlateSize + PlateGap));
            plates.AddChild(plate);
            suits.Add((plate, image));
        }
        var title = Text.OnFelt("Velloway", Theme.FigureSize);
        title.Font = Font.Display;
        title.Wraps = false;
        var loading = Text.OnFelt("Loading…", Theme.BodySize).Named("Loading");
        var (portraitButton, landscapeButton) = (Buttons.Main("New Game", null).NoWiderThan(ButtonWidth), Buttons.Main("New Game", null));
        var portrait = Column(portraitButton).Named("Buttons portrait").Hidden();
        var landscape = Row(landscapeButton).Named("Buttons landscape").Hidden();
        var content = Column(title.Named("Title").Tall(Theme.FigureSize * 1.3f), plates, loading.Tall(Theme.BodySize * 1.5f), portrait, landscape)
            .Spaced(Theme.WideGap).Named("Content").Fill(Insets.All(Theme.ScreenMargin));
        var animation = new SplashSuitsAnimation { Suits = suits };
        var window = new LoadingScene
        {
            LoadingText = loading.Node,
            NewGameButtonPortrait = portraitButton.Get<Button>()!,
            NewGameButtonLandscape = landscapeButton.Get<Button>()!,
            ButtonContainerPortrait = portrait.Node,
            ButtonContainerLandscape = landscape.Node,
            SuitsAnimation = animation,
        };
        return new Node(nameof(LoadingScene)).Fill().Solid()
            .With(new Picture(Backgrounds.All[0]) { Fit = PictureFit.Cover }.Fill().Named("Felt"), content.Node)
            .Carrying(animation, window);
    }

    public override Tween? HideAnimation() => Node.FadeTo(0, FadeSeconds);

    protected override void OnCreate() => Injector.AddHandler<OnReadyToPlaySignal>(LoadingComplete);

    protected override void OnStart() => SuitsAnimation.Show();

    protected override void OnDisable() => ScreenOrientationTracker.ChangeScreenOrientation -= ApplyOrientation;

    // A later signal must not reach a window that has gone.
    protected override void OnDestroy() => Injector.RemoveHandler<OnReadyToPlaySignal>(LoadingComplete);

    void LoadingComplete(OnReadyToPlaySignal _)
    {
        Injector.Get<WindowManagerNext>().Register(this, WindowOrientation.Multiscreen);
        isNeedButton = RemoteConfigStore.Instance.Get(NeedButtonKey, true);
        player = Injector.Get<PlayerModel>();
        center = Injector.Get<SolitaireCenter>();
        if (isNeedButton && player.LogHistory.Session > 1)
        {
            setTextTask = Run(SetUpButtons());
            NewGameButtonPortrait.Clicked += OnNewGameClick;
            NewGameButtonLandscape.Clicked += OnNewGameClick;
            return;
        }
        GameFlowDispatcher.Instance?.LazyLaunch();
        Close();
    }

    IEnumerable<Wait> SetUpButtons()
    {
        yield return Wait.Frame;
        SuitsAnimation.Hide();
        yield return Wait.Until(() => SuitsAnimation.State == SplashSuitsAnimation.Hidden);
        LoadingText.Active = !isNeedButton;
        ApplyOrientation();
        ScreenOrientationTracker.ChangeScreenOrientation += ApplyOrientation;
        QueueSessionWindows();
    }

    void ApplyOrientation()
    {
        ButtonContainerPortrait.Active = isNeedButton && Screen.Height > Screen.Width;
        ButtonContainerLandscape.Active = isNeedButton && Screen.Width > Screen.Height;
    }

    /// <summary>
    /// The windows of a session's start, each shown in turn when the one before has gone. Taking the day's challenge leaves
    /// the unfinished deal behind, so its offer no longer comes.
    /// </summary>
    void QueueSessionWindows()
    {
        var history = player.LogHistory;
        bool IsFirstToday() => history.TodaySessions == 1;
        Manager.ShowIf<WelcomeBackWindow>(() => IsFirstToday() && history.DaysInGame > 1);
        bool isInterrupted = true;
        var challenge = new ProposeSettings
        {
            Type = FeatureType.DailyChallenges,
            AgreeAction = () =>
            {
                isInterrupted = false;
                HUDController.Instance?.OnStartCalendarGame();
                Close();
            },
        };
        Manager.ShowIf<ProposeActionWindow>(challenge, () => IsFirstToday() && player.IsAvailable(FeatureType.DailyChallenges));
        Manager.ShowIf<ContinueGameWindow>(() =>
            isInterrupted && center.CurrentGame is { State: not SolitaireGameState.Completed, Moves: > 0 });
    }

    void OnNewGameClick()
    {
        setTextTask?.Stop();
        Injector.Get<AdvertisingService>().ShowInterstitial(Placement, null);
        if (center.Is(SolitaireMode.Classic) && center.CurrentGame.Moves == 0)
            GameFlowDispatcher.Instance?.LazyLaunch();
        else
            center.Play();
        Close();
    }
}
