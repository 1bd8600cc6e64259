/*
 * Draws five card backs, each round a central figure, in card units with the origin at the card's
 * centre. BackFrame.Print calls them with the canvas already clipped to the panel, so shapes may
 * run over its edge. Each method floods the panel with Ground, builds its layers from back to
 * front and ends with Border, which covers the loose ends at the rim. Palmette, Lobe and LeafAt
 * draw ornaments that the larger figures share.
 */
using SkiaSharp;
using static Velloway.Skins.Art.Ornament;

namespace Velloway.Skins.Art.Backs;

/// <summary>The backs that are composed round one figure in the middle.</summary>
static class EmblemBacks
{
    public static void Guilloche(SKCanvas canvas)
    {
        Color claret = Color.Hex(0xA3243B), deep = Color.Hex(0x681226);
        canvas.Ground(claret, Color.Hex(0x7A172C));

        // A net of crossing waves.
        var wave = Sketch.Path("M0 -108" + string.Concat(Enumerable.Repeat("q8 6 0 12q-8 6 0 12", 9)));
        // The wave is nine repeats of 24 units, from -108 to 108, so it overshoots the panel's
        // 101. It swings 4 units to each side and the columns stand 8 apart, so each wave and its
        // mirror image form a chain of eyes that touches the next chain.
        canvas.BothSides(() =>
        {
            for (int x = -64; x <= 64; x += 8)
            {
                using var column = canvas.At(x, 0);
                canvas.Stroke(wave, Color.Hex(0xF2A79A, 0.3f), 0.55f);
            }
        });

        // The discs are centred on the band's inner corners, so only a quarter of each stays in
        // view once Border is drawn.
        canvas.InCorners(4.5f, () =>
        {
            canvas.Fill(Sketch.Circle(0, 0, 23), deep);
            canvas.Stroke(Sketch.Circle(0, 0, 23), Gold, 1);
            for (int pass = 0; pass < 2; pass++)
                canvas.Stroke(Rosette(15, 5, 12, pass / 2f), Gold.WithAlpha(0.85f), 0.55f);
            canvas.Fill(Sketch.Circle(0, 0, 7), Gold);
        });

        // The engraved oval, with a palmette at each end.
        canvas.Around(2, () => Palmette(canvas, -64.5f));
        var oval = Rosette(44, 1.1f, 24, stretch: 1.3f);
        canvas.Medallion(oval, deep);
        canvas.Stroke(oval, Brass(70), 2.8f);
        // The curves differ only in the fraction 0, 0.25, 0.5 or 0.75. Dividing by a whole 4 would
        // give 0 each time and lay all four on one line.
        for (int pass = 0; pass < 4; pass++)
            canvas.Stroke(Rosette(28, 8, 12, pass / 4f, stretch: 1.3f), Gold, 0.6f);
        canvas.Fill(Sketch.Oval(0, 0, 18, 23.4f), claret);
        canvas.Stroke(Sketch.Oval(0, 0, 18, 23.4f), Brass(20), 1.4f);
        canvas.FacetedStar(4, 11, 4, firstAngle: 45);
        canvas.FacetedStar(4, 16.5f, 5);
        canvas.Border(deep, Brass(100));
    }

    public static void DecoFan(SKCanvas canvas)
    {
        Color jet = Color.Hex(0x14171D), jade = Color.Hex(0x1C6A68);
        canvas.Ground(Color.Hex(0x2A303B), jet);
        // The rays stand 7.5 degrees apart. The panel's corners are about 122 units from the
        // centre, so 125 reaches past them.
        canvas.Around(48, () => canvas.Stroke("M0 0V-125", Gold.WithAlpha(0.45f), 0.5f));
        canvas.Around(2, () =>
        {
            // The ribs are laid from the outside in, so that the tallest lies on top.
            for (int rib = 4; rib >= 0; rib--)
            {
                // Gives 88, 77.7, 68.8, 61.3 and 55.2 for ribs 0 to 4: they shorten by less each
                // time as the fan opens in steps of 19 degrees.
                float length = 88 - rib * 11 + rib * rib * 0.7f;
                var gilt = Ink.Linear(0, -length, 0, 0, Color.Hex(0xFCE5A4), Color.Hex(0x96651E));
                var blade = Sketch.Path($"M0 0L-11 {15 - length}Q-10 {4 - length} 0 {-length}Q10 {4 - length} 11 {15 - length}Z");
                canvas.BothSides(() =>
                {
                    using var turned = canvas.At(0, 0, rib * 19);
                    canvas.Fill(blade, rib % 2 == 0 ? gilt : jade);
                    canvas.Stroke(blade, rib % 2 == 0 ? jet : Gold, 1);
                    canvas.Stroke($"M0 0V{12 - length}", rib % 2 == 0 ? jet : Gold, 0.7f);
                });
            }
        });
        // Hides the point where all the blades meet, so it must follow them.
        canvas.Medallion(Sketch.Circle(0, 0, 20), jet);
        canvas.FacetedStar(4, 14, 5.5f);
        canvas.InCorners(4.5f, () =>
        {
            canvas.Fill("M0 0H24V6H15V15H6V24H0Z", jet);
            canvas.Stroke("M24 0V6H15V15H6V24H0M4 10V4H10V10Z", Gold, 1);
        });
        canvas.Border(jet, Brass(100));
    }

    public static void Stars(SKCanvas canvas)
    {
        var night = Color.Hex(0x131A45);
        canvas.Ground(Color.Hex(0x35449A), night);
        canvas.Around(2, () =>
        {
            // Created inside the callback so that both turns repeat the same stars and the back
            // looks the same upside down. Moved outside, it would give the two halves different
            // skies.
            var random = new Random(5);
            for (int i = 0; i < 70; i++)
            {
                // A position within 52 units of the centre or 18 of the moon is dropped, not drawn
                // again, which keeps the ring and the crescent clear. A half can therefore hold
                // fewer than 70 stars.
                float x = random.Next(-62, 62), y = random.Next(-95, 0);
                if (float.Hypot(x, y) > 52 && float.Hypot(x, y + 76) > 18)
                    canvas.Fill(i % 5 == 0 ? Sketch.Star(x, y, 4, 3.4f, 1) : Sketch.Circle(x, y, 0.65f), Ivory.WithAlpha(0.8f));
            }
            using var moon = canvas.At(0, -76, -35);
            canvas.Fill("M-12 -7A13 13 0 1 0 12 -7A12.2 12.2 0 0 1 -12 -7Z", Brass(12));
        });
        canvas.Stroke(Sketch.Circle(0, 0, 49), Brass(49), 1.4f);
        canvas.Stroke(Sketch.Circle(0, 0, 43), Gold, 0.6f);
        canvas.Around(48, () => canvas.Stroke("M0 -43V-49", Gold, 0.5f));
        canvas.Stroke(Sketch.Circle(0, 0, 26), Gold.WithAlpha(0.6f), 0.6f);
        // Turned by 22.5 degrees, its eight points fall between those of the two larger stars,
        // which are laid over it.
        canvas.FacetedStar(8, 29, 12, firstAngle: 22.5f);
        canvas.FacetedStar(4, 38, 10, firstAngle: 45);
        canvas.FacetedStar(4, 57, 12);
        canvas.Medallion(Sketch.Circle(0, 0, 5), night);
        canvas.Border(night, Brass(100));
    }

    public static void Laurel(SKCanvas canvas)
    {
        Color plum = Color.Hex(0x3C1A4C), blush = Color.Hex(0xF6C9D4);
        canvas.Ground(Color.Hex(0x743A88), plum);
        canvas.Bricks(10, 8, _ => canvas.Fill(Sketch.Circle(0, 0, 0.7f), blush.WithAlpha(0.25f)));
        canvas.Around(2, () => Palmette(canvas, -58));
        canvas.InCorners(8, () =>
        {
            // The sprig is drawn pointing up; 140 degrees clockwise turns it down and to the
            // right, from the top left corner towards the middle.
            using var inwards = canvas.At(0, 0, 140);
            canvas.Stroke("M0 0V-22", Gold, 0.8f);
            foreach (var (y, angle) in ((int, int)[])[(-4, 48), (-12, 40), (-20, 0)])
                canvas.BothSides(() => LeafAt(canvas, 0, y, angle, 12));
        });

        // The wreath, and a camellia inside it.
        canvas.Stroke(Sketch.Circle(0, 0, 45), Gold, 0.8f);
        canvas.Around(20, () =>
        {
            // From the top of the ring, 62 degrees leans outwards and 134 leans inwards, so the
            // pairs all point clockwise round the wreath.
            LeafAt(canvas, 0, -45, 62, 14);
            LeafAt(canvas, 0, -45, 134, 13);
        });
        for (int ring = 0; ring < 4; ring++)
        {
            // Rings shrink to 1, 0.78, 0.56 and 0.34 of full size, largest first. Each turns 22.5
            // degrees further, half the 45 between petals, so its petals cover the gaps of the
            // ring beneath.
            using var smaller = canvas.At(0, 0, ring * 22.5f, 1 - ring * 0.22f);
            canvas.Around(8, () =>
            {
                const string Petal = "M0 0C-18 -14 -13 -29 0 -32C13 -29 18 -14 0 0Z";
                canvas.Fill(Petal, Ink.Linear(0, -32, 0, -12, Ivory, blush, Color.Hex(0xD0709C)));
                canvas.Stroke(Petal, Color.Hex(0x94457A), 0.6f);
            });
        }
        canvas.Fill(Sketch.Circle(0, 0, 4.5f), Brass(4));
        canvas.Border(plum, Brass(100));
    }

    public static void Lucky(SKCanvas canvas)
    {
        var green = Color.Hex(0x0F5A34);
        canvas.Ground(Color.Hex(0xFFE9A0), Color.Hex(0xD9962A));
        // Each ray is nearly 10 degrees wide and they start 20 apart, so light and ground
        // alternate in about equal stripes.
        canvas.Around(18, () => canvas.Fill("M0 0L-11 -130H11Z", Color.White.WithAlpha(0.25f)));
        canvas.InCorners(22, () => canvas.Fill(Sketch.Star(0, 0, 4, 9, 2.6f), Ivory));
        canvas.Around(2, () =>
        {
            // The horseshoe's path opens downwards. The half turn makes the upper one open towards
            // the top edge, and Around turns the other to open towards the bottom.
            using var end = canvas.At(0, -74, 180);
            const string Horseshoe = "M-11 12H-7C-15 -2 -9 -10 0 -10C9 -10 15 -2 7 12H11";
            canvas.Stroke(Horseshoe, green, 6.4f);
            foreach (var nail in (Vector2[])[new(9.6f, 5), new(10, -2), new(5.5f, -8.4f)])
                canvas.BothSides(() => canvas.Fill(Sketch.Circle(nail.X, nail.Y, 1.1f), Ivory));
        });
        canvas.Medallion(Rosette(50, 1.4f, 20), green);

        // Four heart-shaped leaves on a stalk.
        canvas.Stroke("M0 0Q-1 24 7 38", Color.Hex(0x7FD060), 3.4f);
        canvas.Around(4, () =>
        {
            // The translucent fill below repeats this path's right-hand curves and closes along
            // the midline to shade that half. The two strings must change together.
            const string Heart = "M0 -1C-8 -10 -19 -18 -17 -28C-15 -37 -4 -38 0 -30C4 -38 15 -37 17 -28C19 -18 8 -10 0 -1Z";
            canvas.Fill(Heart, Ink.Linear(0, -36, 0, 0, Color.Hex(0xA6EA74), Color.Hex(0x35A648)));
            canvas.Fill("M0 -1V-30C4 -38 15 -37 17 -28C19 -18 8 -10 0 -1Z", green.WithAlpha(0.2f));
            canvas.Stroke(Heart, Color.Hex(0xE4FAC0), 0.9f);
        }, firstAngle: 45);
        canvas.Border(green, Brass(100));
    }

    // A shell of round-tipped lobes between two scrolls.
    static void Palmette(SKCanvas canvas, float y)
    {
        // The lobes go from the outermost to the middle one, so that the tallest overlaps its
        // neighbours.
        using var foot = canvas.At(0, y);
        canvas.BothSides(() =>
        {
            canvas.Stroke("M0 -1C10 -1 18 -9 27 -6C35 -2 32 7 27 5.5C24 4.5 25 0 28 1", Gold, 1.2f);
            Lobe(canvas, 58, 17);
            Lobe(canvas, 29, 21);
        });
        Lobe(canvas, 0, 25);
        canvas.Fill(Sketch.Circle(0, -3, 2.4f), Gold);
    }

    static void Lobe(SKCanvas canvas, float angle, float length)
    {
        // The path is about 25 units tall, so dividing by 25 turns the wanted length into a scale.
        using var turned = canvas.At(0, -2, angle, length / 25);
        canvas.Fill("M0 -2C-1 -10 -4.2 -16 -4.2 -21A4.2 4.2 0 0 1 4.2 -21C4.2 -16 1 -10 0 -2Z", Brass(22));
    }

    static void LeafAt(SKCanvas canvas, float x, float y, float angle, float length)
    {
        // The gradient below is set in the leaf's own turned axes, so it runs from tip to stalk
        // whatever the angle.
        using var stalk = canvas.At(x, y, angle);
        canvas.Fill(Leaf(length, 2.4f + length * 0.11f), Ink.Linear(0, -length, 0, 0, Color.Hex(0xFFEDB4), Color.Hex(0xCF9C42)));
    }
}
