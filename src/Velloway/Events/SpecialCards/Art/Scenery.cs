using SkiaSharp;

namespace Velloway.Events.SpecialCards.Art;

/// <summary>The strokes that the events' scenes share.</summary>
static class Scenery
{
    static readonly Color Outline = Color.Hex(0x4A2A22);

    public static Color White(float alpha) => Color.White.WithAlpha(alpha);

    extension(SKCanvas canvas)
    {
        /// <summary>A band across the whole scene that shades from top to bottom.</summary>
        public void Band(float top, float bottom, uint from, uint to) => canvas.Fill(
            Sketch.Box(0, top, EventScene.Width, bottom - top), Ink.Linear(0, top, 0, bottom, Color.Hex(from), Color.Hex(to)));

        public void Glow(float x, float y, float radius, Color color) =>
            canvas.Fill(Sketch.Circle(x, y, radius), Ink.Radial(x, y, radius, color, color.WithAlpha(0)));

        public void Shadow(float x, float y, float width) =>
            canvas.Fill(Sketch.Oval(x, y, width / 2, width / 14), new Ink(Color.Hex(0x2A1420, 0.3f)).Blurred(4));

        /// <summary>Stands a figure on the ground, with its shadow.</summary>
        public void Stand(Sprite figure, float x, float ground, float size)
        {
            canvas.Shadow(x, ground - size * 0.04f, size * 0.76f);
            canvas.Place(figure, x, ground - size / 2, size);
        }

        /// <summary>A prop drawn like the figures: lit from the top left, and outlined.</summary>
        public void Solid(SKPath shape, uint color)
        {
            var (box, paint) = (shape.TightBounds, Color.Hex(color));
            canvas.Fill(shape,
                Ink.Linear(box.Left, box.Top, box.MidX, box.Bottom, paint.Lighter(0.22f), paint, paint.Darker(0.14f)));
            canvas.Stroke(shape, Outline, 3.5f);
        }

        public void Solid(string pathData, uint color) => canvas.Solid(Sketch.Path(pathData), color);

        public void Cloud(float x, float y, float scale)
        {
            using var placed = canvas.At(x, y, scale: scale);
            canvas.Fill("M-60 20A20 20 0 0 1 -48 -18A34 34 0 0 1 14 -28A24 24 0 0 1 48 -12A17 17 0 0 1 58 20Z",
                Ink.Linear(0, -30, 0, 20, Color.White, White(0.7f)));
        }

        /// <summary>Repeats a figure along the scene, with one of them in the middle.</summary>
        public void Across(float step, float y, Action<int> figure)
        {
            int reach = (int)(EventScene.Width / 2 / step) + 1;
            for (int i = -reach; i <= reach; i++)
            {
                using var placed = canvas.At(EventScene.Width / 2 + i * step, y);
                figure(i);
            }
        }

        /// <summary>Strews a figure between two heights, at random sizes and tilts.</summary>
        public void Strew(int count, float top, float bottom, float tilt, Action figure)
        {
            var random = new Random(count);
            for (int i = 0; i < count; i++)
            {
                float x = (i + random.NextSingle()) * EventScene.Width / count, y = float.Lerp(top, bottom, random.NextSingle());
                using var placed = canvas.At(x, y, tilt * (random.NextSingle() * 2 - 1), 0.6f + random.NextSingle() * 0.6f);
                figure();
            }
        }
    }
}
