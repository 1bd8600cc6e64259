namespace Velloway.Host;

public enum ScreenLock
{
    None,
    Portrait,
    Landscape,
}

/// <summary>
/// The part of the window that the game is laid out in, in pixels from its bottom left corner. It is the whole window,
/// unless that has the other shape than <see cref="Lock"/> asks for: then it is a centred area of the right shape.
/// </summary>
public static class Screen
{
    // Sizes given in "dp" assume 160 of them to the inch; on a desktop one of them is one point.
    const float DotsPerInch = 160;

    public static Vector2 Size => Viewport.Area.Size;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static Vector2 Center => Size / 2;

    public static bool IsPortrait => Size.X <= Size.Y;

    /// <summary>The shape of the window itself, which is how a desktop is "turned".</summary>
    public static bool IsWindowPortrait => Display.WindowSize.X <= Display.WindowSize.Y;

    public static Rect SafeArea => Viewport.SafeArea;

    /// <summary>The whole window, margins beside a locked screen included, measured like the screen.</summary>
    public static Rect WindowArea => new(-Viewport.Area.Min, Viewport.WindowSize);

    public static float Dpi => Display.Density * DotsPerInch;

    /// <summary>Choosing an orientation also asks for the window to be turned to it.</summary>
    public static ScreenLock Lock
    {
        get => Viewport.Lock;
        set
        {
            if (value == Viewport.Lock)
                return;
            Viewport.Lock = value;
            if (value != ScreenLock.None && IsWindowPortrait != (value == ScreenLock.Portrait))
                Display.Reshape(value == ScreenLock.Portrait);
            Runtime.Current.Tree.FitTo(Viewport);
        }
    }

    static Viewport Viewport => Runtime.Current.Viewport;

    static IDisplay Display => Runtime.Current.Device.Display;

    /// <summary>Where a point of the screen is in the window, from the window's top left corner.</summary>
    public static Vector2 ToWindow(Vector2 point) => Viewport.ToWindow(point);
}
