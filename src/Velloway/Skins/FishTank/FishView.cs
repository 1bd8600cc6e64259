using SkiaSharp;
using Velloway.Skins.FishTank.Art;

namespace Velloway.Skins.FishTank;

/// <summary>
/// A fish drawn from its parts, its tail, top fin and side fin swinging about their joints. The parts' pixels are made once
/// per size band, so a fish that comes nearer or turns costs nothing but the drawing.
/// </summary>
public sealed class FishView(FishKind kind) : Graphic
{
    /// <summary>The size of the fish in one piece, in the units its parts are drawn in.</summary>
    public static readonly Vector2 Frame = new(320, 260);

    const float BeatsPerSecond = 1.1f;
    const float FastestBeat = 6;
    const float TailSwing = 15;
    const float TopFinSwing = 5;
    const float SideFinSwing = 25;

    // The fins follow the tail a little late, and the side fin paddles at its own pace, so the beat never looks mechanical.
    const float TopFinLag = 0.7f;
    const float SideFinPace = 0.63f;

    // The phase wraps after a hundred beats: a whole number of side-fin strokes too, so the wrap never shows.
    const float PhaseWrap = MathF.Tau * 100;

    // The parts' pixels are at most twice the size they are drawn at, where plain filtering is sharp and much cheaper.
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    float phase = Rng.Range(0, MathF.Tau);

    public FishKind Kind => kind;

    /// <summary>How fast the fins beat: 1 is the pace of a fish idling along.</summary>
    public float SpeedAnimation { get; set; }

    /// <summary>Where the fins are in their beat, in radians.</summary>
    public float Phase => phase;

    /// <summary>Blends the fish into the water behind it; none draws it as painted.</summary>
    public SKColorFilter? Haze { get; set => Change(ref field, value); }

    protected override void OnFrame()
    {
        float beat = Math.Clamp(SpeedAnimation, 0, FastestBeat);
        if (beat <= 0)
            return;
        phase = (phase + GameTime.Delta * BeatsPerSecond * MathF.Tau * beat) % PhaseWrap;
        Node.Redraw();
    }

    protected override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        var paint = context.PaintWith(Color.White.WithAlpha(Color.A * context.Tint.A));
        paint.ColorFilter = Haze;
        float swing = MathF.Sin(phase);
        DrawPart(context, paint, kind.Tail, swing * TailSwing);
        DrawPart(context, paint, kind.TopFin, MathF.Sin(phase - TopFinLag) * TopFinSwing);
        if (context.RoughImage(kind.Body, kind.Body.Size.X) is { } body)
            canvas.DrawImage(body, Centred(Vector2.Zero, kind.Body.Size), Smooth, paint);
        DrawPart(context, paint, kind.SideFin, MathF.Sin(phase * SideFinPace) * SideFinSwing);
        paint.ColorFilter = null;
    }

    static void DrawPart(in DrawContext context, SKPaint paint, Fin fin, float angle)
    {
        if (context.RoughImage(fin.Sprite, fin.Sprite.Size.X) is not { } image)
            return;
        var canvas = context.Canvas;
        int saved = canvas.Save();
        canvas.Translate(fin.Joint.X, -fin.Joint.Y);
        canvas.RotateDegrees(angle);
        canvas.DrawImage(image, Centred(Vector2.Zero, fin.Sprite.Size), Smooth, paint);
        canvas.RestoreToCount(saved);
    }

    static SKRect Centred(Vector2 centre, Vector2 size) => SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
}
