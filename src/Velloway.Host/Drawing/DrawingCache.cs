using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>
/// Keeps what its node and all below it draw as one image, so that a frame in which nothing there changed pays for a
/// single copy. A <see cref="Node.Redraw"/> on or below the node, or a move of the node on the screen, makes it draw
/// live again; once it has held still for a few frames it is kept anew. For parts that rest while others move: piles of cards.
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

    /// <summary>Whether it was kept and was found to draw nothing at all.</summary>
    internal bool IsBlank { get; private set; }

    internal bool IsKept => Image is not null || IsBlank;

    /// <summary>How many images have been kept: a new one may differ from the last by a pixel.</summary>
    internal long Generation { get; private set; }

    /// <summary>What the image shows, as it was drawn into it; null when it was kept in a frame that followed no changes.</summary>
    internal FrameDamage.Carried? Carried { get; private set; }

    internal void Keep(SKImage? image, SKPointI origin, FrameDamage.Carried? carried)
    {
        Forget();
        Generation++;
        (Image, Origin, IsBlank, Carried) = (image, origin, image is null, carried);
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
