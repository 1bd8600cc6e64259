namespace Velloway.Ui.Layout;

/// <summary>The game's one source of the part of the screen that no cut-out covers, in screen pixels.</summary>
public static class SafeAreaSource
{
    // A phone measures its cut-out once and turns it with the device. A window is reshaped at will and its cut-out does
    // not turn with it, so the window's own safe area is read afresh each time: a measured copy would go stale.
    public static Rect GetSafeArea() => Screen.SafeArea;
}
