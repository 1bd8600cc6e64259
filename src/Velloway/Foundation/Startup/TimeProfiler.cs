namespace Velloway.Foundation.Startup;

/// <summary>Marks how long after the start each step of the boot was reached. Nothing prints it; a debugger or a test reads it.</summary>
public static class TimeProfiler
{
    static readonly PerRun<Dictionary<string, double>> Marks = new(() => []);
    static readonly PerRun<DateTime?> Started = new();
    static readonly PerRun<bool> IsVerbose = new();

    public static IReadOnlyDictionary<string, double> Register => Marks.Value;

    /// <summary>Kept for a debugger to set; the register is never printed, so it changes nothing.</summary>
    public static bool Verbose
    {
        get => IsVerbose.Value;
        set => IsVerbose.Value = value;
    }

    /// <summary>Marks the start of the run; the first mark does so too, when nothing did before.</summary>
    public static void Start() => Started.Value ??= Clock.UtcNow;

    /// <summary>Stores the seconds since the start under the key, replacing an earlier mark. The message is not kept.</summary>
    public static void Track(string key, string msg)
    {
        Start();
        Marks.Value[key] = (Clock.UtcNow - Started.Value!.Value).TotalSeconds;
    }
}
