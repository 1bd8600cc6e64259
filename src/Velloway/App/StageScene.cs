using Velloway.Foundation.Startup;
using Velloway.Services.Ads.Banner;
using Velloway.Skins.Refresh;
using Velloway.Skins.TableBackground;
using Velloway.Ui.Layout;

namespace Velloway.App;

/// <summary>The play scene: the table, clear of the banner's strip, and the windows over it.</summary>
static class StageScene
{
    static readonly Vector2 BannerAtTop = new(0, 1);

    public static void Register() => Assets.AddTemplate(ExtensionInstaller.StageScene, Build);

    static Node Build() => new Node(ExtensionInstaller.StageScene).Fill().With(
        new Node("Orientation").Carrying(new DeviceOrientationHandler(), new ScreenOrientationTracker()),
        new Node("Background").Carrying(new BackgroundView()),
        new Node("Skins").Carrying(new SkinsManager()),
        new Layer().With(
            new Node("Table").Carrying(new BannerClearance()),
            new Node("Banner").Carrying(new AdBannerView { Position = BannerAtTop }, new AdMediationToDisplayAdapter()),
            new Node("Windows").Carrying(new WindowManagerNext())));
}
