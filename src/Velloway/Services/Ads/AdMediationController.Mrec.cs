using Velloway.Services.Ads.Network;

namespace Velloway.Services.Ads;

public sealed partial class AdMediationController
{
    /// <summary>Shows the medium rectangle centred there, in screen pixels from the bottom left.</summary>
    public void ShowMrecView(string placementName, (int X, int Y) screenPosition)
    {
        if (!IsInitialized)
            return;
        var (x, y) = MrecCorner(screenPosition);
        Network.ShowMrec(x, y, placementName);
    }

    public void HideMrecView()
    {
        if (IsInitialized)
            Network.Hide(AdType.Mrec);
    }

    /// <summary>
    /// The network places the rectangle by its top left corner, from the top left, within the safe area: so the
    /// centre moves by half the size, y turns over, and the top inset comes off. The network's screen is the game's.
    /// </summary>
    public static (int X, int Y) MrecCorner((int X, int Y) centre)
    {
        var (width, height) = AdStandards.MrecRectPx;
        var (halfWidth, halfHeight) = (width / 2, height / 2);
        int safeTop = (int)Screen.SafeArea.Top;
        return (centre.X - halfWidth, safeTop - centre.Y - halfHeight);
    }

    void IMrecListener.OnMrecLoaded(bool isPrecache) { }

    void IMrecListener.OnMrecFailedToLoad() { }

    void IMrecListener.OnMrecShown() { }

    void IMrecListener.OnMrecShowFailed() { }

    void IMrecListener.OnMrecClicked() { }

    void IMrecListener.OnMrecExpired() { }
}
