using Velloway.Progress.Player;

namespace Velloway.Services.Ads;

/// <summary>
/// Where every screen asks for an ad, by placement. The player's first deals stay free of interstitials and banners;
/// rewarded videos are shown only when one is there to show.
/// </summary>
public sealed class AdvertisingService
{
    /// <summary>The configuration key of <see cref="MinStartedGames"/>, which the game-flow hub reads at play start.</summary>
    public const string MinStartedGamesKey = "no_ads_game_counter";

    public const int DefaultMinStartedGames = 8;

    /// <summary>How many started games, restarts among them, stay free of interstitials and banners; 0 until the hub sets it.</summary>
    public int MinStartedGames { get; set; }

    /// <summary>Set at play start; nothing reads it.</summary>
    public Func<bool>? BlockBanner { get; set; }

    public bool IsLocked => MinStartedGames >= Injector.Get<PlayerModel>().LogHistory.StartedGames.Values.Sum();

    public float BannerHeight => Controller.BannerHeight;

    static AdMediationController Controller => AdMediationController.Instance;

    /// <summary>The callback runs at once while ads are locked; otherwise once the ad has closed, or could not be shown.</summary>
    public void ShowInterstitial(string placementName, Action? callback)
    {
        if (IsLocked)
        {
            callback?.Invoke();
            return;
        }
        if (callback is null)
            Controller.ShowInterstitial(placementName);
        else
            Controller.ShowInterstitial(placementName, callback);
    }

    /// <summary>Does nothing at all, and calls back nothing, unless a video is there for the placement.</summary>
    public void ShowRewarded(string placementName, Action? onFinish, Action? onUnavailable, Action? onCanceled)
    {
        if (Controller.IsAvailableRewarded(placementName))
            Controller.ShowRewarded(placementName, onFinish, onUnavailable, onCanceled);
    }

    public void ShowBanner(Vector2 position, string place)
    {
        if (IsLocked)
            HideBanner();
        else
            Controller.ShowBanner(position.X, position.Y, place);
    }

    // Hiding is what screens do on their way out; a network that fails at it must not take the screen down with it.
    public void HideBanner()
    {
        try
        {
            Controller.HideBanner();
        }
        catch (Exception error)
        {
            Log.Warning($"[{nameof(AdvertisingService)}] The banner could not be hidden: {error.Message}");
        }
    }
}
