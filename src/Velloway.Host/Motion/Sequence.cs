/*
 * A sequence is a tween whose Apply turns progress into a time and seeks its parts to that time
 * less their start. Parts are kept sorted by start. The fields duration and lastStart place the
 * next part, and position, the time last shown, tells whether play runs forwards or backwards.
 */
namespace Velloway.Host.Motion;

/// <summary>Tweens on one timeline. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence(IElement owner) : Tween(owner, Ease.Linear)
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float duration;
    float lastStart;
    float position;

    public override float Duration => duration;

    /// <summary>After all that has been added.</summary>
    public Sequence Then(Tween tween) => At(duration, tween);

    /// <summary>Calls back after all that has been added.</summary>
    public Sequence Then(Action action) => At(duration, action);

    /// <summary>Starting together with the last one added.</summary>
    public Sequence And(Tween tween) => At(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        // And after a pause starts with the pause: at a duration of 2, Pause(1) puts And at 2 and
        // Then at 3.
        lastStart = duration;
        duration += seconds;
        return this;
    }

    public Sequence At(float seconds, Action action) => At(seconds, Call(Owner, 0, action));

    public Sequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        // Makes TweenRunner skip and drop the tween, so that its time comes from this sequence.
        tween.Container = this;
        parts.Insert(parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        lastStart = seconds;
        duration = MathF.Max(duration, seconds + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress)
    {
        float time = progress * duration;
        bool isForwards = time >= position;
        position = time;
        for (int i = 0; i < parts.Count; i++)
        {
            var (start, tween) = parts[isForwards ? i : parts.Count - 1 - i];
            // Backwards, a part already begun whose start now lies ahead gets a negative time,
            // which puts it back to its first value.
            if (!isForwards || start <= time)
                tween.Seek(time - start);
        }
    }

    private protected override void Reset()
    {
        position = 0;
        // Last to first, so that where parts share a property the earliest start value remains.
        for (int i = parts.Count - 1; i >= 0; i--)
            parts[i].Tween.Rewind();
    }
}
