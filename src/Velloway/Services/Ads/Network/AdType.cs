namespace Velloway.Services.Ads.Network;

/// <summary>The ad network's codes for its kinds of ad; they combine into a mask.</summary>
[Flags]
public enum AdType
{
    None = 0,
    Interstitial = 3,
    Banner = 4,
    BannerBottom = 8,
    BannerTop = 16,
    RewardedVideo = 128,
    Mrec = 512,

    /// <summary>What the game asks the network to prepare at start.</summary>
    InitialMask = Interstitial | Banner | RewardedVideo | Mrec,
}
