using SkiaSharp;
using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;

namespace Velloway.Skins.Custom;

/// <summary>
/// Makes a custom background from a photo: three centred cuts in a folder of their own, then a catalog item. The file is
/// read on a worker; the decode, the cuts and the writes happen on the frame.
/// </summary>
public static class BackgroundPhotos
{
    public const string PreviewFile = "preview.png";
    public const string PortraitFile = "portrait.png";
    public const string LandscapeFile = "landscape.png";

    public static readonly (int Width, int Height) PreviewSize = (250, 310);
    public static readonly (int Width, int Height) PortraitSize = (1000, 1240);
    public static readonly (int Width, int Height) LandscapeSize = (2048, 1024);

    const string Tag = nameof(BackgroundPhotos);

    /// <summary>Starts one creation as a routine of <paramref name="owner"/>; it reports (GUID, success) once.</summary>
    public static SkinCreation CreateSkin(Component owner, string imageFileName, Action<Guid, bool> callback)
    {
        var creation = new SkinCreation(callback);
        creation.Routine = owner.Run(Create(creation, imageFileName));
        return creation;
    }

    /// <summary>
    /// Reads the file on a worker and calls back on the frame with the decoded photo, or null. A ".heic" file gets the
    /// warning instead, and null at once.
    /// </summary>
    public static Task LoadTextureFromFile(string fileName, Action<SKImage?> callback)
    {
        if (PictureFile.IsRefused(fileName))
        {
            SkinDialogs.Warning(PictureFile.HeicMessage);
            callback(null);
            return Task.CompletedTask;
        }
        // The device's own worker: a thread on the desktop, and the next frame on a headless run, which repeats exactly.
        var done = new TaskCompletionSource();
        Runtime.Current.Device.RunInBackground(() =>
        {
            try
            {
                var bytes = PictureFile.Read(fileName);
                MainThread.Invoke(() => callback(Decoded(bytes, fileName)));
            }
            catch (Exception error)
            {
                Log.Error($"{Tag} :: {fileName} {error.Message}");
                MainThread.Invoke(() => callback(null));
            }
            done.SetResult();
        });
        return done.Task;
    }

    public static void CreatePreviewBackgroundPNG(SKImage texture, string fileName) => Write(texture, PreviewSize, fileName);

    public static void CreatePortraitBackgroundPNG(SKImage texture, string fileName) => Write(texture, PortraitSize, fileName);

    public static void CreateLandscapeBackgroundPNG(SKImage texture, string fileName) => Write(texture, LandscapeSize, fileName);

    static IEnumerable<Wait> Create(SkinCreation creation, string imageFileName)
    {
        if (!TryCreateFolder(creation))
            yield break;
        SKImage? texture = null;
        bool isLoadingTexture = true;
        LoadTextureFromFile(imageFileName, loaded =>
        {
            if (creation.IsOver)
                loaded?.Dispose();
            else
                (texture, isLoadingTexture) = (loaded, false);
        });
        yield return Wait.Frame;
        while (isLoadingTexture)
            yield return Wait.Frame;
        if (texture is null)
        {
            creation.Complete(false);
            yield break;
        }
        using (texture)
            creation.Complete(TryStore(creation, texture));
    }

    static bool TryCreateFolder(SkinCreation creation)
    {
        try
        {
            Disk.Files.CreateFolder(creation.Folder);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{Tag} :: {error.Message}");
            creation.Complete(false);
            return false;
        }
    }

    static bool TryStore(SkinCreation creation, SKImage texture)
    {
        try
        {
            CreatePreviewBackgroundPNG(texture, creation.PathOf(PreviewFile));
            CreatePortraitBackgroundPNG(texture, creation.PathOf(PortraitFile));
            CreateLandscapeBackgroundPNG(texture, creation.PathOf(LandscapeFile));
            // Only once the pictures are on the disk: the catalog is saved at once, and must never name a missing file.
            AssetService.I!.AddCustom(SkinGroup.Background, creation.Guid.ToString(), creation.PathOf(PortraitFile), creation.PathOf(PreviewFile));
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{Tag} :: {error.Message}");
            return false;
        }
    }

    static SKImage? Decoded(byte[] bytes, string fileName)
    {
        var image = PictureFile.Decode(bytes);
        if (image is null)
            Log.Error($"{Tag} :: {fileName} is not a picture that can be decoded.");
        return image;
    }

    static void Write(SKImage texture, (int Width, int Height) size, string fileName)
    {
        using var cut = PhotoCut.CutTextureOut(texture, size.Width, size.Height);
        Disk.Files.WriteNow(fileName, PhotoCut.Png(cut));
    }
}
