using Newtonsoft.Json;

namespace Velloway.Goals.Daily.Results;

/// <summary>What a daily-challenge deal carries, as JSON in its payload: its day, and what a win of it stores for the day.</summary>
public sealed class DailyChallengesPayload
{
    /// <summary>The challenge's day, at midnight.</summary>
    public DateTime DateTime;

    /// <summary>The points that a win stores for the day.</summary>
    public int CalendarTryEarnPoints;

    // Written beside the date for whoever reads the saved deal; reading takes only the date.
    [JsonProperty]
    public int Day => DateTime.Day;

    [JsonProperty]
    public int Month => DateTime.Month;

    [JsonProperty]
    public int Year => DateTime.Year;

    public bool IsToday() => DateTime.Date == Clock.Today;
}
