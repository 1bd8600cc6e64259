using System.Globalization;
using Newtonsoft.Json;

namespace Velloway.Progress.Player;

/// <summary>Writes a feature type by name, and reads it by any of its names or by its number.</summary>
sealed class FeatureTypeConverter : JsonConverter<FeatureType>
{
    /// <summary>
    /// The name that is stored and shown. <see cref="Enum.ToString()"/> may pick either name of a value that has two.
    /// </summary>
    public static string NameOf(FeatureType type) => type switch
    {
        FeatureType.DailyMissions => nameof(FeatureType.DailyMissions),
        FeatureType.InGameTask => nameof(FeatureType.InGameTask),
        _ => type.ToString(),
    };

    public override void WriteJson(JsonWriter writer, FeatureType value, JsonSerializer serializer) => writer.WriteValue(NameOf(value));

    public override FeatureType ReadJson(JsonReader reader, Type objectType, FeatureType existingValue, bool hasExistingValue,
        JsonSerializer serializer) => reader.TokenType switch
        {
            JsonToken.Integer => (FeatureType)Convert.ToInt32(reader.Value, CultureInfo.InvariantCulture),
            JsonToken.String when Enum.TryParse((string)reader.Value!, out FeatureType type) => type,
            _ => throw new JsonSerializationException($"{reader.Value ?? "null"} is not a feature type."),
        };
}
