/*
 * Downloads a pack, unpacks it and adds its skins to the store, with the slow steps awaited one
 * after another. InstallTask takes the folder from the address, stops early if the installed
 * version is recent enough, then goes through DownloadContent, PackArchive.Read, DeleteDirectory,
 * Write and ReadSkins; a step that returns no result reports Fail and ends the install. The marker
 * is written only after the skins have been read, because LoadInstalledSkinsTask passes over
 * folders without it.
 */
using Velloway.Foundation.Delivery;

namespace Velloway.Skins.Packs;

public sealed partial class Storage
{
    /// <summary>
    /// Installs the pack at <paramref name="uri"/> unless that version or a newer one is installed. The installed pack
    /// is replaced only once the new archive has been read whole and found sound.
    /// </summary>
    public IEnumerable<Wait> InstallTask(Uri uri, SkinPackHeader header, Action<InstallStates> stateCallback)
    {
        if (PackPaths.FolderOf(uri) is not { } folder)
        {
            Log.Error($"{uri} names no pack folder.");
            stateCallback(InstallStates.Fail);
            yield break;
        }
        string marker = GetInstallMarkerFileName(folder);
        string skinFile = Path.Combine(folder, SkinFileName);
        // A folder lacking its marker or skin.json counts as not installed, so a half-written pack
        // is installed anew whatever version it names.
        if (Disk.Files.FolderExists(folder) && Disk.Files.Exists(marker) && Disk.Files.Exists(skinFile))
        {
            SkinPackHeader installed;
            try
            {
                installed = SkinPackHeader.LoadFromFile(skinFile);
            }
            catch (Exception error)
            {
                Log.Error(error.Message);
                stateCallback(InstallStates.Fail);
                yield break;
            }
            // An equal version is enough: 1.2 offered over 1.2 reports Success straight away,
            // without Installing, a download or a call to AddSkins.
            if (header.Version <= installed.Version)
            {
                stateCallback(InstallStates.Success);
                yield break;
            }
        }

        stateCallback(InstallStates.Installing);
        byte[]? content = null;
        yield return Wait.For(DownloadContent(uri.ToString(), bytes => content = bytes));
        if (content is not { Length: > 0 })
        {
            stateCallback(InstallStates.Fail);
            yield break;
        }
        var archive = Background.Run(() => PackArchive.Read(content));
        yield return Wait.For(archive);
        if (archive.Result is not { } files)
        {
            stateCallback(InstallStates.Fail);
            yield break;
        }
        // The old marker goes with the folder, so if a later step fails the remains are not taken
        // for an installed pack.
        if (!DeleteDirectory(folder))
        {
            stateCallback(InstallStates.Fail);
            yield break;
        }
        var unpacked = Background.Run(() => Write(files, folder));
        yield return Wait.For(unpacked);
        if (!unpacked.Result)
        {
            stateCallback(InstallStates.Fail);
            yield break;
        }
        var loaded = Background.Run(() => ReadSkins(folder));
        yield return Wait.For(loaded);
        // Null means skin.json is missing or does not parse; a pack without skins gives an empty
        // list and still installs.
        if (loaded.Result is not { } added)
        {
            stateCallback(InstallStates.Fail);
            yield break;
        }
        Disk.Files.Write(marker, []);
        AddSkins(added);
        stateCallback(InstallStates.Success);
    }

    /// <summary>A web GET; <paramref name="callback"/> gets the body, or null for any failure, an error answer among them.</summary>
    public IEnumerable<Wait> DownloadContent(string url, Action<byte[]?> callback)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Error($"{url} is not a web address.");
            callback(null);
            yield break;
        }
        var download = WebDownload.Get(address, MaxDownloadBytes, DownloadTimeout);
        yield return Wait.For(download);
        // Tested before Result is read, since Result throws for a failed or cancelled task. A
        // cancelled one has no Exception, hence the null check when logging.
        if (download.IsCompletedSuccessfully)
        {
            callback(download.Result);
            yield break;
        }
        Log.Error($"{url}: {download.Exception?.GetBaseException().Message}");
        callback(null);
    }

    /// <summary>Unpacks an archive into a folder on a worker; <paramref name="callback"/> says there whether it all went in.</summary>
    public void Unzip(byte[] content, string destinationDir, Action<bool> callback) =>
        Runtime.Current.Device.RunInBackground(() => callback(PackArchive.Read(content) is { } files && Write(files, destinationDir)));

    bool Write(IReadOnlyList<PackArchive.Entry> files, string destinationDir)
    {
        try
        {
            foreach (var file in files)
            {
                // Each name is resolved against the actual destination; a refused one ends the
                // loop with false, and files already written stay.
                string path = PackPaths.Inside(destinationDir, file.Name)
                    ?? throw new InvalidDataException($"{file.Name} lies outside {destinationDir}.");
                Disk.Files.Write(path, file.Contents);
            }
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
