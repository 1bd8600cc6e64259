using SkiaSharp;

namespace Velloway.Host.Widgets;

/// <summary>
/// Soft shadows of rounded rectangles, drawn from small pictures. A picture is blurred once for a corner and a softness: a
/// rounded rectangle just long enough for its corners and a straight stretch of each side, whose middle row and column stretch
/// to any length. Blurring a shape as it is drawn leaves, on the graphics card, a mask the size of the shape for each place and
/// scale it is drawn at, and a dialog that opens or a list of buttons that scrolls leaves them by the dozen.
/// </summary>
static class ShadowPatch
{
    /// <summary>The picture's pixels to the blur's sigma, at most: a blur holds no detail finer than a fraction of its sigma.</summary>
    const float PixelsPerSigma = 8;

    /// <summary>How far a blur reaches beyond its shape, in sigmas.</summary>
    const float Reach = 3;

    /// <summary>Below this the shadow is too small to see, and is not drawn.</summary>
    const float LeastScale = 1 / 256f;

    const int MostKept = 48;

    // Each run keeps its own pictures, the newest few.
    static readonly PerRun<Pictures> Kept = new(() => new());

    /// <summary>Draws a rectangle with rounded corners, blurred by <paramref name="sigma"/>, in the paint's colour.</summary>
    /// <param name="pixelScale">Window pixels to one of the canvas's units.</param>
    public static void Draw(SKCanvas canvas, SKRect rect, float radius, float sigma, float pixelScale, SKPaint paint)
    {
        if (PictureFor(rect, radius, sigma, pixelScale, out var key, out float scale) is not { } image)
            return;
        int reach = key.Reach;
        int centreX = key.Width == 0 ? reach + key.Radius + reach : image.Width / 2;
        int centreY = key.Height == 0 ? reach + key.Radius + reach : image.Height / 2;
        var onPicture = new SKRect(rect.Left * scale - reach, rect.Top * scale - reach, rect.Right * scale + reach, rect.Bottom * scale + reach);
        int saved = canvas.Save();
        canvas.Scale(1 / scale);
        canvas.DrawImageNinePatch(image, new SKRectI(centreX, centreY, centreX + 1, centreY + 1), onPicture, SKFilterMode.Linear, paint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The picture that the shadow is drawn from; null when it is too small to draw.</summary>
    internal static SKImage? PictureFor(SKRect rect, float radius, float sigma, float pixelScale, out Key key, out float scale)
    {
        scale = PictureScale(pixelScale, sigma);
        key = KeyFor(rect.Width * scale, rect.Height * scale, radius * scale, sigma * scale);
        return scale < LeastScale || rect.Width <= 0 || rect.Height <= 0 ? null : Kept.Value.Find(key);
    }

    /// <summary>
    /// The picture's pixels to a unit: as fine as the window, or coarser for a wide blur, in powers of two, so that a shadow
    /// that grows or shrinks on the screen keeps its picture.
    /// </summary>
    static float PictureScale(float pixelScale, float sigma)
    {
        float finest = MathF.Min(pixelScale, PixelsPerSigma / sigma);
        return finest > 0 ? MathF.Pow(2, MathF.Floor(MathF.Log2(finest))) : 0;
    }

    /// <remarks>A side long enough to have a straight stretch between its corners' blurs is stretched; a shorter one is kept whole.</remarks>
    static Key KeyFor(float width, float height, float radius, float sigma)
    {
        int corner = (int)MathF.Round(MathF.Min(radius, MathF.Min(width, height) / 2));
        int reach = (int)MathF.Ceiling(Reach * sigma);
        int stretched = 2 * (corner + reach) + 1;
        return new Key(
            width > stretched ? 0 : Math.Max(1, (int)MathF.Round(width)),
            height > stretched ? 0 : Math.Max(1, (int)MathF.Round(height)),
            corner, reach, sigma);
    }

    sealed class Pictures
    {
        readonly Lock gate = new();
        readonly Dictionary<Key, SKImage> kept = [];
        readonly Queue<Key> age = new();

        public SKImage Find(Key key)
        {
            lock (gate)
            {
                if (kept.TryGetValue(key, out var image))
                    return image;
                image = Blur(key);
                kept[key] = image;
                age.Enqueue(key);
                // A drawing recorded with an old picture keeps it for as long as it needs it.
                while (kept.Count > MostKept && age.TryDequeue(out var oldest) && kept.Remove(oldest, out var dropped))
                    dropped.Dispose();
                return image;
            }
        }
    }

    static SKImage Blur(Key key)
    {
        int stretched = 2 * (key.Radius + key.Reach) + 1;
        int width = key.Width == 0 ? stretched : key.Width, height = key.Height == 0 ? stretched : key.Height;
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * key.Reach, height + 2 * key.Reach, SKColorType.Alpha8, SKAlphaType.Premul));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, key.Sigma);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawRoundRect(SKRect.Create(key.Reach, key.Reach, width, height), key.Radius, key.Radius, paint);
        return surface.Snapshot();
    }

    /// <summary>In the picture's pixels; a width or height of 0 is stretched.</summary>
    internal readonly record struct Key(int Width, int Height, int Radius, int Reach, float Sigma);
}
