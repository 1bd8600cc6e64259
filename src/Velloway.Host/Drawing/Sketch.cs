using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>The strokes that sprite painters are written in. They allocate, so they are not for per-frame drawing.</summary>
public static class Sketch
{
    /// <summary>A shape written as SVG path data.</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path: {data}");

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return path.Detach();
    }

    public static SKPath Box(float x, float y, float width, float height, float radius = 0)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return path.Detach();
    }

    public static SKPath Polygon(IEnumerable<Vector2> points, bool close = true)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close);
        return path.Detach();
    }

    /// <summary>A star with one point straight up.</summary>
    public static SKPath Star(float x, float y, int points, float outerRadius, float innerRadius) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outerRadius : innerRadius);
        }));

    /// <summary>The outline of a text, centred on <paramref name="x"/> and standing on <paramref name="baseline"/>.</summary>
    public static SKPath Lettering(string text, Font font, float size, float x, float baseline)
    {
        using var face = font.AtSize(size);
        return face.GetTextPath(text, new SKPoint(x - face.MeasureText(text) / 2, baseline));
    }

    extension(SKCanvas canvas)
    {
        public void Fill(SKPath shape, Ink ink)
        {
            using var paint = ink.ToPaint();
            canvas.DrawPath(shape, paint);
        }

        public void Fill(string pathData, Ink ink) => canvas.Fill(Path(pathData), ink);

        public void Stroke(SKPath shape, Ink ink, float width)
        {
            using var paint = ink.ToPaint();
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = width;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(shape, paint);
        }

        public void Stroke(string pathData, Ink ink, float width) => canvas.Stroke(Path(pathData), ink, width);

        /// <summary>Draws a sprite centred on a point, <paramref name="width"/> wide and in its own shape.</summary>
        public void Place(Sprite sprite, float x, float y, float width)
        {
            float height = width * sprite.Size.Y / sprite.Size.X;
            sprite.Draw(canvas, SKRect.Create(x - width / 2, y - height / 2, width, height));
        }

        /// <summary>Moves the origin, turns (degrees, clockwise) and scales until the result is disposed.</summary>
        public IDisposable At(float x, float y, float angle = 0, float scale = 1, bool mirrored = false)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(angle);
            canvas.Scale(mirrored ? -scale : scale, scale);
            return restore;
        }

        /// <summary>Keeps drawing inside a shape until the result is disposed.</summary>
        public IDisposable Inside(SKPath shape)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(shape, antialias: true);
            return restore;
        }
    }
}
