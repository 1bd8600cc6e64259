namespace Velloway.Goals.Journey.Strip;

/// <summary>How a coin slot looks in one state: its face and the colour of its ring.</summary>
public sealed record JourneyLibraryItem(JourneyDayInfo.State DayState, Sprite Sprite, Color RingColor);
