namespace Velloway.Goals.Journey.Map;

/// <summary>Where a level of the map stands against the level being played.</summary>
public enum JourneyState
{
    None = 0,

    /// <summary>Still ahead.</summary>
    Incomplete = 1,

    /// <summary>The next level to play.</summary>
    Current = 2,

    Complete = 3,
}
