using SkiaSharp;

namespace Velloway.Skins.Art.Faces;

/// <summary>
/// The marks a card is read by. A squeezed pile shows only the top 45 units and the waste only the left 52,
/// so the rank sits in the corner they share and each strip gets a suit sign of its own.
/// </summary>
static class CardIndex
{
    /// <summary>The usual index: rank, a sign beneath it and a larger sign at the top right.</summary>
    public static void Draw(SKCanvas canvas, Face face, Font font, Color color, float weight = 0.6f)
    {
        Rank(canvas, face, font, color, x: 24, top: 9, height: 32, weight);
        Suits.Draw(canvas, face.Suit, 21, 60, 24, color);
        Suits.Draw(canvas, face.Suit, 125, 25, 33, color);
    }

    /// <summary>The rank, centred on <paramref name="x"/> unless it is so wide that it must move in from the edge.</summary>
    public static void Rank(SKCanvas canvas, Face face, Font font, Color color, float x, float top, float height, float weight)
    {
        if (face.Rank == 10)
        {
            // Condensed, to stay inside the left strip.
            float unit = Math.Min(height, 35) / 32, left = x - 16 * unit;
            Glyph("1", left + 7 * unit, 14 * unit);
            Glyph("0", left + 29 * unit, 22 * unit);
        }
        else if (face.Rank == Face.Queen)
        {
            // The fonts hang the tail below the line, where a squeezed pile would hide it and leave an O.
            Glyph("O", x, Math.Min(height * 0.97f, 37));
            using var tail = canvas.At(x, top, scale: height / 32);
            canvas.Stroke("M2 21 Q7 29 15 33", color, 5.4f);
        }
        else
            Glyph(face.Label, x, Math.Min(height * 0.97f, 39));

        // Each glyph is fitted to the height, which also lines up the display font's old-style figures.
        void Glyph(string text, float centre, float widest)
        {
            using var glyph = Sketch.Lettering(text, font, 100, 0, 0);
            var box = glyph.TightBounds;
            float scaleY = height / box.Height, scaleX = Math.Min(scaleY * 1.05f, widest / box.Width);
            glyph.Transform(SKMatrix.CreateScaleTranslation(scaleX, scaleY, centre - box.MidX * scaleX, top - box.Top * scaleY));
            canvas.Fill(glyph, color);
            canvas.Stroke(glyph, color, weight);
        }
    }
}
