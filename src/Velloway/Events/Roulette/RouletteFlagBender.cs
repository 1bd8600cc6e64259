/*
 * Bends the pennant's picture and keeps the wave moving. OnFrame shifts Phase and asks for a
 * redraw, and ModifyMesh swaps the quad for a row of strips whose columns are moved up or down by
 * Bend.
 */
namespace Velloway.Events.Roulette;

/// <summary>
/// Waves the pennant: its middle holds still and a travelling wave grows toward both ends. The picture's plain quad is
/// cut into strips first, since four corners cannot bend.
/// </summary>
public sealed class RouletteFlagBender : MeshEffect
{
    const int Strips = 32;

    public float Amplitude { get; set; } = 10;

    public float Phase { get; set; }

    public float Period { get; set; } = 2;

    public float Speed { get; set; } = -200;

    public override void ModifyMesh(Mesh mesh)
    {
        // Any other vertex count is left as it is, which also keeps an empty mesh from Bounds.
        if (mesh.Vertices.Count != 4)
            return;
        var (min, max) = Bounds(mesh);
        var (uvMin, uvMax) = UvBounds(mesh);
        var color = mesh.Vertices[0].Color;
        mesh.Clear();
        float width = max.X - min.X;
        float half = width / 2;
        float middle = (min.X + max.X) / 2;
        // Strips + 1 columns, 33 with 66 vertices: column i holds vertex 2i at min.Y and 2i + 1 at
        // max.Y.
        for (int i = 0; i <= Strips; i++)
        {
            float share = (float)i / Strips;
            float x = min.X + width * share;
            float offset = Bend(x - middle, half, width);
            float u = float.Lerp(uvMin.X, uvMax.X, share);
            mesh.Vertices.Add(new(new Vector3(x, min.Y + offset, 0), new Vector2(u, uvMax.Y), color));
            mesh.Vertices.Add(new(new Vector3(x, max.Y + offset, 0), new Vector2(u, uvMin.Y), color));
        }
        // Two triangles join each column to the next, wound the same way: 0, 1, 2 and 2, 1, 3 for
        // the first strip.
        for (int k = 0; k < Strips * 2; k += 2)
        {
            mesh.AddTriangle(k, k + 1, k + 2);
            mesh.AddTriangle(k + 2, k + 1, k + 3);
        }
    }

    float Bend(float x, float half, float width)
    {
        // A mesh without width would otherwise lead to a division by zero below.
        if (half <= 0)
            return 0;
        float reach = MathF.Abs(x) / half;
        float side = x >= 0 ? 1 : -1;
        // The fourth power holds the middle still: halfway to an end the wave has 0.0625 of
        // Amplitude, at the end all of it. The sign of side moves the two ends in opposite
        // directions.
        return side * Amplitude * reach * reach * reach * reach * MathF.Cos(Period * MathF.Tau / width * (MathF.Abs(x) + Phase));
    }

    protected override void OnFrame()
    {
        // Phase is added to the distance from the middle, so a negative Speed makes the wave
        // travel outwards.
        Phase += GameTime.Delta * Speed;
        Node.Redraw();
    }

    protected override void OnDisable() => Node.Redraw();

    static (Vector2 Min, Vector2 Max) Bounds(Mesh mesh)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in mesh.Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position.AsVector2()), Vector2.Max(max, vertex.Position.AsVector2()));
        return (min, max);
    }

    static (Vector2 Min, Vector2 Max) UvBounds(Mesh mesh)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in mesh.Vertices)
            (min, max) = (Vector2.Min(min, vertex.Uv), Vector2.Max(max, vertex.Uv));
        return (min, max);
    }
}
