/*
 * Runs the chase as one repeating routine: Blink starts or ends it, while LightAll only lights the
 * lamps and leaves a running chase going, so Blink(false) comes first.
 */
namespace Velloway.Events.Roulette;

/// <summary>The ring of bulbs: all lit at rest, alternate ones chasing while the wheel turns.</summary>
public sealed class RouletteLamps : Component
{
    const float BlinkSeconds = 0.5f;

    IReadOnlyList<RouletteLamp> lamps = [];

    public IReadOnlyList<RouletteLamp> Lamps => lamps;

    protected override void OnCreate() => lamps = [.. Node.GetAllBelow<RouletteLamp>(includeInactive: true)];

    public void LightAll()
    {
        foreach (var lamp in lamps)
            lamp.Light(true);
    }

    public void Blink(bool enabled)
    {
        // A repeated call would otherwise leave two chases setting the same lamps.
        StopRoutines();
        if (enabled)
            Run(Chase());
    }

    IEnumerable<Wait> Chase()
    {
        for (int phase = 0; ; phase = (phase + 1) % 2)
        {
            for (int i = 0; i < lamps.Count; i++)
                lamps[i].Light(i % 2 == phase);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
