namespace Velloway.Progress.Stats;

/// <summary>What reading the stored statistics found. Only a first launch calls for a reset; every other case keeps the player.</summary>
public enum StatsLoad
{
    Loaded,

    /// <summary>Neither statistics nor a player were stored: reset everything, then load the empty player.</summary>
    FirstLaunch,

    /// <summary>A player was stored without statistics; the statistics start afresh.</summary>
    Missing,

    /// <summary>The statistics could not be read, in all or in part; what was lost starts afresh, and the text is kept aside.</summary>
    Damaged,
}
