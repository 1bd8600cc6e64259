using Velloway.Engine.Playback;
using Velloway.Engine.Resume;
using Velloway.Foundation.Loading;
using Velloway.Foundation.Startup;
using Velloway.Goals;
using Velloway.Goals.Daily.Results;
using Velloway.Progress.Stats;
using Velloway.Services.Ads.Banner;
using Velloway.Services.Debug;
using Velloway.Skins.Refresh;
using Velloway.Skins.TableBackground;
using Velloway.Table.Controller;
using Velloway.Table.Debug;
using Velloway.Table.Hud;
using Velloway.Table.View;
using Velloway.Ui.Layout;
using Velloway.Ui.Legacy;
using Velloway.Ui.Legacy.Settings;

namespace Velloway.App;

/// <summary>
/// The play scene: the table, its HUD clear of the banner's strip, the windows over them, and the loading window over
/// everything until the player is let in.
/// </summary>
static class StageScene
{
    static readonly Vector2 BannerAtTop = new(0, 1);

    public static void Register() => Assets.AddTemplate(ExtensionInstaller.StageScene, Build);

    static Node Build()
    {
        var stage = new Node(ExtensionInstaller.StageScene).Fill().With(
            new Node("Orientation").Carrying(new DeviceOrientationHandler(), new ScreenOrientationTracker()),
            new Node("Background").Carrying(new BackgroundView()),
            new Node("Skins").Carrying(new SkinsManager()),
            new Node(StageManager.NodeName).Carrying(new CommandListUpdater(), new ContinueModeGame(), new Bot(), new StageManager()),
            new Node("Game flow").Carrying(new GameFlowDispatcher(), new SolitaireCenterInstaller(), new StatsSettings { RoutesPlay = true }),
            new Node("Daily challenge wins").Carrying(new DailyChallengeWins()),
            new Layer().With(
                new Node("Table").Carrying(new BannerClearance()).With(TableTemplate.Build(ownLayer: false), Hud(), TableNotes.Build()),
                new Node("Banner").Carrying(new AdBannerView { Position = BannerAtTop }, new AdMediationToDisplayAdapter()),
                LegacyPopUps(),
                new Node("Windows").Carrying(new WindowManagerNext()),
                LoadingScene.Build()));
        // Overlays and the table's checker exist only in a developer's build; the table puts its console panel here too.
        if (Runtime.IsDevelopment)
        {
            stage.AddChild(new Layer().Named("DebugCanvas").With(new Node("Frame time").Fill().Carrying(new FPSDisplay())));
            stage.AddChild(new Node("Table checker").Carrying(new DebugGame()));
        }
        return stage;
    }

    // The older pop-ups lie under the windows: their questions are windows, and must be answered over them.
    static Node LegacyPopUps()
    {
        var manager = PopUpManager.Build();
        var (settings, about) = (SettingsScreen.Create().Hidden(), AboutScreen.Create().Hidden());
        manager.Holder.With(settings, about);
        (manager.SettingScreen, manager.AboutScreen) = (settings, about);
        return manager.Node;
    }

    static Node Hud()
    {
        var canvas = new Node("HUD").Fill();
        return canvas.Carrying(new HUDController(), new HUDView { Canvas = canvas });
    }
}
