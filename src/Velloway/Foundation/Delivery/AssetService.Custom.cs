using Newtonsoft.Json;
using Velloway.Skins.Catalog;

namespace Velloway.Foundation.Delivery;

public sealed partial class AssetService
{
    /// <summary>Adds a picture the player made, and saves the user catalog.</summary>
    public SkinItem AddCustom(string group, string key, string origin, string preview)
    {
        var item = new SkinItem { Key = key, Group = group, Origin = origin, Preview = preview, Custom = true };
        current.Library.Add(item);
        user.Library.Add(item);
        Save();
        return item;
    }

    /// <summary>Takes a custom item out of both catalogs and saves; its picture files are the caller's to delete.</summary>
    public void Remove(SkinItem skin)
    {
        if (!skin.Custom)
            return;
        user.Library.Remove(skin);
        current.Library.Remove(skin);
        // A group must not go on showing an item that no longer exists.
        if (active.GetValueOrDefault(skin.Group) == skin)
            active.Remove(skin.Group);
        Save();
    }

    /// <summary>
    /// Takes every picture the player made out of both catalogs, as a reset of all progress erases the user catalog's file:
    /// kept in memory, the next custom skin would write them all back.
    /// </summary>
    public void RemoveCustom()
    {
        foreach (var item in user.Library.ToArray())
            Remove(item);
    }

    public void Save() => Disk.Files.Write(SkinVersion.UserReadWritePath, JsonConvert.SerializeObject(user));

    void ReadUserCatalog()
    {
        try
        {
            user = Disk.Files.ReadText(SkinVersion.UserReadWritePath) is { } text
                ? JsonConvert.DeserializeObject<SkinVersion>(text) ?? new()
                : new();
        }
        catch (Exception error)
        {
            Log.Warning($"{nameof(AssetService)} :: {error.Message}");
            // The next custom skin rewrites the file, which would lose the player's pictures for good.
            Disk.Files.SetAside(SkinVersion.UserReadWritePath);
            user = new();
        }
        foreach (var item in user.Library)
            Log.Info($"{nameof(AssetService)} :: custom skin {item.Key}");
    }
}
