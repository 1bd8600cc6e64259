using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Velloway.Host.Drawing;

/// <summary>
/// An immutable picture that can be drawn at any size. Making one costs nothing: its file is read, and its painter runs,
/// only when it is first shown, on a worker thread. Painters use a canvas whose origin is top left, with y pointing down.
/// </summary>
public sealed partial class Sprite
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // The SVG reader keeps shared tables that it fills on first use.
    static readonly Lock SvgReader = new();

    // The least document that takes the reader through a shape, a fill and a drawing.
    const string LeastDocument = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0H2V2Z" fill="#fff"/></svg>""";

    readonly Lazy<Vector2> size;
    readonly Action<SKCanvas> paint;

    Sprite(string name, Lazy<Vector2> size, Action<SKCanvas> paint)
    {
        Name = name;
        this.size = size;
        this.paint = paint;
    }

    public string Name { get; }

    /// <summary>The size it was drawn for, which gives its shape.</summary>
    public Vector2 Size => size.Value;

    /// <summary>The edges that keep their size when the sprite is stretched as nine slices.</summary>
    public Insets Border { get; private init; }

    /// <summary>The pixels behind a sprite that is not vector art.</summary>
    public SKImage? Bitmap { get; private init; }

    /// <summary>A sprite drawn by code. The painter may run on any thread, more than once.</summary>
    public static Sprite Paint(string name, float width, float height, Action<SKCanvas> painter) =>
        new(name, new(new Vector2(width, height)), painter);

    /// <summary>A shipped SVG file, with any of its colours (written <c>#RRGGBB</c> in the file) swapped for others.</summary>
    public static Sprite Svg(string path, params (Color From, Color To)[] palette)
    {
        var text = new Lazy<string>(() => Recolor(BuiltIn.ReadText(path), palette));
        var document = new Lazy<SKSvg>(() => Parse(text.Value));
        var size = new Lazy<Vector2>(() => ViewBoxOf(text.Value, path));
        return new(Path.GetFileNameWithoutExtension(path), size, canvas =>
        {
            var picture = document.Value.Picture ?? throw new InvalidDataException($"{path} is not an SVG picture.");
            canvas.Scale(size.Value.X / picture.CullRect.Width, size.Value.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>
    /// Readies the SVG reader off the frame thread, as the run's other background work is done. Its first document fills the
    /// reader's tables, which takes about a tenth of a second, and all art asked for meanwhile waits behind it: left to the
    /// first art that a scene shows, the scene's other vector art arrives that much later.
    /// </summary>
    public static void WarmUpReader() => Runtime.Current.Device.RunInBackground(() =>
    {
        using var document = Parse(LeastDocument);
        using var surface = SKSurface.Create(new SKImageInfo(2, 2));
        if (document.Picture is { } picture)
            surface.Canvas.DrawPicture(picture);
    });

    public static Sprite FromImage(string name, SKImage image) =>
        new(name, new(new Vector2(image.Width, image.Height)), canvas => canvas.DrawImage(image, 0, 0, Smooth)) { Bitmap = image };

    public Sprite Named(string name) => new(name, size, paint) { Border = Border, Bitmap = Bitmap };

    public Sprite Sliced(Insets border) => new(Name, size, paint) { Border = border, Bitmap = Bitmap };

    /// <summary>Draws the sprite stretched over <paramref name="area"/>; this is how one sprite is composed of others.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        int saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    public SKImage Rasterize(int width, int height) => Rasterize(new SKSizeI(width, height), SKRect.Create(width, height));

    /// <summary>
    /// An image of that size, with the sprite stretched over <paramref name="area"/> of it. Pixels that are all opaque, as a
    /// table's felt is, are marked so: drawn over others, they then replace what lies beneath rather than being blended with it.
    /// </summary>
    public SKImage Rasterize(SKSizeI imageSize, SKRect area)
    {
        using var surface = SKSurface.Create(new SKImageInfo(imageSize.Width, imageSize.Height));
        surface.Canvas.Clear();
        Draw(surface.Canvas, area);
        var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        if (pixels is null || !IsOpaque(pixels))
            return image;
        var opaque = SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes) ?? image;
        if (opaque != image)
            image.Dispose();
        return opaque;
    }

    /// <summary>Whether every pixel of 32-bit premultiplied ones has full alpha, which lies in the top byte.</summary>
    static bool IsOpaque(SKPixmap pixels)
    {
        if (pixels.BytesPerPixel != sizeof(uint))
            return false;
        var all = pixels.GetPixelSpan<uint>();
        int stride = pixels.RowBytes / sizeof(uint);
        for (int y = 0; y < pixels.Height; y++)
        {
            if (all.Slice(y * stride, pixels.Width).IndexOfAnyInRange(0u, 0xFEFF_FFFFu) >= 0)
                return false;
        }
        return true;
    }

    public override string ToString() => Name;

    static SKSvg Parse(string text)
    {
        lock (SvgReader)
            return SKSvg.CreateFromSvg(text);
    }

    static string Recolor(string svg, (Color From, Color To)[] palette)
    {
        if (palette.Length == 0)
            return svg;
        var swaps = palette.ToDictionary(swap => swap.From.ToHex(), swap => swap.To.ToHex(), StringComparer.OrdinalIgnoreCase);
        return HexColor().Replace(svg, match => swaps.GetValueOrDefault(match.Value, match.Value));
    }

    // Layout asks for a sprite's shape on the frame thread, where parsing the whole document would be a stall.
    static Vector2 ViewBoxOf(string svg, string path)
    {
        var box = ViewBox().Match(svg);
        return box.Success
            ? new(float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture), float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"{path} has no viewBox.");
    }

    [GeneratedRegex("#[0-9a-fA-F]{6}\\b")]
    private static partial Regex HexColor();

    [GeneratedRegex("""viewBox="\S+ \S+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
