/*
 * Paints three table surfaces that fill the square from Surface. Walnut is built plank by plank,
 * while Slate and Leather first repeat a small painted tile over everything and so must lay it
 * before any other detail. All three finish with Vignette, which has to come last to darken the
 * finished surface evenly.
 */
using SkiaSharp;
using static Velloway.Skins.Art.Backgrounds.Surface;

namespace Velloway.Skins.Art.Backgrounds;

/// <summary>The backgrounds of wood, stone and hide.</summary>
static class TableTops
{
    public static void Walnut(SKCanvas canvas)
    {
        const float Plank = Side / 7;
        var random = new Random(12);
        for (int plank = 0; plank < 7; plank++)
        {
            // The clip below belongs to this scope and must end with it, or the next plank would
            // be cut away. It is 2 units wider than the plank, so neighbours overlap without a gap
            // and the next one paints over the excess.
            using var placed = canvas.At(plank * Plank, 0);
            canvas.ClipRect(SKRect.Create(Plank + 2, Side));
            canvas.DrawColor(Color.Lerp(Color.Hex(0x573522), Color.Hex(0x6C452B), random.NextSingle()));

            // The grain sways along the plank and parts round its heart.
            var heart = new Vector2(random.Between(50, Plank - 50), random.Between(200, 1400));
            float sway = random.Between(0, 6);
            for (float x = -20; x < Plank + 20; x += random.Between(3, 10))
            {
                // Pushes a grain line away from the heart, to the left or right by the sign of the
                // distance. At 14 units to the right this is 26 * 0.76 * 0.82, about 16 units, and
                // it fades further out. Along the plank it falls to 37% at 170 units from the
                // heart.
                float parting = 26 * MathF.Tanh((x - heart.X) / 14) * MathF.Exp(-Math.Abs(x - heart.X) / 70);
                var line = Enumerable.Range(0, 41).Select(step => step * 40f).Select(y => new Vector2(
                    x + 8 * MathF.Sin(y / 190 + sway + x / 90) + parting * MathF.Exp(-MathF.Pow((y - heart.Y) / 170, 2)), y));
                canvas.Stroke(Sketch.Polygon(line, close: false),
                    Color.Hex(0x24120A, random.Between(0.05f, 0.24f)), random.Between(1, 4));
            }
            canvas.Fill(Sketch.Box(0, 0, 3, Side), Shade(-0.45f));
            canvas.Fill(Sketch.Box(3, 0, 2, Side), Shade(0.06f));
        }
        canvas.Vignette();
    }

    public static void Slate(SKCanvas canvas)
    {
        var random = new Random(4);
        canvas.Tile(300, 300, tile =>
        {
            tile.Clear(Color.Hex(0x414C56));
            tile.Grain(300, 131, 0.07f);
        });

        // Riven layers: each ragged edge catches the light and shades the layer below it.
        for (float start = 100; start < Side * 1.5f; start += random.Between(70, 190))
        {
            // An edge climbs about 640 units on its way across, so starts run on to 2400, well
            // below the square, to fill the lower right corner.
            List<Vector2> edge = [new(-20, start)];
            while (edge[^1].X < Side)
                edge.Add(edge[^1] + new Vector2(random.Between(8, 40), random.Between(-26, 7)));
            // Centred 12 units down and 24 wide, this shade begins at the edge and ends 24 below
            // it. The light line is drawn last to stay clear of both shades.
            canvas.Stroke(Sketch.Polygon(edge.Select(point => point + new Vector2(3, 12)), close: false), Shade(-0.035f), 24);
            canvas.Stroke(Sketch.Polygon(edge.Select(point => point + new Vector2(1, 3)), close: false), Shade(-0.1f), 4);
            canvas.Stroke(Sketch.Polygon(edge, close: false), Shade(0.05f), 1.6f);
        }
        canvas.Shading((_, _) => random.Between(-0.07f, 0.015f), samples: 22);
        canvas.Vignette();
    }

    public static void Leather(SKCanvas canvas)
    {
        canvas.Tile(240, 320, tile =>
        {
            var hide = Color.Hex(0x66222A);
            // The corner cushions are cut by the tile's border, and their quarters join up again
            // when the tile repeats.
            Vector2[] cushions = [new(0, 0), new(240, 0), new(120, 160), new(0, 320), new(240, 320)];
            tile.Clear(hide.Darker(0.25f));
            foreach (var centre in cushions)
            {
                using var cushion = tile.At(centre.X, centre.Y);
                tile.Fill(Ornament.Lozenge(120, 160), Ink.Radial(-8, -30, 170, Color.Hex(0x762C33), hide, hide.Darker(0.2f)));
                tile.Stroke(Ornament.Lozenge(120, 160), new Ink(Shade(-0.16f)).Blurred(4), 7);
                tile.Stroke(Ornament.Lozenge(120, 160), Shade(-0.16f), 2);
            }
            // Buttons sit where the cushions' points meet. They need a loop of their own, as a
            // later cushion would paint over them.
            foreach (var centre in (Vector2[])[new(120, 0), new(0, 160), new(240, 160), new(120, 320)])
            {
                using var button = tile.At(centre.X, centre.Y);
                tile.Fill(Sketch.Circle(0, 0, 44), Ink.Radial(0, 0, 44, Shade(-0.45f), Shade(-0.12f), Color.Clear));
                tile.Fill(Sketch.Circle(0, 0, 11), Ink.Radial(-3, -4, 15, Color.Hex(0x8A4044), hide.Darker(0.3f)));
            }
            tile.Grain(320, 141, 0.06f);
        });
        canvas.Vignette();
    }
}
