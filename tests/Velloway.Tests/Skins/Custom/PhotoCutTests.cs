using SkiaSharp;
using Velloway.Skins.Custom;

namespace Velloway.Tests.Skins.Custom;

public class PhotoCutTests
{
    [Theory]
    [InlineData(4000, 3000, 250, 310, 250, 310)]
    [InlineData(4000, 3000, 1000, 1240, 1000, 1240)]
    [InlineData(4000, 3000, 2048, 1024, 2048, 1024)]
    [InlineData(500, 500, 250, 310, 250, 310)]
    [InlineData(500, 500, 1000, 1240, 403, 500)]
    [InlineData(500, 500, 2048, 1024, 500, 250)]
    public void A_cut_is_the_photo_s_centre_in_the_target_s_shape_and_never_larger_than_the_photo(
        int photoWidth, int photoHeight, int width, int height, int cutWidth, int cutHeight)
    {
        using var photo = Target(photoWidth, photoHeight);
        using var cut = PhotoCut.CutTextureOut(photo, width, height);
        using var pixels = SKBitmap.FromImage(cut);

        Assert.Equal((cutWidth, cutHeight), (cut.Width, cut.Height));
        // The photo's middle pixel is marked; the cut's middle must be that pixel, give or take the odd half.
        Assert.Equal(SKColors.Red, pixels.GetPixel(cut.Width / 2, cut.Height / 2));
        Assert.Equal(SKColors.Red, pixels.GetPixel((cut.Width - 1) / 2, (cut.Height - 1) / 2));
    }

    /// <summary>Grey, with a red cross of two pixels' width through the middle.</summary>
    static SKImage Target(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Gray);
        using var red = new SKPaint { Color = SKColors.Red };
        surface.Canvas.DrawRect(width / 2 - 1, height / 2 - 1, 2, 2, red);
        return surface.Snapshot();
    }
}
