namespace Velloway.Services.Ads;

public sealed partial class AdMediationController
{
    float scaleBeforeAd = 1;
    bool isHoldingGame;

    /// <summary>While a full-screen ad is up, no game time passes and no sound plays, as if the player had stepped away.</summary>
    protected override void OnFrame()
    {
        if (IsVideoAdsShowing == isHoldingGame)
            return;
        isHoldingGame = IsVideoAdsShowing;
        if (isHoldingGame)
            (scaleBeforeAd, GameTime.Scale) = (GameTime.Scale, 0);
        else
            GameTime.Scale = scaleBeforeAd;
        Speaker.IsPaused = isHoldingGame;
    }
}
