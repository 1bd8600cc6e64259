/*
 * Deals real tables and checks how they are laid out and how they answer the pointer: the pace of
 * the deal, taps, drags, the spread of a long pile, the flip and the shake. Each test boots its
 * own game and most call Dealt first, because the table takes no input until the deal is over.
 * Card motion runs on game time, so the tests wait out a glide or flip before reading positions.
 */
using Velloway.Goals.Actions;
using Velloway.Table.Cards;
using Velloway.Table.View;

namespace Velloway.Tests.Table.View;

public class TableViewTests
{
    [Fact]
    public void A_deal_lays_the_piles_out_card_by_card_and_keeps_the_rest_in_the_deck()
    {
        using var game = Game.Boot();
        var landings = new List<double>();
        Injector.AddHandler<CardMoveAction>(_ => landings.Add(GameTime.Elapsed));
        var table = new TableDeal(game);
        // Landings already recorded when the table has been set up are not part of the deal, so
        // they are counted here and skipped below.
        int parked = landings.Count;
        game.WaitUntil(() => landings.Count > parked);
        Assert.True(table.View.IsDealing);
        table.Dealt();

        var dealt = landings.Skip(parked).ToList();
        // Seven piles of one to seven cards take 1 + 2 + ... + 7 = 28 cards.
        Assert.Equal(28, dealt.Count);
        // Twenty-eight landings have 27 gaps between them; 0.02 is the tolerance on the whole
        // span.
        Assert.Equal(27 * SolitaireStageViewHelperClass.DealStep, dealt[^1] - dealt[0], 0.02);
        for (int pile = 0; pile < 7; pile++)
        {
            var cards = table.View.TableauStacks[pile].GetChildCardsList();
            Assert.Equal(pile + 1, cards.Count);
            // Only the last card of a pile is face up: for pile 2 the expected list is false,
            // false, true.
            Assert.Equal([.. Enumerable.Repeat(false, pile), true], cards.Select(card => card.IsOpened));
        }
        Assert.Equal(24, table.View.StockStack.GetChildCount());
        // The first 28 starting cards went to the piles, so index 28 is the first one left and
        // lies on top of the remaining 24.
        Assert.Equal(table.Solitaire.GetStartingCards()[28].Id, table.View.StockStack.GetTopCard().Id);
    }

    [Fact]
    public void The_table_refuses_taps_and_drags_while_the_cards_are_dealt()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game);
        // Long enough for the first pile to have its card, yet still within the deal.
        game.Wait(0.4f);
        var first = table.View.TableauStacks[0].GetTopCard();
        game.Drag(first.Node.ScreenPosition, Screen.Center);
        game.ClickAt(table.View.StockStack.Node.ScreenPosition);
        table.Dealt();

        Assert.Empty(table.Calls);
        Assert.Same(table.View.TableauStacks[0], first.ParentCard);
    }

    [Theory]
    [InlineData(405, 720)]
    [InlineData(2560, 1440)]
    public void A_dragged_card_lands_where_it_may_and_comes_back_where_it_may_not(int width, int height)
    {
        using var game = Game.Boot(new() { Size = new(width, height) });
        var table = new TableDeal(game).Dealt();
        var (card, target) = FindMove(table);
        // The card is grabbed and dropped a little off centre, so the landing cannot depend on
        // exact positions.
        game.Drag(card.Node.ScreenPosition + new Vector2(3, -5), target.Node.ScreenPosition + new Vector2(0, -20));
        game.Wait(0.4f);
        Assert.Same(target, card.ParentCard);
        Assert.Equal(CardMove.MoveTypes.None, card.CardMovement!.MoveType);

        var home = card.ParentCard;
        // The second drop is near a corner of the screen, away from a pile that would take the
        // card; it must return to the same parent and to that parent's child offset.
        game.Drag(card.Node.ScreenPosition, new Vector2(Screen.Size.X * 0.9f, Screen.Size.Y * 0.1f));
        game.Wait(0.4f);
        Assert.Same(home, card.ParentCard);
        Assert.Equal(home!.ChildOffset, card.Node.Position);
    }

    [Fact]
    public void A_small_wobble_of_the_mouse_is_still_a_tap()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var card = table.View.TableauStacks[2].GetTopCard();
        game.Press(card.Node.ScreenPosition);
        // The pointer shifts by (3, 2), about 3.6 units, and the release must still be reported as
        // one click and not as a drag.
        game.MovePointer(card.Node.ScreenPosition + new Vector2(3, 2));
        game.Release(card.Node.ScreenPosition + new Vector2(3, 2));
        Assert.Equal([$"click {card.Id}"], table.Calls);
    }

    [Theory]
    [InlineData(405, 720)]
    [InlineData(2560, 1440)]
    [InlineData(1280, 720)]
    public void A_pile_of_nineteen_cards_stays_on_the_screen(int width, int height)
    {
        using var game = Game.Boot(new() { Size = new(width, height) });
        var table = new TableDeal(game).Dealt();
        var pile = table.View.TableauStacks[6];
        // The seventh pile starts with seven cards, and twelve more from the deck make nineteen.
        // They are attached directly, whatever their rank, as only the spacing matters here.
        for (int i = 0; i < 12; i++)
        {
            var card = table.View.StockStack.GetTopCard();
            card.OpenCard(true);
            table.Put(card.Id, pile.GetTopCard().Id);
        }
        game.Wait(0.5f);

        var top = pile.GetTopCard();
        Assert.Equal(19, pile.GetChildCount());
        Assert.True(top.Node.ScreenRect.Bottom >= 0, $"The top card reaches {top.Node.ScreenRect.Bottom}.");
        Assert.True(pile.Node.ScreenRect.Top <= Screen.Size.Y);
        // Screen Y grows upwards, so the difference of the two top edges is the strip of the lower
        // card left showing; it must be at least 12% of a card's height.
        var strip = pile.GetChildCardsList()[^2].Node.ScreenRect.Top - top.Node.ScreenRect.Top;
        Assert.True(strip >= 0.12f * top.Node.ScreenRect.Height, $"Only {strip} px of each card show.");
    }

    [Fact]
    public void A_card_turned_up_on_a_tableau_pile_tells_the_goals_once()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var opened = new List<int>();
        Injector.AddHandler<OpenTableauCardAction>(action => opened.Add(action.CardId));
        var hidden = table.View.TableauStacks[3].GetChildCardsList()[0];
        // Opening twice must report once, turning the card back down must report nothing, and
        // neither must the deck card, which lies on no tableau pile.
        hidden.OpenCardWithAnimation(true);
        hidden.OpenCardWithAnimation(true);
        hidden.OpenCardWithAnimation(false);
        table.View.StockStack.GetTopCard().OpenCardWithAnimation(true);
        game.Wait(CardItem.FlipTime + 0.1f);

        Assert.Equal([hidden.Id], opened);
        // Multiplying by (-1, 1) gives one only if the image ended at scale (-1, 1), so the flips
        // must finish exactly and leave no partial width.
        Assert.Equal(Vector2.One, hidden.CardImage!.Node.Scale * new Vector2(-1, 1));
    }

    [Fact]
    public void A_shaken_card_swings_its_run_and_settles_back()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var pile = table.View.TableauStacks[5].GetChildCardsList();
        // The shake starts at the second card from the top: the card above it swings along, while
        // the bottom card of the pile stays still.
        pile[^2].Shake();
        game.Wait(0.1f);
        Assert.NotEqual(0, pile[^1].CardImage!.Node.Position.X);
        Assert.Equal(0, pile[0].CardImage!.Node.Position.X);
        game.Wait(0.5f);
        Assert.All(pile, card => Assert.Equal(Vector2.Zero, card.CardImage!.Node.Position));
    }

    static (CardItem Card, CardItem Target) FindMove(TableDeal table)
    {
        var tops = table.View.TableauStacks.Select(pile => pile.GetTopCard()).ToList();
        foreach (var card in tops)
        {
            // The order of arguments matters: the target comes first, then the card to lay on it.
            // The first pair that fits is returned.
            foreach (var target in tops.Where(target => target != card && CardHelper.CanAttach(target, card, debug: false)))
                return (card, target);
        }
        throw new InvalidOperationException("Seed 7 has a move between its piles.");
    }
}
