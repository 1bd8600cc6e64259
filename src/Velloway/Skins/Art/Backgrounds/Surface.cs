using SkiaSharp;

namespace Velloway.Skins.Art.Backgrounds;

/// <summary>The coats that a background is built up from. Each covers the whole square.</summary>
static class Surface
{
    public const float Side = 1600;
    public const float Middle = Side / 2;

    /// <summary>White for a positive amount and black for a negative one, as faint as the amount is small.</summary>
    public static Color Shade(float amount) => (amount > 0 ? Color.White : Color.Black).WithAlpha(Math.Abs(amount));

    extension(Random random)
    {
        public float Between(float from, float to) => float.Lerp(from, to, random.NextSingle());
    }

    extension(SKCanvas canvas)
    {
        /// <summary>Darkens the edges, as if one lamp hung over the table.</summary>
        public void Vignette(float depth = 0.5f) => canvas.Shading((x, y) =>
            -depth * Math.Min(1, (x * x + (y + 0.08f) * (y + 0.08f)) * 0.56f));

        /// <summary>Soft light and shade, given as a <see cref="Shade"/> amount for each x and y from -1 to 1.</summary>
        public void Shading(Func<float, float, float> amount, int samples = 96)
        {
            using var map = new SKBitmap(samples, samples);
            var pixels = new SKColor[samples * samples];
            for (int i = 0; i < pixels.Length; i++)
                pixels[i] = Shade(amount((i % samples + 0.5f) * 2 / samples - 1, (i / samples + 0.5f) * 2 / samples - 1));
            map.Pixels = pixels;
            using var image = SKImage.FromBitmap(map);
            canvas.DrawImage(image, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
        }

        /// <summary>Repeats a tile outwards from the middle.</summary>
        public void Tile(float width, float height, Action<SKCanvas> painter)
        {
            // A tile of whole pixels, copied one to one, is quick and cannot beat against the screen's grid.
            float scaleX = canvas.TotalMatrix.ScaleX, scaleY = canvas.TotalMatrix.ScaleY;
            using var tile = Sprite.Paint("tile", width, height, painter)
                .Rasterize(Math.Max(1, (int)MathF.Round(width * scaleX)), Math.Max(1, (int)MathF.Round(height * scaleY)));
            var placing = SKMatrix.CreateScale(1 / scaleX, 1 / scaleY)
                .PreConcat(SKMatrix.CreateTranslation(MathF.Round(Middle * scaleX), MathF.Round(Middle * scaleY)));
            using var shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, placing);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, Side, Side, paint);
        }

        /// <summary>Flecks of light and dark over a square of this size: the nap of a cloth or the grit of a stone.</summary>
        public void Grain(float size, int flecks, float strength, float weave = 0)
        {
            var random = new Random(flecks);
            using var map = new SKBitmap(flecks, flecks);
            var pixels = new SKColor[flecks * flecks];
            for (int i = 0; i < pixels.Length; i++)
            {
                // Every other fleck stands a little proud, like the crossings of a plain weave.
                float amount = random.Between(-1, 1) + ((i + i / flecks) % 2 == 0 ? weave : -weave);
                pixels[i] = Shade(strength * (amount > 0 ? amount * 0.4f : amount));
            }
            map.Pixels = pixels;
            using var image = SKImage.FromBitmap(map);
            canvas.DrawImage(image, SKRect.Create(size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }
}
