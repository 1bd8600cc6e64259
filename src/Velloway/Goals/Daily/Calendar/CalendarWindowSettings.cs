namespace Velloway.Goals.Daily.Calendar;

/// <summary>Where the daily star stood on the win window, so that it starts its flight from there at that size.</summary>
public sealed class DailyStarReward(Node star)
{
    public Vector3 DailyStarPosition { get; } = new(star.ScreenPosition, 0);

    public Quaternion DailyStarRotation { get; } = star.ScreenRotation;

    public float LinearScale { get; } = star.ScreenScale.X;
}

/// <summary>How the calendar opens: with the star of a won challenge to bring home, or just to browse.</summary>
public sealed class CalendarWindowSettings : IWindowSettings
{
    public DailyStarReward? Reward { get; init; }
}
