/*
 * Pairs two painters that Figure.Draw calls at different times: Back runs before the neck and
 * robe, Front after the head and beard, both under the same tilt. Each style is a property that
 * builds a new pair when read, and colours are taken from the brush only when a layer is painted.
 * Lock, Temples and Parting hold shapes that several styles share, given for the right half and
 * mirrored there.
 */
namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>Hair in two layers: one behind the shoulders, one over the face.</summary>
sealed record Hairstyle(Action<Brush> Back, Action<Brush> Front)
{
    /// <summary>Thick and shoulder length.</summary>
    public static Hairstyle Mane => new(
        brush => Lock(brush, "M0 -28 C20 -28 25 -16 26 -2 C27 10 35 16 32 28 C31 36 24 42 0 42",
            "M21 -14 C24 0 22 8 27 18 C30 24 28 30 25 34 M19 4 C19 14 25 22 21 34"),
        Temples);

    /// <summary>A bob that ends in a roll.</summary>
    public static Hairstyle Rolled => new(
        brush =>
        {
            Lock(brush, "M0 -28 C20 -28 25 -16 25 -2 C25 8 27 14 26 22 H0", "M21 -14 Q22 0 23 12");
            // The rolls sit over the lower corners of the bob and round them off.
            brush.Curl(-23, 18, 7);
            brush.Curl(23, 18, 7);
        },
        Temples);

    public static Hairstyle Curls => new(
        brush =>
        {
            // The path runs from the shoulder up, and the next line repeats it with x negated, so
            // a change to one side needs the same in the other.
            Brush.Along("M19 22 C28 14 26 -4 21 -14", 6, (x, y) => brush.Curl(x, y, 6));
            Brush.Along("M-19 22 C-28 14 -26 -4 -21 -14", 6, (x, y) => brush.Curl(x, y, 6));
        },
        brush => Brush.Along("M-18 -11 C-14 -23 14 -23 18 -11", 7, (x, y) => brush.Curl(x, y, 4.2f)));

    /// <summary>Turned under at the jaw, with a swept fringe.</summary>
    public static Hairstyle Page => new(
        brush => Lock(brush, "M0 -28 C20 -28 24 -16 25 -2 C26 6 29 12 27 18 C24 25 12 25 0 23",
            "M21 -10 C21 4 27 14 21 21 M19 6 Q21 16 15 22"),
        brush =>
        {
            // The fringe is swept to one side, so its outline is written out in full and its
            // strands are not doubled.
            brush.Form("M-20 2 C-25 -34 25 -34 20 2 Q16 -6 13 -14 C6 -9 -4 -9 -9 -11 L-7 -14 Q-12 -10 -16 -10Z", brush.Livery.Hair);
            brush.Strands(Sketch.Path("M12 -20 Q6 -13 -2 -12 M4 -22 Q-2 -16 -7 -14 M-6 -22 Q-13 -17 -17 -11"));
        });

    /// <summary>Long and loose, falling in front of the shoulders.</summary>
    public static Hairstyle Waves => new(
        brush => Lock(brush, "M0 -30 C20 -30 26 -16 26 -2 C26 8 33 14 32 26 C31 36 34 40 30 48 H0", "M12 20 Q16 30 13 40"),
        brush =>
        {
            brush.Pair("M18 -10 C20 4 14 12 16 22 C18 32 24 34 21 44 C19 52 22 58 27 62 C26 56 34 52 33 42 C32 34 28 32 29 22"
                + " C30 12 24 6 24 -8Z", brush.Livery.Hair);
            brush.Strands(Brush.Doubled("M21 -2 C22 8 18 14 20 22 C22 32 28 36 25 46 Q24 52 26 56"
                + " M24 8 C27 16 23 22 26 30 Q31 40 29 48"));
            // Painted last, to cover the upper ends of the front locks.
            Parting(brush);
        });

    public static Hairstyle Braids => new(
        brush => Lock(brush, "M0 -29 C20 -29 24 -16 23 0 Q22 14 0 20", "M20 -8 V6"),
        brush =>
        {
            foreach (bool mirrored in (bool[])[false, true])
            {
                // Flipping the canvas about x = 0 lets one set of coordinates serve both braids.
                using var side = brush.Canvas.At(0, 0, mirrored: mirrored);
                brush.Form("M19 60 C13 68 18 72 19 77 C22 72 26 68 19 60Z", brush.Livery.Hair);
                // The path is walked from y = 56 up to y = 6, so that a link laps over the one
                // below it.
                Brush.Along("M19 56 C22 40 17 24 20 6", 8, (x, y) =>
                {
                    using var link = brush.Canvas.At(x, y);
                    brush.Form("M0 6 C-6 3 -6 -3 -3 -5 C0 -3 2 2 0 6Z M0 3 C6 0 6 -6 3 -8 C0 -6 -2 -1 0 3Z", brush.Livery.Hair);
                });
                // Covers the join between the tuft, which starts at y = 60, and the lowest link.
                brush.Bead(19, 62, 2.6f, brush.Livery.Gold);
            }
            Parting(brush);
        });

    /// <summary>Coiled over each ear in a gold net.</summary>
    public static Hairstyle Coils => new(
        brush => brush.Form(Brush.Doubled("M14 -2 A8.5 12 0 1 0 31 -2 A8.5 12 0 1 0 14 -2Z"), brush.Livery.Hair, () =>
            brush.Lines("M14 -14 L32 2 M14 -7 L32 9 M14 0 L30 14 M20 -16 L32 -5"
                + " M32 -12 L14 4 M32 -5 L14 11 M32 2 L20 13 M26 -14 L14 -3",
                brush.Livery.Gold, 0.8f)),
        brush =>
        {
            Parting(brush);
            brush.Lines("M17.5 6 V14", brush.Livery.Gold.Darker(0.3f), 1.1f);
            brush.Bead(-17.5f, 15, 2.3f, brush.Livery.Linen);
            brush.Bead(17.5f, 15, 2.3f, brush.Livery.Linen);
        });

    static void Lock(Brush brush, string half, string strands)
    {
        // A shade darker than the front hair, so that the two layers stay apart where they meet.
        brush.Whole(half, brush.Livery.Hair.Darker(0.1f));
        brush.Strands(Brush.Doubled(strands));
    }

    static void Temples(Brush brush) => brush.Pair("M10 -22 Q16 -14 17.5 2 Q23 -8 21 -22Z", brush.Livery.Hair);

    static void Parting(Brush brush)
    {
        brush.Pair("M0 -19 C4 -12 14 -13 17.5 4 C25 -2 27 -30 0 -30Z", brush.Livery.Hair);
        brush.Strands(Brush.Doubled("M3 -20 C9 -15 16 -14 19 -3 M7 -23 C14 -20 20 -16 21 -8"));
    }
}
