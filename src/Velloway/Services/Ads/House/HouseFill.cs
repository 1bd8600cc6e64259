using Newtonsoft.Json;
using Velloway.Foundation.Config;

namespace Velloway.Services.Ads.House;

/// <summary>
/// Which placements the house network fills. Out of the box, only those where the player asked to watch for a reward;
/// the configuration lists others, or says "all".
/// </summary>
public sealed class HouseFill
{
    public const string Key = "house_ads";
    public const string Everything = "all";

    readonly HashSet<string> placements;

    HouseFill(bool isAll, IEnumerable<string> placements) => (IsAll, this.placements) = (isAll, [.. placements]);

    public bool IsAll { get; }

    public IReadOnlyCollection<string> Placements => placements;

    /// <summary>From the configuration; a value that cannot be read fills nothing, so a mistake never interrupts a player.</summary>
    public static HouseFill Read() => Parse(RemoteConfigStore.Instance.Get(Key, ""));

    /// <summary>"all", a JSON list of placements, or placements separated by commas.</summary>
    public static HouseFill Parse(string value)
    {
        value = value.Trim();
        if (value.Equals(Everything, StringComparison.OrdinalIgnoreCase))
            return new(true, []);
        if (!value.StartsWith('['))
            return new(false, value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
        try
        {
            var list = JsonConvert.DeserializeObject<List<string?>>(value) ?? [];
            return new(false, list.OfType<string>());
        }
        catch (JsonException error)
        {
            Log.Warning($"[{nameof(HouseFill)}] {Key} is not a list of placements, so nothing is filled: {error.Message}");
            return new(false, []);
        }
    }

    public bool Fills(string placement) => IsAll || placements.Contains(placement);
}
