using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>Walks the scene and draws it. This is the one place where y is flipped.</summary>
sealed partial class Renderer(Runtime runtime)
{
    /// <summary>How many frames a node with a <see cref="DrawingCache"/> is drawn live after a change before it is kept.</summary>
    public const int FramesToKeep = 6;

    /// <summary>
    /// How many changed graphics a frame measures. A frame in which more change, as when a window opens, is drawn whole, and
    /// the rest count as covering the window until a quieter frame measures them or they change again.
    /// </summary>
    public const int MeasuresPerFrame = 160;

    static readonly Color Backdrop = Color.Hex(0x12403A);

    readonly HashSet<Graphic> failed = [];
    readonly FrameDamage damage = new();
    readonly SKPictureRecorder frameRecorder = new();
    readonly SKPictureRecorder partRecorder = new();
    SKCanvas canvas = null!;
    GRRecordingContext? gpu;
    bool hasKept;
    long culls;

    // Whether this frame is drawn where it changed, and each thing drawn is remembered.
    bool followsDamage;

    // Above zero while drawing where the frame's damage is not followed: into a trail.
    int untracked;

    // Graphics measured in this frame.
    int measured;

    // While a graphic that scatters pieces is drawn where the frame's damage is followed: its look, and the art missed before.
    (FrameDamage.Look Look, long Misses)? scattering;

    // The last frame was drawn over a dialog's backdrop, and remembered nothing.
    bool isOverBackdrop;
    readonly SKRectI[] wholeWindow = new SKRectI[1];

    public RasterCache Rasters { get; } = new(runtime);

    /// <summary>Pictures laid on their underlays, each pair as one image.</summary>
    public Underlays Underlays => field ??= new(this);

    public SKPaint Paint => field ??= new();

    /// <summary>Whether nodes with a <see cref="DrawingCache"/> are drawn from it; off, every frame is drawn in full.</summary>
    public bool KeepsDrawings { get; set; } = true;

    /// <summary>From the screen to the window's pixels.</summary>
    public SKMatrix ScreenToWindow => new(1, 0, Viewport.Area.X, 0, -1, Viewport.WindowSize.Y - Viewport.Area.Y, 0, 0, 1);

    Viewport Viewport => runtime.Viewport;

    /// <summary>How many of the window's pixels the last frame drawn where it changed painted.</summary>
    public long DrawnPixels { get; private set; }

    /// <summary>Draws the whole window, and leaves what the next frame compares with as it was.</summary>
    public void Draw(SKCanvas target, bool waitForArt)
    {
        BeginFrame(target, waitForArt, followingDamage: false);
        int saved = canvas.Save();
        canvas.Clear(Backdrop);
        if (!KeepsDrawings || !DrawOverBackdrop())
            DrawNode(runtime.Tree.Root, Matrix4x4.Identity, Color.White, restScale: 1);
        canvas.RestoreToCount(saved);
        Rasters.EndFrame();
    }

    /// <summary>Draws what changed since the last frame drawn this way, or all of it when the target holds nothing.</summary>
    /// <param name="holdsLastFrame">The target still shows the last frame drawn this way, and nothing else since.</param>
    /// <returns>The parts of the window drawn, good until the next frame.</returns>
    public IReadOnlyList<SKRectI> Draw(SKCanvas target, bool waitForArt, bool holdsLastFrame)
    {
        var window = SKRectI.Create((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y);
        // Over a dialog's backdrop the window is drawn whole, straight on the target, as a scrolling map there is not yet
        // followed in part; the first frame after it is drawn whole too.
        // The backdrop's image holds the whole window as drawn on the backdrop colour, so nothing is cleared for it.
        BeginFrame(target, waitForArt, followingDamage: false);
        if (KeepsDrawings && DrawOverBackdrop())
        {
            Rasters.EndFrame();
            (isOverBackdrop, DrawnPixels) = (true, (long)window.Width * window.Height);
            wholeWindow[0] = window;
            return wholeWindow;
        }
        followsDamage = true;
        DrawnPixels = 0;
        damage.Begin(window);
        if (!holdsLastFrame || isOverBackdrop)
            damage.Whole();
        isOverBackdrop = false;
        // The frame is recorded first, which finds what changed; then only that part of the window is painted.
        canvas = frameRecorder.BeginRecording(window, useRTree: true);
        DrawNode(runtime.Tree.Root, Matrix4x4.Identity, Color.White, restScale: 1);
        using var frame = frameRecorder.EndRecording();
        var changed = damage.End();
        canvas = target;
        foreach (var part in changed)
        {
            int saved = target.Save();
            target.ClipRect(part);
            target.Clear(Backdrop);
            target.DrawPicture(frame);
            target.RestoreToCount(saved);
            DrawnPixels += (long)part.Width * part.Height;
        }
        Rasters.EndFrame();
        return changed;
    }

    internal SKSurface NewSurface(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return (gpu is not null ? SKSurface.Create(gpu, budgeted: true, info) : null) ?? SKSurface.Create(info);
    }

    void BeginFrame(SKCanvas target, bool waitForArt, bool followingDamage)
    {
        canvas = target;
        gpu = target.Context;
        Rasters.Card = gpu as GRContext;
        hasKept = false;
        untracked = 0;
        measured = 0;
        followsDamage = followingDamage;
        Rasters.BeginFrame(waitForArt);
        Underlays.BeginFrame();
    }

    /// <remarks>
    /// Drawn live, and on the graphics card where the window is: the art and the kept images lie there, where a picture in
    /// memory cannot copy them from. The pixels are read back.
    /// </remarks>
    public SKImage Capture()
    {
        var info = new SKImageInfo((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y);
        // The card the window was last drawn on, which holds the art.
        using var surface = (Rasters.Card is { } card ? SKSurface.Create(card, budgeted: false, info.WithColorType(SKColorType.Rgba8888)) : null) ?? SKSurface.Create(info);
        bool keeps = KeepsDrawings;
        KeepsDrawings = false;
        try
        {
            Draw(surface.Canvas, waitForArt: true);
        }
        finally
        {
            KeepsDrawings = keeps;
        }
        if (surface.Context is null)
            return surface.Snapshot();
        using var pixels = new SKBitmap(info);
        surface.ReadPixels(info, pixels.GetPixels(), info.RowBytes, 0, 0);
        return SKImage.FromPixelCopy(info, pixels.GetPixels(), info.RowBytes);
    }

    static SKRect Flip(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    SKMatrix ToWindow(in Matrix4x4 m) =>
        new(m.M11, -m.M21, m.M41 + Viewport.Area.X, -m.M12, m.M22, Viewport.WindowSize.Y - Viewport.Area.Y - m.M42, 0, 0, 1);

    void DrawNode(Node node, in Matrix4x4 parentToScreen, Color tint, float restScale)
    {
        if (!node.Active || node.Opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var toScreen = node.LocalMatrix * parentToScreen;
        if (node.Emphasis.Scale != 1)
            toScreen = Matrix4x4.CreateScale(node.Emphasis.Scale, new Vector3(node.Rect.Center, 0)) * toScreen;
        tint *= node.Emphasis.Tint * Color.White.WithAlpha(node.Opacity);
        if (node.Cache is { IsRunning: true } cache && KeepsDrawings)
            DrawKept(cache, node, toScreen, tint, restScale);
        else
            DrawContents(node, toScreen, tint, restScale);
    }

    void DrawContents(Node node, in Matrix4x4 toScreen, Color tint, float restScale)
    {
        var target = canvas;
        int saved = -1;
        Trails? trails = null;
        int first = FirstUncovered(node, toScreen, tint);
        Rect? reach = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { IsRunning: false }:
                    break;
                case Layer layer:
                    restScale = layer.PixelsPerUnit;
                    break;
                case Graphic graphic when graphic.Alpha > 0 && first < 0:
                    DrawGraphic(graphic, toScreen, tint, restScale);
                    break;
                case Mask mask:
                    saved = canvas.Save();
                    Clip(mask, toScreen);
                    break;
                case Trails found:
                    trails = found;
                    break;
                case Culling culling:
                    reach = culling.Reach;
                    break;
            }
        }

        if (trails is not null)
        {
            // What a trail holds is not followed: while one shows, each frame is drawn whole.
            canvas = trails.Begin(gpu, Viewport.WindowSize);
            untracked++;
            damage.Whole();
        }
        for (int i = Math.Max(first, 0); i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (reach is not { } area || Culling.Touches(child.Rect, child.LocalMatrix * toScreen, area))
                DrawNode(child, toScreen, tint, restScale);
            else
            {
                culls++;
                child.Cache?.Forget(); // What is out of reach holds no kept picture.
            }
        }
        canvas = target;
        if (trails is not null)
        {
            untracked--;
            trails.End(target);
            Track(trails, SKRectI.Create((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y));
        }
        if (saved >= 0)
            canvas.RestoreToCount(saved);
    }

    // The last child that lies exactly on the node and covers it hides all that is drawn before it; -1 when none does.
    int FirstUncovered(Node node, in Matrix4x4 toScreen, Color tint)
    {
        if (tint.A < 1)
            return -1;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (!child.Active || child.Opacity < 1 || child.Emphasis != Emphasis.None || child.Size != node.Size || child.Pivot != node.Pivot
                || !IsSame(child.LocalMatrix * toScreen, toScreen))
                continue;
            for (int c = 0; c < child.Components.Count; c++)
            {
                if (child.Components[c] is ICoverParent { } cover and Component { IsRunning: true } && cover.CoversParent(Rasters.WillShowTest))
                    return i;
            }
        }
        return -1;
    }

    static bool IsSame(in Matrix4x4 a, in Matrix4x4 b)
    {
        const float Near = 1e-3f;
        return MathF.Abs(a.M11 - b.M11) < Near && MathF.Abs(a.M12 - b.M12) < Near && MathF.Abs(a.M21 - b.M21) < Near
            && MathF.Abs(a.M22 - b.M22) < Near && MathF.Abs(a.M41 - b.M41) < Near && MathF.Abs(a.M42 - b.M42) < Near;
    }

    bool IsTracking => followsDamage && untracked == 0;

    // Remembers a thing drawn this frame that has no look to compare: it counts as changed in this frame and the next.
    void Track(object thing, SKRectI pixels)
    {
        if (IsTracking)
            damage.Add(thing, new FrameDamage.Look(SKMatrix.Identity, Color.White, -1, canvas.DeviceClipBounds, damage.Last), FrameDamage.Extent.Of(pixels), isSettled: false);
    }

    void Clip(Mask mask, in Matrix4x4 toScreen)
    {
        canvas.SetMatrix(ToWindow(toScreen));
        var area = Flip(mask.Area);
        if (mask.Radius <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            canvas.ClipRect(area.Width > 0 && area.Height > 0 ? area : SKRect.Empty);
            return;
        }
        using var rounded = new SKRoundRect(area, mask.Radius);
        canvas.ClipRoundRect(rounded, antialias: true);
    }

    void DrawGraphic(Graphic graphic, in Matrix4x4 toScreen, Color tint, float restScale)
    {
        int saved = canvas.Save();
        var toWindow = ToWindow(toScreen);
        var area = Flip(graphic.Node.Rect);
        if (graphic.FillsWindow)
        {
            area = toWindow.Invert().MapRect(SKRect.Create(Viewport.WindowSize.X, Viewport.WindowSize.Y));
        }
        else if (Viewport.Area.Size != Viewport.WindowSize)
        {
            // What is parked beside the screen must not show in the window's margins.
            canvas.SetMatrix(ScreenToWindow);
            canvas.ClipRect(SKRect.Create(Viewport.Area.Width, Viewport.Area.Height));
        }
        canvas.SetMatrix(toWindow);
        if (!IsTracking)
        {
            DrawOn(canvas, graphic, area, toScreen, toWindow, tint, restScale);
            canvas.RestoreToCount(saved);
            return;
        }
        var look = new FrameDamage.Look(toWindow, tint, graphic.Node.Changes, canvas.DeviceClipBounds, damage.Last);
        if (graphic.Scatters)
        {
            // Each piece is remembered on its own, as it is drawn, with the pixels it covers found from its bounds. The
            // graphic itself comes after them, covering nothing, so that what is drawn next lies on it whatever pieces come
            // and go.
            long missed = Rasters.Misses;
            scattering = (look, missed);
            DrawOn(canvas, graphic, area, toScreen, toWindow, tint, restScale);
            scattering = null;
            if (!damage.Repeats(graphic, look))
                damage.Add(graphic, look, FrameDamage.Extent.Of(SKRectI.Empty), Rasters.Misses == missed);
            canvas.RestoreToCount(saved);
            return;
        }
        if (damage.Repeats(graphic, look))
        {
            // Left unmeasured in a busy frame: it is measured in a quieter one, so that it is known when it changes.
            if (damage.IsUnmeasured(graphic) && measured < MeasuresPerFrame)
            {
                measured++;
                damage.Measured(graphic, DrawMeasured(graphic, area, toScreen, toWindow, tint, restScale));
            }
            else
            {
                DrawOn(canvas, graphic, area, toScreen, toWindow, tint, restScale);
            }
            canvas.RestoreToCount(saved);
            return;
        }
        long misses = Rasters.Misses;
        if (!graphic.FillsWindow && damage.Slid(graphic, look, out var extent))
        {
            DrawOn(canvas, graphic, area, toScreen, toWindow, tint, restScale);
            damage.Add(graphic, look, extent, Rasters.Misses == misses);
            canvas.RestoreToCount(saved);
            return;
        }
        if (++measured > MeasuresPerFrame)
        {
            DrawOn(canvas, graphic, area, toScreen, toWindow, tint, restScale);
            damage.Whole();
            damage.Add(graphic, look, FrameDamage.Extent.Unknown(SKRectI.Create((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y)),
                Rasters.Misses == misses);
            canvas.RestoreToCount(saved);
            return;
        }
        var measure = DrawMeasured(graphic, area, toScreen, toWindow, tint, restScale);
        damage.Add(graphic, look, measure, Rasters.Misses == misses);
        canvas.RestoreToCount(saved);
    }

    internal void AddPiece(object key, SKRect bounds)
    {
        if (scattering is not { } drawing)
            return;
        // Each piece lies on the one before, as the graphic's drawings lie on each other.
        var look = drawing.Look with { Under = damage.Last };
        if (damage.Repeats(key, look))
            return;
        // A smoothed edge reaches a pixel further.
        var pixels = SKRectI.Ceiling(SKRect.Inflate(look.ToWindow.MapRect(bounds), 1, 1), outwards: true);
        damage.Add(key, look, FrameDamage.Extent.Of(pixels), Rasters.Misses == drawing.Misses);
    }

    // Records the graphic on its own first, which tells the pixels it covers, and then draws the recording.
    FrameDamage.Extent DrawMeasured(Graphic graphic, SKRect area, in Matrix4x4 toScreen, SKMatrix toWindow, Color tint, float restScale)
    {
        var part = partRecorder.BeginRecording(SKRect.Create(Viewport.WindowSize.X, Viewport.WindowSize.Y), useRTree: true);
        part.SetMatrix(toWindow);
        DrawOn(part, graphic, area, toScreen, toWindow, tint, restScale);
        using var drawn = partRecorder.EndRecording();
        canvas.ResetMatrix();
        canvas.DrawPicture(drawn);
        return FrameDamage.Extent.Measure(drawn.CullRect, toWindow);
    }

    void DrawOn(SKCanvas on, Graphic graphic, SKRect area, in Matrix4x4 toScreen, SKMatrix toWindow, Color tint, float restScale)
    {
        try
        {
            graphic.Draw(new DrawContext
            {
                Canvas = on,
                Area = area,
                Tint = tint,
                PixelScale = new(toScreen.X.Length(), toScreen.Y.Length()),
                RestScale = restScale,
                ToScreen = toScreen,
                ToWindow = toWindow,
                Renderer = this,
            });
        }
        catch (Exception error)
        {
            if (failed.Add(graphic))
                Log.Error(error);
        }
    }
}
