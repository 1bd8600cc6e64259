using SkiaSharp;
using Velloway.Skins.Art.Faces.Courts;

namespace Velloway.Skins.Art.Faces;

/// <summary>
/// The four-colour set: the index is reversed out of a band of the suit's colour. Red suits stay warm and
/// black suits cool, so that the two families can still be told apart when building a pile.
/// </summary>
static class FourColorFace
{
    const float BandHeight = 46;

    static readonly Color[] Colors = [Color.Hex(0xC85400), Color.Hex(0xBE1A3C), Color.Hex(0x1668B0), Color.Hex(0x26303A)];

    public static void Paint(SKCanvas canvas, Face face)
    {
        var color = Colors[face.Suit];
        canvas.Fill(CardShape.Outline, Paper.Ivory);
        using (canvas.Inside(CardShape.Inset(2.5f)))
        {
            canvas.Fill(Sketch.Box(0, 0, CardShape.Width, BandHeight), Ink.Linear(0, 0, 150, 60, color, color.Lighter(0.1f)));
            if (face.IsCourt || face.Rank == Face.Ace)
                Medallion(canvas, face, color);
            else
                Pips.Arrange(canvas, face.Rank, new(48, 84, 102, 188), () =>
                    Suits.Draw(canvas, face.Suit, 0, 0, 28 * Pips.Scale(face.Rank), color));
        }
        CardIndex.Rank(canvas, face, Font.Bold, Color.White, x: 25, top: 8.5f, height: 31, weight: 0.8f);
        Suits.Draw(canvas, face.Suit, 125, 24, 32, Color.White);
        Suits.Draw(canvas, face.Suit, 20, 63, 24, color);
        CardShape.DrawEdge(canvas, Paper.Edge);
    }

    static void Medallion(SKCanvas canvas, Face face, Color color)
    {
        canvas.Fill(Sketch.Circle(75, 136, 56), color.Lighter(0.84f));
        canvas.Stroke(Sketch.Circle(75, 136, 60), color.Lighter(0.55f), 1.5f);
        if (!face.IsCourt)
        {
            Suits.Draw(canvas, face.Suit, 75, face.Suit == Suits.Hearts ? 140 : 134, 76, color);
            return;
        }
        using var placed = canvas.At(75, 116, scale: 0.98f);
        Cast.Of(face).Draw(canvas, Livery.Classic(face) with { Robe = color.Lighter(0.05f), Lining = color.Lighter(0.5f) });
    }
}
