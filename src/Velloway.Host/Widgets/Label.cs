using SkiaSharp;

namespace Velloway.Host.Widgets;

/// <summary>
/// Text that wraps to its node's width and shrinks when it would not fit. <c>&lt;sprite name="NAME"&gt;</c> shows the asset
/// at <c>inline/NAME</c> as a letter.
/// </summary>
public class Label(string text = "") : Graphic, IMeasurable
{
    public const string InlineSpritePrefix = "inline/";

    const float ShrinkStep = 0.95f;

    TextRun? run;
    TextBlock? block;
    Vector2 blockFrame;

    public string Text { get; set => Retype(ref field, value ?? ""); } = text;

    public Font Font { get; set => Retype(ref field, value); } = Font.Regular;

    /// <summary>The largest size it is shown at.</summary>
    public float FontSize { get; set => Retype(ref field, value); } = 40;

    /// <summary>The share of <see cref="FontSize"/> that it may shrink to.</summary>
    public float MinScale { get; set => Retype(ref field, value); } = 0.6f;

    public bool Wraps { get; set => Retype(ref field, value); } = true;

    /// <summary>Where the text lies in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Retype(ref field, value); } = Anchor.Center;

    /// <summary>A hard shadow under the letters; its blur is not used.</summary>
    public Shadow Shadow { get; set => Change(ref field, value); }

    /// <summary>The size it is shown at after shrinking.</summary>
    public float FittedSize => Block.FontSize;

    /// <summary>Whether it is too large for its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(FittedSize);

    TextRun Letters => run ??= new TextRun(Text, Font);

    TextBlock Block
    {
        get
        {
            if (block is not null && blockFrame == Node.Size)
                return block;
            float size = FontSize;
            while (size > FontSize * MinScale && !Fits(size))
                size = MathF.Max(size * ShrinkStep, FontSize * MinScale);
            block?.Dispose();
            blockFrame = Node.Size;
            return block = new TextBlock(Letters, size, Node.Size, Align, Wraps);
        }
    }

    public float MeasureWidth() => Letters.Measure(FontSize, float.PositiveInfinity).X;

    public float MeasureHeight(float width) => Letters.Measure(FontSize, Wraps ? width : float.PositiveInfinity).Y;

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        block?.Dispose();
        block = null;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var (canvas, area) = (context.Canvas, context.Area);
        var color = Color * context.Tint;
        if (Block.Glyphs is { } glyphs)
        {
            if (Shadow.Color.A > 0)
                canvas.DrawText(glyphs, area.Left, area.Top + Shadow.Drop, context.PaintWith(Shadow.Color.WithAlpha(Shadow.Color.A * color.A)));
            canvas.DrawText(glyphs, area.Left, area.Top, context.PaintWith(color));
        }
        canvas.Translate(area.Left, area.Top);
        foreach (var (sprite, place) in Block.Icons)
        {
            if (context.RoughImage(sprite, place.Width) is { } image)
                canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), Tinting(context, context.Tint.WithAlpha(color.A)));
        }
    }

    bool Fits(float size)
    {
        var needed = Letters.Measure(size, Wraps ? Node.Width : float.PositiveInfinity);
        // A single line may stand in a rectangle that leaves no room for the gap between lines.
        return needed.X <= Node.Width + TextRun.Slack && needed.Y - size * (TextRun.LineHeight - 1) <= Node.Height + TextRun.Slack;
    }

    void Retype<T>(ref T property, T value)
    {
        if (!Change(ref property, value))
            return;
        block?.Dispose();
        (run, block) = (null, null);
        Owner?.ContentChanged();
    }
}
