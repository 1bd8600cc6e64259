using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>One of the bundled typefaces. There are no system fonts.</summary>
public sealed class Font
{
    public static readonly Font Regular = new("Nunito-SemiBold");
    public static readonly Font Bold = new("Nunito-ExtraBold");
    public static readonly Font Display = new("PlayfairDisplay-Bold");

    readonly Lazy<SKTypeface> typeface;

    Font(string file) => typeface = new(() => SKTypeface.FromFile(BuiltIn.Require($"fonts/{file}.ttf")));

    /// <summary>Unhinted, so that text measures the same at every scale. The caller disposes it.</summary>
    public SKFont AtSize(float size) => new(typeface.Value, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
