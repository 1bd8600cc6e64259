/*
 * Converts between rated deals and the JSON text of a seed list, with Entry as the shape of one
 * deal in both directions.
 */
using Newtonsoft.Json;

namespace Velloway.Tools.Deals;

/// <summary>A seed list on disk: a JSON array with one deal a line.</summary>
static class SeedFile
{
    /// <summary>
    /// JSON null deserializes without an error, as the whole text or as one element, so both are
    /// turned into a FormatException. A deal without a deck fails earlier, with a JsonException.
    /// </summary>
    public static Entry[] Parse(string json) =>
        JsonConvert.DeserializeObject<Entry[]>(json) is { } entries && entries.All(entry => entry is not null)
            ? entries
            : throw new FormatException("Not a list of deals.");

    public static string Format(SeedList list, IEnumerable<RatedDeal> deals) =>
        $"[\n{string.Join(",\n", deals.Select(deal => JsonConvert.SerializeObject(ToEntry(list, deal))))}\n]\n";

    public static Entry ToEntry(SeedList list, RatedDeal deal) =>
        new(deal.Seed, deal.Deck, list.Rule, (int)list.Mode, Abbreviate(deal.WinningMoveCounts));

    /// <summary>
    /// A name with both words is as ambiguous as one with neither, so both cases throw. The match
    /// is case-sensitive.
    /// </summary>
    public static bool IsDrawThree(string fileName) =>
        (fileName.Contains(SeedList.OneCard), fileName.Contains(SeedList.ThreeCards)) switch
        {
            (true, false) => false,
            (false, true) => true,
            _ => throw new FormatException($"The name must say either {SeedList.OneCard} or {SeedList.ThreeCards}."),
        };

    /// <summary>80, 95, 95 is written <c>80,2x95</c>.</summary>
    static string Abbreviate(int[] moveCounts) => string.Join(',',
        from moves in moveCounts
        group moves by moves into same
        select same.Count() == 1 ? $"{same.Key}" : $"{same.Count()}x{same.Key}");

    /// <summary>
    /// The JSON names are the format on disk and must stay as they are for existing lists to load.
    /// Type holds the number of the mode, such as 4 for Journey.
    /// </summary>
    public sealed record Entry(
        [property: JsonProperty("seed")] int Seed,
        [property: JsonProperty("deck", Required = Required.Always)] string Deck,
        [property: JsonProperty("rule")] string Rule,
        [property: JsonProperty("type")] int Type,
        [property: JsonProperty("moves_reached")] string MovesReached);
}
