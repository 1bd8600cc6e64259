using Newtonsoft.Json.Linq;
using Velloway.Services.Analytics;

namespace Velloway.Tests.Services.Analytics;

/// <summary>The analytics file as the game wrote it, one event a line.</summary>
static class AnalyticsLog
{
    public static IReadOnlyList<(string Name, Dictionary<string, string> Params)> Read()
    {
        Disk.Files.Drain();
        string path = Disk.Files.PathOf(AnalyticsFile.FilePath);
        if (!File.Exists(path))
            return [];
        return [.. File.ReadAllLines(path).Select(line => JObject.Parse(line)).Select(line =>
            ((string)line["event"]!, ((JObject)line["params"]!).Properties().ToDictionary(pair => pair.Name, pair => (string)pair.Value!)))];
    }

    public static IReadOnlyList<string> Names() => [.. Read().Select(entry => entry.Name)];

    /// <summary>The events sent since the given count, by name.</summary>
    public static IReadOnlyList<string> NamesAfter(int count) => [.. Names().Skip(count)];
}
