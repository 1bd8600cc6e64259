using SkiaSharp;

namespace Velloway.Skins.Art;

/// <summary>The colours, figures and repeats that card backs and backgrounds share. Figures are centred on the origin.</summary>
static class Ornament
{
    public static readonly Color Ivory = Color.Hex(0xFFFDF8);
    public static readonly Color Gold = Color.Hex(0xE8C06A);

    /// <summary>Polished brass, lit from the top left, for a figure that reaches this far from the origin.</summary>
    public static Ink Brass(float reach) =>
        Ink.Linear(-reach, -reach, reach, reach, Color.Hex(0xFFF0BE), Gold, Color.Hex(0xF4D68A), Color.Hex(0xBE8A32));

    /// <summary>A circle whose radius swells and shrinks <paramref name="lobes"/> times, as an engraver's lathe cuts it.</summary>
    public static SKPath Rosette(float radius, float swell, int lobes, float phase = 0, float stretch = 1)
    {
        int steps = lobes * 16;
        return Sketch.Polygon(Enumerable.Range(0, steps).Select(step =>
        {
            float angle = step * MathF.Tau / steps;
            float reach = radius + swell * MathF.Cos(lobes * angle + phase * MathF.Tau);
            return new Vector2(MathF.Sin(angle), -MathF.Cos(angle) * stretch) * reach;
        }));
    }

    public static SKPath Lozenge(float halfWidth, float halfHeight) =>
        Sketch.Polygon([new(0, -halfHeight), new(halfWidth, 0), new(0, halfHeight), new(-halfWidth, 0)]);

    /// <summary>A leaf that grows straight up from the origin.</summary>
    public static SKPath Leaf(float length, float width) =>
        Sketch.Path($"M0 0C{width} {-length * 0.3f} {width * 0.6f} {-length * 0.7f} 0 {-length}"
            + $"C{-width * 0.6f} {-length * 0.7f} {-width} {-length * 0.3f} 0 0Z");

    extension(SKCanvas canvas)
    {
        /// <summary>Repeats a figure at even turns about the origin.</summary>
        public void Around(int count, Action figure, float firstAngle = 0)
        {
            for (int i = 0; i < count; i++)
            {
                using var turned = canvas.At(0, 0, firstAngle + i * 360f / count);
                figure();
            }
        }

        /// <summary>Draws a figure and its mirror image, left and right of the origin.</summary>
        public void BothSides(Action half)
        {
            half();
            using var mirrored = canvas.At(0, 0, mirrored: true);
            half();
        }

        /// <summary>A star cut like a compass rose: each point has a lit side and a shaded one.</summary>
        public void FacetedStar(int points, float outerRadius, float innerRadius, float firstAngle = 0)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / points);
            var valley = new Vector2(sin, -cos) * innerRadius;
            canvas.Around(points, () =>
            {
                canvas.Fill(Sketch.Polygon([default, new(0, -outerRadius), valley]), Color.Hex(0xC8943A));
                canvas.Fill(Sketch.Polygon([default, new(0, -outerRadius), valley with { X = -valley.X }]), Color.Hex(0xFFEDB4));
            }, firstAngle);
        }
    }
}
