/*
 * Paints royal headpieces in the figure's coordinates, where y = 0 is at eye level and the skull
 * ends at y = -26, so more negative values are higher. Each method works from back to front: cap
 * or spikes, then ornaments, then a browband that hides the lower edges. Circlet is that band for
 * three of the kings and Fillet for the queens; the turban needs none. Half outlines start and end
 * on x = 0, as Brush.Whole requires.
 */
namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>The crowns of the four kings, then of the four queens.</summary>
static class Crowns
{
    public static void Imperial(Brush brush)
    {
        var livery = brush.Livery;
        brush.Whole("M0 -49 C14 -57 34 -48 21 -24 H0", livery.Robe);
        // Left open at the foot, unlike the cap, so that no gold runs along the brow.
        brush.Band(Brush.Doubled("M0 -49 C14 -57 34 -48 21 -26"), livery.Gold, 3);
        brush.Band("M0 -50 V-28", livery.Gold, 4);
        // The two sides are written out because Beads does not mirror; this also keeps the glint
        // at the upper left of pearls on both sides.
        brush.Beads("M5 -53 C16 -57 29 -51 27 -38", 7, 1.6f, livery.Linen);
        brush.Beads("M-5 -53 C-16 -57 -29 -51 -27 -38", 7, 1.6f, livery.Linen);
        brush.Form(Suits.Shape(livery.Suit, 0, -59, 12), livery.Gold);
        brush.Whole("M0 -41 L5 -35 Q5 -29 9 -29 Q13 -30 14 -37 Q17 -28 20 -29 L25 -35 L22 -22 H0", livery.Gold);
        Circlet(brush);
    }

    public static void Fleury(Brush brush)
    {
        brush.Whole("M0 -57 C7 -51 5 -46 2.5 -42 C9 -48 13 -39 6 -37 C5 -29 17 -28 18 -36 C11 -37 14 -46 20 -41"
            + " C18 -47 22 -51 27 -52 C30 -47 29 -42 25 -39 C32 -40 30 -32 25 -33 L21 -22 H0", brush.Livery.Gold);
        brush.Bead(0, -35, 2.6f, brush.Livery.Gem);
        brush.Bead(-22, -36, 1.9f, brush.Livery.Linen);
        brush.Bead(22, -36, 1.9f, brush.Livery.Linen);
        Circlet(brush);
    }

    public static void Spiked(Brush brush)
    {
        var livery = brush.Livery;
        // The cap rises to y = -43 and the gaps between the spikes fall to y = -32, so the lining
        // shows through them.
        brush.Whole("M0 -43 Q18 -43 20 -24 H0", livery.Lining);
        brush.Whole("M0 -54 Q2 -37 7.5 -32 Q13 -36 15 -50 Q16 -36 19 -32 Q24 -35 28 -45 L21 -22 H0", livery.Gold);
        brush.Lines("M0 -46 V-28 M14.5 -40 L13 -27", livery.Gold.Darker(0.35f), 0.7f);
        brush.Form(Suits.Shape(livery.Suit, 0, -58, 12), livery.Gold);
        // One unit above the tips of the side spikes; the middle spike carries the suit sign
        // instead.
        foreach (var (x, y) in ((int, int)[])[(-28, -46), (-15, -51), (15, -51), (28, -46)])
            brush.Bead(x, y, 2.3f, livery.Linen);
        Circlet(brush);
    }

    public static void Turban(Brush brush)
    {
        var livery = brush.Livery;
        // The plume's foot at y = -34 is hidden by the wrap painted next.
        brush.Whole("M0 -62 L6 -49 L13 -57 L15 -46 L22 -51 L18 -34 H0", livery.Gold);
        brush.Whole("M0 -40 C14 -45 30 -39 29 -26 C28 -18 24 -13 19 -11 Q12 -17 0 -18", livery.Linen, () =>
        {
            brush.Lines("M0 -23 Q16 -24 28 -18 M0 -29 Q14 -36 30 -32", livery.Robe, 2.6f);
            brush.Lines("M0 -26 Q16 -30 30 -25 M0 -33 Q10 -40 22 -40", livery.Line.WithAlpha(0.4f), 0.6f);
        });
        // A fixed diamond, not the livery's suit, so this turban fits only the king of diamonds.
        // Tiara, Trefoils and Diadem are tied to their suits in the same way.
        brush.Form(Suits.Shape(Suits.Diamonds, 0, -29, 23), livery.Gold);
        brush.Bead(0, -29, 3.8f, livery.Gem);
    }

    public static void Pearled(Brush brush)
    {
        brush.Whole("M0 -48 Q2 -35 6 -34 Q10 -35 12 -45 Q13 -34 16 -32 Q20 -33 23 -40 L18 -22 Q9 -26 0 -26", brush.Livery.Gold);
        foreach (var (x, y) in ((int, int)[])[(-23, -41), (-12, -46), (12, -46), (23, -41)])
            brush.Bead(x, y, 2.6f, brush.Livery.Linen);
        brush.Form(Suits.Shape(brush.Livery.Suit, 0, -52, 11), brush.Livery.Gem);
        Fillet(brush);
    }

    public static void Tiara(Brush brush)
    {
        var livery = brush.Livery;
        brush.Whole("M0 -54 C8 -46 20 -46 25 -32 L19 -21 Q9 -26 0 -26", livery.Robe,
            () => brush.Lines("M5 -26 L9 -48 M11 -25 L18 -43 M16 -23 L24 -35", livery.Gold, 1));
        brush.Band(Brush.Doubled("M0 -54 C8 -46 20 -46 25 -32 L19 -21"), livery.Gold, 2);
        // An odd count puts a pearl on the peak: of 13, the seventh falls halfway along the path,
        // at (0, -58).
        brush.Beads("M-27 -34 C-22 -48 -8 -49 0 -58 C8 -49 22 -48 27 -34", 13, 1.8f, livery.Linen);
        brush.Form(Suits.Shape(Suits.Diamonds, 0, -39, 15), livery.Gold);
        Fillet(brush);
    }

    public static void Trefoils(Brush brush)
    {
        // The upright trefoil comes last, to overlap the two that lean out from behind it.
        foreach (int angle in (int[])[-24, 24, 0])
            using (brush.Canvas.At(0, 2, angle))
            {
                brush.Form(Suits.Shape(Suits.Clubs, 0, angle == 0 ? -44 : -41, angle == 0 ? 20 : 16), brush.Livery.Gold);
                brush.Bead(0, angle == 0 ? -43.5f : -40.5f, 2, brush.Livery.Gem);
            }
        brush.Whole("M0 -34 Q11 -34 21 -28 L19 -21 Q9 -26 0 -26", brush.Livery.Gold);
        Fillet(brush);
    }

    public static void Diadem(Brush brush)
    {
        brush.Whole("M0 -61 L5 -38 L11 -51 L12 -35 L21 -44 L18 -31 L27 -34 L19 -21 Q9 -26 0 -26", brush.Livery.Gold);
        brush.Lines("M10.5 -44 L7 -29 M19 -39 L13 -27", brush.Livery.Gold.Darker(0.35f), 0.7f);
        brush.Form(Suits.Shape(Suits.Spades, 0, -37, 13), brush.Livery.Gem);
        Fillet(brush);
    }

    static void Circlet(Brush brush)
    {
        brush.Whole("M0 -27 Q12 -27 22.5 -24 L21.5 -14.5 Q12 -17.5 0 -17.5", brush.Livery.Gold);
        brush.Beads("M-16 -20.5 Q0 -24 16 -20.5", 3, 2.5f, brush.Livery.Gem);
        // A count of 2 gives just the ends of the line, x = -8 and x = 8, which fall between the
        // gems at -16, 0 and 16.
        brush.Beads("M-8 -22 H8", 2, 1.5f, brush.Livery.Linen);
    }

    static void Fillet(Brush brush)
    {
        brush.Band("M-19 -22 Q0 -30 19 -22", brush.Livery.Gold, 3.6f);
        brush.Beads("M-16 -23 Q0 -29 16 -23", 7, 1.3f, brush.Livery.Linen);
        // The arc's middle is at y = -26, so the gem covers the fourth of the seven pearls.
        brush.Bead(0, -26, 2.4f, brush.Livery.Gem);
    }
}
