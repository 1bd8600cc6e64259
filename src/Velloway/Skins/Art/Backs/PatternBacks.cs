/*
 * Draws six card backs from repeated figures, in card units about the centre of a canvas that
 * BackFrame.Print has clipped to the panel. Tartan lays bands and ribs in loops of its own; the
 * others hand one figure to Bricks, which paints the top row first so that lower rows overlap
 * upper ones. Waves and Peacock skip Ground because their figures leave none of it in view. An
 * emblem, where there is one, follows the pattern, and Border comes last.
 */
using SkiaSharp;
using static Velloway.Skins.Art.Ornament;

namespace Velloway.Skins.Art.Backs;

/// <summary>The backs that are covered by a repeating pattern.</summary>
static class PatternBacks
{
    public static void Lattice(SKCanvas canvas)
    {
        var navy = Color.Hex(0x153572);
        canvas.Ground(Color.Hex(0x2C66C0), Color.Hex(0x1B448E));
        canvas.Bricks(21, 14, row =>
        {
            // Strokes only the upper two sides of a lozenge. The next row, half a step across and
            // 14 units down, supplies the lower two.
            canvas.Stroke("M-10.5 0L0 -14L10.5 0", Color.Hex(0xCFE0FA), 1);
            if (row % 2 == 0)
                canvas.Around(4, () => canvas.Fill(Leaf(5.4f, 3), Ivory));
            else
                canvas.Fill(Lozenge(6, 8), navy.WithAlpha(0.7f));
        });
        canvas.Medallion(Lozenge(42, 56), navy);

        // A lily, three petals tied by a band.
        using (canvas.At(0, 8))
        {
            canvas.Fill("M0 -36C10 -24 8 -14 2.5 -2H-2.5C-8 -14 -10 -24 0 -36ZM-2.5 3H2.5Q6 12 0 19Q-6 12 -2.5 3Z", Ivory);
            canvas.BothSides(() =>
                canvas.Fill("M4 -2C7 -22 23 -22 22 -9C21 -4 17 -2 14 -3C18 -11 10 -13 8 -2ZM4 3H7Q8 8 13 6Q10 16 4 3Z", Ivory));
            canvas.Fill(Sketch.Box(-10, -2, 20, 4.6f, 2.3f), Brass(8));
        }
        canvas.Border(navy, Ivory);
    }

    public static void Waves(SKCanvas canvas)
    {
        var deep = Color.Hex(0x0F4468);
        canvas.Bricks(34, 10, row =>
        {
            // Row -10 gives 0 and row 11 gives 1, so the water deepens down the card. The divisor
            // is a float, as whole division would leave nearly all rows one colour.
            var water = Color.Lerp(Color.Hex(0x4CB4C6), deep, (row + 10) / 21f);
            // Discs are 36 wide at steps of 34, with rows only 10 apart, so later rows leave just
            // the upper rim of each in view as a scale.
            canvas.Fill(Sketch.Circle(0, 0, 18), Ink.Radial(0, 0, 18, water.Darker(0.35f), water, water.Lighter(0.15f)));
            canvas.Stroke(Sketch.Circle(0, 0, 18), Ivory, 1.3f);
            for (int radius = 14; radius > 4; radius -= 4)
                canvas.Stroke(Sketch.Circle(0, 0, radius), Ivory.WithAlpha(0.55f), 0.7f);
        });

        // A boat under sail against the sun.
        canvas.Medallion(Sketch.Circle(0, 0, 32), Color.Hex(0xE4603E));
        canvas.Fill("M1 -23Q16 -8 16 8H1ZM-2 -17V8H-17Q-7 -2 -2 -17Z", Ivory);
        canvas.Fill("M-19 11H20Q16 19 10 19H-11Q-17 17 -19 11Z", deep);
        canvas.Border(deep, Ivory);
    }

    public static void Tartan(SKCanvas canvas)
    {
        Color navy = Color.Hex(0x14233E), pine = Color.Hex(0x075A40);
        canvas.Ground(Color.Hex(0xD0362F), Color.Hex(0xB02428));
        (float Offset, float Width, Color Thread)[] sett =
        [
            (28, 26, pine.WithAlpha(0.82f)), (17, 4, navy.WithAlpha(0.7f)), (39, 4, navy.WithAlpha(0.7f)),
            (28, 1.6f, Gold.WithAlpha(0.85f)), (-3, 1.1f, Ivory.WithAlpha(0.6f)), (3, 1.1f, Ivory.WithAlpha(0.6f)),
        ];
        // Offsets are band centres within a repeat of 56. The sett mirrors about 28, with 17 and
        // 39 lying 11 to each side, and the wide pine band comes first so that the thin threads
        // stay on top.
        foreach (var (offset, width, thread) in sett)
        {
            for (float at = offset - 112; at < 112; at += 56)
            {
                // The same band is laid upright and then across. The threads are translucent, so
                // their crossings come out deeper, as in woven cloth.
                canvas.Fill(Sketch.Box(at - width / 2, -110, width, 220), thread);
                canvas.Fill(Sketch.Box(-110, at - width / 2, 220, width), thread);
            }
        }

        // The twill's diagonal ribs.
        for (float x = -280; x < 70; x += 3)
            canvas.Stroke($"M{x} 105l210 -210", Color.Black.WithAlpha(0.16f), 0.8f);
        canvas.Border(navy, Brass(100));
    }

    public static void Mosaic(SKCanvas canvas)
    {
        Color clay = Color.Hex(0xC4582E), cobalt = Color.Hex(0x1C4478), cream = Color.Hex(0xFAEBCB);
        canvas.Ground(Color.Hex(0xDC7440), clay.Darker(0.1f));
        // The outer radius of 21.3 is half the step of 42.6, so the tips of neighbouring stars
        // meet.
        var tile = Sketch.Star(0, 0, 8, 21.3f, 16.3f);
        canvas.Bricks(42.6f, 21.3f, row =>
        {
            // Odd rows are shifted half a step, which puts their figures in the gaps between four
            // stars. Testing against 0 also catches negative odd rows, whose remainder is -1.
            if (row % 2 != 0)
            {
                canvas.Around(4, () => canvas.Fill(Leaf(10, 3.2f), cream), firstAngle: 45);
                canvas.Fill(Sketch.Circle(0, 0, 2), cobalt);
                return;
            }
            canvas.Fill(tile, cobalt);
            canvas.Stroke(tile, cream, 1.6f);
            canvas.Around(8, () => canvas.Fill(Leaf(16, 4.6f), Color.Hex(0x5CC4C0)));
            canvas.Fill(Sketch.Star(0, 0, 8, 8, 4.6f), cream);
            canvas.Fill(Sketch.Circle(0, 0, 2.8f), clay);
        });
        canvas.Border(clay.Darker(0.25f), cream);
    }

    public static void Honeycomb(SKCanvas canvas)
    {
        var brown = Color.Hex(0x3A2412);
        // Shared by all the cells, so each takes the next shade in the sequence. Created inside
        // the callback, it would colour them all alike.
        var random = new Random(3);
        // Three points with equal inner and outer radii make a regular hexagon, about 19 units
        // wide. Steps of 21 across and 18.2 down (21 * 0.866) leave the same gap of about 2 units
        // on all sides.
        var cell = Sketch.Star(0, 0, 3, 11, 11);
        canvas.Ground(Color.Hex(0xFFE29A), Color.Hex(0xE8B858));
        canvas.Bricks(21, 18.2f, _ =>
        {
            var honey = Color.Lerp(Color.Hex(0xF4B22E), Color.Hex(0xB8640E), random.NextSingle());
            canvas.Fill(cell, Ink.Linear(0, -11, 0, 11, honey.Darker(0.18f), honey.Lighter(0.12f)));
            canvas.Stroke("M-6.5 0V-3.8L-2 -6.5", Color.White.WithAlpha(0.35f), 1);
        });
        canvas.Medallion(Sketch.Star(0, 0, 3, 46, 46), brown);

        // The bee: legs, feelers and wings, then the striped body.
        canvas.BothSides(() =>
        {
            canvas.Stroke("M2 -19Q4 -27 10 -27M5 -10L12 -15L13 -20M4 -2L14 12L14 20", Gold, 1.1f);
            // Angles run clockwise from upright, so the hind wing at 120 is painted first and the
            // longer one at 88 lies over it. The lengths are whole numbers, hence the float
            // divisors: 23 / 2 would lose the half.
            foreach (var (angle, length) in ((int, int)[])[(120, 23), (88, 29)])
            {
                using var wing = canvas.At(3, -7, angle);
                canvas.Fill(Sketch.Oval(0, -length / 2f, length / 5f, length / 2f), Color.Hex(0xFFF6DC));
                canvas.Stroke(Sketch.Oval(0, -length / 2f, length / 5f, length / 2f), Gold.Darker(0.3f), 0.7f);
                canvas.Stroke($"M0 0V{4 - length}M0 -7L3 -16M0 -7L-3 -16", Gold.Darker(0.2f), 0.5f);
            }
        });
        var abdomen = Sketch.Path("M0 -2C13 0 11 19 0 28C-11 19 -13 0 0 -2Z");
        canvas.Fill(abdomen, Brass(18));
        // The clip trims the stripes to the body. It ends before the outline is stroked, or the
        // outer half of that line would be lost.
        using (canvas.Inside(abdomen))
            canvas.Stroke("M-10 4Q0 8 10 4M-10 11Q0 15 10 11M-10 18Q0 22 10 18", brown, 3);
        canvas.Stroke(abdomen, Gold, 0.8f);
        canvas.Fill(Sketch.Circle(0, -7, 7), Brass(10));
        canvas.Fill(Sketch.Oval(0, -17, 5, 4), Gold);
        canvas.Border(brown, Brass(100));
    }

    public static void Peacock(SKCanvas canvas)
    {
        var deep = Color.Hex(0x0C2C48);
        // Feathers are 42 wide, equal to the step, so neighbours touch at y 3. The row above ends
        // in a point at that same spot, which closes the gap over the join.
        var feather = Sketch.Path("M0 -27C8 -18 21 -13 21 3C21 18 8 26 0 30C-8 26 -21 18 -21 3C-21 -13 -8 -18 0 -27Z");
        canvas.Bricks(42, 27, _ =>
        {
            canvas.Fill(feather, Ink.Linear(0, -27, 0, 26, Color.Hex(0x24B0A0), Color.Hex(0x10687E), deep));
            using (canvas.Inside(feather))
            {
                // The barbs fan out from a point low in the feather and run past its edge, where
                // the clip cuts them to its outline.
                using var quill = canvas.At(0, 14);
                canvas.Around(30, () => canvas.Stroke("M0 0V-42", Color.Hex(0xA8F0D0, 0.3f), 0.5f));
            }
            canvas.Stroke(feather, Gold, 0.9f);
            // The eye is stacked from the largest shape to the smallest. The dark oval sits 1.4
            // lower than the blue one, leaving a blue rim of 4.6 above and 1.8 below.
            canvas.Fill("M0 -17C6 -11 11 -7 11 1A11 11 0 0 1 -11 1C-11 -7 -6 -11 0 -17Z", Brass(12));
            canvas.Fill(Sketch.Oval(0, 1, 7.6f, 8.4f), Color.Hex(0x2CB8D8));
            canvas.Fill(Sketch.Oval(0, 2.4f, 5, 5.2f), Color.Hex(0x1A2478));
            canvas.Fill(Sketch.Circle(-1.6f, 0.4f, 1.1f), Ivory.WithAlpha(0.7f));
        });
        canvas.Border(deep, Brass(100));
    }
}
