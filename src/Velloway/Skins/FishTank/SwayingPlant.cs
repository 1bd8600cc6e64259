using SkiaSharp;

namespace Velloway.Skins.FishTank;

/// <summary>
/// A plant leaning by <see cref="Lean"/> degrees about its bottom centre. Turned pixels are the dearest to draw, so the
/// leaning plant is drawn into pixels of its own only when it has leant a little further, and copied straight in between.
/// </summary>
public sealed class SwayingPlant(Sprite sprite) : Graphic
{
    /// <summary>How far the plant must lean before it is drawn again; at the tip of a tall plant this is about a pixel.</summary>
    const float LeanStep = 0.1f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKSurface? surface;
    SKSizeI surfaceSize;
    float drawnLean = float.NaN;
    SKImage? drawnFrom;

    public Sprite Sprite => sprite;

    /// <summary>Anticlockwise, in degrees.</summary>
    public float Lean { get; set => Change(ref field, value); }

    /// <summary>The furthest it is ever leant, which sets the room kept around it.</summary>
    public float MostLean { get; init; } = 3;

    protected override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        // Its own rectangle rather than the context's, which covers the window for a graphic that may reach into the margins.
        var rect = Node.Rect;
        var area = new SKRect(rect.Left, -rect.Top, rect.Right, -rect.Bottom);
        var placed = canvas.TotalMatrix.MapRect(area);
        if (context.RoughImage(sprite, area.Width) is not { } image || placed.Width < 1 || placed.Height < 1)
            return;
        int room = (int)MathF.Ceiling(MathF.Max(placed.Width, placed.Height) * MathF.Sin(float.DegreesToRadians(MostLean))) + 2;
        var size = new SKSizeI((int)MathF.Ceiling(placed.Width) + 2 * room, (int)MathF.Ceiling(placed.Height) + 2 * room);
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            (surface, surfaceSize, drawnLean) = (context.NewSurface(size), size, float.NaN);
        }
        if (!(MathF.Abs(Lean - drawnLean) < LeanStep) || image != drawnFrom)
        {
            var own = surface.Canvas;
            own.Clear();
            int saved = own.Save();
            own.Translate(size.Width / 2f, size.Height - room);
            own.RotateDegrees(-Lean);
            own.DrawImage(image, SKRect.Create(-placed.Width / 2, -placed.Height, placed.Width, placed.Height), Smooth);
            own.RestoreToCount(saved);
            (drawnLean, drawnFrom) = (Lean, image);
        }
        int restore = canvas.Save();
        canvas.ResetMatrix();
        var paint = context.PaintWith(Color.White.WithAlpha(Color.A * context.Tint.A));
        canvas.DrawSurface(surface, MathF.Round(placed.MidX - size.Width / 2f), MathF.Round(placed.Bottom + room - size.Height), paint);
        canvas.RestoreToCount(restore);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        surface?.Dispose();
        surface = null;
    }
}
