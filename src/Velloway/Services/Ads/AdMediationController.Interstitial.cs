using Velloway.Services.Ads.Network;

namespace Velloway.Services.Ads;

public sealed partial class AdMediationController
{
    // Raised on the main thread, like everything the network says: their listeners count ads in the player's history.
    public event Action? InterstitialTryShow;

    public event Action? InterstitialShowSuccess;

    public event Action? InterstitialShowFailed;

    public event Action? InterstitialShown;

    public void ShowInterstitial(string placement)
    {
        if (!IsCanBeShown(AdType.Interstitial, placement))
            return;
        InterstitialTryShow?.Invoke();
        ignoreNextFocusInterstitial = true;
        Network.Show(AdType.Interstitial, placement);
    }

    /// <summary>The callback runs on a later frame, once the ad has closed, or failed, or could not be shown at all.</summary>
    public void ShowInterstitial(string placement, Action? callback)
    {
        _ = new InterstitialCallback(this, callback);
        if (!IsCanBeShown(AdType.Interstitial, placement))
        {
            InterstitialShowFailed?.Invoke();
            return;
        }
        InterstitialTryShow?.Invoke();
        ignoreNextFocusInterstitial = true;
        Network.Show(AdType.Interstitial, placement);
    }

    void IInterstitialListener.OnInterstitialLoaded(bool isPrecache) => Log.Info($"onInterstitialLoaded {isPrecache}");

    void IInterstitialListener.OnInterstitialFailedToLoad() => Log.Info("onInterstitialFailedToLoad");

    void IInterstitialListener.OnInterstitialShowFailed() => MainThread.Invoke(() =>
    {
        Log.Info("onInterstitialShowFailed");
        IsVideoAdsShowing = false;
        InterstitialShowFailed?.Invoke();
    });

    void IInterstitialListener.OnInterstitialShown() => MainThread.Invoke(() =>
    {
        Log.Info("onInterstitialShown");
        IsVideoAdsShowing = true;
        InterstitialShown?.Invoke();
    });

    void IInterstitialListener.OnInterstitialClosed() => MainThread.Invoke(() =>
    {
        Log.Info("onInterstitialClosed");
        InterstitialShowSuccess?.Invoke();
        IsVideoAdsShowing = false;
    });

    void IInterstitialListener.OnInterstitialClicked() { }

    void IInterstitialListener.OnInterstitialExpired() { }

    /// <summary>
    /// Waits for whichever comes first, the end of an ad or a failure, then hands the caller's callback to the main thread.
    /// Every waiting callback hears the first end, so two requests made before either ad ends both complete on it.
    /// </summary>
    sealed class InterstitialCallback
    {
        readonly AdMediationController owner;
        readonly Action? callback;

        public InterstitialCallback(AdMediationController owner, Action? callback)
        {
            (this.owner, this.callback) = (owner, callback);
            owner.InterstitialShowSuccess += Handle;
            owner.InterstitialShowFailed += Handle;
        }

        void Handle()
        {
            owner.InterstitialShowSuccess -= Handle;
            owner.InterstitialShowFailed -= Handle;
            MainThread.Invoke(callback);
        }
    }
}
