/*
 * Checks that GamePlayInstaller raises OnReadyToPlaySignal once, when both the scene and the
 * background signal have been heard, in either order. The test replays a list of signals and notes
 * which one brought it about.
 */
using Velloway.Foundation.Startup;

namespace Velloway.Tests.Foundation.Startup;

public class GamePlayInstallerTests
{
    [Theory]
    [InlineData("scene background background", 1, "background")]
    [InlineData("background background scene", 1, "scene")]
    [InlineData("scene scene", 0, "")]
    public void The_player_is_let_in_once_when_both_the_scene_and_its_background_are_there(string signals, int expected, string raisedBy)
    {
        using var game = Game.Blank();
        var installer = Scene.Add(new GamePlayInstaller());
        game.Step();
        installer.Init();
        List<string> raised = [];
        string current = "";
        // The handler runs inside the dispatch of the signal being sent, so current names the one
        // that completed the pair. In "scene background background" that is the second, and the
        // third raises nothing.
        Injector.AddHandler<OnReadyToPlaySignal>(_ => raised.Add(current));

        foreach (string signal in signals.Split(' '))
        {
            current = signal;
            Injector.Signal(signal == "scene" ? new OnLoadGameSceneSignal() : new OnSetBackgroundSignal());
        }

        Assert.Equal(expected, raised.Count);
        Assert.Equal(raisedBy, string.Concat(raised));
        Assert.Equal(expected == 1, installer.IsInitialized);
    }
}
