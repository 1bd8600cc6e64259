using SkiaSharp;
using Velloway.Ui.Art;

namespace Velloway.Goals.Daily.Art;

/// <summary>Polished things turned on a lathe about the line x = 0.</summary>
static class Polish
{
    const int Bands = 30;

    // What a mirror-bright surface shows from its left edge to its right: 0 is the outline's tone, 3 the lit one, 4 white.
    static readonly float[] Reflections =
        [1.2f, 2.3f, 1.7f, 2.9f, 4, 3.5f, 2.8f, 2.4f, 2.1f, 1.7f, 1.2f, 0.65f, 1.2f, 2.7f, 2, 0.9f];

    /// <summary>The whole of a shape, from the path data of its right half.</summary>
    public static SKPath Mirrored(string rightHalf)
    {
        var half = Sketch.Path(rightHalf);
        using var other = new SKPathBuilder();
        other.AddPath(half, SKMatrix.CreateScale(-1, 1));
        return half.Op(other.Detach(), SKPathOp.Union);
    }

    /// <summary>Nests ever narrower copies of the shape, so that its reflections bend with its profile.</summary>
    public static void Turned(this SKCanvas canvas, SKPath shape, Finish finish)
    {
        canvas.Stroke(shape, finish.Edge, 4);
        foreach (int side in new[] { 1, -1 })
        {
            using var half = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(new SKRect(0, -1000, side * 1000, 1000).Standardized);
            for (int band = Bands; band > 0; band--)
            {
                canvas.Fill(shape, Tone(finish, 0.5f + side * (band - 0.5f) / Bands / 2));
                canvas.Scale((band - 1f) / band, 1);
            }
        }
        canvas.Lip(shape, 0, 1.6f, Color.White.WithAlpha(0.45f));
        canvas.Lip(shape, 0, -2.2f, finish.Edge.WithAlpha(0.25f));
    }

    static Color Tone(Finish finish, float across)
    {
        float place = across * (Reflections.Length - 1);
        float level = float.Lerp(Reflections[(int)place], Reflections[(int)place + 1], place % 1);
        ReadOnlySpan<Color> ramp = [finish.Edge, finish.Dark, finish.Mid, finish.Light, Color.White, Color.White];
        return Color.Lerp(ramp[(int)level], ramp[(int)level + 1], level % 1);
    }
}
