/*
 * Follows a player's own photo as it becomes a background or a card back, and checks that
 * failures, cancellations and deletions leave nothing behind. A test arranges the file the picker
 * will return with WillPick, clicks the add tile and waits for the item to appear in AssetService
 * or for a message. Files are written and removed in the background, so Disk.Files.Drain comes
 * before a look at the folders where that work may still be running. Restarting the game shows
 * whether a change was really stored.
 */
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Skins.Catalog;
using Velloway.Skins.Custom;
using Velloway.Skins.Design;
using static Velloway.Tests.Skins.SkinScreens;
using Tabs = Velloway.Skins.Design.VisualSettingsScreen.Tabs;

namespace Velloway.Tests.Skins.Custom;

public class CustomSkinTests
{
    [Fact]
    public void A_photo_becomes_an_upright_background_that_outlives_a_restart_and_can_be_deleted()
    {
        using var game = Game.Boot();
        OpenDesign(game);
        WillPick(game, Outside("holiday.jpg", SidewaysJpeg(400, 300)));

        game.Click(SkinTiles.AddCaption);
        game.WaitUntil(() => Custom(SkinGroup.Background) is not null);
        game.Settle();
        var item = Custom(SkinGroup.Background)!;
        string folder = Path.GetDirectoryName(item.Origin)!;
        // Turned upright the photo is 300 × 400, which gives the portrait cut its full width.
        Assert.Equal((300, 372), SizeOf(item.Origin));
        // The preview has the portrait cut's ratio: 300 × 310 / 250 = 372. The landscape cut is
        // twice as wide as high, so the full width of 300 gives 150.
        Assert.Equal((250, 310), SizeOf(Path.Combine(folder, BackgroundPhotos.PreviewFile)));
        Assert.Equal((300, 150), SizeOf(Path.Combine(folder, BackgroundPhotos.LandscapeFile)));
        Assert.Equal(item.Key, Tile(item.Key).Node.Parent!.Children[1].Get<SkinListItem>()!.SkinItem!.Key);
        // A new background is only added to the list; the player still has to choose it, unlike a
        // new card back, which is put to use at once.
        Assert.True(Tile("background_1").IsSelected);

        game.Restart();
        OpenDesign(game);
        game.Click(Tile(item.Key).Button);
        game.Settle();
        Assert.Equal(item.Key, AssetService.I!.GetActiveSkinItem(SkinGroup.Background)!.Key);

        game.Click(Tile(item.Key).DeleteButton!);
        game.Settle();
        Answer(game, "Yes");
        Assert.Null(Custom(SkinGroup.Background));
        Assert.DoesNotContain(Scene.FindAll<SkinListItem>(), tile => tile.SkinItem?.Key == item.Key);
        // Deleting writes an entry to the error log even when it succeeds, so the test expects it
        // here.
        Assert.Contains(game.TakeErrors(), error => error.Contains("Custom skin delete"));
        // The second restart shows that the deletion reached the stored data and not just the list
        // on screen.
        game.Restart();
        Assert.Null(Custom(SkinGroup.Background));
    }

    [Fact]
    public void A_framed_photo_becomes_the_card_back_at_once_outlives_a_restart_and_can_be_deleted()
    {
        using var game = Game.Boot();
        // Cards have to lie on the table, so that the back they show can be compared with the new
        // picture.
        new TableDeal(game).Dealt();
        OpenDesign(game, Tabs.CardBack);
        WillPick(game, Outside("dog.jpeg", SidewaysJpeg(600, 800)));

        game.Click(SkinTiles.AddCaption);
        game.Settle();
        var screen = CustomCardBackScreen.Instance!;
        Assert.True(screen.Node.IsVisible);
        Assert.NotNull(screen.CardBackImage);
        game.Click("OK");
        game.WaitUntil(() => Custom(SkinGroup.CardBack) is not null);
        game.Settle();

        var item = Custom(SkinGroup.CardBack)!;
        Assert.Equal(item.Key, AssetService.I!.GetActiveSkinItem(SkinGroup.CardBack)!.Key);
        Assert.False(screen.Node.IsVisible);
        Assert.Same(PictureOf(item), TableBack());
        // A card back has no smaller preview: both files hold the same bytes.
        Assert.Equal(File.ReadAllBytes(item.Origin), File.ReadAllBytes(item.Preview));
        Assert.True(Tile(item.Key).IsSelected);
        using (var back = SkiaSharp.SKBitmap.Decode(item.Origin))
        {
            // Cut to the card's shape: the corner is clear and the middle is the photo.
            Assert.Equal(0, back.GetPixel(0, 0).Alpha);
            Assert.Equal(255, back.GetPixel(back.Width / 2, back.Height / 2).Alpha);
        }

        game.Restart();
        Assert.Equal(item.Key, AssetService.I!.GetActiveSkinItem(SkinGroup.CardBack)!.Key);
        OpenDesign(game, Tabs.CardBack);
        // The third list in the scene holds the card backs, and the custom one comes second in it.
        Assert.Equal(item.Key, Scene.FindAll<SkinList>()[2].Skins[1].Name);
        game.Click(Tile(item.Key).DeleteButton!);
        game.Settle();
        Answer(game, "Yes");
        Assert.Null(Custom(SkinGroup.CardBack));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_deleted_custom_back_that_the_older_record_names_gives_way_there_and_stays_gone_after_a_restart(bool isNamed)
    {
        using var game = Game.Boot();
        var (deleted, kept) = (Guid.NewGuid(), Guid.NewGuid());
        GameSettings.Instance.CardBackSkinGuid = isNamed ? deleted : kept;
        // Stores the record before the deletion, so that the restart has something to read back.
        // Nothing in the test saves after CustomSkinDeleted.
        PlayerPrefAPI.Set();

        CardBackSkinsList.CustomSkinDeleted(deleted);
        game.Restart();

        // No pack is installed, so the packs' default back is none.
        Assert.Equal(isNamed ? Guid.Empty : kept, GameSettings.Instance.CardBackSkinGuid);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, PhotoPicker.NoDialogText)]
    public void A_cancelled_dialog_does_nothing_and_a_missing_one_says_so(bool hasDialog, string? message)
    {
        using var game = Game.Boot();
        OpenDesign(game);
        // A picker that returns null stands for a cancelled dialog; no picker at all means that
        // the system has none to offer.
        game.Device.ImagePicker = hasDialog ? () => null : null;

        game.Click(SkinTiles.AddCaption);
        game.Settle();
        Assert.Equal(message is not null, Injector.Get<WindowManagerNext>().IsShown<Velloway.Ui.Dialogs.ConfirmableWindow>());
        if (message is not null)
            Assert.True(game.Shows(message));
        Assert.Empty(Disk.Files.FoldersIn(SkinFolder.Root));
        game.TakeErrors();
    }

    /// <summary>
    /// The cases are text posing as a PNG, a JPEG cut off after 600 bytes, a PNG with false
    /// dimensions, and HEIC names in both cases. The HEIC files hold a readable JPEG, so they are
    /// refused by name alone.
    /// </summary>
    public static TheoryData<string, byte[], string> BadPictures => new()
    {
        { "notes.png", "These are not the pixels you are looking for."u8.ToArray(), SkinDialogs.FailedText },
        { "cut.jpg", SidewaysJpeg(400, 300)[..600], SkinDialogs.FailedText },
        { "huge.png", HugePng(), SkinDialogs.FailedText },
        { "phone.heic", SidewaysJpeg(400, 300), PictureFile.HeicMessage },
        { "PHONE.HEIC", SidewaysJpeg(400, 300), PictureFile.HeicMessage },
    };

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void A_bad_picture_leaves_nothing_behind_and_says_why(string name, byte[] contents, string message)
    {
        using var game = Game.Boot();
        // The game's own delayed saves after boot are not the picture's doing.
        game.Wait(2);
        var before = DataFiles(game);
        OpenDesign(game);
        WillPick(game, Outside(name, contents));

        game.Click(SkinTiles.AddCaption);
        game.WaitUntil(() => game.Shows(message));
        Answer(game, "OK");
        // A HEIC file gets its own message, and the general failure text must not appear as well.
        // For the other files this check holds by itself.
        Assert.False(game.Shows(SkinDialogs.FailedText) && message != SkinDialogs.FailedText);
        Assert.Empty(Scene.Find<BackgroundSkinsList>()!.Creations);
        game.Settle();
        // Waits for pending file work, since a folder still being removed would make the next
        // checks fail.
        Disk.Files.Drain();
        Assert.Empty(Disk.Files.FoldersIn(SkinFolder.Root));
        Assert.Null(Custom(SkinGroup.Background));
        Assert.Equal(before, DataFiles(game));
        game.TakeErrors();
    }

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void A_bad_picture_is_never_framed_as_a_card_back(string name, byte[] contents, string message)
    {
        using var game = Game.Boot();
        OpenDesign(game, Tabs.CardBack);
        WillPick(game, Outside(name, contents));

        game.Click(SkinTiles.AddCaption);
        // Here an unreadable picture gives InvalidImageText instead of the general failure text. A
        // HEIC file first gives its own message, and InvalidImageText follows once that is
        // answered.
        game.WaitUntil(() => game.Shows(message == SkinDialogs.FailedText ? SkinDialogs.InvalidImageText : message));
        if (message != SkinDialogs.FailedText)
        {
            Answer(game, "OK");
            Assert.True(game.Shows(SkinDialogs.InvalidImageText));
        }
        Answer(game, "OK");
        // The screen may not have been created at all, and that counts as not visible.
        Assert.False(CustomCardBackScreen.Instance?.Node.IsVisible ?? false);
        Assert.Null(Custom(SkinGroup.CardBack));
        game.TakeErrors();
    }

    [Fact]
    public void Closing_the_page_while_a_photo_is_read_ends_the_creation_and_removes_its_folder()
    {
        using var game = Game.Boot();
        OpenDesign(game);
        var page = Scene.Find<BackgroundSkinsList>()!;

        // The creation is started directly, without the picker, so that the test can hold on to
        // it. Its callback fails the test if it is ever called.
        var creation = page.CreateSkin(Outside("slow.jpg", SidewaysJpeg(400, 300)), (_, _) => Assert.Fail("An abandoned creation reports nothing."));
        // The folder is there as soon as the creation starts, so closing the page has something to
        // remove.
        Assert.True(Disk.Files.FolderExists(creation.Folder));
        CloseDesign(game);
        game.Settle();
        Disk.Files.Drain();

        Assert.True(creation.IsOver);
        Assert.False(Disk.Files.FolderExists(creation.Folder));
        Assert.Null(Custom(SkinGroup.Background));
    }

    static SkinItem? Custom(string group) => AssetService.I!.GetSkinItems(group).FirstOrDefault(item => item.Custom);

    /// <summary>
    /// Lists relative paths in sorted order, so two snapshots can be compared directly. It shows
    /// files added or removed, not changed contents.
    /// </summary>
    static string[] DataFiles(Game game)
    {
        Disk.Files.Drain();
        return [.. Directory.EnumerateFiles(game.ScratchFolder, "*", SearchOption.AllDirectories)
            .Where(path => !path.Contains("logs") && !path.Contains("prefs"))
            .Select(path => Path.GetRelativePath(game.ScratchFolder, path)).Order()];
    }

    /// <summary>A small file that claims 30 000 × 30 000 pixels: its decode alone would take 3.6 GB.</summary>
    static byte[] HugePng()
    {
        using var bitmap = new SkiaSharp.SKBitmap(8, 8);
        using var encoded = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        byte[] png = encoded.ToArray();
        // The header chunk's width and height, then its checksum, which a decoder checks.
        BinaryWrite(png, 16, 30_000);
        BinaryWrite(png, 20, 30_000);
        // The checksum covers 17 bytes from offset 12, the chunk's four-letter type and its 13
        // bytes of data, and is stored right after them at 29. It has to be computed after both
        // sizes are written.
        BinaryWrite(png, 29, Crc(png.AsSpan(12, 17)));
        return png;
    }

    /// <summary>
    /// PNG stores its numbers with the highest byte first.
    /// </summary>
    static void BinaryWrite(byte[] bytes, int at, uint value) => System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at), value);

    /// <summary>
    /// The CRC-32 that PNG uses, worked out bit by bit: it starts with all bits set, takes in each
    /// byte from its lowest bit, and is inverted at the end.
    /// </summary>
    static uint Crc(ReadOnlySpan<byte> data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
