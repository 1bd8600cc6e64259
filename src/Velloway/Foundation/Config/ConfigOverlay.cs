using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velloway.Foundation.Delivery;

namespace Velloway.Foundation.Config;

/// <summary>A JSON object of configuration values, read from a file or a web address.</summary>
public sealed class ConfigOverlay(string source)
{
    public const long DefaultMaxBytes = 1 << 20;

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    public string Source => source;

    /// <summary>How long a web address has to answer in full.</summary>
    public TimeSpan Timeout { get; init; } = DefaultTimeout;

    public long MaxBytes { get; init; } = DefaultMaxBytes;

    /// <summary>Only a web address opens a connection; anything else is a file name.</summary>
    public bool IsWebAddress => Uri.TryCreate(source, UriKind.Absolute, out var url) && url.Scheme is "http" or "https";

    /// <summary>Each member's text, as <see cref="Parse"/> gives it.</summary>
    /// <exception cref="IOException">The file cannot be read, or is too large.</exception>
    /// <exception cref="HttpRequestException">The address cannot be reached, or does not answer with success.</exception>
    /// <exception cref="TimeoutException">The address does not answer in time.</exception>
    /// <exception cref="InvalidDataException">The answer is too large, or is not one JSON object.</exception>
    public async Task<IReadOnlyDictionary<string, string>> Load()
    {
        byte[] bytes = IsWebAddress ? await WebDownload.Get(new Uri(source), MaxBytes, Timeout) : Disk.ReadOutside(source, MaxBytes);
        return Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
    }

    /// <summary>A text member as it is, any other as compact JSON; a null member is no value at all.</summary>
    /// <exception cref="InvalidDataException">The text is not one JSON object.</exception>
    public static IReadOnlyDictionary<string, string> Parse(string text)
    {
        // Left to itself the reader would turn texts that look like dates into dates, and round long decimals.
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Decimal,
        };
        try
        {
            if (JToken.ReadFrom(reader) is not JObject root || reader.Read())
                throw new InvalidDataException("It is not one JSON object.");
            return root.Properties()
                .Where(member => member.Value.Type != JTokenType.Null)
                .ToDictionary(member => member.Name, member => member.Value.Type == JTokenType.String
                    ? member.Value.Value<string>()!
                    : member.Value.ToString(Formatting.None));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}
