using Newtonsoft.Json;
using Velloway.Foundation.Config;
using Velloway.Foundation.Startup;
using Velloway.Skins.Catalog;

namespace Velloway.Foundation.Assets;

/// <summary>Sets up the skin catalog at start-up, and again whenever the player's skin pack changes.</summary>
public sealed class DownloadableServiceInitializer : IEssentialService
{
    /// <summary>The preference that names the skin pack's catalog; links and the settings screens set it.</summary>
    public const string ConfigNameKey = "skin_config_name";

    /// <summary>The remote switch that lets skin packs choose their own catalog.</summary>
    public const string SkinizationKey = "skinization";

    public const string DefaultConfigName = "skin_config";

    public bool IsInitialized { get; private set; }

    public int Priority => 3;

    public string Name => nameof(DownloadableServiceInitializer);

    public void Init()
    {
        Setup();
        IsInitialized = true;
    }

    /// <summary>Installs the skin pack's catalog from remote configuration, else the built-in one.</summary>
    public static void Setup()
    {
        var config = RemoteConfigStore.Instance;
        string name = config.Get(SkinizationKey, true) ? Prefs.GetString(ConfigNameKey, DefaultConfigName) : DefaultConfigName;
        var catalog = config.Get<SkinVersion?>(name, null);
        if (catalog is not { IsUsable: true })
            catalog = BuiltInCatalog();
        AssetService.Initialize(catalog);
    }

    static SkinVersion BuiltInCatalog()
    {
        try
        {
            return JsonConvert.DeserializeObject<SkinVersion>(BuiltIn.ReadText(SkinVersion.DefaultReadPath + ".json")) ?? new();
        }
        catch (Exception error)
        {
            // Only a broken build gets here; the game still runs, without pictures to choose from.
            Log.Error($"[{nameof(DownloadableServiceInitializer)}] :: {error.Message}");
            return new();
        }
    }
}
