/*
 * Draws eight dessert charms around the canvas origin, handed out by Levels in rising order. Each
 * picture is layered from back to front, so moving a call changes what is hidden. Where a simple
 * outline is not enough, shapes are cut or joined with path operations before they are painted, or
 * lines are clipped to a shape with Inside. Tier builds one storey of the cake from its top edge
 * and half width, and TieredCake stacks three of them from the bottom up.
 */
using SkiaSharp;
using static Velloway.Events.Gems.Art.Tone;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art.Themes;

/// <summary>From a boiled sweet to a tiered cake, with gems for fruit.</summary>
static class DessertCharms
{
    public static Action<SKCanvas>[] Levels => [Sweet, Macaron, Doughnut, Cone, Cupcake, Slice, Sundae, TieredCake];

    static void Sweet(SKCanvas canvas)
    {
        using var tilt = canvas.At(0, 0, -28);
        // The wrapper ends start at x 18, inside the sweet's half width of 27, so the body painted
        // next covers the joins.
        canvas.BothSides(() => canvas.Solid("M18 0 L43 -20 L47 -8 L43 0 L47 8 L43 20Z", Pink));
        canvas.Carved(Oval(0, 0, 27, 22), Ruby);
    }

    static void Macaron(SKCanvas canvas)
    {
        canvas.Solid("M-39 14 H39 C42 40 -42 40 -39 14Z", Amethyst);
        canvas.Solid(Box(-37, 0, 74, 13, 6), Cream);
        canvas.Solid("M-39 -2 C-42 -36 42 -36 39 -2Z", Amethyst);
        // The two ridges lie over the shell edges and trim the cream to about y 0.5 to 12.5.
        canvas.Rod("M-38 -2 H38 M-38 15 H38", Amethyst, 5);
        canvas.Gem(Cut.Bead, Ruby, 0, -27, 9);
    }

    static void Doughnut(SKCanvas canvas)
    {
        canvas.Solid(Circle(0, 0, 43).Op(Circle(0, 0, 11), SKPathOp.Difference), Biscuit);
        // Nine circle centres 40 degrees apart; with radius 14.5 they overlap into a ring with a
        // scalloped edge that reaches 37.5, inside the dough's 43.
        var drips = Enumerable.Range(0, 9).Select(i => Cut.Polar(i * 40, 23));
        var icing = Enamel.Cloud([.. drips.Select(at => (at.X, at.Y - 1, 14.5f))]);
        // The icing's hole has radius 16 against 11 in the dough, which leaves a band of bare
        // biscuit around the middle.
        canvas.Solid(icing.Op(Circle(0, 0, 16), SKPathOp.Difference), Pink);
        Tone[] sprinkles = [Citrine, Teal, Diamond];
        for (int i = 0; i < 9; i++)
            using (canvas.At(Cut.Polar(i * 40, 27).X, Cut.Polar(i * 40, 27).Y - 1, i * 75))
                canvas.Gem(Cut.Lozenge, sprinkles[i % 3], 0, 0, 5);
    }

    static void Cone(SKCanvas canvas)
    {
        var wafer = Sketch.Path("M-21 0 H21 L0 48Z");
        canvas.Solid(wafer, Biscuit);
        // The lattice lines run past the cone and are cut to its outline. The clip must end before
        // the ice cream is drawn, or the scoop would be cut away as well.
        using (canvas.Inside(wafer))
            for (int y = -16; y < 40; y += 10)
                canvas.Stroke($"M-22 {y} l44 34 M22 {y} l-44 34", Biscuit.Dark, 1.3f);
        canvas.Solid(Enamel.Cloud((0, -17, 22), (-18, -2, 8), (-6, 1, 8), (6, 1, 8), (18, -2, 8)), Teal);
        canvas.Solid("M-19 -27 C-10 -43 10 -43 19 -27 Q16 -17 10 -24 Q5 -10 -2 -23 Q-12 -16 -19 -27Z", Wood);
        canvas.Gem(Cut.Bead, Ruby, 0, -40, 8);
    }

    static void Cupcake(SKCanvas canvas)
    {
        canvas.Solid("M-32 8 H32 L23 45 H-23Z", Gold);
        canvas.Stroke("M-20 14 L-15 43 M-7 14 L-5 43 M7 14 L5 43 M20 14 L15 43", Gold.Dark, 1.5f);
        canvas.Solid(Box(-37, -6, 74, 20, 10), Pink);
        canvas.Solid(Box(-29, -19, 58, 18, 9), Pink);
        canvas.Solid(Box(-18, -30, 36, 16, 8), Pink);
        foreach (var (x, y) in new[] { (-24, 5), (-4, 7), (19, 5), (-13, -8), (12, -8) })
            canvas.Pearl(x, y, 2.6f);
        canvas.Gem(Cut.Heart, Ruby, 0, -35, 12);
    }

    static void Slice(SKCanvas canvas)
    {
        canvas.Solid(Oval(0, 32, 47, 12), Gold);
        canvas.Solid("M-39 0 L38 -10 V26 L-39 35Z", Wood);
        // Both filling stripes fall 10 over 73 units, close to the slope of the slice's top edge,
        // so the layers look parallel.
        canvas.Stroke("M-37 12 L36 2", Cream.Mid, 4.5f);
        canvas.Stroke("M-37 24 L36 14", Pink.Mid, 4.5f);
        canvas.Solid("M-40 -2 L10 -30 Q32 -27 40 -12 V26 H34 V-4 L-40 4Z", Cream);
        canvas.Solid(Enamel.Cloud((4, -18, 7), (15, -20, 9), (25, -17, 6)), Pink);
        canvas.Gem(Cut.Heart, Ruby, 14, -31, 14);
        canvas.Gem(Cut.Bead, Sapphire, -13, -11, 5);
    }

    static void Sundae(SKCanvas canvas)
    {
        canvas.Rod("M16 -14 L33 -42", Biscuit, 7);
        canvas.Solid(Circle(0, -22, 16), Cream);
        canvas.Solid(Circle(-19, -6, 17), Pink);
        canvas.Solid(Circle(19, -6, 17), Wood);
        canvas.Solid(Circle(0, -1, 14), Lime);
        canvas.Gem(Cut.Bead, Ruby, 0, -39, 8);
        canvas.Solid("M-5 26 H5 Q5 38 23 42 V47 H-23 V42 Q-5 38 -5 26Z", Gold);
        // The bowl goes over scoops, wafer and the top of the foot, so what lies below y 2 seems
        // to be inside it.
        canvas.Carved("M-39 2 H39 C34 38 -34 38 -39 2Z", Ice, 12);
        canvas.Rod("M-40 2 H40", Gold, 5);
        canvas.Mounted(Cut.Heart, Ruby, 0, 16, 8);
    }

    static void TieredCake(SKCanvas canvas)
    {
        canvas.Solid("M-12 38 H12 L24 47 H-24Z", Gold);
        // Lower storeys come first. The middle one spans y -9 to 12 and ends exactly at the top of
        // the bottom one, covering the raised edge of its icing.
        Tier(canvas, 12, 40, Ruby);
        Tier(canvas, -9, 30, Sapphire);
        Tier(canvas, -27, 20, Emerald);
        canvas.Solid(Box(-47, 35, 94, 6, 3), Gold);
        canvas.Mounted(Cut.Heart, Ruby, 0, -36, 9);
    }

    static void Tier(SKCanvas canvas, int top, int halfWidth, Tone fruit)
    {
        // The height uses integer division: half widths of 40, 30 and 20 give 24, 21 and 19.
        canvas.Solid(Box(-halfWidth, top, halfWidth * 2, halfWidth / 4 + 14, 4), Pink);
        var icing = Box(-halfWidth - 1, top - 1, halfWidth * 2 + 2, 6, 3);
        // Drips of radius 5.4 set 10 apart just overlap, so the union has no gaps. A half width of
        // 40 gives eight, from -35 to 35.
        for (int x = 5 - halfWidth; x < halfWidth; x += 10)
            icing = icing.Op(Circle(x, top + 4, 5.4f), SKPathOp.Union);
        canvas.Solid(icing, Cream);
        // Half widths in multiples of ten keep the fruit centred: 40 gives x -30, -10, 10 and 30,
        // while 30 gives -20, 0 and 20.
        for (int x = 10 - halfWidth; x < halfWidth; x += 20)
            canvas.Gem(Cut.Bead, fruit, x, top + 9 + halfWidth / 6f, 2 + halfWidth / 14f);
    }
}
