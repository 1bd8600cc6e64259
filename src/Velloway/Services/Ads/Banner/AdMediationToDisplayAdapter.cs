using Velloway.Ui.Layout;

namespace Velloway.Services.Ads.Banner;

/// <summary>Keeps the banner's strip clear of the layout while the banner is on the screen.</summary>
public sealed class AdMediationToDisplayAdapter : Component
{
    DisplayService display = null!;
    AdMediationController? controller;

    /// <summary>The wrapper; the one of the run when none is given.</summary>
    public AdMediationController? Controller { get; init; }

    /// <summary>Keeps the strip when the banner goes, so that the layout does not jump back and forth.</summary>
    public bool Static { get; init; }

    protected override void OnCreate() => display = Injector.Get<DisplayService>();

    protected override void OnStart()
    {
        controller = Controller ?? AdMediationController.Instance;
        controller.ChangeBannerState += Refresh;
        Refresh(controller.HasBannerOnDisplay);
    }

    protected override void OnDestroy()
    {
        if (controller is not null)
            controller.ChangeBannerState -= Refresh;
    }

    void Refresh(bool _)
    {
        if (controller!.HasBannerOnDisplay)
            display.Occupy(controller.BannerPosition, controller.BannerHeight);
        else if (!Static)
            display.Deoccupy();
    }
}
