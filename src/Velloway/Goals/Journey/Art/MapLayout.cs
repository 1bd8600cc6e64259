using Velloway.Goals.Journey.Map;

namespace Velloway.Goals.Journey.Art;

/// <summary>
/// Where the five stations of a group stand in their stretch of map, as shares of its width and height from the bottom
/// left. Odd groups wind to the right and even groups, mirrored, to the left. The road between two groups crosses their
/// border upright, half drawn by each, so that neither stretch has to reach into the other.
/// </summary>
public static class MapLayout
{
    /// <summary>The stretch of map of one group, in layout units.</summary>
    public const float GroupWidth = 900;

    public const float GroupHeight = 400;

    /// <summary>The road's slot that leaves the group's last station for the next group.</summary>
    public const int Exit = 5;

    // Each station stays wholly inside its stretch: the stretch below is drawn after it, and would cover what reached over.
    static readonly Vector2[] Winding = [new(0.18f, 0.2f), new(0.4f, 0.3f), new(0.62f, 0.36f), new(0.82f, 0.5f), new(0.5f, 0.74f)];

    static readonly TaleType[] Shapes = [TaleType.CornerLeft, TaleType.Right, TaleType.Right, TaleType.CornerRight, TaleType.CornerLeft, TaleType.CornerRight];

    /// <summary>The stations of a group; <paramref name="isEven"/> for the 2nd, 4th … group.</summary>
    public static Vector2 Station(int slot, bool isEven) => Mirror(Winding[slot], isEven);

    /// <summary>Where the road into a slot, or out of the group, begins.</summary>
    public static Vector2 RoadStart(int slot, bool isEven) => slot switch
    {
        0 => new(Border(isEven), 0),
        _ => Station(slot - 1, isEven),
    };

    public static Vector2 RoadEnd(int slot, bool isEven) => slot == Exit ? new(Border(!isEven), 1) : Station(slot, isEven);

    public static TaleType Shape(int slot, bool isEven) => isEven ? Mirror(Shapes[slot]) : Shapes[slot];

    /// <summary>Where the road crosses into this group from the one below it.</summary>
    static float Border(bool isEven) => (Station(0, isEven).X + Station(4, !isEven).X) / 2;

    static Vector2 Mirror(Vector2 point, bool isMirrored) => isMirrored ? point with { X = 1 - point.X } : point;

    static TaleType Mirror(TaleType shape) => shape switch
    {
        TaleType.Left => TaleType.Right,
        TaleType.Right => TaleType.Left,
        TaleType.CornerLeft => TaleType.CornerRight,
        TaleType.CornerRight => TaleType.CornerLeft,
        _ => shape,
    };
}
