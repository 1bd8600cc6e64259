namespace Velloway.Events.Gems.Views;

/// <summary>
/// Lays gems out as a compact cluster without overlaps: each is a circle started at a random point near the centre, and
/// every step pushes apart the circles that overlap, by half the overlap each.
/// </summary>
public static class GemHeap
{
    /// <summary>Layout units per unit of the relaxation, which keeps the radii near ten.</summary>
    public const float Scale = 0.1f;

    public const int Steps = 3000;

    const float Settled = 1e-4f;

    /// <summary>The circle of a picture of the given size, in the relaxation's units.</summary>
    public static float RadiusOf(Vector2 size) => size.Length() / 1.5f * Scale;

    /// <summary>The centres, in layout units, of circles of these radii that start at these points.</summary>
    public static Vector2[] Relax(IReadOnlyList<float> radii, IReadOnlyList<Vector2> starts)
    {
        var points = starts.ToArray();
        for (int step = 0; step < Steps; step++)
        {
            float moved = 0;
            for (int i = 0; i < points.Length; i++)
            {
                for (int j = i + 1; j < points.Length; j++)
                {
                    var apart = points[j] - points[i];
                    float distance = apart.Length();
                    float overlap = radii[i] + radii[j] - distance;
                    if (overlap <= 0)
                        continue;
                    // Two circles started at one point are parted along a direction of their own.
                    var direction = distance > Settled ? apart / distance : new Vector2(MathF.Cos(i + j), MathF.Sin(i + j));
                    points[i] -= direction * overlap / 2;
                    points[j] += direction * overlap / 2;
                    moved = MathF.Max(moved, overlap);
                }
            }
            // Once nothing overlaps, the steps left would change nothing.
            if (moved < Settled)
                break;
        }
        return [.. points.Select(point => point / Scale)];
    }

    /// <summary>The scale that brings the cluster within the heap's area, leaving a margin; 1 when it fits already.</summary>
    public static float FitScale(IEnumerable<Vector2> positions, Vector2 area)
    {
        const float Margin = 2.2f;
        float reach = positions.Select(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y))).DefaultIfEmpty(0).Max();
        var limit = area / Margin;
        if (reach <= limit.X && reach <= limit.Y)
            return 1;
        return 1 / MathF.Max(reach / limit.X, reach / limit.Y);
    }
}
