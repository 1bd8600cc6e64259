using Velloway.Foundation.Startup;
using Velloway.Services.Ads.Banner;
using Velloway.Skins.TableBackground;
using Velloway.Ui.Legacy;
using Velloway.Ui.Legacy.Settings;

namespace Velloway.App;

/// <summary>The play scene: the table, clear of the banner's strip, and the windows over it.</summary>
static class StageScene
{
    static readonly Vector2 BannerAtTop = new(0, 1);

    public static void Register() => Assets.AddTemplate(ExtensionInstaller.StageScene, Build);

    static Node Build() => new Node(ExtensionInstaller.StageScene).Fill().With(
        new Node("Background").Carrying(new BackgroundView()),
        new Layer().With(
            new Node("Table").Carrying(new BannerClearance()),
            new Node("Banner").Carrying(new AdBannerView { Position = BannerAtTop }, new AdMediationToDisplayAdapter()),
            LegacyPopUps(),
            new Node("Windows").Carrying(new WindowManagerNext())));

    // The older pop-ups lie under the windows: their questions are windows, and must be answered over them.
    static Node LegacyPopUps()
    {
        var manager = PopUpManager.Build();
        var (settings, about) = (SettingsScreen.Create().Hidden(), AboutScreen.Create().Hidden());
        manager.Holder.With(settings, about);
        (manager.SettingScreen, manager.AboutScreen) = (settings, about);
        return manager.Node;
    }
}
