using System.Diagnostics.Tracing;
using Velloway.Foundation.Config;
using Velloway.Services.MoreGames;

namespace Velloway.Tests.Services.Analytics;

// Alone, so that the connections of other tests' servers are not counted as the game's.
[CollectionDefinition(nameof(OfflineTests), DisableParallelization = true)]
public sealed class OfflineCollection;

[Collection(nameof(OfflineTests))]
public class OfflineTests
{
    [Fact]
    public void A_game_played_without_a_web_configuration_opens_no_connection()
    {
        using var connections = new Connections();
        using (var game = Game.Boot(new() { Config = """{"house_ads": "all"}""" }))
        {
            var deal = new Velloway.Tests.Table.Controller.PlayedDeal(game);
            deal.TapDeck();
            Injector.Get<WindowManagerNext>().Show<OtherGamesWindow>();
            game.Settle();
            game.Device.Minimize();
            game.Wait(1);
            game.Device.Restore();
            game.Settle();
            Assert.NotEmpty(AnalyticsLog.Names());
        }

        Assert.Equal(0, connections.Count);
    }

    [Fact]
    public void A_web_configuration_is_the_one_thing_that_connects()
    {
        using var connections = new Connections(countsLoopback: true);
        using var game = Game.Blank(new() { Config = "http://127.0.0.1:9/config.json" });
        var store = RemoteConfigStore.Instance;

        store.Init();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (connections.Count == 0 && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            game.Step();
            Thread.Sleep(5);
        }

        Assert.True(connections.Count > 0);
    }

    /// <summary>Counts every socket this process starts to connect, and every web request it starts.</summary>
    sealed class Connections(bool countsLoopback = false) : EventListener
    {
        int count;

        public int Count => Volatile.Read(ref count);

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.Http")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName is "ConnectStart" or "RequestStart" && (countsLoopback || !IsLoopback(written)))
                Interlocked.Increment(ref count);
        }

        // Other tests' servers listen on this machine, and one of their clients may still be finishing; the game has no
        // business on the loopback without a configuration that names it, so only other hosts count.
        static bool IsLoopback(EventWrittenEventArgs written)
        {
            var payload = written.PayloadNames is { } names ? names.Zip(written.Payload ?? []).ToDictionary(pair => pair.First, pair => pair.Second) : [];
            if (payload.GetValueOrDefault("host") is string host)
                return host is "localhost" || (System.Net.IPAddress.TryParse(host.Trim('[', ']'), out var ip) && System.Net.IPAddress.IsLoopback(ip));
            if (payload.GetValueOrDefault("address") is not string address)
                return false;
            int open = address.IndexOf('{');
            if (open < 0)
                return false;
            // A socket address is written as its family, its size and its bytes: "InterNetwork:16:{0,80,127,0,0,1,...}".
            byte[] bytes = [.. address[(open + 1)..].TrimEnd('}').Split(',').Select(part => byte.TryParse(part, out var b) ? b : (byte)0)];
            return address.StartsWith("InterNetworkV6", StringComparison.Ordinal)
                ? bytes.Length >= 24 && System.Net.IPAddress.IsLoopback(new System.Net.IPAddress(bytes[8..24]))
                : bytes.Length >= 6 && bytes[2] == 127;
        }
    }
}
