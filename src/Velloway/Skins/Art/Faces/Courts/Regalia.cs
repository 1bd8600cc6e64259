/*
 * Paints the things a figure carries, in a space whose origin Figure.Draw puts 43 to the side and
 * 74 down, and mirrors for a left-hander. The hand is painted afterwards, so a shaft can run
 * straight through the fist to y = 14 below it. Height matters: the sword and the halberd rise
 * past the limit for a left hand. Pieces are laid from back to front, so that sockets, crossbars
 * and beads hide the joins beneath them.
 */
namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>What the figures hold.
/// The origin is inside the fist; in a left hand nothing may rise above y = -95, where the index is.</summary>
static class Regalia
{
    static readonly Color Wood = Color.Hex(0x96602F);

    public static void Sword(Brush brush)
    {
        // The white box spans x from -5 to 0, so only the left half of the blade is brightened.
        // The tip at y = -112 keeps the sword to right hands.
        brush.Whole("M0 -112 L5 -100 V-12 H0", brush.Livery.Steel,
            () => brush.Canvas.Fill(Sketch.Box(-5, -112, 5, 100), Color.White.WithAlpha(0.55f)));
        brush.Line("M0 -98 V-16", 0.5f);
        brush.Whole("M0 -19 Q5 -13 14 -18 Q17 -16 15 -12 Q8 -8 0 -7", brush.Livery.Gold);
        brush.Bead(0, -12, 2.3f, brush.Livery.Gem);
    }

    public static void Sceptre(Brush brush)
    {
        brush.Band("M0 14 V-62", brush.Livery.Gold, 3.4f);
        brush.Beads("M0 -18 V-58", 3, 3.3f, brush.Livery.Gold);
        brush.Pair("M0 -60 C10 -62 15 -72 10 -78 C10 -70 6 -68 0 -67Z", brush.Livery.Gold);
        brush.Form(Suits.Shape(brush.Livery.Suit, 0, -77, 26), brush.Livery.Gold);
        brush.Form(Suits.Shape(brush.Livery.Suit, 0, -77, 15), brush.Livery.Gem);
    }

    public static void Orb(Brush brush)
    {
        var livery = brush.Livery;
        brush.Band("M0 14 V-84", livery.Gold, 3.4f);
        brush.Beads("M0 -18 V-56", 3, 3.3f, livery.Gold);
        brush.Form(Sketch.Circle(0, -69, 10), livery.Lining);
        brush.Band("M-9.5 -69 Q0 -65 9.5 -69 M0 -67 V-79", livery.Gold, 2.2f);
        brush.Canvas.Stroke("M-7 -73 Q-6 -75 -4 -76", Color.White, 1.2f);
        // Centred at -88 and 13 high, the sign reaches y = -94.5, just inside the limit for a left
        // hand.
        brush.Form(Suits.Shape(livery.Suit, 0, -88, 13), livery.Gem);
    }

    public static void Axe(Brush brush)
    {
        brush.Band("M0 14 V-84", Wood, 3.4f);
        brush.Pair("M2 -73 Q8 -74 11 -83 C19 -74 19 -62 11 -53 Q8 -62 2 -63Z", brush.Livery.Steel,
            () => brush.Lines("M11 -79 C16 -72 16 -64 11 -57", Color.White, 1.4f));
        // The socket spans x from -3.2 to 3.2 and covers the gaps between the shaft and the
        // blades, which start at x = 2.
        brush.Form(Sketch.Box(-3.2f, -76, 6.4f, 16, 1.5f), brush.Livery.Gold);
        brush.Bead(0, -86, 3, brush.Livery.Gold);
    }

    public static void Rose(Brush brush)
    {
        Stalk(brush);
        // The suit is fixed here, so this flower stays the same whatever suit the figure wears.
        Flora.Bloom(brush.Canvas, Suits.Hearts, 3, -56, 13);
    }

    public static void Lily(Brush brush)
    {
        Stalk(brush);
        using var head = brush.Canvas.At(3, -46, 6);
        brush.Lines("M0 -14 L6 -27", brush.Livery.Gold, 1.4f);
        brush.Pair("M0 0 C7 -5 5 -14 15 -13 C14 -24 2 -22 0 -8Z", brush.Livery.Linen);
        brush.Whole("M0 -29 C8 -20 5 -8 0 0", brush.Livery.Linen);
        brush.Bead(0, 0, 2.2f, brush.Livery.Gold);
    }

    /// <summary>
    /// The stem ends at (3, -50). Rose, Lily and the garden stem place their flower heads by that
    /// point, so they must move with it.
    /// </summary>
    public static void Stalk(Brush brush)
    {
        brush.Band("M0 12 C-1 -14 4 -30 3 -50", Flora.Stem, 1.4f);
        Flora.Leaf(brush.Canvas, 1, -18, -42, 17);
        Flora.Leaf(brush.Canvas, 2, -26, 48, 17);
    }

    public static void Mirror(Brush brush)
    {
        brush.Band("M0 12 V-24", brush.Livery.Gold, 3);
        brush.Bead(0, -17, 3.2f, brush.Livery.Gold);
        brush.Form(Sketch.Oval(0, -37, 13, 17), brush.Livery.Gold);
        brush.Form(Sketch.Oval(0, -37, 9.5f, 13.5f), Color.Hex(0xBFE0EE),
            () => brush.Canvas.Stroke("M-8 -34 L4 -48 M-6 -28 L8 -44", Color.White, 1.8f));
        brush.Jewel(0, -55, 2);
    }

    public static void Fan(Brush brush)
    {
        // Seven blades from -51 to 27 degrees, about a middle of -12. A blade is some 14 degrees
        // wide and the spacing is 13, so neighbours overlap and no gap opens.
        for (int rib = -3; rib <= 3; rib++)
            using (brush.Canvas.At(0, -4, rib * 13 - 12))
            {
                brush.Form("M0 0 L-4.4 -35 Q0 -42 4.4 -35Z", rib % 2 == 0 ? brush.Livery.Linen : brush.Livery.Gold);
                brush.Bead(0, -33, 1.4f, brush.Livery.Gem);
            }
    }

    public static void Halberd(Brush brush)
    {
        brush.Band("M0 14 V-88", Wood, 3);
        brush.Whole("M0 -110 L4 -94 L1.5 -86 H0", brush.Livery.Steel);
        brush.Form("M-11 -76 L-2 -81 H2 Q9 -81 13 -89 C18 -80 18 -70 13 -62 Q9 -71 2 -71 H-2Z", brush.Livery.Steel);
        brush.Whole("M0 -64 Q4 -62 5.5 -49 H0", brush.Livery.Gold, () => brush.Line("M-1.5 -60 L-2 -49 M1.5 -60 L2 -49", 0.5f));
    }

    public static void Arrow(Brush brush)
    {
        brush.Band("M0 14 V-76", Wood.Lighter(0.3f), 2);
        brush.Whole("M0 -92 L7 -73 L0 -77", brush.Livery.Steel);
        brush.Pair("M1 -34 L7 -27 V-11 L1 -17Z", brush.Livery.Linen, () => brush.Lines("M1 -28 L7 -21", brush.Livery.Gem, 2));
    }

    public static void Trumpet(Brush brush)
    {
        brush.Form("M1 -62 H17 V-26 L9 -32 L1 -26Z", brush.Livery.Linen);
        Suits.Draw(brush.Canvas, brush.Livery.Suit, 9.5f, -47, 13, Suits.ColorOf(brush.Livery.Suit));
        brush.Whole("M0 -92 H11 C3 -84 2 -74 1.8 -60 V12 H0", brush.Livery.Gold);
        // The rim tops out at y = -94.8, which leaves no room to raise the bell in a left hand.
        brush.Form(Sketch.Oval(0, -92, 11, 2.8f), brush.Livery.Gold.Darker(0.25f));
        brush.Beads("M0 -64 V-24", 2, 3, brush.Livery.Gold);
    }

    public static void Lyre(Brush brush)
    {
        brush.Band("M0 12 V-12", Wood, 3.4f);
        brush.Canvas.Stroke(Brush.Doubled("M1.6 -52 V-18 M4.8 -52 V-18"), brush.Livery.Line, 0.6f);
        // The crossbar covers the string ends at y = -52, as the frame covers those at y = -18.
        brush.Band("M-10 -52 H10", Wood, 2);
        brush.Whole("M0 -20 C9 -20 11 -29 8 -38 C4 -50 7 -62 14 -61 Q18 -58 14 -55 C9 -56 11 -46 14 -39 C20 -24 13 -9 0 -9",
            brush.Livery.Gold);
        brush.Bead(0, -14.5f, 2.3f, brush.Livery.Gem);
    }
}
