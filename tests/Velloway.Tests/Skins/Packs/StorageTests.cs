/*
 * Checks that skin packs keep to their own folder and limits, from archive to loaded picture to
 * deletion. A pack's path is Unzip into a folder below PackPaths.Skins, LoadSkins from that
 * folder, AddSkins with the loaded list, then GetSkin. Unzip and LoadSkins answer through
 * callbacks, so the tests step the game before they read an answer. The two tests of CutOf are
 * pure arithmetic and boot no game.
 */
using SkiaSharp;
using Velloway.Skins.Packs;
using static Velloway.Tests.Skins.Packs.PackFixture;

namespace Velloway.Tests.Skins.Packs;

public class StorageTests
{
    /// <summary>
    /// The first string only labels a failed assertion; the second becomes the name of an entry in
    /// the archive.
    /// </summary>
    public static TheoryData<string, string> HostileNames => new()
    {
        { "a step up", "../outside.txt" },
        { "steps up inside a folder", "pictures/../../outside.txt" },
        { "a step up written the other way", "..\\outside.txt" },
        { "an absolute path", "/tmp/outside.txt" },
        { "a drive", "C:\\outside.txt" },
        { "a step up that comes back", "../skins/harbour/x.txt" },
    };

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void An_archive_with_an_entry_outside_its_folder_unpacks_nothing(string what, string name)
    {
        using var game = Game.Boot();
        var storage = new Storage();
        string folder = Path.Combine(PackPaths.Skins, "harbour");
        bool? unpacked = null;

        // The harmless entry comes first, so an unpacker that writes entries as it meets them
        // would leave skin.json behind before reaching the bad name.
        storage.Unzip(Zip(("skin.json", "{}"u8.ToArray()), (name, "x"u8.ToArray())), folder, result => unpacked = result);
        game.Step();
        Disk.Files.Drain();

        // The answer starts as null, so comparing with false also fails when the callback was not
        // called.
        Assert.True(unpacked == false, what);
        Assert.Empty(Directory.GetFiles(game.ScratchFolder, "outside.txt", SearchOption.AllDirectories));
        Assert.False(Disk.Files.Exists(Path.Combine(folder, "skin.json")), what);
        game.TakeErrors();
    }

    /// <summary>
    /// Against limits of 4000 bytes and 10 entries, 3 × 1000 = 3000 bytes fits. 3 × 2000 = 6000 is
    /// refused although each file alone would fit, and 20 × 100 = 2000 is refused for its 20
    /// entries.
    /// </summary>
    [Theory]
    [InlineData(3, 1000, true)]
    [InlineData(3, 2000, false)]
    [InlineData(20, 100, false)]
    public void What_an_archive_unpacks_to_is_bounded_by_what_it_holds_not_by_what_it_claims(int entries, int bytesEach, bool sound)
    {
        using var game = Game.Boot();
        var archive = Zip([.. Enumerable.Range(0, entries).Select(entry => ($"f{entry}.bin", new byte[bytesEach]))]);

        var files = PackArchive.Read(archive, maxBytes: 4000, maxEntries: 10);

        Assert.Equal(sound, files is not null);
        game.TakeErrors();
    }

    [Fact]
    public void A_pack_file_name_that_leads_out_of_its_folder_loads_nothing_even_when_a_picture_lies_there()
    {
        using var game = Game.Boot();
        // A real picture lies where the pack's path leads, so the later failure cannot be put down
        // to a missing or unreadable file.
        File.WriteAllBytes(Path.Combine(Disk.Files.Root, "secret.png"), Png(64, 64, SKColors.Gold));
        var storage = new Storage();
        string folder = Path.Combine(PackPaths.Skins, "harbour");
        bool? unpacked = null;
        storage.Unzip(Zip(("skin.json", System.Text.Encoding.UTF8.GetBytes(SkinJson(texture: "../../secret.png", back: "/etc/hostname")))), folder, result => unpacked = result);
        game.Step();
        // Unpacking succeeds because the entry name itself is harmless; the paths that lead
        // outside are in the contents of skin.json and only matter once the pictures load.
        Assert.True(unpacked);
        IReadOnlyList<Skin>? skins = null;
        storage.LoadSkins(folder, loaded => skins = loaded);
        game.Step();
        storage.AddSkins(skins!);

        var background = storage.GetSkin<BackgroundOneTextureSkin>(BackgroundId)!;
        var back = storage.GetSkin<CardBackSkin>(CardBack)!;
        game.RunToEnd(background.LoadTask());
        game.RunToEnd(back.LoadTask());

        Assert.Equal(LoadingStates.Fail, background.SpriteStates);
        Assert.Equal(LoadingStates.Fail, back.SpriteState);
        Assert.Null(background.SpritePortrait);
        game.TakeErrors();
    }

    [Fact]
    public void Only_folders_below_the_skins_folder_are_ever_deleted()
    {
        using var game = Game.Boot();
        var storage = new Storage();
        string lookalike = Path.Combine(Disk.Files.Root, "skins-of-mine");
        Directory.CreateDirectory(lookalike);
        string pack = Path.Combine(PackPaths.Skins, "harbour");
        // This also creates the skins folder above the pack, which the last checks expect to find
        // still there.
        Directory.CreateDirectory(pack);

        Assert.False(storage.DeleteDirectory(lookalike));
        Assert.False(storage.DeleteDirectory(PackPaths.Skins));
        // The path starts with the skins folder but resolves to its parent, so it has to be judged
        // after the dots are resolved.
        Assert.False(storage.DeleteDirectory(Path.Combine(PackPaths.Skins, "..")));
        Assert.True(storage.DeleteDirectory(pack));
        // A second call still answers true: a pack folder that is already gone counts as deleted.
        Assert.True(storage.DeleteDirectory(pack));
        Assert.True(Directory.Exists(lookalike));
        Assert.True(Directory.Exists(PackPaths.Skins));
        Assert.False(Directory.Exists(pack));
    }

    [Fact]
    public void A_pack_skin_cannot_be_deleted_and_a_missing_one_says_which()
    {
        using var game = Game.Boot();
        var storage = new Storage();
        storage.AddSkins([new CardBackSkin { Guid = CardBack }]);
        var missing = Guid.NewGuid();

        // Assert.Throws accepts the exact type only, so a refused skin and a missing one must
        // raise different exceptions.
        var refused = Assert.Throws<InvalidOperationException>(() => storage.DeleteSkin(CardBack));
        var absent = Assert.Throws<MissingSkinException>(() => storage.DeleteSkin(missing));

        Assert.StartsWith("Only skins that are created by user", refused.Message);
        Assert.Equal($"Missing skin: {missing}", absent.Message);
        Assert.Equal(1, storage.CountOfSkins);
    }

    /// <summary>
    /// The cut keeps the proportions of its target and shrinks to fit the picture. The first row
    /// shows the full sizes, 1652 × 2048 and 2048 × 1024. For 600 × 1024 the width is the tighter
    /// limit: 600 / 1652 ≈ 0.363, and 2048 × 0.363 gives 744.
    /// </summary>
    [Theory]
    [InlineData(4096, 4096, 0.5f, 0.5f, 1652, 2048, 2048, 1024)]
    [InlineData(1024, 1024, 0.5f, 0.5f, 826, 1024, 1024, 512)]
    [InlineData(600, 1024, 0.5f, 0.5f, 600, 744, 600, 300)]
    public void A_one_picture_background_is_cut_to_both_shapes_inside_the_picture(int width, int height, float px, float py,
        int portraitWidth, int portraitHeight, int landscapeWidth, int landscapeHeight)
    {
        var texture = new SKSizeI(width, height);
        var portrait = BackgroundOneTextureSkin.CutOf(texture, new(px, py), BackgroundOneTextureSkin.PortraitSize);
        var landscape = BackgroundOneTextureSkin.CutOf(texture, new(px, py), BackgroundOneTextureSkin.LandscapeSize);

        Assert.Equal((portraitWidth, portraitHeight), (portrait.Width, portrait.Height));
        Assert.Equal((landscapeWidth, landscapeHeight), (landscape.Width, landscape.Height));
        foreach (var cut in new[] { portrait, landscape })
            Assert.True(cut.Left >= 0 && cut.Top >= 0 && cut.Right <= width && cut.Bottom <= height, $"{cut} leaves the picture");
        Assert.Equal(width / 2f, portrait.MidX, 1f);
    }

    [Fact]
    public void The_pivot_counts_from_the_bottom_and_the_cut_stays_inside_at_the_edges()
    {
        var texture = new SKSizeI(4096, 4096);

        // Pivot y = 1 is the top of the picture, while the cut's own Top counts downwards. A 2048
        // × 1024 cut centred on that corner would start at (-1024, -512), so it is expected at (0,
        // 0) instead.
        var top = BackgroundOneTextureSkin.CutOf(texture, new(0, 1), BackgroundOneTextureSkin.LandscapeSize);
        var bottom = BackgroundOneTextureSkin.CutOf(texture, new(1, 0), BackgroundOneTextureSkin.LandscapeSize);

        Assert.Equal((0, 0), (top.Left, top.Top));
        Assert.Equal((4096, 4096), (bottom.Right, bottom.Bottom));
    }
}
