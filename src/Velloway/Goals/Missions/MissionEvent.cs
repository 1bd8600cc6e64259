namespace Velloway.Goals.Missions;

/// <summary>A change to the list of missions, as the service announces it.</summary>
public sealed record MissionEvent(MissionState State, Mission Mission);
