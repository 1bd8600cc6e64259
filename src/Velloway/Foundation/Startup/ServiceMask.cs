/*
 * Lets one value hold several services, as ServiceInstaller.Guard does: EngineServices with
 * RemoteConfigManager makes 32 + 16 = 48, so a new member needs an unused power of two.
 */
namespace Velloway.Foundation.Startup;

/// <summary>One bit for each start-up service.</summary>
[Flags]
public enum ServiceMask
{
    None = 0,
    SocialSdk = 1,
    PushNotificationAuthRequest = 2,
    RemoteConfigManager = 16,
    EngineServices = 32,
    AdMediationController = 64,
    DownloadableService = 256,
    RuntimeAssetInstaller = 512,
    GamePlayInstaller = 1024,
    PushMessages = 2048,
    LocalPushNotificationService = 4096,
    LiveDevInstaller = 8192,
    AttributionSdk = 16384,
}
