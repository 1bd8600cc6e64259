using Velloway.Engine.Deals;
using Velloway.Events.Gems;
using Velloway.Events.Gems.Views;
using Velloway.Events.Rotation;
using Velloway.Events.SpecialCards;
using Velloway.Foundation.Config;
using Velloway.Foundation.Startup;
using Velloway.Goals.Journey;
using Velloway.Goals.Journey.Map;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Services.Ads;
using Velloway.Skins.Art;
using Velloway.Skins.Art.Backgrounds;
using Velloway.Skins.TableBackground;
using Velloway.Table.Hud;
using Velloway.Ui.Art;
using Velloway.Ui.Dialogs;
using Velloway.Ui.Layout;

namespace Velloway.Foundation.Loading;

/// <summary>
/// The window that covers the play scene while it loads, with four pulsing suit plates. When the game is ready it lets a
/// new player straight into the table; a returning one gets a new-game button, a way onto the running journey, and the
/// windows that open a session: welcome back, today's challenge, and the offer to go back to an unfinished deal.
/// </summary>
public sealed class LoadingScene : Window
{
    public const string NeedButtonKey = "is_need_continue_button_at_splash";
    public const string Placement = "start_screen";

    const float PlateSize = 190;
    const float PlateGap = 40;
    const float SuitInset = 36;
    const float RimWidth = 5;
    // Brisk: the deal has begun under it.
    const float FadeSeconds = 0.25f;
    const float ButtonWidth = 640;
    const int TimeLeftUnits = 2;
    const float CrestSize = Theme.EmblemSize * 1.35f;
    const float TitleWidth = 720;

    bool isNeedButton;
    Routine? setTextTask;
    PlayerModel player = null!;
    SolitaireCenter center = null!;
    JourneyService journey = null!;

    public required Node LoadingText { get; init; }

    /// <summary>The starter felt that the window shows under its plates and buttons.</summary>
    public required Node Felt { get; init; }

    public required Button NewGameButtonPortrait { get; init; }

    public required Button NewGameButtonLandscape { get; init; }

    public required Node ButtonContainerPortrait { get; init; }

    public required Node ButtonContainerLandscape { get; init; }

    public required Button JourneyButtonPortrait { get; init; }

    public required Button JourneyButtonLandscape { get; init; }

    public required Label TimeLeftOfJourneyPortrait { get; init; }

    public required Label TimeLeftOfJourneyLandscape { get; init; }

    public required SplashSuitsAnimation SuitsAnimation { get; init; }

    public static Node Build()
    {
        // Laid as the table lays its own picture, so that the starter felt does not shift as the window gives way to it.
        var felt = new Node("Felt").Fill().Add(BackgroundPicture.Create());
        BackgroundPicture.Show(felt, Backgrounds.All[0]);
        var plates = new Node("Suits").Sized(4 * PlateSize + 3 * PlateGap, PlateSize * 1.6f);
        List<(Node, Graphic)> suits = [];
        for (int suit = 0; suit < 4; suit++)
        {
            var image = new Picture(Suits.Icon(suit)).Tinted(Suits.ColorOf(suit));
            // A brass rim around each suit keeps its shape in view while the pulse turns it white.
            var rim = new Picture(Suits.Icon(suit)).Tinted(Theme.Brass);
            var plate = new Node($"Plate {suit + 1}").Sized(PlateSize)
                .Carrying(new Box(Theme.Card, Theme.PanelRadius * 0.6f) { Shadow = Theme.PanelShadow, Outline = Theme.Brass, OutlineWidth = 4 })
                .With(rim.Fill(Insets.All(SuitInset - RimWidth)), image.Fill(Insets.All(SuitInset)))
                .CenterAt(Anchor.Center, x: (suit - 1.5f) * (PlateSize + PlateGap));
            plates.AddChild(plate);
            suits.Add((plate, image));
        }
        var title = Text.OnFelt("Velloway", Theme.FigureSize);
        title.Font = Font.Display;
        title.Wraps = false;
        var loading = Text.OnFelt("Loading…", Theme.BodySize).Named("Loading");
        var (portraitButton, landscapeButton) = (Buttons.Main("New Game", null).NoWiderThan(ButtonWidth), Buttons.Main("New Game", null));
        var (portraitJourney, portraitJourneyButton, portraitLeft) = JourneyButton();
        var (landscapeJourney, landscapeJourneyButton, landscapeLeft) = JourneyButton();
        var portrait = Column(portraitButton.Grow(0), portraitJourney.NoWiderThan(ButtonWidth).Grow(0)).Spaced(Theme.Gap).Named("Buttons portrait").Hidden();
        // Side by side, the two ways in are of one width, whether or not the journey's is shown, and stand level: the
        // journey's time left hangs below its button instead of lifting it, and the pair sits in the middle as one.
        var side = Row(Spacer(), landscapeButton.Grow(0).Wide(ButtonWidth), landscapeJourney.Grow(0).Wide(ButtonWidth), Spacer())
            .Spaced(Theme.WideGap).Aligned(Anchor.Top);
        var landscape = Column(Spacer(), side.Node, Spacer()).Spaced(0).Named("Buttons landscape").Hidden();
        var crest = new Picture(Emblems.Aces).Sized(CrestSize).Named("Crest");
        var masthead = Column(crest, title.Named("Title").Tall(Theme.FigureSize * 1.3f), Flourish.Of(TitleWidth)).Spaced(0).Named("Masthead");
        // A returning player's ways in take the place of the suit plates once they have gone, and the line under them
        // keeps its room, so that nothing leaves a gap or moves.
        var stage = new Node("Plates or buttons").Carrying(new Overlap()).With(plates, portrait.Node, landscape.Node);
        var status = new Node("Status").Tall(Theme.BodySize * 1.5f).With(loading.Node.Fill());
        var content = Column(masthead, stage, status)
            .Spaced(Theme.WideGap).Named("Content").Fill(Insets.All(Theme.ScreenMargin));
        var animation = new SplashSuitsAnimation { Suits = suits };
        var window = new LoadingScene
        {
            LoadingText = loading.Node,
            Felt = felt.Node,
            NewGameButtonPortrait = portraitButton.Get<Button>()!,
            NewGameButtonLandscape = landscapeButton.Get<Button>()!,
            ButtonContainerPortrait = portrait.Node,
            ButtonContainerLandscape = landscape.Node,
            JourneyButtonPortrait = portraitJourneyButton,
            JourneyButtonLandscape = landscapeJourneyButton,
            TimeLeftOfJourneyPortrait = portraitLeft,
            TimeLeftOfJourneyLandscape = landscapeLeft,
            SuitsAnimation = animation,
        };
        return new Node(nameof(LoadingScene)).Fill().Solid()
            .With(felt.Node, content.Node)
            .Carrying(animation, window);
    }

    // The journey's way in carries the campaign's time left under its name.
    static (Node Place, Button Button, Label TimeLeft) JourneyButton()
    {
        var button = Buttons.Quiet("Journey", null);
        var timeLeft = Text.OnFelt("", Theme.CaptionSize).Named("Time left");
        return (Column(button, timeLeft.Node).Spaced(Theme.Gap / 4).Named("Journey").Hidden(), button.Get<Button>()!, timeLeft);
    }

    /// <remarks>
    /// Over a table of the same felt only what lies on the felt fades: the felt itself would fade into its own pixels, and
    /// every frame of the fade would have to draw the whole window again for nothing.
    /// </remarks>
    public override Tween? HideAnimation()
    {
        if (Felt.Get<Picture>() is { } felt && Scene.Find<BackgroundView>() is { } table && table.ShowsAs(felt))
            Felt.Active = false;
        return Node.FadeTo(0, FadeSeconds);
    }

    protected override void OnCreate() => Injector.AddHandler<OnReadyToPlaySignal>(LoadingComplete);

    protected override void OnStart() => SuitsAnimation.Show();

    protected override void OnDisable() => ScreenOrientationTracker.ChangeScreenOrientation -= ApplyOrientation;

    // A later signal must not reach a window that has gone.
    protected override void OnDestroy() => Injector.RemoveHandler<OnReadyToPlaySignal>(LoadingComplete);

    void LoadingComplete(OnReadyToPlaySignal _)
    {
        TimeProfiler.Track("BOOT", "Finish");
        Injector.Get<WindowManagerNext>().Register(this, WindowOrientation.Multiscreen);
        isNeedButton = RemoteConfigStore.Instance.Get(NeedButtonKey, true);
        player = Injector.Get<PlayerModel>();
        center = Injector.Get<SolitaireCenter>();
        journey = Injector.Get<JourneyService>();
        if (isNeedButton && player.LogHistory.Session > 1)
        {
            setTextTask = Run(SetUpButtons());
            NewGameButtonPortrait.Clicked += OnNewGameClick;
            NewGameButtonLandscape.Clicked += OnNewGameClick;
            JourneyButtonPortrait.Clicked += OnJourneyGameClick;
            JourneyButtonLandscape.Clicked += OnJourneyGameClick;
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
        ShowJourneyButtons();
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

    void ShowJourneyButtons()
    {
        bool shown = player.IsAvailable(FeatureType.Journey) && journey.IsAvailable() && journey.CurrentEvent?.IsCompleted() == false;
        string timeLeft = shown ? journey.CurrentEvent!.DueDate.GetRemainingTime(TimeLeftUnits) : "";
        foreach (var (button, label) in (ReadOnlySpan<(Button, Label)>)[(JourneyButtonPortrait, TimeLeftOfJourneyPortrait), (JourneyButtonLandscape, TimeLeftOfJourneyLandscape)])
        {
            button.Node.Parent!.Active = shown;
            label.Text = timeLeft;
        }
    }

    // Taken one at a time as windows close; each rule is asked when its turn comes. Agreeing to today's challenge leaves
    // the unfinished deal behind, so its offer is not made after all.
    void QueueSessionWindows()
    {
        var history = player.LogHistory;
        Manager.ShowIf<WelcomeBackWindow>(() => history.TodaySessions == 1 && history.DaysInGame > 1);
        var rotation = Injector.Get<SpecialEventsServiceManager>();
        if (player.IsAvailable(FeatureType.CollectionEvent)
            && rotation.CurrentEvent is { IsPresented: false, EventType: CollectionEvent.TYPE }
            && Injector.Get<SpecialCardEventService>().CurrentEvent is { } special)
            Manager.ShowIf<NewCollectionEventWindow>(new WS<CollectionEvent>(special), null);
        if (player.IsAvailable(FeatureType.CollectionEvent)
            && rotation.CurrentEvent is { IsPresented: false, EventType: MergeCollectionEvent.Type }
            && Injector.Get<MergeCollectionEventService>().CurrentEvent is { } gems)
            Manager.ShowIf<NewMergeCollectionEventWindow>(new WS<MergeCollectionEvent>(gems), null);
        bool isInterrupted = true;
        Manager.ShowIf<ProposeActionWindow>(new ProposeSettings
        {
            Type = FeatureType.DailyChallenges,
            IsNeedBacklight = false,
            AgreeAction = () =>
            {
                isInterrupted = false;
                HUDController.Instance?.OnStartCalendarGame();
                Close();
            },
        }, () => history.TodaySessions == 1 && player.IsAvailable(FeatureType.DailyChallenges));
        Manager.ShowIf<ContinueGameWindow>(() => center.CurrentGame is { State: not SolitaireGameState.Completed, Moves: > 0 } && isInterrupted);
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

    void OnJourneyGameClick()
    {
        setTextTask?.Stop();
        GameFlowDispatcher.Instance?.LazyLaunch();
        Manager.Show<JourneyWindow>();
        Close();
    }
}
