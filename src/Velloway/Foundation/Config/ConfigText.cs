using System.Globalization;
using Newtonsoft.Json;

namespace Velloway.Foundation.Config;

/// <summary>Reads a configuration text as the type that its reader asks for.</summary>
public static class ConfigText
{
    /// <summary>
    /// A text as it is; a float with either a point or a comma, but not both; a decimal integer; a GUID in any standard form;
    /// true or false in any case; any other type as JSON. Blanks around a number, GUID or bool do not matter.
    /// </summary>
    public static bool TryParse<T>(string text, [MaybeNullWhen(false)] out T value)
    {
        object? parsed = typeof(T) switch
        {
            var type when type == typeof(string) => text,
            var type when type == typeof(float) => ParseFloat(text),
            var type when type == typeof(int) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole)
                ? whole
                : null,
            var type when type == typeof(Guid) => Guid.TryParse(text, out var guid) ? guid : null,
            var type when type == typeof(bool) => bool.TryParse(text, out bool flag) ? flag : null,
            _ => ParseJson<T>(text),
        };
        value = parsed is T typed ? typed : default;
        return parsed is T;
    }

    static float? ParseFloat(string text)
    {
        string separator = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        string local = text.Replace(".", separator, StringComparison.Ordinal).Replace(",", separator, StringComparison.Ordinal);
        // Not a number and the infinities would slip through every clamp that a reader puts on a tuning value.
        return float.TryParse(local, NumberStyles.Float, CultureInfo.CurrentCulture, out float number) && float.IsFinite(number)
            ? number
            : null;
    }

    static object? ParseJson<T>(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException or InvalidCastException)
        {
            Log.Warning($"{nameof(RemoteConfigStore)} :: {error.Message}");
            return null;
        }
    }
}
