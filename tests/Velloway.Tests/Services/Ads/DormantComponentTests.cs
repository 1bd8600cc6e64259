/*
 * Exercises two components placed in the scene by hand: the medium rectangle panel, with its calls
 * recorded by a scripted network, and the ad warning screen. Both act over time, so each case
 * steps the game once after adding the node and then waits in measured parts.
 */
using Velloway.Foundation.Settings;
using Velloway.Services.Ads.Legacy;
using Velloway.Services.Ads.Mrec;
using Velloway.Services.Ads.Network;

namespace Velloway.Tests.Services.Ads;

public class DormantComponentTests
{
    [Theory]
    [InlineData(540, 960, "mrec 120,355 game_results_mrec")]
    [InlineData(960, 540, "")]
    public void The_medium_rectangle_panel_asks_once_after_its_delay_and_only_in_portrait(int width, int height, string expected)
    {
        var network = new ScriptedNetwork();
        using var game = AdGame.Boot(beforeBoot: booting =>
        {
            booting.Device.WindowSize = new(width, height);
            Injector.Set<IAdNetwork>(network);
        }, orientation: GameSettings.OrientationType.Auto);
        network.Calls.Clear();
        var panel = Scene.Add(new Node("Panel").Fill().Carrying(new MRECPanel { PlacementName = "game_results_mrec" })).Get<MRECPanel>()!;
        game.Step();

        // Nothing is asked at 1.3 seconds after the first call and one request is there by 1.8, so
        // the second call at 0.5 adds none of its own. In portrait the corner is the window's
        // centre less half of 300 by 250: 270 - 150 = 120 and 480 - 125 = 355.
        panel.ShowMREC();
        game.Wait(0.5f);
        panel.ShowMREC();
        game.Wait(0.8f);
        Assert.Empty(network.Calls);
        game.Wait(0.5f);
        Assert.Equal(expected, string.Join('|', network.Calls));
    }

    [Fact]
    public void The_warning_screen_fades_in_holds_and_calls_back_before_it_goes()
    {
        using var game = Game.Blank();
        var screen = Scene.Add(new Node("Warning").Fill().Carrying(new AdWarningScreen())).Get<AdWarningScreen>()!;
        game.Step();
        bool activeAtCallback = false;

        screen.Show(animationTime: 1, waitTime: 1, () => activeAtCallback = screen.Node.Active);
        // This call comes while the first is running and must be ignored. Its callback would set
        // the flag to false.
        screen.Show(animationTime: 0, waitTime: 0, () => activeAtCallback = false);
        game.Wait(0.5f);
        Assert.InRange(screen.Node.Opacity, 0.4f, 0.6f);
        game.Wait(2);
        Assert.True(activeAtCallback);
        Assert.False(screen.Node.Active);
    }
}
