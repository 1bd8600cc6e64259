using SkiaSharp;

namespace Velloway.Skins.Art;

/// <summary>The blank that every face and back is printed on. It has no shadow: the table draws that.</summary>
public static class CardShape
{
    public const float Width = 150;
    public const float Height = 215;
    public const float Radius = 12;

    /// <summary>A new path on each call, which the caller may change or dispose.</summary>
    public static SKPath Outline => Inset(0);

    /// <summary>The outline moved inwards by <paramref name="margin"/>, its corners kept concentric.</summary>
    public static SKPath Inset(float margin) =>
        Sketch.Box(margin, margin, Width - 2 * margin, Height - 2 * margin, Math.Max(Radius - margin, 0));

    /// <summary>The hairline that parts a card from the one beneath it.</summary>
    public static void DrawEdge(SKCanvas canvas, Color color) => canvas.Stroke(Inset(0.6f), color, 1.2f);
}
