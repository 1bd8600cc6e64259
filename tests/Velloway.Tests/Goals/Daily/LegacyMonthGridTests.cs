/*
 * Builds the legacy month calendar by hand and checks how a month is laid over its cells. Grid
 * makes the container with its day cells, hands it to the view and hangs both under the scene
 * root, so a game must be booted first. SetDisplayMonth then fills the cells, which the test reads
 * back as the container's children, in order.
 */
using Velloway.Goals.Daily.Legacy;
using Velloway.Goals.Daily.Results;
using States = Velloway.Goals.Daily.Legacy.CalendarDateCell.States;

namespace Velloway.Tests.Goals.Daily;

public class LegacyMonthGridTests
{
    static CalendarView Grid(int cells)
    {
        var container = new Node("Cells").Carrying(new Grid { Columns = 7, CellSize = new(100, 100) });
        for (int i = 0; i < cells; i++)
            container.AddChild(CalendarDateCell.Create(100).Node);
        var view = new CalendarView { Container = container };
        Scene.Root.AddChild(new Node("Legacy grid").Carrying(view).With(container));
        return view;
    }

    [Fact]
    public void A_month_lies_from_Monday_with_its_won_days_ticked_and_the_week_ahead_apart()
    {
        using var game = Game.Boot();
        // Index 0 is day 1 and index 9 is day 10; 1 + 8 + 1 + 21 entries make the 31 days of
        // March.
        new IOManager().SaveMonthRanking(3, 2026, [1, .. new int[8], 1, .. new int[21]]);
        var view = Grid(CalendarView.CellCount);
        view.SetDisplayMonth(2026, 3);
        var cells = view.Container.Children.Select(child => child.Get<CalendarDateCell>()!).ToList();

        // 1 March 2026 is a Sunday: six days of February come first.
        Assert.Equal((States.Invisible, new DateTime(2026, 3, 1)), (cells[5].State, cells[6].Date));
        // Day d of this month sits in cell d + 5, so these are the 1st, the 10th and the 11th.
        Assert.Equal((true, true, false), (cells[6].IsChecked, cells[15].IsChecked, cells[16].IsChecked));
        // The upcoming week runs from the 11th (cell 16) to the 17th (cell 22); the 18th is
        // disabled.
        Assert.Equal((States.Normal, States.Upcoming, States.Upcoming, States.Disabled),
            (cells[15].State, cells[16].State, cells[22].State, cells[23].State));
        Assert.Null(view.SelectedCell);

        CalendarDateCell? clicked = null;
        view.CellClick += cell => clicked = cell;
        game.Click(cells[10]);
        Assert.Equal(new DateTime(2026, 3, 5), clicked?.Date);
        Assert.Throws<ArgumentOutOfRangeException>(() => view.SetDisplayMonth(2026, 13));
    }

    [Fact]
    public void A_grid_without_its_42_cells_says_so()
    {
        using var game = Game.Boot();
        Grid(36);
        game.Step();

        Assert.Equal(["Count of calendar cells is 36 (expected 42)"], game.TakeErrors());
    }
}
