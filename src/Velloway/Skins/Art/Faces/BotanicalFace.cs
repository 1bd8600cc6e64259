/*
 * Paints a card whose suit signs are veined like leaves and whose spare room is filled with the
 * suit's flower. Paint lays the vellum and a gilt line, then sends courts to Portrait, aces to Ace
 * and other ranks to Vines and the pips. The index and the edge come last, so the artwork cannot
 * cover them. Helpers move the canvas with scopes that undo the move when disposed, so where a
 * scope ends decides which coordinates the next stroke uses.
 */
using SkiaSharp;
using Velloway.Skins.Art.Faces.Courts;

namespace Velloway.Skins.Art.Faces;

/// <summary>A showpiece: an illuminated herbal on vellum, where each suit grows its own flower.</summary>
static class BotanicalFace
{
    static readonly Color Vellum = Color.Hex(0xFBF2D9);
    static readonly Color Gilt = Color.Hex(0xD3A440);
    static readonly Color Madder = Color.Hex(0xB01E35);
    static readonly Color Forest = Color.Hex(0x173A30);

    public static void Paint(SKCanvas canvas, Face face)
    {
        var color = face.IsRed ? Madder : Forest;
        // The darkest tone is reached just about at the lower corners, which lie some 137 units
        // from the centre at (75, 100) against a radius of 135.
        canvas.Fill(CardShape.Outline, Ink.Radial(75, 100, 135, Vellum.Lighter(0.5f), Vellum, Color.Hex(0xEFDDB0)));
        canvas.Stroke(CardShape.Inset(3.5f), Gilt, 1.1f);
        if (face.IsCourt)
            Portrait(canvas, face);
        else if (face.Rank == Face.Ace)
            Ace(canvas, face.Suit, color);
        else
        {
            // Vines go down before the pips, which may then overlap them. Leaf paints around the
            // origin, so it relies on the canvas standing at the pip's place.
            Vines(canvas, face.Suit);
            Pips.Arrange(canvas, face.Rank, new(50, 73, 100, 178), () =>
                Leaf(canvas, face.Suit, 26 * Pips.Scale(face.Rank), color));
        }
        // Courts skip this posy because Portrait plants a whole bed of them.
        if (!face.IsCourt)
            using (canvas.At(76, 24, scale: 0.8f))
                Flora.Posy(canvas, face.Suit);
        CardIndex.Draw(canvas, face, Font.Display, color, weight: 1.7f);
        CardShape.DrawEdge(canvas, Color.Hex(0x9A8557));
    }

    // A sign with a gilt edge, veined like a leaf.
    static void Leaf(SKCanvas canvas, int suit, float size, Color color)
    {
        using var scaled = canvas.At(0, 0, scale: size / 100);
        var shape = Suits.Shape(suit, 0, 0, 100);
        // Widths here are shrunk by size / 100 along with the shape, so 200 / size comes out as 2
        // units on the card at any size. The fill then covers the inner half and leaves a rim of
        // about 1.
        canvas.Stroke(shape, Gilt, 200 / size);
        canvas.Fill(shape, Ink.Linear(-35, -40, 30, 35, color.Lighter(0.16f), color, color.Darker(0.12f)));
        string veins = suit switch
        {
            Suits.Hearts => "M0 34 V-16 M0 24 Q12 14 24 -2 M0 8 Q16 -6 28 -28",
            Suits.Diamonds => "M0 36 V-34 M0 22 Q10 14 22 0 M0 5 Q8 -1 14 -12 M0 -10 L7 -21",
            Suits.Clubs => "M0 30 V-38 M0 10 Q18 6 38 12 M0 -18 L11 -30 M20 8 L30 -1 M20 9 L28 21",
            _ => "M0 30 V-34 M0 16 Q16 16 32 8 M0 2 Q12 0 23 -8 M0 -12 Q6 -14 12 -21",
        };
        // After scaling, the veins are 0.45 + size / 100 wide: 0.71 for a size of 26 and 1.13 for
        // the ace's 68.
        canvas.Stroke(Brush.Doubled(veins), Gilt.Lighter(0.3f).WithAlpha(0.85f), 1 + 45 / size);
    }

    // A flowering stem climbs each margin.
    static void Vines(SKCanvas canvas, int suit)
    {
        foreach (bool right in (bool[])[false, true])
        {
            // Both stems share one set of left-hand coordinates; mirrored from the right edge, a
            // bloom at x = 19 lands at x = 131.
            using var side = canvas.At(right ? CardShape.Width : 0, 0, mirrored: right);
            canvas.Stroke("M72 205 C50 197 34 210 20 196 C8 182 26 170 20 152 C14 136 12 128 19 114 C23 106 21 98 18 90",
                Flora.Stem, 1.3f);
            foreach (var (x, y, angle) in ((int, int, int)[])
                [(52, 202, 70), (40, 203, -70), (30, 201, 40), (17, 182, -25), (19, 176, 45), (21, 162, -50), (16, 138, 45),
                 (15, 132, -25), (19, 114, 40), (20, 108, -40)])
                Flora.Leaf(canvas, x, y, angle, 13);
            Flora.Bloom(canvas, suit, 19, 195, 11);
            Flora.Bloom(canvas, suit, 20, 149, 8.5f);
            Flora.Bloom(canvas, suit, 18, 91, 6.5f);
        }
    }

    static void Ace(SKCanvas canvas, int suit, Color color)
    {
        using var centre = canvas.At(75, 138);
        canvas.Fill(Sketch.Circle(0, 0, 52), Ink.Radial(0, 0, 52, Vellum.Lighter(0.6f), Vellum, Gilt.Lighter(0.4f)));
        Flora.Wreath(canvas, suit, 54, blooms: 8);
        using (canvas.At(0, suit == Suits.Hearts ? 3 : -1))
            Leaf(canvas, suit, 68, color);
    }

    static void Portrait(SKCanvas canvas, Face face)
    {
        using (canvas.At(76, 102))
        {
            canvas.Fill(Sketch.Circle(0, 0, 48), Ink.Linear(-40, -40, 40, 40, Gilt.Lighter(0.7f), Gilt.Lighter(0.2f), Gilt));
            canvas.Stroke(Sketch.Circle(0, 0, 48), Gilt.Darker(0.25f), 1);
            for (int angle = 0; angle < 360; angle += 10)
                using (canvas.At(0, 0, angle))
                    canvas.Fill(Sketch.Circle(0, 44, 1), Vellum);
        }
        var (robe, lining) = face.Suit switch
        {
            Suits.Diamonds => (0xC8672Fu, 0x6F8B45u),
            Suits.Hearts => (0xB73E55u, 0x5C8557u),
            Suits.Clubs => (0x3F7350u, 0xC9B26Au),
            _ => (0x3C5690u, 0x6E9A7Cu),
        };
        var livery = Livery.Classic(face) with { Robe = Color.Hex(robe), Lining = Color.Hex(lining), Line = Color.Hex(0x54391F) };
        // The clip keeps the figure and the flowers from running over the gilt line at 3.5. The
        // bed is placed in card coordinates, so the figure's own shift must end first. Posies turn
        // by their distance from the middle: 35.4 degrees at x = 16, none at x = 75.
        using (canvas.Inside(CardShape.Inset(4)))
        {
            using (canvas.At(76, 104))
                GardenCostume.Dress(Cast.Of(face), face).Draw(canvas, livery);
            // The figure stands behind a bed of its flowers.
            foreach (var (x, y, scale) in ((int, int, float)[])
                [(46, 206, 1.1f), (104, 206, 1.1f), (16, 198, 1.4f), (134, 198, 1.4f), (75, 202, 1.3f)])
                using (canvas.At(x, y, (75 - x) * 0.6f, scale))
                    Flora.Posy(canvas, face.Suit);
        }
    }
}
