/*
 * Draws the cloth backgrounds that Backgrounds lists. Each painter fills a small tile that is
 * repeated over the canvas, then lays a vignette over the whole; inside the tile, the shading
 * would repeat with it. A tile's base colour goes first, since clearing wipes what is there.
 * Motifs that cross a tile's edge are drawn at the opposite edge too, so the repeats join.
 */
using SkiaSharp;
using static Velloway.Skins.Art.Backgrounds.Surface;

namespace Velloway.Skins.Art.Backgrounds;

/// <summary>The woven backgrounds.</summary>
static class Cloths
{
    public static void Felt(SKCanvas canvas)
    {
        canvas.Tile(240, 240, tile =>
        {
            tile.Clear(Color.Hex(0x196A4A));
            tile.Grain(240, 150, 0.055f, weave: 0.5f);
        });
        canvas.Vignette();
    }

    public static void Damask(SKCanvas canvas)
    {
        canvas.Tile(240, 340, tile =>
        {
            tile.Clear(Color.Hex(0x1E4678));
            // The tile's edges cut each corner motif to a quarter, and four neighbouring tiles
            // make it whole. The one in the middle staggers the rows by half a tile.
            foreach (var centre in (Vector2[])[new(0, 0), new(240, 0), new(120, 170), new(0, 340), new(240, 340)])
            {
                using var motif = tile.At(centre.X, centre.Y);
                tile.BothSides(() => HalfDamask(tile, Color.Hex(0x275286)));
            }
            tile.Grain(340, 200, 0.05f, weave: 0.35f);
        });
        canvas.Vignette();
    }

    public static void Linen(SKCanvas canvas)
    {
        const int Size = 400;
        canvas.Tile(Size, Size, tile =>
        {
            // The fixed seed gives the same cloth at each painting. Numbers are drawn in sequence,
            // so an added or moved draw changes the ones after it.
            var random = new Random(7);
            tile.Clear(Color.Hex(0x6A5F50));
            for (float at = 0; at < Size; at += 4)
            {
                tile.Fill(Sketch.Box(at, 0, random.Between(1, 2.4f), Size), Shade(random.Between(-0.13f, 0.05f)));
                tile.Fill(Sketch.Box(0, at, Size, random.Between(1, 2.4f)), Shade(random.Between(-0.13f, 0.05f)));
            }

            // Slubs: the short thick stretches of a hand-spun thread.
            for (int i = 0; i < 70; i++)
            {
                // A start below 360 and a length of at most 40 keep a slub inside the 400 tile,
                // and the multiple of 4 sets it on a thread.
                float along = random.Between(0, Size - 40), across = random.Next(Size / 4) * 4, length = random.Between(12, 40);
                var slub = i % 2 == 0 ? Sketch.Box(along, across, length, 2, 1) : Sketch.Box(across, along, 2, length, 1);
                tile.Fill(slub, Shade(0.05f));
            }
        });
        canvas.Vignette();
    }

    public static void VelvetFans(SKCanvas canvas)
    {
        canvas.Tile(200, 200, tile =>
        {
            var thread = Ornament.Gold.WithAlpha(0.19f);
            // Round above, and hollowed below by circles centred at (-100, 100) and (100, 100).
            // Those are the tops of the fans in the next row, so the shapes fit without gaps.
            var fan = Sketch.Path("M-100 0A100 100 0 0 1 100 0A100 100 0 0 0 0 100A100 100 0 0 0 -100 0Z");
            tile.Clear(Color.Hex(0x48265A));
            foreach (var centre in (Vector2[])[new(0, 0), new(200, 0), new(100, 100), new(0, 200), new(200, 200)])
            {
                using var placed = tile.At(centre.X, centre.Y);
                using var inside = tile.Inside(fan);
                tile.Fill(fan, Ink.Linear(0, -100, 0, 100, Color.Hex(0x522C66), Color.Hex(0x40204F)));
                tile.Stroke(Sketch.Circle(0, 0, 98), thread, 3);
                // Seven ribs rise from the foot at (0, 100); the outermost, at 3 x 0.36 = 1.08
                // radians, ends near (78, -41).
                for (int rib = -3; rib <= 3; rib++)
                {
                    var (sin, cos) = MathF.SinCos(rib * 0.36f);
                    tile.Stroke($"M0 100Q0 {Math.Abs(rib) * 4} {88 * sin} {-88 * cos}", thread, 1.3f);
                }
            }
            tile.Grain(200, 120, 0.04f);
        });
        canvas.Vignette();
    }

    // The right half of a flower head between curling acanthus leaves.
    static void HalfDamask(SKCanvas canvas, Color silk)
    {
        // Shapes that meet the centre line start at -0.5, so the mirrored halves overlap by a
        // strip one unit wide and show no seam.
        canvas.Fill("M-0.5 -135C8 -112 26 -100 20 -78C16 -66 6 -62 -0.5 -50Z", silk);
        canvas.Fill("M8 -52C22 -64 30 -92 52 -84C40 -80 46 -60 8 -52Z", silk);
        canvas.Fill("M-0.5 -42C16 -26 30 -8 20 14C14 26 4 30 -0.5 42V22C12 8 10 -6 -0.5 -20Z", silk);
        canvas.Fill("M6 48C44 28 22 -30 56 -46C80 -54 92 -26 72 -18C78 -34 58 -36 56 -16C54 16 44 42 6 48Z", silk);
        canvas.Fill("M46 34C58 14 70 -6 98 2C84 8 88 16 74 20C78 30 60 30 46 34Z", silk);
        canvas.Fill("M6 58C30 44 64 44 62 70C60 86 38 86 38 72C46 78 52 70 46 64C36 56 20 58 6 58Z", silk);
        canvas.Fill("M-0.5 60C10 74 26 80 28 98C20 94 16 92 12 90C14 108 4 118 -0.5 134Z", silk);
        canvas.Fill(Sketch.Oval(0, 1, 4, 9), silk);
    }
}
