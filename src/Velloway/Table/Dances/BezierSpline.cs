namespace Velloway.Table.Dances;

/// <summary>A chain of cubic Bezier segments in its node's space: segment i runs through points 3i to 3i + 3.</summary>
public sealed class BezierSpline : Component
{
    public List<Vector2> Points { get; init; } = [];

    /// <summary>One per joint.</summary>
    public List<BezierControlPointMode> Modes { get; init; } = [];

    public bool Loop { get; init; }

    public int CurveCount => (Points.Count - 1) / 3;

    /// <summary>A smooth chain through <paramref name="through"/>, each joint mirrored, closed when <paramref name="loop"/> is set.</summary>
    public static BezierSpline Through(IReadOnlyList<Vector2> through, bool loop)
    {
        List<Vector2> points = [];
        int count = through.Count;
        int segments = loop ? count : count - 1;
        Vector2 At(int i) => loop ? through[(i % count + count) % count] : through[Math.Clamp(i, 0, count - 1)];
        for (int i = 0; i < segments; i++)
        {
            Vector2 a = At(i - 1), b = At(i), c = At(i + 1), d = At(i + 2);
            if (i == 0)
                points.Add(b);
            points.Add(b + (c - a) / 6);
            points.Add(c - (d - b) / 6);
            points.Add(c);
        }
        return new BezierSpline
        {
            Points = points,
            Modes = [.. Enumerable.Repeat(BezierControlPointMode.Mirrored, segments + 1)],
            Loop = loop,
        };
    }

    /// <summary>The screen point at <paramref name="t"/>, from 0 at the first point to 1 at the last.</summary>
    public Vector2 GetPoint(float t) => Node.ToScreen(GetLocalPoint(t));

    public Vector2 GetLocalPoint(float t)
    {
        if (CurveCount == 0)
            return Points.Count > 0 ? Points[0] : Vector2.Zero;
        int i;
        if (t >= 1)
        {
            t = 1;
            i = Points.Count - 4;
        }
        else
        {
            t = Math.Clamp(t, 0, 1) * CurveCount;
            i = (int)t;
            t -= i;
            i *= 3;
        }
        return Bezier(Points[i], Points[i + 1], Points[i + 2], Points[i + 3], t);
    }

    static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}
