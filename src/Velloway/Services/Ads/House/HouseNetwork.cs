using Velloway.Services.Ads.Network;

namespace Velloway.Services.Ads.House;

/// <summary>
/// The desktop's ad network: it advertises nothing but the game itself, with playing tips, in every format. It fills
/// only the placements that <see cref="HouseFill"/> names, and answers from a worker thread, as a real network does.
/// </summary>
public sealed class HouseNetwork : IAdNetwork
{
    const string Tag = "[HouseNetwork]";
    const int AppKeyLength = 48;

    // A banner as tall, for the size of the window, as a phone's is for its screen.
    const float BannerShareOfShortSide = 50f / 540;

    readonly Dictionary<string, string> segmentFilters = [];
    readonly Dictionary<string, string> extraData = [];
    IInterstitialListener? interstitials;
    IRewardedVideoListener? rewardedVideos;
    IBannerListener? banners;
    IMrecListener? mrecs;
    HouseAdOverlay? overlay;
    int nextTip = -1;

    public HouseFill Fill { get; private set; } = HouseFill.Parse("");

    public IReadOnlyDictionary<string, string> SegmentFilters => segmentFilters;

    public IReadOnlyDictionary<string, string> ExtraData => extraData;

    public bool IsInitialized { get; private set; }

    public bool UsesSafeArea { get; private set; }

    public void SetUseSafeArea(bool use) => UsesSafeArea = use;

    public void SetSegmentFilter(string name, string value) => segmentFilters[name] = value;

    public void SetExtraData(string key, string value) => extraData[key] = value;

    // Its ads are drawn, not downloaded: each is ready the moment it is asked for, precached or not.
    public void SetTriggerOnLoadedOnPrecache(AdType types, bool trigger) { }

    // A desktop has no call volume to follow; the game's own sound is held while a video plays.
    public void MuteVideosIfCallsMuted(bool mute) { }

    // Its banner already spans the screen's width.
    public void SetSmartBanners(bool smart) { }

    public void Initialize(string appKey, AdType types, IAdInitListener listener)
    {
        List<string> errors = [];
        if (appKey.Length != AppKeyLength || !appKey.All(char.IsAsciiHexDigitLower))
            errors.Add($"The application key is not {AppKeyLength} lower-case hexadecimal digits.");
        foreach (string error in errors)
            Log.Warning($"{Tag} {error}");
        Fill = HouseFill.Read();
        overlay = HouseAdOverlay.Create();
        IsInitialized = true;
        Answer(() => listener.OnInitializationFinished(errors));
    }

    public void SetInterstitialListener(IInterstitialListener listener)
    {
        interstitials = listener;
        Answer(() => listener.OnInterstitialLoaded(isPrecache: false));
    }

    public void SetRewardedVideoListener(IRewardedVideoListener listener)
    {
        rewardedVideos = listener;
        Answer(() => listener.OnRewardedVideoLoaded(isPrecache: false));
    }

    public void SetBannerListener(IBannerListener listener) => banners = listener;

    public void SetMrecListener(IMrecListener listener) => mrecs = listener;

    /// <summary>One full-screen ad at a time, and only for a placement it fills.</summary>
    public bool CanShow(AdType type, string placement) =>
        overlay is not null && Fill.Fills(placement)
        && (type is not (AdType.Interstitial or AdType.RewardedVideo) || !overlay.IsFullScreenShowing);

    public bool IsLoaded(AdType type) => overlay is not null;

    public void Show(AdType type, string placement)
    {
        switch (type)
        {
            case AdType.Interstitial:
                ShowFullScreen(placement, rewarded: false);
                break;
            case AdType.RewardedVideo:
                ShowFullScreen(placement, rewarded: true);
                break;
            case AdType.Banner or AdType.BannerTop or AdType.BannerBottom:
                ShowBanner(placement, top: type != AdType.BannerBottom);
                break;
            default:
                Log.Warning($"{Tag} It has no ad of type {type} to show.");
                break;
        }
    }

    public void Hide(AdType type)
    {
        if (type == AdType.Banner)
            overlay?.HideBanner();
        else if (type == AdType.Mrec)
            overlay?.HideMrec();
    }

    public void ShowMrec(int x, int y, string placement)
    {
        if (overlay is null || !Fill.Fills(placement))
        {
            Answer(() => mrecs?.OnMrecFailedToLoad());
            return;
        }
        Log.Info($"{Tag} Shows medium rectangle {placement}");
        overlay.ShowMrec(NextTip(), x, y);
        Answer(() =>
        {
            mrecs?.OnMrecLoaded(isPrecache: false);
            mrecs?.OnMrecShown();
        });
    }

    static float BannerHeight =>
        MathF.Max(AdStandards.BannerHeight, MathF.Round(MathF.Min(Screen.Width, Screen.Height) / (Screen.Dpi / 160) * BannerShareOfShortSide));

    // Work handed to the device runs on another thread on a desktop, and at the start of the next frame in a test.
    static void Answer(Action callback) => Runtime.Current.Device.RunInBackground(callback);

    PlayingTip NextTip()
    {
        var tips = PlayingTips.All;
        nextTip = nextTip < 0 ? Rng.Range(0, tips.Count) : (nextTip + 1) % tips.Count;
        return tips[nextTip];
    }

    void ShowFullScreen(string placement, bool rewarded)
    {
        if (!CanShow(rewarded ? AdType.RewardedVideo : AdType.Interstitial, placement))
        {
            Answer(rewarded ? () => rewardedVideos?.OnRewardedVideoShowFailed() : () => interstitials?.OnInterstitialShowFailed());
            return;
        }
        Log.Info($"{Tag} Shows {(rewarded ? "rewarded video" : "interstitial")} {placement}");
        overlay!.ShowFullScreen(NextTip(), rewarded, finished =>
        {
            if (rewarded)
                Answer(() => rewardedVideos?.OnRewardedVideoClosed(finished));
            else
                Answer(() => interstitials?.OnInterstitialClosed());
        });
        Answer(rewarded ? () => rewardedVideos?.OnRewardedVideoShown() : () => interstitials?.OnInterstitialShown());
    }

    void ShowBanner(string placement, bool top)
    {
        if (overlay is null || !Fill.Fills(placement))
        {
            Answer(() => banners?.OnBannerFailedToLoad());
            return;
        }
        Log.Info($"{Tag} Shows banner {placement} at the {(top ? "top" : "bottom")}");
        float height = BannerHeight;
        overlay.ShowBanner(NextTip(), top, height);
        Answer(() =>
        {
            banners?.OnBannerLoaded((int)height, isPrecache: false);
            banners?.OnBannerShown();
        });
    }
}
