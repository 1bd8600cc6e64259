/*
 * Paints suit flowers and leaves straight onto the caller's canvas. Posy and Wreath combine Leaf
 * and Bloom, and Bloom stacks rings of petals from Whorl under a round centre. Canvas placements
 * nest, so measures inside Leaf and Bloom are in their own scaled units. Later paint covers
 * earlier, so leaves go down before blooms.
 */
using SkiaSharp;

namespace Velloway.Skins.Art.Faces;

/// <summary>The plants of the botanical set: marigold for diamonds, rose for hearts, daisy for clubs, gentian for spades.</summary>
static class Flora
{
    public static readonly Color Stem = Color.Hex(0x4B6B35);

    static readonly Color Green = Color.Hex(0x7CA255);
    static readonly Color Pollen = Color.Hex(0xF2C443);

    /// <summary>A leaf growing from a point; at angle 0 it points up.</summary>
    public static void Leaf(SKCanvas canvas, float x, float y, float angle, float length, Color? color = null)
    {
        var green = color ?? Green;
        // The outline is 20 units long, so length / 20 brings its tip to the wanted length.
        using var placed = canvas.At(x, y, angle, length / 20);
        canvas.Fill("M0 0 C-8 -5 -6 -14 0 -20 C6 -14 8 -5 0 0Z", green);
        canvas.Fill("M0 0 Q1 -10 0 -20 C6 -14 8 -5 0 0Z", green.Darker(0.25f));
        canvas.Stroke("M0 0 C-8 -5 -6 -14 0 -20 C6 -14 8 -5 0 0Z", green.Darker(0.5f), 0.8f);
    }

    public static void Bloom(SKCanvas canvas, int suit, float x, float y, float radius)
    {
        const string Round = "M0 0 C-9 -4 -6 -11 0 -9.3 C6 -11 9 -4 0 0Z";
        const string Slim = "M0 0 C-3.6 -5 -2.8 -10 0 -10 C2.8 -10 3.6 -5 0 0Z";
        const string Pointed = "M0 0 C-6 -3 -4.5 -8 0 -11 C4.5 -8 6 -3 0 0Z";
        // The tilt comes from the position, so a repaint gives the same flower.
        using var placed = canvas.At(x, y, x * 7 + y * 3, radius / 10);
        switch (suit)
        {
            case Suits.Diamonds:
                Whorl(canvas, Slim, 11, 1, Color.Hex(0xEE8A26));
                Whorl(canvas, Slim, 8, 0.66f, Color.Hex(0xF8B53C));
                break;
            case Suits.Hearts:
                // Five petals stand 72 degrees apart; turning the inner ring by 36 puts its petals
                // between the outer ones.
                Whorl(canvas, Round, 5, 1.03f, Color.Hex(0xDB5670));
                using (canvas.At(0, 0, 36))
                    Whorl(canvas, Round, 5, 0.66f, Color.Hex(0xF5A3AE));
                break;
            case Suits.Clubs:
                Whorl(canvas, Slim, 10, 1.03f, Color.Hex(0xFFFFFA));
                break;
            default:
                Whorl(canvas, Pointed, 5, 1, Color.Hex(0x4E6FCB));
                Whorl(canvas, Pointed, 5, 0.5f, Color.Hex(0xC4D2F7));
                break;
        }
        var heart = Sketch.Circle(0, 0, suit == Suits.Clubs ? 3.2f : 2.2f);
        canvas.Fill(heart, suit == Suits.Diamonds ? Color.Hex(0x8A4A1C) : Pollen);
        canvas.Stroke(heart, Pollen.Darker(0.45f), 0.5f);
    }

    /// <summary>One bloom between two sprays of leaves.</summary>
    public static void Posy(SKCanvas canvas, int suit)
    {
        foreach (int side in (int[])[-1, 1])
        {
            Leaf(canvas, side * 4, 0, side * 58, 15);
            Leaf(canvas, side * 5, 0, side * 100, 19);
        }
        Bloom(canvas, suit, 0, 0, 9.5f);
    }

    public static void Wreath(SKCanvas canvas, int suit, float radius, int blooms)
    {
        canvas.Stroke(Sketch.Circle(0, 0, radius), Stem, 1.4f);
        // Three leaf pairs per bloom: 8 blooms give 24 pairs, 15 degrees apart, and every third
        // pair starts under a bloom.
        for (int i = 0; i < blooms * 3; i++)
        {
            using var along = canvas.At(0, 0, i * 120f / blooms);
            Leaf(canvas, 0, -radius, 58, 15);
            Leaf(canvas, 0, -radius, 128, 13);
        }
        // Sizes alternate right round only for an even count; with 5, the first and last are both
        // 12 and adjoin.
        for (int i = 0; i < blooms; i++)
            using (canvas.At(0, 0, i * 360f / blooms))
                Bloom(canvas, suit, 0, -radius, i % 2 == 0 ? 12 : 8.5f);
    }

    static void Whorl(SKCanvas canvas, string petal, int count, float scale, Color color)
    {
        using var shape = Sketch.Path(petal);
        for (int i = 0; i < count; i++)
        {
            using var turned = canvas.At(0, 0, i * 360f / count, scale);
            canvas.Fill(shape, color);
            // Dividing by the scale cancels it, so small inner petals get as thick an outline as
            // outer ones.
            canvas.Stroke(shape, color.Darker(0.42f), 0.5f / scale);
        }
    }
}
