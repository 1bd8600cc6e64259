namespace Velloway.Skins.FishTank;

/// <summary>
/// The tank's eye: a perspective camera looking along +z, with y up. It maps the tank's three-dimensional water onto its
/// flat view, where (-1, -1) is the bottom left corner and (1, 1) the top right.
/// </summary>
public sealed class TankCamera
{
    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; init; } = 30;

    public Vector3 Position { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    float Slope => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>
    /// Moves back far enough for a backdrop at z = 0, centred on the origin, to fill the view's height; a wide view would show
    /// past its sides, so there the camera comes closer and lowers itself to keep the backdrop's bottom edge at the bottom.
    /// </summary>
    public void Fit(float backdropHalfHeight)
    {
        float b = Slope;
        float c = backdropHalfHeight / b;
        if (Aspect > 1)
            c /= Aspect;
        Position = new(0, -(backdropHalfHeight - b * c), -c);
    }

    /// <summary>Where a point shows in the view, and how many view heights one unit there spans; false behind the camera.</summary>
    public bool Project(Vector3 point, out Vector2 view, out float unitsToView)
    {
        var relative = point - Position;
        if (relative.Z <= 0)
        {
            (view, unitsToView) = (Vector2.Zero, 0);
            return false;
        }
        float halfHeight = relative.Z * Slope;
        view = new(relative.X / (halfHeight * Aspect), relative.Y / halfHeight);
        unitsToView = 1 / (2 * halfHeight);
        return true;
    }

    /// <summary>The way from the camera through a point of the view, one unit deep.</summary>
    public Vector3 RayThrough(Vector2 view) => new(view.X * Slope * Aspect, view.Y * Slope, 1);

    /// <summary>The part of the plane at depth <paramref name="z"/> that the view shows.</summary>
    public (Vector2 Min, Vector2 Max) Sees(float z)
    {
        float halfHeight = (z - Position.Z) * Slope;
        var half = new Vector2(halfHeight * Aspect, halfHeight);
        var centre = new Vector2(Position.X, Position.Y);
        return (centre - half, centre + half);
    }
}
