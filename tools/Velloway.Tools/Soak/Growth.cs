namespace Velloway.Tools.Soak;

/// <summary>What a long game could pile up: nodes in the scene, handlers on the signal bus, and managed memory.</summary>
readonly record struct Growth(int Nodes, int Handlers, long Bytes)
{
    const int SpareNodes = 400;
    const int SpareHandlers = 60;
    const long SpareBytes = 256L << 20;

    public static Growth Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new(Scene.Root.Subtree().Count(), Injector.HandlerCount, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>What has grown past twice the first sample and a margin, if anything has.</summary>
    public string? Beyond(Growth first) =>
        Nodes > first.Nodes * 2 + SpareNodes ? $"the scene grew from {first.Nodes} to {Nodes} nodes"
        : Handlers > first.Handlers * 2 + SpareHandlers ? $"the signal bus grew from {first.Handlers} to {Handlers} handlers"
        : Bytes > first.Bytes * 2 + SpareBytes ? $"managed memory grew from {first.Bytes >> 20} MB to {Bytes >> 20} MB"
        : null;
}
