/*
 * Unrolls an indexed mesh into one point, texel and colour per index, transformed to screen space
 * here, then draws all its triangles in one Skia call.
 */
using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>Draws one picture's mesh, reusing its buffers from frame to frame.</summary>
sealed class MeshPainter
{
    SKPoint[] points = [];
    SKPoint[] texels = [];
    SKColor[] colors = [];

    public void Draw(in DrawContext context, Mesh mesh, SKImage? image)
    {
        int count = mesh.Indices.Count;
        if (count == 0)
            return;
        // The arrays are drawn whole, so a longer one left from another mesh would add stale
        // triangles.
        if (points.Length != count)
            (points, texels, colors) = (new SKPoint[count], new SKPoint[count], new SKColor[count]);

        for (int i = 0; i < count; i++)
        {
            var vertex = mesh.Vertices[mesh.Indices[i]];
            var point = Vector3.Transform(vertex.Position, context.ToScreen);
            points[i] = new(point.X, point.Y);
            // Uv.Y runs upwards but image rows run down: at height 200, 0.25 becomes 150.
            texels[i] = image is null ? default : new(vertex.Uv.X * image.Width, (1 - vertex.Uv.Y) * image.Height);
            colors[i] = vertex.Color * context.Tint;
        }

        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        var paint = context.PaintWith(Color.White);
        paint.Shader = shader;
        // The points are already in screen space, so the canvas adds only the step to the window.
        context.Canvas.SetMatrix(context.Renderer.ScreenToWindow);
        context.Canvas.DrawVertices(SKVertexMode.Triangles, points, texels, colors, paint);
    }
}
