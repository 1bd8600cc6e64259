using Velloway.Foundation;
using Velloway.Foundation.Startup;
using Velloway.Services.Analytics;
using Velloway.Services.Notifications;
using Velloway.Skins.Catalog;

namespace Velloway.App;

/// <summary>Starts the game in the current <see cref="Runtime"/>.</summary>
public static class Bootstrap
{
    public static void Start(LaunchOptions options)
    {
        Prepare(options);
        PushNotificationDeactivator.Disable();
        Scene.Add(BootScene.Build());
        // A top-level node of its own, so that the services outlive the boot scene.
        Scene.Add(StartupList.Build());
    }

    /// <summary>Everything that is there before the first scene.</summary>
    public static void Prepare(LaunchOptions options)
    {
        CrashReports.Install();
        Injector.Set(options);
        MainThread.Setup();
        TimeProfiler.Start();
        SkinArtCatalog.Register();
        WindowCatalog.Register();
        StageScene.Register();
    }
}
