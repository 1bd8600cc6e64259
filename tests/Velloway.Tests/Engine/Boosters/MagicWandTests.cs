using Velloway.Tests.Engine.Boosters.Fixtures;

namespace Velloway.Tests.Engine.Boosters;

public class MagicWandTests
{
    [Fact]
    public void Smoke()
    {
        using var play = BoosterPlay.OnLayout("D: 4d 5d | W: 3C | F1: AH 2H | T1: js 3h 5S", drawOne: true);
        play.Wands = 3;
        _ = play.Layout;
        play.UseWand();
        Assert.Equal(2, play.Wands);
        _ = play.Layout;
        Assert.False(play.Executor.HasCommands());
    }
}
