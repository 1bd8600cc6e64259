/*
 * Paints three outdoor scenes on a canvas 1600 units square, working from back to front. Each
 * scene lays a graded sky with Sky, then calls Ridge from the farthest hills to the nearest, so
 * that later layers hide the feet of earlier ones. Crest gives the height of a hill line, and both
 * Ridge and the trees of MistyPines take it from there. The scenes that use chance start from a
 * fixed seed, so the order of the random draws shapes the picture.
 */
using SkiaSharp;
using static Velloway.Skins.Art.Backgrounds.Surface;

namespace Velloway.Skins.Art.Backgrounds;

/// <summary>The outdoor backgrounds. A wide window shows only y 350 to 1250, so every horizon lies above 1200.</summary>
static class Landscapes
{
    public static void NightSky(SKCanvas canvas)
    {
        // The haze draws from this sequence first, one number for each of its 40 x 40 samples, so
        // changing that count moves the stars too.
        var random = new Random(9);
        Sky(canvas, 1200, Color.Hex(0x0B1030), Color.Hex(0x161F52), Color.Hex(0x2C4078));

        // The Milky Way: a diagonal haze, thick with faint stars.
        canvas.Shading((x, y) =>
            random.Between(0.045f, 0.075f) * MathF.Exp(-MathF.Pow((y + 0.2f + x * 0.6f) * 4.5f, 2)), samples: 40);
        for (int i = 0; i < 1100; i++)
        {
            float x = random.Between(0, Side);
            // Odd stars follow the haze. Its centre, y = -0.2 - 0.6x on the scale from -1 to 1, is
            // 1120 - 0.6x in canvas units. Adding two random offsets gathers the stars towards the
            // middle of the band.
            float y = i % 2 == 0 ? random.Between(0, 1200) : 1120 - x * 0.6f + random.Between(-130, 130) + random.Between(-90, 90);
            var light = Color.Hex(0xDCE6FF, random.Between(0.2f, 0.7f));
            canvas.Fill(i % 44 == 0 ? Sketch.Star(x, y, 4, 8, 1.8f) : Sketch.Circle(x, y, random.Between(0.8f, 2.1f)), light);
        }
        Ridge(canvas, 1090, 70, 1, Color.Hex(0x1C2A5A), Color.Hex(0x23346A), roughness: 0.62f);
        Ridge(canvas, 1190, 55, 4, Color.Hex(0x111A40), Color.Hex(0x18244E), roughness: 0.55f);
        Ridge(canvas, 1380, 45, 7, Color.Hex(0x0A102A), Color.Hex(0x090E24));
    }

    public static void DuskHills(SKCanvas canvas)
    {
        Sky(canvas, 1000, Color.Hex(0x24224E), Color.Hex(0x44305F), Color.Hex(0x6C3A5C), Color.Hex(0x8C4848));
        // Painted before the hills: the first crest passes near y 907 at x 930 and hides about the
        // lower half of the disc.
        canvas.Fill(Sketch.Circle(930, 905, 92), Ink.Linear(0, 810, 0, 980, Color.Hex(0xA45C38), Color.Hex(0xA85440)));
        var wisp = Color.Hex(0xD08878, 0.12f);
        (int, int, int)[] clouds = [(330, 600, 260), (520, 640, 190), (1240, 520, 240), (1080, 740, 200), (720, 300, 220)];
        foreach (var (x, y, length) in clouds)
            canvas.Fill($"M{x - length} {y}q{length * 0.8f} -40 {length * 2} 0q{-length} 16 {-length * 2} 0Z", wisp);
        for (int layer = 0; layer < 5; layer++)
        {
            var hill = Color.Lerp(Color.Hex(0x623858), Color.Hex(0x1A1734), layer / 4f);
            var haze = Color.Lerp(hill, Color.Hex(0x86485A), 0.22f);
            Ridge(canvas, 950 + layer * (60 + layer * 14), 36 + layer * 7, layer * 2.3f, hill, haze);
        }
    }

    public static void MistyPines(SKCanvas canvas)
    {
        var random = new Random(2);
        var mist = Color.Hex(0x427076);
        var pine = Sketch.Path("M0 -100L9 -76L4 -77L16 -52L8 -54L23 -27L12 -30L30 0L3 -4V20"
            + "H-3V-4L-30 0L-12 -30L-23 -27L-8 -54L-16 -52L-4 -77L-9 -76Z");
        Sky(canvas, 900, Color.Hex(0x173440), Color.Hex(0x28505C), mist);
        Ridge(canvas, 700, 95, 3, Color.Hex(0x244A56), mist, roughness: 0.58f);
        for (int layer = 0; layer < 4; layer++)
        {
            var wood = Color.Lerp(Color.Hex(0x305C62), Color.Hex(0x0C262C), layer / 3f);
            float level = 900 + layer * (110 + layer * 26), phase = layer * 1.9f, nearness = 1 + layer * 0.6f;
            for (float x = 0; x < Side + 30; x += random.Between(12, 30) * nearness)
            {
                // Uses the level, height and phase of the Ridge call below, so the trees follow
                // that crest. Their feet sink 8 units, and the ridge painted afterwards covers
                // them.
                using var planted = canvas.At(x, Crest(x, level, 44, phase) + 8, scale: random.Between(0.4f, 0.7f) * nearness);
                canvas.Fill(pine, wood);
            }
            Ridge(canvas, level, 44, phase, wood, Color.Lerp(wood, mist, layer < 3 ? 0.6f : 0));
        }
    }

    /// <summary>
    /// The box runs 60 units past the horizon because a crest can dip below its level.
    /// </summary>
    static void Sky(SKCanvas canvas, float horizon, params Color[] colors) =>
        canvas.Fill(Sketch.Box(0, 0, Side, horizon + 60), Ink.Linear(0, 0, 0, horizon, colors));

    // A line of hills that fades into haze at its foot. Each is painted only as far down as the next one leaves in view.
    static void Ridge(SKCanvas canvas, float level, float height, float phase, Color top, Color foot, float roughness = 0.3f)
    {
        float bottom = Math.Min(Side, level + 420);
        var crest = Enumerable.Range(0, 201).Select(step => new Vector2(step * 8, Crest(step * 8, level, height, phase, roughness)));
        canvas.Fill(Sketch.Polygon([.. crest, new(Side, bottom), new(0, bottom)]),
            Ink.Linear(0, level, 0, level + 190, top, foot));
    }

    /// <summary>
    /// Adds five sine waves, each 2.13 times as frequent as the last and roughness * 0.8 times as
    /// tall. With height 44 and the default roughness the first two reach 44 and 10.56. Y grows
    /// downwards, so a positive sum is a dip.
    /// </summary>
    static float Crest(float x, float level, float height, float phase, float roughness = 0.3f) =>
        level + Enumerable.Range(0, 5).Sum(octave =>
            height * MathF.Pow(roughness * 0.8f, octave) * MathF.Sin(x / 190 * MathF.Pow(2.13f, octave) + phase * (octave + 1)));
}
