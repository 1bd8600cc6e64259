namespace Velloway.Skins.FishTank;

/// <summary>A cubic curve from <see cref="From"/> to <see cref="To"/>, drawn towards the two anchors on the way.</summary>
public sealed class BezierPath
{
    public Vector3 From { get; set; }

    /// <summary>The first control point, which the curve leaves <see cref="From"/> towards.</summary>
    public Vector3 FromAnchor { get; set; }

    public Vector3 To { get; set; }

    /// <summary>The second control point, which the curve arrives at <see cref="To"/> from.</summary>
    public Vector3 ToAnchor { get; set; }

    /// <summary>Kept for catalogs of paths that list extra control points; the curve reads only its four.</summary>
    public List<Vector3> Controls { get; } = [];

    /// <summary>What <see cref="GeneratePoints"/> sampled last.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>
    /// The point at <paramref name="t"/>, and the way the curve runs there (a third of its derivative). Outside 0 to 1 the
    /// curve carries on past its ends, which lets a fish swim in from beyond the start.
    /// </summary>
    public void GetValue(float t, out Vector3 position, out Vector3 direction)
    {
        var a = From + (FromAnchor - From) * t;
        var b = FromAnchor + (ToAnchor - FromAnchor) * t;
        var c = ToAnchor + (To - ToAnchor) * t;
        var p = a + (b - a) * t;
        var q = b + (c - b) * t;
        position = p + (q - p) * t;
        direction = q - p;
    }

    /// <summary>Samples the curve at <paramref name="segments"/> + 1 evenly spaced values of t, both ends included.</summary>
    public void GeneratePoints(int segments)
    {
        Points.Clear();
        for (int i = 0; i <= segments; i++)
        {
            GetValue((float)i / segments, out var position, out _);
            Points.Add(position);
        }
    }
}
