using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velloway.Desktop;

/// <summary>
/// Shows only the changed parts of a frame, on an X11 display whose GL offers to copy part of the back buffer to the
/// window. The back buffer is then never swapped, so it keeps what was drawn in it; a swap would copy the whole window
/// each frame, which a driver that draws in software pays for in full. A copy the display refuses, as it may while the
/// window is being resized, is reported to the caller; a few refused in a row turn this off for good.
/// </summary>
sealed unsafe partial class X11PartialPresent
{
    const string X11 = "libX11.so.6";
    const string Extension = "GLX_MESA_copy_sub_buffer";
    const int RefusalsToGiveUp = 3;

    [ThreadStatic]
    static bool failed;

    readonly nint display;
    readonly ulong drawable;
    readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> copySubBuffer;

    X11PartialPresent(nint display, ulong drawable, delegate* unmanaged<nint, ulong, int, int, int, int, void> copySubBuffer)
    {
        this.display = display;
        this.drawable = drawable;
        this.copySubBuffer = copySubBuffer;
    }

    int refusals;

    /// <summary>False once copies have failed a few times in a row: frames are swapped whole from then on.</summary>
    public bool IsWorking => refusals < RefusalsToGiveUp;

    /// <summary>The presenter for the window, or null when it is not on X11 or its GL cannot copy part of a buffer.</summary>
    public static X11PartialPresent? TryCreate(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        long drawable = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        long screen = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || drawable == 0)
            return null;
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (extensions is null || copy is null)
            return null;
        string offered = Marshal.PtrToStringUTF8((nint)extensions(display, (int)screen)) ?? "";
        return offered.Split(' ').Contains(Extension) ? new X11PartialPresent(display, (ulong)drawable, copy) : null;
    }

    /// <summary>Copies the parts, given top-down in the window's pixels, from the back buffer to the window.</summary>
    /// <returns>False when the display refused: the frame must reach the window some other way.</returns>
    public bool Copy(IReadOnlyList<SKRectI> parts, int windowHeight)
    {
        // Errors still on their way belong to whoever asked before, and go to their handler first.
        _ = XSync(display, 0);
        failed = false;
        var previous = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&OnError);
        try
        {
            // GL counts rows from the bottom.
            foreach (var part in parts)
                copySubBuffer(display, drawable, part.Left, windowHeight - part.Bottom, part.Width, part.Height);
            _ = XSync(display, 0);
        }
        finally
        {
            XSetErrorHandler(previous);
        }
        refusals = failed ? refusals + 1 : 0;
        return !failed;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, nint error)
    {
        failed = true;
        return 0;
    }

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);
}
