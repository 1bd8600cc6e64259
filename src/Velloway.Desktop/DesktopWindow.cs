using SDL;
using SkiaSharp;
using Velloway.App;
using static SDL.SDL3;

namespace Velloway.Desktop;

/// <summary>The game's window. Lengths that SDL gives in points become pixels here.</summary>
sealed unsafe class DesktopWindow : IDisplay, IDisposable
{
    const string Title = "Velloway";
    const int IconSize = 256;
    static readonly Vector2 PreferredSize = new(540, 960);
    static readonly Vector2 MinimumSize = new(300, 300);

    // Room for the title bar and the taskbar, which the usable bounds do not always leave.
    const float DecorationMargin = 0.92f;

    readonly Task<SKImage> iconArt;
    bool hasIcon;

    DesktopWindow(SDL_Window* handle, Surface surface, Task<SKImage> iconArt)
    {
        Handle = handle;
        Surface = surface;
        this.iconArt = iconArt;
    }

    public SDL_Window* Handle { get; }

    public Surface Surface { get; }

    public SDL_WindowID Id => SDL_GetWindowID(Handle);

    public Vector2 WindowSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(Handle, &w, &h);
            return new(w, h);
        }
    }

    public Vector2 MonitorSize
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? WindowSize : new Vector2(mode->w, mode->h) * Math.Max(1, mode->pixel_density);
        }
    }

    public Insets SafeInsets
    {
        get
        {
            SDL_Rect safe;
            if (!SDL_GetWindowSafeArea(Handle, &safe))
                return default;
            var points = PointSize;
            float scale = PointsToPixels;
            return new Insets(
                Left: safe.x * scale,
                Right: (points.X - safe.x - safe.w) * scale,
                Top: safe.y * scale,
                Bottom: (points.Y - safe.y - safe.h) * scale);
        }
    }

    // On X11 a scaled display reports its scale as content scale with a pixel density of 1; elsewhere it is the other
    // way round. The display scale is the product of both, so it is right either way.
    public float Density => Math.Max(0.5f, SDL_GetWindowDisplayScale(Handle));

    /// <summary>How many of the window's pixels make one of the points that SDL measures mouse positions in.</summary>
    public float PointsToPixels => Math.Max(0.5f, SDL_GetWindowPixelDensity(Handle));

    Vector2 PointSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(Handle, &w, &h);
            return new(w, h);
        }
    }

    /// <summary>Opens the window, drawn through GL where it works and by the processor where it does not.</summary>
    public static DesktopWindow Open(Vector2? requestedSize)
    {
        var iconArt = Task.Run(() => AppIcon.Sprite.Rasterize(IconSize, IconSize));
        var size = requestedSize ?? FitToDisplay(PreferredSize, SDL_GetPrimaryDisplay());
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        GlSurface.PrepareAttributes();
        var handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && GlSurface.TryCreate(handle) is { } gl)
            return Finish(handle, gl, iconArt);

        if (handle is not null)
            SDL_DestroyWindow(handle);
        handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        if (handle is null)
            throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        return Finish(handle, new RasterSurface(handle), iconArt);
    }

    public void Reshape(bool portrait)
    {
        var points = PointSize;
        if (portrait == points.X <= points.Y)
            return;
        var turned = FitToDisplay(new(points.Y, points.X), SDL_GetDisplayForWindow(Handle));
        int x, y;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_SetWindowSize(Handle, (int)turned.X, (int)turned.Y);
        KeepOnDisplay(new Vector2(x, y) + points / 2, turned);
        // Waits for the display to carry it out, so that the step that asked already lays itself out, and the next frame is
        // drawn, at the new shape: the first frame at a new size is a slow one, and it should not fall in the first frame of
        // what comes next. A display that does not answer in time leaves the new size to arrive as usual.
        SDL_SyncWindow(Handle);
    }

    void KeepOnDisplay(Vector2 middle, Vector2 size)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable) || usable.w <= 0 || usable.h <= 0)
            return;
        var corner = CornerOnScreen(middle, size, new(usable.x, usable.y), new(usable.w, usable.h));
        SDL_SetWindowPosition(Handle, (int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// Where a window turns to: about its middle, and on the screen, for a wide window turned tall in place would hang its
    /// foot, and the buttons along it, below the screen's edge. The room left for the window's frame is shared out on both
    /// sides, its title bar above.
    /// </summary>
    internal static Vector2 CornerOnScreen(Vector2 middle, Vector2 size, Vector2 screenCorner, Vector2 screenSize)
    {
        var margin = screenSize * (1 - DecorationMargin) / 2;
        var first = screenCorner + margin;
        var last = Vector2.Max(first, screenCorner + screenSize - margin - size);
        return Vector2.Round(Vector2.Clamp(middle - size / 2, first, last));
    }

    public void AcceptText(bool accept)
    {
        if (accept)
            SDL_StartTextInput(Handle);
        else
            SDL_StopTextInput(Handle);
    }

    public void Dispose()
    {
        if (!hasIcon && iconArt.IsCompletedSuccessfully)
            iconArt.Result.Dispose();
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    /// <summary>
    /// Gives the window the game's icon once its art is drawn: that takes tens of milliseconds, so it is drawn beside the
    /// start rather than in its way. Call it after each frame; after the first call that finds the art ready, it does nothing.
    /// </summary>
    public void TryShowIcon()
    {
        if (hasIcon || !iconArt.IsCompleted)
            return;
        hasIcon = true;
        if (!iconArt.IsCompletedSuccessfully)
        {
            Log.Warning($"The window has no icon: {iconArt.Exception?.InnerException?.Message}");
            return;
        }
        using var icon = iconArt.Result;
        SetIcon(icon);
    }

    void SetIcon(SKImage icon)
    {
        var handle = Handle;
        var info = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        fixed (byte* start = pixels)
        {
            if (!icon.ReadPixels(info, (nint)start, info.RowBytes))
                return;
            // SDL copies the picture, so the pixels may go when this returns.
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)start, info.RowBytes);
            if (surface is null)
                return;
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    static DesktopWindow Finish(SDL_Window* handle, Surface surface, Task<SKImage> iconArt)
    {
        SDL_SetWindowMinimumSize(handle, (int)MinimumSize.X, (int)MinimumSize.Y);
        return new DesktopWindow(handle, surface, iconArt);
    }

    /// <summary>The largest window of that shape that fits the display, and never more than asked for.</summary>
    static Vector2 FitToDisplay(Vector2 wanted, SDL_DisplayID display)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable) || usable.w <= 0 || usable.h <= 0)
            return wanted;
        var room = new Vector2(usable.w, usable.h) * DecorationMargin;
        float scale = MathF.Min(1, MathF.Min(room.X / wanted.X, room.Y / wanted.Y));
        return Vector2.Max(Vector2.Round(wanted * scale), MinimumSize);
    }
}
