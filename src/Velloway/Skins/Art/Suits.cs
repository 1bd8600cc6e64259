using SkiaSharp;

namespace Velloway.Skins.Art;

/// <summary>The four suit signs, for cards, particles and icons in text.</summary>
public static class Suits
{
    public const int Diamonds = 0, Hearts = 1, Clubs = 2, Spades = 3;

    public static readonly Color Red = Color.Hex(0xC21F2B);
    public static readonly Color Black = Color.Hex(0x1E2A32);

    const float DrawnSize = 100;

    static readonly string[] Names = ["diamonds", "hearts", "clubs", "spades"];

    static readonly string[] Outlines =
    [
        "M0 -50 Q17 -22 40 0 Q17 22 0 50 Q-17 22 -40 0 Q-17 -22 0 -50Z",
        "M0 48 C-9 31 -47 10 -47 -20 C-47 -37 -37 -46 -24 -46 C-12 -46 -3 -38 0 -26 C3 -38 12 -46 24 -46 C37 -46 47 -37 47 -20"
            + " C47 10 9 31 0 48Z",
        "M-3.5 16 C-8 27 -17 33 -27 33 C-40 33 -49 23 -49 11 C-49 -1 -40 -10 -29 -10 C-21 -10 -15 -7 -8 -1"
            + " C-15 -10 -22 -17 -22 -28 C-22 -41 -12 -50 0 -50 C12 -50 22 -41 22 -28 C22 -17 15 -10 8 -1 C15 -7 21 -10 29 -10"
            + " C40 -10 49 -1 49 11 C49 23 40 33 27 33 C17 33 8 27 3.5 16 C4 32 8 43 18 50 H-18 C-8 43 -4 32 -3.5 16Z",
        "M0 -50 C10 -31 44 -14 44 11 C44 25 35 33 24 33 C15 33 8 29 3.5 22 C5 35 9 44 18 50 H-18 C-9 44 -5 35 -3.5 22"
            + " C-8 29 -15 33 -24 33 C-35 33 -44 25 -44 11 C-44 -14 -10 -31 0 -50Z",
    ];

    static readonly Sprite[] Icons = Family("suit", _ => Color.White);
    static readonly Sprite[] ColoredIcons = Family("colored", ColorOf);
    static readonly Sprite[] TextIcons = [.. Names.Select((name, suit) => Sprite.Paint($"in-text-{name}", 64, 64, canvas => DrawRimmed(canvas, suit)))];

    const float RimWidth = 7;

    public static bool IsRed(int suit) => suit is Diamonds or Hearts;

    public static Color ColorOf(int suit) => IsRed(suit) ? Red : Black;

    /// <summary>A square white sign, for tinting.</summary>
    public static Sprite Icon(int suit) => Icons[suit];

    /// <summary>A square sign in the suit's own colour.</summary>
    public static Sprite Colored(int suit) => ColoredIcons[suit];

    /// <summary>A sign in the suit's own colour inside a pale rim, which reads on a dark banner as well as on paper.</summary>
    public static Sprite InText(int suit) => TextIcons[suit];

    /// <summary>The sign's outline, centred on a point and <paramref name="size"/> tall.</summary>
    public static SKPath Shape(int suit, float x, float y, float size)
    {
        var path = Sketch.Path(Outlines[suit]);
        path.Transform(SKMatrix.CreateScaleTranslation(size / DrawnSize, size / DrawnSize, x, y));
        return path;
    }

    /// <summary>Fills the sign, centred on a point and <paramref name="size"/> tall.</summary>
    public static void Draw(SKCanvas canvas, int suit, float x, float y, float size, Ink ink)
    {
        using var shape = Shape(suit, x, y, size);
        canvas.Fill(shape, ink);
    }

    static void DrawRimmed(SKCanvas canvas, int suit)
    {
        const float size = 64 - 2 * RimWidth;
        using var shape = Shape(suit, 32, 32, size);
        canvas.Stroke(shape, Color.Hex(0xFFF8EC), RimWidth * 2);
        canvas.Fill(shape, ColorOf(suit));
    }

    static Sprite[] Family(string prefix, Func<int, Color> color) =>
    [
        .. Names.Select((name, suit) =>
            Sprite.Paint($"{prefix}-{name}", 64, 64, canvas => Draw(canvas, suit, 32, 32, 62, color(suit)))),
    ];
}
