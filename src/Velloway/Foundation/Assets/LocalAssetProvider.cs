using SkiaSharp;

namespace Velloway.Foundation.Assets;

/// <summary>The player's own pictures, read from files in the data folder.</summary>
public static class LocalAssetProvider
{
    const string Tag = nameof(LocalAssetProvider);

    static readonly PerRun<Dictionary<string, Sprite>> cache = new(() => []);

    /// <summary>Sprites made from files, by path. Only files that could be read are kept.</summary>
    public static IReadOnlyDictionary<string, Sprite> Cache => cache.Value;

    /// <summary>Calls back before it returns, with the picture or with null when the file cannot be read or decoded.</summary>
    public static void LoadAsset(string path, Action<Sprite?> callback)
    {
        if (cache.Value.TryGetValue(path, out var known))
        {
            callback(known);
            return;
        }
        var sprite = Read(path);
        if (sprite is not null)
            cache.Value[path] = sprite;
        callback(sprite);
    }

    static Sprite? Read(string path)
    {
        try
        {
            var bytes = Disk.Files.ReadBytes(path) ?? throw new FileNotFoundException("There is no such picture.", path);
            // Unlike a bitmap decode, this turns a photo the way its camera meant.
            return SKImage.FromEncodedData(bytes) is { } image ? Sprite.FromImage(Path.GetFileNameWithoutExtension(path), image) : null;
        }
        catch (Exception error)
        {
            Log.Error($"[{Tag}] :: {path} {error.Message}");
            return null;
        }
    }
}
