namespace Velloway.Progress.Stats;

/// <summary>The nine statistics kept for each game type.</summary>
public enum StatsType
{
    /// <summary>Fewest moves of a won deal; <see cref="StatsSettings.NoMoves"/> until one is won.</summary>
    Moves = 0,
    TopScore = 1,
    GamesPlayed = 2,
    GamesWon = 3,

    /// <summary>Percent of played deals won.</summary>
    WinRate = 4,

    /// <summary>Seconds of the fastest win; 0 until one is won.</summary>
    ShortestTime = 5,
    CurrentWinningStreak = 6,
    CurrentLosingStreak = 7,
    MaxWinningStreak = 8,
}
