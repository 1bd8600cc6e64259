/*
 * Paints the still scenery from fixed shapes and seeded scatter, which TankArt turns into two
 * sprites. Paint fills the square tank back to front with water, two reefs, sand and pale specks,
 * and the sand hides the flat feet of the reefs. Boulders draws a separate heap for a 480 by 240
 * sprite, with the origin in its top left corner. The random numbers come from fixed seeds, so
 * adding, dropping or reordering a draw shifts everything that follows it in the same sequence.
 */
using SkiaSharp;
using Velloway.Ui.Art;
using static Velloway.Host.Drawing.Color;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Skins.FishTank.Art;

/// <summary>The parts of the tank that never move: water, reefs, sand and stones.</summary>
static class Seabed
{
    /// <summary>
    /// The dunes and the scatter spell out 1600 themselves, so they have to be changed along with
    /// this.
    /// </summary>
    public const float Side = 1600;

    static readonly Color Gloom = Hex(0x07293B);

    public static void Paint(SKCanvas canvas)
    {
        canvas.Fill(Box(0, 0, Side, Side),
            Ink.Radial(720, -300, 1900, Hex(0x21868F), Hex(0x14647A), Hex(0x0E4C66), Hex(0x0D445E), Hex(0x0D425A)));
        Reef(canvas, seed: 3, dip: 1210, rise: 460, Hex(0x09344C), Hex(0x0C3F56));
        // The nearer reef is painted second, darker and with a lower middle (1340 against 1210),
        // so the far one shows above it there.
        Reef(canvas, seed: 8, dip: 1340, rise: 380, Hex(0x06283C), Hex(0x0B394E));
        Sand(canvas);
        var random = new Random(5);
        // Specks stop at y 1350 to stay in the water, just above the sand.
        for (int i = 0; i < 90; i++)
            canvas.Fill(Circle(random.Next(1600), random.Next(1350), 1 + random.NextSingle() * 1.6f), Hex(0xB8F4F0, 0.1f));
    }

    public static void Boulders(SKCanvas canvas)
    {
        canvas.Fill(Oval(240, 218, 215, 10), ((Ink)Gloom.WithAlpha(0.7f)).Blurred(5));
        Boulder(canvas, "M84 210 Q72 130 108 72 Q120 44 156 32 L208 22 Q246 30 268 74 Q300 140 292 212Z",
            "M96 96 L160 84 L214 96 L262 60 L240 10 H110Z", "M214 96 L232 150 L216 220 H310 L270 56Z");
        Boulder(canvas, "M236 218 Q232 160 270 122 Q310 100 356 112 Q404 140 416 212 Q330 228 236 218Z",
            "M246 150 L300 146 L346 156 L388 130 L340 90 H260Z", "M346 156 L356 230 H430 L392 126Z");
        Boulder(canvas, "M28 216 Q28 176 62 158 Q100 144 134 162 Q164 184 166 220 Q96 230 28 216Z",
            "M36 182 L80 178 L116 186 L146 168 L100 136Z", "M116 186 L122 232 H176 L148 164Z");
        foreach (var (x, y, radius) in new[] { (196, 218, 24), (232, 226, 13), (424, 218, 22), (454, 224, 11) })
            Pebble(canvas, x, y, radius);
    }

    /// <summary>A far ridge of rounded rocks, lowest in the middle, whose foot is lost in haze.</summary>
    static void Reef(SKCanvas canvas, int seed, float dip, float rise, Color top, Color foot)
    {
        var random = new Random(seed);
        // Height of the ridge at x, with y down. For the far reef the middle gives 1210, x 400
        // gives about 1068 and the left edge 750. Abs also keeps the base from going negative,
        // which Pow would turn into NaN with this exponent.
        float Level(float x) => dip - rise * MathF.Pow(Math.Abs(x - Side / 2) / (Side / 2), 1.7f);

        string ridge = $"M-40 1480 V{Level(-40)}";
        var from = new Vector2(-40, Level(-40));
        // Adds one rock per turn until one ends at or beyond the right edge, so the ridge leaves
        // no gap there.
        while (from.X < Side)
        {
            float x = from.X + random.Next(50, 170);
            var to = new Vector2(x, Level(x) + random.Next(-30, 30));
            float crest = Math.Min(from.Y, to.Y) - random.Next(10, 60);
            // A rock is at least 50 wide, so the control points, 14 in from the left and 22 from
            // the right, never cross. Both sit above the higher end, which makes the top bulge.
            ridge += $" C{from.X + 14} {crest} {to.X - 22} {crest} {to.X} {to.Y}";
            // Two landings in three, on average, get a tuft of five blades. They are rooted 20
            // below the ridge line and drawn before the ridge is filled, which buries their feet.
            if (random.Next(3) > 0)
                for (int blade = -2; blade <= 2; blade++)
                    using (canvas.At(to.X + blade * 6, to.Y + 20, blade * 9, 0.5f + random.NextSingle() * 0.7f))
                        canvas.Fill("M-5 0 C-22 -60 14 -100 -2 -170 C26 -100 -8 -60 5 0Z", top);
            from = to;
        }
        canvas.Fill(ridge + " V1480Z", Ink.Linear(0, dip - 60, 0, 1440, top, foot));
    }

    static void Sand(SKCanvas canvas)
    {
        canvas.Fill("M0 1370 C300 1330 520 1410 860 1392 S1380 1340 1600 1376 V1600 H0Z",
            Ink.Linear(0, 1350, 0, 1520, Hex(0x0E3F52), Hex(0x28595F)));
        canvas.Fill("M0 1480 C280 1490 480 1430 800 1446 S1300 1500 1600 1456 V1600 H0Z",
            Ink.Radial(800, 1500, 900, Hex(0x456E69), Hex(0x335F60), Hex(0x1C4650)));
        var random = new Random(2);
        for (int i = 0; i < 46; i++)
            using (canvas.At(random.Next(1600), random.Next(1492, 1600), 0, 0.6f + random.NextSingle() * 0.8f))
            {
                canvas.Fill("M-70 0 Q-30 -10 4 -3 T70 -4 Q36 8 2 1 T-70 0Z", Gloom.WithAlpha(0.14f));
                canvas.Stroke("M-56 -4 Q-28 -10 4 -5", Hex(0xB8E0C8, 0.08f), 2);
            }
        for (int i = 0; i < 22; i++)
            Pebble(canvas, random.Next(1600), random.Next(1485, 1595), random.Next(4, 14));
    }

    static void Boulder(SKCanvas canvas, string outline, string litFace, string shadedFace)
    {
        var shape = Path(outline);
        // The gradient ends at y 225 whatever the boulder's height, so all of them darken towards
        // the same ground level.
        canvas.Fill(shape, Ink.Linear(0, shape.TightBounds.Top, 0, 225, Hex(0x35606C), Hex(0x244A5A), Hex(0x133244)));
        // Holds until the method returns, so the facets, which overrun the outline, and the flecks
        // below are both trimmed to the rock.
        using var inside = canvas.Inside(shape);
        canvas.Fill(litFace, ((Ink)Hex(0x6FA898, 0.3f)).Blurred(2));
        canvas.Fill(shadedFace, ((Ink)Gloom.WithAlpha(0.4f)).Blurred(2));
        canvas.Lip(shape, 1, 3, Hex(0xB8F4F0, 0.2f));
        // Each boulder scatters the same 130 flecks over the whole heap and shows those that land
        // on it, so a small rock gets fewer.
        var random = new Random(9);
        for (int i = 0; i < 130; i++)
            canvas.Fill(Oval(random.Next(20, 420), random.Next(20, 220), random.Next(2, 6), 2), Gloom.WithAlpha(0.18f));
    }

    static void Pebble(SKCanvas canvas, float x, float y, float radius)
    {
        // The shadow reaches 0.75 of the radius below the centre and the stone only 0.62, so a
        // thin rim stays visible underneath.
        canvas.Fill(Oval(x + 2, y + radius * 0.4f, radius * 1.1f, radius * 0.35f), Gloom.WithAlpha(0.35f));
        canvas.Fill(Oval(x, y, radius, radius * 0.62f),
            Ink.Linear(x, y - radius * 0.6f, x, y + radius * 0.6f, Hex(0x527C7E), Hex(0x1A3E4C)));
    }
}
