using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>What a painter fills or strokes with: a colour or a gradient, optionally blurred.</summary>
public readonly record struct Ink(Color Color, Func<SKShader>? Shader = null, float Blur = 0)
{
    public static implicit operator Ink(Color color) => new(color);

    /// <summary>Evenly spaced colours along a line.</summary>
    public static Ink Linear(float x0, float y0, float x1, float y1, params Color[] colors) =>
        new(Color.White, () => SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>Evenly spaced colours from a centre outwards.</summary>
    public static Ink Radial(float x, float y, float radius, params Color[] colors) =>
        new(Color.White, () => SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp));

    public Ink Blurred(float sigma) => this with { Blur = sigma };

    internal SKPaint ToPaint()
    {
        using var shader = Shader?.Invoke();
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint { IsAntialias = true, IsDither = shader != null, Color = Color, Shader = shader, MaskFilter = blur };
    }

    static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);
}
