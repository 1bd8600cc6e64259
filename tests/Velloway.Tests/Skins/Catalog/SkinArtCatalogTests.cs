/*
 * Checks that the shipped skin catalogs name only art that can be produced, and that the preload
 * covers the starting skins. The catalog is chosen by a stored preference, which
 * DownloadableServiceInitializer.Setup turns into the live AssetService. Pictures and card faces
 * arrive through callbacks, so the test gathers them in dictionaries and waits for the expected
 * number.
 */
using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;
using Velloway.Skins.Faces;

namespace Velloway.Tests.Skins.Catalog;

public class SkinArtCatalogTests
{
    [Theory]
    [InlineData(DownloadableServiceInitializer.DefaultConfigName, 35)]
    [InlineData("skin_config_pack_adult", 34)]
    [InlineData("skin_config_pack_larkspin", 34)]
    [InlineData("skin_config_pack_corvane", 34)]
    [InlineData("skin_config_pack_dunmarrow", 34)]
    public void Every_picture_a_shipped_catalog_names_is_drawn(string catalog, int count)
    {
        using var game = Game.Blank();
        // The name has to be stored before Setup runs, since Setup picks the catalog by it.
        Prefs.Set(DownloadableServiceInitializer.ConfigNameKey, catalog);
        DownloadableServiceInitializer.Setup();
        var service = AssetService.I!;
        var items = service.Items.ToList();
        Dictionary<string, Sprite?> pictures = [];
        Dictionary<string, IReadOnlyList<Sprite>?> faces = [];

        foreach (var item in items)
        {
            service.Get(item, sprite => pictures[item.Preview] = sprite, preview: true);
            if (item.Group == SkinGroup.CardFace)
                CardFaceService.I.Get(item.Key, set => faces[item.Key] = set);
            else if (item.IsKinematic)
                Assert.NotNull(Assets.Find<Template>(item.Origin));
            else
                service.Get(item, sprite => pictures[item.Origin] = sprite);
        }
        int animated = items.Count(item => item.IsKinematic);
        // Each item yields a preview and a full picture or face set, but a kinematic one yields
        // only its preview, as its origin is a template: 34 items with one animated would give 67.
        // The keys are addresses, so two items sharing one would leave the count short.
        game.WaitUntil(() => pictures.Count + faces.Count == 2 * items.Count - animated, seconds: 1);

        Assert.Equal(count, items.Count);
        Assert.All(pictures, picture => Assert.True(picture.Value is { Size.X: > 0 }, picture.Key));
        Assert.Equal(5, faces.Count);
        // A reader picks a card by its id; the order of a set does not matter.
        Assert.All(faces.Values, set => Assert.Equal(Enumerable.Range(1, 52), set!.Select(card => int.Parse(card.Name)).Order()));
    }

    [Fact]
    public void The_starting_skins_are_what_the_preload_makes_ready()
    {
        using var game = Game.Blank();
        var preload = Assets.Preload(LiveDevExtension.PreloadLabel);
        game.Step();

        Assert.Equal(["skins/backgrounds/background_1", "skins/backs/cardback_1", "skins/faces/cardface_1"], preload.Result!.Order());
    }
}
