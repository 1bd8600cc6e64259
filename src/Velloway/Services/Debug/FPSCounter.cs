/*
 * OnFrame measures the latest frame in unscaled time, and the Count routine turns that single
 * measurement into a rate at each interval, so 0.02 seconds reads "50.0" and nothing is averaged.
 */
using System.Globalization;

namespace Velloway.Services.Debug;

/// <summary>The frame rate, written every half second of real time.</summary>
public sealed class FPSCounter : Component
{
    const float Interval = 0.5f;

    double lastFrame;
    float frameTime;

    public required Label Text { get; init; }

    protected override void OnStart()
    {
        lastFrame = GameTime.UnscaledElapsed;
        Run(Count());
    }

    protected override void OnFrame()
    {
        double now = GameTime.UnscaledElapsed;
        frameTime = (float)(now - lastFrame);
        lastFrame = now;
    }

    IEnumerable<Wait> Count()
    {
        while (true)
        {
            yield return Wait.UnscaledSeconds(Interval);
            // Zero means no time has been measured yet; dividing by it would print infinity.
            if (frameTime > 0)
                Text.Text = (1 / frameTime).ToString("0.0", CultureInfo.InvariantCulture);
        }
    }
}
