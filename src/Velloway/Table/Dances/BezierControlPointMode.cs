namespace Velloway.Table.Dances;

/// <summary>How a joint of a spline keeps the control points on either side of it.</summary>
public enum BezierControlPointMode
{
    Free,
    Aligned,
    Mirrored,
}
