/*
 * Fills a fixed grid of 42 date cells with a month and reports clicks on them. SetUp collects the
 * cells from Container once; SetDisplayMonth then gives each cell its date, state and click
 * listener, rebuilds the lookup by date, loads the ticks and clears the selection.
 * UpdateRankingData reads the ticks again for the month already shown. Only one cell is selected
 * at a time, and Select keeps it so.
 */
using System.Globalization;
using Velloway.Foundation.Sounds;
using Velloway.Goals.Daily.Results;

namespace Velloway.Goals.Daily.Legacy;

/// <summary>The older month grid: six Monday-first weeks of date cells, with the won days ticked from the results store.</summary>
public sealed class CalendarView : Component, ICalendarMonthView
{
    public const int CellCount = 42;
    public const string CountError = "Count of calendar cells is {0} (expected 42)";
    public const string MonthError = "Expected month values: [1, 12] (got {0})";

    /// <summary>
    /// The comparison is strict, so 8 gives seven days: with today the 10th, the 11th to the 17th
    /// are Upcoming and the 18th is Disabled.
    /// </summary>
    const int UpcomingDays = 8;

    /// <summary>
    /// Entries stay null when the container holds fewer cells than expected, so loops over the
    /// array must skip them.
    /// </summary>
    readonly CalendarDateCell?[] cells = new CalendarDateCell?[CellCount];
    readonly Dictionary<int, CalendarDateCell> byDate = [];
    readonly Dictionary<CalendarDateCell, Action> listeners = [];
    readonly IOManager store = new();
    bool isSetUp;

    public required Node Container { get; init; }

    public int Year { get; private set; }

    public int Month { get; private set; }

    public CalendarDateCell? SelectedCell { get; private set; }

    public event Action<CalendarDateCell>? CellClick;

    public static int DateKey(DateTime date) => date.Year * 10000 + date.Month * 1000 + date.Day;

    protected override void OnCreate() => SetUp();

    public void SetDisplayMonth(int year, int month)
    {
        // A month may be set before OnCreate has run; whichever call comes second finds the cells
        // already collected.
        SetUp();
        // The same month again keeps the selection and does not reload the ticks;
        // UpdateRankingData does that.
        if (year == Year && month == Month)
            return;
        if (month is < 1 or > 12)
            throw new ArgumentOutOfRangeException(nameof(month), string.Format(CultureInfo.InvariantCulture, MonthError, month));
        (Year, Month) = (year, month);
        var first = new DateTime(year, month, 1);
        // DayOfWeek counts from Sunday as 0, and this shift makes Monday 0. 1 September 2024 is a
        // Sunday: (0 + 6) % 7 = 6, so the grid starts six days earlier, on Monday 26 August.
        int weekday = ((int)first.DayOfWeek + 6) % 7;
        var today = Clock.Today;
        byDate.Clear();
        for (int i = 0; i < CellCount; i++)
        {
            if (cells[i] is not { } cell)
                continue;
            var date = first.AddDays(i - weekday);
            cell.Date = date;
            cell.Text = date.Day.ToString(CultureInfo.InvariantCulture);
            ReplaceListener(cell);
            byDate[DateKey(date)] = cell;
            cell.IsSelected = false;
            cell.State = date.Month != month ? CalendarDateCell.States.Invisible
                : date <= today ? CalendarDateCell.States.Normal
                : (date - today).TotalDays < UpcomingDays ? CalendarDateCell.States.Upcoming
                : CalendarDateCell.States.Disabled;
        }
        // This must follow the loop, because the ticks are matched to the cells by their new
        // dates.
        UpdateRankingData();
        // The minimum date has no cell in the grid of a present-day month, so the lookup gives
        // null and nothing stays selected.
        SetSelectedDate(DateTime.MinValue);
    }

    public void UpdateRankingData()
    {
        // Month is 0 until the first SetDisplayMonth, and there are no results to load for it.
        if (Month is < 1 or > 12)
            return;
        var points = store.LoadMonthRanking(Month, Year);
        // The month and year are tested before the array is read: a February grid can hold 31
        // January, whose index 30 lies past the end of February's points.
        foreach (var cell in cells.OfType<CalendarDateCell>())
            cell.IsChecked = cell.Date.Month == Month && cell.Date.Year == Year && points[cell.Date.Day - 1] > 0;
    }

    public Node GetTransform() => Node;

    public void SetSelectedDate(DateTime date) => Select(byDate.GetValueOrDefault(DateKey(date)));

    void Select(CalendarDateCell? cell)
    {
        if (SelectedCell is not null)
            SelectedCell.IsSelected = false;
        SelectedCell = cell;
        if (cell is not null)
            cell.IsSelected = true;
    }

    // A cell answers only to its latest month: its old listener goes before the new one comes.
    void ReplaceListener(CalendarDateCell cell)
    {
        // Unsubscribing needs the same delegate that was added, which is why it is kept in
        // listeners. Without this, a cell would raise CellClick once for each month it has shown.
        if (listeners.Remove(cell, out var old))
            cell.Button.Clicked -= old;
        Action listener = () =>
        {
            Sound.Instance?.Creak();
            CellClick?.Invoke(cell);
        };
        listeners[cell] = listener;
        cell.Button.Clicked += listener;
    }

    void SetUp()
    {
        if (isSetUp)
            return;
        isSetUp = true;
        var found = Container.Children.Select(child => child.Get<CalendarDateCell>()).OfType<CalendarDateCell>().ToList();
        // A wrong count is logged but does not stop the view: missing cells stay null and extra
        // ones are ignored.
        if (found.Count != CellCount)
            Log.Error(string.Format(CultureInfo.InvariantCulture, CountError, found.Count));
        for (int i = 0; i < Math.Min(CellCount, found.Count); i++)
            cells[i] = found[i];
    }
}
