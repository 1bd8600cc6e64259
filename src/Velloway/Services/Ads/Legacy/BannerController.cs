using Velloway.Ui.Layout;

namespace Velloway.Services.Ads.Legacy;

/// <summary>An older switch for the banner, turned off by every turn of the screen. Nothing in the game uses it.</summary>
public sealed class BannerController : Component
{
    bool show;

    public Action? ShowBanner { get; set; }

    public Action? HideBanner { get; set; }

    public bool ActivateBanner
    {
        get => show;
        set
        {
            if (show == value)
                return;
            show = value;
            (show ? ShowBanner : HideBanner)?.Invoke();
        }
    }

    /// <summary>Waits for the end of the frame, and no more.</summary>
    public static IEnumerable<Wait> PlaceHandler()
    {
        yield return Wait.EndOfFrame;
    }

    protected override void OnStart() => ScreenOrientationTracker.ChangeScreenOrientation += OnOrientationChanged;

    protected override void OnDestroy() => ScreenOrientationTracker.ChangeScreenOrientation -= OnOrientationChanged;

    void OnOrientationChanged()
    {
        if (!show)
            return;
        show = false;
        HideBanner?.Invoke();
    }
}
