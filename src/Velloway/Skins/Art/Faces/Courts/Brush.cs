using SkiaSharp;

namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>
/// The strokes that court figures are painted in, so that all share one outline and one light.
/// A figure's origin is between its eyes; the chin is at y = 25 and the card ends near y = 105.
/// </summary>
sealed record Brush(SKCanvas Canvas, Livery Livery)
{
    const float OutlineWidth = 0.95f;

    /// <summary>A closed shape from one half of it, which starts and ends on x = 0.</summary>
    public static SKPath Symmetric(string half)
    {
        using var path = Sketch.Path(half);
        using var reverser = new SKPathBuilder();
        reverser.ReverseAddPath(path);
        using var back = reverser.Detach();
        back.Transform(SKMatrix.CreateScale(-1, 1));
        using var whole = new SKPathBuilder();
        whole.AddPath(path);
        whole.AddPath(back, SKPathAddMode.Extend);
        whole.Close();
        return whole.Detach();
    }

    /// <summary>A path together with its mirror image.</summary>
    public static SKPath Doubled(string data)
    {
        using var path = Sketch.Path(data);
        using var both = new SKPathBuilder();
        both.AddPath(path);
        path.Transform(SKMatrix.CreateScale(-1, 1));
        both.AddPath(path);
        return both.Detach();
    }

    /// <summary>An outlined form lit from the top left; <paramref name="pattern"/> is kept inside it.</summary>
    public void Form(SKPath shape, Color color, Action? pattern = null)
    {
        var box = shape.TightBounds;
        var shade = Color.Lerp(color, color * color * Color.Hex(0xB8A8B8), 0.5f);
        Canvas.Fill(shape, Ink.Linear(box.Left, box.Top, box.Right, box.MidY, color.Lighter(0.16f), color, shade));
        if (pattern != null)
            using (Canvas.Inside(shape))
                pattern();
        Canvas.Stroke(shape, Livery.Line, OutlineWidth);
    }

    public void Form(string shape, Color color, Action? pattern = null) => Form(Sketch.Path(shape), color, pattern);

    public void Whole(string half, Color color, Action? pattern = null) => Form(Symmetric(half), color, pattern);

    public void Pair(string shape, Color color, Action? pattern = null) => Form(Doubled(shape), color, pattern);

    public void Line(string path, float width = 0.7f) => Canvas.Stroke(path, Livery.Line, width);

    public void Lines(string half, Color color, float width) => Canvas.Stroke(Doubled(half), color, width);

    /// <summary>An outlined band of even width: a hem, a shaft or a cord.</summary>
    public void Band(SKPath path, Color color, float width)
    {
        Canvas.Stroke(path, Livery.Line, width + 1.6f);
        Canvas.Stroke(path, color, width);
        Canvas.Stroke(path, color.Lighter(0.45f), width * 0.25f);
    }

    public void Band(string path, Color color, float width) => Band(Sketch.Path(path), color, width);

    /// <summary>Combs hair with dark strands and a sheen beside each.</summary>
    public void Strands(SKPath strands)
    {
        using (Canvas.At(-1.2f, -0.3f))
            Canvas.Stroke(strands, Livery.Hair.Lighter(0.4f).WithAlpha(0.7f), 0.8f);
        Canvas.Stroke(strands, Color.Lerp(Livery.Hair, Livery.Line, 0.55f), 0.65f);
    }

    public void Curl(float x, float y, float radius)
    {
        Form(Sketch.Circle(x, y, radius), Livery.Hair);
        using (Canvas.At(x, y, y * 9, radius / 5, mirrored: x < 0))
            Strands(Sketch.Path("M-3 2 C-5 -3 3 -5 3 0 C3 3 -1 3 -0.6 0"));
    }

    public void Bead(float x, float y, float radius, Color color)
    {
        using var bead = Sketch.Circle(x, y, radius);
        Canvas.Fill(bead, color);
        Canvas.Stroke(bead, Livery.Line, 0.55f);
        Canvas.Fill(Sketch.Circle(x - radius * 0.3f, y - radius * 0.35f, radius * 0.3f), Color.White.WithAlpha(0.85f));
    }

    public void Jewel(float x, float y, float radius)
    {
        Form(Sketch.Circle(x, y, radius + 1.5f), Livery.Gold);
        Bead(x, y, radius, Livery.Gem);
    }

    public void Beads(string path, int count, float radius, Color color) => Along(path, count, (x, y) => Bead(x, y, radius, color));

    /// <summary>A gold medal bearing the suit's sign.</summary>
    public void Medal(float x, float y, float radius)
    {
        Form(Sketch.Star(x, y, 12, radius + 3, radius + 0.5f), Livery.Gold);
        Form(Sketch.Circle(x, y, radius - 0.5f), Livery.Linen);
        Suits.Draw(Canvas, Livery.Suit, x, y, radius * 1.35f, Suits.ColorOf(Livery.Suit));
    }

    /// <summary>Visits evenly spaced points of a path, both ends included.</summary>
    public static void Along(string path, int count, Action<float, float> visit)
    {
        using var shape = Sketch.Path(path);
        using var measure = new SKPathMeasure(shape);
        for (int i = 0; i < count; i++)
        {
            var point = measure.GetPosition(measure.Length * i / (count - 1));
            visit(point.X, point.Y);
        }
    }
}
