using SkiaSharp;
using Velloway.Skins.Art;
using Velloway.Table.Touch;
using Velloway.Ui.Menu;

namespace Velloway.Table.Faces;

/// <summary>
/// The foundations' empty places in each partner's look, in the atlas the table asks that look for. Each mark comes from
/// the look's own table: the sun over Larkspin's hills, Corvane's compass star, the fan of Dunmarrow's wallpaper.
/// </summary>
public static class PackFoundationArt
{
    const float MidX = CardShape.Width / 2;
    const float MidY = CardShape.Height / 2;
    const float Faint = 0.42f;

    public static void Register()
    {
        Add(SkinPacks.Larkspin, "larkspin", Color.Hex(0xF2A868), Sun);
        Add(SkinPacks.Corvane, "corvane", Color.Hex(0xB9C6CE), CompassStar);
        Add(SkinPacks.Dunmarrow, "dunmarrow", Color.Hex(0xE6CB85), Fan);
    }

    static void Add(string pack, string name, Color ink, Action<SKCanvas, Color> mark) =>
        Assets.Add<IReadOnlyList<Sprite>>(pack + FoundationView.AtlasSuffix,
            () => [CardArt.Place($"{FoundationView.ArtName}_{name}", ink, canvas => mark(canvas, ink.WithAlpha(Faint)))]);

    // Half a disc on a horizon, with short rays above it.
    static void Sun(SKCanvas canvas, Color ink)
    {
        const float Radius = 30;
        const float Horizon = MidY + 14;
        using var builder = new SKPathBuilder();
        builder.ArcTo(SKRect.Create(MidX - Radius, Horizon - Radius, 2 * Radius, 2 * Radius), 180, 180, forceMoveTo: true);
        builder.Close();
        using var sun = builder.Detach();
        canvas.Fill(sun, ink);
        canvas.Stroke(Sketch.Box(MidX - 52, Horizon + 6, 104, 0), ink, 5);
        for (int ray = 0; ray < 5; ray++)
        {
            float angle = MathF.PI * (ray + 1) / 6;
            var (dx, dy) = (MathF.Cos(angle), -MathF.Sin(angle));
            canvas.Stroke(Sketch.Polygon([new(MidX + dx * (Radius + 8), Horizon + dy * (Radius + 8)),
                new(MidX + dx * (Radius + 22), Horizon + dy * (Radius + 22))], close: false), ink, 5);
        }
    }

    // Four long points and four short, round a ring.
    static void CompassStar(SKCanvas canvas, Color ink)
    {
        using var star = Sketch.Star(MidX, MidY, 4, 46, 12);
        canvas.Fill(star, ink);
        canvas.Save();
        canvas.RotateDegrees(45, MidX, MidY);
        using var between = Sketch.Star(MidX, MidY, 4, 26, 8);
        canvas.Fill(between, ink);
        canvas.Restore();
        canvas.Stroke(Sketch.Circle(MidX, MidY, 34), ink, 3);
    }

    // Three nested arcs opening upwards from one point, as the wallpaper's fans do.
    static void Fan(SKCanvas canvas, Color ink)
    {
        const float Foot = MidY + 30;
        foreach (float radius in (ReadOnlySpan<float>)[56, 40, 24])
        {
            using var builder = new SKPathBuilder();
            builder.ArcTo(SKRect.Create(MidX - radius, Foot - radius, 2 * radius, 2 * radius), 180, 180, forceMoveTo: true);
            using var arc = builder.Detach();
            canvas.Stroke(arc, ink, 5);
        }
        canvas.Fill(Sketch.Circle(MidX, Foot, 6), ink);
    }
}
