using Velloway.Progress.Levels;
using Velloway.Progress.Player;

namespace Velloway.Tests.Progress;

static class PlayerFixture
{
    /// <summary>The run's player, loaded as the game loads it at start: the road first, then the stored keys.</summary>
    public static PlayerModel Loaded()
    {
        var player = Injector.Get<PlayerModel>();
        player.LevelProvider.Configure(ExpRoad.Default(), sequence: false, remote: false);
        PlayerHelper.Load(player);
        return player;
    }
}
