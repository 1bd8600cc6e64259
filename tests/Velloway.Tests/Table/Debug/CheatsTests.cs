/*
 * Drives the development shortcuts in the settings window by clicking their captions, in a game
 * booted with IsDevelopment on. Each test shows the window, settles the game and clicks, then
 * looks at what changed on screen or on the table. Tests that need a deal build a PlayedDeal
 * before the window is shown.
 */
using Velloway.Goals.Actions;
using Velloway.Table.Debug;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Table.Debug;

public class CheatsTests
{
    [Fact]
    public void The_ad_warning_flag_turns_over_and_says_so()
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        Injector.Get<WindowManagerNext>().Show<Velloway.Ui.Settings.SettingsWindow>();
        game.Settle();
        game.Click("Ad warning");
        Assert.True(game.Shows(Cheats.AdWarningOn));
        game.Click("Ad warning");
        Assert.True(game.Shows(Cheats.AdWarningOff));
    }

    [Fact]
    public void The_autoplayer_shortcut_closes_the_window_and_does_nothing_without_a_table()
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        Injector.Get<WindowManagerNext>().Show<Velloway.Ui.Settings.SettingsWindow>();
        game.Settle();
        game.Click("Run bot");
        game.Settle();

        // No PlayedDeal was built here, so the shortcut finds no table: it must still close the
        // window and log no error.
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<Velloway.Ui.Settings.SettingsWindow>());
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void The_win_shortcut_closes_the_window_and_wins_the_deal_on_the_table_as_a_player_would()
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        var deal = new PlayedDeal(game);
        int completed = 0;
        // Counts completions instead of noting one, so a win announced twice fails as well as a
        // win that never comes.
        Injector.AddHandler<CompleteGameAction>(_ => completed++);
        Injector.Get<WindowManagerNext>().Show<Velloway.Ui.Settings.SettingsWindow>();
        game.Settle();

        game.Click("Win game");
        game.Settle();

        Assert.Equal(1, completed);
        Assert.True(deal.Logic.IsGameWin);
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<Velloway.Ui.Settings.SettingsWindow>());
    }

    [Fact]
    public void The_autoplayer_shortcut_plays_the_deal_on_the_table()
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        var deal = new PlayedDeal(game);
        Injector.Get<WindowManagerNext>().Show<Velloway.Ui.Settings.SettingsWindow>();
        game.Settle();

        game.Click("Run bot");
        // Five seconds let the bot make moves; the check asks for at least one, not for a finished
        // deal.
        game.Wait(5);

        Assert.True(deal.Logic.Moves > 0);
    }
}
