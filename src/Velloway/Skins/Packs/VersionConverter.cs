/*
 * Keeps a Version in JSON as a string such as "1.2.3", and a null one as JSON null, both ways.
 */
using Newtonsoft.Json;

namespace Velloway.Skins.Packs;

/// <summary>A dotted version number, written and read as its text.</summary>
public sealed class VersionConverter : JsonConverter<Version>
{
    /// <summary>
    /// Parsing needs at least two parts: "1.2" is read, while "1" or an unquoted number throws.
    /// </summary>
    public override Version? ReadJson(JsonReader reader, Type objectType, Version? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        reader.TokenType switch
        {
            JsonToken.Null => null,
            JsonToken.String when Version.TryParse((string?)reader.Value, out var version) => version,
            _ => throw new JsonSerializationException($"{reader.Value} is not a version number."),
        };

    public override void WriteJson(JsonWriter writer, Version? value, JsonSerializer serializer) => writer.WriteValue(value?.ToString());
}
