using Velloway.Services.Ads.Network;

namespace Velloway.Services.Ads;

public sealed partial class AdMediationController
{
    const float SamePositionTolerance = 9.9999994e-11f;

    static readonly Vector2 Top = new(0, 1);
    static readonly Vector2 Bottom = new(0, -1);

    bool bannerHasOnDisplay;
    bool bannerState;
    float bannerHeight;

    /// <summary>Raised on the main thread when the banner comes onto the screen or leaves it.</summary>
    public event Action<bool>? ChangeBannerState;

    /// <summary>Asks for the banner at the bottom of the screen, whichever way the screen is turned.</summary>
    public bool ForcePositionDown { get; set; }

    /// <summary>Where the last banner was asked for: up for the top, down for the bottom.</summary>
    public Vector2 BannerPosition { get; private set; }

    /// <summary>In density-independent units: what the network reported, else the usual height for this screen.</summary>
    public float BannerHeight => bannerHeight != 0 ? bannerHeight : AdStandards.BannerHeight;

    public bool HasBannerOnDisplay
    {
        get => bannerHasOnDisplay;
        private set
        {
            if (bannerHasOnDisplay == value)
                return;
            bannerHasOnDisplay = value;
            MainThread.Invoke(() => ChangeBannerState?.Invoke(value));
        }
    }

    public void ShowBanner(float positionX, float positionY, string placement)
    {
        if (!IsInitialized)
            return;
        RequestBanner(new(positionX, positionY), positionY >= 1 ? AdType.BannerTop : AdType.BannerBottom, placement);
    }

    /// <summary>At the top in portrait, at the bottom in landscape or when <see cref="ForcePositionDown"/> asks for it.</summary>
    public void ShowBanner(string placement)
    {
        if (!IsInitialized)
            return;
        bool down = Screen.Width > Screen.Height || ForcePositionDown;
        RequestBanner(down ? Bottom : Top, down ? AdType.BannerBottom : AdType.BannerTop, placement);
    }

    public void HideBanner()
    {
        if (!IsInitialized || !bannerState)
            return;
        bannerState = false;
        Network.Hide(AdType.Banner);
        HasBannerOnDisplay = false;
    }

    public void SetBannerVisibility(bool visible)
    {
        if (visible)
            ShowBanner("banner");
        else
            HideBanner();
    }

    void RequestBanner(Vector2 position, AdType side, string placement)
    {
        if (bannerState)
        {
            if (Vector2.DistanceSquared(position, BannerPosition) < SamePositionTolerance)
                return;
            HideBanner();
        }
        bannerState = true;
        BannerPosition = position;
        Network.Show(side, placement);
    }

    void IBannerListener.OnBannerLoaded(int height, bool isPrecache) => MainThread.Invoke(() =>
    {
        bannerHeight = height;
        Log.Info($"onBannerLoaded height: {height} precache: {isPrecache}");
    });

    void IBannerListener.OnBannerFailedToLoad() => Log.Warning("onBannerFailedToLoad");

    void IBannerListener.OnBannerShown() => MainThread.Invoke(() => HasBannerOnDisplay = true);

    void IBannerListener.OnBannerShowFailed() => Log.Warning("onBannerShowFailed");

    void IBannerListener.OnBannerClicked() { }

    void IBannerListener.OnBannerExpired() => MainThread.Invoke(() =>
    {
        Log.Warning("onBannerExpired");
        HasBannerOnDisplay = false;
    });
}
