/*
 * Paints a whole card in layers: midnight ground, sunburst, the middle, then the stepped frame,
 * index and border on top. Paint picks the middle by rank: Portrait for courts, Ace for aces, and
 * side fans with gems laid out by Pips for the rest. Scallop and Gem paint about their own origin,
 * so the caller has to place the canvas first, and the using scopes put it back. Portrait hands
 * the court figure a livery with light lines, to show up on the dark ground.
 */
using SkiaSharp;
using Velloway.Skins.Art.Faces.Courts;

namespace Velloway.Skins.Art.Faces;

/// <summary>A showpiece: gilded art deco on midnight. Red suits are cut from ruby, black suits from pale gold.</summary>
static class DecoFace
{
    /// <summary>
    /// An open piece of path, not a shape: it expects to start at x = 7 and leaves off at x = 143.
    /// The frame and the portrait's clip both use it, so the figure is cut along the frame's own
    /// steps.
    /// </summary>
    const string Foot = "V194 H14 V201 H21 V208 H129 V201 H136 V194 H143";

    static readonly Color Midnight = Color.Hex(0x0E1630);
    static readonly Color Gold = Color.Hex(0xDDB55A);
    static readonly Color Ruby = Color.Hex(0xFF737C);
    static readonly Color Champagne = Color.Hex(0xFBEBBB);

    // One stroke each, in a box 24 wide and 30 tall: high waists and round bowls.
    static readonly string[] Ranks =
    [
        "M0 30 L12 0 L24 30 M4 22 H20",
        "M2 8 C3 -3 22 -3 22 8 C22 15 10 21 2 30 H23",
        "M3 0 H21 L10 11 C27 9 26 30 11 30 Q5 30 1.5 26",
        "M18 30 V0 L0 22 H25",
        "M21 0 H6 L4 12 C27 5 28 30 11 30 Q5 30 1.5 26",
        "M16 0 L4 14.5 M2 20 A10 10 0 1 0 22 20 A10 10 0 1 0 2 20",
        "M1 0 H23 L8 30",
        "M5 6 A7 6 0 1 0 19 6 A7 6 0 1 0 5 6 M2 21 A10 9 0 1 0 22 21 A10 9 0 1 0 2 21",
        "M8 30 L20 15.5 M2 10 A10 10 0 1 0 22 10 A10 10 0 1 0 2 10",
        "M-1 3 L4 0 V30 M14 9 A9 9 0 0 1 32 9 V21 A9 9 0 0 1 14 21Z",
        "M10 0 H19 V21 C19 33 3 33 2 22",
        "M-1 15 A13.5 15 0 1 0 26 15 A13.5 15 0 1 0 -1 15 M15 20 L27 32",
        "M3 0 V30 M21 0 L3 16 M9 11 L23 30",
    ];

    public static void Paint(SKCanvas canvas, Face face)
    {
        var color = face.IsRed ? Ruby : Champagne;
        var glow = Color.Hex(face.IsRed ? 0x4A1838u : 0x1C3C66u);
        canvas.Fill(CardShape.Outline, Ink.Radial(75, 128, 135, glow.Lighter(0.04f), Color.Lerp(glow, Midnight, 0.5f), Midnight));
        using (canvas.Inside(CardShape.Inset(7)))
            Sunburst(canvas, face.IsCourt || face.Rank == Face.Ace ? 0.9f : 0.28f);
        if (face.IsCourt)
            Portrait(canvas, face);
        else if (face.Rank == Face.Ace)
            Ace(canvas, face.Suit, color);
        else
        {
            Fans(canvas);
            Pips.Arrange(canvas, face.Rank, new(49, 79, 101, 183), () =>
                Gem(canvas, face.Suit, 27 * Pips.Scale(face.Rank), color));
        }
        // Starts and stops at y = 82 on both sides, which leaves the frame open above for the
        // index.
        canvas.Stroke($"M14 82 H7 {Foot} V82 H136", Gilding, 1.5f);
        // Ranks count from 1 for the ace to 13 for the king; a value outside that range would
        // throw.
        using (canvas.At(12, 10.5f, scale: 0.98f))
            canvas.Stroke(Ranks[face.Rank - 1], color, 5.6f);
        Suits.Draw(canvas, face.Suit, 21, 61, 24, color);
        Suits.Draw(canvas, face.Suit, 125, 25, 33, color);
        using (canvas.At(75, 1, 90, 0.9f))
            Scallop(canvas);
        canvas.Stroke(CardShape.Inset(0.9f), Gilding, 1.8f);
    }

    /// <summary>
    /// The gradient runs from (0, 0) to (150, 215) in card coordinates, so use it while the canvas
    /// is not moved.
    /// </summary>
    static Ink Gilding => Ink.Linear(0, 0, 150, 215, Champagne, Gold, Gold.Darker(0.25f), Champagne, Gold.Darker(0.15f));

    static void Sunburst(SKCanvas canvas, float strength)
    {
        // The rays fade out before they reach the index.
        var rays = Ink.Radial(0, 0, 92, Gold.WithAlpha(strength), Gold.WithAlpha(strength * 0.8f), Gold.WithAlpha(0));
        using var centre = canvas.At(75, 125);
        // Three points for each of 48 rays: the centre, then two corners 1.3 either side at a
        // distance of 95. Whole-number division gives the ray, so i = 4 is the first corner of ray
        // 1, turned 7.5 degrees. The ink has faded out by 92, so the cut ends never show.
        canvas.Fill(Sketch.Polygon(Enumerable.Range(0, 48 * 3).Select(i => i % 3 == 0
            ? Vector2.Zero
            : Vector2.Transform(new(i % 3 == 1 ? -1.3f : 1.3f, -95), Matrix3x2.CreateRotation(i / 3 * MathF.Tau / 48)))), rays);
    }

    // A scallop rising from each side of the frame.
    static void Fans(SKCanvas canvas)
    {
        foreach (bool right in (bool[])[false, true])
            using (canvas.At(right ? 143 : 7, 131, mirrored: right))
            {
                Scallop(canvas);
                canvas.Stroke("M5 -24 V-44 M5 24 V56 M9 -22 V-36 M9 22 V44", Gold.WithAlpha(0.8f), 0.9f);
            }
    }

    // A fan of gilt blades that opens to the right.
    static void Scallop(SKCanvas canvas)
    {
        for (int blade = -3; blade <= 3; blade++)
            using (canvas.At(0, 0, blade * 25, 1 - Math.Abs(blade) * 0.09f))
                canvas.Fill("M5 0 L18 -3 L24 0 L18 3Z", blade % 2 == 0 ? Gold : Gold.Darker(0.3f));
        canvas.Fill("M0 -4 A4 4 0 0 1 0 4Z", Champagne);
    }

    // A sign cut into four facets.
    static void Gem(SKCanvas canvas, int suit, float size, Color color)
    {
        var shape = Suits.Shape(suit, 0, 0, size);
        var shade = Suits.IsRed(suit) ? Color.Hex(0xC4284A) : Color.Hex(0xC79A3E);
        canvas.Fill(shape, Ink.Linear(0, -size / 2, 0, size / 2, color.Lighter(0.15f), Color.Lerp(color, shade, 0.4f)));
        using (new SKAutoCanvasRestore(canvas))
        {
            // Only the right half is painted again, in darker tones, which makes a ridge down the
            // middle. The clip ends with this block, so that the outline still goes round the
            // whole sign.
            canvas.ClipRect(new SKRect(0, -size, size, size), antialias: true);
            canvas.Fill(shape, Ink.Linear(0, -size / 2, 0, size / 2, Color.Lerp(color, shade, 0.55f), shade));
        }
        canvas.Stroke(shape, Champagne, 0.5f + size / 110);
    }

    static void Ace(SKCanvas canvas, int suit, Color color)
    {
        using var centre = canvas.At(75, 132);
        canvas.Fill(Sketch.Star(0, 0, 16, 62, 50), Ink.Linear(-50, -50, 50, 50, Champagne, Gold, Gold.Darker(0.35f)));
        // Covers the star out to 49, so that just its tips, which reach 62, remain as a ring of
        // rays.
        canvas.Fill(Sketch.Circle(0, 0, 49), Midnight);
        canvas.Stroke(Sketch.Circle(0, 0, 45.5f), Gold, 0.9f);
        using (canvas.At(0, suit == Suits.Hearts ? 4 : suit == Suits.Diamonds ? 0 : -2))
            Gem(canvas, suit, 68, color);
    }

    static void Portrait(SKCanvas canvas, Face face)
    {
        canvas.Fill(Sketch.Circle(75, 102, 41), Color.Hex(face.IsRed ? 0x5E2140u : 0x235078u));
        canvas.Stroke(Sketch.Circle(75, 102, 41), Gold, 1);
        var livery = new Livery(
            Robe: Color.Hex(face.IsRed ? 0x9C1F40u : 0x11605Fu), Lining: Color.Hex(0x161C33), Hair: Color.Hex(0x232844),
            Skin: Color.Hex(0xF3DCA4), Gem: face.IsRed ? Ruby : Color.Hex(0x3CC9B8), face.Suit)
        { Line = Color.Hex(0xF1D488), Gold = Color.Hex(0xE0AC3E), Linen = Champagne, Steel = Champagne };
        // The clip is in card coordinates, so it must be set before the move to (75, 105). A
        // robe's hem at y = 120 lands on 225, past the foot at 208, and is cut off here, while the
        // open top up to y = 0 leaves room for headwear.
        using var inside = canvas.Inside(Sketch.Path($"M7 0 {Foot} V0Z"));
        using var placed = canvas.At(75, 105);
        DecoCostume.Dress(Cast.Of(face), face).Draw(canvas, livery);
    }
}
