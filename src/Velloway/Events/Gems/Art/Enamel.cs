/*
 * Draws metal, enamel, wire and pearls on a Skia canvas by laying strokes and gradient fills over
 * one another, each covering part of the last. Solid and Rod are the base for most metalwork, and
 * both take either a path or path data. BothSides and Around draw nothing themselves: they rerun a
 * drawing action under a changed canvas transform. The two private helpers supply the
 * corner-to-corner gradient and the offset clips from which Solid makes its shade and gleam.
 */
using SkiaSharp;
using static Velloway.Events.Gems.Art.Tone;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art;

/// <summary>Everything that is not a cut stone: metal, enamel and wire, lit from the top left.</summary>
static class Enamel
{
    /// <summary>
    /// The widest outline that Solid and Ball give a shape; smaller shapes get a thinner one.
    /// </summary>
    public const float Outline = 2.8f;

    /// <summary>The union of some circles.</summary>
    public static SKPath Cloud(params (float X, float Y, float Radius)[] puffs) =>
        puffs.Select(puff => Circle(puff.X, puff.Y, puff.Radius)).Aggregate((a, b) => a.Op(b, SKPathOp.Union));

    /// <summary>
    /// Solid needs its steps in this order: the fill hides the inner half of the edge stroke, and
    /// shade and gleam then lie on the fill.
    /// </summary>
    extension(SKCanvas canvas)
    {
        /// <summary>An outlined, rounded body with a gleam along its lit edge and shade along the other.</summary>
        public void Solid(SKPath shape, Tone tone)
        {
            var box = shape.TightBounds;
            // A tenth of the shorter side, kept within 0.7 to 4. A 70 by 7 bar gets depth 0.7 and
            // an outline of 1.9; from a shorter side of 16 upwards the outline stays at 2.8.
            float depth = Math.Clamp(Math.Min(box.Width, box.Height) * 0.1f, 0.7f, 4);
            canvas.Stroke(shape, tone.Edge, Math.Min(Outline, 1.2f + depth));
            canvas.Fill(shape, Diagonal(box, tone.Under(0.65f), tone.Mid, tone.Under(-0.4f)));
            using (canvas.Inside(shape))
            {
                // Cutting away the shape moved up and left leaves a dark band along the lower
                // right edge.
                ClipShifted(canvas, shape, -depth, SKClipOperation.Difference);
                canvas.Fill(shape, tone.Dark.WithAlpha(0.42f));
            }
            // A second scope is needed because the shade's clip would otherwise still apply and
            // hide the gleam.
            using (canvas.Inside(shape))
            {
                // What remains is the strip between two copies moved down and right, by 0.4 and
                // 0.9 of the depth, so the gleam runs just inside the upper left edge.
                ClipShifted(canvas, shape, depth * 0.4f, SKClipOperation.Intersect);
                ClipShifted(canvas, shape, depth * 0.9f, SKClipOperation.Difference);
                canvas.Fill(shape, Diagonal(box, Color.White.WithAlpha(0.9f), tone.Light.WithAlpha(0)));
            }
        }

        public void Solid(string pathData, Tone tone) => canvas.Solid(Sketch.Path(pathData), tone);

        /// <summary>A round wire, stem or handle along a line.</summary>
        public void Rod(SKPath line, Tone tone, float width)
        {
            // Each stroke is narrower than the last. The middle tone is 0.7 of the width and moves
            // by about 0.14 of it, so it reaches 0.35 + 0.14 = 0.49 from the line and stays within
            // the body's 0.5.
            canvas.Stroke(line, tone.Edge, width + Outline * 0.85f);
            canvas.Stroke(line, tone.Under(-0.55f), width);
            using (canvas.At(-width * 0.09f, -width * 0.11f))
                canvas.Stroke(line, tone.Mid, width * 0.7f);
            using (canvas.At(-width * 0.16f, -width * 0.2f))
                canvas.Stroke(line, tone.Light, width * 0.24f);
        }

        public void Rod(string pathData, Tone tone, float width) => canvas.Rod(Sketch.Path(pathData), tone, width);

        public void Ball(float x, float y, float radius, Tone tone)
        {
            var ball = Circle(x, y, radius);
            canvas.Stroke(ball, tone.Edge, Math.Min(Outline, 1 + radius * 0.2f));
            // The gradient's centre lies about 0.53 of the radius up and left, so the far rim is
            // 1.53 radii away and comes out almost fully dark at 1.55.
            canvas.Fill(ball, Ink.Radial(x - radius * 0.35f, y - radius * 0.4f, radius * 1.55f, tone.Light, tone.Mid, tone.Dark));
            canvas.Fill(Circle(x - radius * 0.36f, y - radius * 0.42f, radius * 0.2f), Color.White);
        }

        public void Pearl(float x, float y, float radius) => canvas.Ball(x, y, radius, Cream);

        /// <summary>A streak of reflected light on glass.</summary>
        public void Gleam(string pathData, float width = 3) => canvas.Stroke(pathData, Color.White.WithAlpha(0.75f), width);

        public void Twinkle(float x, float y, float radius)
        {
            canvas.Fill(Circle(x, y, radius), Ink.Radial(x, y, radius, Gold.Light.WithAlpha(0.8f), Gold.Light.WithAlpha(0)));
            var star = Star(x, y, 4, radius, radius * 0.22f);
            canvas.Stroke(star, Gold.Under(-0.3f), Math.Min(1, radius * 0.12f));
            canvas.Fill(star, Color.White);
        }

        /// <summary>Draws the right half of something, and its mirror image.</summary>
        public void BothSides(Action half)
        {
            using (canvas.At(0, 0, mirrored: true))
                half();
            half();
        }

        /// <summary>Draws something several times, turned evenly about the origin.</summary>
        public void Around(int count, Action part, float firstAngle = 0)
        {
            // Each turn has its own scope, so angles don't add up. A count of 16 gives steps of
            // 22.5 degrees; a count of zero draws nothing.
            for (int i = 0; i < count; i++)
                using (canvas.At(0, 0, firstAngle + i * 360f / count))
                    part();
        }
    }

    static Ink Diagonal(SKRect box, params Color[] colors) => Ink.Linear(box.Left, box.Top, box.Right, box.Bottom, colors);

    /// <summary>
    /// Moves the canvas only while the clip is set, so later drawing is not displaced. The clip
    /// itself outlives the call, so callers wrap it in a scope that ends it.
    /// </summary>
    static void ClipShifted(SKCanvas canvas, SKPath shape, float shift, SKClipOperation operation)
    {
        canvas.Translate(shift, shift);
        canvas.ClipPath(shape, operation, antialias: true);
        canvas.Translate(-shift, -shift);
    }
}
