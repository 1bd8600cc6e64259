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

    /// <summary>The whole tank standing still.</summary>
    public static Sprite Preview { get; } = Sprite.Paint("Fish tank", Seabed.Side, Seabed.Side, canvas =>
    {
        Water.Draw(canvas, SKRect.Create(Seabed.Side, Seabed.Side));
        foreach (var (x, angle, width) in new[] { (330, -6, 300), (620, -11, 380), (900, -15, 320), (1180, -19, 280) })
            using (canvas.At(x, -90, angle))
                canvas.Place(LightShaft, 0, width * 2, width);
        (int Plant, int X, int Y)[] planting =
        [
            (1, 110, 1510), (0, 270, 1530), (4, 560, 1490), (3, 1040, 1480),
            (1, 1330, 1490), (0, 1490, 1540), (2, 440, 1560), (2, 1200, 1570),
        ];
        foreach (var (plant, x, y) in planting)
            canvas.Place(Plants[plant], x, y - Plants[plant].Size.Y / 2, Plants[plant].Size.X);
        canvas.Place(Rocks, 240, 1490, 480);
        using (canvas.At(1380, 1500, mirrored: true))
            canvas.Place(Rocks, 0, 0, 420);
        (int Kind, int X, int Y, bool Left)[] shoal =
        [
            (0, 680, 1130, false), (1, 960, 860, true), (2, 620, 560, false),
            (3, 1330, 620, true), (4, 260, 800, false), (5, 1020, 340, true),
        ];
        foreach (var (kind, x, y, left) in shoal)
            using (canvas.At(x, y, left ? 5 : -5, mirrored: left))
                canvas.Place(FishArt.Kinds[kind].Posed(), 0, 0, 380);
        for (int i = 0; i < 7; i++)
            canvas.Place(Bubble, 1130 + 20 * MathF.Sin(i * 2), 1180 - i * (60 + i * 7), 16 + i * 4);
    });

    static Sprite Rooted(string name, float width, float height, Action<SKCanvas> painter) =>
        Sprite.Paint(name, width, height, canvas =>
        {
            using (canvas.At(width / 2, height))
                painter(canvas);
        });
}
