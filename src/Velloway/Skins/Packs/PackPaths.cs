namespace Velloway.Skins.Packs;

/// <summary>Where packs live, and the one check that keeps every path a pack names inside its own folder.</summary>
public static class PackPaths
{
    /// <summary>The folder "skins" in the data folder, as a full path.</summary>
    public static string Skins => Disk.Files.PathOf(Custom.SkinFolder.Root);

    /// <summary>
    /// The full path of a file or folder that a pack names, relative to the pack's folder; null when the name leads
    /// outside that folder, is rooted, or is empty. Both separators count, whatever the system's own.
    /// </summary>
    public static string? Inside(string folder, string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Contains('\0'))
            return null;
        string relative = name.Replace('\\', '/');
        if (relative.StartsWith('/') || Path.IsPathRooted(relative) || relative.Contains(':'))
            return null;
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        string full = Path.GetFullPath(Path.Combine(root, relative.Replace('/', Path.DirectorySeparatorChar)));
        return FileStore.IsInside(full, root) ? full : null;
    }

    /// <summary>
    /// The folder of a pack installed from an address: the address's file name without its extension, when that is a
    /// plain name (letters, digits, '_', '-' and '.', not only dots); otherwise null.
    /// </summary>
    public static string? FolderOf(Uri uri)
    {
        string name = Path.GetFileNameWithoutExtension(Uri.UnescapeDataString(uri.Segments.LastOrDefault() ?? ""));
        bool plain = name.Length is > 0 and <= 100 && name.Trim('.').Length > 0
            && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');
        return plain ? Inside(Skins, name) : null;
    }
}
