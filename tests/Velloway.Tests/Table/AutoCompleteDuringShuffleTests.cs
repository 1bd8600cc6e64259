/*
 * Checks that auto-complete is refused while a shuffle is dealing and that the piles are whole
 * afterwards. A known deal is played until auto-complete is allowed, then the shuffle starts and
 * the request follows one step later.
 */
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tests.Table.Controller;
using Velloway.Tools.Soak;

namespace Velloway.Tests.Table;

public class AutoCompleteDuringShuffleTests
{
    [Fact]
    public void Auto_complete_asked_for_while_the_shuffle_deals_is_refused_and_the_piles_stay_in_order()
    {
        using var game = Game.Boot();
        _ = new PlayedDeal(game);
        var player = new PointerPlay(game);
        var controller = StageManager.Instance!;
        foreach (string move in PlayedDeal.Proof)
        {
            if (controller.IsRuleApproveAutoComplete())
                break;
            player.Play(move);
        }
        // Confirms that the shuffle is the only new obstacle, and that the loop did not simply run
        // out of moves.
        Assert.True(controller.IsRuleApproveAutoComplete());

        controller.ShuffleCard();
        game.Step();
        Assert.True(controller.IsShuffling);
        controller.AutoCompleteGame();
        Assert.False(controller.IsAutoCompleting);
        game.WaitUntil(() => !controller.IsShuffling, 10);
        player.WaitForRest();
        // Fault answers null for a sound table, read only after the cards have come to rest.
        Assert.Null(TableShape.Read(SolitaireStageViewHelperClass.Instance!).Fault());
    }
}
