namespace Velloway.Goals.Daily.Calendar;

/// <summary>
/// The month grid of the calendar: six weeks of day cells, each row from Sunday, so that every month fits. It picks the
/// day a player most likely wants, and passes on each day a player taps.
/// </summary>
public sealed class CalendarView : Component
{
    /// <summary>Six weeks: a 31-day month that starts on a Saturday needs 37 cells.</summary>
    public const int CellCount = 42;

    const int DaysInWeek = 7;

    readonly List<DayView> days = [];
    DateTime currentlyRewardDay = DateTime.MinValue;

    public event Action<DateTime>? OnDaySelected;

    public IReadOnlyList<DayView> Days => days;

    public static CalendarView Create(float cellSide, float spacing)
    {
        var view = new CalendarView();
        var grid = new Grid { Columns = DaysInWeek, CellSize = new(cellSide, cellSide), Spacing = new(spacing, spacing) };
        var node = new Node("Month grid").Carrying(grid, view);
        for (int i = 0; i < CellCount; i++)
        {
            var day = DayView.Create(cellSide);
            day.OnDaySelected += date => view.OnDaySelected?.Invoke(date);
            view.days.Add(day);
            node.AddChild(day.Node);
        }
        return view;
    }

    /// <summary>While a day's star is on its way, that day shows as not yet won.</summary>
    public void SetCurrentRewardDay(DateTime day) => currentlyRewardDay = day.Date;

    public void SetData(DateTime date, int[] pointsPerDay)
    {
        var first = new DateTime(date.Year, date.Month, 1);
        int weekday = (int)first.DayOfWeek;
        int length = DateTime.DaysInMonth(date.Year, date.Month);
        for (int i = 0; i < days.Count; i++)
        {
            if (i < weekday || i >= weekday + length)
            {
                days[i].SetEmpty();
                continue;
            }
            var day = first.AddDays(i - weekday);
            days[i].SetDate(day);
            int index = day.Day - 1;
            days[i].SetCompleted(index < pointsPerDay.Length && pointsPerDay[index] > 0 && day != currentlyRewardDay);
        }
    }

    public void SetSelectedDay(DateTime date)
    {
        foreach (var day in days)
            day.SetSelected(day.State.DayTime != DayState.Time.None && day.State.Date == date.Date);
    }

    public DayView? GetDay(DateTime date) =>
        days.Find(day => day.State.DayTime != DayState.Time.None && day.State.Date == date.Date);

    /// <summary>Picks the latest day up to today that is not won yet, else the latest day up to today, else nothing.</summary>
    public void AutoSelectDay()
    {
        var chosen = days.LastOrDefault(day => !day.State.Completed && day.State.Date != currentlyRewardDay && day.State.IsPlayable)
            ?? days.LastOrDefault(day => day.State.IsPlayable);
        OnDaySelected?.Invoke(chosen?.State.Date ?? DateTime.MinValue);
    }
}
