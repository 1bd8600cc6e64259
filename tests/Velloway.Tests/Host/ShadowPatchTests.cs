using SkiaSharp;

namespace Velloway.Tests.Host;

public class ShadowPatchTests
{
    public static TheoryData<string, float, float, float, float, float> Shadows => new()
    {
        // A dialog's panel, a button, a small square whose sides are too short to stretch, and a circle.
        { "panel", 460, 300, 44, 28, 1 },
        { "panel, twice as fine", 460, 300, 44, 28, 2 },
        { "button", 220, 64, float.MaxValue, 8, 1 },
        { "small square", 24, 24, 6, 8, 1 },
        { "circle", 60, 60, float.MaxValue, 10, 1.5f },
    };

    [Theory]
    [MemberData(nameof(Shadows))]
    public void A_shadow_drawn_from_its_picture_looks_as_the_blurred_shape_does(string name, float width, float height, float radius, float sigma, float pixelScale)
    {
        using var game = Game.Blank();
        var box = SKRect.Create(100, 100, width, height);
        float corner = MathF.Min(radius, MathF.Min(width, height) / 2);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var blurred = new SKPaint { IsAntialias = true, Color = SKColors.Black, MaskFilter = blur };
        var expected = Render(pixelScale, canvas => canvas.DrawRoundRect(box, corner, corner, blurred));
        using var patched = new SKPaint { Color = SKColors.Black };
        var actual = Render(pixelScale, canvas => ShadowPatch.Draw(canvas, box, corner, sigma, pixelScale, patched));

        int worst = 0;
        for (int i = 0; i < expected.Length; i++)
            worst = Math.Max(worst, Math.Abs(expected[i] - actual[i]));
        Assert.True(worst <= 8, $"The {name}'s shadow is {worst}/255 off the blurred shape somewhere.");
    }

    [Fact]
    public void One_picture_serves_a_shadow_however_large_the_window_shows_it()
    {
        using var game = Game.Blank();
        // As a dialog's panel does while it opens, growing on the screen from 80% of its size; a wider one shares it too.
        var panel = SKRect.Create(0, 0, 600, 400);
        var first = ShadowPatch.PictureFor(panel, 44, 28, 0.8f, out _, out _);
        for (int frame = 0; frame <= 30; frame++)
            Assert.Same(first, ShadowPatch.PictureFor(panel, 44, 28, 0.8f + frame / 150f, out _, out _));
        Assert.Same(first, ShadowPatch.PictureFor(SKRect.Create(50, 70, 900, 500), 44, 28, 1, out _, out _));
        Assert.NotSame(first, ShadowPatch.PictureFor(panel, 44, 8, 1, out _, out _));
    }

    // The alpha of each pixel of a 600 by 600 unit area, drawn at the given scale.
    static byte[] Render(float pixelScale, Action<SKCanvas> draw)
    {
        int side = (int)(600 * pixelScale);
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Alpha8, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(pixelScale);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
