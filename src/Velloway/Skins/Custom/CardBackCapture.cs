using SkiaSharp;
using Velloway.Skins.Art;

namespace Velloway.Skins.Custom;

/// <summary>What the framing screen shows inside its frame, cut to the card's shape by a mask's alpha.</summary>
public static class CardBackCapture
{
    const int MaskScale = 4;

    /// <summary>The card's outline as alpha, four times the card's size so that its corners stay smooth.</summary>
    public static SKBitmap CardMask()
    {
        var mask = new SKBitmap(new SKImageInfo((int)CardShape.Width * MaskScale, (int)CardShape.Height * MaskScale, SKColorType.Alpha8));
        using var canvas = new SKCanvas(mask);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(MaskScale);
        canvas.Fill(CardShape.Outline, Color.White);
        return mask;
    }

    /// <summary>
    /// The screen pixels of a node's rectangle, from its four corners: width from top left to top right, height from
    /// bottom left to top left.
    /// </summary>
    public static SKImage Capture(Node frame)
    {
        var rect = frame.Rect;
        var bottomLeft = Window(frame, new(rect.Left, rect.Bottom));
        var topLeft = Window(frame, new(rect.Left, rect.Top));
        var topRight = Window(frame, new(rect.Right, rect.Top));
        int width = Math.Max(1, (int)Vector2.Distance(topLeft, topRight));
        int height = Math.Max(1, (int)Vector2.Distance(bottomLeft, topLeft));
        using var window = Runtime.Current.Screenshot();
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.DrawImage(window, -topLeft.X, -topLeft.Y, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    /// <summary>
    /// Each pixel takes the alpha of the mask pixel at (x × s, y × s), s the ratio of the widths, rows counted from the
    /// bottom; rows beyond the mask repeat its last. Colours stay.
    /// </summary>
    public static SKImage Masked(SKImage capture, SKBitmap mask)
    {
        using var pixels = new SKBitmap(new SKImageInfo(capture.Width, capture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        capture.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        float s = (float)mask.Width / capture.Width;
        var target = pixels.GetPixelSpan();
        for (int y = 0; y < capture.Height; y++)
        {
            int maskRow = Math.Min((int)(y * s), mask.Height - 1);
            for (int x = 0; x < capture.Width; x++)
            {
                int maskColumn = Math.Min((int)(x * s), mask.Width - 1);
                byte alpha = mask.GetPixel(maskColumn, mask.Height - 1 - maskRow).Alpha;
                target[(capture.Height - 1 - y) * pixels.RowBytes + x * 4 + 3] = alpha;
            }
        }
        return SKImage.FromBitmap(pixels);
    }

    static Vector2 Window(Node node, Vector2 local) => Screen.ToWindow(node.ToScreen(local));
}
