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

    protected internal override void Draw(in DrawContext context)
    {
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
        var placed = context.ToWindow.MapRect(area);
        bool isUpright = context.ToWindow is { ScaleX: > 0, ScaleY: > 0, SkewX: > -1e-4f and < 1e-4f, SkewY: > -1e-4f and < 1e-4f };
        if (isUpright && MathF.Abs(placed.Width - image.Width) < 1 && MathF.Abs(placed.Height - image.Height) < 1)
        {
            // Pixel for pixel is both the sharpest and the cheapest way to draw.
            paint.IsAntialias = false;
            context.Canvas.ResetMatrix();
            context.Canvas.DrawImage(image, MathF.Round(placed.Left), MathF.Round(placed.Top), SKSamplingOptions.Default, paint);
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
