/*
 * Installs packs from a local web server into a fresh game's files and checks the reported state,
 * the skins in `Storage`, the files on disk and the number of requests made. The request count
 * shows whether an install was answered from disk, downloaded, or refused before any download.
 * Failure cases are tried on top of a working install, which has to survive them.
 */
using Velloway.Skins.Packs;
using Velloway.Tests.Foundation.Config;
using static Velloway.Tests.Skins.Packs.PackFixture;

namespace Velloway.Tests.Skins.Packs;

public class StorageInstallTests
{
    [Fact]
    public void A_pack_installs_from_the_web_once_per_version_and_comes_back_after_a_restart()
    {
        using var server = new ConfigServer(new() { ["/packs/harbour.zip"] = new Answer(200, Pack("1.0")) });
        using var game = Game.Boot();
        var storage = new Storage();

        Assert.Equal(InstallStates.Success, game.Install(storage, server.Url("/packs/harbour.zip")));
        // Background, back, faces and theme; the two unusable entries in the pack do not count.
        Assert.Equal(4, storage.CountOfSkins);
        Assert.True(storage.HasSkin<CardBackSkin>(CardBack));
        // The folder is named after the file in the address, `harbour.zip`, not after the name in
        // the pack.
        Assert.Equal(Path.Combine(PackPaths.Skins, "harbour"), storage.GetSkin(BackgroundId)!.Directory);
        Assert.True(Disk.Files.Exists(Path.Combine(PackPaths.Skins, "harbour", Storage.InstallMarkerName)));

        // This version is already installed, so it succeeds without a request; the count stays at
        // 1. Asking for 1.1 next does download again.
        Assert.Equal(InstallStates.Success, game.Install(storage, server.Url("/packs/harbour.zip"), version: "1.0"));
        Assert.Equal(1, server.Requests);
        Assert.Equal(InstallStates.Success, game.Install(storage, server.Url("/packs/harbour.zip"), version: "1.1"));
        Assert.Equal(2, server.Requests);

        game.Restart();
        // A new `Storage` stands for the next run: it has to find the pack on disk through the
        // load routine.
        var reloaded = new Storage();
        game.RunToEnd(reloaded.LoadInstalledSkinsTask());
        Assert.Equal(4, reloaded.CountOfSkins);
        // A known id asked for as the wrong type throws, whereas an unknown id gives null.
        Assert.Throws<InvalidCastException>(() => reloaded.GetSkin<CardBackSkin>(BackgroundId));
        Assert.Null(reloaded.GetSkin<CardBackSkin>(Guid.NewGuid()));
    }

    /// <summary>
    /// Each row is a name for the failure message, a status and a body. The 500 answer carries a
    /// whole, valid pack, so only its status can make it fail.
    /// </summary>
    public static TheoryData<string, int, byte[]> FailedDownloads => new()
    {
        { "an error page", 404, "<html><body>Not found</body></html>"u8.ToArray() },
        { "a server error", 500, Pack("2.0") },
        { "a page that is not an archive", 200, "<html>Sign in to continue</html>"u8.ToArray() },
        { "a cut-off archive", 200, Pack("2.0")[..200] },
        { "an empty answer", 200, [] },
        { "an archive that climbs out", 200, Zip(("skin.json", "{}"u8.ToArray()), ("../../escaped.txt", "x"u8.ToArray())) },
    };

    [Theory]
    [MemberData(nameof(FailedDownloads))]
    public void A_failed_update_is_reported_as_such_and_leaves_the_installed_pack_whole(string what, int status, byte[] body)
    {
        // The two addresses differ in folder but share the file name, so the second install
        // targets the folder of the first.
        using var server = new ConfigServer(new() { ["/v1/harbour.zip"] = new Answer(200, Pack("1.0")), ["/v2/harbour.zip"] = new Answer(status, body) });
        using var game = Game.Boot();
        var storage = new Storage();
        Assert.Equal(InstallStates.Success, game.Install(storage, server.Url("/v1/harbour.zip")));

        Assert.True(InstallStates.Fail == game.Install(storage, server.Url("/v2/harbour.zip"), version: "2.0"), what);

        game.TakeErrors();
        string folder = Path.Combine(PackPaths.Skins, "harbour");
        Assert.True(Disk.Files.Exists(Path.Combine(folder, "table.png")), what);
        // The version is read back from disk, so a half-finished update that had replaced
        // `skin.json` would show here.
        Assert.Equal("1.0", SkinPackHeader.LoadFromFile(Path.Combine(folder, Storage.SkinFileName)).Version.ToString());
        Assert.False(File.Exists(Path.Combine(Disk.Files.Root, "escaped.txt")));
    }

    /// <summary>
    /// Decoded and without ".zip", the names are a space, "...", "..", nothing at all, and one with
    /// a backslash in it.
    /// </summary>
    [Theory]
    [InlineData("/packs/%20.zip")]
    [InlineData("/packs/%2E%2E%2E.zip")]
    [InlineData("/packs/%2E%2E.zip")]
    [InlineData("/packs/")]
    [InlineData("/packs/a%5Cb.zip")]
    public void An_address_whose_name_is_not_a_plain_folder_name_installs_nothing(string path)
    {
        // The server has a valid pack ready at the address, so a failure can only come from the
        // name.
        using var server = new ConfigServer(new() { [path] = new Answer(200, Pack()) });
        using var game = Game.Boot();
        var before = Directory.GetFileSystemEntries(Disk.Files.Root, "*", SearchOption.AllDirectories).Length;

        Assert.Equal(InstallStates.Fail, game.Install(new Storage(), server.Url(path)));

        game.TakeErrors();
        // No request at all: the name is refused before anything is downloaded.
        Assert.Equal(0, server.Requests);
        // Counts every file and folder under the root, so leftovers such as an empty folder would
        // be noticed too.
        Assert.Equal(before, Directory.GetFileSystemEntries(Disk.Files.Root, "*", SearchOption.AllDirectories).Length);
    }
}
