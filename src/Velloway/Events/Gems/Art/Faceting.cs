/*
 * Paints stones as rings of flat polygons, each shaded by how far it faces a fixed light. The
 * public methods turn a cut or a free shape into a girdle of corners, a centre and a radius, and
 * hand these to Carve. Carve works inwards ring by ring to the flat table in the middle, then adds
 * the bands and the polish on top. Tinted picks each facet's colour from its light, its number and
 * its place, according to the stone's figure.
 */
using SkiaSharp;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art;

/// <summary>Cuts shapes into facets, lit from the top left.</summary>
static class Faceting
{
    /// <summary>A stone smaller than this gets one ring of facets; a second would only blur it.</summary>
    const float FineRadius = 15;

    /// <summary>
    /// A unit vector pointing up and left, as y grows downwards. Its length of 1 keeps the dot
    /// product with a normalised direction between -1 and 1.
    /// </summary>
    static readonly Vector2 Light = new(-0.6f, -0.8f);
    /// <summary>
    /// Order matters: the rainbow figure walks through these by position, while the shimmer figure
    /// cycles through them by facet number.
    /// </summary>
    static readonly uint[] Spectrum = [0xFF4F6D, 0xFF9A2E, 0xFFE53B, 0x3FE57A, 0x22C9F0, 0x5C6CFF, 0xD45CFF];

    extension(SKCanvas canvas)
    {
        public void Gem(Cut cut, Tone stone, float x, float y, float radius)
        {
            var girdle = cut.At(x, y, radius);
            Carve(canvas, Polygon(girdle), girdle, new(x, y), radius, stone, cut.Stepped);
        }

        /// <summary>A gem in a metal bezel.</summary>
        public void Mounted(Cut cut, Tone stone, float x, float y, float radius, Tone? metal = null)
        {
            // The bezel goes first and the stone covers its middle. The fixed 1.8 keeps the rim
            // visible on small stones: radius 5 asks for 7.5, radius 20 for 24.6.
            canvas.Solid(Polygon(cut.At(x, y, radius * 1.14f + 1.8f)), metal ?? Tone.Gold);
            canvas.Gem(cut, stone, x, y, radius);
        }

        /// <summary>Any plump shape, carved from a stone.</summary>
        public void Carved(SKPath shape, Tone stone, int corners = 10)
        {
            var bounds = shape.TightBounds;
            var centre = new Vector2(bounds.MidX, bounds.MidY);
            // Forcing the path closed counts the closing edge in the length, so corners are spread
            // all the way round. Only the first contour is measured.
            using var measure = new SKPathMeasure(shape, forceClosed: true);
            // Straight edges between points on a curve would cut inside it, so the corners are
            // pushed out to 1.1 times their distance from the centre; Carve's clip trims the
            // excess.
            var girdle = Enumerable.Range(0, corners)
                .Select(i => measure.GetPosition(measure.Length * i / corners))
                .Select(point => Vector2.Lerp(centre, new(point.X, point.Y), 1.1f));
            // The radius is the mean of half the width and half the height: bounds of 60 by 40
            // give 25.
            Carve(canvas, shape, [.. girdle], centre, (bounds.Width + bounds.Height) / 4, stone, stepped: false);
        }

        public void Carved(string pathData, Tone stone, int corners = 10) => canvas.Carved(Sketch.Path(pathData), stone, corners);
    }

    /// <summary>
    /// Expects the girdle's corners in order around the centre, as neighbours in the array become
    /// the edges of facets.
    /// </summary>
    static void Carve(SKCanvas canvas, SKPath shape, Vector2[] girdle, Vector2 centre, float radius, Tone stone, bool stepped)
    {
        canvas.Stroke(shape, stone.Edge, Math.Min(Enamel.Outline, 1 + radius * 0.14f));
        canvas.Fill(shape, stone.Mid);
        // Holds the clip until the method ends, so facets, bands and polish all stay within the
        // shape.
        using var inside = canvas.Inside(shape);
        bool fine = radius >= FineRadius;

        // Each ring of facets leans less than the one outside it, and so takes less of the light and the shade.
        (float Shrink, float Lean)[] rings = fine ? [(0.8f, 0.9f), (0.7f, 0.6f)] : [(0.58f, 0.85f)];
        // Shrinking compounds from ring to ring: two rings leave a stepped stone's table at 0.8 ×
        // 0.7 = 0.56 of the girdle, close to the 0.58 of a single ring.
        var outer = girdle;
        foreach (var (shrink, lean) in rings)
        {
            // A stepped cut keeps its corners in line, which makes four-sided facets. Other cuts
            // put each new corner at the middle of an outer edge, which makes triangles. The
            // number of corners stays the same, so one index serves both rings.
            var inner = outer
                .Select((corner, i) => Vector2.Lerp(centre, stepped ? corner : (corner + Next(outer, i)) / 2, shrink))
                .ToArray();
            for (int i = 0; i < outer.Length; i++)
            {
                if (stepped)
                    Face([outer[i], Next(outer, i), Next(inner, i), inner[i]], lean, 0, i);
                else
                {
                    // Two triangles fill each step, one with its base outside and one with its
                    // base inside. Their opposite lifts keep neighbours distinct even where they
                    // face the same way.
                    Face([outer[i], Next(outer, i), inner[i]], lean, -0.2f, i);
                    Face([inner[i], Next(outer, i), Next(inner, i)], lean, 0.22f, i + 2);
                }
            }
            outer = inner;
        }

        // Through the table one sees the underside, which is lit the opposite way.
        for (int i = 0; i < outer.Length; i++)
            Face([outer[i], Next(outer, i), centre], -0.36f, i % 2 == 0 ? 0.3f : -0.04f, i + 4);
        if (stone.Figure == Figure.Bands)
            Band(canvas, centre, radius);
        Polish(canvas, Polygon(outer), centre, radius, stone);

        void Face(Vector2[] corners, float lean, float lift, int index)
        {
            // The facet's middle relative to the stone's centre stands for the way it faces.
            var middle = corners.Aggregate(Vector2.Add) / corners.Length - centre;
            float light = Vector2.Dot(Vector2.Normalize(middle), Light) * lean + lift;
            var face = Polygon(corners);
            canvas.Fill(face, Tinted(stone, light, index, middle / radius));
            canvas.Stroke(face, stone.Light.WithAlpha(0.3f), fine ? 0.45f : 0.25f);
        }
    }

    static Vector2 Next(Vector2[] ring, int index) => ring[(index + 1) % ring.Length];

    static Color Tinted(Tone stone, float light, int index, Vector2 place)
    {
        var plain = stone.Under(light);
        switch (stone.Figure)
        {
            // Place is in radii from the centre. With no offset from the index, the centre gives
            // 2.7 and so entry 3, while (0.6, 0.8) gives 6.34 and the last entry; (-0.6, -0.8)
            // gives -0.94 and is clamped to the first.
            case Figure.Rainbow:
                // The spectrum sweeps across the stone, a little out of step from one facet to the next.
                int band = (int)MathF.Round(2.7f + place.X * 2.2f + place.Y * 2.9f + (index % 3 - 1) * 0.5f);
                var hue = Color.Hex(Spectrum[Math.Clamp(band, 0, Spectrum.Length - 1)]);
                return light < 0 ? Color.Lerp(hue, stone.Dark, -light * 0.55f) : hue.Lighter(light * 0.3f);
            case Figure.Shimmer:
                return Color.Lerp(plain, Color.Hex(Spectrum[index % Spectrum.Length]), 0.36f);
            // Lightens one facet number in five. As Carve numbers them, these are i = 2 and 7 in a
            // ring's first triangles, 0 and 5 in its second, and 3 and 8 on the table.
            case Figure.Fire when index % 5 == 2:
                return plain.Lighter(0.7f);
            default:
                return plain;
        }
    }

    static void Band(SKCanvas canvas, Vector2 centre, float radius)
    {
        var eye = centre + new Vector2(0.34f, 0.4f) * radius;
        // The rings reach 0.16, 0.43, 0.70, 0.97 and 1.24 radii from an off-centre eye, wide and
        // thin by turns. The outer ones overrun the stone and rely on Carve's clip.
        for (int i = 0; i < 5; i++)
        {
            var color = i % 2 == 0 ? Color.Hex(0xB98CFF, 0.6f) : Color.Hex(0x8FF0FF, 0.5f);
            float reach = radius * (0.16f + i * 0.27f);
            canvas.Stroke(Oval(eye.X, eye.Y, reach * 1.15f, reach), color, radius * (i % 2 == 0 ? 0.085f : 0.035f));
        }
    }

    static void Polish(SKCanvas canvas, SKPath table, Vector2 centre, float radius, Tone stone)
    {
        // The gradient starts 0.56 radii towards the light and has faded out just below the
        // centre; the star marks its bright end.
        var lit = centre + Light * radius * 0.56f;
        var sheen = stone.Under(0.8f);
        canvas.Fill(table, Ink.Linear(lit.X, lit.Y, centre.X, centre.Y + radius * 0.2f, sheen.WithAlpha(0.7f), sheen.WithAlpha(0)));
        canvas.Stroke(table, stone.Light.WithAlpha(0.75f), Math.Min(0.8f, radius * 0.05f));
        canvas.Fill(Star(lit.X, lit.Y, 4, radius * 0.3f, radius * 0.075f), Color.White);
    }
}
