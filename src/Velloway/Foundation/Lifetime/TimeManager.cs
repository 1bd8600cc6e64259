namespace Velloway.Foundation.Lifetime;

/// <summary>Slows the game down or speeds it up, for debugging.</summary>
public sealed class TimeManager : Component
{
    public float TimeScale { get; private set; } = 1;

    public void Normal() => GameTime.Scale = TimeScale = 1;

    public void Half() => GameTime.Scale = TimeScale = 0.5f;

    public void Double() => GameTime.Scale = TimeScale = 2;
}
