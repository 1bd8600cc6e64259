namespace Velloway.Ui.Effects;

/// <summary>
/// Colours a picture's corners by how squarely they face the viewer, from a gradient: as the picture tilts, its colour
/// moves along it. A corner turned away is left transparent.
/// </summary>
public class TintedImage : MeshEffect
{
    const float NoLength = 0.00001f;

    static readonly Vector3 Backward = -Vector3.UnitZ;

    Matrix4x4 lastPlace;

    public required ColorGradient Gradient { get; init; }

    /// <summary>Towards the viewer, in the picture's own space.</summary>
    public Vector3 LocalCamera { get; private set; }

    public override void ModifyMesh(Mesh mesh)
    {
        if (!Enabled)
            return;
        var toViewer = Vector3.Transform(Backward, Quaternion.Inverse(Node.ScreenRotation));
        LocalCamera = toViewer.Length() <= NoLength ? Vector3.Zero : Vector3.Normalize(toViewer);
        var vertices = mesh.Vertices;
        for (int i = 0; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            SetVertexColor(ref vertex);
            vertices[i] = vertex;
        }
    }

    protected virtual void SetVertexColor(ref Vertex vertex)
    {
        float t = Vector3.Dot(vertex.Normal, LocalCamera);
        vertex.Color = t > 0 ? ToBytes(Gradient.Evaluate(t)) : Color.Clear;
    }

    protected override void AfterFrame()
    {
        // The mesh is rebuilt whenever the picture is drawn; a move is what makes it worth drawing again.
        var place = Node.ToScreenMatrix;
        if (place == lastPlace)
            return;
        lastPlace = place;
        Node.Redraw();
    }

    /// <summary>What a vertex can hold: each channel in whole 255ths, halves going to the even one.</summary>
    protected static Color ToBytes(Color color) => new(Quantize(color.R), Quantize(color.G), Quantize(color.B), Quantize(color.A));

    static float Quantize(float channel) => MathF.Round(Math.Clamp(channel, 0, 1) * 255, MidpointRounding.ToEven) / 255;
}
