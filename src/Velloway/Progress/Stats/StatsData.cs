/*
 * Carries the statistics between memory and the preferences as JSON inside JSON. On saving,
 * StatsSettings turns the six numbers of a statistic into text, puts it here through the indexer,
 * then serializes the whole object; loading undoes the two layers in reverse. A member left null
 * by loading makes that one statistic start afresh while the others are kept.
 */
using Newtonsoft.Json;

namespace Velloway.Progress.Stats;

/// <summary>
/// The statistics as they are stored: each member is itself the JSON text of one statistic's six slots. Stored games
/// already hold it in this shape, which is why it stays so.
/// </summary>
public sealed class StatsData
{
    /// <summary>
    /// The quoted names are the keys in stored games. Under a different key the old text would no
    /// longer be found, the member would stay null, and loading would treat that statistic as
    /// damaged.
    /// </summary>
    [JsonProperty("movesData")]
    public string? MovesData { get; set; }

    [JsonProperty("topScoreData")]
    public string? TopScoreData { get; set; }

    [JsonProperty("gamesPlayedData")]
    public string? GamesPlayedData { get; set; }

    [JsonProperty("gamesWonData")]
    public string? GamesWonData { get; set; }

    [JsonProperty("winRateData")]
    public string? WinRateData { get; set; }

    [JsonProperty("shortestTimeData")]
    public string? ShortestTimeData { get; set; }

    [JsonProperty("currentWinningStreakData")]
    public string? CurrentWinningStreakData { get; set; }

    [JsonProperty("currentLosingStreakData")]
    public string? CurrentLosingStreakData { get; set; }

    [JsonProperty("maxWinningStreakData")]
    public string? MaxWinningStreakData { get; set; }

    /// <summary>The member that holds a statistic, in the order of <see cref="StatsType"/>.</summary>
    public string? this[StatsType type]
    {
        // An unlisted type reads as null, just as an absent member does, so loading counts it as
        // damaged instead of throwing.
        get => type switch
        {
            StatsType.Moves => MovesData,
            StatsType.TopScore => TopScoreData,
            StatsType.GamesPlayed => GamesPlayedData,
            StatsType.GamesWon => GamesWonData,
            StatsType.WinRate => WinRateData,
            StatsType.ShortestTime => ShortestTimeData,
            StatsType.CurrentWinningStreak => CurrentWinningStreakData,
            StatsType.CurrentLosingStreak => CurrentLosingStreakData,
            StatsType.MaxWinningStreak => MaxWinningStreakData,
            _ => null,
        };
        // An unlisted type is dropped silently here, so a new statistic needs its own property and
        // a case in both accessors, or it is lost on saving.
        set
        {
            switch (type)
            {
                case StatsType.Moves: MovesData = value; break;
                case StatsType.TopScore: TopScoreData = value; break;
                case StatsType.GamesPlayed: GamesPlayedData = value; break;
                case StatsType.GamesWon: GamesWonData = value; break;
                case StatsType.WinRate: WinRateData = value; break;
                case StatsType.ShortestTime: ShortestTimeData = value; break;
                case StatsType.CurrentWinningStreak: CurrentWinningStreakData = value; break;
                case StatsType.CurrentLosingStreak: CurrentLosingStreakData = value; break;
                case StatsType.MaxWinningStreak: MaxWinningStreakData = value; break;
            }
        }
    }
}
