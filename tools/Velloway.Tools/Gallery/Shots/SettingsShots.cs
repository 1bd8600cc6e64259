/*
 * Opens settings windows and their relatives for the gallery, using two routes: newer windows
 * through the injected WindowManagerNext, older screens through the PopUpManager instance already
 * in place. Shots of a lower part of a list open the window, let it settle, then look up nodes by
 * name and scroll to them. The rank panel is placed in a layer of its own, with its saved values
 * written beforehand when needed.
 */
using Velloway.Harness;
using Velloway.Progress.Rank.Legacy;
using Velloway.Ui.Legacy;
using Velloway.Ui.Settings;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The settings and the windows around them, each over the table as a player meets it.</summary>
static class SettingsShots
{
    public static IEnumerable<Shot> All =>
    [
        new("settings", game => Show(game, manager => manager.Show<SettingsWindow>())),
        // Further down: the skin tiles, the design selectors, and the support, privacy and about rows.
        new("settings-design", game =>
        {
            Show(game, manager => manager.Show<SettingsWindow>());
            // The list is searched and scrolled only after the window has settled, when its rows
            // have been built and laid out.
            game.Settle();
            // Nodes are found by their literal names, and First throws when none matches, so
            // renaming List or the group below stops this shot.
            var list = Scene.Find<SettingsWindow>()!.Node.Subtree().First(node => node.Name == "List").Get<ScrollView>()!;
            list.Reveal(list.Content.Subtree().First(node => node.Name == "More group"));
        }) { Options = new() { IsDevelopment = true } },
        // The screen's shapes, whose three choices read at one size.
        new("settings-screen", game =>
        {
            Show(game, manager => manager.Show<SettingsWindow>());
            game.Settle();
            var list = Scene.Find<SettingsWindow>()!.Node.Subtree().First(node => node.Name == "List").Get<ScrollView>()!;
            list.Reveal(list.Content.Subtree().First(node => node.Name == "Screen"));
        }),
        new("settings-rule-change", game => Show(game, manager => manager.Show<ChangeRuleWarningWindow>(new ChangeRuleWarningWindowSettings(null, null)))),
        new("settings-skins", game => Show(game, manager => manager.Show<SettingsSkinWindow>(
            new SettingsSkinWindowSettings(SettingsSkinWindowSettings.Tabs.CardBack)))),
        new("settings-theme", game => Show(game, manager => manager.Show<ThemePopupWindow>())),
        new("settings-rules", game => Show(game, manager => manager.Show<GameRulesWindow>())),
        new("settings-more-games", game => Show(game, manager => manager.Show<MoreGamesWindow>())),
        new("settings-about", game => Show(game, manager => manager.Show<AboutWindow>())),
        new("settings-older", game => PopUpManager.Instance!.ShowSettings()),
        new("settings-older-design", game =>
        {
            PopUpManager.Instance!.ShowSettings();
            game.Settle();
            // Here the search runs the other way: the Designs node is found first, and GetAbove
            // climbs from it to the scroll view that holds it.
            var designs = Scene.Find<Velloway.Ui.Legacy.Settings.SettingsScreen>()!.Node.Subtree().First(node => node.Name == "Designs");
            designs.GetAbove<ScrollView>()!.Reveal(designs);
        }),
        new("settings-older-about", game => PopUpManager.Instance!.ShowAboutScreen()),
        new("rank-panel", game => Scene.Add(new Layer().With(new Node("Holder").Fill().With(
            Column(LevelHandler.Create()).Padded(Insets.All(Theme.ScreenMargin)).Fill())))),
        new("rank-panel-open", game =>
        {
            // Both values are saved before LevelHandler.Create() runs, so the panel can start from
            // them. The level is stored as a number but the points as text, and the types must
            // stay that way for the keys to be read back.
            Prefs.Set(LevelHandler.UserLevelKey, 6);
            Prefs.Set(LevelHandler.PointsOfLevelKey, "1350");
            Scene.Add(new Layer().With(new Node("Holder").Fill().With(Column(LevelHandler.Create()).Padded(Insets.All(Theme.ScreenMargin)).Fill())));
            // The panel gets one step in the scene before its drop-down is opened through
            // LevelHandler.Instance.
            game.Step();
            LevelHandler.Instance!.OpenCloseDropDownInfo();
        }),
    ];

    static void Show(Game game, Action<WindowManagerNext> open) => open(Injector.Get<WindowManagerNext>());
}
