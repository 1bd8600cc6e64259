namespace Velloway.Ui.Windows;

/// <summary>
/// A window of the game, the component on the root of the tree that its template builds. The manager creates, shows,
/// closes and rebuilds it; a window only asks to be closed.
/// </summary>
public class Window : Component
{
    /// <summary>Set once the window is in the scene, after its creation hook has run.</summary>
    public WindowManagerNext Manager { get; set; } = null!;

    /// <summary>The layout of the template it was made from.</summary>
    public WindowOrientation Orientation { get; set; }

    /// <summary>Raising it asks the manager to close the window.</summary>
    public WindowEvent InitCloseEvent { get; } = new();

    /// <summary>The analytics event sent when the window is shown; none when empty.</summary>
    public virtual string AnalyticEvent => "";

    /// <summary>The one follow-up, run when the window is destroyed.</summary>
    public Action? PreDestruct { get; set; }

    /// <summary>Plays when the window opens. The manager blocks input until it completes.</summary>
    public virtual Tween? ShowAnimation() => null;

    /// <summary>Plays before the window is destroyed, with input blocked.</summary>
    public virtual Tween? HideAnimation() => null;

    /// <summary>When the window is in place: after its show animation, at once without one, and after a rebuild.</summary>
    public virtual void OnShow() { }

    public virtual void OnOrientationChanged(WindowOrientation orientation) { }

    public virtual void Close() => InitCloseEvent.Invoke(this);

    /// <summary>Shows that window when this one is destroyed; a later follow-up replaces this one.</summary>
    public void Then<T>(IWindowSettings? settings = null) where T : Window => PreDestruct = () => Manager.Show<T>(settings);

    /// <inheritdoc cref="Then{T}"/>
    public void SingleThen<T>(IWindowSettings? settings = null) where T : Window => PreDestruct = () => Manager.SingleShow<T>(settings);
}

/// <summary>A window that opens over the others; any other window replaces every open one.</summary>
public class PopUpWindow : Window;
