namespace Velloway.Services.Ads.Banner;

/// <summary>Its presence puts the banner at the bottom of the screen, for the rest of the run.</summary>
public sealed class BannerOverridePosition : Component
{
    protected override void OnCreate() => AdMediationController.Instance.ForcePositionDown = true;
}
