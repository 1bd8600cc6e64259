namespace Velloway.Services.Ads.Network;

/// <summary>What the network says of its interstitials, from its own thread.</summary>
public interface IInterstitialListener
{
    void OnInterstitialLoaded(bool isPrecache);

    void OnInterstitialFailedToLoad();

    void OnInterstitialShowFailed();

    void OnInterstitialShown();

    void OnInterstitialClosed();

    void OnInterstitialClicked();

    void OnInterstitialExpired();
}
