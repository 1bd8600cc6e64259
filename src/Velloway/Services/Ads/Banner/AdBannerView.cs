using Velloway.Ui.Layout;

namespace Velloway.Services.Ads.Banner;

/// <summary>Shows the banner while no window is open, on the side that <see cref="Position"/> points to.</summary>
public sealed class AdBannerView : Component
{
    const string DefaultPlacement = "banner";

    WindowManagerNext? windows;

    /// <summary>Up for a banner at the top, down for one at the bottom; it also chooses the strip that is kept clear.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Empty for the ordinary "banner" placement.</summary>
    public string Placement { get; init; } = "";

    static AdvertisingService Ads => Injector.Get<AdvertisingService>();

    protected override void OnStart()
    {
        Injector.Get<DisplayService>().Occupy(Position, Ads.BannerHeight);
        windows = Injector.Get<WindowManagerNext>();
        windows.RegisterWindowsChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (windows is not null)
            windows.RegisterWindowsChanged -= Refresh;
        Ads.HideBanner();
        Injector.Get<DisplayService>().Deoccupy();
    }

    // The lock and the network decide what really appears; asking twice for the same place changes nothing.
    void Refresh()
    {
        if (windows!.IsAnyWindowOpen)
            Ads.HideBanner();
        else
            Ads.ShowBanner(Position, Placement is { Length: > 0 } placement ? placement : DefaultPlacement);
    }
}
