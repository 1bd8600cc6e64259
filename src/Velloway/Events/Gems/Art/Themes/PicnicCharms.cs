/*
 * Draws eight picnic charms around the canvas origin, handed out by Levels in rising order. Food
 * and vessels are layered from back to front, and Inside clips patterns such as lattice,
 * wickerwork and checks to the shape beneath them. Gingham is the shared cloth: it takes an
 * outline as SVG path text and is laid under some charms and over others. The jam label reuses the
 * strawberry at a smaller scale.
 */
using SkiaSharp;
using static Velloway.Events.Gems.Art.Tone;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art.Themes;

/// <summary>From a strawberry to a full hamper.</summary>
static class PicnicCharms
{
    public static Action<SKCanvas>[] Levels => [Strawberry, Apple, Watermelon, Sandwich, Jam, Pie, Teapot, Hamper];

    static void Strawberry(SKCanvas canvas)
    {
        canvas.Carved("M0 -24 C46 -36 36 22 0 42 C-36 22 -46 -36 0 -24Z", Ruby);
        foreach (var (x, y) in new[] { (-19, -2), (0, 0), (19, -2), (-10, 14), (10, 14), (0, 28) })
            canvas.Fill(Oval(x, y, 1.8f, 2.8f), Citrine.Light);
        canvas.Rod("M0 -28 L3 -41", Lime, 4);
        canvas.Solid("M0 -31 L22 -35 L16 -26 L26 -17 L9 -19 L0 -10 L-9 -19 L-26 -17 L-16 -26 L-22 -35Z", Lime);
    }

    static void Apple(SKCanvas canvas)
    {
        canvas.Rod("M0 -18 Q-1 -32 -7 -40", Wood, 4.5f);
        canvas.Solid("M0 -28 Q8 -48 29 -41 Q22 -22 0 -28Z", Emerald);
        // The flesh comes last, so it covers the lower ends of stalk and leaf.
        canvas.Carved("M0 -19 C48 -42 50 50 0 39 C-50 50 -48 -42 0 -19Z", Lime, 12);
    }

    static void Watermelon(SKCanvas canvas)
    {
        using var tilt = canvas.At(-3, -4, -20);
        // Rind, pith and flesh are half discs of radius 47, 41 and 36 on the same straight edge at
        // y -12, so the bands have even widths.
        canvas.Solid("M-47 -12 A47 47 0 0 0 47 -12Z", Emerald);
        canvas.Fill("M-41 -12 A41 41 0 0 0 41 -12Z", Cream.Mid);
        canvas.Carved("M-36 -12 A36 36 0 0 0 36 -12Z", Ruby);
        for (int angle = -60; angle <= 60; angle += 30)
            using (canvas.At(0, -12, angle))
                canvas.Fill(Oval(0, 24, 2, 3.4f), Agate.Dark);
    }

    static void Sandwich(SKCanvas canvas)
    {
        Gingham(canvas, "M-38 24 H38 L49 45 H-49Z");
        canvas.Solid("M-43 20 H43 V30 Q43 36 36 36 H-36 Q-43 36 -43 30Z", Biscuit);
        canvas.Solid(Box(-42, 12, 42, 9, 4), Ruby);
        canvas.Solid(Box(0, 12, 42, 9, 4), Ruby);
        canvas.Solid("M-42 7 H42 V12 H24 L8 25 L-10 12 H-42Z", Citrine);
        // Range takes a start and a count, so i runs from -3 to 3 and the ruffles sit at x -39 to
        // 39. Their upper half disappears under the top slice of bread.
        canvas.Solid(Enamel.Cloud([.. Enumerable.Range(-3, 7).Select(i => (i * 13f, 2f, 8f))]), Lime);
        canvas.Solid("M-43 -8 L-20 -26 H26 L43 -8 V-2 Q43 2 38 2 H-38 Q-43 2 -43 -2Z", Biscuit);
        canvas.Fill("M-36 -9 L-18 -23 H24 L37 -9Z", Cream.Mid);
        canvas.Rod("M2 -16 L5 -36", Gold, 2.5f);
        canvas.Gem(Cut.Oval, Emerald, 5, -35, 10);
    }

    static void Jam(SKCanvas canvas)
    {
        canvas.Carved(Box(-30, -22, 60, 67, 15), Amethyst, 12);
        Gingham(canvas, "M-24 -43 H24 L27 -30 L38 -14 L22 -16 L13 -10 L0 -16 L-13 -10 L-22 -16 L-38 -14 L-27 -30Z");
        canvas.Rod("M-27 -30 H27", Gold, 4);
        canvas.Solid(Oval(0, 15, 19, 17), Gold);
        // Strawberry is about 83 units tall, so 0.32 brings it to some 27, within the label's
        // height of 34.
        using (canvas.At(0, 15, scale: 0.32f))
            Strawberry(canvas);
    }

    static void Pie(SKCanvas canvas)
    {
        Gingham(canvas, "M0 0 L48 26 L0 47 L-48 26Z");
        canvas.Rod("M-14 -31 C-20 -37 -8 -39 -13 -45 M12 -31 C6 -37 18 -39 13 -45", Porcelain, 2.6f);
        canvas.Solid("M-41 4 H41 L33 26 Q0 36 -33 26Z", Gold);
        var filling = Sketch.Path("M-40 4 C-34 -34 34 -34 40 4 Q0 16 -40 4Z");
        canvas.Carved(filling, Ruby);
        // The strips overshoot the pie and are cut to the filling. The clip ends before the crust
        // is added, which lies partly outside that outline.
        using (canvas.Inside(filling))
            for (int x = -54; x < 30; x += 20)
                canvas.BothSides(() => canvas.Rod($"M{x} -28 l40 42", Biscuit, 4));
        // The crust's nine bumps follow the filling's lower edge: i = 0 gives y 9, and i = 4 gives
        // x 38 and y 3.24, near the corner at (40, 4).
        canvas.Solid(Enamel.Cloud([.. Enumerable.Range(-4, 9).Select(i => (i * 9.5f, 9 - i * i * 0.36f, 6f))]), Biscuit);
        canvas.Gem(Cut.Bead, Emerald, 0, 23, 5.5f);
    }

    static void Teapot(SKCanvas canvas)
    {
        Gingham(canvas, "M-36 28 H36 L47 45 H-47Z");
        canvas.Rod("M24 -12 C54 -22 50 20 24 20", Gold, 5.5f);
        canvas.Solid("M-24 22 C-46 18 -36 -8 -48 -19 L-39 -21 C-30 -12 -34 0 -22 0Z", Gold);
        canvas.Solid(Box(-19, 30, 38, 8, 3), Gold);
        canvas.Solid(Oval(0, 5, 32, 28), Porcelain);
        canvas.Solid("M-20 -18 C-16 -35 16 -35 20 -18Z", Gold);
        canvas.Gem(Cut.Bead, Ruby, 0, -36, 7.5f);
        // The petals turn about the origin, so it moves to the flower's centre. This stays in
        // force to the end of the method; anything added below would be placed from there.
        using var flower = canvas.At(0, 7);
        canvas.Around(6, () => canvas.Gem(Cut.Oval, Sapphire, 0, -12, 7));
        canvas.Gem(Cut.Bead, Citrine, 0, 0, 6.5f);
    }

    static void Hamper(SKCanvas canvas)
    {
        canvas.Rod("M-36 4 C-42 -60 42 -60 36 4", Gold, 6);
        canvas.Rod("M-12 2 L-26 -26", Biscuit, 14);
        canvas.Stroke("M-28 -21 l7 -5 M-24 -13 l7 -5", Biscuit.Dark, 1.8f);
        canvas.Carved("M-6 4 V-14 L0 -22 V-32 H7 V-22 L13 -14 V4Z", Emerald);
        canvas.Solid(Box(-1, -36, 9, 7, 2), Gold);
        canvas.Gem(Cut.Round, Ruby, 24, -7, 13);
        canvas.Gem(Cut.Round, Orange, -6, -3, 10);
        var basket = Sketch.Path("M-43 3 H43 L36 40 Q35 46 28 46 H-28 Q-35 46 -36 40Z");
        // Painted after bread, bottle and fruit, so that their lower ends vanish into the basket.
        canvas.Solid(basket, Gold);
        using (canvas.Inside(basket))
            for (int row = 0; row < 5; row++)
                for (int x = row % 2 * 8 - 48; x < 48; x += 16)
                    canvas.Stroke(Box(x, 6 + row * 8, 16, 8, 3), Gold.Dark, 1.1f);
        canvas.Solid(Box(-46, 0, 92, 8, 4), Gold);
        Gingham(canvas, "M-31 -1 H31 L0 32Z");
        canvas.Mounted(Cut.Heart, Sapphire, 0, 29, 9);
    }

    static void Gingham(SKCanvas canvas, string outline)
    {
        var cloth = Sketch.Path(outline);
        canvas.Solid(cloth, Cream);
        // Clips the stripes to the cloth until the method returns, so nothing drawn by the caller
        // afterwards is cut.
        using var inside = canvas.Inside(cloth);
        // Nine stripes each way, 6 wide with gaps of 6. They are translucent, so the squares where
        // two cross come out darker, as in woven cloth. The stripes end about 50 from the origin,
        // so an outline reaching further would have a plain border.
        for (int line = -48; line <= 48; line += 12)
        {
            canvas.Fill(Box(line - 3, -50, 6, 100), Ruby.Mid.WithAlpha(0.55f));
            canvas.Fill(Box(-50, line - 3, 100, 6), Ruby.Mid.WithAlpha(0.55f));
        }
    }
}
