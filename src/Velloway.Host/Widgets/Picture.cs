using SkiaSharp;

namespace Velloway.Host.Widgets;

public enum PictureFit
{
    /// <summary>All of the sprite, in its own shape, centred.</summary>
    Contain,

    /// <summary>All of the rectangle, with the sprite's sides cut off.</summary>
    Cover,

    Stretch,

    /// <summary>Stretched, except for the sprite's <see cref="Sprite.Border"/>.</summary>
    Sliced,
}

public enum PictureFill
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, multiplied by its <see cref="Graphic.Color"/>. Without a sprite it shows nothing.</summary>
public class Picture(Sprite? sprite = null) : Graphic
{
    // Below this share of its layer's scale, a picture is taken to be growing into view.
    const float Entering = 0.8f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    Sprite? lastShown;
    MeshPainter? meshPainter;

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>
    /// A sprite laid under the picture and reaching <see cref="UnderReach"/> units beyond the node's rectangle on every side,
    /// such as a card's shadow; it turns and swells with the picture. Where the picture shows whole and upright at its own
    /// pixels, the two are drawn from one image.
    /// </summary>
    public Sprite? Under { get; set => Change(ref field, value); }

    /// <summary>How far <see cref="Under"/> reaches beyond the node's rectangle, in the node's units.</summary>
    public float UnderReach { get; set => Change(ref field, value); }

    /// <summary>
    /// How far inside its edge the shown sprite is surely opaque, in the node's units: past rounded corners, say. Where the
    /// picture shows whole, the underlay is not drawn within, where the picture hides it. Below zero, it is drawn whole.
    /// </summary>
    public float SolidInset { get; set => Change(ref field, value); } = -1;

    /// <summary>Draws every underlay whole and on its own: what the frame is compared with.</summary>
    internal static bool DrawsUnderWhole { get; set; }

    public PictureFit Fit { get; set => Change(ref field, value); }

    public PictureFill FillMode { get; set => Change(ref field, value); }

    /// <summary>The share of the picture that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    Mesh Mesh => field ??= new();

    bool HasMeshEffect
    {
        get
        {
            for (int i = 0; i < Node.Components.Count; i++)
            {
                if (Node.Components[i] is MeshEffect { Enabled: true })
                    return true;
            }
            return false;
        }
    }

    /// <summary>Its rectangle as a mesh, after every enabled <see cref="MeshEffect"/> of its node.</summary>
    public Mesh BuildMesh()
    {
        var size = Sprite is null ? Node.Size : SizeOf(Sprite, Node.Size);
        Mesh.Reset(new Rect(Node.Rect.Center - size / 2, size), Color);
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is MeshEffect { Enabled: true } effect)
                effect.ModifyMesh(Mesh);
        }
        return Mesh;
    }

    /// <summary>Whether it hides all behind it: drawn whole, opaque and flat, with pixels to show.</summary>
    public bool ShowsWhole(Func<Sprite, bool> hasPixels)
    {
        if (!IsRunning || Sprite is not { } shown || FillAmount < 1 || Fit != PictureFit.Contain || Color.A < 1 || !hasPixels(shown))
            return false;
        return !HasMeshEffect;
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Under is { } under && DrawUnder(context, under))
            return;
        if (HasMeshEffect)
        {
            var texture = Sprite is null ? null : Pixels(context, SizeOf(Sprite, Node.Size));
            if (Sprite is null || texture is not null)
                (meshPainter ??= new()).Draw(context, BuildMesh(), texture);
            return;
        }
        if (Sprite is null || FillAmount <= 0)
            return;

        var size = SizeOf(Sprite, new(context.Area.Width, context.Area.Height));
        var area = SKRect.Create(context.Area.MidX - size.X / 2, context.Area.MidY - size.Y / 2, size.X, size.Y);
        if (context.Canvas.QuickReject(area) || Pixels(context, Fit == PictureFit.Sliced ? Sprite.Size : size) is not { } image)
            return;
        if (FillAmount < 1)
            ClipToFill(context.Canvas, area);
        if (Fit == PictureFit.Sliced)
            DrawSliced(context, image, area);
        else
            DrawWhole(context, image, area);
    }

    // Lays the underlay; true when the picture was drawn with it, from one image.
    bool DrawUnder(in DrawContext context, Sprite under)
    {
        var area = context.Area;
        if (context.RoughImage(under, area.Width + 2 * UnderReach) is not { } underImage)
            return false;
        var placed = SKRect.Inflate(area, UnderReach, UnderReach);
        // A picture drawn pixel for pixel lands on whole pixels, and its underlay moves with it, as it does in one image.
        var faceAt = OwnPixels(context, out var faceArea, out var faceImage);
        if (faceAt is { } at)
        {
            var facePlaced = context.ToWindow.MapRect(faceArea);
            placed.Offset((at.X - facePlaced.Left) / context.ToWindow.ScaleX, (at.Y - facePlaced.Top) / context.ToWindow.ScaleY);
        }
        if (DrawsUnderWhole || context.Tint.A < 1 || SolidInset < 0 || !ShowsWhole(context.HasPixels))
        {
            context.Canvas.DrawImage(underImage, placed, Smooth, Tinting(context, context.Tint));
            return false;
        }
        if (faceAt is { } laidAt && DrawLaid(context, faceImage!, underImage, placed, laidAt))
            return true;
        // The picture will cover the middle: only the frame around it is drawn, in four strips that meet without seams.
        var paint = Tinting(context, context.Tint);
        var hidden = SKRect.Inflate(faceArea, -SolidInset, -SolidInset);
        if (hidden.Width <= 0 || hidden.Height <= 0)
        {
            context.Canvas.DrawImage(underImage, placed, Smooth, paint);
            return false;
        }
        paint.IsAntialias = false;
        Strip(context.Canvas, underImage, placed, new(placed.Left, placed.Top, placed.Right, hidden.Top), paint);
        Strip(context.Canvas, underImage, placed, new(placed.Left, hidden.Bottom, placed.Right, placed.Bottom), paint);
        Strip(context.Canvas, underImage, placed, new(placed.Left, hidden.Top, hidden.Left, hidden.Bottom), paint);
        Strip(context.Canvas, underImage, placed, new(hidden.Right, hidden.Top, placed.Right, hidden.Bottom), paint);
        return false;
    }

    static void Strip(SKCanvas canvas, SKImage image, SKRect placed, SKRect strip, SKPaint paint)
    {
        var (x, y) = (image.Width / placed.Width, image.Height / placed.Height);
        var source = new SKRect((strip.Left - placed.Left) * x, (strip.Top - placed.Top) * y, (strip.Right - placed.Left) * x, (strip.Bottom - placed.Top) * y);
        canvas.DrawImage(image, source, strip, Smooth, paint);
    }

    // Draws the picture, which lands pixel for pixel at the given place, on its underlay from one image; false where the
    // image is still to be made. Then the next frame draws it again, which may have it.
    bool DrawLaid(in DrawContext context, SKImage image, SKImage underImage, SKRect underPlaced, SKPointI at)
    {
        // Nothing of it shows: nothing is made for it either.
        if (context.Canvas.QuickReject(underPlaced))
            return true;
        var under = context.ToWindow.MapRect(underPlaced);
        under.Offset(-at.X, -at.Y);
        if (context.Renderer.Underlays.Find(image, underImage, under, out var pictureAt) is not { } laid)
        {
            context.Renderer.Rasters.StoodIn();
            return false;
        }
        var paint = Tinting(context, Color * context.Tint);
        paint.IsAntialias = false;
        context.Canvas.ResetMatrix();
        context.Canvas.DrawImage(laid, at.X - pictureAt.X, at.Y - pictureAt.Y, SKSamplingOptions.Default, paint);
        return true;
    }

    // Where the shown sprite's top left lands in the window when it is drawn pixel for pixel, where it lies on the canvas,
    // and the pixels; null when it is smoothed or bent instead, or has no pixels yet.
    SKPointI? OwnPixels(in DrawContext context, out SKRect area, out SKImage? image)
    {
        (area, image) = (default, null);
        if (Sprite is null || HasMeshEffect)
            return null;
        var size = SizeOf(Sprite, new(context.Area.Width, context.Area.Height));
        area = SKRect.Create(context.Area.MidX - size.X / 2, context.Area.MidY - size.Y / 2, size.X, size.Y);
        image = Pixels(context, size);
        return image is null ? null : OwnPixelsAt(context, image, area);
    }

    // Where the image's top left lands in the window when it is drawn pixel for pixel, upright and its own size; null when
    // it is not.
    static SKPointI? OwnPixelsAt(in DrawContext context, SKImage image, SKRect area)
    {
        var placed = context.ToWindow.MapRect(area);
        bool isUpright = context.ToWindow is { ScaleX: > 0, ScaleY: > 0, SkewX: > -1e-4f and < 1e-4f, SkewY: > -1e-4f and < 1e-4f };
        if (!isUpright || MathF.Abs(placed.Width - image.Width) >= 1 || MathF.Abs(placed.Height - image.Height) >= 1)
            return null;
        return new SKPointI((int)MathF.Round(placed.Left), (int)MathF.Round(placed.Top));
    }

    Vector2 SizeOf(Sprite shown, Vector2 frame) =>
        Fit == PictureFit.Contain ? shown.Size * MathF.Min(frame.X / shown.Size.X, frame.Y / shown.Size.Y) : frame;

    SKImage? Pixels(in DrawContext context, Vector2 size)
    {
        var rasters = context.Renderer.Rasters;
        var wanted = RasterCache.ToPixels(size * context.PixelScale);
        var atRest = context.PixelScale.X < context.RestScale * Entering ? RasterCache.ToPixels(size * context.RestScale) : wanted;
        bool cropped = Fit == PictureFit.Cover;
        if (rasters.Find(Sprite!, cropped, wanted, atRest) is { } image)
        {
            lastShown = Sprite;
            return image;
        }
        // The old sprite for a frame or two is better than a hole.
        return lastShown is null ? null : rasters.Find(lastShown, cropped, wanted, atRest);
    }

    void DrawWhole(in DrawContext context, SKImage image, SKRect area)
    {
        var paint = Tinting(context, Color * context.Tint);
        if (OwnPixelsAt(context, image, area) is { } at)
        {
            // Pixel for pixel is both the sharpest and the cheapest way to draw.
            paint.IsAntialias = false;
            context.Canvas.ResetMatrix();
            context.Canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, paint);
            return;
        }
        context.Canvas.DrawImage(image, area, UsesSmallerCopies(context, image, area) ? Shrinking : Smooth, paint);
    }

    /// <summary>
    /// Whether the pixels are smoothed from their smaller copies: when they are shown at less than half their size, unless
    /// they are on the graphics card. There they have none, and the first picture to need them would have them made there,
    /// with the driver's programs that make them compiled, which holds one frame for a tenth of a second. Art is only ever
    /// shown that small while it moves (a card turning over, a plate shrinking away) or until pixels of its own size arrive,
    /// so there it is smoothed from its own pixels.
    /// </summary>
    static bool UsesSmallerCopies(in DrawContext context, SKImage image, SKRect area) =>
        !image.IsTextureBacked && area.Width * context.PixelScale.X < image.Width / 2f;

    void DrawSliced(in DrawContext context, SKImage image, SKRect area)
    {
        var (border, density) = (Sprite!.Border, image.Width / Sprite.Size.X);
        var middle = SKRectI.Round(new SKRect(
            border.Left * density, border.Top * density, image.Width - border.Right * density, image.Height - border.Bottom * density));
        context.Canvas.Scale(1 / density);
        var scaled = new SKRect(area.Left * density, area.Top * density, area.Right * density, area.Bottom * density);
        context.Canvas.DrawImageNinePatch(image, middle, scaled, SKFilterMode.Linear, Tinting(context, Color * context.Tint));
    }

    void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMode != PictureFill.Radial)
        {
            canvas.ClipRect(FillMode == PictureFill.FromLeft
                ? area with { Right = area.Left + area.Width * FillAmount }
                : area with { Top = area.Bottom - area.Height * FillAmount });
            return;
        }
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.MidX, area.MidY);
        wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
