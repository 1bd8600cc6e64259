using SkiaSharp;
using Velloway.Skins.Art.Faces.Courts;

namespace Velloway.Skins.Art.Faces;

/// <summary>
/// The four-colour set: the index is reversed out of a band of the suit's colour. Red suits stay warm and
/// black suits cool, so that the two families can still be told apart when building a pile.
/// </summary>
static class FourColorFace
{
    const string Band = "M0 0 H150 V47 H52 Q41 47 41 58 V60 Q41 79 22 79 H0Z";

    static readonly Color[] Colors = [Color.Hex(0xD2600A), Color.Hex(0xC21F3A), Color.Hex(0x1668B0), Color.Hex(0x26303A)];

    public static void Paint(SKCanvas canvas, Face face)
    {
        var color = Colors[face.Suit];
        canvas.Fill(CardShape.Outline, Paper.Ivory);
        using (canvas.Inside(CardShape.Inset(2.5f)))
        {
            canvas.Fill(Band, Ink.Linear(0, 0, 150, 60, color, color.Lighter(0.1f)));
            if (face.IsCourt || face.Rank == Face.Ace)
                Medallion(canvas, face, color);
            else
                Pips.Arrange(canvas, face.Rank, new(face.Rank < 4 ? 40 : 58, 76, 110 + (face.Rank < 4 ? 0 : 4), 186), () =>
                    Suits.Draw(canvas, face.Suit, 0, 0, 32 * Pips.Scale(face.Rank), color));
        }
        CardIndex.Draw(canvas, face, Font.Bold, Color.White);
        CardShape.DrawEdge(canvas, Paper.Edge);
    }

    static void Medallion(SKCanvas canvas, Face face, Color color)
    {
        canvas.Fill(Sketch.Circle(78, 136, 56), color.Lighter(0.84f));
        canvas.Stroke(Sketch.Circle(78, 136, 60), color.Lighter(0.55f), 1.5f);
        if (!face.IsCourt)
        {
            Suits.Draw(canvas, face.Suit, 78, face.Suit == Suits.Hearts ? 140 : 134, 76, color);
            return;
        }
        using var placed = canvas.At(78, 116, scale: 0.98f);
        Cast.Of(face).Draw(canvas, Livery.Classic(face) with { Robe = color.Lighter(0.05f), Lining = color.Lighter(0.5f) });
    }
}
