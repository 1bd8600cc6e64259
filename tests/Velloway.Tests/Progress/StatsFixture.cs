using Velloway.Progress.Stats;

namespace Velloway.Tests.Progress;

static class StatsFixture
{
    /// <summary>The statistics in the running scene: the play scene's own, or a store of them alone where there is none.</summary>
    public static StatsSettings Add() =>
        Scene.Find<StatsSettings>() ?? Scene.Add(new Node("Statistics").Carrying(new StatsSettings())).Get<StatsSettings>()!;
}
