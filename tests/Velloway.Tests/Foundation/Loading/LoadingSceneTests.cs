using Velloway.Foundation.Loading;
using Velloway.Progress.Player;

namespace Velloway.Tests.Foundation.Loading;

public class LoadingSceneTests
{
    [Fact]
    public void Probe()
    {
        using var game = Game.Boot();
        PlayerHelper.Save(Injector.Get<PlayerModel>());
        var s1 = Injector.Get<PlayerModel>().LogHistory.Session;
        game.Restart();
        Assert.Fail($"{s1} {Injector.Get<PlayerModel>().LogHistory.Session} {Scene.Find<LoadingScene>() is not null} {string.Join("|", game.Texts)}");
    }
}
