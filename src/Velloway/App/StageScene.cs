using Velloway.Engine.Playback;
using Velloway.Engine.Resume;
using Velloway.Foundation.Startup;
using Velloway.Goals.Daily.Results;
using Velloway.Progress.Stats;
using Velloway.Services.Ads.Banner;
using Velloway.Services.Debug;
using Velloway.Skins.TableBackground;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Ui.Layout;

namespace Velloway.App;

/// <summary>The play scene: the table, clear of the banner's strip, and the windows over it.</summary>
static class StageScene
{
    static readonly Vector2 BannerAtTop = new(0, 1);

    public static void Register() => Assets.AddTemplate(ExtensionInstaller.StageScene, Build);

    static Node Build()
    {
        var stage = new Node(ExtensionInstaller.StageScene).Fill().With(
            new Node("Orientation").Carrying(new DeviceOrientationHandler(), new ScreenOrientationTracker()),
            new Node("Background").Carrying(new BackgroundView()),
            new Node(StageManager.NodeName).Carrying(new CommandListUpdater(), new ContinueModeGame(), new Bot(), new StageManager()),
            new Node("Game flow").Carrying(new StatsSettings { RoutesPlay = true }),
            new Node("Daily challenge wins").Carrying(new DailyChallengeWins()),
            new Layer().With(
                new Node("Table").Carrying(new BannerClearance()).With(TableTemplate.Build(ownLayer: false)),
                new Node("Banner").Carrying(new AdBannerView { Position = BannerAtTop }, new AdMediationToDisplayAdapter()),
                new Node("Windows").Carrying(new WindowManagerNext())));
        // Overlays exist only in a developer's build; the table puts its console panel here too.
        if (Runtime.IsDevelopment)
            stage.AddChild(new Layer().Named("DebugCanvas").With(new Node("Frame time").Fill().Carrying(new FPSDisplay())));
        return stage;
    }
}
