using SkiaSharp;

namespace Velloway.Tests.Host;

public class SpriteRasterTests
{
    public static TheoryData<string, SKColor, float, SKAlphaType> Sprites => new()
    {
        // A felt that covers all of its frame; the same felt a little short of it; a translucent wash over all of it.
        { "felt", SKColors.SeaGreen, 0, SKAlphaType.Opaque },
        { "felt short of a corner", SKColors.SeaGreen, 0.5f, SKAlphaType.Premul },
        { "wash", SKColors.SeaGreen.WithAlpha(254), 0, SKAlphaType.Premul },
    };

    [Theory]
    [MemberData(nameof(Sprites))]
    public void Only_pixels_that_are_all_opaque_are_marked_so_and_none_changes(string name, SKColor color, float gap, SKAlphaType expected)
    {
        var sprite = Sprite.Paint(name, 40, 30, canvas =>
        {
            using var paint = new SKPaint { Color = color };
            canvas.DrawRect(SKRect.Create(gap, gap, 40, 30), paint);
        });

        using var image = sprite.Rasterize(45, 31);

        Assert.Equal(expected, image.AlphaType);
        using var pixels = image.PeekPixels();
        var middle = pixels.GetPixelColor(20, 15);
        Assert.Equal(color.Alpha, middle.Alpha);
        Assert.Equal(color.Green, middle.Green);
        // A corner left empty stays empty, whatever the marking.
        Assert.Equal(gap > 0 ? 0 : color.Alpha, pixels.GetPixelColor(0, 0).Alpha);
    }
}
