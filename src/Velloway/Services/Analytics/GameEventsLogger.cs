using System.Globalization;
using Newtonsoft.Json;

namespace Velloway.Services.Analytics;

/// <summary>Every analytics event of the game passes here, on its way to the analytics file. Safe on any thread.</summary>
public static class GameEventsLogger
{
    public const string Tag = "[GameEventsLogger]";

    static readonly IReadOnlyDictionary<string, string> None = new Dictionary<string, string>();

    /// <summary>Whether each event is also traced to the text log.</summary>
    public static bool Tracing { get; set; } = true;

    public static void LogEvent(string eventName)
    {
        if (Tracing)
            Log.Warning($"{Tag} LogEvent :: {eventName}");
        AnalyticsFile.Write(eventName, None);
    }

    public static void LogEvent(string eventName, Dictionary<string, string> data)
    {
        if (Tracing)
            Log.Warning($"{Tag} LogEvent :: {eventName} = {JsonConvert.SerializeObject(data, Formatting.None)}");
        AnalyticsFile.Write(eventName, new Dictionary<string, string>(data));
    }

    public static void LogEvent(string eventName, AnalyticParams parameters) =>
        AnalyticsFile.Write(eventName, new Dictionary<string, string>(parameters.Dict));

    public static void LogEvent(AnalyticEvent analyticEvent) => LogEvent(analyticEvent.EventName, analyticEvent.Params);

    public static void LogRetention(string message)
    {
        if (Tracing)
            Log.Warning($"{Tag} LogRetention :: {message}");
        AnalyticsFile.Write(message, None);
    }

    /// <summary>Levels are reported as "level_reached" by the analytics service instead.</summary>
    public static void LogAchieveLevelEvent(int level) { }

    /// <summary>The pairs of <paramref name="data"/> after the local time.</summary>
    public static Dictionary<string, string> GetCurrentDateDictionary(Dictionary<string, string> data)
    {
        var dated = new Dictionary<string, string> { ["Time"] = Clock.Now.ToString(CultureInfo.InvariantCulture) };
        foreach (var (key, value) in data)
            dated[key] = value;
        return dated;
    }
}
