namespace Velloway.Progress.Player;

/// <summary>A level reached, with what it granted.</summary>
public sealed record LevelUpData(int Level, List<Feature> Rewards);
