namespace Velloway.Host;

/// <summary>The read-only files that ship in the <c>assets</c> folder beside the program.</summary>
public static class BuiltIn
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets") + Path.DirectorySeparatorChar;

    public static bool Exists(string path) => File.Exists(Resolve(path));

    public static string ReadText(string path) => File.ReadAllText(Require(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Require(path));

    /// <summary>The JSON resource of that name (given without its extension), or null when none ships.</summary>
    public static string? TextResource(string name) => Exists(name + ".json") ? ReadText(name + ".json") : null;

    internal static string Require(string path) => Resolve(path) ?? throw new FileNotFoundException("Not an asset.", path);

    static string? Resolve(string path)
    {
        if (path.Contains('\0'))
            return null;
        string full = Path.GetFullPath(path, Root);
        return full.StartsWith(Root, StringComparison.Ordinal) ? full : null;
    }
}
