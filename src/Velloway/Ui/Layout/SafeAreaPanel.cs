/*
 * Turns the safe area's pixel corners into fractions of the screen for the node's anchors, at
 * start and on each orientation event.
 */
namespace Velloway.Ui.Layout;

/// <summary>Stretches its node over the safe area of the screen that its parent covers.</summary>
public sealed class SafeAreaPanel : Component
{
    public bool UpdateBotBorder { get; set; } = true;

    public bool UpdateTopBorder { get; set; } = true;

    protected override void OnStart()
    {
        ScreenOrientationTracker.ChangeScreenOrientation += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => ScreenOrientationTracker.ChangeScreenOrientation -= Refresh;

    void Refresh()
    {
        var safe = SafeAreaSource.GetSafeArea();
        var screen = Screen.Size;
        // A corner at (0, 100) on a 1000 by 2000 screen gives (0, 0.05). The flag governs the left
        // edge too.
        Node.AnchorMin = UpdateBotBorder ? safe.Min / screen : Vector2.Zero;
        Node.AnchorMax = UpdateTopBorder ? safe.Max / screen : Vector2.One;
    }
}
