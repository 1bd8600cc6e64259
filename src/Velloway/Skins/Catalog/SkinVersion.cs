using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Velloway.Skins.Catalog;

/// <summary>A skin catalog: the shipped one, a skin pack's from remote configuration, or the player's own pictures.</summary>
public sealed class SkinVersion
{
    /// <summary>In the data folder: each group's chosen key.</summary>
    public const string ActiveMapPath = "skinmap.json";

    /// <summary>The built-in catalog, a text resource.</summary>
    public const string DefaultReadPath = "configs/configs/skin_config";

    /// <summary>In the data folder: the catalog of custom items.</summary>
    public const string UserReadWritePath = "custom_skin_config.json";

    public int Version { get; set; }

    public List<SkinItem> Library { get; set; } = [];

    /// <summary>Whether it can stand as the live catalog: a catalog without pictures would leave every table blank.</summary>
    [JsonIgnore]
    public bool IsUsable => Version > 0 && Library.Count > 0;

    public bool TryGetSkinItem(string groupName, string key, [NotNullWhen(true)] out SkinItem? item) =>
        (item = Find(groupName, key)) is not null;

    public SkinItem? Find(string group, string key) => Library.Find(item => item.Is(group, key));

    /// <summary>Takes in another catalog: its items update ours of the same group and key, and the rest are appended.</summary>
    public void Merge(SkinVersion other)
    {
        Version = Math.Max(Version, other.Version) + 1;
        foreach (var item in other.Library)
        {
            if (Find(item.Group, item.Key) is { } known)
                known.Update(item);
            else
                Library.Add(item);
        }
    }

    // Catalogs arrive from servers and files: an item without a name could never be chosen, and a null one breaks every reader.
    [OnDeserialized]
    void Tidy(StreamingContext context)
    {
        Library = [.. (Library ?? []).Where(item => item is { Key.Length: > 0, Group.Length: > 0 })];
        foreach (var item in Library)
            (item.Preview, item.Origin) = (item.Preview ?? "", item.Origin ?? "");
    }
}
