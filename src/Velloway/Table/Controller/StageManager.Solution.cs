using Velloway.Foundation.Loading;
using Velloway.Ui.Legacy;

namespace Velloway.Table.Controller;

// The dialog at the end of a solution replay, and the older screens that the scene's controls may open.
public sealed partial class StageManager
{
    const string SolutionDoneTitle = "DONE";
    const string SolutionDoneText = "Would you like to start a new game?";
    const string NewGameButton = "New Game";
    const string RestartButton = "Restart";

    /// <summary>Asks, when a replayed solution has ended, whether to deal a new game or play this one.</summary>
    public void PopUpExitSolution()
    {
        if (PopUpManager.Instance is not { } popUps
            || (popUps.WinningDealSolitaireScreen is { } result && popUps.Animator.IsVisible(result)))
            return;
        popUps.ShowDialog(SolutionDoneTitle, SolutionDoneText,
        [
            new ResultButtonData(NewGameButton, ResultButtonData.ButtonType.Cancel, () =>
            {
                popUps.Close();
                SolutionNewGame();
            }),
            new ResultButtonData(RestartButton, ResultButtonData.ButtonType.Ok, () =>
            {
                popUps.Close();
                SolutionRestart();
            }),
        ], Font.Regular, isNeedCrossButton: false, close: null, centralImage: null);
    }

    public void OnOptionsPressed() => GeneralBackToSettings();

    /// <summary>The older settings screen, through the game flow, which also leaves the menu behind.</summary>
    public void GeneralBackToSettings() => GameFlowDispatcher.Instance?.FromManagerToSettings();

    /// <summary>The older statistics screen.</summary>
    public void OnStatisticPressed() => PopUpManager.Instance?.ShowStats();
}
