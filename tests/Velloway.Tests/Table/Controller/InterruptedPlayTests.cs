/*
 * Sets cards moving by a shuffle, the magic wand or auto-complete, then asks for a new deal, a
 * restart or another shuffle and checks that no card is lost and no error is left. The rows of
 * Movers feed the three theories, which share one course: boot, deal, one tap on the deck, start
 * the mover, run twenty steps, interrupt. Two further tests ask for a shuffle during a change of
 * layout and for auto-complete during a deal, and expect both to be refused.
 */
using Velloway.Engine.Deals;
using Velloway.Table.Controller;

namespace Velloway.Tests.Table.Controller;

/// <summary>A new deal or a restart asked for while cards still move by themselves.</summary>
public class InterruptedPlayTests
{
    /// <summary>
    /// The text names the row in failure messages; the delegate starts the movement and returns, so
    /// the test can interrupt it.
    /// </summary>
    public static TheoryData<string, Action<StageManager>> Movers => new()
    {
        { "a shuffle", controller => controller.ShuffleCard() },
        { "the magic wand", controller => controller.FindCardsByMagicWand(3) },
        { "auto-complete", controller => controller.AutoCompleteGame() },
    };

    [Theory]
    [MemberData(nameof(Movers))]
    public void A_new_deal_in_the_middle_of_cards_that_move_by_themselves_is_dealt_whole(string what, Action<StageManager> start)
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        deal.TapDeck();
        start(deal.Controller);
        game.Step(20);

        deal.Deal(PlayedDeal.WinnableDeck);
        // Waits well past the deal, so that a leftover move of the interrupted play would have
        // time to disturb the new table.
        game.Wait(4);

        Assert.False(deal.Controller.IsShuffling || deal.Controller.IsMagicWandWorking || deal.Controller.IsAutoCompleting, what);
        Assert.True(deal.Controller.IsTableWhole, what);
        // View.Cards holds the roots of the piles as well, so only ids 1 to 52 are counted as
        // playing cards.
        Assert.Equal(52, deal.View.Cards.Count(card => card.Id is >= 1 and <= 52));
        // Index 0 must hold one card and index 6 seven, 28 in all.
        Assert.All(deal.View.TableauStacks.Select((pile, index) => (pile, index)),
            column => Assert.Equal(column.index + 1, column.pile.GetChildCardsList().Count));
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [MemberData(nameof(Movers))]
    public void A_restart_in_the_middle_of_cards_that_move_by_themselves_lays_the_deal_out_again(string what, Action<StageManager> start)
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        deal.TapDeck();
        start(deal.Controller);
        game.Step(20);

        deal.Controller.OnRestartPressed();
        deal.Dealt();
        game.Wait(4);

        Assert.False(deal.Controller.IsShuffling || deal.Controller.IsMagicWandWorking || deal.Controller.IsAutoCompleting, what);
        Assert.Equal(24, deal.View.StockStack.GetChildCardsList().Count);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [MemberData(nameof(Movers))]
    public void A_shuffle_asked_for_while_cards_move_by_themselves_is_refused_and_the_table_stays_whole(string what, Action<StageManager> start)
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        deal.TapDeck();
        start(deal.Controller);
        game.Step(20);
        // Read before the second request, because in the shuffle row one may already be running:
        // refusal means that the flag stays as it was, not that it is false.
        bool shuffling = deal.Controller.IsShuffling;

        deal.Controller.ShuffleCard();
        game.Step();
        Assert.Equal(shuffling, deal.Controller.IsShuffling);
        game.WaitUntil(() => !(deal.Controller.IsShuffling || deal.Controller.IsMagicWandWorking || deal.Controller.IsAutoCompleting), 30);
        game.Wait(1);

        Assert.True(deal.Controller.IsTableWhole, what);
        var piles = deal.View.TableauStacks.Concat(deal.View.FoundationStacks).Append(deal.View.StockStack).Append(deal.View.ContainerStack);
        // Comparing the sorted ids with 1 to 52 catches a card lost and another doubled, which a
        // plain count of 52 would let through.
        Assert.Equal(Enumerable.Range(1, 52), piles.SelectMany(pile => pile.GetChildCardsList()).Select(card => card.Id).Order());
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_shuffle_asked_for_while_the_table_is_laid_out_for_a_new_shape_is_refused_and_the_table_plays_on()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        deal.TapDeck();

        // Swapping width and height turns the window's shape, which sets off the new layout.
        game.Device.WindowSize = new(game.Device.WindowSize.Y, game.Device.WindowSize.X);
        game.WaitUntil(() => deal.View.SmartOrientation.IsUpdatingLayout, 2);
        deal.Controller.ShuffleCard();
        game.Wait(6);

        Assert.False(deal.Controller.IsShuffling);
        Assert.True(deal.View.AcceptsInput);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void Auto_complete_waits_for_the_cards_of_a_deal_to_be_laid_out()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);

        // Goes to SolitaireCenter directly, because PlayedDeal.Deal would return only after the
        // dealing that this test must interrupt.
        Injector.Get<SolitaireCenter>().Play(new SolitaireGame { Mode = SolitaireMode.Classic, IsOneCardSet = true, Deck = PlayedDeal.WinnableDeck });
        game.WaitUntil(() => deal.View.IsDealing);
        deal.Controller.AutoCompleteGame();

        Assert.False(deal.Controller.IsAutoCompleting);
        deal.Dealt();
        Assert.Equal(24, deal.View.StockStack.GetChildCardsList().Count);
    }
}
