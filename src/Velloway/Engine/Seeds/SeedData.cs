using System.Globalization;
using Newtonsoft.Json;

namespace Velloway.Engine.Seeds;

/// <summary>One prepared deal of a seed list, with the move counts that won it for other players.</summary>
public sealed class SeedData
{
    // What an unreadable move count, or one of -1, stands for: a win that beat nobody.
    const int UnknownMoves = int.MaxValue;
    const int NoMoves = -1;
    const char Repeat = 'x';

    const float LeastShare = 0.75f;
    const float ShareRange = 0.24f;
    const int RandomShareSamples = 3;

    List<int>? moveStatistics;

    [JsonProperty("seed")]
    public int Seed { get; set; }

    [JsonProperty("deck")]
    public string? Deck { get; set; }

    /// <summary>Groups the entries of the additional list with the default ones they replace.</summary>
    [JsonProperty("rule")]
    public string? Rule { get; set; }

    /// <summary>A mask of the modes the seed is meant for; 0 is any. It groups entries as <see cref="Rule"/> does.</summary>
    [JsonProperty("type")]
    public int Type { get; set; }

    /// <summary>Entries "N" or "CxN": a move count N, won with C times.</summary>
    [JsonProperty("moves_reached")]
    public string? MovesReached { get; set; }

    /// <summary>The winning move counts, in file order, each as often as it was reached.</summary>
    [JsonIgnore]
    public IReadOnlyList<int> MoveStatistics => moveStatistics ??= ParseMoves(MovesReached);

    /// <summary>
    /// The share of players beaten with this many moves, from 0.75 to 0.99: the fewer counts that come before it, the higher.
    /// With nothing to compare against it is a random share.
    /// </summary>
    public float GetWinPercentage(int playerMoves)
    {
        var statistics = MoveStatistics;
        float share;
        if (statistics.Count == 0)
        {
            share = RandomShare();
        }
        else
        {
            int beaten = statistics.TakeWhile(moves => moves < playerMoves).Count();
            share = 1 - (float)beaten / statistics.Count;
            if (share == 0)
                share = RandomShare();
        }
        return share < 0 ? LeastShare : LeastShare + ShareRange * MathF.Min(share, 1);
    }

    static float RandomShare() => Enumerable.Range(0, RandomShareSamples).Sum(_ => Rng.Value) / RandomShareSamples;

    static List<int> ParseMoves(string? movesReached)
    {
        List<int> statistics = [];
        if (string.IsNullOrEmpty(movesReached))
            return statistics;
        foreach (string entry in movesReached.Split(','))
        {
            string[] parts = entry.Split(Repeat);
            int moves = ParseCount(parts[^1]) is { } count and not NoMoves ? count : UnknownMoves;
            int times = parts.Length >= 2 ? ParseCount(parts[0]) ?? 1 : 1;
            for (int i = 0; i < times; i++)
                statistics.Add(moves);
        }
        return statistics;
    }

    static int? ParseCount(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int count) ? count : null;
}
