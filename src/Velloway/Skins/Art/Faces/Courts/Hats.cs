/*
 * Paints headgear around the head's own origin, in the tilted space that Figure.Draw sets up,
 * after the front hair. Each hat is built from the back forwards: crown and feather first, then a
 * brim or band that hides their lower ends, then the trimmings. Plume is the feather that three of
 * them share, while Hunter has a stiff one of its own.
 */
namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>What the jacks wear on their heads.</summary>
static class Hats
{
    public static void Beret(Brush brush)
    {
        // The root at (-12, -28) lies inside the cap painted next, which hides it.
        Plume(brush, -12, -28, 38, brush.Livery.Linen);
        brush.Form("M-21 -17 C-35 -22 -28 -38 -6 -41 C16 -44 38 -32 33 -21 C31 -16 26 -15 21 -15Z", brush.Livery.Robe,
            () => brush.Canvas.Stroke("M-12 -22 Q-16 -32 -10 -40 M2 -24 Q4 -34 10 -41 M14 -21 Q22 -26 27 -33",
                brush.Livery.Robe.Darker(0.35f), 1));
        brush.Band("M-20 -17 Q0 -25 20.5 -16", brush.Livery.Gold, 4);
        brush.Jewel(-13, -22, 3);
    }

    public static void Toque(Brush brush)
    {
        var livery = brush.Livery;
        Plume(brush, 8, -26, 14, livery.Gold);
        brush.Whole("M0 -45 C12 -45 22 -43 24 -38 L20 -20 H0", livery.Robe,
            () => brush.Lines("M5 -20 L6 -46 M14 -20 L17 -45", livery.Gold, 2));
        brush.Whole("M0 -30 L7 -29.5 L9 -25 L11 -29 L26 -25 L21 -13 Q10 -18 0 -18", livery.Lining);
        brush.Jewel(0, -24, 2.8f);
    }

    public static void Hunter(Brush brush)
    {
        var livery = brush.Livery;
        brush.Form("M-21 -18 C-18 -34 -6 -46 4 -50 C14 -44 21 -30 23 -16Z", livery.Robe);
        // The feather comes between cap and brim: it stands in front of the one, and the other
        // covers its root.
        using (brush.Canvas.At(12, -22, 22))
        {
            brush.Form("M0 0 C-7 -12 -5 -30 3 -42 C7 -28 7 -12 0 0Z", livery.Gold);
            brush.Line("M0 0 Q0 -22 3 -40 M0 -10 L-4 -15 M0 -18 L-4 -23 M0 -14 L5 -20 M1 -23 L5 -29", 0.55f);
        }
        brush.Form("M-32 -13 C-14 -24 6 -26 26 -33 C29 -24 27 -16 22 -11 C8 -19 -12 -19 -32 -13Z", livery.Robe.Lighter(0.2f));
        brush.Jewel(14, -22, 2.4f);
    }

    public static void Morion(Brush brush)
    {
        var livery = brush.Livery;
        Plume(brush, -4, -36, 8, Color.Lerp(livery.Lining, livery.Gem, 0.5f));
        brush.Whole("M0 -48 C12 -44 22 -36 21 -18 H0", livery.Steel,
            () => brush.Canvas.Stroke("M-15 -27 Q-13 -36 -7 -40", Color.White, 2));
        brush.Band("M0 -48 V-24", livery.Gold, 3);
        // Laid over the lower edge of the helmet's bowl.
        brush.Whole("M0 -22 Q18 -22 33 -27 C30 -14 14 -13 0 -14.5", livery.Steel);
        brush.Beads("M-24 -20 Q0 -16 24 -20", 7, 1.2f, livery.Gold);
    }

    // An ostrich feather that curls over at its tip.
    static void Plume(Brush brush, float x, float y, float angle, Color color)
    {
        // The outline already leans about 30 degrees, so that much is taken off: the 38 from Beret
        // turns it by only 8, and the 8 from Morion by -22.
        using var placed = brush.Canvas.At(x, y, angle - 30);
        brush.Form("M0 0 C-10 -10 -8 -26 4 -32 C14 -37 28 -32 28 -21 Q25 -25 22 -24 Q23 -20 21 -18 Q18 -23 14 -21 Q15 -16 12 -14"
            + " Q10 -17 8 -15 Q8 -6 0 0Z", color);
        brush.Canvas.Stroke("M0 -2 C-3 -18 6 -32 23 -28 M-0.5 -12 L-5 -18 M2 -19 L-1 -26"
            + " M7 -25 L6 -31 M3 -20 L8 -18 M9 -26 L14 -23", color.Darker(0.35f), 0.6f);
    }
}
