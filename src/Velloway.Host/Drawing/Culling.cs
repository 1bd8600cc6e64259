namespace Velloway.Host.Drawing;

/// <summary>
/// Draws only those of its node's children that come near a view which clips them, such as the entries of a long list:
/// a child that lies wholly further than half the view's length outside it is skipped. What a child draws must keep
/// within that margin of its rectangle.
/// </summary>
public sealed class Culling(Node view) : Component
{
    public Node View => view;

    /// <summary>The view and its margin on the screen, where a child must reach to be drawn.</summary>
    internal Rect Reach
    {
        get
        {
            var rect = view.ScreenRect;
            float margin = MathF.Max(rect.Width, rect.Height) / 2;
            return rect.Grow(Insets.All(margin));
        }
    }

    /// <summary>Whether a rectangle, placed on the screen by a matrix, touches <paramref name="reach"/>.</summary>
    internal static bool Touches(Rect rect, in Matrix4x4 toScreen, Rect reach)
    {
        Vector2 a = Vector2.Transform(rect.Min, toScreen), b = Vector2.Transform(rect.Max, toScreen);
        Vector2 c = Vector2.Transform(new(rect.Left, rect.Top), toScreen), d = Vector2.Transform(new(rect.Right, rect.Bottom), toScreen);
        var bounds = Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        // Touching edges count, so that a child with no size of its own is not dropped for that alone.
        return bounds.Right >= reach.Left && bounds.Left <= reach.Right && bounds.Top >= reach.Bottom && bounds.Bottom <= reach.Top;
    }
}
