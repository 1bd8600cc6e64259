using SkiaSharp;

namespace Velloway.Desktop;

/// <summary>What a frame is drawn on, and how it reaches the screen.</summary>
abstract class Surface : IDisposable
{
    /// <summary>The name and version of what draws, for the log and the debug overlay.</summary>
    public abstract (string Name, string Version, int MaxTextureSize) Describe();

    /// <summary>A canvas the size of the window's pixels, valid until <see cref="Present"/>.</summary>
    public abstract SKCanvas Begin(Vector2 pixels);

    public abstract void Present();

    public abstract void Dispose();
}
