namespace Velloway.Goals.Daily;

/// <summary>What a daily-challenge deal carries in its payload. Day, month and year are written for readers, and ignored when read.</summary>
public sealed class DailyChallengesPayload
{
    /// <summary>The challenge's day, at midnight.</summary>
    public DateTime DateTime { get; set; }

    /// <summary>The points that winning this deal stores for the day.</summary>
    public int CalendarTryEarnPoints { get; set; }

    public int Day => DateTime.Day;

    public int Month => DateTime.Month;

    public int Year => DateTime.Year;

    public bool IsToday() => DateTime == Clock.Today;
}
