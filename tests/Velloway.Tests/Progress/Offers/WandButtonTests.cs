/*
 * Checks the wand button on the table: where it stands, when it appears and what a press does. The
 * tests boot a game, start a PlayedDeal, add wands to the player's inventory and settle, so that
 * the button is laid out before it is measured or pressed. The outcome is read from the screen
 * rectangles, the wand quantity and the deal's own counters.
 */
using Velloway.Foundation.Settings;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Table.Cards;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Progress.Offers;

public class WandButtonTests
{
    static PlayerModel Player => Injector.Get<PlayerModel>();

    /// <summary>
    /// Covers an upright and a wide screen, each with left-hand mode off and on, since the layout
    /// may place the button differently in each.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 960, true)]
    [InlineData(1280, 720, false)]
    [InlineData(1280, 720, true)]
    public void The_wand_button_stands_in_its_own_place_of_every_layout_and_covers_nothing(int width, int height, bool leftHand)
    {
        using var game = Game.Boot(new GameOptions { Size = new(width, height), Orientation = GameSettings.OrientationType.Auto });
        var deal = new PlayedDeal(game);
        Player.LeftHandMode = leftHand;
        Player.AddToInventory(FeatureCaster.ToFeature(3, FeatureType.MagicWand));
        game.Settle();

        var wand = Scene.Find<MagicWandFeatureView>()!;
        var place = wand.Node.ScreenRect;
        Assert.True(Game.IsReachable(wand.Node), $"{wand.Node} is covered");
        Assert.Equal("3", wand.TextView.Text);
        // Leaves out hidden buttons, buttons nested in the wand's node or around it, and those
        // that belong to a card. Cards are checked separately below, by their own rectangles.
        var others = Scene.FindAll<Button>().Where(button => button.Node.IsVisible && !button.Node.IsWithin(wand.Node)
            && !wand.Node.IsWithin(button.Node) && button.Node.GetAbove<CardItem>() is null && button.Node.ScreenRect.Overlaps(place));
        Assert.Empty(others.Select(button => button.Node.ToString()));
        Assert.DoesNotContain(deal.View.Cards.Where(card => card.Node.IsVisible), card => card.Node.ScreenRect.Overlaps(place));
    }

    [Fact]
    public void The_button_hides_until_the_wand_is_owned_and_keeps_its_place_meanwhile()
    {
        using var game = Game.Boot();
        new PlayedDeal(game);
        var slot = Scene.Find("Wand")!;
        var rest = slot.ScreenRect;
        // The search has to include inactive nodes, because the button is switched off until the
        // player has a wand entry.
        Assert.False(Scene.FindAll<MagicWandFeatureView>(includeInactive: true).Single().Node.Active);

        // A quantity of 0 is enough to show the button: what counts is the entry in the inventory,
        // not the number of wands.
        Player.AddToInventory(FeatureCaster.ToFeature(0, FeatureType.MagicWand));
        game.Settle();

        Assert.True(Scene.Find<MagicWandFeatureView>()!.Node.IsVisible);
        Assert.Equal(rest, slot.ScreenRect);
    }

    [Fact]
    public void A_press_swings_the_wand_over_each_card_it_brings_and_then_plays_them()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        Player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.MagicWand));
        game.Settle();
        bool swung = false;

        game.Click(Scene.Find<MagicWandFeatureView>()!.Button);
        game.WaitUntil(() =>
        {
            // The wand is in the scene only for part of the work, so each poll adds to the flag; a
            // single look afterwards could miss it.
            swung |= Scene.Find(Velloway.Table.Assists.MagicWand.Path) is { IsActiveInScene: true };
            return !deal.Controller.IsMagicWandWorking;
        });

        Assert.True(swung);
        Assert.Equal(0, Player.GetFeature(FeatureType.MagicWand)!.Quantity);
        Assert.True(deal.Logic.MagicUsed == 1 && deal.Logic.Moves > 0);
        Assert.False(deal.Controller.Executor.HasCommands());
        // All 52 cards must still hang in some stack, which shows that bringing cards out of their
        // places lost none.
        Assert.Equal(52, deal.View.Cards.Count(card => card.Id is >= 1 and <= 52 && card.RootCard is not null));
    }

    [Fact]
    public void A_press_while_a_card_is_in_flight_does_nothing()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        Player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.MagicWand));
        game.Settle();
        // Taken while the table is at rest, so the press can later be made by position alone while
        // the ace moves.
        var button = Scene.Find<MagicWandFeatureView>()!.Button.Node.ScreenRect.Center;

        var ace = deal["AH"];
        deal.Controller.OnMoveCard(ace.Id, ace.ParentCard!.Id, deal.View.FoundationStacks[0].Id, false);
        game.Step();
        // Makes sure the ace really is in flight at the press; otherwise the test would prove
        // nothing about it.
        Assert.Contains(deal.View.Cards, card => card.IsMoving);
        game.ClickAt(button);
        game.Settle();

        Assert.Equal(1, Player.GetFeature(FeatureType.MagicWand)!.Quantity);
        Assert.Equal(0, deal.Logic.MagicUsed);
    }
}
