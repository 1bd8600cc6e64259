/*
 * Lines nodes up and tests their visibility by way of screen coordinates, which lets nodes with
 * different local spaces be compared.
 */
namespace Velloway.Foundation.Helpers;

public static class RectTransformExtension
{
    /// <summary>Moves a node's edges so that its corners lie on another's, on the screen.</summary>
    public static void SetCornersAsOther(this Node? rectTransform, Node? other)
    {
        if (rectTransform is null)
        {
            Log.Error("rectTransForm is null");
            return;
        }
        if (other is null)
        {
            Log.Error("other rectTransForm is null");
            return;
        }
        // Both corners are converted before either offset moves, since moving an edge would change
        // the space they are measured in. Each offset then shifts by the gap between target and
        // own corner: with own.Min.X at -50 and lowerLeft.X at -30, the left edge moves by 20.
        var (own, theirs) = (rectTransform.Rect, other.Rect);
        var lowerLeft = rectTransform.FromScreen(other.ToScreen(theirs.Min));
        var upperRight = rectTransform.FromScreen(other.ToScreen(theirs.Max));
        (rectTransform.OffsetMin, rectTransform.OffsetMax) =
            (rectTransform.OffsetMin + lowerLeft - own.Min, rectTransform.OffsetMax + upperRight - own.Max);
    }

    /// <summary>Active, with a corner on the screen.</summary>
    public static bool IsVisibleFrom(this Node rectTransform) =>
        rectTransform.IsActiveInScene && rectTransform.CountCornersVisibleFrom() > 0;

    /// <summary>
    /// From 0 to 4, whether or not the node is active. Only corners count, so a node reaching past
    /// the screen on all sides gives 0.
    /// </summary>
    public static int CountCornersVisibleFrom(this Node rectTransform)
    {
        var (rect, screen) = (rectTransform.Rect, new Rect(0, 0, Screen.Width, Screen.Height));
        ReadOnlySpan<Vector2> corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        int visible = 0;
        foreach (var corner in corners)
        {
            if (screen.Contains(rectTransform.ToScreen(rect.At(corner))))
                visible++;
        }
        return visible;
    }
}
