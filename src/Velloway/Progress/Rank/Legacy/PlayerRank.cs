using Newtonsoft.Json;

namespace Velloway.Progress.Rank.Legacy;

/// <summary>The names of the ranks, as the built-in resource lists them; both lists are as long.</summary>
public sealed class PlayerRank
{
    public const string ResourceName = "playerRank";

    [JsonProperty("maleRank")]
    public List<string> MaleRank { get; set; } = [];

    [JsonProperty("femaleRank")]
    public List<string> FemaleRank { get; set; } = [];

    public static PlayerRank Load()
    {
        try
        {
            return BuiltIn.TextResource(ResourceName) is { } text ? JsonConvert.DeserializeObject<PlayerRank>(text) ?? new() : new();
        }
        catch (JsonException error)
        {
            Log.Error("The rank names cannot be read: " + error.Message);
            return new();
        }
    }
}
