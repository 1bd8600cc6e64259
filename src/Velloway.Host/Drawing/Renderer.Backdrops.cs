using SkiaSharp;

namespace Velloway.Host.Drawing;

// A dialog's backdrop: the window under it kept as one image while it holds still.
sealed partial class Renderer
{
    /// <summary>The backdrops that are enabled, in no order.</summary>
    public List<BackdropCache> Backdrops { get; } = [];

    List<Node> path = [];
    List<BackdropCache.Passed> under = [];
    readonly List<BackdropCache> shown = [];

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
}
