/*
 * Tests the windows of the newer settings framework: the draw-rule warning, the settings window,
 * the theme and skin choosers, the rules and the list of more games. Each test boots its own game,
 * shows a window through the manager or OpenSettingsDuringADeal, clicks as a player would and then
 * reads the stored setting, the open windows or the scene. Settle follows the clicks so that
 * animations and callbacks are over before anything is asserted.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Ui.Settings;

namespace Velloway.Tests.Ui.Settings;

public class SettingsPopUpTests
{
    [Theory]
    [InlineData("New deal", "confirmed after 1 sounds")]
    [InlineData("Keep playing", "declined after 0 sounds")]
    public void Only_the_new_deal_clicks_and_its_sound_comes_before_the_deal(string answer, string expected)
    {
        using var game = Game.Boot();
        List<string> journal = [];
        int Sounds() => game.Device.PlayedSounds.Count;
        // The callbacks capture this variable, not its value, so they use the count set further
        // down once the window has opened.
        int before = 0;
        Manager().Show<ChangeRuleWarningWindow>(new ChangeRuleWarningWindowSettings(
            () => journal.Add($"confirmed after {Sounds() - before} sounds"), () => journal.Add($"declined after {Sounds() - before} sounds")));
        game.Settle();
        // Set after the window has settled, which leaves out the sounds of its opening. One sound
        // by the time of the confirmation proves that the click's sound came before the callback.
        before = Sounds();
        game.Click(answer);
        game.Settle();

        Assert.Equal([expected], journal);
        Assert.False(Manager().IsShown<ChangeRuleWarningWindow>());
    }

    [Fact]
    public void The_draw_rule_is_stored_before_the_warning_and_put_back_when_the_player_keeps_it()
    {
        using var game = OpenSettingsDuringADeal();
        game.Click("Draw three switch");
        game.Settle();
        // The warning is still open here, so the new rule is stored before the player has
        // answered.
        Assert.False(IsOn(Setting.DealOneCard));

        game.Click("Keep playing");
        game.Settle();
        Assert.True(IsOn(Setting.DealOneCard));
        // The switch says draw three while the setting says deal one card, so the two are
        // opposite: true in the model is off on the screen. The toggle read is the first one found
        // in the scene.
        Assert.False(Scene.Find<SettingsItemToggle>()!.Value);
        Assert.True(Manager().IsShown<SettingsWindow>());
    }

    [Fact]
    public void A_new_rule_closes_the_windows_and_deals_again_in_the_same_mode()
    {
        using var game = OpenSettingsDuringADeal();
        List<SolitaireGame?> deals = [];
        // Subscribed before the switch is clicked, so a deal started too early, ahead of the
        // answer, would also land in the list and break the single-item check.
        Injector.Get<SolitaireCenter>().InitNewGameEvent += deals.Add;
        game.Click("Draw three switch");
        game.Settle();
        game.Click("New deal");
        game.Settle();

        Assert.False(Manager().IsAnyWindowOpen);
        // A classic deal is dealt afresh: the new deal is announced as none in particular.
        Assert.Null(Assert.Single(deals));
        Assert.False(IsOn(Setting.DealOneCard));
    }

    [Theory]
    [InlineData("Table", SettingsSkinWindowSettings.Tabs.Background)]
    [InlineData("Card faces", SettingsSkinWindowSettings.Tabs.CardFace)]
    [InlineData("Card backs", SettingsSkinWindowSettings.Tabs.CardBack)]
    public void A_theme_tile_opens_the_chooser_on_its_tab(string tile, SettingsSkinWindowSettings.Tabs tab)
    {
        using var game = Game.Boot();
        Manager().Show<ThemePopupWindow>();
        game.Settle();
        game.Click(tile);
        game.Settle();

        Assert.False(Manager().IsShown<ThemePopupWindow>());
        // The window settings and the screen each have their own tab enum; only their numbers can
        // be compared.
        Assert.Equal((int)tab, (int)Scene.Find<Velloway.Skins.Design.VisualSettingsScreen>()!.ActiveTab);
    }

    [Fact]
    public void The_chooser_opened_without_a_tab_keeps_the_one_it_shows()
    {
        using var game = Game.Boot();
        Manager().Show<SettingsSkinWindow>();
        game.Settle();

        // Shown without settings, the chooser stays on the background tab it starts with.
        Assert.Equal((int)SettingsSkinWindowSettings.Tabs.Background, (int)Scene.Find<Velloway.Skins.Design.VisualSettingsScreen>()!.ActiveTab);
    }

    [Fact]
    public void Choosing_a_skin_keeps_it_after_a_restart()
    {
        using var game = Game.Boot();
        Manager().Show<SettingsSkinWindow>(new SettingsSkinWindowSettings(SettingsSkinWindowSettings.Tabs.CardBack));
        game.Settle();
        // The second back of the list, after the tile that adds a photo and the back in use.
        var second = Scene.Find<Velloway.Skins.Design.CardBackSkinsList>()!.Node.Subtree()
            .Where(node => node.Get<Button>() is not null && node.Name.StartsWith("cardback_", StringComparison.Ordinal) && Game.IsReachable(node))
            .Skip(1).First();
        game.Click(second);
        game.Settle();
        game.Restart();

        // The node's name is the reference that gets stored, so it links the tile clicked before
        // the restart to the choice loaded after it.
        Assert.Contains(GameSettings.Instance.SkinSettings, choice => choice.GroupName == SettingsItemSkin.CardBacks && choice.Reference == second.Name);
    }

    [Theory]
    [InlineData(typeof(ThemePopupWindow), "Felt")]
    [InlineData(typeof(ThemePopupWindow), "Close")]
    [InlineData(typeof(SettingsSkinWindow), "Close")]
    [InlineData(typeof(SettingsSkinWindow), "Done")]
    [InlineData(typeof(GameRulesWindow), "Close")]
    [InlineData(typeof(GameRulesWindow), "Got it")]
    [InlineData(typeof(MoreGamesWindow), "Back to the table")]
    [InlineData(typeof(ChangeRuleWarningWindow), "Keep playing")]
    public void Every_window_has_a_way_out(Type window, string way)
    {
        using var game = Game.Boot();
        // The window type is known only at run time, so the generic Show is found by its one type
        // parameter and its settings parameter, then closed over the type. The null passes no
        // settings, which every window listed above must accept.
        typeof(WindowManagerNext).GetMethod(nameof(WindowManagerNext.Show), 1, [typeof(IWindowSettings)])!
            .MakeGenericMethod(window).Invoke(Manager(), [null]);
        game.Settle();
        game.Click(way);
        game.Settle();

        Assert.False(Manager().IsAnyWindowOpen);
    }

    [Fact]
    public void The_rules_window_sets_its_pages_side_by_side_while_the_screen_lies_on_its_side()
    {
        // Automatic orientation is set so that the layout follows the window's shape.
        using var game = Game.Boot(new() { Orientation = GameSettings.OrientationType.Auto });
        Manager().Show<GameRulesWindow>();
        game.Settle();
        var window = Assert.Single(Manager().Windows.OfType<GameRulesWindow>());
        // A function, not a stored list, so each check reads the page stacks as they are after the
        // latest turn.
        IEnumerable<Axis> Axes() => window.Node.Subtree().Select(node => node.Get<Stack>()).Where(stack => stack?.Node.Name.StartsWith("Rules page", StringComparison.Ordinal) == true).Select(stack => stack!.Axis);
        Assert.All(Axes(), axis => Assert.Equal(Axis.Vertical, axis));

        game.Device.WindowSize = new(960, 540);
        // The layout follows a resize only after a delay, so settling at once could still show the
        // old axes.
        game.Wait(1.5f);
        Assert.All(Axes(), axis => Assert.Equal(Axis.Horizontal, axis));
        Assert.Equal(Theme.WideDialogWidth, Dialog.FrameOf(window).Panel.Sizing.MaxWidth);

        game.Device.WindowSize = new(540, 960);
        game.Wait(1.5f);
        Assert.All(Axes(), axis => Assert.Equal(Axis.Vertical, axis));
    }

    static bool IsOn(string key) => Injector.Get<SettingsModel>().GetValue<bool>(key);

    static WindowManagerNext Manager() => Injector.Get<WindowManagerNext>();

    static Game OpenSettingsDuringADeal()
    {
        var game = Game.Boot();
        // The result is dropped; only the act of reading the property matters, and it comes before
        // the settings open.
        _ = Injector.Get<SolitaireCenter>().CurrentGame;
        Manager().Show<SettingsWindow>();
        game.Settle();
        return game;
    }
}
