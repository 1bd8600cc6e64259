namespace Velloway.Host.Layout;

/// <summary>The words that templates group their parts with. They are in scope everywhere.</summary>
public static class Containers
{
    public const float DefaultSpacing = 24;

    /// <summary>Children that lie over each other, each placed by its own anchors.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).With(children);

    public static Stack Row(params IEnumerable<Node> children) => new Stack(Axis.Horizontal) { Spacing = DefaultSpacing }.With(children);

    public static Stack Column(params IEnumerable<Node> children) => new Stack(Axis.Vertical) { Spacing = DefaultSpacing }.With(children);

    /// <summary>Takes up the room that a row or column has left.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    public static Stack Spaced(this Stack stack, float spacing)
    {
        stack.Spacing = spacing;
        return stack;
    }

    public static Stack Padded(this Stack stack, Insets padding)
    {
        stack.Padding = padding;
        return stack;
    }

    public static Stack Aligned(this Stack stack, Vector2 anchor)
    {
        stack.Align = anchor;
        return stack;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
