namespace Velloway.Tools.KillTest;

/// <summary>The player's progress that a kill must never take back.</summary>
readonly record struct PlayerProgress(int Experience, int Level, int Wins, int GamesPlayed)
{
    /// <summary>The counts that are lower here than in <paramref name="before"/>, each with both values.</summary>
    public IEnumerable<string> FallsSince(PlayerProgress before)
    {
        if (Experience < before.Experience)
            yield return $"experience fell from {before.Experience} to {Experience}";
        if (Level < before.Level)
            yield return $"the level fell from {before.Level} to {Level}";
        if (Wins < before.Wins)
            yield return $"the wins fell from {before.Wins} to {Wins}";
        if (GamesPlayed < before.GamesPlayed)
            yield return $"the games played fell from {before.GamesPlayed} to {GamesPlayed}";
    }
}
