/*
 * Opens the trophy room in a booted game and checks its contents, its lettering and its effect on
 * the calendar window behind it. Month results go into the store before the room is shown, since
 * the shelves are read from what is stored. The layout tests run in a tall and a wide window with
 * automatic orientation, so both arrangements are covered. After opening a window they let the
 * game settle, so that sizes and positions are final when read.
 */
using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Results;
using Velloway.Goals.Daily.Trophies;
using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Tests.Goals.Daily;

public class TrophyRoomTests
{
    [Fact]
    public void Each_year_holds_its_months_up_to_the_present_one_with_their_trophies_and_points()
    {
        using var game = Game.Boot();
        var store = new IOManager();
        store.SaveMonthRanking(1, 2025, [.. Enumerable.Repeat(1, 31)]);
        // Twelve won days and eighteen lost ones fill the 30 days of April, enough for bronze but
        // not for a higher medal.
        store.SaveMonthRanking(4, 2025, [.. Enumerable.Repeat(1, 12), .. new int[18]]);
        Injector.Get<WindowManagerNext>().Show<TrophyRoomWindow>();
        game.Settle();
        Assert.True(Injector.Get<WindowManagerNext>().TryGetWindow<TrophyRoomWindow>(out var room));

        // Eight years from 2019 end at 2026, the year of the booted game's clock; years without
        // results are listed too.
        Assert.Equal(Enumerable.Range(2019, 8), room.Years.Select(year => year.CurrentYear));
        Assert.All(room.Years.SkipLast(1), year => Assert.Equal(12, year.Entries.Count));
        // The last year stops at March, the current month, instead of running to December.
        Assert.Equal(3, room.Years[^1].Entries.Count);
        var year2025 = room.Years.Single(year => year.CurrentYear == 2025).Entries;
        Assert.Equal(("January", "31/31", MedalType.Gold), (year2025[0].MonthText, year2025[0].PointsText, year2025[0].Level));
        Assert.Equal(("April", "12/30", MedalType.Bronze), (year2025[3].MonthText, year2025[3].PointsText, year2025[3].Level));
        // June was never saved, yet it has an entry with no points out of its 30 days.
        Assert.Equal(("June", "0/30", MedalType.None), (year2025[5].MonthText, year2025[5].PointsText, year2025[5].Level));
        Assert.True(room.Scroll.MaxPosition > 0);
        // The room opens scrolled to its end, where the latest year stands; the 1 is the number of
        // decimal places compared.
        Assert.Equal(room.Scroll.MaxPosition, room.Scroll.Position, 1);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    public void Every_month_on_the_shelves_reads_at_one_size_at_which_the_longest_name_fits(int width, int height)
    {
        using var game = Game.Boot(new GameOptions { Size = new(width, height), Orientation = Velloway.Foundation.Settings.GameSettings.OrientationType.Auto });
        Injector.Get<WindowManagerNext>().Show<TrophyRoomWindow>();
        game.Settle();
        var names = Enum.GetNames<MonthNames>();
        // Labels are picked by their text, so that month names are measured and year or points
        // labels are not; inactive ones count as well.
        var months = Scene.FindAll<Label>(includeInactive: true).Where(label => names.Contains(label.Text)).ToList();

        Assert.Contains(months, label => label.Text == nameof(MonthNames.September));
        // A single distinct fitted size means that no month was shrunk on its own to make its name
        // fit.
        Assert.Single(months.Select(label => label.FittedSize).Distinct());
        Assert.DoesNotContain(months, label => label.Overflows);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    public void The_calendar_behind_the_open_room_is_left_undrawn_and_is_back_as_the_room_closes(int width, int height)
    {
        using var game = Game.Boot(new GameOptions { Size = new(width, height), Orientation = Velloway.Foundation.Settings.GameSettings.OrientationType.Auto });
        var windows = Injector.Get<WindowManagerNext>();
        windows.Show<CalendarWindow>();
        game.Settle();
        Assert.True(windows.TryGetWindow<CalendarWindow>(out var calendar));
        var calendarPanel = Dialog.FrameOf(calendar).Panel;
        game.Click("Trophies");
        game.Settle();
        Assert.True(windows.TryGetWindow<TrophyRoomWindow>(out var room));
        Assert.True(room.IsShown);

        var roomPanel = Dialog.FrameOf(room).Panel.ScreenRect;
        // The far corner is taken one unit inwards, so a calendar panel that ends on the same edge
        // as the room still counts as covered.
        Assert.True(roomPanel.Contains(calendarPanel.ScreenRect.Min) && roomPanel.Contains(calendarPanel.ScreenRect.Max - Vector2.One));
        // Only the panel goes undrawn: the calendar's dim stays visible, so the background keeps
        // its shade.
        Assert.False(calendarPanel.IsVisible);
        Assert.True(Dialog.FrameOf(calendar).Dim.IsVisible);

        room.Close();
        // One step after closing the panel must be back already, or a gap would show while the
        // room is still going away.
        game.Step();
        Assert.True(calendarPanel.IsVisible);
        game.Settle();
        Assert.True(calendarPanel.IsVisible);
        Assert.Equal(1, calendarPanel.Opacity);
    }
}
