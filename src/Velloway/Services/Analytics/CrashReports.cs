using Newtonsoft.Json;

namespace Velloway.Services.Analytics;

/// <summary>
/// Keeps every failure that carried its stack trace as one JSON line beside the text log, where a report can be read
/// without the rest of the log. The store caps the file as it does the log.
/// </summary>
public static class CrashReports
{
    public const string FilePath = "logs/crashes.jsonl";

    const string StackMarker = "\n   at ";
    const string TimeFormat = "yyyy-MM-ddTHH:mm:ss.fff";

    static readonly PerRun<bool> IsInstalled = new();

    /// <summary>Once a run, before anything can fail.</summary>
    public static void Install()
    {
        if (IsInstalled.Value)
            return;
        IsInstalled.Value = true;
        Runtime.Current.Logged += Record;
    }

    // Runs on whichever thread logged, and writes without logging, so that it can never report itself.
    static void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error || !entry.Message.Contains(StackMarker, StringComparison.Ordinal))
            return;
        int firstFrame = entry.Message.IndexOf(StackMarker, StringComparison.Ordinal);
        var report = new Report(
            Clock.Now.ToString(TimeFormat, System.Globalization.CultureInfo.InvariantCulture),
            Runtime.Version,
            entry.Message[..firstFrame].Trim(),
            entry.Message[(firstFrame + 1)..].TrimEnd());
        Disk.Files.Append(FilePath, JsonConvert.SerializeObject(report, Formatting.None) + "\n");
    }

    sealed record Report(
        [property: JsonProperty("time")] string Time,
        [property: JsonProperty("version")] string Version,
        [property: JsonProperty("error")] string Error,
        [property: JsonProperty("stack")] string Stack);
}
