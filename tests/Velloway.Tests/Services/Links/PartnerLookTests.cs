/*
 * Checks that a link followed on a first launch shows on the table itself: the active background
 * and card face, the HUD layout and the sprite of the foundations. Each row boots a fresh game
 * with one link.
 */
using Velloway.Foundation.Delivery;
using Velloway.Table.Hud;
using Velloway.Table.Touch;

namespace Velloway.Tests.Services.Links;

public class PartnerLookTests
{
    [Theory]
    [InlineData("app_larkspin", "background_6", "cardface_5", "Larkspin/", "foundation_larkspin")]
    [InlineData("app_corvane", "background_4", "cardface_4", "Corvane/", "foundation_corvane")]
    [InlineData("app_dunmarrow", "background_9", "cardface_3", "Dunmarrow/", "foundation_dunmarrow")]
    [InlineData("pack_adult", "background_1", "cardface_2", "", "slot_foundation")]
    public void A_new_player_who_follows_a_link_plays_on_that_pack_s_table_with_its_hud_and_foundations(
        string link, string background, string face, string hud, string foundation)
    {
        using var game = Game.Boot(new() { Link = "velloway://" + link });
        // Clears the error that is logged for a link at launch.
        game.TakeErrors();

        var assets = AssetService.I!;
        Assert.Equal((background, face), (assets.GetActiveSkinItem("backgrounds")?.Key, assets.GetActiveSkinItem("cards-face")?.Key));
        // Partner layouts carry the pack's prefix; with pack_adult the prefix is empty, so the
        // name must begin with "Portrait" itself.
        Assert.StartsWith(hud + "Portrait", Scene.Find<HUDView>()!.Current, StringComparison.Ordinal);
        Assert.All(Scene.FindAll<FoundationView>(), view => Assert.Equal(foundation, view.Image!.Sprite!.Name));
    }
}
