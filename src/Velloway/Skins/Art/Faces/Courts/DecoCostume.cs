/*
 * Restyles a court figure by replacing its headpiece and robe, keeping its other traits, such as
 * hair and beard. Dress picks the outfit by rank, and the methods it hands over run later, when
 * the figure is drawn. Headpieces end with Browband, which covers their lower edges and bears the
 * suit sign.
 */
namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>Dresses the court for the art deco set: stepped and fanned headpieces, chevrons and long pearls.</summary>
static class DecoCostume
{
    /// <summary>
    /// The queen also loses whatever stood behind her, such as a veil or collar. Ranks other than
    /// king and queen get the jack's outfit.
    /// </summary>
    public static Figure Dress(Figure figure, Face face) => face.Rank switch
    {
        Face.King => figure with { Headwear = Skyline, Robe = brush => Chevrons(brush, Robes.Broad) },
        Face.Queen => figure with { Headwear = Sunrise, Robe = EveningGown, Behind = null },
        _ => figure with { Headwear = WingedCap, Robe = brush => Chevrons(brush, Robes.Slight) },
    };

    static void Skyline(Brush brush)
    {
        // Runs from the widest, lowest tier to the narrowest, tallest one, so that each new tier
        // stands in front: step 3 is 22 wide on either side with its top at -38, step 0 is 4 wide
        // with its top at -62.
        for (int step = 3; step >= 0; step--)
        {
            int half = 4 + step * 6, top = -62 + step * 8;
            brush.Whole($"M0 {top - 5} L{half} {top + 3} V-18 H0",
                step % 2 == 0 ? brush.Livery.Gold : brush.Livery.Robe);
        }
        brush.Lines("M0 -60 V-28 M13 -40 V-24", brush.Livery.Lining, 0.9f);
        Browband(brush);
    }

    static void Sunrise(Brush brush)
    {
        // Outer rays come first and the upright one last. Ray 4 is turned 72 degrees and shrunk to
        // 0.72.
        foreach (int ray in (int[])[-4, 4, -3, 3, -2, 2, -1, 1, 0])
            using (brush.Canvas.At(0, -19, ray * 18, 1 - Math.Abs(ray) * 0.07f))
            {
                brush.Form("M0 0 L-6.5 -35 L0 -45 L6.5 -35Z", ray % 2 == 0 ? brush.Livery.Gold : brush.Livery.Robe);
                brush.Bead(0, -35, 1.8f, brush.Livery.Linen);
            }
        brush.Whole("M0 -33 Q17 -33 21 -16 H0", brush.Livery.Lining);
        Browband(brush);
    }

    static void WingedCap(Brush brush)
    {
        brush.Pair("M17 -18 L20 -38 L36 -54 L34 -42 L31 -40 L36 -40 L32 -31 L28 -29 L33 -28 L24 -16Z", brush.Livery.Gold,
            () => brush.Lines("M20 -28 L31 -40 M21 -22 L28 -29", brush.Livery.Lining, 0.7f));
        brush.Whole("M0 -41 C14 -40 22 -32 21 -16 H0", brush.Livery.Robe,
            () => brush.Lines("M0 -20 V-42 M3 -20 Q10 -28 9 -42 M6 -20 Q16 -24 18 -36", brush.Livery.Line, 0.8f));
        Browband(brush);
    }

    static void Browband(Brush brush)
    {
        brush.Whole("M0 -22 L22 -21 L21 -14 L0 -15", brush.Livery.Gold);
        brush.Form(Suits.Shape(brush.Livery.Suit, 0, -20, 13), brush.Livery.Gem);
    }

    static void Chevrons(Brush brush, string cut)
    {
        var livery = brush.Livery;
        brush.Whole(cut, livery.Robe, () =>
        {
            // The step is odd, so y alternates between even and odd and the lines between thick
            // and thin: 84 thick, 95 thin. Starting far below the card's end is needed, since the
            // lines climb outwards: the one from y = 128 is at about y = 85 by x = 40.
            for (int y = 84; y < 190; y += 11)
                brush.Lines($"M0 {y} l70 -76", livery.Line, y % 2 == 0 ? 2.2f : 0.7f);
        });
        brush.Whole("M0 33 L10 28 L34 37 L28 50 L31 54 L0 96", livery.Lining);
        brush.Whole("M0 34 L10 28 L14 36 L0 72", livery.Linen);
        brush.Medal(0, 72, 8);
    }

    static void EveningGown(Brush brush)
    {
        var livery = brush.Livery;
        brush.Whole("M0 68 L22 37 C36 39 44 44 48 54 C54 70 57 96 59 120 H0", livery.Robe, () =>
        {
            // Fish-scale beading.
            for (int row = 0; row < 9; row++)
                for (int x = -66 + row % 2 * 7; x < 60; x += 14)
                    brush.Canvas.Stroke($"M{x} {42 + row * 8} a7 7 0 0 0 14 0", livery.Line, 0.7f);
        });
        brush.Band("M-22 38 L0 68 L22 38", livery.Gold, 3);
        brush.Beads("M-8 29 Q0 40 8 29", 7, 1.5f, livery.Linen);
        // The string hangs down to y = 83.5, where the medal, drawn after it, hides the lowest
        // pearls.
        brush.Beads("M-11 34 C-16 100 16 100 11 34", 31, 1.6f, livery.Linen);
        brush.Medal(0, 87, 6);
    }
}
