/*
 * Draws eight cold-drink charms around the canvas origin, handed out by Levels in rising order.
 * Pictures are built from back to front: straws, fruit and ice that should stand inside a vessel
 * are painted first and then partly covered by it. Bottle, Cube and Slice are shared pieces. Cube
 * and Slice take a position and size, while Bottle has a fixed size at the origin, so its callers
 * move, tilt or shrink the canvas with At first.
 */
using SkiaSharp;
using static Velloway.Events.Gems.Art.Tone;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art.Themes;

/// <summary>Cold drinks, from an ice cube to a golden ice chest.</summary>
static class CoolerCharms
{
    public static Action<SKCanvas>[] Levels => [IceCube, Lolly, Can, Soda, Lemonade, Cocktail, Jug, Chest];

    static void IceCube(SKCanvas canvas)
    {
        canvas.Solid("M0 -38 L35 -20 V20 L0 40 L-35 20 V-20Z", Ice);
        // Top and right faces are tinted over the full silhouette with opposite signs of Under;
        // the left face is what remains of the base shape.
        canvas.Fill("M0 -36 L33 -20 L0 -2 L-33 -20Z", Ice.Under(0.8f));
        canvas.Fill("M0 -2 L34 -20 V19 L0 39Z", Ice.Under(-0.6f));
        canvas.Gleam("M-31 -19 L0 -2 L31 -19 M0 -2 V35 M-26 -6 V8 M12 18 L24 0", 2.6f);
    }

    static void Lolly(SKCanvas canvas)
    {
        using var tilt = canvas.At(0, 0, 24);
        canvas.Rod("M0 18 V44", Biscuit, 9);
        canvas.Carved("M-22 20 V-24 C-22 -54 22 -54 22 -24 V20Z", Orange, 12);
        // The T command mirrors the previous control point (-11, 0) through (0, 7) to (11, 14), so
        // the edge rises on the left and dips on the right in one smooth wave.
        canvas.Solid("M-22 8 Q-11 0 0 7 T22 6 V20 Q22 24 18 24 H-18 Q-22 24 -22 20Z", Lime);
    }

    static void Can(SKCanvas canvas)
    {
        canvas.Rod("M4 -28 L9 -44 L25 -47", Porcelain, 4.5f);
        canvas.Solid("M-19 -31 H19 L25 -22 V37 L20 44 H-20 L-25 37 V-22Z", Silver);
        // The label covers y -22 to 36 at the can's full width, so silver shows only at the
        // tapered top and bottom.
        canvas.Solid(Box(-25, -22, 50, 58, 2), Amethyst);
        canvas.Rod("M-20 -31 H20", Silver, 3);
        Slice(canvas, 0, 7, 17, Lime);
    }

    static void Soda(SKCanvas canvas)
    {
        // Drawn before the tilt so that it stays out of the bottle's frame, and behind the bottle.
        Cube(canvas, 27, 31, 14);
        using var tilt = canvas.At(-4, 0, 16);
        Bottle(canvas, Ruby);
    }

    static void Lemonade(SKCanvas canvas)
    {
        canvas.Rod("M2 -10 L10 -40 L27 -45", Ruby, 4.5f);
        Slice(canvas, -25, -26, 16, Lime);
        canvas.Solid("M-27 -27 H27 L21 44 H-21Z", Porcelain);
        canvas.Carved("M-23 -16 H23 L18 38 H-18Z", Citrine, 12);
        Cube(canvas, -8, -9, 9);
        Cube(canvas, 8, 5, 9);
        canvas.Rod("M-27 -27 H27 M-21 43 H21", Gold, 4);
    }

    static void Cocktail(SKCanvas canvas)
    {
        // The stick's foot lands near (4, -4) after the 26 degree turn, below the rim at y -14, so
        // the bowl painted later hides it.
        using (canvas.At(15, -26, 26))
        {
            canvas.Rod("M0 -6 V24", Biscuit, 2);
            canvas.Solid("M0 -19 L26 -2 Q19 -5 13 0 Q6 -4 0 1 Q-6 -4 -13 0 Q-19 -5 -26 -2Z", Pink);
            canvas.Stroke("M-13 0 L0 -19 L13 0 M0 -19 V0", Pink.Dark, 1.2f);
        }
        Slice(canvas, -31, -18, 14, Orange);
        canvas.Solid("M-3 14 H3 V36 L22 42 V46 H-22 V42 L-3 36Z", Gold);
        canvas.Carved("M-37 -14 H37 Q24 14 0 22 Q-24 14 -37 -14Z", Teal, 12);
        canvas.Rod("M-37 -14 H37", Gold, 4);
        canvas.Mounted(Cut.Bead, Ruby, 0, 27, 5.5f);
    }

    static void Jug(SKCanvas canvas)
    {
        canvas.Rod("M18 -24 C52 -32 50 18 24 20", Gold, 6);
        Cube(canvas, -12, -34, 10);
        Slice(canvas, 9, -33, 13, Lime);
        canvas.Solid(Box(-28, 38, 48, 8, 4), Gold);
        canvas.Carved("M-37 -31 H20 Q14 -16 24 -2 C38 22 24 40 12 40 H-20 C-34 40 -46 20 -32 -2 Q-22 -18 -37 -31Z", Ruby, 14);
        canvas.Rod("M-37 -31 H20 M-27 -13 Q-4 -8 18 -13", Gold, 4);
        Slice(canvas, -4, 14, 15, Citrine);
    }

    static void Chest(SKCanvas canvas)
    {
        canvas.Solid("M-40 2 L-35 -26 H35 L40 2Z", Gold);
        // The middle bottle comes last and overlaps its neighbours. At scale 0.72 the bottles
        // reach down to about y 19, where the teal front hides them.
        foreach (var (x, y, angle, drink) in new[] { (-21, -8, -15, Emerald), (21, -8, 15, Orange), (0, -13, 0, Ruby) })
            using (canvas.At(x, y, angle, 0.72f))
                Bottle(canvas, drink);
        // Five cubes at x -32, -16, 0, 16 and 32; the second and fourth sit 2 lower, so the row
        // looks loose.
        for (int x = -32; x <= 32; x += 16)
            Cube(canvas, x, x % 32 == 0 ? 0 : 2, 9);
        canvas.Solid(Box(-42, 6, 84, 39, 7), Teal);
        canvas.BothSides(() => canvas.Solid("M42 28 V39 Q42 45 36 45 H25 Q27 30 42 28Z", Gold));
        canvas.Solid(Box(-46, 3, 92, 10, 4), Gold);
        // Around turns its drawing about the origin, so the origin is first moved to the middle of
        // the snowflake. The gem that follows covers the point where the six arms meet.
        using (canvas.At(0, 27))
            canvas.Around(6, () => canvas.Rod("M0 0 V-16 M-4 -15 L0 -11 L4 -15", Porcelain, 2));
        canvas.Mounted(Cut.Hexagon, Diamond, 0, 27, 7);
    }

    static void Bottle(SKCanvas canvas, Tone drink)
    {
        canvas.Carved("M-7 -40 H7 C7 -16 19 -16 19 2 V38 Q19 45 12 45 H-12 Q-19 45 -19 38 V2 C-19 -16 -7 -16 -7 -40Z", drink, 14);
        canvas.Solid(Box(-9, -46, 18, 8, 2), Gold);
        // The label is as wide as the glass, so it must stay between y 2 and 38, where the sides
        // are straight.
        canvas.Solid(Box(-19, 8, 38, 21, 1), Cream);
        canvas.Gem(Cut.Hexagon, Ice, 0, 18, 8);
    }

    static void Cube(SKCanvas canvas, float x, float y, float radius)
    {
        // The angle comes from x, so cubes in a row differ without another parameter: x = -8 gives
        // 10 degrees and x = 27 gives 45. Moving a cube sideways therefore turns it as well.
        using var tilt = canvas.At(x, y, 18 + x);
        canvas.Gem(Cut.Square, Ice, 0, 0, radius);
    }

    static void Slice(SKCanvas canvas, float x, float y, float radius, Tone fruit)
    {
        // The fruit is drawn at radius 16 and scaled to fit; radius 14 gives 0.875.
        using var place = canvas.At(x, y, scale: radius / 16);
        canvas.Solid(Circle(0, 0, 16), fruit);
        canvas.Fill(Circle(0, 0, 13.5f), Cream.Mid);
        // Each wedge spans about 37 of its 45 degrees, and the cream left between them forms the
        // pale walls.
        canvas.Around(8, () => canvas.Fill("M0 -2 L-3.8 -11.2 Q0 -13 3.8 -11.2Z", fruit.Mid));
    }
}
