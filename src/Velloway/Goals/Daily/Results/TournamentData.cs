using Velloway.Foundation.Settings;

namespace Velloway.Goals.Daily.Results;

/// <summary>One month of daily-challenge results.</summary>
public sealed class TournamentData
{
    public int Year { get; set; }

    /// <summary>1 to 12.</summary>
    public int Month { get; set; }

    public GameSettings.MedalType Medal { get; set; }

    /// <summary>The points of each day of the month, from the 1st at index 0; 0 for a day not won.</summary>
    public int[] PointsPerDay { get; set; } = [];

    public int PointsEarned => PointsPerDay.Sum();

    /// <summary>The number of days in the month.</summary>
    public int PointsTotal => PointsPerDay.Length;
}
