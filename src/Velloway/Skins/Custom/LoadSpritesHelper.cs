namespace Velloway.Skins.Custom;

/// <summary>Makes a sprite of a whole picture file in the data folder. It lives across scenes, made when first asked for.</summary>
public sealed class LoadSpritesHelper : Component
{
    static readonly PerRun<LoadSpritesHelper?> instance = new();

    public static LoadSpritesHelper Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } live)
                return live;
            var node = new Node(nameof(LoadSpritesHelper)) { OutlivesScene = true };
            return instance.Value = Scene.Add(node.Carrying(new LoadSpritesHelper())).Get<LoadSpritesHelper>()!;
        }
    }

    /// <summary>Null when there is no such file or it is not a picture that can be decoded.</summary>
    public Sprite? LoadSprite(string filePath)
    {
        try
        {
            return Disk.Files.ReadBytes(filePath) is { } bytes && PictureFile.Decode(bytes) is { } image
                ? Sprite.FromImage(Path.GetFileName(filePath), image)
                : null;
        }
        catch (Exception error)
        {
            Log.Warning($"{nameof(LoadSpritesHelper)} :: {filePath} {error.Message}");
            return null;
        }
    }
}
