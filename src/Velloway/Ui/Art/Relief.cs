using SkiaSharp;

namespace Velloway.Ui.Art;

/// <summary>The strokes that give illustrations their shared outline, bevel and shine. Sized for a picture 100 across.</summary>
public static class Relief
{
    public const float Outline = 2;

    extension(SKCanvas canvas)
    {
        /// <summary>A raised shape: outlined, shaded, with a lit upper edge and a dark lower one.</summary>
        public void Solid(SKPath shape, Finish finish, float outline = Outline)
        {
            canvas.Stroke(shape, finish.Edge, outline * 2);
            canvas.Fill(shape, finish.Across(shape.TightBounds));
            canvas.Lip(shape, outline * 0.45f, outline * 0.8f, Color.White.WithAlpha(0.5f));
            canvas.Lip(shape, outline * -0.5f, outline * -1.1f, finish.Edge.WithAlpha(0.22f));
        }

        public void Solid(string shape, Finish finish, float outline = Outline) =>
            canvas.Solid(Sketch.Path(shape), finish, outline);

        /// <summary>A shape sunk into what is under it.</summary>
        public void Hollow(SKPath shape, Finish finish)
        {
            canvas.Stroke(shape, finish.Edge.WithAlpha(0.7f), 1.8f);
            canvas.Fill(shape, finish.Across(shape.TightBounds));
            canvas.Lip(shape, 0.8f, 2, finish.Edge.WithAlpha(0.25f));
        }

        /// <summary>A round bar bent along a line.</summary>
        public void Tube(string line, Finish finish, float width, float outline = Outline)
        {
            var path = Sketch.Path(line);
            canvas.Stroke(path, finish.Edge, width + outline * 2);
            canvas.Stroke(path, finish.Dark, width);
            using (canvas.At(width * -0.07f, width * -0.1f))
                canvas.Stroke(path, finish.Mid, width * 0.72f);
            using (canvas.At(width * -0.14f, width * -0.18f))
                canvas.Stroke(path, finish.Light, width * 0.26f);
        }

        /// <summary>The strip along a shape's edge that a copy of it, shifted by this much, leaves uncovered.</summary>
        public void Lip(SKPath shape, float shiftX, float shiftY, Ink ink)
        {
            using var shifted = canvas.At(shiftX, shiftY);
            canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
            canvas.Translate(-shiftX, -shiftY);
            canvas.Fill(shape, ink);
        }

        public void Shine(string line, float width = 3) => canvas.Stroke(line, Color.White.WithAlpha(0.75f), width);

        public void Bead(float x, float y, float radius, Finish finish, float outline = 1.2f)
        {
            canvas.Fill(Sketch.Circle(x, y, radius + outline), finish.Edge);
            var lit = Ink.Radial(x - radius * 0.35f, y - radius * 0.4f, radius * 1.5f, finish.Light, finish.Mid, finish.Dark);
            canvas.Fill(Sketch.Circle(x, y, radius), lit);
            canvas.Fill(Sketch.Circle(x - radius * 0.32f, y - radius * 0.38f, radius * 0.22f), Color.White.WithAlpha(0.85f));
        }

        /// <summary>A five-pointed star, ridged along each point.</summary>
        public void CutStar(float x, float y, float radius, Finish finish, float outline = Outline)
        {
            var star = Sketch.Star(0, 0, 5, radius, radius * 0.52f);
            using var centre = canvas.At(x, y);
            canvas.Stroke(star, finish.Edge, outline * 3);
            canvas.Stroke(star, Ink.Linear(0, -radius, 0, radius, finish.Light, finish.Mid), outline);
            canvas.Fill(star, Ink.Linear(0, -radius, 0, radius, finish.Light, finish.Light, finish.Mid));
            var facet = Sketch.Polygon([Vector2.Zero, new(0, -radius), new Vector2(0.306f, -0.421f) * radius]);
            foreach (var (point, shade) in new[] { 0.2f, 0.65f, 0.9f, 0.55f, 0f }.Index())
                using (canvas.At(0, 0, point * 72))
                    canvas.Fill(facet, Color.Lerp(finish.Mid, finish.Dark, shade));
        }

        /// <summary>A four-pointed glint, edged so that it shows on ivory too.</summary>
        public void Twinkle(float x, float y, float radius)
        {
            using var centre = canvas.At(x, y, 0, radius / 50);
            canvas.Stroke(Glints.SparkleShape, Finish.Brass.Dark, 100 / radius);
            canvas.Fill(Glints.SparkleShape, Ink.Radial(0, 0, 40, Color.White, Finish.Brass.Light));
        }

        /// <summary>Repeats a drawing at even turns about a point, which is its origin.</summary>
        public void Around(float x, float y, int count, Action<int> draw)
        {
            for (int i = 0; i < count; i++)
                using (canvas.At(x, y, i * 360f / count))
                    draw(i);
        }
    }
}
