namespace Velloway.Goals.Daily.Calendar;

/// <summary>
/// Replaces its picture with a closed band round the star's edge, as deep as the star is thick. Face on it is a mere line;
/// it shows as the star turns.
/// </summary>
public sealed class CoinEdge : MeshEffect
{
    const float NoLength = 0.00001f;

    Matrix4x4 lastPlace;

    public float Radius { get; set; } = 161;

    public float Depth { get; set; } = 40;

    public int Segments { get; set; } = 40;

    public override void ModifyMesh(Mesh mesh)
    {
        mesh.Clear();
        for (int a = 0; a < Segments; a++)
        {
            float angle = -MathF.Tau * a / Segments;
            var (sin, cos) = MathF.SinCos(angle);
            var normal = Radius < NoLength ? Vector3.Zero : new Vector3(cos, sin, 0);
            var rim = new Vector2(cos * Radius, sin * Radius);
            var uv = new Vector2((float)a / Segments, 0);
            mesh.Vertices.Add(new(new Vector3(rim, -Depth / 2), uv, Color.White, normal));
            mesh.Vertices.Add(new(new Vector3(rim, Depth / 2), uv with { Y = 1 }, Color.White, normal));
        }
        int count = mesh.Vertices.Count;
        for (int k = 0; k < count; k += 2)
        {
            mesh.AddTriangle(k, (k + 1) % count, (k + 2) % count);
            mesh.AddTriangle((k + 2) % count, (k + 1) % count, (k + 3) % count);
        }
    }

    protected override void AfterFrame()
    {
        // The band depends on how the star is turned, so a turn redraws it.
        var place = Node.ToScreenMatrix;
        if (place == lastPlace)
            return;
        lastPlace = place;
        Node.Redraw();
    }
}
