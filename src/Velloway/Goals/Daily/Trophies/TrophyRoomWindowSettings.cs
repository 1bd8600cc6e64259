namespace Velloway.Goals.Daily.Trophies;

/// <summary>The trophy room takes nothing when it opens.</summary>
public sealed class TrophyRoomWindowSettings : IWindowSettings;
