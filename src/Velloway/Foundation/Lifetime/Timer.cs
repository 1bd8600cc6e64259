namespace Velloway.Foundation.Lifetime;

/// <summary>An alarm that rings whenever the time it is fed passes its limit.</summary>
public sealed class Timer(float alarmTime)
{
    float currentTime;

    /// <summary>Runs a task later in game time. It is dropped if the component's node is inactive, now or by then.</summary>
    public static void Schedule(Component behaviour, float delay, Action task) => behaviour.RunAfter(delay, task);

    public bool Tick(float time)
    {
        currentTime += time;
        if (currentTime <= alarmTime)
            return false;
        Clear();
        return true;
    }

    public void Clear() => currentTime = 0;
}
