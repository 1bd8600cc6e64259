using Velloway.Ui.Layout;

namespace Velloway.Table.Layout;

/// <summary>
/// A layer laid out once for portrait and once for landscape: it sets how its layer fits the screen and shows the objects
/// that belong to one orientation only, each time the orientation controller turns.
/// </summary>
public abstract class CanvasSmartOrientation : Component
{
    public enum LandscapeMatchingMode
    {
        WIDTH = 0,
        HEIGHT = 1,
        AS_PORTRAIT = 3,
    }

    DeviceOrientationHandler? handler;

    public List<Node> PortraitOnlyObjects { get; init; } = [];

    public List<Node> LandscapeOnlyObjects { get; init; } = [];

    /// <summary>When set, landscape matches the width as portrait does.</summary>
    public bool UseMatchLandscape { get; set; }

    public LandscapeMatchingMode LandscapeMatching { get; set; } = LandscapeMatchingMode.AS_PORTRAIT;

    protected Layer? CanvasScaler => Node.Get<Layer>();

    protected static bool IsVertical => DeviceOrientationHandler.IsVerticalLayout;

    public void Refresh() => ChangeLayout(IsVertical);

    public void ChangeLayout(bool isVertical)
    {
        UpdateObjects(isVertical);
        OnDeviceOrientationChanged(isVertical);
    }

    public virtual void ChangeCanvasMatching(bool isVertical)
    {
        CanvasScaler?.Match = isVertical || UseMatchLandscape ? 0 : LandscapeMatching switch
        {
            LandscapeMatchingMode.HEIGHT or LandscapeMatchingMode.AS_PORTRAIT => 1,
            _ => 0,
        };
        UpdateObjects(isVertical);
        OnDeviceOrientationChanged(isVertical);
    }

    public virtual void UpdateObjects(bool isPortrait)
    {
        foreach (var node in PortraitOnlyObjects)
            node.Active = isPortrait;
        foreach (var node in LandscapeOnlyObjects)
            node.Active = !isPortrait;
    }

    public abstract void OnDeviceOrientationChanged(bool isVertical);

    protected override void OnStart()
    {
        handler = DeviceOrientationHandler.Instance;
        handler?.OnVerticalOrientationChanged += ChangeCanvasMatching;
        ChangeCanvasMatching(IsVertical);
    }

    protected override void OnDestroy() => handler?.OnVerticalOrientationChanged -= ChangeCanvasMatching;
}
