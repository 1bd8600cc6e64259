namespace Velloway.Foundation.Config;

/// <summary>The configuration texts that ship with the game, one resource for each key.</summary>
public static class ShippedConfig
{
    public const string Folder = "configs/configs/";

    /// <summary>The shipped text of a key, or null when none ships (or the key is not a plain one).</summary>
    public static string? Find(string key) => ConfigKey.IsPlain(key) ? BuiltIn.TextResource(Folder + key) : null;
}
