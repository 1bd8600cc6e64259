using Newtonsoft.Json.Linq;
using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Progress.Stats;

namespace Velloway.Tools.KillTest;

/// <summary>
/// What a data folder holds for the next start, read from outside as the files lie on the disk: the deal, the table in
/// progress and the player's progress.
/// </summary>
sealed record SavedGame
{
    const string Preferences = "prefs/preferences.json";
    const string Damaged = "damaged";
    const string LogFile = "logs/velloway.log";

    /// <summary>The moves counted in the deal's file, which is written a second after the last of a burst.</summary>
    public int DealMoves { get; init; }

    public bool IsDealWon { get; init; }

    /// <summary>The moves counted beside the table's snapshot, which is written in the frame of each move.</summary>
    public int TableMoves { get; init; }

    /// <summary>The snapshot of every pile, as the game keeps it; empty when there is no game in progress.</summary>
    public string Table { get; init; } = "";

    public int Steps { get; init; }

    public PlayerProgress Progress { get; init; } = new(0, 0, 0, 0);

    /// <summary>Files that a start found damaged and set aside.</summary>
    public IReadOnlyList<string> SetAside { get; init; } = [];

    public IReadOnlyList<string> LoggedErrors { get; init; } = [];

    public static SavedGame Read(string folder)
    {
        var deal = ReadObject(Path.Combine(folder, DealHelper.FileName));
        var prefs = ReadObject(Path.Combine(folder, Preferences)) ?? [];
        var status = Parse(prefs.Value<string>(ContinueModeGame.StatusInMatchKey));
        var log = Parse(prefs.Value<string>(PlayerPrefAPI.ClickCardKey));
        var stats = Parse(prefs.Value<string>(StatsSettings.Key));
        string damaged = Path.Combine(folder, Damaged);
        string logFile = Path.Combine(folder, LogFile);
        return new()
        {
            DealMoves = deal?.Value<int>(nameof(SolitaireGame.Moves)) ?? 0,
            IsDealWon = deal?.Value<int>(nameof(SolitaireGame.State)) == (int)SolitaireGameState.Completed,
            TableMoves = status?.Value<int>("move") ?? 0,
            Table = prefs.Value<string>(PlayerPrefAPI.DataInMatchKey) ?? "",
            Steps = (log?["dataCardResumes"] as JArray)?.Count ?? 0,
            Progress = new(
                prefs.Value<int?>(PlayerHelper.ExpKey) ?? 0,
                prefs.Value<int?>(PlayerHelper.LevelKey) ?? 0,
                Total(stats, "gamesWonData"),
                Total(stats, "gamesPlayedData")),
            SetAside = Directory.Exists(damaged) ? [.. Directory.EnumerateFiles(damaged, "*", SearchOption.AllDirectories).Select(Path.GetFileName)!] : [],
            LoggedErrors = File.Exists(logFile) ? [.. File.ReadLines(logFile).Where(line => line.Contains("[Error]", StringComparison.Ordinal))] : [],
        };
    }

    static JObject? ReadObject(string path) => File.Exists(path) ? Parse(File.ReadAllText(path)) : null;

    static JObject? Parse(string? json) => string.IsNullOrEmpty(json) ? null : JObject.Parse(json);

    // Each count is kept as the JSON text of one list per kind of deal.
    static int Total(JObject? stats, string member) =>
        Parse(stats?.Value<string>(member))?.Properties().Sum(kind => kind.Value.Values<int>().Sum()) ?? 0;
}
