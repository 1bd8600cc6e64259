namespace Velloway.Ui.Layout;

/// <summary>Asks its row or column for a minimum width by the layout's orientation.</summary>
public sealed class LayoutResolution : Component
{
    const float PortraitMinWidth = 1200;
    const float LandscapeMinWidth = 1700;

    protected override void OnFrame()
    {
        float width = DeviceOrientationHandler.IsVerticalLayout ? PortraitMinWidth : LandscapeMinWidth;
        Node.Sizing = Node.Sizing with { MinWidth = width };
    }
}
