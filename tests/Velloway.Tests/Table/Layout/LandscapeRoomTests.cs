/*
 * Deals a table in windows of several landscape shapes, for either hand, and checks that no HUD
 * button overlaps the rectangle of a stock, waste, foundation or tableau pile. The sizes run from
 * 4:3 through 16:10 and 16:9 to one wider still.
 */
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Table.Cards;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Table.Layout;

public class LandscapeRoomTests
{
    // The HUD's columns stand at the window's sides in landscape; a window less wide than 16:9 once drew them over the
    // first foundations, and the cards played there slid under the menu.
    [Theory]
    [InlineData(1280, 800, false)]
    [InlineData(1280, 800, true)]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, true)]
    [InlineData(2560, 1080, false)]
    public void No_button_of_the_HUD_stands_on_a_pile(int width, int height, bool leftHand)
    {
        using var game = Game.Boot(new GameOptions { Size = new(width, height), Orientation = GameSettings.OrientationType.Auto });
        var deal = new PlayedDeal(game);
        var player = Injector.Get<PlayerModel>();
        player.LeftHandMode = leftHand;
        player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyMissions));
        player.AddToInventory(FeatureCaster.ToFeature(3, FeatureType.MagicWand));
        game.Settle();

        CardItem[] piles = [deal.View.StockStack, deal.View.ContainerStack, .. deal.View.FoundationStacks, .. deal.View.TableauStacks];
        // Buttons with a card above or below them in the node tree are left out, since cards lie
        // on the piles by right. So are those at least a quarter of the screen wide, 320 in a
        // window of 1280.
        var buttons = Scene.FindAll<Button>().Where(button => button.Node.IsVisible && button.Node.GetAbove<CardItem>() is null
            && button.Node.GetBelow<CardItem>() is null && button.Node.ScreenRect.Width < Screen.Width / 4).ToList();
        // Without this check, a filter that let no button through would leave nothing to overlap
        // and the test would pass emptily.
        Assert.Contains(buttons, button => button.Node.Name == "Menu");
        // Pairs each button with each pile, so that a failure names both.
        var covered = from button in buttons
                      from pile in piles
                      where button.Node.ScreenRect.Overlaps(pile.Node.ScreenRect)
                      select $"{button.Node.Name} on {pile.Node.Name}";
        Assert.Empty(covered);
    }
}
