/*
 * Lays down a blank card, ivory first and its edge after, for a face to be painted on, and shares
 * its colours with other painters.
 */
using SkiaSharp;

namespace Velloway.Skins.Art.Faces;

/// <summary>The ivory stock of the three everyday sets.</summary>
static class Paper
{
    public static readonly Color Ivory = Color.Hex(0xFFFDF8);
    public static readonly Color Edge = Color.Hex(0x8C8676);
    public static readonly Color Brass = Color.Hex(0xC4983C);

    public static void Draw(SKCanvas canvas)
    {
        canvas.Fill(CardShape.Outline, Ivory);
        CardShape.DrawEdge(canvas, Edge);
    }
}
