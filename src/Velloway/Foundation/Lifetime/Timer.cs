namespace Velloway.Foundation.Lifetime;

/// <summary>An alarm that rings whenever the time it is fed passes its limit.</summary>
public sealed class Timer(float alarmTime)
{
    static readonly PerRun<Component?> LastBehaviour = new();

    float currentTime;

    public delegate void Task();

    /// <summary>The component that the last <see cref="Schedule"/> was asked to run on.</summary>
    public static Component? Behaviour => LastBehaviour.Value;

    /// <summary>
    /// Runs a task once, later in game time. It is dropped without a word if the component's node is inactive now, or is
    /// deactivated or destroyed before then.
    /// </summary>
    public static void Schedule(Component behaviour, float delay, Task task)
    {
        LastBehaviour.Value = behaviour;
        if (behaviour.Node.IsActiveInScene)
            behaviour.RunAfter(delay, () => task());
    }

    /// <summary>Rings once the time fed passes the alarm, strictly; what lies beyond it is dropped, not carried over.</summary>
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
