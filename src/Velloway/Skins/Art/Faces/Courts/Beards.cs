/*
 * Draws facial hair from half outlines that Brush mirrors about x = 0. The four beards differ in
 * the outline and strands they hand to Full, while Moustache paints its own small shapes.
 */
namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>Whiskers. Each beard starts under the lower lip and runs up the cheek to the ear.</summary>
static class Beards
{
    /// <summary>
    /// Stops at (18.5, 0) with a trailing space, so an outline appended to it must carry on from
    /// that point and finish on x = 0.
    /// </summary>
    const string Cheek = "M0 19 Q5 19 7 14 C12 14 17 9 18.5 0 ";

    public static void Long(Brush brush) => Full(brush, "C24 16 18 30 13 40 C10 48 4 52 0 62",
        "M17 12 C18 24 12 32 9 42 M12 18 C12 28 7 36 5 48 M6 23 C7 32 2 40 1.5 52");

    public static void Forked(Brush brush) => Full(brush, "C24 14 22 28 18 38 C16 46 13 50 9 56 C7 50 2 47 0 40",
        "M18 12 C20 24 15 34 13 44 M13 18 C14 28 10 36 9 48 M6 23 C8 30 4 36 5 42");

    public static void Round(Brush brush) => Full(brush,
        "C22 6 24 12 21 17 C25 23 22 29 17 31 C18 38 12 42 8 41 C6 46 2 47 0 47",
        "M18 12 Q20 18 16 20 M16 23 Q17 29 12 29 M11 20 Q12 25 8 26 M11 33 Q10 38 6 37 M4 26 Q6 32 2 34 M3 38 Q3 42 1 43");

    public static void Pointed(Brush brush) => Full(brush, "C20 14 15 23 9 29 Q4 33 0 41", "M15 15 Q12 24 6 29 M5 22 Q4 29 1 34");

    public static void Moustache(Brush brush)
    {
        // The same shift that Features.Head gives the mouth and nose, so the moustache stays
        // centred between them.
        using var turned = brush.Canvas.At(1.3f, 0);
        brush.Canvas.Fill(Brush.Symmetric("M0 11.4 C4 9 7 14 12 9.6 C11 15.4 4 15 0 13.2"), brush.Livery.Hair.Darker(0.2f));
        brush.Canvas.Fill("M-2.4 20 H2.4 L0 27Z", brush.Livery.Hair.Darker(0.2f));
    }

    static void Full(Brush brush, string outline, string strands)
    {
        brush.Whole(Cheek + outline, brush.Livery.Hair);
        brush.Strands(Brush.Doubled(strands));
        // Drawn last, to cover the beard's upper edge under the nose.
        brush.Whole("M0 11 C5 7.5 9 15 16 12 C15 19 5 18 0 13.8", brush.Livery.Hair.Lighter(0.1f));
    }
}
