namespace Velloway.Goals.Journey.Map;

/// <summary>The whole map's data: its groups, first group first, and the levels looked up by number.</summary>
public sealed class JourneyInfo
{
    readonly Dictionary<int, JourneyItemData> dayMap = [];

    public List<JourneyGroupData> Groups { get; } = [];

    /// <summary>The data of a level, or null when no group holds it.</summary>
    public JourneyItemData? GetDayData(int dayId)
    {
        if (dayMap.TryGetValue(dayId, out var known))
            return known;
        var found = Groups.SelectMany(group => group.DaysData).FirstOrDefault(day => day.DayId == dayId);
        if (found is not null)
            dayMap[dayId] = found;
        return found;
    }

    public JourneyGroupData? GetGroupContainsDay(int dayId) => Groups.Find(group => group.DaysData.Exists(day => day.DayId == dayId));

    /// <summary>The index of the group that holds a level, counted from the last group with <paramref name="fromEnd"/>; −1 when none does.</summary>
    public int GetGroupIndexContainsDay(int dayId, bool fromEnd)
    {
        int index = Groups.FindIndex(group => group.DaysData.Exists(day => day.DayId == dayId));
        return index < 0 || !fromEnd ? index : Groups.Count - 1 - index;
    }

    public void ChangeDayState(int dayId, JourneyState state, Sprite? sprite) => GetDayData(dayId)?.ChangeState(state, sprite);
}
