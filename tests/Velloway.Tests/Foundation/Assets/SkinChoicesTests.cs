/*
 * Checks how the player's skin choices live on disk: skinmap.json maps each group to its chosen
 * key and custom_skin_config.json lists the skins the player added. A test either lets the service
 * write these files or plants them before the game boots. Setup then brings in the catalog with
 * the custom skins, and ActiveMap settles the choices. What the service writes is read back only
 * after game.Step(). Content that cannot be parsed is moved to FileStore.DamagedFolder.
 */
using Velloway.Foundation.Assets;
using Velloway.Skins.Catalog;
using static Velloway.Tests.Skins.Catalog.Catalogs;

namespace Velloway.Tests.Foundation.Assets;

public class SkinChoicesTests
{
    /// <summary>
    /// The exact saved text, field order and default values included: it is compared with the
    /// written file and also planted as input.
    /// </summary>
    const string PhotoJson = "{\"IsKinematic\":false,\"Key\":\"photo_1\",\"Group\":\"cards-back\",\"Preview\":\"skins/photo_1_preview.png\"," +
        "\"Origin\":\"skins/photo_1.png\",\"Power\":0,\"Order\":0,\"Starter\":false,\"Custom\":true,\"Locked\":false}";

    [Fact]
    public void The_chosen_skin_of_each_group_and_the_players_own_skins_come_back_after_a_restart()
    {
        using var game = Game.Blank();
        DownloadableServiceInitializer.Setup();
        AssetService.I!.ActiveMap(new Dictionary<string, string> { ["cards-back"] = "cardback_3", ["backgrounds"] = "background_2" });
        AssetService.I.AddCustom(SkinGroup.CardBack, "photo_1", "skins/photo_1.png", "skins/photo_1_preview.png");
        game.Step();

        Assert.Equal("""{"cards-back":"cardback_3","backgrounds":"background_2"}""", ReadData(game, "skinmap.json"));
        Assert.Equal($$"""{"Version":0,"Library":[{{PhotoJson}}]}""", ReadData(game, "custom_skin_config.json"));

        game.Restart();
        DownloadableServiceInitializer.Setup();
        var service = AssetService.I!;
        // The empty map brings no choices, so the active skins below can only come from
        // skinmap.json.
        service.ActiveMap(new Dictionary<string, string>());

        // Only two groups were saved; card faces were never chosen and show cardface_1.
        Assert.Equal(["cardback_3", "background_2", "cardface_1"],
            new[] { SkinGroup.CardBack, SkinGroup.Background, SkinGroup.CardFace }.Select(service.GetActiveSkinItem).Keys());
        // Custom skins are listed first, so the photo is at index 0.
        var photo = service.GetSkinItems(SkinGroup.CardBack)[0];
        Assert.Equal(("photo_1", true), (photo.Key, photo.Custom));

        service.Remove(photo);
        // Removing a built-in skin has no effect: cardback_2 is still found below, while the photo
        // is gone from the file.
        service.Remove(service.GetSkinItem(SkinGroup.CardBack, "cardback_2")!);
        game.Step();
        Assert.Equal("""{"Version":0,"Library":[]}""", ReadData(game, "custom_skin_config.json"));
        Assert.NotNull(service.GetSkinItem(SkinGroup.CardBack, "cardback_2"));
    }

    /// <summary>
    /// An unknown key or a null is merely stale and gives the starter without an error. An array or
    /// cut-off JSON cannot be read as a map at all and counts as damaged.
    /// </summary>
    [Theory]
    [InlineData("""{"cards-back":"cardback_3"}""", "cardback_3", false)]
    [InlineData("""{"cards-back":"cardback_99"}""", "cardback_1", false)]
    [InlineData("""{"cards-back":null}""", "cardback_1", false)]
    [InlineData("""["cardback_3"]""", "cardback_1", true)]
    [InlineData("""{"cards-back":""", "cardback_1", true)]
    public void A_saved_choice_that_is_stale_or_damaged_leaves_the_starter_on_the_table(string map, string back, bool isDamaged)
    {
        // Planted before the boot, so the game finds the file as if left by an earlier run.
        using var game = Game.Blank(new() { BeforeBoot = game => WriteData(game, "skinmap.json", map) });
        DownloadableServiceInitializer.Setup();
        AssetService.I!.ActiveMap(new Dictionary<string, string>());
        game.Step();

        Assert.Equal(back, AssetService.I.GetActiveSkinItem(SkinGroup.CardBack)?.Key);
        if (isDamaged)
        {
            Assert.StartsWith("StorageService :: ", Assert.Single(game.TakeErrors()));
            Assert.Equal(map, ReadData(game, Path.Combine(FileStore.DamagedFolder, "skinmap.json")));
        }
        else
        {
            // The stale choice is not written over, although the starter is in use.
            Assert.Equal(map, ReadData(game, "skinmap.json"));
        }
    }

    /// <summary>
    /// Unusable entries are skipped one by one: of null, an item with an empty key and the photo,
    /// only the photo is left. A null library, a bare null and an empty file give none.
    /// </summary>
    [Theory]
    [InlineData("{\"Version\":3,\"Library\":[" + PhotoJson + "]}", 1)]
    [InlineData("{\"Version\":3,\"Library\":null}", 0)]
    [InlineData("{\"Version\":3,\"Library\":[null,{\"Key\":\"\",\"Group\":\"cards-back\"}," + PhotoJson + "]}", 1)]
    [InlineData("null", 0)]
    [InlineData("", 0)]
    public void A_user_catalog_without_usable_items_gives_no_custom_skins(string stored, int custom)
    {
        using var game = Game.Blank(new() { BeforeBoot = game => WriteData(game, "custom_skin_config.json", stored) });
        DownloadableServiceInitializer.Setup();

        Assert.Equal(custom, AssetService.I!.GetSkinItems(SkinGroup.CardBack).Count(item => item.Custom));
    }

    [Fact]
    public void A_damaged_user_catalog_is_kept_aside_rather_than_overwritten_by_the_next_photo()
    {
        const string Damaged = """{"Version":1,"Library":[{"Key":"photo_1",""";
        using var game = Game.Blank(new() { BeforeBoot = game => WriteData(game, "custom_skin_config.json", Damaged) });
        DownloadableServiceInitializer.Setup();
        // Adding a photo saves the catalog again, which would destroy the damaged text had it not
        // been put aside first.
        AssetService.I!.AddCustom(SkinGroup.Background, "photo_2", "skins/photo_2.png", "skins/photo_2.png");
        game.Step();

        Assert.Equal(Damaged, ReadData(game, Path.Combine(FileStore.DamagedFolder, "custom_skin_config.json")));
        Assert.Contains("photo_2", ReadData(game, "custom_skin_config.json"));
        Assert.Contains(game.Logged, entry => entry is { Level: LogLevel.Warning, Message: var text } && text.StartsWith("AssetService :: "));
    }

    static string ReadData(Game game, string path) => File.ReadAllText(Path.Combine(game.Device.DataFolder, path));

    /// <summary>
    /// Creates no folders, so the path must be a plain file name or lie in a folder that exists.
    /// </summary>
    static void WriteData(Game game, string path, string text) => File.WriteAllText(Path.Combine(game.Device.DataFolder, path), text);
}
