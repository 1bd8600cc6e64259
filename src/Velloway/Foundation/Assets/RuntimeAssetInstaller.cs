using Velloway.Foundation.Startup;
using Velloway.Skins.Catalog;

namespace Velloway.Foundation.Assets;

/// <summary>
/// Has the table's background loaded before the play scene shows, and the card back on its way. A background that will
/// not load gets one more try, with the choices saved on disk.
/// </summary>
public sealed class RuntimeAssetInstaller : IEssentialService
{
    const string Tag = nameof(RuntimeAssetInstaller);

    public bool IsInitialized { get; private set; }

    public int Priority => 0;

    public string Name => nameof(RuntimeAssetInstaller);

    static AssetService Service => AssetService.I ?? throw new InvalidOperationException("The skin catalog has not been set up.");

    public void Init()
    {
        // An error leaves the service unready on purpose: the boot's time-out for it takes over.
        try
        {
            var background = Service.GetActiveSkinItem(SkinGroup.Background);
            if (background is { IsKinematic: true })
                IsInitialized = true;
            else
                Service.Get(SkinGroup.Background, OnBackground, preview: false);
        }
        catch (Exception error)
        {
            Log.Error($"[{Tag}] :: {error}");
        }
        try
        {
            Service.Get(SkinGroup.CardBack, null, preview: false);
        }
        catch (Exception error)
        {
            Log.Error($"[{Tag}] :: {error}");
        }
    }

    void OnBackground(Sprite? sprite)
    {
        if (sprite is not null)
        {
            IsInitialized = true;
            return;
        }
        Service.ActiveMap(new Dictionary<string, string>());
        Service.Get(SkinGroup.Background, _ => IsInitialized = true, preview: false);
    }
}
