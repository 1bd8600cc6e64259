using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>
/// Pictures laid on what lies under them, such as a card on its shadow, each pair as one image. Drawn from one image, a
/// picture and its underlay cost one draw instead of two, and the cards of a pile that share a picture, as face-down ones
/// do, are one draw in all: drawn apart, each card's shadow would come between two cards' pictures. An image is made on the
/// frame's own canvas, at most one a frame unless the frame waits for its art, and let go once it has gone undrawn for a
/// while.
/// </summary>
sealed class Underlays(Renderer renderer)
{
    /// <summary>An image not drawn for this many frames is let go.</summary>
    public const int FramesUnused = 120;

    // Where the underlay lies is rounded to this share of a pixel, so that cards of one size share their images.
    const float Step = 8;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Dictionary<Key, Laid> kept = [];
    readonly List<Key> unused = [];
    long frame;
    bool hasMade;

    /// <summary>How many images are kept.</summary>
    public int Count => kept.Count;

    public void BeginFrame()
    {
        frame++;
        hasMade = false;
        if (frame % FramesUnused != 0)
            return;
        foreach (var (key, laid) in kept)
        {
            if (laid.DrawnIn < frame - FramesUnused)
                unused.Add(key);
        }
        foreach (var key in unused)
        {
            kept[key].Image.Dispose();
            kept.Remove(key);
        }
        unused.Clear();
    }

    /// <summary>
    /// The picture's pixels laid on the underlay's, and where the picture's top left lies in the image. Null while it is
    /// still to be made, in a frame that has made another; the caller then draws the two apart.
    /// </summary>
    /// <param name="underPlace">Where the underlay is stretched to, in the picture's pixels from its top left.</param>
    public SKImage? Find(SKImage picture, SKImage under, SKRect underPlace, out SKPointI pictureAt)
    {
        var place = new SKRect(Round(underPlace.Left), Round(underPlace.Top), Round(underPlace.Right), Round(underPlace.Bottom));
        pictureAt = new((int)MathF.Ceiling(MathF.Max(0, -place.Left)), (int)MathF.Ceiling(MathF.Max(0, -place.Top)));
        var key = new Key(picture, under, place);
        if (kept.TryGetValue(key, out var found))
        {
            found.DrawnIn = frame;
            return found.Image;
        }
        if (hasMade && !renderer.Rasters.WaitsForArt)
            return null;
        hasMade = true;
        var size = new SKSizeI(
            pictureAt.X + Math.Max(picture.Width, (int)MathF.Ceiling(place.Right)),
            pictureAt.Y + Math.Max(picture.Height, (int)MathF.Ceiling(place.Bottom)));
        using var surface = renderer.NewSurface(size);
        var canvas = surface.Canvas;
        canvas.Clear();
        place.Offset(pictureAt.X, pictureAt.Y);
        canvas.DrawImage(under, place, Smooth);
        canvas.DrawImage(picture, pictureAt.X, pictureAt.Y, SKSamplingOptions.Default);
        var image = surface.Snapshot();
        kept[key] = new Laid(image) { DrawnIn = frame };
        return image;
    }

    static float Round(float value) => MathF.Round(value * Step) / Step;

    readonly record struct Key(SKImage Picture, SKImage Under, SKRect Place);

    sealed class Laid(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long DrawnIn { get; set; }
    }
}
