using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velloway.Skins.Packs;

/// <summary>
/// The store of downloadable skin packs: a zip archive per pack, unpacked into a folder under "skins" with its
/// "skin.json" and an empty "install-marker.txt" once whole. Everything a pack names stays inside its folder, and what a
/// pack may unpack is bounded.
/// </summary>
public sealed partial class Storage
{
    public const string SkinFileName = "skin.json";
    public const string InstallMarkerName = "install-marker.txt";

    /// <summary>More than any pack of pictures needs; a bigger download is refused before it fills the memory.</summary>
    public const long MaxDownloadBytes = 64L << 20;

    /// <summary>What one pack may unpack to, counted as it is written rather than as the archive claims.</summary>
    public const long MaxUnpackedBytes = 256L << 20;

    public const int MaxEntries = 2000;

    public static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(60);


    readonly string persistentDataPath = Disk.Files.Root;
    readonly Dictionary<Guid, Skin> skins = [];
    readonly Dictionary<string, Type> skinTypes = typeof(Skin).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Skin)) && !type.IsAbstract)
        .Select(type => (type, key: type.GetCustomAttribute<SkinTypeAttribute>()?.Key))
        .Where(kind => kind.key is not null)
        .ToDictionary(kind => kind.key!, kind => kind.type);

    public int CountOfSkins => skins.Count;

    public Skin? GetSkin(Guid guid) => skins.GetValueOrDefault(guid);

    /// <exception cref="InvalidCastException">The skin is of another kind.</exception>
    public T? GetSkin<T>(Guid guid) where T : Skin => skins.TryGetValue(guid, out var skin) ? (T)skin : null;

    public bool HasSkin<T>(Guid guid) where T : Skin => skins.GetValueOrDefault(guid) is T;

    public IEnumerable<T> EnumerateSkins<T>() where T : Skin => skins.Values.OfType<T>();

    /// <exception cref="MissingSkinException">No such skin.</exception>
    /// <exception cref="InvalidOperationException">The skin came with a pack.</exception>
    public void DeleteSkin(Guid guid)
    {
        var skin = GetSkin(guid) ?? throw new MissingSkinException(guid);
        if (!skin.IsCreatedByUser)
            throw new InvalidOperationException("Only skins that are created by user can be deleted. Check skin.IsCreatedByUser before call this");
        skins.Remove(guid);
        DeleteDirectory(Path.Combine(PackPaths.Skins, guid.ToString()));
    }

    /// <summary>Every skin under its GUID, replacing one stored before.</summary>
    public void AddSkins(IEnumerable<Skin> added)
    {
        foreach (var skin in added)
            skins[skin.Guid] = skin;
    }

    public static string GetInstallMarkerFileName(string directory) => Path.Combine(directory, InstallMarkerName);

    public bool CreateDirectory(string path)
    {
        try
        {
            if (!Disk.Files.FolderExists(path))
                Disk.Files.CreateFolder(path);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return false;
        }
    }

    /// <summary>Deletes a pack's folder; anything that is not a folder below "skins" is refused, and a missing one counts as deleted.</summary>
    public bool DeleteDirectory(string path)
    {
        try
        {
            string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, persistentDataPath));
            if (!FileStore.IsInside(full, PackPaths.Skins))
                return false;
            if (Disk.Files.FolderExists(full))
                Disk.Files.DeleteFolder(full);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return false;
        }
    }

    /// <summary>Adds the skins of every installed pack, that is every folder below "skins" that holds its marker.</summary>
    public IEnumerable<Wait> LoadInstalledSkinsTask()
    {
        if (!Disk.Files.FolderExists(PackPaths.Skins))
            yield break;
        foreach (string folder in Disk.Files.FoldersIn(PackPaths.Skins))
        {
            if (!Disk.Files.Exists(GetInstallMarkerFileName(folder)))
                continue;
            var loaded = Background.Run(() => ReadSkins(folder));
            yield return Wait.For(loaded);
            if (loaded.Result is { } found)
                AddSkins(found);
            else
                Log.Error($"Failed to load skin from '{folder}'");
        }
    }

    /// <summary>Reads "skin.json" on a worker; <paramref name="callback"/> gets the skins read there, or null.</summary>
    public void LoadSkins(string directory, Action<IReadOnlyList<Skin>?> callback) =>
        Runtime.Current.Device.RunInBackground(() => callback(ReadSkins(directory)));

    IReadOnlyList<Skin>? ReadSkins(string directory)
    {
        string path = Path.Combine(directory, SkinFileName);
        string? text;
        JObject root;
        try
        {
            text = Disk.Files.ReadText(path);
            if (text is null)
            {
                Log.Error($"Missing file: {path}");
                return null;
            }
            root = JObject.Parse(text);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return null;
        }
        if (root["skins"] is not JArray entries)
        {
            Log.Info($"There are no skins in {path}");
            return [];
        }
        var read = new List<Skin>();
        foreach (var entry in entries.OfType<JObject>())
        {
            if (entry["guid"] is null || entry["type"]?.Type != JTokenType.String || !skinTypes.TryGetValue((string)entry["type"]!, out var kind))
                continue;
            try
            {
                var skin = (Skin)entry.ToObject(kind)!;
                skin.Directory = directory;
                read.Add(skin);
            }
            catch (Exception error) when (error is JsonException or ArgumentException or FormatException)
            {
                Log.Error($"{path}: {error.Message}");
            }
        }
        return read;
    }
}
