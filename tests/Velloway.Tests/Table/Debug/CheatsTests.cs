using Velloway.Table.Debug;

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

        Assert.False(Injector.Get<WindowManagerNext>().IsShown<Velloway.Ui.Settings.SettingsWindow>());
        Assert.Empty(game.TakeErrors());
    }
}
