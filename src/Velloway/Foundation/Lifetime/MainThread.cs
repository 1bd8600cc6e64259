namespace Velloway.Foundation.Lifetime;

/// <summary>Brings work from other threads to the frame, and runs routines that must outlive their scene.</summary>
public static class MainThread
{
    static readonly PerRun<ThreadWatcher> Watcher = new(() => new ThreadWatcher());

    /// <summary>Called once, at boot, before anything is queued.</summary>
    public static void Setup() => Scene.Add(Watcher.Value.Named("[TreadWatcher]"));

    /// <summary>Safe on any thread. Actions queued together run one a frame, and only while the app has focus.</summary>
    public static void Invoke(Action? action) => Watcher.Value.Enqueue(action);

    public static Routine StartRoutine(IEnumerable<Wait> steps) => Watcher.Value.Start(steps, name: null);

    /// <summary>Starts a routine that <see cref="StopRoutine(string)"/> can find by this name.</summary>
    public static Routine StartRoutine(string name, IEnumerable<Wait> steps) => Watcher.Value.Start(steps, name);

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routines that were started with these very steps.</summary>
    public static void StopRoutine(IEnumerable<Wait>? steps) => Watcher.Value.Stop((routine, _) => routine.Steps == steps);

    /// <summary>Stops the routines that were started under this name.</summary>
    public static void StopRoutine(string name) => Watcher.Value.Stop((_, started) => started == name);

    public static void StopAllRoutines() => Watcher.Value.StopRoutines();

    sealed class ThreadWatcher : Component
    {
        readonly List<Action?> actions = [];
        readonly Lock monitor = new();
        readonly List<(Routine Routine, string? Name)> routines = [];

        public void Enqueue(Action? action)
        {
            lock (monitor)
                actions.Add(action);
        }

        public Routine Start(IEnumerable<Wait> steps, string? name)
        {
            routines.RemoveAll(started => !started.Routine.IsRunning);
            var routine = Run(steps);
            routines.Add((routine, name));
            return routine;
        }

        public void Stop(Func<Routine, string?, bool> match)
        {
            foreach (var (routine, name) in routines)
            {
                if (match(routine, name))
                    routine.Stop();
            }
        }

        protected override void OnCreate() => Node.OutlivesScene = true;

        protected override void OnFrame()
        {
            Action?[] batch;
            lock (monitor)
            {
                if (actions.Count == 0)
                    return;
                batch = [.. actions];
                actions.Clear();
            }
            Run(Batch(batch));
        }

        // An action that throws ends its routine, and so drops the rest of its batch; the routine logs it.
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
