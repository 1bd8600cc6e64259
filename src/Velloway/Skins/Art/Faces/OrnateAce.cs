/*
 * Paints the ace's centrepiece around a shared origin at (75, 124). Draw lays the ornament first,
 * Laurel for spades and Flourish for the rest, then the rimmed sign over it. Only spades go on to
 * the gilt engraving and the crown, which must follow the sign's fill to stay visible.
 */
using SkiaSharp;
using Velloway.Skins.Art.Faces.Courts;

namespace Velloway.Skins.Art.Faces;

/// <summary>The classic aces: a large sign over a brass flourish, and for spades a crowned and engraved one.</summary>
static class OrnateAce
{
    // The right half of the engraving: a lily with a scroll running down into the lobe.
    const string Scrolls = "M0 12 C3 -4 20 -8 28 2 C35 11 29 23 20 22 C12 21 11 10 18 8 C23 7 25 13 21 15"
        + " M0 2 C1 -10 7 -18 13 -15 C17 -12 13 -7 10 -10";

    const string Lily = "M0 -33 C6 -24 5 -16 0 -8 C-5 -16 -6 -24 0 -33Z M0 8 L3.5 14 L0 20 L-3.5 14Z";

    public static void Draw(SKCanvas canvas, int suit)
    {
        var color = Suits.ColorOf(suit);
        bool grand = suit == Suits.Spades;
        using var centre = canvas.At(75, 124);
        if (grand)
            Laurel(canvas);
        else
            Flourish(canvas);
        float size = grand ? 98 : 78;
        // Both strokes straddle the outline and the fill then hides their inner halves, leaving
        // 2.15 of ivory outside the sign and 1.1 of brass beyond it.
        canvas.Stroke(Suits.Shape(suit, 0, 0, size), Paper.Brass, 6.5f);
        canvas.Stroke(Suits.Shape(suit, 0, 0, size), Paper.Ivory, 4.3f);
        Suits.Draw(canvas, suit, 0, 0, size, Ink.Linear(-30, -35, 25, 35, color.Lighter(0.14f), color, color.Darker(0.15f)));
        if (!grand)
            return;
        var gilt = Color.Hex(0xEDCB76);
        canvas.Fill(Lily, gilt);
        canvas.Stroke(Brush.Doubled(Scrolls), gilt, 1.7f);
        using (canvas.At(0, -44, scale: 0.62f))
            Crowns.Fleury(new Brush(canvas, Livery.Classic(new(Face.King, Suits.Hearts))));
    }

    static void Flourish(SKCanvas canvas)
    {
        using var lowered = canvas.At(0, 3);
        canvas.Stroke(Brush.Doubled("M6 58 C14 50 22 64 32 58 C38 54 35 47 30 49 C27 51 29 54 31 53"), Paper.Brass, 1.3f);
        Suits.Draw(canvas, Suits.Diamonds, 0, 58, 10, Paper.Brass);
    }

    static void Laurel(SKCanvas canvas)
    {
        foreach (bool mirrored in (bool[])[false, true])
        {
            using var side = canvas.At(0, 4, mirrored: mirrored);
            canvas.Stroke("M-7 65 Q0 59 10 57 A58 58 0 0 0 53 -24", Paper.Brass, 1.1f);
            // Nine leaf pairs, from -12 to -116 degrees, climb from the bottom along the stem's
            // arc; their paths start at 58, the arc's radius, so another radius must change both.
            for (int angle = -12; angle >= -116; angle -= 13)
            {
                using var along = canvas.At(0, 0, angle);
                canvas.Fill("M0 58 Q4 65 12 63 Q8 57 0 58Z M0 58 Q2 50 10 50 Q8 57 0 58Z", Paper.Brass);
            }
        }
    }
}
