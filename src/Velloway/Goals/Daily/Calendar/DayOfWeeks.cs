/*
 * Builds a one-row grid of seven labels and fills in their names when the component is created.
 */
using System.Globalization;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>The weekday names over the month grid, Sunday first: SUN, MON, and so on.</summary>
public sealed class DayOfWeeks : Component
{
    const int NameLength = 3;
    const int DaysInWeek = 7;

    readonly List<Label> labels = [];

    public IReadOnlyList<Label> Labels => labels;

    public static DayOfWeeks Create(float cellSide, float spacing)
    {
        var header = new DayOfWeeks();
        // Shares the month grid's column count, so equal cell side and spacing keep each name over
        // its column.
        var grid = new Grid { Columns = DaysInWeek, CellSize = new(cellSide, Theme.TableRowHeight), Spacing = new(spacing, 0) };
        var node = new Node("Weekdays").Carrying(grid, header);
        for (int i = 0; i < DaysInWeek; i++)
        {
            var label = Text.Caption("");
            label.Wraps = false;
            header.labels.Add(label);
            node.AddChild(label.Node);
        }
        return header;
    }

    protected override void OnCreate()
    {
        // Takes the enum's English name whatever the culture: 0 is Sunday, giving "Sun" and then
        // "SUN". CalendarView offsets its cells by the same numbering.
        for (int i = 0; i < Math.Min(labels.Count, DaysInWeek); i++)
            labels[i].Text = ((DayOfWeek)i).ToString()[..NameLength].ToUpper(CultureInfo.InvariantCulture);
    }
}
