using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>Walks the scene and draws it. This is the one place where y is flipped.</summary>
sealed class Renderer(Runtime runtime)
{
    /// <summary>How many frames a node with a <see cref="DrawingCache"/> is drawn live after a change before it is kept.</summary>
    public const int FramesToKeep = 6;

    static readonly Color Backdrop = Color.Hex(0x12403A);

    readonly HashSet<Graphic> failed = [];
    readonly FrameDamage damage = new();
    readonly SKPictureRecorder frameRecorder = new();
    readonly SKPictureRecorder partRecorder = new();
    SKCanvas canvas = null!;
    GRRecordingContext? gpu;
    bool hasKept;

    // Whether this frame is drawn where it changed, and each thing drawn is remembered.
    bool followsDamage;

    // Above zero while drawing where the frame's damage is not followed: into a trail.
    int untracked;

    public RasterCache Rasters { get; } = new(runtime);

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
        DrawNode(runtime.Tree.Root, Matrix4x4.Identity, Color.White, restScale: 1);
        canvas.RestoreToCount(saved);
        Rasters.EndFrame();
    }

    /// <summary>Draws what changed since the last frame drawn this way, or all of it when the target holds nothing.</summary>
    /// <param name="holdsLastFrame">The target still shows the last frame drawn this way, and nothing else since.</param>
    /// <returns>The parts of the window drawn, good until the next frame.</returns>
    public IReadOnlyList<SKRectI> Draw(SKCanvas target, bool waitForArt, bool holdsLastFrame)
    {
        BeginFrame(target, waitForArt, followingDamage: true);
        DrawnPixels = 0;
        var window = SKRectI.Create((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y);
        damage.Begin(window);
        if (!holdsLastFrame)
            damage.Whole();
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

    void BeginFrame(SKCanvas target, bool waitForArt, bool followingDamage)
    {
        canvas = target;
        gpu = target.Context;
        hasKept = false;
        untracked = 0;
        followsDamage = followingDamage;
        Rasters.BeginFrame(waitForArt);
    }

    /// <remarks>Drawn live: the kept images may lie on the graphics card, where a picture in memory cannot copy them from.</remarks>
    public SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y));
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
        return surface.Snapshot();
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
            DrawNode(node.Children[i], toScreen, tint, restScale);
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
                if (child.Components[c] is ICoverParent { } cover and Component { IsRunning: true } && cover.CoversParent(Rasters.WillShow))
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

    /// <summary>
    /// Draws a node from its kept image. One is kept once the node has held still, with all of its art at hand, for a few
    /// frames, and no more than one in a frame: a pile that a deal or auto-complete keeps changing would otherwise be kept
    /// anew every other frame, for nothing, and many kept at once would make one frame long.
    /// </summary>
    void DrawKept(DrawingCache cache, Node node, in Matrix4x4 toScreen, Color tint, float restScale)
    {
        var placement = new DrawingCache.Placement(ToWindow(toScreen), tint, restScale, Viewport.Area, Viewport.WindowSize);
        if (cache.IsChanged || placement != cache.DrawnAt)
        {
            cache.Forget();
            (cache.IsChanged, cache.DrawnAt, cache.StillFrames) = (false, placement, 0);
        }
        if (!cache.IsKept && (cache.StillFrames++ < FramesToKeep || cache.MissedArt || hasKept))
        {
            long misses = Rasters.Misses;
            DrawContents(node, toScreen, tint, restScale);
            cache.MissedArt = Rasters.Misses != misses;
            return;
        }
        bool isNew = !cache.IsKept;
        if (isNew && !Keep(cache, node, toScreen, tint, restScale))
            return;
        if (cache.Image is { } image)
        {
            int saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(image, cache.Origin.X, cache.Origin.Y, SKSamplingOptions.Default, null);
            canvas.RestoreToCount(saved);
        }
        // What the image shows was remembered as it was drawn into it, in the frame it was kept.
        if (!IsTracking || isNew)
            return;
        if (cache.Carried is { } carried)
        {
            damage.Carry(carried, canvas.DeviceClipBounds);
            return;
        }
        // Kept in a frame that remembered nothing: the image is one thing, which differs only when it is kept anew.
        var look = new FrameDamage.Look(SKMatrix.Identity, Color.White, cache.Generation, canvas.DeviceClipBounds, damage.Last);
        var shown = cache.Image is { } kept ? SKRectI.Create(cache.Origin, new SKSizeI(kept.Width, kept.Height)) : SKRectI.Empty;
        if (!damage.Repeats(cache, look))
            damage.Add(cache, look, FrameDamage.Extent.Of(shown), isSettled: true);
    }

    bool IsTracking => followsDamage && untracked == 0;

    // Remembers a thing drawn this frame that has no look to compare: it counts as changed in this frame and the next.
    void Track(object thing, SKRectI pixels)
    {
        if (IsTracking)
            damage.Add(thing, new FrameDamage.Look(SKMatrix.Identity, Color.White, -1, canvas.DeviceClipBounds, damage.Last), FrameDamage.Extent.Of(pixels), isSettled: false);
    }

    // The node is drawn into a picture first, which finds what it covers; only that much of the window is kept. False when
    // nothing was kept, and the picture was drawn as it stands instead.
    bool Keep(DrawingCache cache, Node node, in Matrix4x4 toScreen, Color tint, float restScale)
    {
        hasKept = true;
        var target = canvas;
        long misses = Rasters.Misses;
        var window = SKRectI.Create((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y);
        bool tracking = IsTracking;
        if (tracking)
            damage.BeginSetAside();
        using var recorder = new SKPictureRecorder();
        canvas = recorder.BeginRecording(window, useRTree: true);
        DrawContents(node, toScreen, tint, restScale);
        canvas = target;
        var carried = tracking ? damage.EndSetAside() : null;
        using var picture = recorder.EndRecording();
        if (Rasters.Misses != misses)
        {
            // Some art stood in for pixels still to come: it is drawn as it is, and kept once all of it has arrived.
            canvas.DrawPicture(picture);
            cache.MissedArt = true;
            return false;
        }
        var covered = SKRectI.Intersect(SKRectI.Ceiling(picture.CullRect, outwards: true), window);
        if (covered.IsEmpty)
        {
            cache.Keep(null, default, carried);
            return true;
        }
        var info = new SKImageInfo(covered.Width, covered.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = gpu is not null ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
        if (surface is null)
        {
            canvas.DrawPicture(picture);
            cache.StillFrames = 0;
            return false;
        }
        surface.Canvas.Clear();
        surface.Canvas.Translate(-covered.Left, -covered.Top);
        surface.Canvas.DrawPicture(picture);
        cache.Keep(surface.Snapshot(), covered.Location, carried);
        return true;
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
        if (damage.Repeats(graphic, look))
        {
            DrawOn(canvas, graphic, area, toScreen, toWindow, tint, restScale);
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
        // Drawn anew: it is recorded on its own first, which tells the pixels it covers.
        var part = partRecorder.BeginRecording(SKRect.Create(Viewport.WindowSize.X, Viewport.WindowSize.Y), useRTree: true);
        part.SetMatrix(toWindow);
        DrawOn(part, graphic, area, toScreen, toWindow, tint, restScale);
        using var drawn = partRecorder.EndRecording();
        damage.Add(graphic, look, FrameDamage.Extent.Measure(drawn.CullRect, toWindow), Rasters.Misses == misses);
        canvas.ResetMatrix();
        canvas.DrawPicture(drawn);
        canvas.RestoreToCount(saved);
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
