/*
 * Applies the orientation once at start and again on each change event, so of the two optional
 * layouts one is active and the other not.
 */
using Velloway.Ui.Layout;

namespace Velloway.Table.Layout;

/// <summary>Shows the menu's portrait layout in an upright layout and its landscape one otherwise.</summary>
public sealed class SmartOrientationMainMenu : Component
{
    DeviceOrientationHandler? handler;

    public Node? PortraitLayout { get; init; }

    public Node? LandscapeLayout { get; init; }

    protected override void OnStart()
    {
        // Kept so that OnDestroy detaches from the very handler subscribed to here.
        handler = DeviceOrientationHandler.Instance;
        handler?.OnVerticalOrientationChanged += Apply;
        Apply(DeviceOrientationHandler.IsVerticalLayout);
    }

    protected override void OnDestroy() => handler?.OnVerticalOrientationChanged -= Apply;

    void Apply(bool isVertical)
    {
        PortraitLayout?.Active = isVertical;
        LandscapeLayout?.Active = !isVertical;
    }
}
