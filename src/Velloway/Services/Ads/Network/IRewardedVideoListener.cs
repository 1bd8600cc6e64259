namespace Velloway.Services.Ads.Network;

/// <summary>What the network says of its rewarded videos, from its own thread.</summary>
public interface IRewardedVideoListener
{
    void OnRewardedVideoLoaded(bool isPrecache);

    void OnRewardedVideoFailedToLoad();

    void OnRewardedVideoShowFailed();

    void OnRewardedVideoShown();

    /// <summary>Whether the player watched to the end, which alone decides the reward.</summary>
    void OnRewardedVideoClosed(bool finished);

    void OnRewardedVideoFinished(double amount, string name);

    void OnRewardedVideoExpired();

    void OnRewardedVideoClicked();
}
