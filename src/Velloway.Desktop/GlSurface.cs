using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velloway.Desktop;

/// <summary>Draws with Skia through the window's GL context.</summary>
sealed unsafe class GlSurface : Surface
{
    const uint GlRenderer = 0x1F01;
    const uint GlVersion = 0x1F02;
    const uint GlMaxTextureSize = 0x0D33;
    const uint GlRgba8 = 0x8058;
    const int StencilBits = 8;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    /// <summary>
    /// What the graphics card may keep of pictures no longer drawn, and of the textures that layers drew through. Every picture
    /// drawn is copied there, and the driver's own default lets windows visited once pile up their art long after they close;
    /// where the driver draws on the processor, all of it is the program's own memory. A table and a dialog over it draw from
    /// well under this.
    /// </summary>
    const long GpuCacheBytes = 24L << 20;

    readonly GRContext gpu;
    readonly X11PartialPresent? partial;
    SKSurface? surface;
    GRBackendRenderTarget? target;
    Vector2 size;
    bool showsAll = true;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
        partial = X11PartialPresent.TryCreate(window);
    }

    /// <summary>Only while the changed parts are copied to the window: a swap leaves the back buffer's pixels undefined.</summary>
    public override bool KeepsFrames => partial?.IsWorking == true;

    /// <summary>Asks for GL 3.3 core with an 8-bit stencil, which Skia needs for its paths.</summary>
    public static void PrepareAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    /// <summary>The GL surface of the window, or null when there is no usable GL.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        SDL_GL_MakeCurrent(window, context);
        // Vertical sync where the driver offers it; a frame is only drawn when something changed anyway.
        SDL_GL_SetSwapInterval(1);
        // Skia asks for EGL entry points first, and crashes on what some drivers answer for them.
        using var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var gpu = gl is null ? null : GRContext.CreateGl(gl);
        if (gpu is null)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        gpu.SetResourceCacheLimit(GpuCacheBytes);
        return new GlSurface(window, context, gpu);
    }

    public override (string Name, string Version, int MaxTextureSize) Describe()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var getInteger = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv");
        int maxTexture = 0;
        if (getInteger is not null)
            getInteger(GlMaxTextureSize, &maxTexture);
        return getString is null
            ? ("GL", "", maxTexture)
            : (Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "GL", Marshal.PtrToStringUTF8((nint)getString(GlVersion)) ?? "", maxTexture);
    }

    public override SKCanvas Begin(Vector2 pixels)
    {
        if (surface is null || pixels != size)
        {
            surface?.Dispose();
            target?.Dispose();
            size = pixels;
            target = new GRBackendRenderTarget((int)pixels.X, (int)pixels.Y, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            (HoldsLastFrame, showsAll) = (false, true);
        }
        return surface.Canvas;
    }

    public override void Present(IReadOnlyList<SKRectI>? changed)
    {
        gpu.Flush();
        if (partial is { IsWorking: true })
        {
            // The back buffer is never swapped, so it keeps the whole frame; the window gets the parts that changed.
            var whole = SKRectI.Create((int)size.X, (int)size.Y);
            bool shown = partial.Copy(showsAll || changed is null ? [whole] : changed, whole.Height);
            (HoldsLastFrame, showsAll) = (shown, !shown);
            if (shown)
                return;
            if (!partial.IsWorking)
                Log.Warning("The display refuses to copy part of a frame; frames are swapped whole from now on.");
        }
        SDL_GL_SwapWindow(window);
    }

    public override void Exposed() => showsAll = true;

    public override void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
