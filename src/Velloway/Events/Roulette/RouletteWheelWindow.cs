using Velloway.Progress.Player;
using Velloway.Progress.Views;
using Velloway.Services.Ads;

namespace Velloway.Events.Roulette;

/// <summary>
/// The prize wheel. Each spin costs the day's price in tokens; the prize is drawn and granted as the wheel starts to slow,
/// and the wheel then comes to rest on it, so a player who leaves mid-spin keeps what was paid for. The prize can be taken
/// once, or twice after a video. The window stays while the tokens last.
/// </summary>
public sealed partial class RouletteWheelWindow : PopUpWindowExtended<RouletteWheelWindowSettings>
{
    public const string FirstWinText = "First win today! Congratulations on your chance of roulette!";
    public const string DoublePlacement = "lucky_wheel_double";
    public const string AvailabilityPlacement = "magic_wand";

    const float LandscapeScale = 0.7f;
    const float LandscapeLift = 60;

    Node fader = null!;
    Node flag = null!;
    Node prizePanel = null!;
    Node prizeContent = null!;
    Label description = null!;
    RouletteWheelVC wheel = null!;
    RouletteLamps lamps = null!;
    RouletteReward? currentReward;
    FeatureType orderedReward = FeatureType.Nan;
    PlayerModel player = null!;
    RouletteService service = null!;
    bool isFirstSpin;
    bool isGranted;
    readonly List<PlayerExperienceView> heldBars = [];

    public Node CloseButton { get; private set; } = null!;

    public Node RouletteContainer { get; private set; } = null!;

    public Node UIContainer { get; private set; } = null!;

    public Node SpinButton { get; private set; } = null!;

    public RouletteRewardWin RewardWin { get; private set; } = null!;

    public Node ClaimRewardX2Button { get; private set; } = null!;

    public Node ClaimRewardButton { get; private set; } = null!;

    public Routine? RewardedCheckTask { get; private set; }

    public RouletteReward? CurrentReward => currentReward;

    public RouletteWheelVC WheelView => wheel;

    public RouletteLamps LampRing => lamps;

    public bool IsFirstSpin => isFirstSpin;

    /// <summary>True from the press of spin until the prize is on show.</summary>
    public bool IsInMotion => wheel.IsSpinning;

    IReadOnlyList<RouletteReward> Rewards => Option!.Rewards;

    public void Init()
    {
        // A table that the six sectors cannot picture would leave blanks on the wheel, or let a spin win nothing.
        if (Option is null || !RoulettePrizes.CanBeShown(Option.Rewards))
        {
            var builtIn = new RouletteWheelWindowSettings();
            foreach (var reward in RoulettePrizes.BuiltIn)
                builtIn.Add(reward);
            Option = builtIn;
        }
        wheel.Init(Rewards);
        lamps.LightAll();

        var spin = SpinButton.Get<Button>()!;
        spin.Clicked -= OnSpin;
        spin.Clicked += OnSpin;
        spin.Interactable = true;
        prizePanel.Active = false;

        var twice = ClaimRewardX2Button.Get<Button>()!;
        twice.Clicked -= WatchVideo;
        twice.Clicked += WatchVideo;
        twice.Interactable = IsAvailableRewarded();
        ClaimRewardButton.Get<Button>()!.Clicked -= ClaimCurrent;
        ClaimRewardButton.Get<Button>()!.Clicked += ClaimCurrent;
        if (!twice.Interactable)
            RewardedCheckTask = Run(CheckRewarded());

        var close = CloseButton.Get<Button>()!;
        close.Clicked -= OnClose;
        close.Clicked += OnClose;
        close.Interactable = true;

        if (player.LogHistory.WinGameToday == 1)
        {
            description.Text = FirstWinText;
            description.Node.Active = true;
        }
        else if (service.SpinId == 0)
        {
            isFirstSpin = true;
            CloseButton.Active = SpinButton.Active = ClaimRewardX2Button.Active = false;
        }
    }

    // The window is made ready as it is shown, so that no frame shows the wheel before its prizes.
    public override Tween? ShowAnimation()
    {
        orderedReward = FeatureType.Nan;
        (player, service) = (Injector.Get<PlayerModel>(), Injector.Get<RouletteService>());
        Init();
        return Entrance();
    }

    public override Tween? HideAnimation() => Exit();

    public override void OnShow()
    {
        if (isFirstSpin)
            OnSpin();
    }

    public override void OnOrientationChanged(WindowOrientation orientation)
    {
        base.OnOrientationChanged(orientation);
        bool isWide = orientation == WindowOrientation.Landscape;
        UIContainer.Scale = prizeContent.Scale = new(isWide ? LandscapeScale : 1);
        // A wide table keeps its figures under the middle of the screen: the wheel rises clear of them.
        UIContainer.Offset = UIContainer.Offset with { Y = isWide ? LandscapeLift : 0 };
    }

    public bool IsAvailableRewarded() => AdMediationController.Instance.IsAvailableRewarded(AvailabilityPlacement);

    public void ClaimReward(RouletteReward? reward) => Run(Claim(reward, extra: null));

    public void OrderExperience() => orderedReward = FeatureType.Experience;

    public void OrderMagic() => orderedReward = FeatureType.MagicWand;

    // Kept for a test button: the doubled prize without a video.
    public void DebugClaimDoubleReward() => WatchVideoComplete(true);

    public void OnAmplitudeUpdate(float value) => flag.Get<RouletteFlagBender>()!.Amplitude = value;

    void OnSpin()
    {
        Run(Spin());
        SpinButton.Get<Button>()!.Interactable = false;
        CloseButton.Get<Button>()!.Interactable = false;
    }

    void OnClose()
    {
        SpinButton.Get<Button>()!.Interactable = false;
        Close();
    }

    void ClaimCurrent() => Run(Claim(currentReward, extra: null));

    void WatchVideo() => Injector.Get<AdvertisingService>().ShowRewarded(DoublePlacement,
        () => WatchVideoComplete(true), () => WatchVideoComplete(false), () => WatchVideoComplete(false));

    void WatchVideoComplete(bool success)
    {
        if (!success)
        {
            ClaimCurrent();
            return;
        }
        MainThread.Invoke(() =>
        {
            try
            {
                var doubled = currentReward is { } won
                    ? new RouletteReward { Type = won.Type, Quantity = won.Quantity * 2, Probability = won.Probability }
                    : new RouletteReward();

                // The single prize is already the player's: the video adds the second one.
                Run(Claim(doubled, extra: currentReward?.ToFeature()));
            }
            catch (InvalidOperationException error)
            {
                Log.Error(new InvalidOperationException("WatchVideoComplete " + error.Message, error));
                ClaimCurrent();
            }
        });
    }

    protected override void OnDestroy()
    {
        // A window that goes mid-spin still lets the bars behind it show the prize.
        ReleaseBarsBehind();
        SpinButton.Get<Button>()!.Clicked -= OnSpin;
        CloseButton.Get<Button>()!.Clicked -= OnClose;
        ClaimRewardButton.Get<Button>()!.Clicked -= ClaimCurrent;
        ClaimRewardX2Button.Get<Button>()!.Clicked -= WatchVideo;
    }
}
