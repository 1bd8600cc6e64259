namespace Velloway.Progress.Rank.Legacy;

/// <summary>
/// Hands won deals to the rank panel once one exists. The play scene holds none, so a wait that each win started afresh
/// would pile up for the whole run: there is one wait at most, and the wins it carries are counted.
/// </summary>
public static class RankAward
{
    static readonly PerRun<Routine?> Waiting = new();
    static readonly PerRun<int> Pending = new();

    public static int PendingWins => Pending.Value;

    public static bool IsWaiting => Waiting.Value is { IsRunning: true };

    /// <summary>Counts a win for the panel; <paramref name="owner"/> carries the wait while there is no panel.</summary>
    public static void AddWin(Component owner)
    {
        Pending.Value++;
        if (!IsWaiting)
            Waiting.Value = owner.Run(Award());
    }

    static IEnumerable<Wait> Award()
    {
        while (LevelHandler.Instance is null)
            yield return Wait.Frame;
        for (; Pending.Value > 0; Pending.Value--)
            LevelHandler.Instance.AddPoints();
        Waiting.Value = null;
    }
}
