namespace Velloway.Ui.Windows;

/// <summary>The window manager of the start-up scene.</summary>
public sealed class WindowManagerSplash : WindowManagerNext;
