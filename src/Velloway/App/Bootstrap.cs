using Velloway.Foundation;
using Velloway.Skins.Catalog;

namespace Velloway.App;

/// <summary>Starts the game in the current <see cref="Runtime"/>.</summary>
public static class Bootstrap
{
    public static void Start(LaunchOptions options)
    {
        Prepare(options);
        Scene.Add(BootScene.Build());
    }

    /// <summary>Everything that is there before the first scene.</summary>
    public static void Prepare(LaunchOptions options)
    {
        Injector.Set(options);
        MainThread.Setup();
        WindowCatalog.Register();
        SkinArtCatalog.Register();
    }
}
