using System.Globalization;
using Velloway.Engine.Deals;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Views;
using Velloway.Services.Ads;
using Velloway.Services.Analytics;
using Velloway.Ui.Art;

namespace Velloway.Progress.Offers;

/// <summary>
/// More of a helper for a short video: so many wands, hints or undos. The video's button waits until a video is there,
/// and whatever the player was doing, the grant is theirs the moment the video has finished.
/// </summary>
public sealed class ProposeByRewardWindow : PopUpWindowExtended<ProposeByRewardSettings>
{
    public const string CountFormat = "+{0}";
    public const int DefaultCount = 2;

    ProposeOptionLibrary library = null!;
    Node closeButton = null!;
    Node notNowButton = null!;
    Node newGameButton = null!;
    Node adButton = null!;
    Label titleText = null!;
    Label descriptionText = null!;
    Label adButtonText = null!;
    Label notNowButtonText = null!;
    Picture icon = null!;
    Label countReward = null!;
    PlayerModel? player;
    Routine? availability;
    bool isAvailable;

    public FeatureType Type { get; private set; }

    public int RewardedCount { get; private set; } = DefaultCount;

    /// <summary>Whether the video's button takes a press now.</summary>
    public bool IsAdButtonPressable => adButton.Get<Button>()!.Interactable;

    public static Node Build()
    {
        var icon = new Picture(Emblems.MagicWand);
        var count = OfferLook.Count();
        var description = Text.Body("");
        var (notNow, newGame, ad) = (Buttons.Quiet("Not Now", null), Buttons.Quiet("New Game", null), Buttons.Reward("Watch a Video", null));
        var window = Dialog.Create<ProposeByRewardWindow>("Magic Wand", window =>
        [
            OfferLook.Prize(icon, count), description.Named("Description"), Row(notNow, newGame, ad).Spaced(Theme.Gap),
        ], window => window.OnClose());
        (window.icon, window.countReward, window.descriptionText) = (icon, count, description);
        (window.notNowButton, window.newGameButton, window.adButton) = (notNow, newGame, ad);
        (window.titleText, window.adButtonText, window.notNowButtonText) =
            (Dialog.FrameOf(window).Title, ad.GetBelow<Label>()!, notNow.GetBelow<Label>()!);
        window.closeButton = OfferLook.CloseButton(window);
        window.library = window.Node.Carrying(new ProposeOptionLibrary()).Get<ProposeOptionLibrary>()!;
        return window;
    }

    protected override void OnCreate()
    {
        player = Injector.Get<PlayerModel>();
        notNowButton.Get<Button>()!.Clicked += OnClose;
        newGameButton.Get<Button>()!.Clicked += OnNewGame;
        adButton.Get<Button>()!.Clicked += OnWatch;
    }

    protected override void OnStart()
    {
        if (Option is not { } settings)
            return;
        if (library.Get(settings.Type) is { } option)
        {
            descriptionText.Text = option.Description;
            icon.Sprite = option.Icon;
            SetIfAny(titleText, option.Title);
            SetIfAny(adButtonText, option.AgreeButtonText);
            SetIfAny(notNowButtonText, option.CancelButtonText);
        }
        (Type, RewardedCount) = (settings.Type, settings.Count);
        bool wand = Type == FeatureType.MagicWand;
        (closeButton.Active, newGameButton.Active, notNowButton.Active) = (wand, wand, !wand);
        countReward.Text = string.Format(CultureInfo.InvariantCulture, CountFormat, RewardedCount);
        CheckAvailability();
        MakeButtonsInteractable(true);
    }

    protected override void OnDestroy()
    {
        notNowButton.Get<Button>()!.Clicked -= OnClose;
        newGameButton.Get<Button>()!.Clicked -= OnNewGame;
        adButton.Get<Button>()!.Clicked -= OnWatch;
        availability?.Stop();
        player = null;
    }

    public override Tween? ShowAnimation() => OfferLook.DropIn(this);

    public override Tween? HideAnimation() => OfferLook.DropOut(this);

    public bool IsAvailableRewarded() => RewardedVideo.IsAvailable(RewardedVideo.PlacementOf(Type));

    /// <summary>The other buttons follow <paramref name="enabled"/>; the video's button follows whether a video is there.</summary>
    public void MakeButtonsInteractable(bool enabled)
    {
        foreach (var button in (Node[])[closeButton, newGameButton, notNowButton])
            button.Get<Button>()!.Interactable = enabled;
        adButton.Get<Button>()!.Interactable = isAvailable;
    }

    void CheckAvailability()
    {
        availability?.Stop();
        availability = Run(RewardedVideo.WaitFor(RewardedVideo.PlacementOf(Type), available =>
        {
            isAvailable = available;
            adButton.Get<Button>()!.Interactable = available;
        }));
    }

    void OnWatch()
    {
        MakeButtonsInteractable(false);
        string placement = RewardedVideo.PlacementOf(Type);
        // A video can go between the check and the press; asking for it then would call nothing back, and leave every button dead.
        if (!RewardedVideo.IsAvailable(placement))
        {
            OnCanceled();
            return;
        }
        Injector.Get<AdvertisingService>().ShowRewarded(placement, OnRewarded, OnCanceled, OnCanceled);
    }

    // Owned at once: a grant left in the queue is lost to a quit, and the queue waits while the game is out of focus,
    // as it often is just after a video. Only the wands' flight waits for the next frame.
    void OnRewarded()
    {
        var feature = FeatureCaster.ToFeature(RewardedCount, Type);
        RewardService.Take(feature, withAnimation: false);
        if (Type == FeatureType.MagicWand)
            MainThread.Invoke(() => FeatureFlight.Wands(feature.Quantity));
        Close();
    }

    void OnCanceled()
    {
        isAvailable = IsAvailableRewarded();
        MakeButtonsInteractable(true);
        if (!isAvailable)
            CheckAvailability();
    }

    void OnClose()
    {
        Injector.Get<AnalyticService>().StackClose();
        Close();
    }

    void OnNewGame()
    {
        Close();
        Injector.Get<AnalyticService>().NoMoveExit();
        var center = Injector.Get<SolitaireCenter>();
        DealHelper.Play(center, center.CurrentGame.Mode);
    }

    static void SetIfAny(Label label, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            label.Text = text;
    }
}
