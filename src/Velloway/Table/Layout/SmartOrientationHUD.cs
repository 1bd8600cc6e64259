namespace Velloway.Table.Layout;

/// <summary>The HUD's layer: its fit to the screen and its portrait-only and landscape-only objects follow the orientation, and nothing more.</summary>
public sealed class SmartOrientationHUD : CanvasSmartOrientation
{
    public override void OnDeviceOrientationChanged(bool isVertical)
    {
    }
}
