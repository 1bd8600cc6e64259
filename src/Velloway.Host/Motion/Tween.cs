namespace Velloway.Host.Motion;

/// <summary>
/// A change over time. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it, and ends with its owner.
/// Deactivating the owner does not stop it.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    const float Tolerance = 1e-4f;

    bool hasStarted;
    bool isComplete;
    int cycle;
    float delay;
    int loops = 1;
    bool isYoyo;
    Easing easing;
    Action? started, updated, looped, completed;
    HashSet<Action>? failed;

    private protected Tween(IElement owner, Easing easing)
    {
        Owner = owner;
        this.easing = easing;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !IsStopped && !isComplete && Container?.IsPlaying != false;

    /// <summary>The seconds of one cycle.</summary>
    public abstract float Duration { get; }

    /// <summary>The seconds from its making to its end, with its delay and loops.</summary>
    public float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    internal IElement Owner { get; }

    internal Sequence? Container { get; set; }

    internal double Elapsed { get; set; }

    internal bool IgnoresTimeScale { get; private set; }

    internal bool IsStopped
    {
        get => field || Owner.Node.IsDestroyed || Owner is Component { IsDestroyed: true } || Container?.IsStopped == true;
        private set;
    }

    /// <summary>Hands a number to <paramref name="apply"/> every frame, starting with <paramref name="from"/> at once.</summary>
    public static Tween Value(IElement owner, float from, float to, float seconds, Action<float> apply) =>
        new Tween<float>(owner, () => from, apply, to, seconds, float.Lerp).From(from);

    /// <summary>Calls back after a wait. Unlike a routine, it goes on while its owner is inactive.</summary>
    public static Tween Call(IElement owner, float seconds, Action action) => new Sequence(owner).Pause(seconds).OnComplete(action);

    /// <summary>Plays tweens at the same time. The first one's owner owns them all.</summary>
    public static Sequence Together(params ReadOnlySpan<Tween> tweens)
    {
        var sequence = new Sequence(tweens[0].Owner);
        foreach (var tween in tweens)
            sequence.At(0, tween);
        return sequence;
    }

    /// <summary>The default is <see cref="Ease.OutQuad"/>; for a sequence, which eases its time, it is linear.</summary>
    public Tween Eased(Easing ease) => Set(ref easing, ease);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>Plays that many cycles, or <see cref="Forever"/>. A yo-yo plays every other one backwards.</summary>
    public Tween Looped(int cycles, bool yoyo = false) => Set(ref loops, cycles).Set(ref isYoyo, yoyo);

    public Tween Unscaled()
    {
        IgnoresTimeScale = true;
        return this;
    }

    public Tween OnStart(Action action) => Set(ref started, started + action);

    public Tween OnUpdate(Action action) => Set(ref updated, updated + action);

    public Tween OnLoop(Action action) => Set(ref looped, looped + action);

    public Tween OnComplete(Action action) => Set(ref completed, completed + action);

    /// <summary>Ends it where it is, without completing.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Jumps to its end and completes. An endless one just stops.</summary>
    public void Finish()
    {
        if (loops != Forever && IsPlaying)
            Seek(TotalDuration);
        Stop();
    }

    internal void Seek(double time)
    {
        if (IsStopped || (isComplete && time >= TotalDuration - Tolerance) || (!hasStarted && time < delay - Tolerance))
            return;
        if (!hasStarted)
        {
            hasStarted = true;
            Begin();
            Raise(started);
        }

        bool isOver = time >= TotalDuration - Tolerance;
        double cycles = isOver ? loops : Duration > 0 ? Math.Max(0, time - delay) / Duration : 0;
        int current = isOver ? Math.Max(0, loops - 1) : (int)cycles;
        if (current > cycle)
            EndCycle();
        cycle = current;

        float t = Math.Clamp((float)(cycles - current), 0, 1);
        Show(IsBackwards ? 1 - t : t);
        Raise(updated);
        isComplete = isOver;
        if (isOver)
            Raise(completed);
    }

    /// <summary>Goes back to its start for another cycle of the sequence that holds it.</summary>
    internal void Rewind()
    {
        if (!hasStarted || IsStopped)
            return;
        (isComplete, cycle) = (false, 0);
        Reset();
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private protected virtual void Reset() => Apply(0);

    bool IsBackwards => isYoyo && cycle % 2 == 1;

    void Show(float t)
    {
        if (!IsStopped)
            Apply(t is 0 or 1 && MathF.Abs(easing(t) - t) < Tolerance ? t : easing(t));
    }

    void EndCycle()
    {
        Show(IsBackwards ? 0 : 1);
        if (!isYoyo)
            Reset();
        Raise(looped);
    }

    // Each callback is guarded by itself: a window must still be released when its own completion throws.
    // One that fails is logged once, as an update fails in every frame.
    void Raise(Action? callbacks)
    {
        if (IsStopped)
            return;
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try
            {
                callback();
            }
            catch (Exception error)
            {
                if ((failed ??= []).Add(callback))
                    Log.Error(error);
            }
        }
    }

    Tween Set<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}

/// <summary>Takes a property from the value it has when the tween starts to another.</summary>
public sealed class Tween<T>(IElement owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
    : Tween(owner, Ease.OutQuad) where T : struct
{
    T? from;

    public override float Duration => seconds;

    /// <summary>Starts from this value instead, and shows it at once, also during a delay.</summary>
    public Tween<T> From(T value)
    {
        from = value;
        set(value);
        return this;
    }

    private protected override void Begin() => from ??= get();

    private protected override void Apply(float progress) => set(progress == 1 ? to : blend(from!.Value, to, progress));
}
