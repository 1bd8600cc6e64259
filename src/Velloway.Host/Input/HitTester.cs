/*
 * Searches the tree depth first, the last child first and children before their parent, and
 * returns the first node that catches the pointer.
 */
namespace Velloway.Host.Input;

static class HitTester
{
    public static Node? Find(Node node, Vector2 point)
    {
        if (!node.Active || node.IgnoresPointer || node.IsDoomed)
            return null;
        // Outside a running mask the children are skipped too; otherwise they are searched even
        // where they stick out.
        if (node.Get<Mask>() is { IsRunning: true } mask && !Contains(node, mask.Area, point))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Find(node.Children[i], point) is { } hit)
                return hit;
        }
        return node.CatchesPointer && Contains(node, node.Rect, point) ? node : null;
    }

    static bool Contains(Node node, Rect area, Vector2 point) => node.TryFromScreen(point, out var local) && area.Contains(local);
}
