using SkiaSharp;

namespace Velloway.Events.Gems.Art;

/// <summary>
/// Frames a drawing as one level of a set: the higher the level, the larger it is and the more it shines.
/// Drawings are centred on the origin and reach about 47 units each way.
/// </summary>
static class GemPicture
{
    const float Side = 100;
    const int FirstTwinklingLevel = 4;
    const int FirstRadiantLevel = 6;

    static readonly float[] Scales = [0.64f, 0.7f, 0.78f, 0.85f, 0.9f, 0.94f, 0.97f, 1];
    static readonly (float X, float Y, float Radius)[] Twinkles = [(37, -37, 8), (-39, 36, 6.5f), (-38, -37, 7.5f), (42, 39, 6)];

    public static Sprite Of(string set, int level, Action<SKCanvas> draw) => Plain($"{set}_{level}", canvas =>
    {
        if (level >= FirstRadiantLevel)
            GemEffects.Halo(canvas, withRays: level > FirstRadiantLevel);
        using (canvas.At(0, 0, scale: Scales[level]))
            draw(canvas);
        foreach (var (x, y, radius) in Twinkles.Take(level - FirstTwinklingLevel + 1))
            canvas.Twinkle(x, y, radius);
    });

    public static Sprite Plain(string name, Action<SKCanvas> draw) => Sprite.Paint(name, Side, Side, canvas =>
    {
        using var centred = canvas.At(Side / 2, Side / 2);
        draw(canvas);
    });
}
