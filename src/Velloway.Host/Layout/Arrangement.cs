namespace Velloway.Host.Layout;

/// <summary>A component that sizes or places nodes, whenever what they hold or the room they have has changed.</summary>
public abstract class Arrangement : Component
{
    protected internal abstract void Arrange();

    protected internal override void OnEnable() => Node.ContentChanged();

    protected internal override void OnResize() => Node.Runtime?.Layouts.Enqueue(Node);

    protected static bool TakesPart(Node child) => child is { Active: true, IsDoomed: false, Sizing.Floats: false };

    /// <summary>Puts a child at a distance from the top left corner, which it then hangs from.</summary>
    protected static void Place(Node child, Vector2 fromTopLeft, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.Size = size;
        child.Offset = new Vector2(fromTopLeft.X, -fromTopLeft.Y - size.Y) + size * child.Pivot;
    }

    protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Owner?.ContentChanged();
    }
}
