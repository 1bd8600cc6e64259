/*
 * Builds the boot's node tree and describes to one installer how the services depend on each
 * other. Build makes an entry per service, with its own bit and a guard mask of the bits it waits
 * for, and hangs the entries' nodes under the boot node. It then adds nodes for parts outside that
 * dependency scheme, such as links and sound. The installer gets the same entries, the critical
 * mask and two callbacks, so stored state is prepared when the installer asks for it and not while
 * the tree is built.
 */
using Velloway.Foundation.Config;
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Foundation.Sounds;
using Velloway.Foundation.Startup;
using Velloway.Progress.Player;
using Velloway.Services.Ads;
using Velloway.Services.Analytics;
using Velloway.Services.Links;
using Velloway.Services.Notifications;
using Velloway.Services.Rating;

namespace Velloway.App;

/// <summary>The services that the boot starts, what each waits for, and which of them the play scene cannot do without.</summary>
static class StartupList
{
    // The catalog is critical: the play scene waits for the asset service, which exists only once the catalog is set up.
    const ServiceMask Critical = ServiceMask.EngineServices | ServiceMask.RemoteConfigManager | ServiceMask.DownloadableService;

    public static Node Build()
    {
        // Kept in a local because the same instance is needed twice: as the service of its entry
        // and as the source of the deep link event subscribed below.
        var attribution = new AttributionController();
        // Each bit named in a guard belongs to another entry of this list, and the guards form
        // chains without a loop: engine services, remote configuration, attribution, skin catalog,
        // table pictures. A new guard must keep both rules, or its entry would wait for something
        // that cannot come first.
        ServiceInstaller[] entries =
        [
            Entry("Engine services", ServiceMask.EngineServices, new EngineServicesInitializer()),
            Entry("Remote configuration", ServiceMask.RemoteConfigManager, new RemoteConfigStore(), guard: ServiceMask.EngineServices),
            Entry("Social", ServiceMask.SocialSdk, new SocialSdkInitializer()),
            Entry("Attribution", ServiceMask.AttributionSdk, attribution, guard: ServiceMask.RemoteConfigManager),
            Entry("Ad mediation", ServiceMask.AdMediationController, new AdMediationController(), guard: ServiceMask.RemoteConfigManager),
            // A deferred link may choose the skin pack, so the catalog waits for the attribution's answer.
            Entry("Skin catalog", ServiceMask.DownloadableService, new DownloadableServiceInitializer(),
                guard: ServiceMask.RemoteConfigManager | ServiceMask.AttributionSdk),
            Entry("Table pictures", ServiceMask.RuntimeAssetInstaller, new RuntimeAssetInstaller(), guard: ServiceMask.DownloadableService),
            Entry("Preload", ServiceMask.LiveDevInstaller, new LiveDevExtension(), guard: ServiceMask.DownloadableService),
            Entry("Game play", ServiceMask.GamePlayInstaller, new GamePlayInstaller()),
            Entry("Push messages", ServiceMask.PushMessages, new PushMessagesExtension()),
            Entry("Local notifications", ServiceMask.LocalPushNotificationService, new LocalPushNotificationService()),
            Entry("Notification permission", ServiceMask.PushNotificationAuthRequest, new PushNotificationAuthRequest()),
        ];
        var boot = new Node("Boot").With(entries.Select(entry => entry.Source));
        var links = new DeeplinkToGameAdapter();
        // Subscribed before the tree is handed back, so the handler is already in place when the
        // boot begins to run.
        attribution.OnDeepLinkEvent += links.Handler;
        boot.AddChild(new Node("Links").Carrying(links, new EngineDeepLinking()));
        boot.AddChild(new Node("Player reach").Carrying(new NotificationsHandler(), new RetentionController(), new RateUsController()));
        boot.AddChild(new Node("Asset updates").Carrying(new DownloadableUpdater()));
        // The installer sits on the boot node itself, above the entries' nodes. Its readiness
        // check looks the asset service up anew at each call, and a service that does not exist
        // yet counts as not ready.
        boot.Add(new ExtensionInstaller
        {
            Installers = entries,
            CriticalServices = Critical,
            PrepareStoredState = PrepareStoredState,
            IsAssetServiceReady = () => AssetService.I?.Ready == true,
        });
        // One sound object is shared by the node and the installer component beside it.
        var sound = new Sound();
        boot.AddChild(new Node("Sound").Carrying(sound, new SoundInstaller(sound), new SoundLocator()));
        return boot;
    }

    /// <summary>
    /// A service that is also a component is carried by its node; any other gets a bare node with
    /// the entry's name, and only Essential refers to it.
    /// </summary>
    static ServiceInstaller Entry(string key, ServiceMask bit, IEssentialService service, ServiceMask guard = ServiceMask.None) => new()
    {
        Key = key,
        Service = bit,
        Guard = guard,
        Source = service is Component component ? new Node(key).Carrying(component) : new Node(key),
        Essential = service,
    };

    /// <summary>
    /// The game progress, settings and player models must be registered with the injector before
    /// this runs. The hand is copied last, so nothing in the three Init calls can overwrite it.
    /// </summary>
    static void PrepareStoredState()
    {
        var progress = Injector.Get<GameProgress>();
        progress.InitPlayerPref();
        progress.InitNamePref();
        progress.InitCalendarPref();
        FollowHandSetting();
    }

    // The player's hand is not stored with the player: it follows the setting, from the start and at every change.
    static void FollowHandSetting()
    {
        var settings = Injector.Get<SettingsModel>();
        var player = Injector.Get<PlayerModel>();
        // The event reports only later changes, so the present value is copied once by hand.
        player.LeftHandMode = settings.GetValue<bool>(Setting.LeftHandMode);
        settings.OnChanged += key =>
        {
            if (key == Setting.LeftHandMode)
                player.LeftHandMode = settings.GetValue<bool>(Setting.LeftHandMode);
        };
    }
}
