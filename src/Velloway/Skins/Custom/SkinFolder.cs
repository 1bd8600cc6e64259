namespace Velloway.Skins.Custom;

/// <summary>The player's own skins: one folder each under "skins" in the data folder, named by the skin's GUID.</summary>
public static class SkinFolder
{
    public const string Root = "skins";

    /// <summary>The full path of a skin's folder, from the GUID's standard text.</summary>
    public static string Of(Guid guid) => Disk.Files.PathOf(Path.Combine(Root, guid.ToString()));

    /// <summary>Removes a folder that a creation left unfinished. It never stops the game: the folder holds nothing else.</summary>
    public static void Delete(string folder)
    {
        try
        {
            if (Disk.Files.FolderExists(folder))
                Disk.Files.DeleteFolder(folder);
        }
        catch (Exception error)
        {
            Log.Error($"{nameof(SkinFolder)} :: {folder} {error.Message}");
        }
    }
}
