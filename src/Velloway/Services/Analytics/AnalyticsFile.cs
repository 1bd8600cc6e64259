using Newtonsoft.Json;

namespace Velloway.Services.Analytics;

/// <summary>
/// Where analytics events end up on this machine: one JSON object a line, beside the text log. The store caps the file,
/// moving a full one aside, so it never grows without end. Safe on any thread.
/// </summary>
public static class AnalyticsFile
{
    public const string FilePath = "logs/analytics.jsonl";

    const string TimeFormat = "yyyy-MM-ddTHH:mm:ss.fff";

    public static void Write(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        var line = new Line(Clock.Now.ToString(TimeFormat, System.Globalization.CultureInfo.InvariantCulture), eventName, parameters);
        Disk.Files.Append(FilePath, JsonConvert.SerializeObject(line, Formatting.None) + "\n");
    }

    sealed record Line(
        [property: JsonProperty("time")] string Time,
        [property: JsonProperty("event")] string Event,
        [property: JsonProperty("params")] IReadOnlyDictionary<string, string> Params);
}
