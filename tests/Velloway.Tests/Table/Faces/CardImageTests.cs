/*
 * Checks how a card gets its face from a skin and how its drag visuals come and go. The first two
 * tests call SetCard with valid and invalid values and compare the image's id and sprite; the last
 * one counts running tweens during the deal and then drags a real card with the pointer.
 */
using Velloway.Skins.Packs;
using Velloway.Table.Faces;

namespace Velloway.Tests.Table.Faces;

public class CardImageTests
{
    [Fact]
    public void A_card_shows_the_face_that_a_loaded_skin_holds_for_the_suit_and_rank_it_is_given()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var skin = CardImage.SkinFactory;
        // Before the skin is loaded a request for a sprite throws. After Unload, at the end of the
        // test, the same request succeeds although State is back to None.
        Assert.Throws<ArgumentNullException>(() => skin.GetCardSprite(0, 1));
        var loading = MainThread.StartRoutine(skin.LoadTask());
        game.WaitUntil(() => !loading.IsRunning);
        Assert.Equal(LoadingStates.Success, skin.State);

        var card = table.View.TableauStacks[0].GetTopCard();
        var image = card.CardImageComponent!;
        image.SetCard(suit: 2, rank: 12, skin);

        // The id follows from suit and rank: 2 * 13 + 12 = 38, which is also the name of the
        // sprite.
        Assert.Equal((38, 2, 12), (image.Id, image.Suit, image.Rank));
        Assert.Equal("38", card.FaceSprite?.Name);
        // The skin answers a rank beyond 13 with null, while SetCard refuses it with an exception.
        Assert.Null(skin.GetCardSprite(3, 14));
        skin.Unload();
        Assert.Equal(LoadingStates.None, skin.State);
        Assert.NotNull(skin.GetCardSprite(0, 1));
    }

    [Theory]
    [InlineData(4, 1, "suit == 4")]
    [InlineData(-1, 1, "suit == -1")]
    [InlineData(0, 0, "rank == 0")]
    [InlineData(0, 14, "rank == 14")]
    public void A_suit_or_rank_that_no_card_has_is_refused_and_the_card_stays_as_it_was(int suit, int rank, string message)
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var card = table.View.TableauStacks[0].GetTopCard();
        var image = card.CardImageComponent!;
        var (id, face) = (image.Id, card.FaceSprite);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => image.SetCard(suit, rank, CardImage.SkinFactory));

        // Only the start is compared, because the exception class can append the parameter's name
        // to the message.
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
        Assert.Equal((id, face), (image.Id, card.FaceSprite));
    }

    [Fact]
    public void A_lifted_card_shows_its_drag_visuals_until_it_lands_and_cards_that_only_glide_start_none()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game);
        int peak = 0;
        // Dealt is called only after this loop, so the tweens can be counted on each frame while
        // the cards are still on their way.
        game.WaitUntil(() =>
        {
            peak = Math.Max(peak, Runtime.Current.Tweens.Count);
            return !table.View.IsDealing;
        });
        table.Dealt();
        // Fewer at once than the cards dealt: a glide and a turn each, one card after another, and no drag visual for the
        // cards that the piles lay out again as each new card lands.
        Assert.InRange(peak, 1, 28);

        var card = table.View.TableauStacks[3].GetTopCard();
        var (shadow, frame) = (card.CardImageComponent!.ImageShadow!, card.CardImageComponent.ImageSelectionFrame!);
        Assert.False(shadow.Node.Active || frame.Node.Active);
        var start = card.Node.ScreenPosition;
        game.Press(start);
        game.MovePointer(start + new Vector2(0, -40));
        game.MovePointer(start + new Vector2(0, -80));
        game.Wait(0.6f);
        Assert.True(shadow.Node.Active && frame.Node.Active);
        // The lifted card's shadow stops at half strength while its frame becomes fully opaque;
        // both must be back at zero after the release.
        Assert.Equal((0.5f, 1f), (shadow.Alpha, frame.Alpha));

        game.Release(start + new Vector2(0, -80));
        game.Wait(0.7f);
        Assert.False(shadow.Node.Active || frame.Node.Active);
        Assert.Equal((0f, 0f), (shadow.Alpha, frame.Alpha));
    }
}
