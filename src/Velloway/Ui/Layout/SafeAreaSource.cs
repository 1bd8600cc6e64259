namespace Velloway.Ui.Layout;

/// <summary>The game's one source of the part of the screen that no cut-out covers, in screen pixels.</summary>
public static class SafeAreaSource
{
    // Read afresh each time: a window is reshaped at will, and its cut-out stays on the edges the system says, so a copy
    // measured once and turned with the layout would be stale or on the wrong side.
    public static Rect GetSafeArea() => Screen.SafeArea;
}
