using SkiaSharp;

namespace Velloway.Desktop;

/// <summary>What a frame is drawn on, and how it reaches the screen.</summary>
abstract class Surface : IDisposable
{
    /// <summary>The name and version of what draws, for the log and the debug overlay.</summary>
    public abstract (string Name, string Version, int MaxTextureSize) Describe();

    /// <summary>A canvas the size of the window's pixels, valid until <see cref="Present"/>.</summary>
    public abstract SKCanvas Begin(Vector2 pixels);

    /// <summary>Whether what is drawn stays on the canvas after it is shown, so that a frame need draw only what changed.</summary>
    public abstract bool KeepsFrames { get; }

    /// <summary>
    /// Whether the canvas that <see cref="Begin"/> gave still holds the frame presented last. A new canvas, at the first frame
    /// or a new size, holds nothing.
    /// </summary>
    public bool HoldsLastFrame { get; protected set; }

    /// <summary>Shows the frame: only the parts given, in window pixels, changed since the last; null when all of it may have.</summary>
    public abstract void Present(IReadOnlyList<SKRectI>? changed);

    /// <summary>The window's pixels were lost, as when it was covered: the next frame shows all of it again.</summary>
    public virtual void Exposed()
    {
    }

    public abstract void Dispose();
}
