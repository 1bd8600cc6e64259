using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>
/// Keeps the whole window as it is drawn up to and including its node, such as the dimming under a dialog, as one image
/// while nothing drawn by then changes: a frame then lays the image down and draws only what lies over it. A dialog that
/// scrolls over the table thus does not draw the table under its dimming every frame. Where several are shown, the last
/// one drawn that holds still is used, and only it keeps an image.
/// </summary>
public sealed class BackdropCache : Component
{
    /// <summary>
    /// Whether the image holds what the node's children draw. Without them it holds the node's own drawing, such as a
    /// panel and its shadow, and the children are drawn over it, inside the node's mask.
    /// </summary>
    public bool HoldsChildren { get; init; } = true;

    /// <summary>From the root down to the node, as it was last drawn.</summary>
    internal List<Node> Path { get; set; } = [];

    /// <summary>The children passed on the way down, drawn before the path goes on: they and the node make the image.</summary>
    internal List<Passed> Under { get; set; } = [];

    /// <summary>The latest <see cref="Node.Redraw"/> on or below any of them, as that was last drawn.</summary>
    internal long Changes { get; set; } = -1;

    internal DrawingCache.Placement DrawnAt { get; set; }

    internal int StillFrames { get; set; }

    internal SKImage? Image { get; private set; }

    internal void Keep(SKImage image)
    {
        Forget();
        Image = image;
    }

    internal void Forget()
    {
        Image?.Dispose();
        Image = null;
    }

    /// <summary>Those of <paramref name="enabled"/> that are shown, the one drawn last first.</summary>
    internal static void Order(List<BackdropCache> enabled, List<BackdropCache> shown)
    {
        shown.Clear();
        foreach (var backdrop in enabled)
        {
            if (!backdrop.IsRunning || !backdrop.Node.IsVisible)
                continue;
            int at = shown.Count;
            while (at > 0 && IsDrawnAfter(backdrop.Node, shown[at - 1].Node))
                at--;
            shown.Insert(at, backdrop);
        }
    }

    /// <summary>
    /// Notes the path down to the node and what is passed on the way, the latest change among them, and how the node is
    /// placed, tinted and scaled as the renderer would draw it. False when an ancestor draws, clips or keeps something of its
    /// own, which the image could not hold apart from what lies over it.
    /// </summary>
    internal bool Survey(Node root, List<Node> path, List<Passed> under, out long changes, out Matrix4x4 toScreen, out Color tint, out float restScale)
    {
        (changes, toScreen, tint, restScale) = (HoldsChildren ? Node.RedrawnAt : Node.OwnRedrawnAt, Matrix4x4.Identity, Color.White, 1);
        foreach (var component in Node.Components)
        {
            if (!HoldsChildren && component.IsRunning && component is Trails or DrawingCache)
                return false;
        }
        path.Clear();
        under.Clear();
        for (var node = Node; node is not null; node = node.Parent)
            path.Add(node);
        path.Reverse();
        if (path[0] != root)
            return false;
        for (int level = 0; level < path.Count - 1; level++)
        {
            var node = path[level];
            if (!IsPassable(node))
                return false;
            toScreen = Placed(node, toScreen, ref tint, ref restScale);
            foreach (var child in node.Children)
            {
                if (child == path[level + 1])
                    break;
                under.Add(new(child, child.Active, child.Opacity));
                changes = Math.Max(changes, child.RedrawnAt);
            }
        }
        float ownScale = restScale;
        toScreen = Placed(Node, toScreen, ref tint, ref ownScale);
        return true;
    }

    /// <summary>A node's matrix to the screen and its tint, and the scale that its children's art rests at, as they are drawn.</summary>
    internal static Matrix4x4 Placed(Node node, in Matrix4x4 parentToScreen, ref Color tint, ref float restScale)
    {
        var toScreen = node.LocalMatrix * parentToScreen;
        if (node.Emphasis.Scale != 1)
            toScreen = Matrix4x4.CreateScale(node.Emphasis.Scale, new Vector3(node.Rect.Center, 0)) * toScreen;
        tint *= node.Emphasis.Tint * Color.White.WithAlpha(node.Opacity);
        if (node.Get<Layer>() is { IsRunning: true } layer)
            restScale = layer.PixelsPerUnit;
        return toScreen;
    }

    static bool IsPassable(Node node)
    {
        if (!node.Active || node.Opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return false;
        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is Graphic or Mask or Trails or DrawingCache)
                return false;
        }
        return true;
    }

    static bool IsDrawnAfter(Node a, Node b)
    {
        if (a.IsWithin(b) || b.IsWithin(a))
            return a.IsWithin(b);
        int depthA = Depth(a), depthB = Depth(b);
        for (; depthA > depthB; depthA--)
            a = a.Parent!;
        for (; depthB > depthA; depthB--)
            b = b.Parent!;
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex > b.SiblingIndex;
    }

    static int Depth(Node node)
    {
        int depth = 0;
        for (; node.Parent is not null; node = node.Parent)
            depth++;
        return depth;
    }

    protected internal override void OnEnable() => Node.Runtime?.Renderer.Backdrops.Add(this);

    protected internal override void OnDisable()
    {
        Node.Runtime?.Renderer.Backdrops.Remove(this);
        (Changes, StillFrames) = (-1, 0);
        Forget();
    }

    protected internal override void OnDestroy() => Forget();

    /// <remarks>An inactive or faded child changes only its parent: what it draws depends on these as well.</remarks>
    internal readonly record struct Passed(Node Node, bool Active, float Opacity);
}
