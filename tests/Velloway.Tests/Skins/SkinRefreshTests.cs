/*
 * Checks which skin changes reach the cards on a dealt table. One test switches the active face
 * and back through AssetService and compares sprites before and after. The other calls the change
 * handler of SkinsManager directly with group names it must ignore.
 */
using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;
using Velloway.Skins.Refresh;

namespace Velloway.Tests.Skins;

public class SkinRefreshTests
{
    [Fact]
    public void A_new_card_face_or_back_shows_at_once_on_every_card_of_the_table_face_down_ones_too()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        // Pile holders are cards too, with ids that are not positive, and have no face or back to
        // compare.
        var cards = table.View.Cards.Where(card => card.Id > 0).ToList();
        var (faces, backs) = (cards.Select(card => card.FaceSprite).ToList(), cards.Select(card => card.BackSprite).ToList());

        AssetService.I!.SetActive(SkinGroup.CardFace, "cardface_3");
        AssetService.I.SetActive(SkinGroup.CardBack, "cardback_3");
        game.Wait(0.2f);

        Assert.All(cards.Zip(faces), pair => Assert.NotSame(pair.Second, pair.First.FaceSprite));
        Assert.All(cards.Zip(backs), pair => Assert.NotSame(pair.Second, pair.First.BackSprite));
        // Shows that the checks above did cover face-down cards.
        Assert.Contains(cards, card => !card.IsOpened);
    }

    [Theory]
    [InlineData("backgrounds")]
    [InlineData("Cards-Face")]
    public void Other_groups_and_names_that_differ_in_case_leave_the_cards_alone(string group)
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        AssetService.I!.SetActive(SkinGroup.CardFace, "cardface_3");
        game.Wait(0.2f);
        var faces = table.View.Cards.Select(card => card.FaceSprite).ToList();
        var card = table.View.Cards.First(card => card.Id > 0);
        // The empty face is a marker: any refresh would fill it again. The earlier skin change has
        // had time to finish, so it cannot fill the marker late.
        card.FaceSprite = null;

        SkinsManager.Instance!.SkinChangedHandler(group);
        game.Wait(0.2f);

        Assert.Null(card.FaceSprite);
        Assert.NotEmpty(faces);
    }
}
