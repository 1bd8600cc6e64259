using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Services.Ads;

namespace Velloway.Tests.Services.Ads;

/// <summary>A booted game with the ad network up, and the player some games in.</summary>
static class AdGame
{
    public const string AllPlacements = """{"house_ads": "all"}""";

    public static Game Boot(
        string? config = null, int startedGames = 0, Action<Game>? beforeBoot = null, GameSettings.OrientationType? orientation = null,
        int freeGames = 0)
    {
        var game = Game.Boot(new GameOptions { Config = config, BeforeBoot = beforeBoot, Orientation = orientation });
        game.WaitUntil(() => Controller.IsInitialized);
        Ads.MinStartedGames = freeGames;
        // The boot's own first deal counts among them.
        StartGames(startedGames - Injector.Get<PlayerModel>().LogHistory.StartedGames.Values.Sum());
        game.Settle();
        return game;
    }

    public static AdMediationController Controller => AdMediationController.Instance;

    public static AdvertisingService Ads => Injector.Get<AdvertisingService>();

    public static void StartGames(int count)
    {
        for (int i = 0; i < count; i++)
            Injector.Get<PlayerModel>().LogHistory.TrackNewGame(SolitaireMode.Classic);
    }

    /// <summary>The ads that the house network put on the screen, in order.</summary>
    public static IEnumerable<string> Shown(this Game game) =>
        game.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("[HouseNetwork] Shows ", StringComparison.Ordinal))
            .Select(message => message["[HouseNetwork] Shows ".Length..]);
}
