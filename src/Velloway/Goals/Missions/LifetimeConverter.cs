using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Velloway.Goals.Missions;

/// <summary>
/// A local moment as ISO 8601 with seconds and its offset from UTC, so that a file read in another time zone still expires at
/// the same instant. The unset moment of year 1 is written without an offset.
/// </summary>
sealed partial class LifetimeConverter : JsonConverter<DateTime>
{
    const string WithOffset = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFzzz";
    const string WithoutOffset = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";

    static TimeZoneInfo Zone => Runtime.Current.Device.Clock.LocalTimeZone;

    public override void WriteJson(JsonWriter writer, DateTime value, JsonSerializer serializer)
    {
        if (value == default)
        {
            writer.WriteValue(value.ToString(WithoutOffset, CultureInfo.InvariantCulture));
            return;
        }
        var local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        writer.WriteValue(new DateTimeOffset(local, Zone.GetUtcOffset(local)).ToString(WithOffset, CultureInfo.InvariantCulture));
    }

    public override DateTime ReadJson(JsonReader reader, Type objectType, DateTime existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.String || reader.Value is not string text)
            throw new JsonSerializationException($"A lifetime is a date, not {reader.TokenType}.");
        if (!Offset().IsMatch(text))
            return DateTime.SpecifyKind(DateTime.Parse(text, CultureInfo.InvariantCulture), DateTimeKind.Unspecified);
        return TimeZoneInfo.ConvertTime(DateTimeOffset.Parse(text, CultureInfo.InvariantCulture), Zone).DateTime;
    }

    [GeneratedRegex(@"(Z|[+-]\d\d:\d\d)$")]
    private static partial Regex Offset();
}
