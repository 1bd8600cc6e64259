/*
 * Draws the pictures that TrophyDesign.Months hands to TrophyPainter as Motif delegates. The
 * painter's Badge moves the origin to the badge's centre before the call and sets no clip around
 * the picture, so a motif has to keep within its own bounds. Later shapes cover earlier ones, so
 * the order of calls decides which joins are hidden. Moves, tilts and scales are held in using
 * scopes, which undo them before the caller goes on.
 */
using SkiaSharp;
using Velloway.Ui.Art;
using static Velloway.Host.Drawing.Sketch;
using static Velloway.Ui.Art.Finish;

namespace Velloway.Goals.Daily.Art;

/// <summary>The enamel pictures on the trophies' badges, each within 30 of the origin.</summary>
static class TrophyMotifs
{
    const float Line = 1.1f;
    const string HeartShape = "M0 23 C-8 13 -23 5 -23 -7 C-23 -22 -4 -24 0 -10 C4 -24 23 -22 23 -7 C23 5 8 13 0 23Z";

    static readonly Finish Amber = Of(0xFFD060, 0xF58A28, 0xCC4A1A, 0x5C2008);
    static readonly Finish Rose = Of(0xFFFFFF, 0xFFD0D8, 0xF092AA, 0x7A2F48);

    public static void Snowflake(SKCanvas canvas)
    {
        canvas.Around(0, 0, 6, _ => canvas.Stroke("M0 0 V-26 M-7 -22 L0 -15 L7 -22", Color.White, 3));
        canvas.Solid(Star(0, 0, 6, 10, 6.5f), Steel, 0.5f);
    }

    public static void Heart(SKCanvas canvas)
    {
        using var lower = canvas.At(0, 2);
        canvas.Solid(HeartShape, Ruby, Line);
        canvas.Shine("M-18 -7 Q-17 -14 -10 -14");
    }

    public static void Clover(SKCanvas canvas)
    {
        canvas.Tube("M0 2 Q-1 18 5 26", Emerald, 3, Line);
        // The upright leaf comes last and so lies on top. The inner shift is scaled too: the
        // heart's point, at y = 23, goes to -1, then to -0.56, and lands at 0.44, so the three
        // leaves meet at the stalk.
        foreach (int angle in new[] { -105, 105, 0 })
            using (canvas.At(0, 1, angle, 0.56f))
            using (canvas.At(0, -24))
                canvas.Solid(HeartShape, Emerald);
    }

    public static void Umbrella(SKCanvas canvas)
    {
        using var tilted = canvas.At(0, 0, 14);
        // The canopy's top is at -22, so the shaft, painted first from -26, shows 4 above it as a
        // spike.
        canvas.Tube("M0 -26 V19 A5 5 0 0 1 -10 19", Ivory, 2.6f, Line);
        canvas.Solid("M-26 2 A26 24 0 0 1 26 2 Q17 -5 9 2 Q0 -5 -9 2 Q-17 -5 -26 2Z", Ruby, Line);
        canvas.Fill("M0 -22 Q10 -14 9 2 Q0 -5 -9 2 Q-10 -14 0 -22Z", Ivory.Mid);
        canvas.Stroke("M14 11 v4 M-19 9 v4 M9 21 v3", Sapphire.Light, 2.4f);
    }

    public static void Blossom(SKCanvas canvas)
    {
        canvas.Around(0, 0, 5, _ => canvas.Solid("M0 0 C-19 -12 -11 -29 -3 -27 L0 -24 L3 -27 C11 -29 19 -12 0 0Z", Rose, 0.8f));
        canvas.Around(0, 0, 10, _ => canvas.Stroke("M0 0 V-11", Ruby.Mid, 1.1f));
        canvas.Bead(0, 0, 5, Brass, 0.6f);
    }

    public static void Sun(SKCanvas canvas)
    {
        canvas.Solid(Star(0, 0, 12, 28, 17), Brass with { Dark = Amber.Mid }, 0.8f);
        canvas.Bead(0, 0, 14, Brass with { Dark = Amber.Mid, Edge = Amber.Dark });
    }

    public static void Sailboat(SKCanvas canvas)
    {
        canvas.Solid("M1 -26 Q18 -12 21 7 H1Z M-3 -19 V7 H-20 Q-14 -8 -3 -19Z", Ivory, 0.8f);
        canvas.Solid("M-23 11 H24 L15 21 H-16Z", Ruby, Line);
        // Each t mirrors the control point before it, so crests and troughs alternate from x = -18
        // to 18.
        canvas.Stroke("M-18 22 q4.5 -4 9 0 t9 0 t9 0 t9 0", Color.White, 2.4f);
    }

    public static void Shell(SKCanvas canvas)
    {
        canvas.Solid("M-11 23 L-9 12 H9 L11 23Z", Rose, 0.8f);
        // Ribs go from the outside in, so the middle one ends on top. They hinge at y = 20 and
        // shrink with the angle: at 45 the scale is 1 - 45 / 210, about 0.79.
        foreach (int angle in new[] { -45, 45, -30, 30, -15, 15, 0 })
            using (canvas.At(0, 20, angle, 1 - Math.Abs(angle) / 210f))
                canvas.Solid("M0 0 L-6.5 -38 Q0 -49 6.5 -38Z", Rose, 0.7f);
    }

    public static void Apple(SKCanvas canvas)
    {
        canvas.Solid("M0 -11 C14 -21 25 -9 22 5 C19 20 9 27 0 22 C-9 27 -19 20 -22 5 C-25 -9 -14 -21 0 -11Z", Ruby, Line);
        canvas.Stroke("M0 -9 Q0 -18 -4 -24", Wood.Dark, 3);
        canvas.Solid("M1 -17 Q4 -28 16 -25 Q12 -15 1 -17Z", Emerald, 0.8f);
        canvas.Shine("M-16 2 Q-17 -7 -10 -9");
    }

    public static void Leaf(SKCanvas canvas)
    {
        using var tilted = canvas.At(0, 0, 16);
        canvas.Solid(Polish.Mirrored("M0 -28 L5 -17 L11 -20 L8 -3 L16 -11 L18 -6 L26 -8 L22 3 L25 6 L12 13 L14 18 L0 15Z"),
            Amber, Line);
        canvas.Stroke("M0 27 V-17 M0 12 L17 0 M0 12 L-17 0", Amber.Edge.WithAlpha(0.8f), 1.6f);
    }

    public static void Acorn(SKCanvas canvas)
    {
        using var tilted = canvas.At(0, 0, 18);
        canvas.Solid("M-15 -4 C-17 14 -7 22 0 26 C7 22 17 14 15 -4Z", Amber with { Mid = Brass.Mid, Dark = Brass.Dark }, Line);
        canvas.Tube("M0 -16 Q0 -22 3 -26", Wood, 3, Line);
        canvas.Solid("M-19 -2 C-20 -24 20 -24 19 -2 Q0 3 -19 -2Z", Wood, Line);
        // The second row starts 3.5 further in, half the width of a scale, so the rows interlock.
        canvas.Stroke("M-14 -6 q3.5 4 7 0 q3.5 4 7 0 q3.5 4 7 0 q3.5 4 7 0 M-10.5 -12 q3.5 4 7 0 q3.5 4 7 0 q3.5 4 7 0",
            Wood.Edge, 1);
        canvas.Shine("M-10 5 Q-9 12 -6 15", 2.4f);
    }

    public static void Fir(SKCanvas canvas)
    {
        canvas.Solid(Box(-3, 17, 6, 10), Wood, 0.8f);
        // Each higher tier is painted over the tip of the one below: the second reaches down to
        // about -13 + 22 * 0.8 = 4.6, past the first one's tip at -5.
        foreach (var (y, scale) in new[] { (-5, 1), (-13, 0.8f), (-21, 0.58f) })
            using (canvas.At(0, y, 0, scale))
                canvas.Solid("M0 0 Q8 15 21 22 Q0 28 -21 22 Q-8 15 0 0Z", Emerald, Line);
        canvas.CutStar(0, -22, 6.5f, Brass, 0.4f);
        foreach (var (x, y) in new[] { (-8, 14), (8, 13), (3, 1), (-2, -10) })
            canvas.Fill(Circle(x, y, 1.9f), Ivory.Mid);
    }
}
