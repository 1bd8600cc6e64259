/*
 * Draws a tinted rectangle with a circular hole at its centre, so moving the node moves the hole.
 */
using SkiaSharp;

namespace Velloway.Progress.Unlocks;

/// <summary>A dim over everything but a round opening in its middle.</summary>
public sealed class Spotlight : Graphic
{
    public float HoleRadius { get; set => Change(ref field, value); }

    protected override void Draw(in DrawContext context)
    {
        var area = context.Area;
        // Under the even-odd rule the circle inside the rectangle counts twice and stays
        // unpainted.
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddRect(area);
        builder.AddCircle(area.MidX, area.MidY, HoleRadius);
        using var path = builder.Detach();
        context.Canvas.DrawPath(path, context.PaintWith(Color * context.Tint));
    }
}
