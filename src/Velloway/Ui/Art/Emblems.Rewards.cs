/*
 * Paints the icons for rewards: experience, coins, roulette pieces, levels, stars, gifts, chests
 * and event badges. Each property gives Draw a painter for a 100 by 100 grid, working from the
 * back of the object to its front. Symmetrical parts are described once and repeated by mirroring
 * or by Around. The closed and open chests share ChestBox and ChestLock, called at the point in
 * the drawing where those parts must cover what is behind them.
 */
using SkiaSharp;
using static Velloway.Host.Drawing.Sketch;
using static Velloway.Ui.Art.Finish;

namespace Velloway.Ui.Art;

// What the player earns.
public static partial class Emblems
{
    public static Sprite Experience { get; } = Draw(nameof(Experience), canvas =>
    {
        canvas.CutStar(50, 54, 47, Brass);
        canvas.Twinkle(78, 19, 10);
    });

    public static Sprite Coin { get; } = Draw(nameof(Coin), canvas =>
    {
        // A with expression copies the record, so the changed tones apply to this coin alone and
        // the shared finishes stay as they are.
        Medallion(canvas, OldBrass with { Light = Brass.Dark, Dark = Brass.Mid });
        // The dots lie at radius 41, midway across the rim between the enamel's 37 and the outer
        // 45.
        canvas.Around(50, 50, 28, _ => canvas.Fill(Circle(0, -41, 1.1f), Brass.Edge.WithAlpha(0.45f)));
        using (canvas.At(50, 49, 0, 1.25f))
            canvas.Solid(Spade, Brass with { Mid = Color.Hex(0xFCDD7C), Dark = Brass.Mid }, 1.3f);
        canvas.Twinkle(24, 22, 10);
    });

    public static Sprite RouletteToken { get; } = Draw(nameof(RouletteToken), canvas =>
    {
        canvas.Solid(Circle(50, 50, 45), Amethyst);
        canvas.Around(50, 50, 8, _ => canvas.Fill("M-8 -44 Q0 -45.5 8 -44 L6 -33 Q0 -34 -6 -33Z", Ivory.Mid));
        canvas.Solid(Circle(50, 50, 29), Brass, 1.3f);
        canvas.Hollow(Circle(50, 50, 24), Amethyst);
        canvas.CutStar(50, 51, 18, Brass, 1);
    });

    public static Sprite RouletteWheel { get; } = Draw(nameof(RouletteWheel), canvas =>
    {
        Finish[] wedges = [Ivory, Ruby, Ivory, Sapphire, Ivory, Emerald, Ivory, Amethyst];
        // Eight wedges take 45 degrees each, which fixes the path below: at radius 35 a half-angle
        // of 22.5 degrees gives x = 13.4 and y = 32.3. Another number of wedges needs new corner
        // points. An even number also keeps ivory from meeting ivory where the ring closes.
        canvas.Solid(Circle(50, 53, 43), Brass);
        canvas.Around(50, 53, wedges.Length, i => canvas.Fill(
            "M0 0 L-13.4 -32.3 A35 35 0 0 1 13.4 -32.300Z", Ink.Radial(0, 0, 35, wedges[i].Dark, wedges[i].Mid, wedges[i].Mid)));
        canvas.Stroke(Circle(50, 53, 35), Brass.Edge, 1.6f);
        // Radius 39 puts the pins midway between the wedges' edge at 35 and the wheel's edge at
        // 43.
        canvas.Around(50, 53, 12, _ => canvas.Bead(0, -39, 1.8f, Ivory, 0.5f));
        canvas.Bead(50, 53, 8, Brass, 1.6f);
        canvas.Solid("M50 29 L42 13 A8.5 7 0 1 1 58 13Z", Ruby, 1.6f);
    });

    /// <summary>A shield whose plain middle, about half its width, takes a dark number.</summary>
    public static Sprite Level { get; } = Draw(nameof(Level), canvas =>
    {
        canvas.Solid("M50 4 Q68 16 90 15 V48 C90 72 72 87 50 96 C28 87 10 72 10 48 V15 Q32 16 50 4Z", OldBrass);
        canvas.Hollow(Path("M50 12 Q65 21 83 22 V48 C83 68 68 80 50 88 C32 80 17 68 17 48 V22 Q35 21 50 12Z"),
            Brass with { Mid = Color.Hex(0xF9D877), Dark = Brass.Mid });
    });

    public static Sprite DailyStar { get; } = Draw(nameof(DailyStar), canvas =>
    {
        canvas.Solid(Star(50, 50, 16, 46, 39), Brass);
        canvas.Hollow(Circle(50, 50, 34), Sapphire);
        canvas.CutStar(50, 52, 28, Brass, 1.3f);
    });

    public static Sprite Gift { get; } = Draw(nameof(Gift), canvas =>
    {
        canvas.Solid(Box(16, 46, 68, 48, 4), Ruby);
        canvas.Solid(Box(42, 46, 16, 48), Brass, 1.2f);
        // A shadow under the lid. The lid drawn next reaches y = 49, so only the part from 49 to
        // 56 still shows, across the box and its ribbon.
        canvas.Fill(Box(16, 48, 68, 8), Ruby.Edge.WithAlpha(0.35f));
        canvas.Solid(Box(10, 32, 80, 17, 4), Ruby);
        canvas.Solid(Box(41, 32, 18, 17), Brass, 1.2f);
        // One loop of the bow is drawn twice, once mirrored about x = 50. The knot comes after the
        // loop to cover both roots.
        foreach (bool left in new[] { false, true })
            using (canvas.At(50, 30, mirrored: left))
            {
                canvas.Solid("M0 0 C6 -26 30 -30 30 -12 C30 0 14 1 0 0Z", Brass);
                canvas.Fill("M6 -3 C14 -13 23 -14 22 -8 C21 -4 13 -3 6 -3Z", Brass.Edge.WithAlpha(0.7f));
            }
        canvas.Solid(Box(43, 21, 14, 12, 5), Brass, 1.6f);
    });

    public static Sprite ChestClosed { get; } = Draw(nameof(ChestClosed), canvas =>
    {
        ChestBox(canvas);
        canvas.Solid("M8 54 V42 Q8 20 28 20 H72 Q92 20 92 42 V54Z", Wood);
        canvas.Stroke("M13 31 H87 M9 42 H91", Wood.Edge.WithAlpha(0.5f), 1.3f);
        canvas.Solid("M18 54 V40 Q18 22 26 19 H35 Q28 24 28 40 V54Z M82 54 V40 Q82 22 74 19 H65 Q72 24 72 40 V54Z", Brass, 1.4f);
        // The brass rim spans y = 50 to 57 and hides the seam between the lid's bottom at 54 and
        // the box's top at 56.
        canvas.Solid(Box(6, 50, 88, 7, 2), Brass, 1.6f);
        ChestLock(canvas, 47);
    });

    public static Sprite ChestOpen { get; } = Draw(nameof(ChestOpen), canvas =>
    {
        canvas.Solid("M14 54 L8 22 Q8 7 26 7 H74 Q92 7 92 22 L86 54Z", Brass);
        canvas.Hollow(Path("M20 54 L15 23 Q15 14 27 14 H73 Q85 14 85 23 L80 54Z"),
            Wood with { Light = Wood.Dark, Mid = Wood.Dark });
        canvas.Fill(Circle(50, 48, 38), Ink.Radial(50, 48, 38, Color.White, Brass.Mid.WithAlpha(0.7f), Brass.Mid.WithAlpha(0)));
        // The coins are drawn before ChestBox, so the box front hides the lower parts of the outer
        // ones and they seem to lie inside. Moving ChestBox above this loop would put them in
        // front of the chest.
        foreach (var (x, y) in new[] { (50, 39), (38, 43), (62, 43), (27, 49), (73, 49), (19, 55), (81, 55), (44, 51), (57, 51) })
        {
            canvas.Solid(Circle(x, y, 7), Brass, 1);
            canvas.Stroke(Circle(x, y, 4.2f), Brass.Dark, 1);
        }
        canvas.Bead(33, 52, 5, Ruby);
        canvas.Bead(68, 53, 5, Sapphire);
        ChestBox(canvas);
        canvas.Solid(Box(6, 55, 88, 7, 2), Brass, 1.6f);
        ChestLock(canvas, 56);
        canvas.Twinkle(30, 28, 9);
        canvas.Twinkle(69, 25, 7);
    });

    public static Sprite Events { get; } = Draw(nameof(Events), canvas =>
    {
        foreach (bool left in new[] { false, true })
            using (canvas.At(50, 0, mirrored: left))
            {
                canvas.Solid("M-1 62 L11 96 L18 85 L31 88 L19 54Z", Sapphire);
                canvas.Stroke("M9 60 L17 81", Ivory.Mid, 3);
            }
        // These dark circles reach radius 37, while the red pleats drawn over them peak at 34.5,
        // so a scalloped dark edge remains visible.
        canvas.Around(50, 39, 14, _ => canvas.Fill(Circle(0, -27, 10), Ruby.Edge));
        canvas.Around(50, 39, 14, _ => canvas.Solid("M0 0 L-6.5 -30 Q0 -39 6.5 -30Z", Ruby, 0.6f));
        canvas.Solid(Circle(50, 39, 21), Brass, 1.5f);
        canvas.Hollow(Circle(50, 39, 16), Ivory);
        canvas.CutStar(50, 40, 12, Brass, 0.8f);
    });

    /// <summary>An open wreath; a figure half its width stands clear inside it.</summary>
    public static Sprite Laurel { get; } = Draw(nameof(Laurel), canvas =>
    {
        const string Leaf = "M0 0 C-5 -4 -4.5 -11 0 -16 C4.5 -11 5 -4 0 0Z";
        foreach (bool left in new[] { false, true })
            using (canvas.At(50, 50, mirrored: left))
            {
                canvas.Tube("M-9 45 Q-3 40 6 38.5 A39 39 0 0 0 30 -25", OldBrass, 1.4f, 0.7f);
                // Runs from the tip down to the foot, so lower leaves overlap those above. Pair 7
                // stands at 74 - 108.5 = -34.5 degrees, where the stem ends at the upper right,
                // and pair 0 at 74 degrees, near the bottom.
                for (int pair = 7; pair >= 0; pair--)
                {
                    using var turn = canvas.At(0, 0, 74 - pair * 15.5f);
                    // The tip carries a single leaf that nearly follows the stem; the other pairs
                    // have one leaning inward and one outward. Size falls with height, from 1 at
                    // pair 0 to 0.825 at pair 7.
                    foreach (int lean in pair == 7 ? [-8] : new[] { -42, 20 })
                        using (canvas.At(39, 0, lean, 1 - pair * 0.025f))
                        {
                            canvas.Solid(Leaf, Brass, 0.7f);
                            canvas.Stroke("M0 -1 V-11", Brass.Dark, 0.6f);
                        }
                }
            }
        canvas.Bead(50, 90, 2.6f, Ruby, 0.7f);
    });

    /// <summary>
    /// Draws the chest's body without a lid. It paints over what is already on the canvas, so
    /// contents and an open lid must come first, and the rim and lock after.
    /// </summary>
    static void ChestBox(SKCanvas canvas)
    {
        canvas.Solid("M9 56 H91 L88 90 H12Z", Wood);
        canvas.Stroke("M11 68 H89 M12 78 H88", Wood.Edge.WithAlpha(0.5f), 1.3f);
        canvas.Solid("M18 56 H28 L29 90 H20Z M82 56 H72 L71 90 H80Z", Brass, 1.4f);
        canvas.Solid(Box(9, 86, 82, 6, 2), OldBrass, 1.6f);
        // The rivets follow the slant of the brass bands, moving from x = 23.6 to 24.2 on the way
        // down; the right-hand pair is 100 minus those values.
        foreach (var (x, y) in new[] { (23.6f, 68), (24.2f, 79), (76.4f, 68), (75.8f, 79) })
            canvas.Fill(Circle(x, y, 1.4f), Brass.Edge);
    }

    /// <summary>
    /// Hangs the lock plate on the centre line with its upper edge at top and its point 24 lower.
    /// The closed chest passes 47 and the open one 56, in step with their rims at 50 and 55.
    /// </summary>
    static void ChestLock(SKCanvas canvas, float top)
    {
        using var plate = canvas.At(50, top);
        canvas.Solid("M-9 0 H9 V14 Q8 21 0 24 Q-8 21 -9 14Z", Brass, 1.6f);
        canvas.Fill("M-1.5 12 A3.5 3.5 0 1 1 1.5 12 L2.5 18 H-2.500Z", Wood.Edge);
    }
}
