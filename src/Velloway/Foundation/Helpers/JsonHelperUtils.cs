using Newtonsoft.Json;

namespace Velloway.Foundation.Helpers;

/// <summary>An array as the only member of a JSON object.</summary>
public static class JsonHelperUtils
{
    public static string ToJson<T>(T[] array) => JsonConvert.SerializeObject(new Wrapper<T>(array));

    public static T[]? FromJson<T>(string json) => JsonConvert.DeserializeObject<Wrapper<T>>(json)?.Items;

    sealed record Wrapper<T>([property: JsonProperty("private_ad")] T[]? Items);
}
