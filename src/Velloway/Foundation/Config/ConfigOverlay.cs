using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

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
        byte[] bytes = IsWebAddress ? await Download(new Uri(source)) : Disk.ReadOutside(source, MaxBytes);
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

    async Task<byte[]> Download(Uri url)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            using var client = new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
            using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength > MaxBytes)
                throw TooLarge(url);
            await using var body = await response.Content.ReadAsStreamAsync(deadline.Token);
            using var buffer = new MemoryStream();
            byte[] chunk = new byte[16 * 1024];
            // The length that a server announces is not to be trusted: count what arrives.
            for (int read; (read = await body.ReadAsync(chunk, deadline.Token)) > 0;)
            {
                if (buffer.Length + read > MaxBytes)
                    throw TooLarge(url);
                buffer.Write(chunk, 0, read);
            }
            return buffer.ToArray();
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            throw new TimeoutException($"{url} did not answer within {Timeout.TotalSeconds:0.###} s.");
        }
    }

    InvalidDataException TooLarge(Uri url) => new($"{url} answers with more than {MaxBytes} bytes.");
}
