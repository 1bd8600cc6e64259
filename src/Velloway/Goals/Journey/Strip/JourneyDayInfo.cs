namespace Velloway.Goals.Journey.Strip;

/// <summary>A level of the strip and where it stands.</summary>
public readonly record struct JourneyDayInfo(int DayId, JourneyDayInfo.State DayState)
{
    public enum State
    {
        None = 0,
        Incomplete = 1,
        Current = 2,
        Complete = 3,
    }

    public override int GetHashCode() => DayId + (int)DayState * 1024;
}
