namespace Velloway.Goals.Daily.Results;

/// <summary>A summary of results: the medal reached, the points still needed for the next, and the points won of all there were.</summary>
public sealed record RankingData(int Medal, int NeedToNextMedalType, int PointsEarned, int PointsTotal);
