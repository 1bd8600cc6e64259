namespace Velloway.Table.Faces;

/// <summary>
/// Cuts a picture's rectangle into a grid of quads, so that an effect that moves vertices (the flip's perspective)
/// bends the picture smoothly instead of at its four corners. Enabled only while a card flips.
/// </summary>
public sealed class UIImageSegmentator : MeshEffect
{
    const int FirstCorner = 0;
    const int OppositeCorner = 2;

    readonly Dictionary<Vector2, int> vertsCache = [];
    Mesh? vertexHelper;
    Rect vertexRect;
    Rect uvRect;
    Color color;

    public int SegmentsX { get; set; } = 2;

    public int SegmentsY { get; set; } = 3;

    public List<Vertex> Verts { get; private set; } = [];

    /// <summary>Each triangle as three vertex indices.</summary>
    public List<int[]> Iquads { get; private set; } = [];

    public override void ModifyMesh(Mesh mesh)
    {
        vertexHelper = mesh;
        var (from, to) = (mesh.Vertices[FirstCorner], mesh.Vertices[OppositeCorner]);
        vertexRect = Rect.Between(new(from.Position.X, from.Position.Y), new(to.Position.X, to.Position.Y));
        uvRect = Rect.Between(from.Uv, to.Uv);
        color = from.Color;
        MakeQuads(SegmentsX, SegmentsY);
        Draw();
    }

    public void MakeQuads(int segmentsX, int segmentsY)
    {
        (Verts, Iquads) = ([], []);
        vertsCache.Clear();
        for (int i = 0; i < segmentsY; i++)
        {
            for (int j = 0; j < segmentsX; j++)
            {
                var from = new Vector2((float)j / segmentsX, (float)i / segmentsY);
                var to = new Vector2((float)(j + 1) / segmentsX, (float)(i + 1) / segmentsY);
                Iquads.AddRange(CreateIQuad(from, to));
            }
        }
    }

    public void Draw()
    {
        if (vertexHelper is not { } mesh)
            return;
        mesh.Clear();
        mesh.Vertices.AddRange(Verts);
        foreach (int[] triangle in Iquads)
            mesh.AddTriangle(triangle[0], triangle[1], triangle[2]);
    }

    /// <summary>The two triangles of the quad from one normalised corner to the opposite one.</summary>
    public int[][] CreateIQuad(Vector2 from, Vector2 to) =>
    [
        [IndexOf(from), IndexOf(new(from.X, to.Y)), IndexOf(to)],
        [IndexOf(to), IndexOf(new(to.X, from.Y)), IndexOf(from)],
    ];

    protected override void OnDisable() => Node.Redraw();

    int IndexOf(Vector2 point)
    {
        if (vertsCache.TryGetValue(point, out int known))
            return known;
        int index = Verts.Count;
        Verts.Add(new Vertex(new Vector3(vertexRect.At(point), 0), uvRect.At(point), Quantised(color)));
        vertsCache[point] = index;
        return index;
    }

    // The mesh keeps colours as four bytes: the picture's colour is stored as it will be drawn.
    static Color Quantised(Color color)
    {
        static float Channel(float value) => MathF.Round(Math.Clamp(value, 0, 1) * 255, MidpointRounding.ToEven) / 255;
        return new Color(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));
    }
}
