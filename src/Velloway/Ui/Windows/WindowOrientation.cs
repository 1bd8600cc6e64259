namespace Velloway.Ui.Windows;

/// <summary>The layout a window's template was made for.</summary>
public enum WindowOrientation
{
    Nan = 0,
    Portrait = 1,
    Landscape = 2,

    /// <summary>One template serves both orientations, so turning never rebuilds the window.</summary>
    Multiscreen = 3,
}
