using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with. The canvas has its origin at the node's pivot, and y pointing down.</summary>
public readonly struct DrawContext
{
    public required SKCanvas Canvas { get; init; }

    /// <summary>The node's rectangle on the canvas.</summary>
    public required SKRect Area { get; init; }

    /// <summary>What the node and its ancestors multiply every colour by.</summary>
    public required Color Tint { get; init; }

    /// <summary>Window pixels to one of the node's units, on each axis, however it is turned.</summary>
    public required Vector2 PixelScale { get; init; }

    /// <summary>The same for its layer: the scale it probably has when nothing animates it.</summary>
    internal float RestScale { get; init; }

    internal Matrix4x4 ToScreen { get; init; }

    internal SKMatrix ToWindow { get; init; }

    internal Renderer Renderer { get; init; }

    /// <summary>A shared anti-aliased fill, good until the next call.</summary>
    public SKPaint PaintWith(Color color)
    {
        var paint = Renderer.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color;
        return paint;
    }

    /// <summary>
    /// Tells where one piece of a graphic that <see cref="Graphic.Scatters"/> lies, as it is drawn. The key stands for the
    /// piece from frame to frame; the bounds are on the canvas as this context hands it over, and hold all the piece covers
    /// however it is turned.
    /// </summary>
    public void Piece(object key, SKRect bounds) => Renderer.AddPiece(key, bounds);

    /// <summary>Whether a sprite has pixels at some size already, so that a picture of it draws something this frame.</summary>
    /// <remarks>
    /// A delegate made once, for the calls that take one: made from a method of this context, it would box a copy of it.
    /// </remarks>
    public Func<Sprite, bool> HasPixels => Renderer.Rasters.HasTest;

    /// <summary>Pixels of a sprite, good enough for drawing it that many units wide while its size keeps changing.</summary>
    public SKImage? RoughImage(Sprite sprite, float width) => Renderer.Rasters.FindRough(sprite, width * PixelScale.X);

    /// <summary>
    /// A surface of window pixels for a graphic to draw into and lay on the frame, where the window is drawn: on the graphics
    /// card if the window is, where the art lies, so that neither the art nor the surface has to cross over every frame.
    /// </summary>
    public SKSurface NewSurface(SKSizeI size) => Renderer.NewSurface(size);
}
