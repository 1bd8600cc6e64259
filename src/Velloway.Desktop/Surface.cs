using SkiaSharp;

namespace Velloway.Desktop;

/// <summary>What a frame is drawn on, and how it reaches the screen.</summary>
abstract class Surface : IDisposable
{
    /// <summary>The name and version of what draws, for the log and the debug overlay.</summary>
    public abstract (string Name, string Version, int MaxTextureSize) Describe();

    /// <summary>A canvas the size of the window's pixels, valid until <see cref="Present"/>.</summary>
    public abstract SKCanvas Begin(Vector2 pixels);

    /// <summary>
    /// Whether the canvas that <see cref="Begin"/> gave still holds the frame presented last, so that a frame may draw only
    /// what changed. A new canvas, at the first frame or a new size, holds nothing.
    /// </summary>
    public bool HoldsLastFrame { get; protected set; }

    public abstract void Present();

    public abstract void Dispose();
}
