using Velloway.Foundation.Config;
using Velloway.Foundation.Settings;
using Velloway.Skins.Packs;
using BackgroundPack = Velloway.Skins.Packs.BackgroundSkin;
using CardBackPack = Velloway.Skins.Packs.CardBackSkin;
using CardFacePack = Velloway.Skins.Packs.CardFaceSkin;

namespace Velloway.Skins.Refresh;

// The older skin system's side: the skins of downloaded packs, kept apart from the catalog that the table shows.
public sealed partial class SkinsManager
{
    public const string BackgroundGuidKey = "skin_background_guid";
    public const string CardBackGuidKey = "skin_cardback_guid";
    public const string CardFaceGuidKey = "skin_cardface_guid";

    Routine? reloadSkinsTask;

    public bool IsPortraitOrientation { get; set; }

    /// <summary>The skins that stand when no pack gives one of a kind.</summary>
    public List<Skin> DefaultSkins { get; } = [];

    /// <summary>The skins in use, one of each kind.</summary>
    public List<Skin> CurrentSkins { get; } = [];

    public bool IsInitialized { get; private set; }

    public bool IsInstallingSkins { get; set; }

    /// <summary>The pack store, once something creates one.</summary>
    public Storage? Storage { get; set; }

    public BackgroundPack? BackgroundSkin => CurrentSkins.OfType<BackgroundPack>().FirstOrDefault();

    public CardBackPack? CardBackSkin => CurrentSkins.OfType<CardBackPack>().FirstOrDefault();

    public CardFacePack? CardFaceSkin => CurrentSkins.OfType<CardFacePack>().FirstOrDefault();

    public bool IsAnySkinNull => BackgroundSkin is null || CardBackSkin is null || CardFaceSkin is null;

    public IEnumerable<Wait> InitializeTask()
    {
        yield return Wait.Frame;
        IsInitialized = true;
        Log.Info("Skins manager has initialized");
    }

    /// <summary>Loads the installed packs again, unless a load is under way.</summary>
    public void ReloadSkins()
    {
        if (reloadSkinsTask is { IsRunning: true } || Storage is not { } storage)
            return;
        reloadSkinsTask = MainThread.StartRoutine(storage.LoadInstalledSkinsTask());
    }

    /// <summary>Each kind without a chosen pack skin takes the configured one, or the first default of its kind.</summary>
    public void SetDefaultSkins()
    {
        var game = GameSettings.Instance;
        if (game.BackgroundSkinGuid == Guid.Empty)
            game.BackgroundSkinGuid = Configured<BackgroundPack>(BackgroundGuidKey);
        if (game.CardBackSkinGuid == Guid.Empty)
            game.CardBackSkinGuid = Configured<CardBackPack>(CardBackGuidKey);
        if (game.CardFaceSkinGuid == Guid.Empty)
            game.CardFaceSkinGuid = Configured<CardFacePack>(CardFaceGuidKey);
    }

    public T? GetDefaultSkin<T>() where T : Skin => DefaultSkins.OfType<T>().FirstOrDefault();

    public bool IsSkinChanged<T>(Guid guid) where T : Skin => CurrentSkins.OfType<T>().FirstOrDefault() is not { } current || current.Guid != guid;

    Guid Configured<T>(string key) where T : Skin => RemoteConfigStore.Instance.Get(key, GetDefaultSkin<T>()?.Guid ?? Guid.Empty);
}
