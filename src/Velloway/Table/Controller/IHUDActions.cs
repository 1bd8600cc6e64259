namespace Velloway.Table.Controller;

/// <summary>What the HUD's controls ask of the game controller.</summary>
public interface IHUDActions
{
    void OnBackToMenuPressed();

    void OnShowManualPressed();

    void OnOptionsPressed();

    /// <summary>Replays the deal's winning moves from its start.</summary>
    void OnSolutionPressed();

    void OnNewGamePressed();

    void OnRestartPressed();

    void OnDailyChallengePressed();

    void OnStatisticPressed();

    /// <summary>Shows the best moves of the table one after another.</summary>
    void OnHintsPressed();

    /// <summary>Shows every move the table allows, however little it helps.</summary>
    void OnStupidHintPressed();

    void OnUndoPressed();

    void OnExitSolution();
}
