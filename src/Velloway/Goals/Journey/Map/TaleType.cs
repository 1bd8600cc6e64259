namespace Velloway.Goals.Journey.Map;

/// <summary>The shape of the road into a station: level at both ends to one side, or upright at both ends for a turn.</summary>
public enum TaleType
{
    None = 0,
    Left = 1,
    Right = 2,
    CornerLeft = 3,
    CornerRight = 4,
}
