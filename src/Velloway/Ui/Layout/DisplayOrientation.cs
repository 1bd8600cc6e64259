namespace Velloway.Ui.Layout;

/// <summary>
/// The desktop's counterpart of a device that turns: the device is held the way the window is shaped, and setting the
/// screen's orientation locks the layout to it, reshaping the window. A window that the player then reshapes keeps the
/// layout, centred.
/// </summary>
public static class DisplayOrientation
{
    static readonly PerRun<ScreenOrientation?> Chosen = new();

    public static DeviceOrientation Device => Screen.IsWindowPortrait ? DeviceOrientation.Portrait : DeviceOrientation.LandscapeLeft;

    /// <summary>Until one is chosen, the screen follows the window.</summary>
    public static ScreenOrientation Current
    {
        get => Chosen.Value ?? (Screen.IsPortrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft);
        set
        {
            Chosen.Value = value;
            Screen.Lock = IsPortrait(value) ? ScreenLock.Portrait : ScreenLock.Landscape;
        }
    }

    public static bool IsPortrait(ScreenOrientation orientation) =>
        orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;
}
