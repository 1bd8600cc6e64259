namespace Velloway.Desktop;

/// <summary>
/// The notifications to come, each shown at its moment from a timer of its own: a minimised game plays no frames, so the
/// game cannot be the one to notice that the moment has come. The show callback runs on the timer's thread.
/// </summary>
sealed class NotificationSchedule(TimeProvider clock, Action<string, string> show) : IDisposable
{
    // A timer cannot be set much beyond 49 days, and the monthly reminders lie further off: wake at least daily instead.
    static readonly TimeSpan LongestWait = TimeSpan.FromDays(1);

    // Never zero: some clocks run a timer that is due already at once, on this thread, inside the lock.
    static readonly TimeSpan ShortestWait = TimeSpan.FromMilliseconds(1);

    readonly Lock gate = new();
    readonly List<(string Title, string Text, DateTime Due)> waiting = [];
    ITimer? timer;

    public int Count
    {
        get
        {
            lock (gate)
                return waiting.Count;
        }
    }

    public void Add(string title, string text, DateTime dueUtc)
    {
        lock (gate)
        {
            waiting.Add((title, text, dueUtc));
            Arm();
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            waiting.Clear();
            Arm();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            waiting.Clear();
            timer?.Dispose();
            timer = null;
        }
    }

    // Shown outside the lock: a slow notification service must not hold up the game's next schedule.
    void ShowDue()
    {
        (string Title, string Text, DateTime Due)[] due;
        lock (gate)
        {
            var now = clock.GetUtcNow().UtcDateTime;
            due = [.. waiting.Where(notification => notification.Due <= now).OrderBy(notification => notification.Due)];
            waiting.RemoveAll(notification => notification.Due <= now);
            Arm();
        }
        foreach (var notification in due)
            show(notification.Title, notification.Text);
    }

    void Arm()
    {
        timer?.Dispose();
        timer = null;
        if (waiting.Count == 0)
            return;
        var wait = waiting.Min(notification => notification.Due) - clock.GetUtcNow().UtcDateTime;
        wait = wait < ShortestWait ? ShortestWait : wait > LongestWait ? LongestWait : wait;
        timer = clock.CreateTimer(_ => ShowDue(), null, wait, Timeout.InfiniteTimeSpan);
    }
}
