using SkiaSharp;

namespace Velloway.Goals.Daily.Art;

/// <summary>The trophies of the daily challenge, 240 by 320: a design for each month (1 to 12) in three metals.</summary>
public static class TrophyArt
{
    const float Width = 240;
    const float Height = 320;

    static readonly Sprite[][] Won = [.. TrophyDesign.Months.Select(InEachMetal)];

    static readonly Sprite[] Unwon =
        [.. TrophyDesign.Months.Select(design => Sprite.Paint($"{design.Name} unwon", Width, Height,
            canvas => Fade(canvas, design)))];

    public static Sprite Of(int month, Metal metal) => Won[month - 1][(int)metal];

    /// <summary>A grey ghost of a trophy not yet won, which shows on light and dark alike.</summary>
    public static Sprite Silhouette(int month) => Unwon[month - 1];

    static Sprite[] InEachMetal(TrophyDesign design) =>
    [
        .. Enum.GetValues<Metal>().Select(metal => Sprite.Paint($"{design.Name} {metal}", Width, Height, canvas =>
        {
            using (canvas.At(Width / 2, 0))
                new TrophyPainter(canvas, design, metal).Paint();
        })),
    ];

    static void Fade(SKCanvas canvas, TrophyDesign design)
    {
        using var grey = SKColorFilter.CreateColorMatrix(
        [
            0.11f, 0.22f, 0.05f, 0, 0.32f,
            0.11f, 0.22f, 0.05f, 0, 0.36f,
            0.11f, 0.22f, 0.05f, 0, 0.36f,
            0, 0, 0, 0.6f, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = grey };
        canvas.SaveLayer(SKRect.Create(Width, Height), paint);
        using (canvas.At(Width / 2, 0))
            new TrophyPainter(canvas, design, Metal.Silver).PaintUnwon();
        canvas.Restore();
    }
}
