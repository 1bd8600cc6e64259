namespace Velloway.Ui.Layout;

/// <summary>
/// Fits its node to the screen's safe area, with a choice per orientation of which edges keep clear of a cut-out.
/// The top always does.
/// </summary>
public sealed class SafeAreaHelper : Component
{
    public Node Panel => Node;

    public Rect LastSafeArea { get; private set; }

    public ScreenOrientation? LastScreenOrientation { get; private set; }

    public bool IsSafeBottomPortrait { get; set; }

    public bool IsSafeLeftLandLeft { get; set; }

    public bool IsSafeRightLandLeft { get; set; }

    public bool IsSafeBottomLandLeft { get; set; }

    public bool IsSafeLeftLandRight { get; set; }

    public bool IsSafeRightLandRight { get; set; }

    public bool IsSafeBottomLandRight { get; set; }

    protected override void OnFrame()
    {
        var safe = Screen.SafeArea;
        var orientation = DisplayOrientation.Current;
        if (safe == LastSafeArea && orientation == LastScreenOrientation)
            return;
        (LastSafeArea, LastScreenOrientation) = (safe, orientation);
        Apply(safe, orientation);
    }

    void Apply(Rect safe, ScreenOrientation orientation)
    {
        var screen = Screen.Size;
        var (min, max) = (safe.Min / screen, safe.Max / screen);
        var (left, right, bottom) = orientation switch
        {
            ScreenOrientation.Portrait => (min.X, max.X, IsSafeBottomPortrait ? min.Y : 0),
            // Upside down, the bottom is where a portrait cut-out is, so the flag reads the other way.
            ScreenOrientation.PortraitUpsideDown => (min.X, max.X, IsSafeBottomPortrait ? 0 : min.Y),
            ScreenOrientation.LandscapeLeft =>
                (IsSafeLeftLandLeft ? min.X : 0, IsSafeRightLandLeft ? max.X : 1, IsSafeBottomLandLeft ? min.Y : 0),
            _ => (IsSafeLeftLandRight ? min.X : 0, IsSafeRightLandRight ? max.X : 1, IsSafeBottomLandRight ? min.Y : 0),
        };
        Panel.AnchorMin = new(left, bottom);
        Panel.AnchorMax = new(right, max.Y);
    }
}
