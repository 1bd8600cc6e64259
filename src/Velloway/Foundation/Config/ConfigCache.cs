namespace Velloway.Foundation.Config;

/// <summary>
/// The last text seen for each key, so that a start before the backend answers still has the values it gave last time.
/// Each key has a file directly in the data folder, which a progress reset deletes with the rest.
/// </summary>
public static class ConfigCache
{
    /// <summary>Made beside the files when the first one is written; nothing is kept in it.</summary>
    public const string Folder = "configs";

    public static string PathOf(string key) => Folder + key + ".json";

    /// <summary>The cached text, or null when there is none or it cannot be read. The key must be a plain one.</summary>
    public static string? Read(string key)
    {
        try
        {
            return Disk.Files.ReadText(PathOf(key));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{nameof(RemoteConfigStore)} :: cannot read {PathOf(key)}: {error.Message}");
            return null;
        }
    }

    /// <summary>Keeps a value that came from the backend or the shipped texts, writing only what has changed.</summary>
    public static void Keep(RawConfig value)
    {
        if (value.IsEmpty || value.Source == RawConfig.SourceType.LocalStorage || !ConfigKey.IsPlain(value.Key))
            return;
        try
        {
            if (!Disk.Files.FolderExists(Folder))
                Disk.Files.CreateFolder(Folder);
            else if (Disk.Files.ReadText(PathOf(value.Key)) == value.RawData)
                return;
            Disk.Files.Write(PathOf(value.Key), value.RawData);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{nameof(RemoteConfigStore)} :: cannot write {PathOf(value.Key)}: {error.Message}");
        }
    }

    /// <summary>Moves a cached text that its reader cannot use to the damaged folder, where it stays for a look.</summary>
    public static void SetAside(string key)
    {
        Log.Warning($"{nameof(RemoteConfigStore)} :: the cached {key} is damaged");
        Disk.Files.SetAside(PathOf(key));
    }
}
