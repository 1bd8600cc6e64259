/*
 * Works out which part of the window the screen fills and converts points between the two. Refresh
 * stores Area and WindowSize, which the other members compute from, so a resize or a new Lock
 * shows only after it runs.
 */
namespace Velloway.Host;

/// <summary>Where the screen lies in the window.</summary>
sealed class Viewport(IDisplay display)
{
    const float LockedRatio = 9f / 16;

    public ScreenLock Lock { get; set; }

    public Vector2 WindowSize { get; private set; }

    /// <summary>From the window's bottom left corner.</summary>
    public Rect Area { get; private set; }

    public Rect SafeArea
    {
        get
        {
            var safe = new Rect(-Area.Min, WindowSize).Shrink(display.SafeInsets);
            return Rect.Between(Vector2.Max(safe.Min, Vector2.Zero), Vector2.Min(safe.Max, Area.Size));
        }
    }

    /// <summary>Follows the window, and says whether anything changed.</summary>
    public bool Refresh()
    {
        var window = Vector2.Max(display.WindowSize, Vector2.One);
        // Portrait narrows only a window at least as wide as it is tall: 1600 by 900 gives 506.25,
        // rounded up to 507, and Area.X becomes 546.
        var size = Lock switch
        {
            ScreenLock.Portrait when window.X >= window.Y => window with { X = MathF.Ceiling(window.Y * LockedRatio) },
            ScreenLock.Landscape when window.X <= window.Y => window with { Y = MathF.Ceiling(window.X * LockedRatio) },
            _ => window,
        };
        var area = new Rect(Vector2.Truncate((window - size) / 2), size);
        bool changed = area != Area || window != WindowSize;
        (Area, WindowSize) = (area, window);
        return changed;
    }

    /// <summary>
    /// Window points count Y down from the top, so Y is flipped as well as shifted.
    /// </summary>
    public Vector2 ToWindow(Vector2 point) => new(point.X + Area.X, WindowSize.Y - Area.Y - point.Y);

    public Vector2 FromWindow(Vector2 point) => new(point.X - Area.X, WindowSize.Y - Area.Y - point.Y);
}
