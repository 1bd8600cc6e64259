/*
 * Draws eight make-up charms around the canvas origin, handed out by Levels in rising order.
 * Collars, ferrules and table tops are painted after the parts they join, so that they hide the
 * seams. Glass paints the mirror surface for three of the charms, each of which first lays a
 * larger gold oval as its frame. The dressing table also shrinks the lipstick and the polish onto
 * its top, so edits to those two show up there as well.
 */
using SkiaSharp;
using static Velloway.Events.Gems.Art.Tone;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art.Themes;

/// <summary>From nail polish to a dressing table.</summary>
static class MakeupCharms
{
    public static Action<SKCanvas>[] Levels => [Polish, Lipstick, Brush, Palette, Compact, Mirror, Perfume, DressingTable];

    static void Polish(SKCanvas canvas)
    {
        canvas.Solid("M-8 -44 H8 L11 -4 H-11Z", Slate);
        canvas.Carved("M-14 0 H14 Q29 4 27 22 L24 42 H-24 L-27 22 Q-29 4 -14 0Z", Pink);
        canvas.Solid(Box(-13, -7, 26, 8, 2), Silver);
    }

    static void Lipstick(SKCanvas canvas)
    {
        using var tilt = canvas.At(0, 0, 22);
        canvas.Carved("M-12 -8 V-30 Q0 -48 12 -48 V-8Z", Ruby, 8);
        canvas.Solid(Box(-15, -10, 30, 22, 2), Gold);
        canvas.Solid(Box(-18, 10, 36, 36, 4), Slate);
        canvas.Gem(Cut.Heart, Pink, 0, 28, 9);
    }

    static void Brush(SKCanvas canvas)
    {
        using var tilt = canvas.At(0, 0, -40);
        canvas.Solid("M-10 -8 L-27 -36 C-20 -58 20 -58 27 -36 L10 -8Z", Pink);
        canvas.Stroke("M-5 -12 L-15 -40 M0 -12 V-44 M5 -12 L15 -40", Pink.Dark.WithAlpha(0.6f), 1.4f);
        canvas.Carved("M-10 6 H10 L6 52 Q0 59 -6 52Z", Amethyst);
        // The ferrule covers y -11 to 9 and hides both the root of the bristles at -8 and the top
        // of the handle at 6.
        canvas.Solid(Box(-12, -11, 24, 20, 3), Gold);
        canvas.Gem(Cut.Bead, Diamond, 0, -1, 6.5f);
    }

    static void Palette(SKCanvas canvas)
    {
        using var tilt = canvas.At(0, 0, -8);
        canvas.Solid(Box(-44, -32, 88, 64, 8), Gold);
        canvas.Solid(Box(-39, -27, 78, 54, 4), Slate);
        Tone[] shades = [Pink, Amethyst, Teal, Orange, Ruby, Sapphire];
        for (int i = 0; i < shades.Length; i++)
            canvas.Gem(Cut.Cushion, shades[i], i % 3 * 25 - 25, i / 3 * 25 - 12.5f, 11);
        canvas.Rod("M-22 38 L26 31", Gold, 4);
        canvas.Rod("M26 31 L35 30", Pink, 8);
    }

    static void Compact(SKCanvas canvas)
    {
        canvas.Solid(Oval(0, -16, 33, 30), Gold);
        // The glass is 7 smaller than the lid each way, which leaves an even gold rim.
        Glass(canvas, -16, 26, 23);
        canvas.Solid("M-41 22 V30 C-38 51 38 51 41 30 V22Z", Pink);
        canvas.Solid(Oval(0, 22, 41, 15), Gold);
        canvas.Solid(Oval(0, 22, 31, 10), Peach);
        canvas.Mounted(Cut.Heart, Ruby, 0, 39, 7);
    }

    static void Mirror(SKCanvas canvas)
    {
        using var tilt = canvas.At(0, 0, 32);
        canvas.Solid("M-4 12 H4 L8 46 Q0 60 -8 46Z", Gold);
        // Eighteen pearls follow an oval, since x is taken from a circle of radius 30 and y from
        // one of 33. The gold frame, 2 smaller each way, then covers their inner halves.
        for (int angle = 0; angle < 360; angle += 20)
            canvas.Pearl(Cut.Polar(angle, 30).X, Cut.Polar(angle, 33).Y - 16, 4.2f);
        canvas.Solid(Oval(0, -16, 28, 31), Gold);
        Glass(canvas, -16, 22, 25);
        canvas.Mounted(Cut.Heart, Ruby, 0, 18, 10);
        canvas.Gem(Cut.Marquise, Pink, 0, 43, 6);
    }

    static void Perfume(SKCanvas canvas)
    {
        // Both ends of the tube lie inside the neck and the bulb, which are painted later and
        // cover them.
        canvas.Rod("M-4 -24 Q18 -32 28 -22", Gold, 3);
        canvas.Solid("M36 -8 L30 16 H44Z", Gold);
        canvas.Ball(35, -17, 11, Pink);
        canvas.Solid(Box(-28, 39, 40, 7, 3), Gold);
        canvas.Solid(Box(-17, -28, 18, 18, 3), Gold);
        canvas.Gem(Cut.Heart, Amethyst, -8, 12, 35);
        canvas.Rod("M-20 -12 H4", Gold, 5);
        canvas.Mounted(Cut.Pear, Diamond, -8, -35, 9);
    }

    static void DressingTable(SKCanvas canvas)
    {
        canvas.BothSides(() => canvas.Rod("M34 28 Q42 36 35 41 Q34 46 39 45", Gold, 5));
        canvas.Solid(Oval(0, -14, 27, 29), Gold);
        Glass(canvas, -14, 20, 22);
        // Eleven pearls 24 degrees apart cover 240 degrees and leave a third of the ring open.
        for (int angle = -120; angle <= 120; angle += 24)
            canvas.Pearl(Cut.Polar(angle, 25).X, Cut.Polar(angle, 27).Y - 14, 3.2f);
        canvas.Mounted(Cut.Heart, Ruby, 0, -39, 7.5f);
        // Lipstick leans by 22 degrees on its own, so the -22 here stands it upright on the table.
        using (canvas.At(-35, -2, -22, 0.36f))
            Lipstick(canvas);
        using (canvas.At(34, 0, scale: 0.34f))
            Polish(canvas);
        canvas.Solid("M-41 17 H41 V32 Q20 32 0 39 Q-20 32 -41 32Z", Pink);
        // The top starts at y 13, while the small lipstick and bottle reach down to between 14 and
        // 15, so it hides their lower edges and they seem to stand on it.
        canvas.Solid(Box(-46, 13, 92, 7, 3), Gold);
        canvas.Mounted(Cut.Cushion, Amethyst, 0, 28, 8);
        canvas.BothSides(() => canvas.Mounted(Cut.Bead, Diamond, 26, 26, 3));
    }

    static void Glass(SKCanvas canvas, float y, float radiusX, float radiusY)
    {
        canvas.Solid(Oval(0, y, radiusX, radiusY), Ice);
        // The oval above already used y, so the shift serves only the streaks. These keep one size
        // whatever the radii, and reach 13 sideways and 14 up, which fits the smallest glass in
        // use, 20 by 22.
        using var place = canvas.At(0, y);
        canvas.Gleam("M-13 3 L4 -14", 5);
        canvas.Gleam("M-7 10 L12 -9", 2);
    }
}
