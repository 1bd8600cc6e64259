/*
 * Paints a card on plain paper: courts get a portrait in an arched niche, while aces and number
 * cards get their signs and a small upside-down index at the foot. The main index is drawn last,
 * over the artwork.
 */
using SkiaSharp;
using Velloway.Skins.Art.Faces.Courts;

namespace Velloway.Skins.Art.Faces;

/// <summary>The starter set: plain pips on ivory, and court portraits in a brass-edged niche.</summary>
static class ClassicFace
{
    const string Niche = "M7 202 V104 C7 86 20 82 32 80 C38 52 54 36 75 26 C96 36 112 52 118 80 C130 82 143 86 143 104 V202"
        + " Q143 208 137 208 H13 Q7 208 7 202Z";

    public static void Paint(SKCanvas canvas, Face face)
    {
        var color = Suits.ColorOf(face.Suit);
        Paper.Draw(canvas);
        if (face.IsCourt)
            Portrait(canvas, face);
        else
        {
            if (face.Rank == Face.Ace)
                OrnateAce.Draw(canvas, face.Suit);
            else
                Pips.Arrange(canvas, face.Rank, new(49, 79, 101, 184), () => Pip(canvas, face, color));
            FootIndex(canvas, face, color);
        }
        CardIndex.Draw(canvas, face, Font.Bold, color);
    }

    static void Pip(SKCanvas canvas, Face face, Color color) =>
        Suits.Draw(canvas, face.Suit, 0, 0, 28 * Pips.Scale(face.Rank), color);

    static void FootIndex(SKCanvas canvas, Face face, Color color)
    {
        // With the origin at the bottom right corner and the canvas turned, distances count
        // inwards from there: x = 30 at scale 0.52 lies 15.6 units from the right edge.
        using var turned = canvas.At(CardShape.Width, CardShape.Height, 180, 0.52f);
        CardIndex.Rank(canvas, face, Font.Bold, color, x: 30, top: 17, height: 32, weight: 0.3f);
        Suits.Draw(canvas, face.Suit, 31, 69, 25, color);
    }

    static void Portrait(SKCanvas canvas, Face face)
    {
        var niche = Sketch.Path(Niche);
        var wall = Color.Hex(face.IsRed ? 0xF6DDBBu : 0xCFE0E2u);
        canvas.Fill(niche, Ink.Radial(75, 105, 85, Paper.Ivory, wall.Lighter(0.35f), wall));
        canvas.Stroke(niche, Paper.Brass, 1.4f);
        // The clip follows the card, not the niche, so a tall headpiece or a weapon may rise past
        // the arch.
        using (canvas.Inside(CardShape.Inset(7)))
        using (canvas.At(75, 101, scale: 1.04f))
            Cast.Of(face).Draw(canvas, Livery.Classic(face));
        // The figure has painted over the lower frame, so that part is stroked again on top.
        canvas.Stroke("M7 140 V202 Q7 208 13 208 H137 Q143 208 143 202 V140", Paper.Brass, 1.4f);
    }
}
