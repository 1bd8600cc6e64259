/*
 * Checks the panels that slide in and out of the HUD. HUDAnimatedElement is driven through Show
 * and Hide and judged by its state, its opacity and the mask inset on its moving edge.
 * ToggleAnchorPanel is driven through ClickHandler and judged by the offsets of the bottom panel
 * and of the top panel, which follows it through TopPanelToggle. Game time advances only through
 * Wait and Step, so each check falls at a chosen point of a movement.
 */
using Velloway.Table.Hud;

namespace Velloway.Tests.Table.Hud;

public class SlidingPanelTests
{
    const float Height = 200;

    [Fact]
    public void A_show_from_part_way_takes_its_share_of_the_time_and_a_second_show_changes_nothing()
    {
        using var game = Game.Blank();
        var element = Element(HUDAnimatedElement.AnimationDirections.FromBottom);
        List<HUDAnimatedElement.States> states = [];
        element.OnStateChange += states.Add;
        // An opacity of 0.4 leaves 0.6 of the way, so a show of 0.5 seconds should take 0.3. It is
        // still running at 0.25 and done at 0.35, when one of full length would not be.
        element.CanvasGroup.Opacity = 0.4f;

        element.Show(0.5f);
        game.Wait(0.25f);
        Assert.Equal(HUDAnimatedElement.States.Showing, element.State);
        game.Wait(0.1f);
        Assert.Equal(HUDAnimatedElement.States.Shown, element.State);
        Assert.Equal((1f, 0f), (element.CanvasGroup.Opacity, element.Mask.Insets.Top));

        element.Show(0.5f);
        Assert.Equal([HUDAnimatedElement.States.Showing, HUDAnimatedElement.States.Shown], states);
    }

    [Fact]
    public void A_hide_at_once_closes_the_moving_edge_and_tells_of_one_change()
    {
        using var game = Game.Blank();
        var element = Element(HUDAnimatedElement.AnimationDirections.FromTop);
        // The panel is shown before the handler is added, so the list holds only what the hide
        // reports.
        element.Show(0);
        List<HUDAnimatedElement.States> states = [];
        element.OnStateChange += states.Add;

        element.Hide(0);

        // A panel from the top closes by its bottom edge, and one from the bottom by its top edge,
        // in both cases by the full height.
        Assert.Equal(new Insets(Bottom: Height), element.Mask.Insets);
        Assert.Equal(0, element.CanvasGroup.Opacity);
        Assert.Equal([HUDAnimatedElement.States.Hidden], states);
    }

    [Fact]
    public void A_hide_that_overtakes_a_show_goes_back_from_where_the_show_had_got()
    {
        using var game = Game.Blank();
        var element = Element(HUDAnimatedElement.AnimationDirections.FromBottom);
        element.Hide(0);
        element.Show(1);
        game.Wait(0.5f);
        float reached = element.Mask.Insets.Top;

        element.Hide(1);
        game.Step();

        Assert.InRange(reached, Height * 0.3f, Height * 0.7f);
        // One frame into the hide the inset may have grown by at most 20 of the 200, so a jump to
        // either end fails. About half the way is left, which is why 0.6 seconds are enough for a
        // hide of one second.
        Assert.InRange(element.Mask.Insets.Top, reached, reached + Height * 0.1f);
        game.Wait(0.6f);
        Assert.Equal(HUDAnimatedElement.States.Hidden, element.State);
        Assert.Equal(Height, element.Mask.Insets.Top);
    }

    [Fact]
    public void The_bottom_panel_goes_and_comes_back_with_the_top_panel_following()
    {
        using var game = Game.Blank();
        var button = new Button();
        var icon = new Node("Icon");
        var bottom = new Node("Bottom").DockBottom(150);
        var top = new Node("Top").DockTop(110);
        var toggle = new ToggleAnchorPanel { Button = button, Target = bottom, Icon = icon };
        Scene.Add(new Layer().With(bottom.With(icon), top, new Node("Toggle").Sized(100).Carrying(button, toggle)));
        top.Add(new TopPanelToggle { ToggleAnchorPanel = toggle });
        List<bool> toggled = [];
        toggle.OnToggle += toggled.Add;
        game.Step();
        Assert.False(icon.Active);

        toggle.ClickHandler();
        game.Wait(ToggleAnchorPanel.MoveSeconds + 0.05f);
        // Each panel moves by its own height, 150 and 110, and in opposite directions.
        Assert.Equal((-150f, 110f), (bottom.Offset.Y, top.Offset.Y));
        Assert.True(icon.Active);

        toggle.ClickHandler();
        game.Wait(ToggleAnchorPanel.MoveSeconds + 0.05f);
        Assert.Equal((0f, 0f), (bottom.Offset.Y, top.Offset.Y));
        Assert.False(icon.Active);
        // The event gives false when the panel goes and true when it comes back; the icon is the
        // reverse, active only while the panel is away.
        Assert.Equal([false, true], toggled);
    }

    static HUDAnimatedElement Element(HUDAnimatedElement.AnimationDirections direction)
    {
        // The mask, the animated element and the opacity all belong to one node. Its height must
        // stay equal to the constant, since the tests expect a closed inset to be exactly that.
        var mask = new Mask();
        var node = new Node("Panel").Sized(300, Height).Carrying(mask);
        var element = new HUDAnimatedElement { Mask = mask, CanvasGroup = node, AnimationDirection = direction };
        Scene.Add(new Layer().With(node.Carrying(element)));
        return element;
    }
}
