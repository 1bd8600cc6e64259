/*
 * Opens older pop-ups for the gallery, each shot on a PopUpManager of its own. Show builds the
 * manager, puts its node in a new layer, steps the game and only then runs the shot's action,
 * which picks the pop-up. The dialogs' buttons close through that same manager.
 */
using Velloway.Harness;
using Velloway.Ui.Art;
using Velloway.Ui.Legacy;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The table's older pop-ups, shown through their manager as the table shows them.</summary>
static class LegacyShots
{
    public static IEnumerable<Shot> All =>
    [
        new("legacy-rules", game => Show(game, manager => manager.ShowRule())),
        new("legacy-rules-page-2", game => Show(game, manager =>
        {
            manager.ShowRule();
            // The first page has to finish opening before its Next button is clicked.
            game.Settle();
            game.Click("Next");
        })),
        new("legacy-dialog", game => Show(game, manager => manager.ShowDialog("Solution shown",
            "That was one way through this deal. Would you like to try it yourself?",
            [new("Try Again", ResultButtonData.ButtonType.Cancel, manager.Close), new("New Deal", ResultButtonData.ButtonType.Ok, manager.Close)],
            Font.Regular, isNeedCrossButton: true, manager.Close, Emblems.Replay))),
        // As the table asks when a replayed solution has ended: no picture and no cross.
        new("legacy-dialog-plain", game => Show(game, manager => manager.ShowDialog("DONE", "Would you like to start a new game?",
            [new("New Game", ResultButtonData.ButtonType.Cancel, manager.Close), new("Restart", ResultButtonData.ButtonType.Ok, manager.Close)],
            Font.Regular, isNeedCrossButton: false, null, null))),
    ];

    static void Show(Game game, Action<PopUpManager> open)
    {
        var manager = PopUpManager.Build();
        Scene.Add(new Layer().With(manager.Node));
        // One step lets the newly added manager enter the running scene before anything is opened
        // on it.
        game.Step();
        open(manager);
    }
}
