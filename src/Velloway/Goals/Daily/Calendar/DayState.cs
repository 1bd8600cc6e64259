namespace Velloway.Goals.Daily.Calendar;

/// <summary>What one day cell of the month grid shows.</summary>
public struct DayState
{
    public enum Time
    {
        /// <summary>A cell with no day of the shown month.</summary>
        None = 0,
        Past = 1,

        /// <summary>Today.</summary>
        Present = 2,

        /// <summary>Tomorrow and later.</summary>
        Feature = 4,
    }

    public Time DayTime;

    /// <summary>The minimum date for an empty cell.</summary>
    public DateTime Date;

    /// <summary>The day's challenge is won: the completion mark shows.</summary>
    public bool Completed;

    public readonly bool IsPlayable => DayTime is Time.Past or Time.Present;
}
