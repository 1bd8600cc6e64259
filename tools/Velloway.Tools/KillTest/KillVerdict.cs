using Velloway.Tools.WinScript;

namespace Velloway.Tools.KillTest;

/// <summary>
/// Judges what a data folder kept of the winning play after the game was killed, once <c>sent</c> of its moves had been let go
/// in the window: the saved table must be the one after one of the last moves, the deal's file may lack only the moves of its
/// pending write, and progress must not have fallen.
/// </summary>
static class KillVerdict
{
    /// <summary>The moves that a kill may take back from the table, which is written in the frame of each move.</summary>
    public const int Tolerance = 1;

    /// <summary>The moves that the deal's file may lack besides those of its pending write.</summary>
    public const int DealTolerance = 2;

    /// <summary>
    /// How many moves behind the saved table and the saved deal are, and what is wrong. The deal is written a second after a
    /// move, so it may also lack the <paramref name="pending"/> moves let go in the second or so before the kill.
    /// <paramref name="before"/> is the most progress seen before the kill, <paramref name="winsBeforeDeal"/> the wins before
    /// the deal began.
    /// </summary>
    public static (int Behind, int DealBehind, List<string> Faults) Judge(IReadOnlyList<ScriptedMove> script, int sent, int pending,
        SavedGame saved, PlayerProgress before, int winsBeforeDeal)
    {
        List<string> faults = [.. saved.Progress.FallsSince(before)];
        // A win that reached the disk keeps the whole deal, whatever the table's keys say after it.
        if (sent == script.Count && (saved.IsDealWon || saved.Progress.Wins > winsBeforeDeal))
            return (0, 0, faults);
        int table = saved.TableMoves;
        if (table > sent)
            faults.Add($"the table is saved after {table} moves, but only {sent} were played");
        else if (table > 0 && saved.Table != script[table - 1].Table)
            faults.Add($"the saved table is not the one after its {table} moves, but {Describe(script, saved.Table)}");
        else if (table > 0 && saved.Steps != script[table - 1].Steps)
            faults.Add($"the table after {table} moves keeps {saved.Steps} steps for undo instead of {script[table - 1].Steps}");
        int behind = Math.Max(sent - table, 0);
        int dealBehind = Math.Max(sent - saved.DealMoves, 0);
        if (behind > Tolerance)
            faults.Add($"{sent} moves were played, but the table keeps {table}");
        if (dealBehind > Math.Max(DealTolerance, pending))
            faults.Add($"{sent} moves were played, {pending} of them in the last moments, but the deal counts {saved.DealMoves}");
        return (behind, dealBehind, faults);
    }

    /// <summary>Which of the winning play's tables a snapshot is, if any.</summary>
    public static string Describe(IReadOnlyList<ScriptedMove> script, string table) =>
        script.ToList().FindIndex(move => move.Table == table) is var index and >= 0 ? $"the one after {index + 1} moves" : "none that the moves leave";
}
