namespace Velloway.Ui.Effects;

/// <summary>
/// A <see cref="TintedImage"/> with a glint on its brightest corner, as large and as strong as that corner is light.
/// Keep the glint outside the tilted picture, so that it stays upright.
/// </summary>
public sealed class HighlightedTintedImage : TintedImage
{
    Vertex lightestVertex;

    public required Graphic HighlightImage { get; init; }

    /// <summary>The glint's scale on a white corner.</summary>
    public float IdentifyScale { get; init; } = 6;

    public Vertex LightestVertex => lightestVertex;

    public override void ModifyMesh(Mesh mesh)
    {
        lightestVertex.Color = Color.Black;
        base.ModifyMesh(mesh);
    }

    protected override void SetVertexColor(ref Vertex vertex)
    {
        base.SetVertexColor(ref vertex);
        float brightness = Brightness(vertex.Color), lightest = Brightness(lightestVertex.Color);
        if (brightness > lightest || (brightness == lightest && Node.ToScreen(vertex.Position).Z < Node.ToScreen(lightestVertex.Position).Z))
            lightestVertex = vertex;
    }

    protected override void AfterFrame()
    {
        base.AfterFrame();
        var glint = HighlightImage.Node;
        var place = Node.ToScreen(lightestVertex.Position);
        glint.ScreenPosition = new(place.X, place.Y);
        glint.Rotation = Vector3.Zero;
        var color = lightestVertex.Color;
        float lightness = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        glint.Scale = new(MathF.Min(lightness, 1) * IdentifyScale);
        HighlightImage.Alpha = lightness;
    }

    // In whole 255ths, as the vertex holds them.
    static float Brightness(Color color) => MathF.Round(color.R * 255) + MathF.Round(color.G * 255) + MathF.Round(color.B * 255);
}
