namespace Velloway.Host.Layout;

/// <summary>The nodes whose arrangements have to run again.</summary>
sealed class LayoutQueue
{
    // Layouts that keep resizing each other go on next frame instead of hanging this one.
    const int MaxArrangementsPerSettle = 10_000;

    readonly Queue<Node> queue = new();
    readonly HashSet<Node> queued = [];
    bool isSettling;

    /// <summary>Queues a node, and every ancestor whose measure depends on it, outermost first.</summary>
    public void Invalidate(Node node)
    {
        if (node.Parent is { } parent && !node.Sizing.Floats && node.Get<IMeasurable>() is not null && parent.Get<IMeasurable>() is not null)
            Invalidate(parent);
        Enqueue(node);
    }

    public void Enqueue(Node node)
    {
        if (node.Get<Arrangement>() is not null && queued.Add(node))
            queue.Enqueue(node);
    }

    public void Settle()
    {
        if (isSettling)
            return;
        isSettling = true;
        for (int done = 0; done < MaxArrangementsPerSettle && queue.TryDequeue(out var node); done++)
        {
            queued.Remove(node);
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Arrangement { IsRunning: true } arrangement)
                    Log.Guard(arrangement, static arrangement => arrangement.Arrange());
            }
        }
        isSettling = false;
    }
}
