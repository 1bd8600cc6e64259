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
    /// What the graphics card may keep of pictures no longer drawn. Every picture drawn is copied there, and the driver's own
    /// default lets windows visited once pile up their art long after they close.
    /// </summary>
    const long GpuCacheBytes = 48L << 20;

    readonly GRContext gpu;
    SKSurface? surface;
    GRBackendRenderTarget? target;

    // The frame is drawn here, where it stays after it is shown: the window's own buffers hold nothing once swapped.
    SKSurface? frame;
    Vector2 size;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
    }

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
            frame?.Dispose();
            size = pixels;
            target = new GRBackendRenderTarget((int)pixels.X, (int)pixels.Y, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            frame = SKSurface.Create(gpu, budgeted: false, info);
            HoldsLastFrame = false;
        }
        // Without a frame of its own, the window's buffer is drawn on, whole each time.
        return (frame ?? surface).Canvas;
    }

    public override void Present()
    {
        if (frame is not null && surface is not null)
        {
            surface.Canvas.DrawSurface(frame, 0, 0);
            HoldsLastFrame = true;
        }
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public override void Dispose()
    {
        frame?.Dispose();
        surface?.Dispose();
        target?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
