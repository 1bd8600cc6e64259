using Newtonsoft.Json;
using SkiaSharp;
using Velloway.Foundation.Delivery;
using Velloway.Skins.Custom;

namespace Velloway.Skins.Packs;

/// <summary>
/// One skin of a pack, as its "skin.json" entry describes it. The pictures load on demand through <see cref="LoadTask"/>
/// and go with <see cref="Unload"/>; every file it names is looked for inside its pack's folder only.
/// </summary>
public abstract class Skin
{
    [JsonProperty("type")]
    public string SkinType { get; set; } = "";

    [JsonProperty("guid")]
    public Guid Guid { get; set; }

    [JsonProperty("name")]
    public string Name { get; set; } = "";

    [JsonProperty("isPremium")]
    public bool IsPremium { get; set; }

    [JsonIgnore]
    public Sprite? SpritePreview { get; set; }

    [JsonProperty("preview")]
    public string SpriteNamePreview { get; set; } = "";

    [JsonProperty("is-created-by-user")]
    public bool IsCreatedByUser { get; set; }

    /// <summary>The pack folder the skin was loaded from.</summary>
    [JsonIgnore]
    public string Directory { get; set; } = "";

    [JsonIgnore]
    public LoadingStates SpritePreviewState { get; set; }

    public override string ToString() => Name;

    public abstract void Unload();

    /// <summary>Loads the skin's own pictures.</summary>
    public abstract IEnumerable<Wait> LoadTask();

    /// <summary>The preview is the one of the catalog group that the preview's name begins with.</summary>
    public IEnumerable<Wait> LoadPreviewTask()
    {
        SpritePreview = null;
        SpritePreviewState = LoadingStates.Loading;
        yield return Wait.Frame;
        string group = SpriteNamePreview.Split('/')[0];
        if (AssetService.I is not { } assets)
        {
            SpritePreviewState = LoadingStates.Fail;
            yield break;
        }
        assets.Get(group, sprite =>
        {
            SpritePreview = sprite;
            SpritePreviewState = sprite is null ? LoadingStates.Fail : LoadingStates.Success;
        }, preview: true);
    }

    public void UnloadPreview()
    {
        SpritePreviewState = LoadingStates.None;
        SpritePreview = null;
    }

    /// <summary>Reads a file of the pack on a worker; <paramref name="result"/> runs there too, with null on any failure.</summary>
    public void LoadFileContentAsync(string fileName, Action<byte[]?> result) =>
        Runtime.Current.Device.RunInBackground(() =>
        {
            byte[]? bytes = null;
            try
            {
                bytes = PackPaths.Inside(Directory, fileName) is { } path
                    ? Disk.Files.ReadBytes(path) ?? throw new FileNotFoundException($"Missing file: {path}")
                    : throw new IOException($"{fileName} is not a file of the pack in {Directory}.");
            }
            catch (Exception error)
            {
                Log.Error(error.Message);
            }
            result(bytes);
        });

    public IEnumerable<Wait> LoadSpriteTask(string fileName, Action<Sprite?> result)
    {
        var read = ReadTask(fileName);
        yield return Wait.For(read);
        result(read.Result is { Length: > 0 } bytes ? LoadSprite(bytes) : null);
    }

    public IEnumerable<Wait> LoadTextureTask(string fileName, Action<SKImage?> result)
    {
        var read = ReadTask(fileName);
        yield return Wait.For(read);
        var texture = read.Result is { Length: > 0 } bytes ? PictureFile.Decode(bytes) : null;
        if (texture is null)
            Log.Error($"Failed to load texture '{fileName}'");
        result(texture);
    }

    /// <summary>A sprite of the whole decoded picture, pivot at its centre; none for bytes that are not a whole picture.</summary>
    public Sprite? LoadSprite(byte[] bytes)
    {
        try
        {
            return PictureFile.Decode(bytes) is { } texture ? Sprite.FromImage(Name, texture) : null;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    Task<byte[]?> ReadTask(string fileName)
    {
        var read = new TaskCompletionSource<byte[]?>();
        LoadFileContentAsync(fileName, bytes => read.SetResult(bytes));
        return read.Task;
    }
}
