/*
 * Checks which catalog DownloadableServiceInitializer hands to AssetService. The pack name comes
 * from Prefs and is looked up in the remote config; if that yields no usable catalog, the built-in
 * one serves. The config store has to be initialized before Init or Setup runs, so the tests wait
 * for it first.
 */
using Velloway.Foundation.Assets;
using Velloway.Foundation.Config;
using Velloway.Skins.Catalog;

namespace Velloway.Tests.Foundation.Assets;

public class CatalogSetupTests
{
    /// <summary>
    /// Its only skin is a starter, so with nothing chosen pack_felt becomes the active background
    /// and shows that the pack was used.
    /// </summary>
    const string Pack = """{"Version":5,"Library":[{"Key":"pack_felt","Group":"backgrounds","Origin":"skins/backgrounds/background_3","Starter":true}]}""";

    /// <summary>
    /// A null skinization counts as true. Only the first river case gets the pack; switching
    /// skinization off, an empty library, version 0, cut-off JSON or a name without an entry all
    /// lead to background_1.
    /// </summary>
    [Theory]
    [InlineData(null, null, "background_1")]
    [InlineData("skin_config_pack_river", null, "pack_felt")]
    [InlineData("skin_config_pack_river", false, "background_1")]
    [InlineData("skin_config_pack_", null, "background_1")]
    [InlineData("skin_config_pack_empty", null, "background_1")]
    [InlineData("skin_config_pack_unversioned", null, "background_1")]
    [InlineData("skin_config_pack_broken", null, "background_1")]
    [InlineData("../prefs/preferences", null, "background_1")]
    public void The_skin_pack_that_the_player_chose_names_the_catalog_else_the_built_in_one_serves(
        string? pack, bool? skinization, string background)
    {
        // With two dollar signs single braces stay JSON and double ones are filled in. The flag is
        // lowercased because C# writes True, which is not valid JSON.
        string config = $$"""
            {
              "skin_config_pack_river": {{Pack}},
              "skin_config_pack_empty": {"Version":2,"Library":[]},
              "skin_config_pack_unversioned": {{Pack.Replace("\"Version\":5", "\"Version\":0")}},
              "skin_config_pack_broken": "{\"Version\":",
              "skinization": {{(skinization ?? true).ToString().ToLowerInvariant()}}
            }
            """;
        using var game = Game.Blank(new() { Config = config });
        if (pack is not null)
            Prefs.Set(DownloadableServiceInitializer.ConfigNameKey, pack);
        var store = RemoteConfigStore.Instance;
        store.Init();
        game.WaitUntil(() => store.IsInitialized);

        var setup = new DownloadableServiceInitializer();
        setup.Init();

        Assert.True(setup.IsInitialized);
        Assert.Equal(background, AssetService.I!.GetActiveSkinItem(SkinGroup.Background)?.Key);
    }

    [Fact]
    public void Switching_skin_packs_keeps_the_same_service_and_the_players_pictures()
    {
        using var game = Game.Blank(new() { Config = $$"""{"skin_config_pack_river": {{Pack}}}""" });
        var store = RemoteConfigStore.Instance;
        store.Init();
        game.WaitUntil(() => store.IsInitialized);
        // No pack is chosen yet, so this loads the built-in catalog.
        DownloadableServiceInitializer.Setup();
        var service = AssetService.I!;
        service.AddCustom(SkinGroup.Background, "photo", "skins/photo.png", "skins/photo.png");

        Prefs.Set(DownloadableServiceInitializer.ConfigNameKey, "skin_config_pack_river");
        DownloadableServiceInitializer.Setup();

        Assert.Same(service, AssetService.I);
        Assert.Equal(["photo", "pack_felt"], service.GetSkinItems(SkinGroup.Background).Select(item => item.Key));
        // The pack has no card backs, so the built-in ones are gone after the switch.
        Assert.Empty(service.GetSkinItems(SkinGroup.CardBack));
    }
}
