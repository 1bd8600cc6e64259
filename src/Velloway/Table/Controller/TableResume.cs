using Velloway.Engine.Resume;
using Velloway.Table.Cards;
using Velloway.Table.View;

namespace Velloway.Table.Controller;

/// <summary>The game in progress as the table view keeps it: the table's snapshot, with the controller's counters beside it.</summary>
sealed class TableResume(StageManager controller) : ITableResume
{
    static ContinueModeGame? Game => ContinueModeGame.Instance;

    public bool LoadSuccess => Game?.LoadSuccess ?? true;

    public bool IsDataInMatch => Game?.HasDataInMatch ?? false;

    public void SaveDataCardInMatch(bool change, CardItem? from, CardItem? to)
    {
        // While a booster has cards in the air, the piles do not hold the 52; it saves the table itself once they land.
        if (Game is not { } game || !controller.IsTableWhole)
            return;
        game.SaveDataCardInMatch(change, from, to);
        var logic = controller.ManagerLogic;
        game.SaveTimeAndMove(logic.Moves, (int)logic.Timer, logic.Score, logic.IQ, logic.UndoUsed, logic.HintUsed, logic.AutoHintUsed,
            logic.MagicUsed);
    }

    /// <summary>
    /// Keeps the steps taken in this frame, once the cards they uncover have turned. Each move is kept again as it lands, but
    /// that may be long in coming: with quick play's moves, or a brisk player's, in the air behind it, a kill would
    /// otherwise take back all of them.
    /// </summary>
    public void SaveTakenSteps()
    {
        if (Game is { HasUnsavedSteps: true, LoadSuccess: true } && SolitaireStageViewHelperClass.Instance is { IsNewGame: false, IsTurningUp: false })
            SaveDataCardInMatch(false, null, null);
    }

    /// <summary>
    /// Lays the saved game out, and then gives the rules the table as it lies. The log does not redo a booster in the rules,
    /// and after a shuffle or a wand they would hold a table that is no longer there. Both happen in one frame, before any
    /// move can be made.
    /// </summary>
    public IEnumerable<Wait> LoadContinueMatch()
    {
        if (Game is not { } game)
            yield break;
        foreach (var wait in game.LoadContinueMatch())
            yield return wait;
        if (game.HasDataInMatch)
            controller.TakeUpTable();
    }
}
