using Newtonsoft.Json;
using Velloway.Skins.Catalog;

namespace Velloway.Foundation.Assets;

public sealed partial class AssetService
{
    const string StorageTag = "StorageService";

    /// <summary>
    /// Installs the player's choices, group to key. A non-empty map is also saved; an empty one means the saved map.
    /// Every group is then announced.
    /// </summary>
    public void ActiveMap(IReadOnlyDictionary<string, string> map)
    {
        if (map.Count > 0)
        {
            activeMap = new(map);
            Disk.Files.Write(SkinVersion.ActiveMapPath, JsonConvert.SerializeObject(activeMap));
        }
        else
        {
            activeMap = ReadActiveMap();
        }
        UpdateActive();
    }

    /// <summary>Makes an item the group's active one, if the catalog has it, and announces the group either way. Saves nothing.</summary>
    public void SetActive(string groupName, string reference)
    {
        if (GetSkinItem(groupName, reference) is { } item)
            active[groupName] = item;
        RaiseSkinChanged(groupName);
    }

    static Dictionary<string, string> ReadActiveMap()
    {
        try
        {
            return Disk.Files.ReadText(SkinVersion.ActiveMapPath) is { } text
                ? JsonConvert.DeserializeObject<Dictionary<string, string>>(text) ?? []
                : [];
        }
        catch (Exception error)
        {
            Log.Error($"{StorageTag} :: {error.Message}");
            // Kept for whoever can recover it; the next choice writes a new map.
            Disk.Files.SetAside(SkinVersion.ActiveMapPath);
            return [];
        }
    }

    void UpdateActive()
    {
        foreach (var (group, key) in activeMap)
        {
            if (key is not null && GetSkinItem(group, key) is { } chosen)
                active[group] = chosen;
        }
        var groups = current.Library.Select(item => item.Group).Distinct().ToList();
        foreach (string group in groups.Where(group => !active.ContainsKey(group)))
        {
            var members = current.Library.Where(item => item.Group == group);
            active[group] = members.FirstOrDefault(item => item.Starter) ?? members.First();
        }
        foreach (string group in groups)
            RaiseSkinChanged(group);
    }
}
