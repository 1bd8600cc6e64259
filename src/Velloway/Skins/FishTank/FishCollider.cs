namespace Velloway.Skins.FishTank;

/// <summary>The ball of water around a fish that a tap must pass through to reach it.</summary>
public sealed class FishCollider : Component
{
    /// <summary>In the tank's units; a fish is about one long.</summary>
    public float Radius { get; init; } = 0.42f;

    /// <summary>Where the fish is in the tank, as it was last placed.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Whether the ray from <paramref name="origin"/> along <paramref name="direction"/> meets the ball within that distance.</summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity)
    {
        var way = Vector3.Normalize(direction);
        var toCenter = Center - origin;
        float along = Vector3.Dot(toCenter, way);
        float missBySquared = toCenter.LengthSquared() - along * along;
        if (missBySquared > Radius * Radius)
            return false;
        // The near side of the ball, or the ray's start when it begins inside.
        float entry = along - MathF.Sqrt(Radius * Radius - missBySquared);
        return entry <= maxDistance && along + Radius >= 0;
    }
}
