namespace Velloway.Goals.Missions;

/// <summary>A goal's bar: it jumps to a share, or runs to one at its own pace and says when it is there.</summary>
public sealed class ProgressBar : Component
{
    const float DefaultSeconds = 0.2f;

    Tween? running;

    /// <summary>The bar it drives.</summary>
    public required Meter Meter { get; init; }

    /// <summary>Seconds that a run to a new share takes.</summary>
    public float Speed { get; set; } = DefaultSeconds;

    /// <summary>Where the last run was headed, from 0 to 1.</summary>
    public float Value { get; private set; }

    /// <summary>The share shown.</summary>
    public float Shown => Meter.Progress;

    /// <summary>Shows a share at once. The next run still starts from <see cref="Value"/>.</summary>
    public void SetProgress(float progress)
    {
        running?.Stop();
        Meter.Progress = progress;
    }

    public void TweenTo(float progress, Action? callback = null)
    {
        running?.Stop();
        running = Tween.Value(this, Value, progress, Speed, share => Meter.Progress = share);
        if (callback is not null)
            running.OnComplete(callback);
        Value = progress;
    }

    /// <summary>A bar with the kit's look, in the goals' green.</summary>
    public static ProgressBar Create(string name)
    {
        var meter = Bars.Progress(name, Theme.MainButton);
        return meter.Node.Carrying(new ProgressBar { Meter = meter }).Get<ProgressBar>()!;
    }
}
