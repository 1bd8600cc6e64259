using Velloway.Services.Analytics;

namespace Velloway.Services.Ads;

/// <summary>
/// The reports' view of the ad wrapper. The wrapper announces cohorts on a static event, because it does so while it
/// starts, before any report listens; its interstitial events belong to the one wrapper of the run.
/// </summary>
public sealed class AdReports : IAdReports
{
    static AdMediationController? Wrapper => AdMediationController.Instance;

    public event Action<string>? CohortsEvent
    {
        add => AdMediationController.CohortsEvent += value;
        remove => AdMediationController.CohortsEvent -= value;
    }

    public event Action? InterstitialTryShow
    {
        add => Use(wrapper => wrapper.InterstitialTryShow += value);
        remove => Use(wrapper => wrapper.InterstitialTryShow -= value);
    }

    public event Action? InterstitialShowSuccess
    {
        add => Use(wrapper => wrapper.InterstitialShowSuccess += value);
        remove => Use(wrapper => wrapper.InterstitialShowSuccess -= value);
    }

    public event Action? InterstitialShowFailed
    {
        add => Use(wrapper => wrapper.InterstitialShowFailed += value);
        remove => Use(wrapper => wrapper.InterstitialShowFailed -= value);
    }

    public event Action? InterstitialShown
    {
        add => Use(wrapper => wrapper.InterstitialShown += value);
        remove => Use(wrapper => wrapper.InterstitialShown -= value);
    }

    // A quitting app has no wrapper left; the analytics guard their subscriptions and carry on without it.
    static void Use(Action<AdMediationController> subscription)
    {
        if (Wrapper is not { } wrapper)
            throw new InvalidOperationException("The ad wrapper is gone.");
        subscription(wrapper);
    }
}
