/*
 * Draws eight tree charms around the canvas origin, handed out by Levels in rising order. Trunks
 * and stems mostly come first, so that crowns, pots and soil can cover their ends. Leaf sets a
 * single stone leaf at a given place and angle, and Trunk gives two of the trees the same stem in
 * different materials. Repeated parts are placed by moving or turning the canvas in a short scope,
 * which has to close before the next part is placed.
 */
using SkiaSharp;
using static Velloway.Events.Gems.Art.Tone;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art.Themes;

/// <summary>From an acorn to a golden tree whose leaves are gems.</summary>
static class TreeCharms
{
    public static Action<SKCanvas>[] Levels => [Acorn, Sprout, Sapling, Fir, Palm, AppleTree, Blossom, GoldenTree];

    static void Acorn(SKCanvas canvas)
    {
        using var tilt = canvas.At(0, 0, 20);
        canvas.Rod("M0 -26 Q0 -36 6 -41", Wood, 5);
        canvas.Carved("M-25 -8 H25 C28 22 12 32 0 42 C-12 32 -28 22 -25 -8Z", Ginger);
        // The cup goes over the nut's flat top edge at y -8 and hides it.
        canvas.Solid("M-31 -5 C-34 -38 34 -38 31 -5 Q0 3 -31 -5Z", Wood);
        canvas.Stroke("M-23 -13 q6 7 12 0 q6 8 12 0 q6 8 11 0 q6 7 11 0 M-16 -22 q5 7 11 0 q5 7 11 0 q5 7 10 0", Wood.Dark, 1.6f);
    }

    static void Sprout(SKCanvas canvas)
    {
        canvas.Rod("M0 32 Q-4 10 2 -6", Lime, 5.5f);
        // The mound rises to about y 25 and so buries the foot of the stem at 32.
        canvas.Solid("M-28 42 C-22 20 22 20 28 42Z", Wood);
        Leaf(canvas, -22, -9, -60, 22, Lime);
        Leaf(canvas, 20, -22, 46, 25, Lime);
    }

    static void Sapling(SKCanvas canvas)
    {
        canvas.Rod("M0 22 V-18 M0 8 L-12 0 M0 8 L12 0", Wood, 4.5f);
        canvas.BothSides(() =>
        {
            Leaf(canvas, 23, -2, 76, 14, Lime);
            Leaf(canvas, 17, -21, 48, 15, Emerald);
        });
        // The top leaf lies on the mirror axis, so it is drawn outside BothSides; inside, it would
        // be painted twice.
        Leaf(canvas, 0, -31, 0, 16, Lime);
        canvas.Solid("M-19 22 H19 L14 46 H-14Z", Orange);
        canvas.Solid(Box(-23, 17, 46, 9, 3), Orange);
    }

    static void Fir(SKCanvas canvas)
    {
        canvas.Solid(Box(-7, 28, 14, 18, 2), Wood);
        // The tiers go from bottom to top, each hiding the point of the one below.
        canvas.Carved("M0 -12 L39 30 Q0 40 -39 30Z", Emerald, 9);
        canvas.Carved("M0 -28 L30 7 Q0 15 -30 7Z", Emerald, 9);
        canvas.Carved("M0 -48 L21 -16 Q0 -10 -21 -16Z", Emerald, 9);
    }

    static void Palm(SKCanvas canvas)
    {
        canvas.Rod("M-6 40 Q-10 10 2 -16", Wood, 9);
        canvas.Stroke("M-11 29 h8 M-10 18 l8 1 M-8 7 l8 2", Wood.Dark, 1.5f);
        canvas.Solid("M-34 46 C-22 30 18 30 30 46Z", Gold);
        // A shore set with stones, so that the palm outshines the fir below it.
        foreach (var (x, y) in new[] { (-21f, 41f), (-9f, 37f), (5f, 37f), (17f, 41f) })
            canvas.Gem(Cut.Bead, Sapphire, x, y, 3.6f);
        // Moves the origin to the top of the leaning trunk, so fronds turn about that point and
        // are mirrored about x = 2 instead of 0.
        using var crown = canvas.At(2, -17);
        foreach (int angle in new[] { 28, -10, -48 })
            canvas.BothSides(() =>
            {
                // Released at the end of each call, so the mirrored frond does not inherit this
                // turn. Only the frond at -48 degrees is shrunk, to 0.8.
                using var turn = canvas.At(0, 0, angle, angle < -20 ? 0.8f : 1);
                canvas.Carved("M0 0 C10 -18 36 -14 43 7 Q22 -1 0 0Z", angle == -10 ? Lime : Emerald, 8);
            });
        canvas.BothSides(() => canvas.Gem(Cut.Bead, Orange, 6, 4, 6.5f));
        canvas.Gem(Cut.Bead, Orange, 0, 11, 6.5f);
    }

    static void AppleTree(SKCanvas canvas)
    {
        Trunk(canvas, Wood);
        // The last stone, at (0, -3), covers the middle where the other three meet and the top of
        // the trunk.
        foreach (var (x, y, leaves) in new[] { (0, -26, Lime), (-25, -10, Emerald), (25, -10, Emerald), (0, -3, Lime) })
            canvas.Gem(Cut.Round, leaves, x, y, 21);
        foreach (var (x, y) in new[] { (-30, -4), (-14, -25), (11, -31), (29, -13), (8, 4) })
            canvas.Mounted(Cut.Bead, Ruby, x, y, 5);
    }

    static void Blossom(SKCanvas canvas)
    {
        canvas.Rod("M-2 12 Q14 8 28 -4 M2 -2 Q-12 -2 -28 -10", Wood, 5);
        canvas.Rod("M2 34 C-16 18 12 2 0 -22", Wood, 9);
        canvas.Solid("M-30 33 H30 L24 46 H-24Z", Sapphire);
        canvas.Solid(Box(-34, 29, 68, 7, 3), Gold);
        canvas.Mounted(Cut.Bead, Diamond, 0, 39, 5);
        // Foliage is 0.6 times as high as it is wide: 27 gives 16.2. It covers the ends of the
        // branches painted before it.
        foreach (var (x, y, width) in new[] { (0, -30, 27), (-27, -10, 20), (27, -6, 20) })
            canvas.Carved(Oval(x, y, width, width * 0.6f), Pink, 12);
        foreach (var (x, y) in new[] { (-18, -27), (15, -35), (-33, -2), (33, -13), (19, 2) })
        {
            // The x position doubles as the angle in degrees, so each flower is turned
            // differently: the one at x = -18 by -18.
            using var flower = canvas.At(x, y, x);
            canvas.Around(5, () => canvas.Ball(0, -4, 3, Porcelain));
            canvas.Ball(0, 0, 2.2f, Gold);
        }
    }

    static void GoldenTree(SKCanvas canvas)
    {
        Tone[] colors = [Emerald, Lime];
        // Eleven branches 23 degrees apart, from -115 to 115, which leaves the space below free
        // for the trunk.
        for (int i = -5; i <= 5; i++)
        {
            using var branch = canvas.At(0, -2, i * 23);
            canvas.Rod("M0 0 V-28", Gold, 2.6f);
            // The mask keeps the index at 0 or 1 for negative i as well: -5 & 1 is 1. With -5 % 2
            // the result would be -1, and the array access would throw.
            canvas.Mounted(Cut.Marquise, colors[i & 1], 0, -33, 9.5f);
        }
        Trunk(canvas, Gold);
        for (int i = -2; i <= 2; i++)
            canvas.Mounted(Cut.Bead, i % 2 == 0 ? Sapphire : Amethyst, Cut.Polar(i * 46, 19).X, Cut.Polar(i * 46, 19).Y - 2, 4.5f);
        // Last of all, to cover the hub where branches and trunk meet.
        canvas.Mounted(Cut.Heart, Ruby, 0, 1, 11);
    }

    static void Trunk(SKCanvas canvas, Tone bark)
    {
        canvas.Solid("M-9 0 H9 Q4 36 27 44 L26 47 L10 44 L0 47 L-10 44 L-26 47 L-27 44 Q-4 36 -9 0Z", bark);
        canvas.Stroke("M-2 20 Q-1 34 -8 41 M3 26 Q4 36 9 40", bark.Dark, 1.2f);
    }

    static void Leaf(SKCanvas canvas, float x, float y, float angle, float radius, Tone stone)
    {
        // Place and angle go into the canvas and the stone is set at the origin, so a leaf turns
        // about its own centre. Within BothSides this adds to the mirroring, so the opposite leaf
        // leans the other way.
        using var place = canvas.At(x, y, angle);
        canvas.Gem(Cut.Marquise, stone, 0, 0, radius);
    }
}
