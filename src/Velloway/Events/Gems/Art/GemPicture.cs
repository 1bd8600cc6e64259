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

    static readonly float[] Scales = [0.72f, 0.78f, 0.83f, 0.89f, 0.93f, 0.95f, 0.96f, 0.98f];
    static readonly (float X, float Y, float Radius)[] Twinkles = [(40, -40, 8), (-42, 41, 6.5f), (-41, -41, 7), (43, 43, 5.5f)];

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
