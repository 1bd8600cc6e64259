/*
 * Paints the backdrop for one group's stretch of the journey map and hands it out by group index.
 * All the pictures are requested once, when the type is first used, and then shared, so asking for
 * one costs only an array lookup. Each picture starts with the ground, painted unmirrored, and
 * then gets the features of its scene inside a transform that may flip them. The feature methods
 * place themselves by absolute coordinates and paint from back to front, so the order of their
 * calls decides what covers what.
 */
using SkiaSharp;
using Velloway.Ui.Art;

namespace Velloway.Goals.Journey.Art;

/// <summary>
/// The country the road crosses, one stretch for each group: an old painted map on parchment with meadows, woods, hills,
/// a lake or a village in the room the road leaves free. Four scenes, each also mirrored for the groups that wind the other
/// way, from one drawing.
/// </summary>
public static class TerrainArt
{
    /// <summary>
    /// The switch in Draw has to keep step with this: scene 3 is its default branch, so a fifth
    /// scene without a case of its own would come out as a second village.
    /// </summary>
    public const int SceneCount = 4;

    /// <summary>
    /// The cell's own size, so a picture covers its group exactly. The scenes below use plain
    /// numbers, which do not follow when the layout changes.
    /// </summary>
    const float W = MapLayout.GroupWidth;
    const float H = MapLayout.GroupHeight;

    static readonly Color Paper = Color.Hex(0xF2E2B8);
    static readonly Color PaperShade = Color.Hex(0xE4CB94);
    static readonly Color Meadow = Color.Hex(0xA9C77F);
    static readonly Color MeadowDeep = Color.Hex(0x7FA860);
    static readonly Color Sepia = Color.Hex(0x5A4326);
    static readonly Color Water = Color.Hex(0x8EC3D0);
    static readonly Color WaterDeep = Color.Hex(0x5E9DB3);

    /// <summary>
    /// Entry scene * 2 is drawn as it stands and entry scene * 2 + 1 mirrored: index 5 holds scene
    /// 2 mirrored. Static initialisers run from top to bottom, so this must stay below the colours,
    /// or painting done during initialisation would find them unset.
    /// </summary>
    static readonly Sprite[] Scenes = [.. Enumerable.Range(0, SceneCount * 2).Select(index => Draw(index / 2, index % 2 == 1))];

    /// <summary>The stretch of the group with that index (0 is the first).</summary>
    public static Sprite Of(int groupIndex) => Scenes[groupIndex % SceneCount * 2 + groupIndex % 2];

    /// <summary>
    /// Even counts groups from one, so the second group, index 1, is an even one.
    /// </summary>
    static Sprite Draw(int scene, bool isEven) => Sprite.Paint($"Journey land {scene} {(isEven ? "even" : "odd")}", W, H, canvas =>
    {
        // Outside the mirroring, so both variants of a scene share the same ground and the survey
        // lines keep their places from one stretch to the next.
        Ground(canvas, scene);
        // Mirroring needs the origin at the right edge: a feature at x = 150 then lands at W - 150
        // instead of off the picture.
        using (canvas.At(isEven ? W : 0, 0, 0, 1, mirrored: isEven))
        {
            // The free room: the upper left of the stretch, and a corner at the lower right.
            switch (scene)
            {
                case 0:
                    Woods(canvas, 150, 150);
                    Lake(canvas, 815, 362, 58, 24);
                    break;
                case 1:
                    Hills(canvas, 170, 185);
                    Tufts(canvas, 820, 350);
                    break;
                case 2:
                    Lake(canvas, 180, 140, 130, 52);
                    Trees(canvas, [(310, 70, 0.9f), (335, 110, 0.75f), (840, 330, 0.9f)]);
                    break;
                default:
                    Village(canvas, 185, 135);
                    Trees(canvas, [(820, 345, 0.85f), (60, 250, 0.8f)]);
                    break;
            }
        }
    });

    /// <summary>Parchment with soft meadows, a stain here and there, and the faint grid of a surveyor.</summary>
    static void Ground(SKCanvas canvas, int scene)
    {
        canvas.Fill(Sketch.Box(0, 0, W, H), Paper);
        // Seeded by the scene alone (7, 38, 69, 100), so its spots do not depend on the run or the
        // variant. Both loops draw from this one sequence: an extra call to it moves every spot
        // that follows.
        var rng = new SeededGenerator(scene * 31 + 7);
        for (int i = 0; i < 6; i++)
        {
            float x = rng.Next(0, (int)W), y = rng.Next(0, (int)H), r = rng.Next(90, 170);
            canvas.Fill(Sketch.Oval(x, y, r * 1.4f, r * 0.7f), new Ink(Meadow.WithAlpha(0.42f)).Blurred(26));
        }
        for (int i = 0; i < 3; i++)
        {
            float x = rng.Next(0, (int)W), y = rng.Next(0, (int)H);
            canvas.Fill(Sketch.Circle(x, y, rng.Next(40, 80)), new Ink(PaperShade.WithAlpha(0.5f)).Blurred(30));
        }
        // Each stretch meets the next on bare paper, so no edge shows where they join.
        const float Seam = 60;
        // These bands must come after the spots they fade out, and before the survey lines, which
        // have to reach the edge at full strength to meet those of the next stretch.
        canvas.Fill(Sketch.Box(0, 0, W, Seam), Ink.Linear(0, 0, 0, Seam, Paper, Paper.WithAlpha(0)));
        canvas.Fill(Sketch.Box(0, H - Seam, W, Seam), Ink.Linear(0, H - Seam, 0, H, Paper.WithAlpha(0), Paper));
        for (float x = 150; x < W; x += 300)
            canvas.Stroke(Sketch.Path($"M{x} 0 V{H}"), Sepia.WithAlpha(0.05f), 2);
        canvas.Stroke(Sketch.Path($"M0 {H / 2} H{W}"), Sepia.WithAlpha(0.05f), 2);
    }

    /// <summary>
    /// The point given is the foot of the trunk, and the tree scales about it: at scale 0.9 the
    /// crown rises about 77 above y.
    /// </summary>
    static void Tree(SKCanvas canvas, float x, float y, float scale)
    {
        using var placed = canvas.At(x, y, 0, scale);
        canvas.Fill(Sketch.Oval(4, 4, 30, 9), Sepia.WithAlpha(0.18f));
        canvas.Fill(Sketch.Box(-4, -22, 8, 26, 3), Finish.Wood.Mid);
        var crown = Sketch.Path("M0 -86 C22 -84 34 -66 30 -50 C42 -42 40 -20 22 -16 C14 -8 -14 -8 -22 -16 C-40 -20 -42 -42 -30 -50 C-34 -66 -22 -84 0 -86Z");
        // Outlined before it is filled, so the fill hides the inner half of the line and leaves a
        // thin rim.
        canvas.Stroke(crown, Sepia.WithAlpha(0.7f), 3);
        canvas.Fill(crown, Ink.Linear(-30, -86, 20, -10, Color.Hex(0x9CCB74), MeadowDeep, Color.Hex(0x4E7D41)));
        canvas.Stroke(Sketch.Path("M-14 -56 Q-6 -66 4 -66"), Color.White.WithAlpha(0.45f), 4);
    }

    static void Trees(SKCanvas canvas, (float X, float Y, float Scale)[] trees)
    {
        // Trees lower in the picture stand nearer and must cover those behind. Equal heights keep
        // the order of the list, as the sort is stable.
        foreach (var (x, y, scale) in trees.OrderBy(tree => tree.Y))
            Tree(canvas, x, y, scale);
    }

    /// <summary>
    /// Nine trees around the given point. At (150, 150) their feet span x 40 to 280 and y 80 to
    /// 230; the highest crown ends about 3 below the top edge, so moving the wood up would cut it
    /// off.
    /// </summary>
    static void Woods(SKCanvas canvas, float x, float y) => Trees(canvas,
    [
        (x - 80, y - 40, 0.8f), (x - 10, y - 70, 0.9f), (x + 60, y - 35, 0.75f), (x - 110, y + 20, 0.95f),
        (x - 30, y + 5, 1.05f), (x + 50, y + 30, 0.9f), (x + 130, y + 5, 0.7f), (x - 60, y + 70, 0.85f), (x + 10, y + 80, 0.8f),
    ]);

    /// <summary>
    /// The half sizes are nominal, as the shore is uneven: with (180, 140, 130, 52) it runs from
    /// (50, 140) to (310, 124.4), on to (154, 192) and back.
    /// </summary>
    static void Lake(SKCanvas canvas, float x, float y, float rx, float ry)
    {
        var shore = Sketch.Path($"M{x - rx} {y} C{x - rx} {y - ry * 1.3f} {x + rx * 0.2f} {y - ry * 1.1f} {x + rx} {y - ry * 0.3f} " +
            $"C{x + rx * 1.2f} {y + ry * 0.4f} {x + rx * 0.3f} {y + ry * 1.2f} {x - rx * 0.2f} {y + ry} C{x - rx * 0.8f} {y + ry * 0.9f} {x - rx} {y + ry * 0.5f} {x - rx} {y}Z");
        // The water covers the inner half of this band, which leaves a green bank 7 wide.
        canvas.Stroke(shore, Meadow, 14);
        canvas.Fill(shore, Ink.Linear(x, y - ry, x, y + ry, Water, WaterDeep));
        canvas.Stroke(shore, Sepia.WithAlpha(0.55f), 2.5f);
        for (int i = 0; i < 3; i++)
        {
            // Each ripple starts further down and to the right, but its length stays 40 whatever
            // the lake's size. The third begins at x itself, so a lake with rx below 40 would have
            // it run onto the land.
            float wy = y - ry * 0.4f + i * ry * 0.45f, wx = x - rx * 0.5f + i * rx * 0.25f;
            canvas.Stroke(Sketch.Path($"M{wx} {wy} q10 -6 20 0 t20 0"), Color.White.WithAlpha(0.7f), 2.5f);
        }
        canvas.Stroke(Sketch.Path($"M{x + rx * 0.7f} {y + ry * 0.7f} v-22 M{x + rx * 0.78f} {y + ry * 0.75f} v-16"), MeadowDeep.Darker(0.2f), 3);
    }

    static void Hills(SKCanvas canvas, float x, float y)
    {
        // List order is paint order: the second and third hills each overlap a flank of the first,
        // the largest.
        foreach (var (dx, dy, scale) in new[] { (-60f, 10f, 1.1f), (70f, -20f, 0.85f), (-150f, 60f, 0.7f) })
        {
            // Released at the end of each pass, so the next hill is not placed relative to this
            // one.
            using var placed = canvas.At(x + dx, y + dy, 0, scale);
            var hill = Sketch.Path("M-110 40 C-70 -30 -30 -80 0 -80 C30 -80 70 -30 110 40Z");
            canvas.Fill(hill, Ink.Linear(-40, -80, 40, 40, Color.Hex(0xC9D99A), Color.Hex(0x93B46B)));
            canvas.Stroke(hill, Sepia.WithAlpha(0.6f), 3);
            canvas.Stroke(Sketch.Path("M10 -60 l18 20 M22 -40 l18 22 M36 -18 l16 20 M50 4 l14 18"), Sepia.WithAlpha(0.3f), 3);
            canvas.Fill(Sketch.Path("M-22 -66 L0 -80 L22 -66 L10 -60 L0 -66 L-10 -58Z"), Color.White.WithAlpha(0.85f));
        }
        // Last, because its foot is in front of the slopes.
        Tree(canvas, x - 120, y + 80, 0.7f);
    }

    static void Tufts(SKCanvas canvas, float x, float y)
    {
        // Three blades to a tuft: the outer two start 10 to either side and bend in to meet the
        // middle one near its tip.
        foreach (var (dx, dy) in new[] { (0f, 0f), (40f, 18f), (-36f, 22f) })
            canvas.Stroke(Sketch.Path($"M{x + dx - 10} {y + dy} q4 -16 10 -18 M{x + dx} {y + dy} v-20 M{x + dx + 10} {y + dy} q-4 -16 -10 -18"), MeadowDeep.Darker(0.15f), 3);
    }

    static void Village(SKCanvas canvas, float x, float y)
    {
        House(canvas, x - 70, y + 10, 1f, Finish.Ruby);
        House(canvas, x + 30, y - 30, 0.85f, Finish.Sapphire);
        House(canvas, x + 40, y + 60, 0.9f, Finish.Wood);
        // Painted after the houses because its sails reach 70 from a hub at x - 125, past the
        // nearest eave at x - 114.
        Mill(canvas, x - 125, y - 20);
    }

    /// <summary>
    /// Unlike a tree, a house is placed by a point within its walls: they end 30 * scale below y.
    /// </summary>
    static void House(SKCanvas canvas, float x, float y, float scale, Finish roof)
    {
        using var placed = canvas.At(x, y, 0, scale);
        canvas.Fill(Sketch.Oval(0, 30, 50, 10), Sepia.WithAlpha(0.18f));
        var walls = Sketch.Box(-34, -16, 68, 46, 3);
        canvas.Fill(walls, Finish.Ivory.Across(walls.TightBounds));
        canvas.Stroke(walls, Sepia.WithAlpha(0.7f), 3);
        // Painted after the walls, since its lower edge at -14 has to hide their top at -16.
        var top = Sketch.Path("M-44 -14 L0 -52 L44 -14Z");
        canvas.Fill(top, roof.Across(top.TightBounds));
        canvas.Stroke(top, roof.Edge, 3);
        canvas.Fill(Sketch.Box(-8, 6, 16, 24, 2), Finish.Wood.Dark);
        canvas.Fill(Sketch.Box(-26, -6, 12, 12, 1), WaterDeep);
        canvas.Fill(Sketch.Box(14, -6, 12, 12, 1), WaterDeep);
    }

    static void Mill(SKCanvas canvas, float x, float y)
    {
        using var placed = canvas.At(x, y);
        var tower = Sketch.Path("M-20 40 L-13 -30 L13 -30 L20 40Z");
        canvas.Fill(tower, Finish.Parchment.Across(tower.TightBounds));
        canvas.Stroke(tower, Sepia.WithAlpha(0.7f), 3);
        canvas.Fill(Sketch.Path("M-18 -28 L0 -48 L18 -28Z"), Finish.Wood.Mid);
        for (int i = 0; i < 4; i++)
        {
            // Turns about the hub at the tower's top, to 20, 110, 200 and 290 degrees. The
            // transform ends with each pass, otherwise the angles would add up.
            using var sail = canvas.At(0, -30, 20 + i * 90);
            var blade = Sketch.Box(-6, -70, 12, 60, 2);
            canvas.Fill(blade, Finish.Ivory.Mid);
            canvas.Stroke(blade, Sepia.WithAlpha(0.6f), 2);
        }
        canvas.Fill(Sketch.Circle(0, -30, 5), Finish.Wood.Dark);
    }
}
