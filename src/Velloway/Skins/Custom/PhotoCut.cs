using SkiaSharp;

namespace Velloway.Skins.Custom;

/// <summary>The centre of a photo in a target's shape, never scaled: a smaller photo gives a smaller cut of the same shape.</summary>
public static class PhotoCut
{
    public static SKImage CutTextureOut(SKImage photo, int width, int height)
    {
        float e = Math.Clamp(Math.Min((float)photo.Width / width, (float)photo.Height / height), 0, 1);
        int x = (int)MathF.Max(0, photo.Width * 0.5f - e * width * 0.5f);
        int y = (int)MathF.Max(0, photo.Height * 0.5f - e * height * 0.5f);
        int cutWidth = Math.Max(1, (int)(e * width)), cutHeight = Math.Max(1, (int)(e * height));
        // y counts from the bottom, as everywhere in the game; the photo's rows count from the top.
        int top = photo.Height - y - cutHeight;
        using var surface = SKSurface.Create(new SKImageInfo(cutWidth, cutHeight));
        surface.Canvas.DrawImage(photo, SKRect.Create(x, top, cutWidth, cutHeight), SKRect.Create(cutWidth, cutHeight), SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    public static byte[] Png(SKImage image)
    {
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
