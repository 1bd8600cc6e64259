/*
 * Paints five plants as layers of leaves, blades or branches, with the root at the origin and
 * height running to negative y. TankArt moves the origin to the bottom centre of each sprite
 * before calling a painter, so growth has to fit the size given there. Kelp and RedWeed share
 * Stalk, which hangs its leaves with Leaf, as Swordleaf does directly; Eelgrass and SeaFan draw
 * their own shapes from seeded random numbers.
 */
using SkiaSharp;
using static Velloway.Host.Drawing.Color;

namespace Velloway.Skins.FishTank.Art;

/// <summary>The tank's plants, each growing up from the origin.</summary>
static class Weeds
{
    static readonly Color Shade = Hex(0x0A3540);

    public static void Eelgrass(SKCanvas canvas)
    {
        var random = new Random(4);
        for (int i = 0; i < 13; i++)
        {
            // As 5 and 13 share no factor, the 13 blades take each lean from -102 to 102 once, in
            // shuffled order: -102, -17, 68, -68 and so on.
            float lean = (i * 5 % 13 - 6) * 17;
            // Later blades are shorter and lie in front, so they don't hide the tall ones.
            float height = 550 - i * 16 - random.Next(70);
            float wave = random.Next(25, 60) * (i % 2 == 0 ? 1 : -1);
            using var root = canvas.At(lean / 6, 0);
            canvas.Fill($"M-5 0 C{wave - 12} {height * -0.4f} {lean - wave - 14} {height * -0.65f} {lean} {-height} "
                + $"C{lean - wave + 12} {height * -0.65f} {wave + 12} {height * -0.4f} 5 0Z",
                Ink.Linear(0, 0, 0, -height, Shade, Lerp(Hex(0x14594F), Hex(0x27795E), i / 12f), Hex(0x358668)));
        }
    }

    public static void Kelp(SKCanvas canvas) => Stalk(canvas, 520, 15, 125, 34, Hex(0x4C8A52));

    public static void RedWeed(SKCanvas canvas)
    {
        // Integer division gives 15, 13 and 20 leaves. The upright stalk comes last, in front and
        // undarkened.
        foreach (var (angle, height) in new[] { (-11, 250), (12, 210), (0, 325) })
            using (canvas.At(0, 0, angle))
                Stalk(canvas, height, height / 16, 48, 52, Hex(0x9A5562).Darker(angle == 0 ? 0 : 0.2f));
    }

    public static void Swordleaf(SKCanvas canvas)
    {
        Rosette(285, Hex(0x1B6254), 0, -16, 17, -33, 34, -52, 53);
        Rosette(205, Hex(0x2B7C60), -8, 24, -30, 6);

        void Rosette(float length, Color color, params int[] angles)
        {
            // Leaf bends its tip to the right, so leaves with a negative angle are mirrored.
            foreach (int angle in angles)
                using (canvas.At(0, 0, angle, mirrored: angle < 0))
                    Leaf(canvas, length - Math.Abs(angle) * 1.7f, color);
        }
    }

    public static void SeaFan(SKCanvas canvas)
    {
        var random = new Random(7);
        Branch(Vector2.Zero, 0, 0);

        void Branch(Vector2 from, float angle, int depth)
        {
            float length = 58 * MathF.Pow(0.86f, depth) * (0.8f + random.NextSingle() * 0.4f);
            var to = from + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * length;
            var bend = (from + to) / 2 + new Vector2(MathF.Sin(angle) * 5, 5);
            canvas.Stroke($"M{from.X} {from.Y} Q{bend.X} {bend.Y} {to.X} {to.Y}",
                Lerp(Hex(0x33385E), Hex(0x9068A4), depth / 6f), 15 * MathF.Pow(0.76f, depth));
            if (depth == 6)
                return;
            // Angles are in radians from upright, and the 0.8 pulls each fork back towards it.
            // Both calls share one random sequence, so swapping them changes the fan.
            Branch(to, angle * 0.8f - 0.25f - random.NextSingle() * 0.35f, depth + 1);
            Branch(to, angle * 0.8f + 0.25f + random.NextSingle() * 0.35f, depth + 1);
        }
    }

    /// <summary>A winding stem with leaves on alternate sides.</summary>
    static void Stalk(SKCanvas canvas, float height, int leaves, float leafLength, float spread, Color color)
    {
        Vector2 Along(float t) => new(MathF.Sin(t * 6) * height / 36, -t * height);

        canvas.Stroke(Sketch.Polygon(Enumerable.Range(0, 25).Select(i => Along(i / 24f)), close: false),
            Lerp(Shade, color, 0.5f), leafLength / 22);
        // Runs from the tip down, so lower leaves overlap upper ones, and stops at 1 to leave the
        // root bare.
        for (int i = leaves; i > 0; i--)
        {
            float t = (float)i / leaves;
            int side = i % 2 == 0 ? 1 : -1;
            // The last leaf almost continues the stem: for kelp it turns 34 * 0.2 = 6.8 degrees,
            // against about 38 for the lowest.
            using (canvas.At(Along(t).X, Along(t).Y, side * spread * (i == leaves ? 0.2f : 1.15f - t * 0.4f), mirrored: side < 0))
                Leaf(canvas, leafLength * (1 - t * 0.15f), Lerp(Shade, color, 0.5f + t / 2));
        }
    }

    static void Leaf(SKCanvas canvas, float length, Color color)
    {
        // The leaf is drawn 100 tall and scaled, so its vein thickens with its length.
        using var sized = canvas.At(0, 0, 0, length / 100);
        canvas.Fill("M0 0 C-14 -30 -20 -68 10 -100 C16 -66 16 -32 0 0Z",
            Ink.Linear(0, 0, 0, -100, Lerp(color, Shade, 0.6f), color, color.Lighter(0.08f)));
        // Keeps the right edge but returns along the middle, so just that half is shaded.
        canvas.Fill("M0 0 Q-4 -62 10 -100 C16 -66 16 -32 0 0Z", Shade.WithAlpha(0.28f));
        canvas.Stroke("M0 -4 Q-3.5 -60 8 -94", color.Lighter(0.3f).WithAlpha(0.35f), 0.9f);
    }
}
