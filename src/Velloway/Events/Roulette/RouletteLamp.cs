namespace Velloway.Events.Roulette;

/// <summary>One bulb of the ring: its lit picture fades over the unlit one.</summary>
public sealed class RouletteLamp : Component
{
    const float FadeSeconds = 0.2f;

    Tween? tween;

    public required Node LightLamp { get; init; }

    public bool IsLit { get; private set; }

    public void Light(bool enabled)
    {
        IsLit = enabled;
        tween?.Stop();
        tween = LightLamp.FadeTo(enabled ? 1 : 0, FadeSeconds);
    }
}
