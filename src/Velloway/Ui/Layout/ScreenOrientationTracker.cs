namespace Velloway.Ui.Layout;

/// <summary>
/// Tells its listeners of every change of the screen's size or orientation, on five frames in a row: layouts that depend
/// on the final size then settle, whatever order the rest of the screen takes its new shape in.
/// </summary>
public sealed class ScreenOrientationTracker : Component
{
    const int NotifiedFrames = 5;
    const float SameSizeTolerance = 1e-10f;

    static readonly PerRun<Action?> Listeners = new();

    Vector2 lastScreenResolution;
    ScreenOrientation prevOrientation;
    Routine? notification;

    /// <summary>Components listen from their start until they are destroyed.</summary>
    public static event Action? ChangeScreenOrientation
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    // The stored size starts at nothing, so the listeners also hear once after start-up.
    protected override void AfterFrame()
    {
        var size = Screen.Size;
        var orientation = DisplayOrientation.Current;
        if (Vector2.DistanceSquared(size, lastScreenResolution) < SameSizeTolerance && orientation == prevOrientation)
            return;
        notification?.Stop();
        notification = Run(Notify());
        (lastScreenResolution, prevOrientation) = (size, orientation);
    }

    static IEnumerable<Wait> Notify()
    {
        for (int frame = 0; frame < NotifiedFrames; frame++)
        {
            yield return Wait.Frame;
            Listeners.Value?.Invoke();
        }
    }
}
