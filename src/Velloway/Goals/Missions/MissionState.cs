namespace Velloway.Goals.Missions;

/// <summary>What happened to a mission in the service's list.</summary>
public enum MissionState
{
    Nan = 0,
    Added = 1,
    Removed = 2,
    Completed = 3,
    Restarted = 4,
}
