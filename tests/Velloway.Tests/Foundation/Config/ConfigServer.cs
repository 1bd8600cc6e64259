/*
 * Answers HTTP requests on a loopback port from a fixed table of paths, so that a test can fetch
 * configuration over a real socket. The constructor starts listening and sets Serve going. Serve
 * accepts connections until the shared token is cancelled and hands each to Answer, which reads
 * the request, waits out the chosen delay, writes head and body and closes the connection. Dispose
 * ends both the accept loop and any pending delay through that token.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velloway.Tests.Foundation.Config;

/// <summary>A web server on the loopback address that gives each path a fixed answer, as slowly as it is told to.</summary>
sealed class ConfigServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Url can name it only after Start has bound the
    /// listener.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Dictionary<string, Answer> answers;

    public ConfigServer(Dictionary<string, Answer> answers)
    {
        this.answers = answers;
        listener.Start();
        _ = Serve();
    }

    public int Requests { get; private set; }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a slow answer does not keep the next connection waiting.
            _ = Answer(client);
        }
    }

    async Task Answer(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            // The second word of the request line is the path: "GET /good HTTP/1.1" gives "/good".
            string path = (await ReadRequest(stream)).Split(' ')[1];
            Requests++;
            var answer = answers.GetValueOrDefault(path) ?? new Answer(404, "");
            await Task.Delay(answer.Delay, stop.Token);
            // Body is already bytes, so its length is right for non-ASCII text too. Without the
            // header, the closing connection marks the end of the body.
            string length = answer.AnnouncesLength ? $"Content-Length: {answer.Body.Length}\r\n" : "";
            byte[] head = Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {answer.Status} Answer\r\nContent-Type: application/json\r\n{length}Connection: close\r\n\r\n");
            await stream.WriteAsync(head, stop.Token);
            await stream.WriteAsync(answer.Body, stop.Token);
        }
        catch (Exception error) when (error is OperationCanceledException or IOException or ObjectDisposedException)
        {
            // The client gave up first, which is what some tests are about.
        }
    }

    static async Task<string> ReadRequest(NetworkStream stream)
    {
        var request = new StringBuilder();
        byte[] buffer = new byte[1024];
        // The blank line that ends the head may be split between two reads, so the whole text so
        // far is searched again.
        while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            int read = await stream.ReadAsync(buffer);
            if (read == 0)
                break;
            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        return request.ToString();
    }
}

sealed record Answer(int Status, byte[] Body)
{
    public Answer(int status, string body) : this(status, Encoding.UTF8.GetBytes(body)) { }

    public TimeSpan Delay { get; init; }

    public bool AnnouncesLength { get; init; } = true;
}
