/*
 * Draws eight detective charms around the canvas origin, handed out by Levels in rising order.
 * Parts are painted from back to front, and symmetrical ones are given for one side and mirrored
 * by BothSides about the current x = 0. The last charm reuses the hat and the magnifier by
 * shrinking the canvas around them, so a change to either also changes the sleuth.
 */
using SkiaSharp;
using static Velloway.Events.Gems.Art.Tone;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art.Themes;

/// <summary>From the first footprint to the sleuth who finds the stolen stone.</summary>
static class DetectiveCharms
{
    public static Action<SKCanvas>[] Levels => [Footprints, Pipe, Handcuffs, Magnifier, Hat, Badge, Safe, Sleuth];

    static void Footprints(SKCanvas canvas)
    {
        foreach (var (x, y, angle) in new[] { (-19, 9, -10), (19, -7, 12) })
        {
            // Released at the end of each pass, so the second print is placed from the canvas
            // origin and not from the first print.
            using var place = canvas.At(x, y, angle);
            canvas.Carved("M-10 10 C-22 -18 -10 -36 0 -36 C12 -36 20 -16 10 10Z", Hematite, 8);
            canvas.Carved("M-10 17 H10 C14 40 -14 40 -10 17Z", Hematite, 6);
        }
    }

    static void Pipe(SKCanvas canvas)
    {
        canvas.Rod("M-23 -19 C-34 -28 -12 -31 -22 -42", Porcelain, 4);
        canvas.Rod("M14 6 C20 -14 30 -18 44 -16", Slate, 7);
        canvas.Solid("M-42 -6 H-6 C-6 22 4 20 9 0 L21 5 C14 52 -46 50 -42 -6Z", Wood);
        canvas.Solid(Box(-45, -11, 42, 9, 4), Gold);
        // This band retraces the bowl's short edge from (9, 0) to (21, 5), covering the joint with
        // the stem.
        canvas.Rod("M9 0 L21 5", Gold, 4);
        canvas.Gem(Cut.Bead, Orange, -22, 14, 9);
    }

    static void Handcuffs(SKCanvas canvas)
    {
        canvas.BothSides(() =>
        {
            canvas.Rod(Oval(17, -21, 4, 7), Silver, 3);
            // The link spans x 1 to 15, and its line of width 3 reaches just past the centre, so
            // it meets its mirror image and closes the chain.
            canvas.Rod(Oval(8, -30, 7, 4), Silver, 3);
            canvas.Rod(Circle(24, 16, 18), Silver, 7);
            canvas.Solid(Box(10, -15, 25, 17, 4), Silver);
            canvas.Gem(Cut.Bead, Sapphire, 22.5f, -6.5f, 6);
        });
    }

    static void Magnifier(SKCanvas canvas)
    {
        // The neck starts about 28 from the lens centre, inside the rim's radius of 31, so lens
        // and rim cover its end.
        canvas.Rod("M8 8 L20 20", Gold, 7);
        canvas.Rod("M21 21 L39 39", Wood, 12);
        canvas.Ball(40, 40, 6.5f, Gold);
        canvas.Gem(Cut.Round, Ice, -12, -12, 30);
        // Drawn last and 1 wider than the lens, to cover the stone's edge.
        canvas.Rod(Circle(-12, -12, 31), Gold, 6);
    }

    static void Hat(SKCanvas canvas)
    {
        using var tilt = canvas.At(0, 2, -8);
        canvas.Solid("M-48 12 C-30 -2 30 -2 48 8 C46 38 -38 42 -48 12Z", Wood);
        canvas.Solid("M-30 12 L-24 -26 Q-16 -38 0 -29 Q16 -38 24 -26 L30 12 Q0 26 -30 12Z", Wood);
        canvas.Stroke("M0 -28 Q4 -20 1 -12", Wood.Dark, 2);
        // The band's lower edge repeats the bottom curve of the crown; change both together or a
        // strip of crown will show.
        canvas.Solid("M-28 -2 Q0 10 28 -2 L30 12 Q0 26 -30 12Z", Slate);
        canvas.Solid("M15 6 C14 -14 28 -28 39 -30 C40 -14 30 0 15 6Z", Gold);
        canvas.Mounted(Cut.Cushion, Ruby, 14, 9, 10);
    }

    static void Badge(SKCanvas canvas)
    {
        const string Shield = "M0 -46 Q18 -32 32 -40 L41 -28 Q32 -16 38 4 C42 30 14 36 0 47 " +
            "C-14 36 -42 30 -38 4 Q-32 -16 -41 -28 L-32 -40 Q-18 -32 0 -46Z";
        canvas.Solid(Shield, Gold);
        canvas.Solid(Circle(0, 0, 29), Sapphire);
        canvas.Solid(Star(0, 0, 5, 28, 15), Gold);
        canvas.Gem(Cut.Round, Diamond, 0, 0, 12);
        canvas.BothSides(() => canvas.Gem(Cut.Bead, Ruby, 29, -29, 4));
    }

    static void Safe(SKCanvas canvas)
    {
        // The safe is centred on x = -7 to leave room for the open door, so the feet are placed
        // one by one: BothSides would mirror them about 0.
        canvas.Solid(Box(-36, 34, 14, 10, 3), Gold);
        canvas.Solid(Box(8, 34, 14, 10, 3), Gold);
        canvas.Solid(Box(-43, -37, 72, 74, 7), Slate);
        canvas.Solid(Box(-36, -30, 58, 60, 4), Gold);
        // The glow is centred at (-7, 0), the middle of the interior, behind the stone.
        canvas.Fill(Box(-32, -26, 50, 52, 2), Ink.Radial(-7, 0, 34, Pink.Mid, Ruby.Dark, Agate.Dark));
        canvas.Gem(Cut.Kite, Diamond, -7, -3, 21);
        canvas.Solid("M22 -30 L47 -40 V43 L22 30Z", Slate);
        canvas.Rod("M35 -16 V16 M27 -9 L43 9 M27 9 L43 -9", Gold, 2.5f);
        canvas.Mounted(Cut.Oval, Ruby, 35, 0, 6);
    }

    static void Sleuth(SKCanvas canvas)
    {
        canvas.Solid("M-44 46 Q-44 18 -16 14 H12 Q40 18 40 46Z", Biscuit);
        canvas.Solid("M-14 14 H10 L-2 44Z", Porcelain);
        canvas.Solid(Oval(-2, -3, 20, 23), Peach);
        // The face is centred on x = -2, so the mirror axis is moved there before hair, moustache
        // and eyes are doubled.
        using (canvas.At(-2, 0))
            canvas.BothSides(() =>
            {
                canvas.Solid("M24 4 L31 22 L20 26 L23 33 L2 46 L12 20Z", Gold);
                canvas.Solid("M0 6 Q7 1 11 7 Q15 9 17 5 C16 15 4 13 0 9Z", Wood);
                canvas.Fill(Oval(8, -2, 2.2f, 3), Agate.Dark);
            });
        canvas.Gem(Cut.Lozenge, Ruby, -2, 29, 7);
        // Hat tilts itself by -8, so the 6 given here leaves it at -2 degrees.
        using (canvas.At(-2, -28, 6, 0.62f))
            Hat(canvas);
        using (canvas.At(32, 17, 38, 0.5f))
            Magnifier(canvas);
        // Placed to sit in the lens: the lens centre (-12, -12), halved, turned by 38 degrees and
        // moved to (32, 17), lands near (31, 8.6). Move the magnifier and this stone must follow.
        canvas.Gem(Cut.Kite, Ruby, 31, 8, 9);
    }
}
