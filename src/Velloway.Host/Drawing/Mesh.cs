namespace Velloway.Host.Drawing;

/// <summary>A corner of a mesh, in its node's space. <paramref name="Uv"/> runs from the sprite's bottom left.</summary>
public record struct Vertex(Vector3 Position, Vector2 Uv, Color Color, Vector3 Normal = default);

/// <summary>Coloured, textured triangles, drawn in their order.</summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange([a, b, c]);

    /// <summary>Becomes one rectangle that faces the viewer: bottom left, top left, top right, bottom right.</summary>
    internal void Reset(Rect area, Color color)
    {
        Clear();
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight])
            Vertices.Add(new(new Vector3(area.At(corner), 0), corner, color, -Vector3.UnitZ));
        AddTriangle(0, 1, 2);
        AddTriangle(2, 3, 0);
    }
}
