using SkiaSharp;
using Velloway.Skins.Art;

namespace Velloway.Table.Faces;

/// <summary>
/// The shadow under a card's picture, on the picture's own node, drawn before it: it turns, swells and shakes with the
/// card. A shadow is soft, so pixels of a nearby size do, and they are shared by every card.
/// </summary>
public sealed class CardShadow : Graphic
{
    // How far inside the face's edge its art is surely opaque: past the rounded corners, and a little more.
    const float SolidInset = CardShape.Radius + 2;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Draws every shadow whole, the middle that a face hides too: what the frame is compared with.</summary>
    internal static bool DrawsWhole { get; set; }

    protected override void Draw(in DrawContext context)
    {
        var area = context.Area;
        if (context.RoughImage(CardArt.RestShadow, area.Width + 2 * CardArt.Bleed) is not { } image)
            return;
        var placed = SKRect.Inflate(area, CardArt.Bleed, CardArt.Bleed);
        var paint = Tinting(context, Color * context.Tint);
        if (DrawsWhole || HiddenMiddle(context) is not { } hidden)
        {
            context.Canvas.DrawImage(image, placed, Smooth, paint);
            return;
        }
        // The face will cover the middle: only the frame around it is drawn, in four strips that meet without seams.
        paint.IsAntialias = false;
        Strip(context.Canvas, image, placed, new(placed.Left, placed.Top, placed.Right, hidden.Top), paint);
        Strip(context.Canvas, image, placed, new(placed.Left, hidden.Bottom, placed.Right, placed.Bottom), paint);
        Strip(context.Canvas, image, placed, new(placed.Left, hidden.Top, hidden.Left, hidden.Bottom), paint);
        Strip(context.Canvas, image, placed, new(hidden.Right, hidden.Top, placed.Right, hidden.Bottom), paint);
    }

    static void Strip(SKCanvas canvas, SKImage image, SKRect placed, SKRect strip, SKPaint paint)
    {
        var (x, y) = (image.Width / placed.Width, image.Height / placed.Height);
        var source = new SKRect((strip.Left - placed.Left) * x, (strip.Top - placed.Top) * y, (strip.Right - placed.Left) * x, (strip.Bottom - placed.Top) * y);
        canvas.DrawImage(image, source, strip, Smooth, paint);
    }

    /// <summary>Whether a card's picture hides all behind it: drawn whole, opaque and flat, with pixels to show.</summary>
    public static bool ShowsWhole(Picture? face, Func<Sprite, bool> hasPixels)
    {
        if (face is not { IsRunning: true, Sprite: { } sprite, FillAmount: >= 1, Fit: PictureFit.Contain } || face.Color.A < 1 || !hasPixels(sprite))
            return false;
        foreach (var component in face.Node.Components)
        {
            if (component is MeshEffect { Enabled: true })
                return false;
        }
        return true;
    }

    // Where the face on this node hides the shadow for certain.
    SKRect? HiddenMiddle(in DrawContext context)
    {
        if (context.Tint.A < 1 || Node.Get<Picture>() is not { } face || !ShowsWhole(face, context.HasPixels))
            return null;
        var sprite = face.Sprite!;
        var area = context.Area;
        float scale = MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        float inset = SolidInset * sprite.Size.X / CardShape.Width * scale;
        var (width, height) = (sprite.Size.X * scale - 2 * inset, sprite.Size.Y * scale - 2 * inset);
        return width <= 0 || height <= 0 ? null : SKRect.Create(area.MidX - width / 2, area.MidY - height / 2, width, height);
    }
}
