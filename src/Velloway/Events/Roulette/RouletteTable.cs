using Newtonsoft.Json;
using Velloway.Foundation.Config;
using Velloway.Progress.Player;

namespace Velloway.Events.Roulette;

/// <summary>The prizes of one opening, read afresh from the configuration each time: nothing is cached.</summary>
public static class RouletteTable
{
    public const string ConfigKey = "lucky_wheel";

    /// <summary>
    /// The configured rows without those of no type, or the built-in table when the value is missing or damaged, or when
    /// the wheel could not show what it lists.
    /// </summary>
    public static RouletteWheelWindowSettings Read() => Read(RemoteConfigStore.Instance.GetConfig(ConfigKey).RawData);

    public static RouletteWheelWindowSettings Read(string? json)
    {
        var settings = new RouletteWheelWindowSettings();
        try
        {
            if (string.IsNullOrWhiteSpace(json))
                throw new JsonSerializationException("There is no prize table.");
            var rows = JsonConvert.DeserializeObject<List<RouletteReward?>>(json)
                ?? throw new JsonSerializationException("The prize table is null.");
            foreach (var row in rows)
            {
                if (row is null)
                    throw new JsonSerializationException("The prize table has a null row.");
                if (row.Type != FeatureType.Nan)
                    settings.Add(row);
            }
            if (!RoulettePrizes.CanBeShown(settings.Rewards))
                throw new JsonSerializationException($"The wheel cannot show [{string.Join(", ", settings.Rewards)}].");
        }
        catch (JsonException error)
        {
            Log.Warning($"Used hard rewards for roulette {error.Message}");
            settings.Rewards.Clear();
            foreach (var reward in RoulettePrizes.BuiltIn)
                settings.Add(reward);
        }
        return settings;
    }
}
