namespace Velloway.Foundation.Delivery;

/// <summary>A whole web answer in memory, bounded in size and in time.</summary>
public static class WebDownload
{
    /// <summary>The answer's body.</summary>
    /// <exception cref="HttpRequestException">The address cannot be reached, or does not answer with success.</exception>
    /// <exception cref="TimeoutException">The address does not answer in full within <paramref name="timeout"/>.</exception>
    /// <exception cref="InvalidDataException">The answer is longer than <paramref name="maxBytes"/>.</exception>
    public static async Task<byte[]> Get(Uri url, long maxBytes, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var client = new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
            using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength > maxBytes)
                throw TooLarge(url, maxBytes);
            await using var body = await response.Content.ReadAsStreamAsync(deadline.Token);
            using var buffer = new MemoryStream();
            byte[] chunk = new byte[16 * 1024];
            // The length that a server announces is not to be trusted: count what arrives.
            for (int read; (read = await body.ReadAsync(chunk, deadline.Token)) > 0;)
            {
                if (buffer.Length + read > maxBytes)
                    throw TooLarge(url, maxBytes);
                buffer.Write(chunk, 0, read);
            }
            return buffer.ToArray();
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            throw new TimeoutException($"{url} did not answer within {timeout.TotalSeconds:0.###} s.");
        }
    }

    static InvalidDataException TooLarge(Uri url, long maxBytes) => new($"{url} answers with more than {maxBytes} bytes.");
}
