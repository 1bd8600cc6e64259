/*
 * Runs a routine from enabling to disabling, so enabling again begins with the start delay anew.
 */
namespace Velloway.Foundation.Lifetime;

/// <summary>Calls back again and again while it is enabled.</summary>
public sealed class LoopDelayedCallback : Component
{
    public float StartDelaySeconds { get; init; } = 3;

    public float LoopDelaySeconds { get; init; } = 8;

    public Action? Callback { get; set; }

    public void Activate() => Callback?.Invoke();

    protected override void OnEnable() => Run(Loop());

    protected override void OnDisable() => StopRoutines();

    /// <summary>
    /// With the default delays the calls come about 3, 11 and 19 seconds after enabling.
    /// </summary>
    IEnumerable<Wait> Loop()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        while (true)
        {
            Activate();
            yield return Wait.Seconds(LoopDelaySeconds);
        }
    }
}
