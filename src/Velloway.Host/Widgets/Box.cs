using SkiaSharp;

namespace Velloway.Host.Widgets;

/// <summary>A soft shadow. <paramref name="Drop"/> is how far down it falls.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);

/// <summary>A rounded rectangle, with an optional sheen, outline and shadow. It is sharp at any size.</summary>
public class Box : Graphic
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Round = float.MaxValue;

    SKShader? sheen;
    (float Top, float Bottom, float Strength) sheenKey;

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>How much darker its bottom is than its top, from 0 to 1.</summary>
    public float Sheen { get; set => Change(ref field, value); }

    /// <summary>Draws only the outline.</summary>
    public bool IsHollow { get; set => Change(ref field, value); }

    /// <summary>The outline's colour, where it differs from the box's own.</summary>
    public Color? Outline { get; set => Change(ref field, value); }

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Shadow Shadow { get; set => Change(ref field, value); }

    protected internal override void Draw(in DrawContext context)
    {
        var (canvas, area) = (context.Canvas, context.Area);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        float radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        var faded = context.Tint.WithAlpha(context.Tint.A * Alpha);

        if (Shadow.Color.A > 0)
        {
            var shadow = area with { Top = area.Top + Shadow.Drop, Bottom = area.Bottom + Shadow.Drop };
            var color = Shadow.Color * faded;
            if (Shadow.Blur > 0)
                ShadowPatch.Draw(canvas, shadow, radius, Shadow.Blur, MathF.Max(MathF.Abs(context.PixelScale.X), MathF.Abs(context.PixelScale.Y)), context.PaintWith(color));
            else
                canvas.DrawRoundRect(shadow, radius, radius, context.PaintWith(color));
        }
        if (!IsHollow)
        {
            var paint = Sheen > 0 ? Tinting(context, Color * context.Tint) : context.PaintWith(Color * context.Tint);
            paint.Shader = Sheen > 0 ? SheenOver(area) : null;
            paint.IsAntialias = !FillsWindow;
            canvas.DrawRoundRect(area, radius, radius, paint);
        }
        if (OutlineWidth > 0)
        {
            var paint = context.PaintWith(Outline * faded ?? Color * context.Tint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = OutlineWidth;
            float inset = OutlineWidth / 2;
            canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), radius - inset, radius - inset, paint);
        }
    }

    SKShader SheenOver(SKRect area)
    {
        if (sheen is not null && sheenKey == (area.Top, area.Bottom, Sheen))
            return sheen;
        sheen?.Dispose();
        sheenKey = (area.Top, area.Bottom, Sheen);
        return sheen = SKShader.CreateLinearGradient(
            new(0, area.Top), new(0, area.Bottom), [(SKColor)Color.White, Color.White.Darker(Sheen)], SKShaderTileMode.Clamp);
    }
}
