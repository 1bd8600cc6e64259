using Velloway.Progress.Stats;

namespace Velloway.Skins.Design;

/// <summary>The wins that skins unlock by: every deal won, over all game types.</summary>
public static class SkinWins
{
    /// <summary>0 while no statistics are loaded, so that nothing is unlocked by mistake.</summary>
    public static int Total => Scene.Find<StatsSettings>(includeInactive: true)?.CountWonGame ?? 0;
}
