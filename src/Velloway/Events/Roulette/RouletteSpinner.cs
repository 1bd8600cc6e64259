using Velloway.Foundation.Sounds;

namespace Velloway.Events.Roulette;

/// <summary>
/// Turns the wheel at a steady speed and, once told its sector, brakes evenly to rest inside it, at least
/// <see cref="SectorMargin"/> degrees from either edge. It knows nothing of prizes.
/// </summary>
public sealed class RouletteSpinner : Component
{
    public const float SectorAngle = 60;
    public const float SectorMargin = 10;

    // One tick for about every 28.6 degrees turned.
    const float TicksPerDegree = 0.035f;

    float currentAngle;
    DateTime startSpinTime;
    DateTime startBreakingTime;
    DateTime fullyStopTime;
    double lastTickTime;

    public RouletteState State { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float InitialSpeed { get; set; } = 500;

    /// <summary>Seconds of the shortest braking run.</summary>
    public float InitialBreakingTime { get; set; } = 1;

    /// <summary>Where to stop, 0 to 5; set before <see cref="Stop"/>.</summary>
    public int TargetSector { get; set; }

    public float TargetAngle { get; set; }

    public float TargetBreakingTime { get; private set; }

    public float CurrentBreakingTime { get; private set; }

    public bool IsSpinning => State != RouletteState.None;

    public DateTime StartSpinTime => startSpinTime;

    public DateTime StartBreakingTime => startBreakingTime;

    public DateTime FullyStopTime => fullyStopTime;

    /// <summary>Grows without bound; a growing angle turns the wheel clockwise.</summary>
    public float CurrentAngle
    {
        get => currentAngle;
        set
        {
            currentAngle = value;
            Node.Angle = -value;
        }
    }

    public void Spin()
    {
        startSpinTime = Clock.Now;
        State = RouletteState.Spinning;
    }

    /// <summary>Plans a linear brake whose run ends inside <see cref="TargetSector"/>.</summary>
    public void Stop()
    {
        State = RouletteState.Breaking;
        startBreakingTime = Clock.Now;
        CurrentBreakingTime = 0;
        float shortest = InitialBreakingTime * InitialSpeed * 0.5f;
        float restsAt = (currentAngle + shortest) % 360;
        float low = SectorAngle * TargetSector + SectorMargin;
        float delta = Rng.Range(low, low + SectorAngle - 2 * SectorMargin) - restsAt;
        if (delta < 0)
            delta += 360;
        TargetBreakingTime = GetBreakingTime(shortest + delta);
    }

    public float GetBreakingDistanceAlongTime(float time) => InitialSpeed * 0.5f * time;

    public float GetBreakingTime(float distance) => distance / (InitialSpeed * 0.5f);

    protected override void OnFrame()
    {
        float delta = GameTime.Delta;
        switch (State)
        {
            case RouletteState.Spinning:
                CurrentAngle += delta * InitialSpeed;
                PlaySpinSound(InitialSpeed);
                break;
            case RouletteState.Breaking:
                CurrentBreakingTime = Math.Min(CurrentBreakingTime + delta, TargetBreakingTime);
                float progress = TargetBreakingTime > 0 ? Math.Clamp(CurrentBreakingTime / TargetBreakingTime, 0, 1) : 1;
                float speed = InitialSpeed * (1 - progress);
                CurrentAngle += delta * speed;
                PlaySpinSound(speed);
                if (speed <= 0)
                {
                    fullyStopTime = Clock.Now;
                    State = RouletteState.None;
                    Sound.Instance?.RouletteWin();
                }
                break;
        }
    }

    void PlaySpinSound(float speed)
    {
        if (speed <= 0)
            return;
        double now = GameTime.UnscaledElapsed;
        if (now - lastTickTime <= 1 / (speed * TicksPerDegree))
            return;
        lastTickTime = now;
        Sound.Instance?.RouletteTick();
    }
}
