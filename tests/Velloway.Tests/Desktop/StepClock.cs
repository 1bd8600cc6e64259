namespace Velloway.Tests.Desktop;

/// <summary>A wall clock whose timers fire as it is moved on, on the caller's thread, each at most once per move.</summary>
sealed class StepClock : TimeProvider
{
    readonly List<StepTimer> timers = [];
    DateTimeOffset now = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new StepTimer(this, () => callback(state), now + dueTime);
        timers.Add(timer);
        return timer;
    }

    /// <summary>Moves on by that much, and runs each timer whose moment has come, earliest first.</summary>
    public void Advance(TimeSpan by)
    {
        now += by;
        foreach (var due in timers.Where(timer => timer.Due <= now).OrderBy(timer => timer.Due).ToArray())
        {
            if (timers.Remove(due))
                due.Fire();
        }
    }

    sealed class StepTimer(StepClock clock, Action fire, DateTimeOffset due) : ITimer
    {
        public DateTimeOffset Due { get; private set; } = due;

        public void Fire() => fire();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Due = clock.now + dueTime;
            return true;
        }

        public void Dispose() => clock.timers.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
