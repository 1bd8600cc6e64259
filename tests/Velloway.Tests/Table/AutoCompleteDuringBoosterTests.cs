/*
 * Checks that auto-complete is refused while a shuffle or a magic wand is at work. The test plays
 * a known deal until auto-complete is allowed, starts the booster, and asks for auto-complete one
 * step later. It then waits for the booster to finish and reads the whole table for faults.
 */
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tests.Table.Controller;
using Velloway.Tools.Soak;

namespace Velloway.Tests.Table;

public class AutoCompleteDuringBoosterTests
{
    /// <summary>Auto-complete pressed while a booster holds cards would play them out from under it.</summary>
    [Theory]
    [InlineData("shuffle")]
    [InlineData("wand")]
    public void Auto_complete_asked_for_while_a_booster_works_is_refused_and_the_piles_stay_whole_and_in_order(string booster)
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
        // The loop can also end by running out of moves. Without this check a refusal later on
        // might only mean that auto-complete was not yet allowed.
        Assert.True(controller.IsRuleApproveAutoComplete());

        if (booster == "shuffle")
        {
            controller.ShuffleCard();
        }
        else
        {
            // The wand is taken from the inventory, so one has to be there before it is used.
            Injector.Get<PlayerModel>().AddToInventory(new Feature { Type = FeatureType.MagicWand, Quantity = 1 });
            OfferActions.UseWand();
        }
        game.Step();
        // Makes sure that the booster is still busy, otherwise the refusal below would prove
        // nothing.
        Assert.True(controller.IsShuffling || controller.IsMagicWandWorking);
        controller.AutoCompleteGame();
        Assert.False(controller.IsAutoCompleting);
        game.WaitUntil(() => !controller.IsShuffling && !controller.IsMagicWandWorking, 10);
        player.WaitForRest();
        Assert.Null(TableShape.Read(SolitaireStageViewHelperClass.Instance!).Fault());
    }
}
