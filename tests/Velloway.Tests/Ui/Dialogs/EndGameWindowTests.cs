/*
 * Checks the window shown at the end of a game: its closing by tap or timer, the share of players
 * beaten and its turning rays. Open builds a manager in a blank game and steps just two frames
 * after showing the window, so the tests with timing start close to the moment it appears. Closing
 * is observed through the callback in the settings, and the window's absence through the manager.
 */
using System.Globalization;
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Ui.Dialogs;

public class EndGameWindowTests
{
    [Fact]
    public void A_tap_before_the_timer_closes_the_window_once_and_the_timer_does_not_close_it_again()
    {
        List<Window> closed = [];
        using var game = Open(new EndGameWindowSettings(0.9f, closed.Add), out var manager);
        game.Wait(0.5f);

        game.Click("Close area");
        // Waits well past the moment the timer would have fired, so a second close would add a
        // second entry to the list.
        game.Wait(EndGameWindow.AutoCloseTimer + 1.5f);
        Assert.Single(closed);
        Assert.IsType<EndGameWindow>(closed[0]);
        Assert.False(manager.IsShown<EndGameWindow>());
    }

    [Fact]
    public void Left_alone_it_closes_itself_after_two_seconds()
    {
        int closes = 0;
        using var game = Open(new EndGameWindowSettings(0.9f, _ => closes++), out var manager);

        // The two waits bracket the timer: 0.1 s before it nothing has closed, and 0.1 s after it
        // the callback has come once.
        game.Wait(EndGameWindow.AutoCloseTimer - 0.1f);
        Assert.Equal(0, closes);
        game.Wait(0.2f);
        Assert.Equal(1, closes);
        // The callback is checked first and the window's absence only after this further wait,
        // which leaves time for it to go.
        game.Wait(1.2f);
        Assert.False(manager.IsShown<EndGameWindow>());
    }

    [Theory]
    [InlineData(0.5f, "50.00 %")]
    [InlineData(0.8437f, "84.37 %")]
    [InlineData(null, "10.00 %")]
    public void It_shows_the_share_of_players_beaten_with_two_decimals(float? winRate, string shown)
    {
        var culture = CultureInfo.CurrentCulture;
        // The percent sign, its space and the decimal point depend on the culture. The game is
        // opened and disposed inside the try, so it lives wholly under the invariant one.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            // Null settings are passed on as null, and the window then shows 10.00 %.
            using var game = Open(winRate is { } rate ? new EndGameWindowSettings(rate, null) : null, out var manager);
            Assert.True(game.Shows(shown), string.Join(" | ", game.Texts));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Its_rays_turn_twenty_degrees_a_second()
    {
        using var game = Open(new EndGameWindowSettings(0.9f, null), out _);
        var rays = Scene.Root.Subtree().Single(node => node.Name == "Rays");
        float before = rays.Angle;

        game.Wait(1);
        // The last argument is a tolerance in degrees, which absorbs a frame more or less in the
        // wait.
        Assert.Equal(20, rays.Angle - before, 0.5f);
    }

    [Fact]
    public void Its_settings_read_as_the_rate_they_carry() =>
        Assert.Equal("EndGameWindowParameter WinRate 0.5", new EndGameWindowSettings(0.5f, null).ToString());

    static Game Open(EndGameWindowSettings? settings, out WindowManagerNext manager)
    {
        var game = Game.Blank();
        manager = new WindowManagerNext();
        Scene.Add(new Layer().With(manager.Node));
        game.Step();
        manager.Show<EndGameWindow>(settings);
        game.Step(2);
        return game;
    }
}
