using Velloway.Engine.Playback;
using Velloway.Engine.Resume;
using Velloway.Foundation.Loading;
using Velloway.Foundation.Startup;
using Velloway.Services.Ads.Banner;
using Velloway.Skins.TableBackground;
using Velloway.Table.Controller;
using Velloway.Table.Hud;
using Velloway.Table.View;

namespace Velloway.App;

/// <summary>
/// The play scene: the table, its HUD clear of the banner's strip, the windows over them, and the loading window over
/// everything until the player is let in.
/// </summary>
static class StageScene
{
    static readonly Vector2 BannerAtTop = new(0, 1);

    public static void Register() => Assets.AddTemplate(ExtensionInstaller.StageScene, Build);

    static Node Build() => new Node(ExtensionInstaller.StageScene).Fill().With(
        new Node("Background").Carrying(new BackgroundView()),
        TableTemplate.Build(),
        new Node(StageManager.NodeName).Carrying(new CommandListUpdater(), new ContinueModeGame(), new Bot(), new StageManager()),
        new Node("Game flow").Carrying(new GameFlowDispatcher(), new SolitaireCenterInstaller()),
        new Layer().With(
            new Node("Table").Carrying(new BannerClearance()).With(Hud()),
            new Node("Banner").Carrying(new AdBannerView { Position = BannerAtTop }, new AdMediationToDisplayAdapter()),
            new Node("Windows").Carrying(new WindowManagerNext()),
            LoadingScene.Build()));

    static Node Hud()
    {
        var canvas = new Node("HUD").Fill();
        return canvas.Carrying(new HUDController(), new HUDView { Canvas = canvas });
    }
}
