namespace Velloway.Host.Drawing;

/// <summary>
/// A component whose node can hide its parent: lying exactly on it, it covers all that the parent draws before it, so
/// that none of that is drawn. For stacked things of one size: a card squared on another.
/// </summary>
public interface ICoverParent
{
    /// <param name="hasPixels">Whether a sprite has pixels to show this frame.</param>
    bool CoversParent(Func<Sprite, bool> hasPixels);
}
