using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>
/// Keeps what its node and all below it draw as one image, so that a frame in which nothing there changed pays for a
/// single copy. A <see cref="Node.Redraw"/> on or below the node, or a move of the node on the screen, makes it draw
/// live again; once it has held still for a few frames it is kept anew. A move by whole pixels, as a scrolling view makes,
/// moves the image with it instead, as long as the image holds all of the node that the window shows. For parts that rest
/// while others move, such as piles of cards, and for the entries of a scrolling list.
/// </summary>
public sealed class DrawingCache : Component
{
    /// <summary>A change was announced on or below the node since it was last drawn.</summary>
    internal bool IsChanged { get; set; } = true;

    /// <summary>Frames drawn since the last change.</summary>
    internal int StillFrames { get; set; }

    /// <summary>Some art in it had a stand-in when it was last drawn, so that it must not be kept yet.</summary>
    internal bool MissedArt { get; set; }

    /// <summary>How the node was placed and tinted when it was last drawn; any difference makes the image stale.</summary>
    internal Placement DrawnAt { get; set; }

    /// <summary>The kept pixels, in window pixels, at <see cref="Origin"/>; null when it draws live, or draws nothing.</summary>
    internal SKImage? Image { get; private set; }

    internal SKPointI Origin { get; private set; }

    /// <summary>All that the node draws, in window pixels, as far as a window's size beyond the window's sides.</summary>
    internal SKRectI Covers { get; private set; }

    /// <summary>How far the image has been moved since it was kept.</summary>
    internal SKPointI Moved { get; private set; }

    /// <summary>Whether it was kept and was found to draw nothing at all.</summary>
    internal bool IsBlank { get; private set; }

    internal bool IsKept => Image is not null || IsBlank;

    /// <summary>Some of it was left out for lying far from a view, which a move could bring near: such an image stays put.</summary>
    internal bool IsPartial { get; private set; }

    /// <summary>How many images have been kept: a new one may differ from the last by a pixel.</summary>
    internal long Generation { get; private set; }

    /// <summary>
    /// What the image shows, as it was drawn into it, before any move it has followed since; null when it was kept in a frame
    /// that remembered nothing.
    /// </summary>
    internal FrameDamage.Carried? Carried { get; private set; }

    internal void Keep(SKImage? image, SKPointI origin, SKRectI covers, bool isPartial, FrameDamage.Carried? carried)
    {
        Forget();
        Generation++;
        (Image, Origin, IsBlank, Covers, Moved, IsPartial, Carried) = (image, origin, image is null, covers, default, isPartial, carried);
    }

    /// <summary>
    /// Follows the node to a placement that lies whole pixels away from the last, and says whether it could: not when anything
    /// else changed, nor when the window would show some of the node that the image does not hold.
    /// </summary>
    internal bool Follow(in Placement placement)
    {
        if (!IsShift(DrawnAt, placement, out var shift))
            return false;
        if (IsKept && IsPartial)
            return false;
        if (IsKept)
        {
            var moved = new SKPointI(Moved.X + shift.X, Moved.Y + shift.Y);
            var window = SKRectI.Create((int)placement.Window.X, (int)placement.Window.Y);
            var covers = Covers;
            covers.Offset(shift);
            var shown = SKRectI.Intersect(covers, window);
            var held = Image is null ? SKRectI.Empty : SKRectI.Create(Origin.X + shift.X, Origin.Y + shift.Y, Image.Width, Image.Height);
            // What lay more than a window beyond the window's sides when it was kept is not known to the image.
            bool isKnown = Math.Abs(moved.X) <= window.Width && Math.Abs(moved.Y) <= window.Height;
            if (!isKnown || !shown.IsEmpty && !held.Contains(shown))
                return false;
            (Origin, Covers, Moved) = (held.Location, covers, moved);
        }
        DrawnAt = placement;
        return true;
    }

    // Sub-pixel offsets would sample the image between its pixels, which blurs it.
    static bool IsShift(in Placement before, in Placement after, out SKPointI shift)
    {
        const float Tolerance = 1e-3f;
        var (a, b) = (before.ToWindow, after.ToWindow);
        float dx = b.TransX - a.TransX, dy = b.TransY - a.TransY;
        shift = new((int)MathF.Round(dx), (int)MathF.Round(dy));
        return before with { ToWindow = b } == after && a.ScaleX == b.ScaleX && a.ScaleY == b.ScaleY && a.SkewX == b.SkewX && a.SkewY == b.SkewY
            && MathF.Abs(dx - shift.X) < Tolerance && MathF.Abs(dy - shift.Y) < Tolerance;
    }

    internal void Forget()
    {
        Image?.Dispose();
        (Image, IsBlank, Carried) = (null, false, null);
    }

    protected internal override void OnCreate() => Node.Cache = this;

    protected internal override void OnDisable() => Forget();

    protected internal override void OnDestroy()
    {
        Forget();
        if (Node.Cache == this)
            Node.Cache = null;
    }

    /// <remarks>No image is kept while a sprite in it has a stand-in, so pixels that arrive later cannot make one stale.</remarks>
    internal readonly record struct Placement(SKMatrix ToWindow, Color Tint, float RestScale, Rect Area, Vector2 Window);
}
