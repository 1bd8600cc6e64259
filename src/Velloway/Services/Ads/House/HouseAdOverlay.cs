namespace Velloway.Services.Ads.House;

/// <summary>
/// Where the house network draws, above everything the game shows, as a network's ads are. Full-screen ads take every
/// touch; the banner and the medium rectangle take only those that land on them.
/// </summary>
public sealed class HouseAdOverlay : Component
{
    // Sizes in "dp" assume 160 of them to the inch.
    const float DotsPerInch = 160;

    Layer layer = null!;
    FullScreenAd? fullScreen;
    Node? banner;
    (PlayingTip Tip, bool Top, float HeightDp)? bannerRequest;
    Node? mrec;
    (PlayingTip Tip, int X, int Y)? mrecRequest;
    Vector2 laidOutFor;

    public bool IsFullScreenShowing => fullScreen is { IsDestroyed: false };

    public bool IsBannerShowing => banner is { IsDestroyed: false };

    public bool IsMrecShowing => mrec is { IsDestroyed: false };

    public static HouseAdOverlay Create()
    {
        var overlay = new HouseAdOverlay();
        var root = new Node("House ads") { OutlivesScene = true }.Fill().Carrying(overlay);
        overlay.layer = root.AddChild(new Layer());
        Scene.Add(root);
        return overlay;
    }

    /// <summary><paramref name="closed"/> hears whether the player watched to the end.</summary>
    public void ShowFullScreen(PlayingTip tip, bool rewarded, Action<bool> closed)
    {
        fullScreen = FullScreenAd.Build(tip, rewarded);
        fullScreen.Closed = closed;
        layer.Node.AddChild(fullScreen.Node);
        Node.BringToFront();
    }

    public void ShowBanner(PlayingTip tip, bool top, float heightDp)
    {
        bannerRequest = (tip, top, heightDp);
        LayOutBanner();
    }

    public void HideBanner()
    {
        bannerRequest = null;
        banner?.Destroy();
        banner = null;
    }

    /// <summary>The corner is in pixels from the top left of the safe area, as the network is told it.</summary>
    public void ShowMrec(PlayingTip tip, int x, int y)
    {
        mrecRequest = (tip, x, y);
        LayOutMrec();
    }

    public void HideMrec()
    {
        mrecRequest = null;
        mrec?.Destroy();
        mrec = null;
    }

    protected override void OnFrame()
    {
        if (Screen.Size == laidOutFor)
            return;
        laidOutFor = Screen.Size;
        LayOutBanner();
        LayOutMrec();
    }

    static float PixelsPerDp => Screen.Dpi / DotsPerInch;

    float TopInset => Screen.Height - Screen.SafeArea.Top;

    void LayOutBanner()
    {
        banner?.Destroy();
        banner = null;
        if (bannerRequest is not var (tip, top, heightDp))
            return;
        float units = layer.PixelsPerUnit;
        var strip = BannerAd.Build(tip, top, heightDp * PixelsPerDp / units);
        // Inside the safe area, as the game asks of its network.
        float inset = top ? TopInset : Screen.SafeArea.Bottom;
        strip.Offset += new Vector2(0, top ? -inset / units : inset / units);
        banner = layer.Node.AddChild(strip);
        KeepFullScreenOnTop();
    }

    void LayOutMrec()
    {
        mrec?.Destroy();
        mrec = null;
        if (mrecRequest is not var (tip, x, y))
            return;
        var (width, height) = AdStandards.MrecRectPx;
        float bottom = Screen.Height - TopInset - y - height;
        float units = layer.PixelsPerUnit;
        mrec = layer.Node.AddChild(MrecAd.Build(tip, new Rect(x / units, bottom / units, width / units, height / units)));
        KeepFullScreenOnTop();
    }

    void KeepFullScreenOnTop()
    {
        if (IsFullScreenShowing)
            fullScreen!.Node.BringToFront();
        Node.BringToFront();
    }
}
