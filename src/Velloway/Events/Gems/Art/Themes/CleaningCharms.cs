/*
 * Draws eight cleaning charms as vector art around the canvas origin, with y growing downwards.
 * Levels hands out the drawing methods in rising order, so a method's place in the array is its
 * level. Later calls paint over earlier ones, so the order of statements decides which part hides
 * which. Suds and Bubble are shared by several charms; both move the canvas with At and release it
 * on return, so callers keep their own coordinates.
 */
using SkiaSharp;
using static Velloway.Events.Gems.Art.Tone;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art.Themes;

/// <summary>From soap bubbles to a bath on golden feet.</summary>
static class CleaningCharms
{
    public static Action<SKCanvas>[] Levels => [Bubbles, Soap, ScrubbingBrush, Spray, Broom, Bucket, Washer, Bath];

    static void Bubbles(SKCanvas canvas)
    {
        Bubble(canvas, -9, 8, 29);
        Bubble(canvas, 23, -23, 16);
        Bubble(canvas, 28, 25, 11);
    }

    static void Soap(SKCanvas canvas)
    {
        // The tilt lasts until the method returns, so the bubble at the end is placed in the
        // turned frame too.
        using var tilt = canvas.At(0, 6, -14);
        canvas.Solid(Box(-42, -18, 84, 48, 17), Pink);
        canvas.Carved(Oval(0, 6, 26, 13), Pink);
        canvas.Solid(Enamel.Cloud((-28, -18, 11), (-13, -23, 12), (2, -19, 8)), Porcelain);
        Bubble(canvas, 24, -30, 10);
    }

    static void ScrubbingBrush(SKCanvas canvas)
    {
        using var tilt = canvas.At(0, 0, -14);
        canvas.Rod("M-24 -4 C-26 -34 26 -34 24 -4", Teal, 8);
        // Eleven bristles fan out towards the tips: x = -35 ends at -40 and x = 35 at 40. The
        // integer division is exact only because x moves in sevens from a multiple of seven;
        // another step would round the tips unevenly.
        for (int x = -35; x <= 35; x += 7)
            canvas.Rod($"M{x} 8 L{x * 8 / 7} 28", Citrine, 5);
        // Painted after handle and bristles to cover their ends, which reach into its span of y -8
        // to 12.
        canvas.Solid(Box(-43, -8, 86, 20, 10), Teal);
        canvas.Mounted(Cut.Bead, Sapphire, 0, 2, 7);
        Bubble(canvas, 30, 32, 10);
    }

    static void Spray(SKCanvas canvas)
    {
        canvas.Rod("M-10 -30 Q-12 -20 -20 -14", Gold, 4);
        canvas.Carved("M0 -16 H16 C16 0 31 4 31 22 V38 Q31 46 22 46 H-6 Q-15 46 -15 38 V22 C-15 4 0 0 0 -16Z", Sapphire, 12);
        canvas.Solid("M-20 -44 H14 Q29 -42 29 -28 L17 -28 V-20 H-1 V-29 H-20Z", Porcelain);
        canvas.Solid(Box(-27, -43, 8, 13, 2), Gold);
        canvas.Solid(Box(-3, -22, 22, 8, 2), Gold);
        foreach (var (x, y) in new[] { (-36, -37), (-44, -44), (-44, -29), (-37, -22) })
            canvas.Gem(Cut.Bead, Ice, x, y, 3.4f);
    }

    static void Broom(SKCanvas canvas)
    {
        // The block limits the tilt to the broom, so the bubbles after it keep their highlights in
        // the usual corner.
        using (canvas.At(0, 0, 36))
        {
            canvas.Rod("M0 -48 V4", Wood, 7);
            canvas.Solid("M-11 0 H11 Q24 20 27 44 L15 42 L10 47 L0 43 L-10 47 L-15 42 L-27 44 Q-24 20 -11 0Z", Citrine);
            canvas.Stroke("M-9 18 L-15 41 M0 18 V42 M9 18 L15 41", Citrine.Dark, 1.5f);
            canvas.Solid(Box(-16, 2, 32, 11, 4), Gold);
            canvas.Mounted(Cut.Cushion, Sapphire, 0, 7, 9);
            canvas.Mounted(Cut.Bead, Sapphire, 0, -48, 5);
        }
        Bubble(canvas, 29, 26, 11);
        Bubble(canvas, -24, -20, 9);
    }

    static void Bucket(SKCanvas canvas)
    {
        canvas.Rod("M-34 -4 C-44 -58 44 -58 34 -4", Gold, 3.5f);
        // The suds go between handle and pail: the pail's front starts at y -4 and hides their
        // lower half, so they seem to rise from inside.
        Suds(canvas, 0, -12);
        canvas.Solid("M-34 -4 H34 L26 42 Q0 49 -26 42Z", Teal);
        canvas.Rod("M-35 -4 Q0 2 35 -4 M-26 41 Q0 48 26 41", Gold, 5);
        canvas.Mounted(Cut.Pear, Sapphire, 0, 22, 13);
    }

    static void Washer(SKCanvas canvas)
    {
        // The feet reach y 47 and the cabinet, painted next, ends at 42, so 5 units of foot stay
        // visible.
        canvas.BothSides(() => canvas.Solid(Box(18, 38, 12, 9, 3), Gold));
        canvas.Solid(Box(-36, -43, 72, 85, 9), Porcelain);
        canvas.Solid(Box(-36, -43, 72, 18, 7), Gold);
        canvas.Solid(Box(-29, -38, 20, 8, 2), Porcelain);
        canvas.Gem(Cut.Bead, Ruby, 9, -34, 5);
        canvas.Gem(Cut.Bead, Emerald, 24, -34, 5);
        canvas.Solid(Circle(0, 8, 28), Gold);
        canvas.Gem(Cut.Round, Sapphire, 0, 8, 22);
        Bubble(canvas, 37, 22, 9);
        Bubble(canvas, -38, -8, 8);
    }

    static void Bath(SKCanvas canvas)
    {
        canvas.Rod("M-38 4 V-32 C-38 -48 -16 -48 -15 -37", Gold, 4.5f);
        canvas.Solid("M-26 -29 C-26 -43 -4 -43 -4 -29Z", Gold);
        canvas.Stroke("M-22 -24 L-24 -17 M-15 -24 V-17 M-8 -24 L-6 -17", Ice.Mid, 2.4f);
        // Suds and duck come before the tub, whose rim at y 1 to 9 then cuts off the foam and
        // hides the foot of the tap's pipe.
        Suds(canvas, 3, 0);

        // A rubber duck.
        canvas.Solid("M10 -17 Q24 -20 38 -23 C40 -2 6 -2 10 -17Z", Citrine);
        canvas.Solid("M11 -29 L3 -26 L11 -22Z", Orange);
        canvas.Ball(17, -27, 8, Citrine);
        canvas.Fill(Circle(15, -28, 1.5f), Agate.Dark);

        canvas.BothSides(() => canvas.Rod("M24 34 Q26 46 34 43", Gold, 6));
        canvas.Solid("M-43 5 H43 C42 34 30 39 0 39 C-30 39 -42 34 -43 5Z", Porcelain);
        canvas.Solid(Box(-47, 1, 94, 8, 4), Gold);
        canvas.Mounted(Cut.Cushion, Sapphire, 0, 23, 12);
        canvas.BothSides(() => canvas.Mounted(Cut.Bead, Pink, 25, 21, 5.5f));
    }

    static void Suds(SKCanvas canvas, float x, float y)
    {
        using var place = canvas.At(x, y);
        canvas.Solid(Enamel.Cloud((-24, 3, 11), (-11, -4, 12), (6, -6, 14), (23, 2, 12), (0, 8, 16)), Porcelain);
        Bubble(canvas, -17, -12, 6);
        Bubble(canvas, -5, -21, 3.6f);
        Bubble(canvas, 22, 2, 3);
    }

    static void Bubble(SKCanvas canvas, float x, float y, float radius)
    {
        // Painted before the canvas is moved, because it takes the caller's x, y and radius
        // directly; after At it would be shifted and scaled a second time.
        canvas.Ball(x, y, radius, Ice);
        // Both highlights are written for a bubble of radius 10, so the scale is radius / 10. A
        // radius of 29 gives 2.9, which carries the arc of radius 8 out to 23.2 and thickens its
        // 1.5 line to 4.35.
        using var place = canvas.At(x, y, scale: radius / 10);
        canvas.Stroke("M8 1 A8 8 0 0 1 0 8", Pink.Under(0.4f), 1.5f);
        canvas.Gleam("M-7.5 0 A7.5 7.5 0 0 1 0 -7.5", 1.2f);
    }
}
