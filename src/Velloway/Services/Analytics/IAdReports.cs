namespace Velloway.Services.Analytics;

/// <summary>What the ad wrapper tells the reports. Its events may be raised on the ad network's own thread.</summary>
public interface IAdReports
{
    /// <summary>One experiment cohort, each time the wrapper announces its cohorts.</summary>
    event Action<string>? CohortsEvent;

    event Action? InterstitialTryShow;

    /// <summary>An interstitial was shown and has closed.</summary>
    event Action? InterstitialShowSuccess;

    /// <summary>It could not be shown, or a request that waited for it was refused.</summary>
    event Action? InterstitialShowFailed;

    event Action? InterstitialShown;
}
