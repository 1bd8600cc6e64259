using SkiaSharp;

namespace Velloway.Host.Drawing;

// Nodes drawn from the image kept of them while they hold still.
sealed partial class Renderer
{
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
}
