namespace Velloway.Table.Faces;

/// <summary>
/// Fakes perspective on a picture that turns about an axis in its own plane: the part carried away from the viewer
/// shrinks towards the picture's centre and the part carried towards the viewer grows. Enabled only while a card flips.
/// </summary>
public sealed class PerspectiveRotate2d : MeshEffect
{
    Matrix4x4 lastTransform = Matrix4x4.Identity;

    /// <summary>The viewer's line of sight, in screen space; z points into the screen.</summary>
    public Vector3 Normal { get; set; } = Vector3.UnitZ;

    /// <summary>The last positions made, in the picture's space.</summary>
    public List<Vector3> Verts { get; } = [];

    /// <summary>How far the viewer is, in the picture's units; nearer gives a stronger effect.</summary>
    public float Value { get; set; } = 800;

    public override void ModifyMesh(Mesh mesh)
    {
        Verts.Clear();
        var local = Vector3.Transform(Normal, Quaternion.Inverse(Node.ScreenRotation));
        for (int i = 0; i < mesh.Vertices.Count; i++)
        {
            var vertex = mesh.Vertices[i];
            float distance = Vector3.Dot(vertex.Position, local);
            vertex.Position *= 1 - distance / Value;
            mesh.Vertices[i] = vertex;
            Verts.Add(vertex.Position);
        }
    }

    protected override void OnFrame()
    {
        if (Node.ToScreenMatrix == lastTransform)
            return;
        lastTransform = Node.ToScreenMatrix;
        Node.Redraw();
    }

    // The flat mesh comes back.
    protected override void OnDisable() => Node.Redraw();
}
