using Velloway.Progress.Stats;

namespace Velloway.Tests.Progress;

static class StatsFixture
{
    /// <summary>The statistics in the running scene, as the play scene holds them.</summary>
    public static StatsSettings Add()
    {
        var stats = Scene.Add(new Node("Statistics").Carrying(new StatsSettings())).Get<StatsSettings>()!;
        return stats;
    }
}
