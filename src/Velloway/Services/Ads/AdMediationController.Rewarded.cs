/*
 * Carries a rewarded video from request to outcome. ShowRewarded stores the caller's two callbacks
 * before asking the network to show. A later close or show failure reaches EndRewarded on the main
 * thread, which runs the matching callback and forgets both. The shared IsVideoAdsShowing is true
 * from the shown answer until that end.
 */
using Velloway.Services.Ads.Network;

namespace Velloway.Services.Ads;

public sealed partial class AdMediationController
{
    /// <summary>The pending request's outcomes. One request at a time: a new one takes the place of the last.</summary>
    public Action? RewardedVideoFinished { get; private set; }

    public Action? RewardedVideoCanceled { get; private set; }

    public void ShowRewarded(string placementName, Action? onFinish, Action? onRewardedVideoNotAvailable, Action? onCanceled)
    {
        bool available = IsCanBeShown(AdType.RewardedVideo, placementName);
        // Written on refusal too: with no video to show it turns false, so the next return to the
        // game may ask for an interstitial.
        ignoreNextFocusInterstitial = available;
        if (!available)
        {
            onRewardedVideoNotAvailable?.Invoke();
            return;
        }
        (RewardedVideoFinished, RewardedVideoCanceled) = (onFinish, onCanceled);
        Network.Show(AdType.RewardedVideo, placementName);
    }

    void IRewardedVideoListener.OnRewardedVideoLoaded(bool isPrecache) => Log.Info($"onRewardedVideoLoaded {isPrecache}");

    void IRewardedVideoListener.OnRewardedVideoFailedToLoad() => Log.Info("onRewardedVideoFailedToLoad");

    // A video that never appears is never closed either: without an answer, the window that asked would wait for ever.
    void IRewardedVideoListener.OnRewardedVideoShowFailed()
    {
        Log.Info("onRewardedVideoShowFailed");
        MainThread.Invoke(() => EndRewarded(finished: false));
    }

    void IRewardedVideoListener.OnRewardedVideoShown() => MainThread.Invoke(() =>
    {
        IsVideoAdsShowing = true;
        Log.Info("onRewardedVideoShown");
    });

    void IRewardedVideoListener.OnRewardedVideoClosed(bool finished)
    {
        Log.Info($"[AdManager] on rewarded video closed finished: {finished}");
        MainThread.Invoke(() => EndRewarded(finished));
    }

    /// <summary>
    /// Grants nothing: the outcome rests on the flag that comes with the close.
    /// </summary>
    void IRewardedVideoListener.OnRewardedVideoFinished(double amount, string name) => Log.Info("onRewardedVideoFinished");

    void IRewardedVideoListener.OnRewardedVideoExpired() => Log.Info("onRewardedVideoExpired");

    void IRewardedVideoListener.OnRewardedVideoClicked() => Log.Info("onRewardedVideoClicked");

    void EndRewarded(bool finished)
    {
        // Picked out and both slots emptied before it runs, so a callback that requests another
        // video keeps its new pair, and a repeated end finds null and calls nothing.
        var outcome = finished ? RewardedVideoFinished : RewardedVideoCanceled;
        (RewardedVideoFinished, RewardedVideoCanceled) = (null, null);
        IsVideoAdsShowing = false;
        outcome?.Invoke();
    }
}
