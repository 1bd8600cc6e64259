using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>Walks the scene and draws it. This is the one place where y is flipped.</summary>
sealed class Renderer(Runtime runtime)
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
    List<Node> path = [];
    List<BackdropCache.Passed> under = [];
    readonly List<BackdropCache> shown = [];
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

    /// <summary>The backdrops that are enabled, in no order.</summary>
    public List<BackdropCache> Backdrops { get; } = [];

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

    /// <summary>
    /// Draws a node from its kept image. One is kept once the node has held still, with all of its art at hand, for a few
    /// frames, and no more than one in a frame: a pile that a deal or auto-complete keeps changing would otherwise be kept
    /// anew every other frame, for nothing, and many kept at once would make one frame long.
    /// </summary>
    void DrawKept(DrawingCache cache, Node node, in Matrix4x4 toScreen, Color tint, float restScale)
    {
        var placement = new DrawingCache.Placement(ToWindow(toScreen), tint, restScale, Viewport.Area, Viewport.WindowSize);
        if (cache.IsChanged || placement != cache.DrawnAt && !cache.Follow(placement))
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
            damage.Carry(carried, canvas.DeviceClipBounds, cache.Moved);
            return;
        }
        // Kept in a frame that remembered nothing: the image is one thing, which differs when it is kept anew or moves.
        var look = new FrameDamage.Look(SKMatrix.CreateTranslation(cache.Origin.X, cache.Origin.Y), Color.White, cache.Generation,
            canvas.DeviceClipBounds, damage.Last);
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
        long culled = culls;
        var window = SKRectI.Create((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y);
        bool tracking = IsTracking;
        if (tracking)
            damage.BeginSetAside();
        using var recorder = new SKPictureRecorder();
        // As far as a window beyond its sides, so that it is known whether a move brings more of the node into view.
        canvas = recorder.BeginRecording(SKRectI.Inflate(window, window.Width, window.Height), useRTree: true);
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
        var covers = SKRectI.Ceiling(picture.CullRect, outwards: true);
        var covered = SKRectI.Intersect(covers, window);
        if (covered.IsEmpty)
        {
            cache.Keep(null, default, covers, isPartial: culls != culled, carried);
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
        cache.Keep(surface.Snapshot(), covered.Location, covers, isPartial: culls != culled, carried);
        return true;
    }

    /// <summary>
    /// Draws the frame from the kept image of a <see cref="BackdropCache"/> and what lies over it: of the topmost one that has
    /// held still, so that a dialog opening over another is drawn over the picture under the other. One is kept once it and
    /// all that is drawn before it have held still for a few frames with all of their art at hand, and only the one in use
    /// keeps its image. False when the frame is to be drawn as usual.
    /// </summary>
    bool DrawOverBackdrop()
    {
        BackdropCache.Order(Backdrops, shown);
        BackdropCache? chosen = null;
        foreach (var backdrop in shown)
        {
            if (Note(backdrop) && chosen is null && (backdrop.Image is not null || backdrop.StillFrames >= FramesToKeep))
                chosen = backdrop;
        }
        foreach (var backdrop in Backdrops)
        {
            if (backdrop != chosen)
                backdrop.Forget();
        }
        if (chosen is null)
            return false;
        if (chosen.Image is null && !KeepBackdrop(chosen))
        {
            // Drawn as usual, and kept once it has held still again.
            chosen.StillFrames = 0;
            return false;
        }
        canvas.DrawImage(chosen.Image, 0, 0, SKSamplingOptions.Default, null);
        DrawOver(chosen.Path, 0, Matrix4x4.Identity, Color.White, restScale: 1);
        return true;
    }

    // Notes where a backdrop stands and what lies under it, counting the frames it holds still; false when it cannot be kept.
    bool Note(BackdropCache backdrop)
    {
        if (!backdrop.Survey(runtime.Tree.Root, path, under, out long changes, out var toScreen, out var tint, out float restScale))
        {
            (backdrop.Changes, backdrop.StillFrames) = (-1, 0);
            return false;
        }
        var placement = new DrawingCache.Placement(ToWindow(toScreen), tint, restScale, Viewport.Area, Viewport.WindowSize);
        if (changes != backdrop.Changes || placement != backdrop.DrawnAt || !backdrop.Path.SequenceEqual(path) || !backdrop.Under.SequenceEqual(under))
        {
            backdrop.Forget();
            (backdrop.Path, path) = (path, backdrop.Path);
            (backdrop.Under, under) = (under, backdrop.Under);
            (backdrop.Changes, backdrop.DrawnAt, backdrop.StillFrames) = (changes, placement, 0);
            return true;
        }
        backdrop.StillFrames = Math.Min(backdrop.StillFrames + 1, FramesToKeep);
        return true;
    }

    // Draws all up to the backdrop into an image of the window, and keeps it unless some art stood in for pixels still to come,
    // in which case the frame is drawn as usual.
    bool KeepBackdrop(BackdropCache backdrop)
    {
        var target = canvas;
        // In the window's own format, so that the pixels are blended just as they would be there. All of it is opaque, as
        // the window is, and marked so: laid down each frame, the image then replaces the window's pixels without blending.
        var size = new SKSizeI((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y);
        using var surface = gpu is not null
            ? SKSurface.Create(gpu, budgeted: true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque))
            : SKSurface.Create(new SKImageInfo(size.Width, size.Height).WithAlphaType(SKAlphaType.Opaque));
        if (surface is null)
            return false;
        long misses = Rasters.Misses;
        canvas = surface.Canvas;
        canvas.Clear(Backdrop);
        DrawUnder(backdrop.Path, 0, Matrix4x4.Identity, Color.White, restScale: 1);
        canvas = target;
        if (Rasters.Misses != misses)
            return false;
        backdrop.Keep(surface.Snapshot());
        return true;
    }

    // The children before the path at each level, and the backdrop's node itself.
    void DrawUnder(List<Node> path, int level, in Matrix4x4 parentToScreen, Color tint, float restScale)
    {
        var node = path[level];
        if (level == path.Count - 1 && node.Get<BackdropCache>() is { HoldsChildren: false })
        {
            // Only the node's own drawing: its children go over the image.
            var own = BackdropCache.Placed(node, parentToScreen, ref tint, ref restScale);
            foreach (var component in node.Components)
            {
                if (component is Graphic { IsRunning: true, Alpha: > 0 } graphic)
                    DrawGraphic(graphic, own, tint, restScale);
            }
            return;
        }
        if (level == path.Count - 1)
        {
            DrawNode(node, parentToScreen, tint, restScale);
            return;
        }
        var toScreen = BackdropCache.Placed(node, parentToScreen, ref tint, ref restScale);
        for (int i = 0; node.Children[i] != path[level + 1]; i++)
            DrawNode(node.Children[i], toScreen, tint, restScale);
        DrawUnder(path, level + 1, toScreen, tint, restScale);
    }

    // The children after the path at each level, from the deepest up.
    void DrawOver(List<Node> path, int level, in Matrix4x4 parentToScreen, Color tint, float restScale)
    {
        var node = path[level];
        if (level == path.Count - 1 && node.Get<BackdropCache>() is { HoldsChildren: false })
        {
            var own = BackdropCache.Placed(node, parentToScreen, ref tint, ref restScale);
            int saved = canvas.Save();
            if (node.Get<Mask>() is { IsRunning: true } mask)
                Clip(mask, own);
            foreach (var child in node.Children)
                DrawNode(child, own, tint, restScale);
            canvas.RestoreToCount(saved);
            return;
        }
        if (level == path.Count - 1)
            return;
        var toScreen = BackdropCache.Placed(node, parentToScreen, ref tint, ref restScale);
        DrawOver(path, level + 1, toScreen, tint, restScale);
        var children = node.Children;
        bool isAfter = false;
        for (int i = 0; i < children.Count; i++)
        {
            if (isAfter)
                DrawNode(children[i], toScreen, tint, restScale);
            isAfter |= children[i] == path[level + 1];
        }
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
