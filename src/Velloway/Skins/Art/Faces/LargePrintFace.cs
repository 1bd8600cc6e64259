using SkiaSharp;
using Velloway.Skins.Art.Faces.Courts;

namespace Velloway.Skins.Art.Faces;

/// <summary>The large-print set: the biggest index that a fan can show, and one huge sign or a close portrait.</summary>
static class LargePrintFace
{
    public static void Paint(SKCanvas canvas, Face face)
    {
        var color = Suits.ColorOf(face.Suit).Darker(0.08f);
        Paper.Draw(canvas);
        if (face.IsCourt)
        {
            using (canvas.Inside(CardShape.Inset(1.2f)))
            using (canvas.At(88, 142, scale: 1.36f))
                (Cast.Of(face) with { Holds = null }).Draw(canvas, Livery.Classic(face));
        }
        else
            Suits.Draw(canvas, face.Suit, 75, 149, 106, color);
        CardIndex.Rank(canvas, face, Font.Bold, color, x: face.Rank == 10 ? 24 : 28, top: 6, height: 38, weight: 1.8f);
        Suits.Draw(canvas, face.Suit, 27, 70, 36, color);
        Suits.Draw(canvas, face.Suit, 122, 25, 39, color);
    }
}
