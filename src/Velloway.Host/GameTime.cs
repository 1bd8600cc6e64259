namespace Velloway.Host;

/// <summary>Time as the frames count it, in seconds. It stands still while the app is paused.</summary>
public static class GameTime
{
    public const int StepsPerSecond = 60;
    public const float Step = 1f / StepsPerSecond;

    public static readonly TimeSpan StepSpan = TimeSpan.FromSeconds(1.0 / StepsPerSecond);

    /// <summary>The length of this frame, after <see cref="Scale"/>.</summary>
    public static float Delta => Runtime.Current.Time.Delta;

    public static double Elapsed => Runtime.Current.Time.Elapsed;

    public static double UnscaledElapsed => Runtime.Current.Time.UnscaledElapsed;

    public static long Frame => Runtime.Current.Time.Frame;

    public static ref float Scale => ref Runtime.Current.Time.Scale;

    /// <summary>The most frames drawn in a second. Logic always steps sixty times.</summary>
    public static ref int TargetFrameRate => ref Runtime.Current.Time.TargetFrameRate;
}

sealed class FrameClock
{
    public float Scale = 1;
    public int TargetFrameRate = GameTime.StepsPerSecond;

    public float Delta { get; private set; } = GameTime.Step;
    public double Elapsed { get; private set; }
    public double UnscaledElapsed => (double)Frame / GameTime.StepsPerSecond;
    public long Frame { get; private set; }

    public void Advance()
    {
        Frame++;
        Delta = GameTime.Step * Scale;
        Elapsed += (double)Scale / GameTime.StepsPerSecond;
    }
}
