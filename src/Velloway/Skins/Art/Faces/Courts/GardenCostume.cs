/*
 * Turns a court figure into its botanical version. Dress copies the Figure it is given and swaps
 * the headwear, the held thing and, for some ranks, the robe or what stands behind, while hair,
 * beard, tilt and handedness carry over. The painters are handed over as delegates and run only
 * when Figure.Draw reaches their layer. They then work around the head or from the fist, and take
 * the suit's flower from the livery on the brush.
 */
namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>Dresses the court for the botanical set: crowns that grow, and a stem of the suit's flower in hand.</summary>
static class GardenCostume
{
    public static Figure Dress(Figure figure, Face face) => face.Rank switch
    {
        Face.King => figure with { Headwear = LeafCrown, Robe = face.IsRed ? Robes.Stole : Robes.Furs, Holds = FloweringStaff },
        Face.Queen => figure with { Headwear = Garland, Behind = null, Holds = Stem },
        _ => figure with { Headwear = StrawHat, Robe = face.IsRed ? Robes.Doublet : Robes.Jerkin, Holds = Stem },
    };

    static void LeafCrown(Brush brush)
    {
        // Odd leaves come first so that the gilded even ones lie over them. Leaf 0 is upright and
        // 38 long, leaf 4 is turned 28 degrees and 30 long, and leaf 3 is plain and 23 long.
        foreach (int leaf in (int[])[-3, 3, -1, 1, -4, 4, -2, 2, 0])
        {
            using var slim = brush.Canvas.At(leaf * 4.6f, -19, leaf * 7);
            brush.Canvas.Scale(0.6f, 1);
            bool gilded = leaf % 2 == 0;
            float length = (gilded ? 38 : 29) - Math.Abs(leaf) * 2;
            Flora.Leaf(brush.Canvas, 0, 0, 0, length, gilded ? brush.Livery.Gold : null);
            if (gilded)
            {
                // Undoes the narrowing, or the bead would come out as an oval.
                brush.Canvas.Scale(1 / 0.6f, 1);
                brush.Bead(0, -length, 2, brush.Livery.Gem);
            }
        }
        brush.Band("M-20 -17 Q0 -24 20 -17", brush.Livery.Gold, 5);
        Brush.Along("M-17 -18 Q0 -25 17 -18", 3,
            (x, y) => Flora.Bloom(brush.Canvas, brush.Livery.Suit, x, y, x * x < 9 ? 7.5f : 5));
    }

    static void Garland(Brush brush)
    {
        const string Brow = "M-22 -13 C-18 -34 18 -34 22 -13";
        // Leaves turn and shorten away from the middle: at x = -22 one is turned by -74.8 degrees
        // and is 16.4 long.
        Brush.Along(Brow, 10, (x, y) => Flora.Leaf(brush.Canvas, x, y, x * 3.4f, 23 - Math.Abs(x) * 0.3f));
        Brush.Along(Brow, 6, (x, y) => Flora.Bloom(brush.Canvas, brush.Livery.Suit, x, y, 7.5f));
        Flora.Bloom(brush.Canvas, brush.Livery.Suit, 0, -33, 11);
    }

    static void StrawHat(Brush brush)
    {
        var straw = Color.Hex(0xF0D596);
        brush.Whole("M0 -29 C18 -29 36 -22 35 -13 C28 -10 18 -17 0 -17", straw);
        brush.Whole("M0 -47 C14 -47 19 -38 19 -24 Q10 -26 0 -26", straw,
            () => brush.Lines("M0 -42 Q9 -42 17 -39 M0 -37 Q10 -37 19 -34", straw.Darker(0.25f), 0.6f));
        brush.Band("M-18 -26 Q0 -30 18 -26", brush.Livery.Robe, 4);
        using (brush.Canvas.At(13, -30, -40, 0.85f))
            Flora.Posy(brush.Canvas, brush.Livery.Suit);
    }

    static void Stem(Brush brush)
    {
        Regalia.Stalk(brush);
        Flora.Bloom(brush.Canvas, brush.Livery.Suit, 3, -55, 13);
    }

    static void FloweringStaff(Brush brush)
    {
        brush.Band("M0 14 V-70", brush.Livery.Gold, 3);
        for (int i = 0; i < 6; i++)
            Flora.Leaf(brush.Canvas, 0, -16 - i * 9, i % 2 == 0 ? 50 : -50, 14);
        Flora.Bloom(brush.Canvas, brush.Livery.Suit, 0, -76, 12);
    }
}
