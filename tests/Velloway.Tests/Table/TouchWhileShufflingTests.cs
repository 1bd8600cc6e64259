/*
 * Starts the shuffle from its button and, while it runs, taps the stock and drags the seventh
 * pile's top card. Once the table rests, the move counter must be unchanged and seven piles must
 * still hold cards.
 */
using Velloway.Table.Controller;
using Velloway.Table.View;

namespace Velloway.Tests.Table;

public class TouchWhileShufflingTests
{
    [Fact]
    public void While_the_shuffle_deals_the_hidden_cards_again_the_table_takes_no_tap_or_drag()
    {
        using var game = Game.Boot();
        game.WaitUntil(() => SolitaireStageViewHelperClass.Instance?.AcceptsInput == true);
        game.Settle();
        var view = SolitaireStageViewHelperClass.Instance!;
        var logic = StageManager.Instance!.ManagerLogic;
        var top = view.TableauStacks[6].GetTopCard();

        game.Click("Shuffle");
        game.WaitUntil(() => StageManager.Instance.IsShuffling, 2);
        // Read only once the shuffle is running, so the comparison covers just the tap and the
        // drag.
        int moves = logic.Moves;
        game.ClickAt(view.StockStack.Node.ScreenPosition);
        new PointerPlay(game).Drag(new(top.Node.ScreenPosition, view.TableauStacks[0].GetTopCard().Node.ScreenPosition));
        game.WaitUntil(() => !StageManager.Instance.IsShuffling);
        new PointerPlay(game).WaitForRest();

        Assert.Equal(moves, logic.Moves);
        Assert.Equal(7, view.TableauStacks.Count(pile => pile.HasChildCard));
    }
}
