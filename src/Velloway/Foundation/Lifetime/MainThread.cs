namespace Velloway.Foundation.Lifetime;

/// <summary>Brings work from other threads to the frame, and runs routines that must outlive their scene.</summary>
public static class MainThread
{
    static readonly PerRun<ThreadWatcher> Watcher = new(() => new ThreadWatcher());

    /// <summary>Called once, at boot.</summary>
    public static void Setup() => Scene.Add(Watcher.Value.Named("[TreadWatcher]"));

    /// <summary>Safe on any thread. Actions queued together run one a frame, and only while the app has focus.</summary>
    public static void Invoke(Action? action) => Watcher.Value.Enqueue(action);

    public static Routine StartRoutine(IEnumerable<Wait> steps) => Watcher.Value.Run(steps);

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    public static void StopAllRoutines() => Watcher.Value.StopRoutines();

    sealed class ThreadWatcher : Component
    {
        readonly List<Action?> actions = [];
        readonly Lock monitor = new();

        public void Enqueue(Action? action)
        {
            lock (monitor)
                actions.Add(action);
        }

        protected override void OnCreate() => Node.OutlivesScene = true;

        protected override void OnFrame()
        {
            lock (monitor)
            {
                if (actions.Count == 0)
                    return;
                Run(Batch([.. actions]));
                actions.Clear();
            }
        }

        static IEnumerable<Wait> Batch(Action?[] batch)
        {
            for (int index = 0; index < batch.Length;)
            {
                yield return Wait.Frame;
                if (Runtime.Current.HasFocus)
                    batch[index++]?.Invoke();
            }
        }
    }
}
