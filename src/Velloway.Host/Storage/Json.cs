using Newtonsoft.Json;

namespace Velloway.Host.Storage;

static class Json
{
    /// <summary>Parses stored JSON, throwing for <c>null</c> and for a value that its reader does not accept.</summary>
    public static T Parse<T>(string text, JsonSerializerSettings? settings, Func<T, bool>? isSound) where T : class =>
        JsonConvert.DeserializeObject<T>(text, settings) is { } value && isSound?.Invoke(value) != false
            ? value
            : throw new InvalidDataException($"It does not hold a usable {typeof(T).Name}.");
}
