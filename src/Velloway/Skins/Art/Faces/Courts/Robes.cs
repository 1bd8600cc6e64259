/*
 * Paints the body of a figure down to y = 120, after the neck and before the head, so that a beard
 * falls over it. The three outlines give the right half only and are completed by brush.Whole. A
 * robe goes down first, then its front panel, then fur, plate or sleeves, with chains and medals
 * towards the end; Brocade, Placket and Puffs are shared between robes. The collars and the veil
 * suit Figure.Behind instead, the layer painted before all others.
 */
namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>Dress from the neck down: the kings', the queens' with their collars, then the jacks'.</summary>
static class Robes
{
    /// <summary>
    /// A half outline must begin and end on x = 0, or the mirrored halves would not meet cleanly.
    /// </summary>
    public const string Broad = "M0 32 L11 27 C24 35 44 34 54 46 C64 58 68 90 70 120 H0";
    public const string Slight = "M0 33 L10 29 C22 37 38 36 47 46 C57 58 60 90 62 120 H0";
    public const string LowCut = "M0 58 C12 58 22 50 25 38 C36 40 44 44 48 54 C54 70 57 96 59 120 H0";

    public static void Ermine(Brush brush)
    {
        var livery = brush.Livery;
        brush.Whole(Broad, livery.Robe, () => Brocade(brush));
        Placket(brush, 15);
        brush.Whole("M0 32 L12 26 C26 33 46 32 56 46 Q60 52 60 59 C44 70 18 72 0 62", livery.Linen, () =>
        {
            // Five tails on the right, doubled to ten. A tail starts 3 above its y and is 8 long:
            // for (30, 40) it runs from y = 37 to 45.
            foreach (var (x, y) in ((int, int)[])[(30, 40), (44, 44), (52, 55), (38, 57), (22, 61)])
                brush.Canvas.Fill(Brush.Doubled($"M{x} {y - 3} q3.4 5 0 8 q-3.4 -3 0 -8Z"), livery.Line);
        });
        Chain(brush);
    }

    public static void Armour(Brush brush)
    {
        var livery = brush.Livery;
        brush.Whole(Broad, livery.Robe, () => Brocade(brush));
        brush.Whole("M0 32 L12 28 L30 40 C34 64 28 92 22 120 H0", livery.Steel, () => brush.Line("M0 60 V120"));
        brush.Band(Brush.Doubled("M30 42 C34 64 28 92 22 120 M0 100 Q14 100 26 92"), livery.Gold, 2.6f);
        // Runs from the lowest plate up, so that the top one laps over the rest. Plate 0 starts at
        // (26, 34) and plate 2 at (34, 50), a step of 4 out and 8 down, and the middle one is
        // gold.
        for (int plate = 2; plate >= 0; plate--)
            brush.Pair($"M{26 + plate * 4} {34 + plate * 8} c14 -4 28 4 {31 - plate} 19 c-10 -4 -22 -4 {plate - 29} -2Z",
                plate == 1 ? livery.Gold : livery.Steel);
        brush.Medal(0, 78, 10);
    }

    public static void Furs(Brush brush)
    {
        var fur = Color.Hex(0xD8C4A0);
        brush.Whole(Broad, brush.Livery.Robe, () => Brocade(brush));
        // Wide enough for its gold edges at x = 20 to run under the fur painted next.
        Placket(brush, 20);
        brush.Pair("M12 27 C26 28 40 30 50 38 l-3 2 l8 7 l-6 1 l4 8 l-8 -1 l1 9 l-7 -3 l-1 10 l-5 -3 l-1 12 l-4 -3 L27 120 H16"
            + " C20 90 20 56 12 27Z", fur,
            () => brush.Lines("M30 37 l6 5 M40 41 l4 5 M29 48 l5 6 M38 50 l3 5 M26 60 l4 7 M24 76 l2 8 M23 94 l1 8",
                fur.Darker(0.4f), 0.8f));
        brush.Band("M-18 64 Q0 78 18 64", brush.Livery.Gold, 2);
        brush.Medal(0, 80, 9);
    }

    public static void Stole(Brush brush)
    {
        var livery = brush.Livery;
        brush.Whole(Broad, livery.Robe, () => Brocade(brush));
        Placket(brush, 18);
        brush.Pair("M11 27 L28 34 C33 60 31 90 30 120 H16 C18 90 18 56 11 27Z", livery.Gold, () =>
        {
            for (int y = 48; y < 120; y += 14)
                foreach (int x in (int[])[-23, 23])
                    Suits.Draw(brush.Canvas, livery.Suit, x, y, 10, livery.Lining);
        });
        brush.Beads("M-14 42 Q0 66 14 42", 9, 1.9f, livery.Linen);
        brush.Medal(0, 66, 8);
    }

    public static void Gown(Brush brush)
    {
        var livery = brush.Livery;
        brush.Whole(LowCut, livery.Robe, () => Brocade(brush));
        brush.Whole("M0 58 Q12 58 19 51 L9 120 H0", livery.Lining,
            () => brush.Lines("M-16 62 L15 76 L-13 88 L11 100 L-9 112", livery.Gold, 0.9f));
        brush.Band(Brush.Doubled("M19 53 L9 120"), livery.Gold, 2.2f);
        brush.Pair("M27 39 C42 34 58 46 57 64 C50 71 38 71 31 66 Q27 54 27 39Z", livery.Robe,
            () => brush.Lines("M32 42 Q38 52 37 67 M38 41 Q48 50 47 67", livery.Linen, 2.2f));
        // Follows the upper edge of LowCut, so the two have to change together.
        brush.Band("M-26 38 C-22 64 22 64 26 38", livery.Gold, 3.4f);
        brush.Beads("M-9 31 Q0 46 9 31", 9, 1.4f, livery.Linen);
        brush.Form(Suits.Shape(livery.Suit, 0, 45, 9), livery.Gem);
        brush.Jewel(0, 59, 3);
    }

    public static void Mantle(Brush brush)
    {
        var livery = brush.Livery;
        brush.Whole("M0 53 Q14 52 22 40 L40 60 V120 H0", livery.Lining, () => brush.Beads("M0 74 V114", 6, 1.7f, livery.Gold));
        brush.Band("M-21 41 Q0 64 21 41", livery.Linen, 2.6f);
        // The two halves go over the dress and leave it showing down the middle; the gold bands
        // painted next trace their inner edges.
        brush.Pair("M20 36 C36 38 46 42 51 54 C57 70 60 96 62 120 H24 C14 90 15 60 20 36Z", livery.Robe, () => Brocade(brush));
        brush.Band(Brush.Doubled("M20 37 C15 60 14 90 24 120"), livery.Gold, 3.4f);
        brush.Band("M-7 29 Q0 34 7 29", livery.Gold, 1.8f);
        brush.Bead(0, 35, 2.2f, livery.Gem);
        brush.Medal(0, 62, 7);
    }

    public static void LaceCollar(Brush brush)
    {
        // The scallops sit on the same arc as the fill that follows, which covers their inner
        // halves and leaves the outer ones as a lace edge. Change both paths together.
        Brush.Along("M-34 38 C-62 -26 62 -26 34 38", 21, (x, y) => brush.Form(Sketch.Circle(x, y, 4.2f), brush.Livery.Linen));
        brush.Canvas.Fill("M-34 38 C-62 -26 62 -26 34 38 L0 50Z", brush.Livery.Linen);
        brush.Lines("M8 36 L36 34 M8 34 L38 24 M8 32 L38 14 M8 30 L34 4", brush.Livery.Gold.Darker(0.15f), 0.7f);
    }

    public static void WingedCollar(Brush brush)
    {
        brush.Whole("M0 0 Q24 2 39 -14 C36 0 39 6 44 9 C37 18 36 30 34 44 H0", brush.Livery.Lining);
        brush.Band(Brush.Doubled("M22 -3 Q32 -7 39 -14 C36 0 39 6 44 9 C37 18 36 30 34 44"), brush.Livery.Gold, 1.6f);
    }

    public static void Veil(Brush brush) => brush.Whole("M0 -32 C22 -32 27 -18 30 0 C33 18 40 32 46 50 H0", brush.Livery.Linen,
        () => brush.Lines("M25 -6 Q28 20 36 42 M24 14 Q26 30 29 42", brush.Livery.Line.WithAlpha(0.3f), 0.8f));

    public static void Doublet(Brush brush)
    {
        var livery = brush.Livery;
        brush.Whole(Slight, livery.Robe,
            () => brush.Lines("M9 40 L7 120 M19 40 L15 120 M29 44 L24 120", livery.Robe.Darker(0.3f), 1));
        Puffs(brush);
        brush.Beads("M0 46 V110", 8, 1.8f, livery.Gold);
        // The sash crosses the chest one way, so it is a full outline, and it comes after the
        // buttons to cover those beneath it.
        brush.Form("M-31 38 L-20 35 C-8 62 12 84 34 100 L28 114 C2 96 -20 68 -31 38Z", livery.Gold);
        brush.Medal(-8, 69, 8);
        // The ruff.
        foreach (int side in (int[])[-1, 1])
            Brush.Along($"M{side * 19} 27 Q{side * 12} 33 0 33", 5,
                (x, y) => brush.Form(Sketch.Oval(x, y, 3.2f, 5.6f), livery.Linen));
    }

    public static void Tabard(Brush brush)
    {
        var livery = brush.Livery;
        brush.Whole(Slight, livery.Lining);
        Puffs(brush);
        brush.Whole("M0 33 L10 29 L32 38 L28 120 H0", livery.Robe, () =>
        {
            // A diamond is 20 wide and 26 high, the same as the steps, so they touch at the
            // corners: rows start at y = 34, 60, 86 and 112. The last row reaches 138, past the
            // hem at 120, which is why they are painted inside the outline.
            for (int row = 0; row < 4; row++)
                for (int x = -1; x <= 1; x++)
                    brush.Form($"M{x * 20} {34 + row * 26} l10 13 l-10 13 l-10 -13Z", livery.Gold);
        });
        brush.Pair("M0 34 L10 25 L23 34 Q19 44 11 47Z", livery.Linen);
        brush.Medal(0, 73, 9);
    }

    public static void Jerkin(Brush brush)
    {
        var livery = brush.Livery;
        var leather = Color.Hex(0x96602F);
        brush.Whole(Slight, livery.Robe.Darker(0.15f));
        brush.Whole("M0 40 H32 L29 120 H0", leather,
            () => brush.Lines("M0 60 V120 M-4 88 L4 94 L-4 100 L4 106", livery.Linen, 0.9f));
        // A hood, worn back, with a dagged cape.
        brush.Whole("M0 33 L12 27 C26 35 42 35 51 50 L50 61 L41 56 L37 68 L28 60 L21 72 L13 62 L0 72", livery.Robe);
        // Repeats the dagged points of the cape above, and must follow them if they move.
        brush.Band(Brush.Doubled("M50 61 L41 56 L37 68 L28 60 L21 72 L13 62 L0 72"), livery.Gold, 1.4f);
        brush.Whole("M0 33 Q12 31 15 23 Q25 28 24 35 Q14 45 0 46", livery.Robe.Lighter(0.2f));
        brush.Medal(0, 51, 7);
    }

    static void Puffs(Brush brush) => brush.Pair("M29 38 C44 33 59 46 58 65 C50 72 39 71 32 67 Q29 54 29 38Z", brush.Livery.Lining,
        () => brush.Lines("M34 40 Q40 52 38 70 M40 39 Q50 50 48 70", brush.Livery.Gold, 2.4f));

    // Cloth powdered with the suit's sign.
    static void Brocade(Brush brush)
    {
        // Odd rows start 9 further in, half the spacing of 18, so the signs are staggered: eight
        // from -63 to 63 in even rows, seven from -54 to 54 in odd ones. The block overruns the
        // shoulders, so call this only from within the filling of an outline.
        for (int row = 0; row < 6; row++)
            for (int x = -63 + row % 2 * 9; x <= 63; x += 18)
                Suits.Draw(brush.Canvas, brush.Livery.Suit, x, 50 + row * 12, 6.5f, brush.Livery.Gold.WithAlpha(0.75f));
    }

    /// <summary>
    /// The width is a whole number, so the path text cannot pick up a decimal comma from the
    /// current culture.
    /// </summary>
    static void Placket(Brush brush, int width)
    {
        brush.Whole($"M0 34 H{width} V120 H0", brush.Livery.Lining);
        brush.Band(Brush.Doubled($"M{width} 36 V120"), brush.Livery.Gold, 3);
        // The buttons start at y = 88, because capes, chains and medals lie over the upper part.
        brush.Beads("M0 88 V115", 4, 1.9f, brush.Livery.Gold);
    }

    static void Chain(Brush brush)
    {
        brush.Beads("M-27 36 C-22 72 22 72 27 36", 15, 2.8f, brush.Livery.Gold);
        brush.Medal(0, 75, 9);
    }
}
