using SkiaSharp;
using Velloway.Skins.Art.Faces.Courts;

namespace Velloway.Skins.Art.Faces;

/// <summary>A showpiece: gilded art deco on midnight. Red suits are cut from ruby, black suits from pale gold.</summary>
static class DecoFace
{
    const string Frame = "M41 50 H136 V56 H143 V194 H136 V201 H129 V208 H21 V201 H14 V194 H7 V80 H34 V73 H41Z";

    static readonly Color Midnight = Color.Hex(0x0E1630);
    static readonly Color Gold = Color.Hex(0xDDB55A);
    static readonly Color Ruby = Color.Hex(0xFF6670);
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
        "M-2 3 L3 0 V30 M13 9 A9 9 0 0 1 31 9 V21 A9 9 0 0 1 13 21Z",
        "M10 0 H19 V21 C19 33 3 33 2 22",
        "M-1 15 A13.5 15 0 1 0 26 15 A13.5 15 0 1 0 -1 15 M15 20 L27 32",
        "M3 0 V30 M21 0 L3 16 M9 11 L23 30",
    ];

    public static void Paint(SKCanvas canvas, Face face)
    {
        var color = face.IsRed ? Ruby : Champagne;
        var glow = Color.Hex(face.IsRed ? 0x4A1838u : 0x1C3C66u);
        var frame = Sketch.Path(Frame);
        canvas.Fill(CardShape.Outline, Ink.Linear(0, 0, 0, 90, Color.Lerp(Midnight, glow, 0.55f), Midnight));
        canvas.Fill(frame, Ink.Radial(75, 125, 100, glow, Midnight));
        using (canvas.Inside(frame))
            Sunburst(canvas, face.IsCourt || face.Rank == Face.Ace ? 0.3f : 0.1f);
        if (face.IsCourt)
            Portrait(canvas, face);
        else if (face.Rank == Face.Ace)
            Ace(canvas, face.Suit, color);
        else
        {
            Fans(canvas);
            Pips.Arrange(canvas, face.Rank, new(54, 80, 104, 182), () => Gem(canvas, face.Suit, 28 * Pips.Scale(face.Rank), color));
        }
        canvas.Stroke(frame, Gilding, 1.5f);
        using (canvas.At(11, 10.5f, scale: 0.98f))
            canvas.Stroke(Ranks[face.Rank - 1], color, 5.6f);
        Suits.Draw(canvas, face.Suit, 21, 61, 24, color);
        Suits.Draw(canvas, face.Suit, 125, 25, 33, color);
        canvas.Stroke("M62 25 H72 M92 25 H102 M82 16 L88 25 L82 34 L76 25Z", Gold.WithAlpha(0.55f), 0.9f);
        canvas.Stroke(CardShape.Inset(0.9f), Gilding, 1.8f);
    }

    static Ink Gilding => Ink.Linear(0, 0, 150, 215, Champagne, Gold, Gold.Darker(0.25f), Champagne, Gold.Darker(0.15f));

    static void Sunburst(SKCanvas canvas, float strength)
    {
        for (int angle = 0; angle < 360; angle += 15)
            using (canvas.At(77, 122, angle))
                canvas.Fill("M0 0 L-5 -120 H5Z", Gold.WithAlpha(strength));
    }

    // A scallop rising from each side of the frame.
    static void Fans(SKCanvas canvas)
    {
        foreach (bool right in (bool[])[false, true])
            using (canvas.At(right ? 143 : 7, 131, mirrored: right))
                canvas.Stroke(
                    "M0 -20 A20 20 0 0 1 0 20 M0 -7 A7 7 0 0 1 0 7 M7 0 H25 M6 -3.5 L17 -10 M6 3.5 L17 10 M3.5 -6 L10 -17"
                    + " M3.5 6 L10 17 M5 -26 V-44 M5 26 V56 M9 -24 V-36 M9 24 V44", Gold.WithAlpha(0.8f), 0.9f);
    }

    // A sign cut into four facets.
    static void Gem(SKCanvas canvas, int suit, float size, Color color)
    {
        var shape = Suits.Shape(suit, 0, 0, size);
        var shade = Suits.IsRed(suit) ? Color.Hex(0xC4284A) : Color.Hex(0xC79A3E);
        canvas.Fill(shape, Ink.Linear(0, -size / 2, 0, size / 2, color.Lighter(0.15f), Color.Lerp(color, shade, 0.4f)));
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRect(new SKRect(0, -size, size, size), antialias: true);
            canvas.Fill(shape, Ink.Linear(0, -size / 2, 0, size / 2, Color.Lerp(color, shade, 0.55f), shade));
        }
        canvas.Stroke(shape, Champagne, 0.5f + size / 110);
    }

    static void Ace(SKCanvas canvas, int suit, Color color)
    {
        using var centre = canvas.At(77, 128);
        canvas.Fill(Sketch.Star(0, 0, 16, 64, 50), Ink.Linear(-50, -50, 50, 50, Champagne, Gold, Gold.Darker(0.35f)));
        canvas.Fill(Sketch.Circle(0, 0, 49), Midnight);
        canvas.Stroke(Sketch.Circle(0, 0, 45.5f), Gold, 0.9f);
        using (canvas.At(0, suit == Suits.Hearts ? 4 : suit == Suits.Diamonds ? 0 : -2))
            Gem(canvas, suit, 68, color);
    }

    static void Portrait(SKCanvas canvas, Face face)
    {
        canvas.Fill(Sketch.Circle(77, 108, 41), Midnight.WithAlpha(0.8f));
        canvas.Stroke(Sketch.Circle(77, 108, 41), Gold, 1);
        var livery = new Livery(
            Robe: Color.Hex(face.IsRed ? 0x9C1F40u : 0x11605Fu), Lining: Color.Hex(0x161C33), Hair: Color.Hex(0x232844),
            Skin: Color.Hex(0xF3DCA4), Gem: face.IsRed ? Ruby : Color.Hex(0x3CC9B8), face.Suit)
        { Line = Gold, Gold = Color.Hex(0xB98A34), Linen = Champagne, Steel = Champagne };
        using var inside = canvas.Inside(Sketch.Path("M7 0 H143 V194 H136 V201 H129 V208 H21 V201 H14 V194 H7Z"));
        using var placed = canvas.At(77, 112, scale: 0.95f);
        DecoCostume.Dress(Cast.Of(face), face).Draw(canvas, livery);
    }
}
