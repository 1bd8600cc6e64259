namespace Velloway.Services.Ads.Network;

/// <summary>What the network says of its banner, from its own thread.</summary>
public interface IBannerListener
{
    /// <summary>The banner is ready, <paramref name="height"/> density-independent units high.</summary>
    void OnBannerLoaded(int height, bool isPrecache);

    void OnBannerFailedToLoad();

    void OnBannerShown();

    void OnBannerShowFailed();

    void OnBannerClicked();

    void OnBannerExpired();
}
