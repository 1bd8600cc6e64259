namespace Velloway.Skins.Design;

/// <summary>The small white marks of the skin tiles, which a tint colours.</summary>
public static class SkinGlyphs
{
    const float Side = 96;

    public static Sprite Plus { get; } = Sprite.Paint("plus", Side, Side, canvas =>
    {
        canvas.Fill(Sketch.Box(40, 14, 16, 68, 8), Color.White);
        canvas.Fill(Sketch.Box(14, 40, 68, 16, 8), Color.White);
    });

    public static Sprite Padlock { get; } = Sprite.Paint("padlock", Side, Side, canvas =>
    {
        canvas.Stroke("M30 48 V32 A18 18 0 0 1 66 32 V48", Color.White, 10);
        canvas.Fill(Sketch.Box(18, 44, 60, 44, 10), Color.White);
    });

    /// <summary>Three quarters of a ring, for a tile whose picture is on its way.</summary>
    public static Sprite Ring { get; } = Sprite.Paint("ring", Side, Side, canvas =>
    {
        canvas.Stroke("M84 48 A36 36 0 1 1 48 12", Color.White, 10);
    });
}
