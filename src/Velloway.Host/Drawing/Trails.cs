using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>Draws its node's children to an off-screen layer that is never wiped, so whatever moves leaves a trail.</summary>
public sealed class Trails : Component
{
    SKSurface? surface;
    Vector2 size;

    protected internal override void OnDisable()
    {
        surface?.Dispose();
        surface = null;
    }

    internal SKCanvas Begin(GRRecordingContext? gpu, Vector2 windowSize)
    {
        if (surface is not null && size == windowSize)
            return surface.Canvas;
        surface?.Dispose();
        size = windowSize;
        var info = new SKImageInfo((int)size.X, (int)size.Y);
        surface = gpu is not null ? SKSurface.Create(gpu, budgeted: false, info) : SKSurface.Create(info);
        surface.Canvas.Clear();
        return surface.Canvas;
    }

    internal void End(SKCanvas target)
    {
        target.ResetMatrix();
        target.DrawSurface(surface, 0, 0);
    }
}
