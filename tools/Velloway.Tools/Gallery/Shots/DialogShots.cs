/*
 * Opens one common dialog per shot over the booted game, each through the WindowManagerNext that
 * Show fetches from the injector. None of the shots is marked as in motion, so Shot.Take lets the
 * opening settle and audits the layout afterwards.
 */
using Velloway.Foundation.Settings;
using Velloway.Harness;
using Velloway.Ui.Dialogs;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The common dialogs, each over the table as a player meets it.</summary>
static class DialogShots
{
    public static IEnumerable<Shot> All =>
    [
        new("dialog-confirm", game => Show(game, manager => manager.Show<ConfirmableWindow>(new ConfirmableWindowSettings(
            OkYesNoScreen.Modes.YesNo, "Start a new game?", "The deal in progress will count as a loss.", true, null, null)))),
        new("dialog-ok", game => Show(game, manager => manager.Show<ConfirmableWindow>(new ConfirmableWindowSettings(
            OkYesNoScreen.Modes.Ok, "Draw three", "The new rule starts with the next deal.", false, null, null)))),
        new("dialog-message", game => Show(game, manager => manager.Show<DialogPopUpWindow>(
            new WS<(string, string)>(("Daily challenge", "Today's deal is won. A new one waits for you tomorrow."))))),
        new("dialog-continue", game => Show(game, manager => manager.Show<ContinueGameWindow>())),
        new("dialog-end-game", game => Show(game, manager => manager.Show<EndGameWindow>(new EndGameWindowSettings(0.8437f, null)))),
        // Kept upright in a window made wide: the dim covers the felt beside the table too.
        new("dialog-confirm-upright", game =>
        {
            // The width is derived from the present height, 16 to 9: a height of 1800 gives 3200.
            // The orientation option keeps the game in portrait although the window is now wide.
            game.Device.WindowSize = new(Screen.Size.Y * 16 / 9, Screen.Size.Y);
            // The table has to take up the new window shape before the dialog opens on it.
            game.Settle();
            Show(game, manager => manager.Show<ConfirmableWindow>(new ConfirmableWindowSettings(
                OkYesNoScreen.Modes.YesNo, "Start a new game?", "The deal in progress will count as a loss.", true, null, null)));
        }) { Options = new() { Orientation = GameSettings.OrientationType.Portrait } },
    ];

    static void Show(Game game, Action<WindowManagerNext> open) => open(Injector.Get<WindowManagerNext>());
}
