using Velloway.Skins.Catalog;

namespace Velloway.Foundation.Delivery;

/// <summary>
/// The live skin catalog: which item of each group is active, who must hear when that changes, and the pictures of its
/// items. Pictures always arrive through a callback, on the frame thread, with null when one cannot be loaded.
/// </summary>
public sealed partial class AssetService
{
    static readonly PerRun<AssetService?> instance = new();

    readonly SkinVersion current;
    readonly AssetProcessor processor = new();
    SkinVersion user = new();
    Dictionary<string, string> activeMap = [];
    readonly Dictionary<string, SkinItem> active = [];

    AssetService(SkinVersion config)
    {
        current = config;
        ReadUserCatalog();
        current.Merge(user);
        UpdateActive();
    }

    /// <summary>Every item of the live catalog.</summary>
    public IReadOnlyList<SkinItem> Items => current.Library;

    /// <summary>Null before the first <see cref="Initialize"/>.</summary>
    public static AssetService? I => instance.Value;

    /// <summary>Raised with a group's name whenever its active item may have changed.</summary>
    public event Action<string>? OnSkinChanged;

    /// <summary>Whether a live catalog exists, which it does from the moment the service does, to the end of the run.</summary>
    public bool Ready => true;

    /// <summary>The first call makes the service; each later one (a new skin pack) merges into it.</summary>
    public static void Initialize(SkinVersion config)
    {
        if (instance.Value is { } live)
            live.Merge(config);
        else
            instance.Value = new AssetService(config);
    }

    /// <summary>The group's active item, else its first item, else null.</summary>
    public SkinItem? GetActiveSkinItem(string groupName) =>
        active.GetValueOrDefault(groupName) ?? current.Library.Find(item => item.Group == groupName);

    public SkinItem? GetSkinItem(string skinGroup, string skinKey) => current.Find(skinGroup, skinKey);

    /// <summary>The group as the choosers show it: no locked items, custom ones first, then by order.</summary>
    public IReadOnlyList<SkinItem> GetSkinItems(string key) =>
    [
        // The sort is stable, so catalog order settles ties.
        .. current.Library.Where(item => item.Group == key && !item.Locked).OrderBy(item => !item.Custom).ThenBy(item => item.Order),
    ];

    public SkinItem? GetDefaultSkinItem(string key)
    {
        var items = GetSkinItems(key);
        return items.FirstOrDefault(item => item.Starter) ?? items.FirstOrDefault();
    }

    /// <summary>What a win count of exactly <paramref name="power"/> has just unlocked, in catalog order.</summary>
    public IReadOnlyList<SkinItem> GetNewSkinItems(int power) => [.. current.Library.Where(item => item.Power == power && !item.Locked)];

    /// <summary>Whether any item waits for wins, locked or not.</summary>
    public bool HasLockedSkinItems() => current.Library.Exists(item => item.Power > 0);

    /// <summary>Delivers the item's preview or full picture. Null does nothing, and never calls back.</summary>
    public void Get(SkinItem? skinAsset, Action<Sprite?>? callback, bool preview = false)
    {
        if (skinAsset is not null)
            processor.Execute(skinAsset, callback, preview);
    }

    public void Get(string skinGroup, Action<Sprite?>? callback, bool preview = false) =>
        Get(GetActiveSkinItem(skinGroup), callback, preview);

    public void GetDefault(string skinGroup, Action<Sprite?>? callback, bool preview = false) =>
        Get(GetDefaultSkinItem(skinGroup), callback, preview);

    /// <summary>A group and key that the catalog lacks are logged, and never called back: the caller keeps its picture.</summary>
    public void Get(string skinGroup, string skinKey, Action<Sprite?>? callback, bool preview = false)
    {
        if (GetSkinItem(skinGroup, skinKey) is { } item)
        {
            Get(item, callback, preview);
            return;
        }
        Log.Warning("cannot find skin " + skinGroup + " " + skinKey);
        Log.Info("has skins");
        foreach (var known in current.Library)
            Log.Info(known.ToString());
    }

    void Merge(SkinVersion config)
    {
        // Items are updated in place: views and loads that hold one stay valid.
        var incoming = config.Library;
        current.Library.RemoveAll(item => !incoming.Exists(other => other.Is(item.Group, item.Key)));
        foreach (var item in current.Library)
            item.Update(incoming.Find(other => other.Is(item.Group, item.Key))!);
        current.Library.AddRange([.. incoming.Where(other => current.Find(other.Group, other.Key) is null)]);
        current.Version = Math.Max(current.Version, config.Version);
        current.Merge(user);
        active.Clear();
        ActiveMap(new Dictionary<string, string>());
    }

    void RaiseSkinChanged(string group)
    {
        if (OnSkinChanged is { } handlers)
            foreach (var handler in Delegate.EnumerateInvocationList(handlers))
                Log.Guard(() => handler(group));
    }
}
