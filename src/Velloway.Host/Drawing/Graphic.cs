using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>A component that draws in its node's rectangle, under the node's children.</summary>
public abstract class Graphic : Component
{
    SKColorFilter? filter;
    Color filterColor;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Covers the whole window instead of its node, even the margins beside a locked screen: for backdrops.</summary>
    public bool FillsWindow { get; init; }

    /// <summary>
    /// Whether it draws small pieces scattered about, such as sparks, and tells each one to <see cref="DrawContext.Piece"/>
    /// as it draws it. A frame then draws again round each piece that changed, and not over all the space between them.
    /// </summary>
    protected internal virtual bool Scatters => false;

    /// <summary>Runs only in frames that are drawn, so it must not change the game. Call <see cref="Node.Redraw"/> to get one.</summary>
    protected internal abstract void Draw(in DrawContext context);

    protected internal override void OnDestroy() => filter?.Dispose();

    /// <summary>Sets a property that changes how this looks, and says whether it was different.</summary>
    protected bool Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;
        property = value;
        Owner?.Redraw();
        return true;
    }

    /// <summary>The context's paint, set to multiply an image or a gradient by a colour.</summary>
    protected SKPaint Tinting(in DrawContext context, Color tint)
    {
        var paint = context.PaintWith(Color.White.WithAlpha(tint.A));
        tint = tint.WithAlpha(1);
        if (tint == Color.White)
            return paint;
        if (filter is null || tint != filterColor)
        {
            filter?.Dispose();
            (filter, filterColor) = (SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate), tint);
        }
        paint.ColorFilter = filter;
        return paint;
    }
}
