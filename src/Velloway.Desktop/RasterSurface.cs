using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velloway.Desktop;

/// <summary>Draws with Skia's processor raster into memory and copies the frame to the window: for machines without GL.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : Surface
{
    SKSurface? surface;
    SDL_Surface* frame;
    nint pixels;
    Vector2 size;

    public override (string Name, string Version, int MaxTextureSize) Describe() => ("Software", "", 0);

    /// <summary>The frame is in memory of its own, and is copied to the window whole each time.</summary>
    public override bool KeepsFrames => true;

    public override SKCanvas Begin(Vector2 pixelSize)
    {
        if (surface is null || pixelSize != size)
        {
            Release();
            size = pixelSize;
            var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
            pixels = (nint)NativeMemory.AllocZeroed((nuint)info.BytesSize64);
            surface = SKSurface.Create(info, pixels, info.RowBytes);
            // SDL names packed formats from the most significant byte: its ARGB8888 is Skia's BGRA in memory.
            frame = SDL_CreateSurfaceFrom(info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels, info.RowBytes);
            HoldsLastFrame = false;
        }
        return surface.Canvas;
    }

    public override void Present(IReadOnlyList<SKRectI>? changed)
    {
        surface?.Flush();
        var screen = SDL_GetWindowSurface(window);
        if (screen is null || frame is null)
            return;
        SDL_BlitSurface(frame, null, screen, null);
        SDL_UpdateWindowSurface(window);
        HoldsLastFrame = true;
    }

    public override void Dispose() => Release();

    void Release()
    {
        surface?.Dispose();
        surface = null;
        if (frame is not null)
            SDL_DestroySurface(frame);
        frame = null;
        if (pixels != 0)
            NativeMemory.Free((void*)pixels);
        pixels = 0;
    }
}
