using Velloway.Services.Ads;

namespace Velloway.Ui.Layout;

/// <summary>
/// Keeps the banner's strip clear of the layout whether or not a banner is showing, so that nothing moves when one
/// comes or goes: the top strip in portrait, none in landscape.
/// </summary>
public sealed class StaticOffsetForViewport : Component
{
    static readonly Vector2 Up = new(0, 1);
    static readonly Vector2 Down = new(0, -1);

    WindowManagerNext wm = null!;
    DisplayService display = null!;

    protected override void OnCreate()
    {
        wm = Injector.Get<WindowManagerNext>();
        display = Injector.Get<DisplayService>();
    }

    protected override void OnStart()
    {
        wm.OrientationChanged += Apply;
        Apply();
    }

    protected override void OnDestroy() => wm.OrientationChanged -= Apply;

    // A downward direction reserves no strip at all: where a banner forced to the bottom should go is not settled.
    void Apply()
    {
        var ads = AdMediationController.Instance;
        float height = Screen.Height >= Screen.Width ? ads.BannerHeight : 0;
        display.Occupy(ads.ForcePositionDown ? Down : Up, height);
    }
}
