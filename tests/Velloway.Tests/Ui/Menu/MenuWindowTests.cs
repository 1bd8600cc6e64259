/*
 * Opens the game's menu and checks which rows it offers, what they do and how it closes or is
 * rebuilt. Player inventory, skin and stored preferences are set before Open, which clicks the
 * Menu button and returns the window found in the scene. Rows are compared in order by title, and
 * Settle lets windows finish opening or closing before the next check. One test skips the button
 * and shows the window without settings, to see the rows it falls back on.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Results;
using Velloway.Progress.Player;
using Velloway.Tests.Table.Controller;
using Velloway.Ui.Menu;

namespace Velloway.Tests.Ui.Menu;

public class MenuWindowTests
{
    [Fact]
    public void A_player_without_the_daily_challenges_is_offered_a_new_deal_and_a_replay()
    {
        using var game = Game.Boot();
        var menu = Open(game);

        Assert.Equal(["New Game", "Replay Game"], Titles(menu));
        // The underline separates rows, so the last one has none.
        Assert.Equal([true, false], menu.Rows.Select(row => row.Underline.Active));
    }

    /// <summary>
    /// Both conditions are needed to remove the mark: having opened the calendar without winning
    /// today still leaves it on.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_daily_challenge_is_marked_new_until_the_calendar_was_opened_and_today_is_won(bool opened, bool won, bool marked)
    {
        using var game = Game.Boot();
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyChallenges));
        // The flag is stored as the text "True", the same form that the menu writes when the
        // calendar is opened from it.
        if (opened)
            Prefs.Set(MenuHelper.CalendarManualOpenKey, "True");
        // The result is stored under a name built from today's date, so it counts for today's
        // challenge only.
        if (won)
            Prefs.Set(new IOManager().GetFileName(Clock.Today.Day, Clock.Today.Month, Clock.Today.Year), 3);

        var menu = Open(game);

        Assert.Equal(["New Game", "Daily Challenge", "Replay Game"], Titles(menu));
        // With the feature owned, the daily challenge sits between the two standard rows, at index
        // 1.
        Assert.Equal(marked, menu.Rows.ElementAt(1).NewMarkObject.Active);
    }

    [Theory]
    [InlineData(SkinPacks.Larkspin)]
    [InlineData(SkinPacks.Dunmarrow)]
    public void In_a_partner_look_the_daily_challenge_starts_today_s_deal_and_stays_marked(string pack)
    {
        using var game = Game.Boot();
        var player = Injector.Get<PlayerModel>();
        player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyChallenges));
        player.SkinKey = pack;
        Open(game);

        game.Click("Daily Challenge");
        game.Settle();

        var center = Injector.Get<SolitaireCenter>();
        Assert.True(MenuHelper.IsTodayChallenge(center));
        // This path skips the calendar, so the flag that would help to clear the new mark is not
        // written.
        Assert.False(Prefs.Has(MenuHelper.CalendarManualOpenKey));
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<MenuWindow>());
    }

    [Fact]
    public void The_daily_challenge_opens_the_calendar_and_remembers_that_it_was_opened()
    {
        using var game = Game.Boot();
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyChallenges));
        Open(game);

        game.Click("Daily Challenge");
        game.Settle();

        Assert.True(Injector.Get<WindowManagerNext>().IsShown<CalendarWindow>());
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<MenuWindow>());
        Assert.Equal("True", Prefs.GetString(MenuHelper.CalendarManualOpenKey));
    }

    [Fact]
    public void A_row_runs_its_action_and_the_menu_goes()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        var before = deal.Controller.Solitaire;
        Open(game);

        game.Click("New Game");
        // The new deal does not arrive with the click, so the test waits until the controller
        // holds a different solitaire from the one remembered above.
        game.WaitUntil(() => deal.Controller.Solitaire != before);
        game.Settle();

        Assert.False(Injector.Get<WindowManagerNext>().IsShown<MenuWindow>());
    }

    [Fact]
    public void The_cross_and_the_dim_close_the_menu()
    {
        using var game = Game.Boot();
        Open(game);
        game.Click("Close");
        game.Settle();
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<MenuWindow>());

        Open(game);
        // A point near the screen's edge, halfway across, lies outside the panel and so hits the
        // dim.
        game.ClickAt(new(Screen.Width / 2, Screen.Height - 10));
        game.Settle();
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<MenuWindow>());
    }

    [Fact]
    public void Turning_the_screen_builds_the_same_rows_again_and_the_panel_as_wide_as_the_shorter_side()
    {
        using var game = Game.Boot();
        var menu = Open(game);
        var first = menu.Rows.ToList();

        // Orientation must be Auto before the window is reshaped, for the turn to be followed. The
        // wait then gives the change time to be handled.
        Injector.Get<SettingsModel>().SetValue(Setting.Orientation, GameSettings.OrientationType.Auto);
        game.Device.WindowSize = new(960, 540);
        game.Wait(1.5f);
        game.Settle();

        // The window is looked up again because its content is rebuilt. The titles match, but none
        // of the row objects from before may be reused.
        var turned = Scene.Find<MenuWindow>()!;
        Assert.Equal(["New Game", "Replay Game"], Titles(turned));
        Assert.DoesNotContain(turned.Rows, first.Contains);
        var panel = turned.Node.Children.Single(child => child.Name == "Content");
        // On both sides of the turn the panel is tied to the shorter side, so a landscape window
        // does not stretch it; half a unit of difference is allowed.
        Assert.Equal(MathF.Min(turned.Node.Size.X, turned.Node.Size.Y), panel.Width, 0.5f);
    }

    [Fact]
    public void Without_settings_the_menu_shows_its_stand_in_rows()
    {
        using var game = Game.Boot();
        // Shown directly, the window gets no rows from its caller and uses its own, which differ
        // in titles and order. Clicking one of them only has to log its title.
        Injector.Get<WindowManagerNext>().Show<MenuWindow>();
        game.Settle();

        Assert.Equal(["New Game", "Replay", "Daily Challenge"], Titles(Scene.Find<MenuWindow>()!));
        game.Click("Replay");
        Assert.Contains(game.Logged, entry => entry.Message == "Replay");
    }

    /// <summary>
    /// Needs a Menu button on screen, so the game has to be fully booted. The returned window
    /// belongs to this opening; fetch it again after a turn or a reopening.
    /// </summary>
    static MenuWindow Open(Game game)
    {
        game.Click("Menu");
        game.Settle();
        return Scene.Find<MenuWindow>()!;
    }

    static IEnumerable<string> Titles(MenuWindow menu) => menu.Rows.Select(row => row.Textfield.Text);
}
