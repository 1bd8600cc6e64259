namespace Velloway.Services.Ads.Network;

/// <summary>
/// The ad network as the game sees it. It is driven from the frame thread, and answers through its listeners from a
/// thread of its own, so whatever a listener does to the game must be handed to the main thread.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Keeps its ads inside the screen's safe area.</summary>
    void SetUseSafeArea(bool use);

    /// <summary>A value that the network's own targeting rules can match.</summary>
    void SetSegmentFilter(string name, string value);

    void SetExtraData(string key, string value);

    /// <summary>Whether an ad kept ready in advance counts as loaded.</summary>
    void SetTriggerOnLoadedOnPrecache(AdType types, bool trigger);

    void MuteVideosIfCallsMuted(bool mute);

    void SetSmartBanners(bool smart);

    /// <summary>Starts the network; <paramref name="listener"/> hears once, from another thread, that it is up.</summary>
    void Initialize(string appKey, AdType types, IAdInitListener listener);

    void SetInterstitialListener(IInterstitialListener listener);

    void SetRewardedVideoListener(IRewardedVideoListener listener);

    void SetBannerListener(IBannerListener listener);

    void SetMrecListener(IMrecListener listener);

    /// <summary>Whether the network would show an ad of that kind for the placement now.</summary>
    bool CanShow(AdType type, string placement);

    bool IsLoaded(AdType type);

    /// <summary>Shows an interstitial, a rewarded video, or a banner at the top or the bottom.</summary>
    void Show(AdType type, string placement);

    void Hide(AdType type);

    /// <summary>Shows the medium rectangle with its top left corner there, in pixels from the screen's top left.</summary>
    void ShowMrec(int x, int y, string placement);
}
