namespace Velloway.Services.Ads.Network;

/// <summary>What the network says of its medium rectangle, from its own thread.</summary>
public interface IMrecListener
{
    void OnMrecLoaded(bool isPrecache);

    void OnMrecFailedToLoad();

    void OnMrecShown();

    void OnMrecShowFailed();

    void OnMrecClicked();

    void OnMrecExpired();
}
