namespace Velloway.Host.Scenes;

public sealed partial class Node
{
    Vector2 anchorMin = Vector2.Zero;
    Vector2 anchorMax = Vector2.One;
    Vector2 pivot = Anchor.Center;
    Vector2 offset;
    Vector2 extraSize;
    Vector2 size;
    Vector2 scale = Vector2.One;
    Vector3 rotation;
    Matrix4x4 toScreen;
    bool isToScreenStale = true;

    /// <summary>The bottom left corner of the part of its parent that it hangs from, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    /// <summary>The top right corner of that part. When the two differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point of its own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The anchored position: how far the pivot is from where the anchors alone would put it.</summary>
    public Vector2 Offset { get => offset; set => Move(ref offset, value); }

    /// <summary>How much larger it is than the area between its anchors.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Reshape(ref extraSize, value); }

    public Vector2 Size { get => size; set => ExtraSize = value - AnchoredSize; }

    public float Width { get => size.X; set => ExtraSize = extraSize with { X = value - AnchoredSize.X }; }

    public float Height { get => size.Y; set => ExtraSize = extraSize with { Y = value - AnchoredSize.Y }; }

    /// <summary>From the lower anchor to the bottom left corner. Setting it moves only those two edges.</summary>
    public Vector2 OffsetMin { get => offset - extraSize * pivot; set => SetEdges(value, OffsetMax); }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax { get => offset + extraSize * (Vector2.One - pivot); set => SetEdges(OffsetMin, value); }

    /// <summary>The local position: its pivot, from its parent's pivot.</summary>
    public Vector2 Position { get => AnchorPoint + offset; set => Offset = value - AnchorPoint; }

    public Vector2 Scale { get => scale; set => Move(ref scale, value); }

    /// <summary>Degrees about the x, y and z axes; z points into the screen. There is no perspective.</summary>
    public Vector3 Rotation { get => rotation; set => Move(ref rotation, value); }

    /// <summary>Degrees anticlockwise on the screen.</summary>
    public float Angle { get => rotation.Z; set => Rotation = rotation with { Z = value }; }

    /// <summary>Its rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-pivot * size, size);

    /// <summary>Its pivot, in screen pixels.</summary>
    public Vector2 ScreenPosition { get => ToScreen(Vector2.Zero); set => Position = Parent?.FromScreen(value) ?? value; }

    public Vector2 ScreenScale => scale * (Parent?.ScreenScale ?? Vector2.One);

    public float ScreenAngle => Angle + (Parent?.ScreenAngle ?? 0);

    /// <summary>Its rotation together with those of all its ancestors.</summary>
    public Quaternion ScreenRotation => (Parent?.ScreenRotation ?? Quaternion.Identity) * LocalRotation;

    /// <summary>The smallest upright rectangle of the screen that holds it.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            Vector2 a = ToScreen(rect.Min), b = ToScreen(rect.Max);
            Vector2 c = ToScreen(new Vector2(rect.Left, rect.Top)), d = ToScreen(new Vector2(rect.Right, rect.Bottom));
            return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    public Matrix4x4 ToScreenMatrix
    {
        get
        {
            if (isToScreenStale)
                toScreen = Parent is null ? LocalMatrix : LocalMatrix * Parent.ToScreenMatrix;
            isToScreenStale = false;
            return toScreen;
        }
    }

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(scale.X, scale.Y, (MathF.Abs(scale.X) + MathF.Abs(scale.Y)) / 2);
            if (rotation != Vector3.Zero)
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = new Vector3(Position, 0);
            return matrix;
        }
    }

    Quaternion LocalRotation => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(rotation.Y), float.DegreesToRadians(rotation.X), float.DegreesToRadians(rotation.Z));

    Vector2 AnchoredSize => (anchorMax - anchorMin) * (Parent?.size ?? Vector2.Zero);

    Vector2 AnchorPoint => Parent?.Rect.At(anchorMin + (anchorMax - anchorMin) * pivot) ?? Vector2.Zero;

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ToScreenMatrix);

    public Vector3 ToScreen(Vector3 local) => Vector3.Transform(local, ToScreenMatrix);

    /// <summary>A screen point in its own space; the origin, when the node is scaled to nothing or seen edge-on.</summary>
    public Vector2 FromScreen(Vector2 point) => TryFromScreen(point, out var local) ? local : Vector2.Zero;

    /// <summary>Becomes the last child of another node without moving, turning or changing size on the screen.</summary>
    public void SetParentInPlace(Node parent)
    {
        if (parent == Parent)
            return;
        var (place, ownSize, screenScale, angle) = (ScreenPosition, size, ScreenScale, ScreenAngle);
        SetParent(parent);
        Size = ownSize;
        Angle = angle - parent.ScreenAngle;
        if (parent.ScreenScale is { X: not 0, Y: not 0 } parentScale)
            Scale = screenScale / parentScale;
        ScreenPosition = place;
    }

    /// <summary>Covers an area of its parent's space, whatever its anchors are.</summary>
    public void Cover(Rect area)
    {
        Size = area.Size;
        Position = area.At(pivot);
    }

    internal bool TryFromScreen(Vector2 point, out Vector2 local)
    {
        var m = ToScreenMatrix;
        bool isInvertible = Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        local = Vector2.Transform(point, inverse);
        return isInvertible;
    }

    void SetEdges(Vector2 min, Vector2 max)
    {
        Offset = min + (max - min) * pivot;
        ExtraSize = max - min;
    }

    void Move<T>(ref T property, T value) where T : IEquatable<T>
    {
        if (property.Equals(value))
            return;
        property = value;
        Moved();
    }

    void Reshape(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;
        property = value;
        Reshape();
    }

    void Reshape()
    {
        Moved();
        var wanted = AnchoredSize + extraSize;
        if (wanted == size)
            return;
        size = wanted;
        for (int i = 0; i < children.Count; i++)
            children[i].Reshape();
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                Log.Guard(components[i], static component => component.OnResize());
        }
    }

    void Moved()
    {
        MarkStale();
        Redraw();
    }

    void MarkStale()
    {
        // A fresh node never has a stale ancestor, so all below a stale one are stale already.
        if (isToScreenStale)
            return;
        isToScreenStale = true;
        foreach (var child in children)
            child.MarkStale();
    }
}
