namespace Velloway.Table.Layout;

/// <summary>A layer that matches the width upright and a match of its own choosing when turned.</summary>
public sealed class SmartOrientationSimple : CanvasSmartOrientation
{
    /// <summary>The match in landscape: 0 follows the width, 1 the height.</summary>
    public float MatchWidthOrHeightLandscape { get; set; }

    // Runs after the base has set its own match, which this one replaces.
    public override void OnDeviceOrientationChanged(bool isVertical) =>
        CanvasScaler?.Match = isVertical ? 0 : MatchWidthOrHeightLandscape;
}
