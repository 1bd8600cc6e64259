/*
 * Checks that windows laid out for one screen shape are replaced when the screen turns. Each case
 * boots the whole game with automatic orientation, shows one window through the manager, swaps the
 * device's width and height, and compares the registered window before and after. The replacement
 * must also pass the layout audit.
 */
using Velloway.Events.Gems.Views;
using Velloway.Events.SpecialCards;
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Trophies;
using Velloway.Progress.Stats;

namespace Velloway.Tests.Ui.Windows;

public class TurningWindowTests
{
    // The windows that lay themselves out once, for the shape the screen has when they are built.
    static readonly Dictionary<string, Action<WindowManagerNext>> Shows = new()
    {
        ["calendar"] = manager => manager.Show<CalendarWindow>(),
        ["trophy room"] = manager => manager.Show<TrophyRoomWindow>(),
        ["statistics"] = manager => manager.Show<StatsWindow>(),
        ["collection reward"] = manager => manager.Show<CollectionRewardWindow>(),
        ["gem inventory"] = manager => manager.Show<MergeCollectionInventoryWindow>(),
    };

    [Theory]
    [InlineData("calendar", true)]
    [InlineData("calendar", false)]
    [InlineData("trophy room", true)]
    [InlineData("statistics", true)]
    [InlineData("statistics", false)]
    [InlineData("collection reward", true)]
    [InlineData("gem inventory", false)]
    public void A_window_laid_out_for_one_shape_is_built_again_when_the_screen_turns(string name, bool startsTall)
    {
        using var game = Game.Boot(new() { Size = startsTall ? new(540, 960) : new(960, 540), Orientation = GameSettings.OrientationType.Auto });
        var manager = Injector.Get<WindowManagerNext>();
        // The row carries a name instead of the call itself, since attribute arguments must be
        // constants and cannot hold a delegate.
        Shows[name](manager);
        game.Settle();
        // Exactly one window must be registered both here and after the turn, so the old one may
        // not linger beside its replacement.
        var before = Assert.Single(manager.Windows);

        game.Device.WindowSize = startsTall ? new(960, 540) : new(540, 960);
        game.Wait(1.5f);

        var after = Assert.Single(manager.Windows);
        Assert.Equal(before.GetType(), after.GetType());
        // Tells a rebuild from a new layout of the same window: the type is equal, but the first
        // node must be destroyed.
        Assert.True(before.Node.IsDestroyed);
        Assert.Equal(startsTall ? WindowOrientation.Landscape : WindowOrientation.Portrait, after.Orientation);
        Assert.Empty(LayoutAudit.Findings());
    }
}
