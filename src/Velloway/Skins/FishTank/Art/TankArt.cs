using SkiaSharp;
using static Velloway.Host.Drawing.Color;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Skins.FishTank.Art;

/// <summary>The fish tank's scenery, kept dim so that cards stand out on it.</summary>
public static class TankArt
{
    /// <summary>Square, to be cropped about its bottom centre. The sand is its lowest seventh.</summary>
    public static Sprite Water { get; } = Sprite.Paint(nameof(Water), Seabed.Side, Seabed.Side, Seabed.Paint);

    /// <summary>Hangs from its top centre, and is already as faint as it should be shown.</summary>
    public static Sprite LightShaft { get; } = Sprite.Paint(nameof(LightShaft), 300, 1200, canvas =>
    {
        var light = Hex(0xB8F4F0);
        canvas.Fill("M122 0 H178 L250 1200 H50Z",
            Ink.Linear(0, 0, 0, 1200, light.WithAlpha(0.2f), light.WithAlpha(0.12f), light.WithAlpha(0.05f),
                light.WithAlpha(0)).Blurred(14));
    });

    public static Sprite Bubble { get; } = Sprite.Paint(nameof(Bubble), 64, 64, canvas =>
    {
        var film = Hex(0xCFF6FF);
        canvas.Fill(Circle(32, 32, 30),
            Ink.Radial(32, 32, 30, [.. new[] { 0.03f, 0.04f, 0.07f, 0.14f, 0.42f }.Select(film.WithAlpha)]));
        canvas.Stroke(Circle(32, 32, 30), film.WithAlpha(0.45f), 1.5f);
        canvas.Stroke("M13 26 Q16 15 27 12", White.WithAlpha(0.8f), 4.5f);
        canvas.Stroke("M52 40 Q48 50 38 53", film.WithAlpha(0.45f), 2.5f);
    });

    /// <summary>Each is rooted at its bottom centre, and sized for <see cref="Water"/>.</summary>
    public static IReadOnlyList<Sprite> Plants { get; } =
    [
        Rooted("Eelgrass", 280, 560, Weeds.Eelgrass),
        Rooted("Kelp", 240, 640, Weeds.Kelp),
        Rooted("Swordleaf", 380, 300, Weeds.Swordleaf),
        Rooted("Sea fan", 340, 300, Weeds.SeaFan),
        Rooted("Red weed", 200, 380, Weeds.RedWeed),
    ];

    /// <summary>A heap of boulders for the foreground, which hides the roots of plants.</summary>
    public static Sprite Rocks { get; } = Sprite.Paint(nameof(Rocks), 480, 240, Seabed.Boulders);

    /// <summary>Where the plants grow: each one's root on the floor of <see cref="Water"/>, back to front.</summary>
    public static IReadOnlyList<(Sprite Plant, Vector2 Root)> Planting { get; } =
    [
        (Plants[1], new(110, 1510)), (Plants[0], new(270, 1530)), (Plants[4], new(560, 1490)), (Plants[3], new(1040, 1480)),
        (Plants[1], new(1330, 1490)), (Plants[0], new(1490, 1540)), (Plants[2], new(440, 1560)), (Plants[2], new(1200, 1570)),
    ];

    /// <summary>The heaps of boulders in front of the plants, with their width; a negative one is mirrored.</summary>
    public static IReadOnlyList<(Vector2 Centre, float Width)> Boulders { get; } =
        [(new(240, 1490), 480), (new(1380, 1500), -420), (new(730, 1528), -230)];

    /// <summary>Where a stream of bubbles leaves the boulders.</summary>
    public static Vector2 BubbleSpring { get; } = new(1215, 1420);

    /// <summary>How much of a plant, from its root up, is too stiff to bend with the water.</summary>
    public const float StiffShare = 0.6f;

    /// <summary>The bending tops of the tall plants, each with the point of the painted tank that it bends about.</summary>
    public static IReadOnlyList<(Sprite Top, Vector2 Joint)> Swaying { get; } =
    [
        .. from planted in Planting
           where Bends(planted.Plant)
           select (TopOf(planted.Plant), planted.Root - new Vector2(0, planted.Plant.Size.Y * StiffShare)),
    ];

    /// <summary>
    /// All of the tank that never moves, back to front: water, light falling from above, the stiff plants and the foot of
    /// the others, and the boulders that hide their roots.
    /// </summary>
    public static void PaintBackdrop(SKCanvas canvas)
    {
        Water.Draw(canvas, SKRect.Create(Seabed.Side, Seabed.Side));
        foreach (var (x, angle, width) in new[] { (330, -6, 300), (620, -11, 380), (900, -15, 320), (1180, -19, 280) })
            using (canvas.At(x, -90, angle))
                canvas.Place(LightShaft, 0, width * 2, width);
        foreach (var (plant, root) in Planting)
        {
            var area = SKRect.Create(root.X - plant.Size.X / 2, root.Y - plant.Size.Y, plant.Size.X, plant.Size.Y);
            using var saved = new SKAutoCanvasRestore(canvas);
            // The foot reaches a little into the top, so no seam of water shows between them.
            if (Bends(plant))
                canvas.ClipRect(area with { Top = root.Y - plant.Size.Y * StiffShare - SeamOverlap });
            plant.Draw(canvas, area);
        }
        foreach (var (centre, width) in Boulders)
            using (canvas.At(centre.X, centre.Y, mirrored: width < 0))
                canvas.Place(Rocks, 0, 0, Math.Abs(width));
    }

    /// <summary>The whole tank standing still.</summary>
    public static Sprite Preview { get; } = Sprite.Paint("Fish tank", Seabed.Side, Seabed.Side, canvas =>
    {
        PaintBackdrop(canvas);
        foreach (var (top, joint) in Swaying)
            top.Draw(canvas, SKRect.Create(joint.X - top.Size.X / 2, joint.Y - top.Size.Y, top.Size.X, top.Size.Y));
        (int Kind, int X, int Y, bool Left)[] shoal =
        [
            (0, 680, 1130, false), (1, 960, 860, true), (2, 620, 560, false),
            (3, 1330, 620, true), (4, 260, 800, false), (5, 1020, 340, true),
        ];
        foreach (var (kind, x, y, left) in shoal)
            using (canvas.At(x, y, left ? 5 : -5, mirrored: left))
                canvas.Place(FishArt.Kinds[kind].Posed(), 0, 0, 380);
        for (int i = 0; i < 7; i++)
            canvas.Place(Bubble, BubbleSpring.X + 20 * MathF.Sin(i * 2), BubbleSpring.Y - 40 - i * (60 + i * 7), 16 + i * 4);
    });

    const float SeamOverlap = 2;

    // The rosettes and the sea fan stand stiff; grass, kelp and weed bend.
    static bool Bends(Sprite plant) => plant != Plants[2] && plant != Plants[3];

    static Sprite TopOf(Sprite plant) =>
        Sprite.Paint(plant.Name + " top", plant.Size.X, plant.Size.Y * (1 - StiffShare), canvas =>
            plant.Draw(canvas, SKRect.Create(plant.Size.X, plant.Size.Y)));

    static Sprite Rooted(string name, float width, float height, Action<SKCanvas> painter) =>
        Sprite.Paint(name, width, height, canvas =>
        {
            using (canvas.At(width / 2, height))
                painter(canvas);
        });
}
