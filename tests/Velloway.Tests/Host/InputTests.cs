/*
 * Checks how pointer and focus events turn into presses, clicks, hover and emphasis on a Button.
 * Each test builds a blank game, steps a frame and only then reads the button's place on the
 * screen. Events sent straight to the device wait for the next step, while helpers such as Press,
 * MovePointer and ClickAt show their effect as soon as they return.
 */
namespace Velloway.Tests.Host;

public class InputTests
{
    [Fact]
    public void A_press_and_its_release_in_one_poll_are_seen_in_two_frames()
    {
        using var game = Game.Blank();
        int clicks = 0;
        var button = Scene.Add(new Button(() => clicks++).Sized(200, 100));
        game.Step();
        var window = Screen.ToWindow(button.Node.ScreenRect.Center);

        // Both events wait for the same poll. The first step must take the press alone and hold
        // the release back for the second, or no frame would see the button pressed.
        game.Device.Send(new(DeviceEventKind.PointerDown, window));
        game.Device.Send(new(DeviceEventKind.PointerUp, window));
        game.Step();
        Assert.True(button.IsPressed);
        Assert.True(Pointer.WasPressed);
        Assert.Equal(0, clicks);

        game.Step();
        Assert.False(button.IsPressed);
        Assert.False(Pointer.WasPressed);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_click_counts_only_where_the_pointer_went_down_and_came_up_without_scrolling()
    {
        using var game = Game.Blank();
        int clicks = 0;
        var button = new Button(() => clicks++).Sized(200, 100);
        var list = Scene.Add(new ScrollView(Column(button, new Node("Below").Sized(200, 2000))).Sized(400, 600));
        game.Step();
        var middle = button.Node.ScreenRect.Center;

        // The button reaches 100 to each side of its middle, so 150 is outside it. The drag of 40
        // stays within the half height of 50, so it is the scrolling that keeps it from being a
        // click.
        game.ClickAt(middle + new Vector2(150, 0));
        game.Press(middle);
        game.Release(middle + new Vector2(150, 0));
        game.Drag(middle, middle + new Vector2(0, 40));
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
        Assert.True(list.Position > 30);

        // The list has scrolled and taken the button with it, so its middle is read anew.
        game.ClickAt(button.Node.ScreenRect.Center + new Vector2(3, 2));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_that_outlives_the_window_s_focus_is_let_go_without_a_click()
    {
        using var game = Game.Blank();
        int clicks = 0;
        var button = Scene.Add(new Button(() => clicks++).Sized(200, 100));
        game.Step();
        var middle = button.Node.ScreenRect.Center;

        game.Press(middle);
        game.Send(new(DeviceEventKind.FocusLost));
        Assert.False(button.IsPressed);
        game.Send(new(DeviceEventKind.FocusGained));
        // This release belongs to a press that the lost focus has already ended, so it must not
        // click.
        game.Release(middle);
        Assert.Equal(0, clicks);
        game.ClickAt(middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_control_is_hovered_while_the_mouse_is_over_it_and_not_after_it_leaves()
    {
        using var game = Game.Blank();
        var button = Scene.Add(new Button().Sized(200, 100));
        game.Step();
        var middle = button.Node.ScreenRect.Center;

        game.MovePointer(middle);
        Assert.True(button.IsHovered);
        game.MovePointer(middle + new Vector2(0, 200));
        Assert.False(button.IsHovered);
        game.MovePointer(middle);
        // The last known position is still over the button, so the hover has to end through the
        // event itself.
        game.Send(new(DeviceEventKind.PointerLeave));
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void A_control_that_moves_under_a_resting_mouse_is_hovered_within_a_quarter_second()
    {
        using var game = Game.Blank();
        var button = Scene.Add(new Button().Sized(200, 100));
        game.Step();
        game.MovePointer(button.Node.ScreenRect.Center + new Vector2(0, 300));

        button.Node.Offset = new(0, 300);
        // No pointer event follows the button's move, so the hover must come from the game looking
        // again by itself.
        game.Step(GameTime.StepsPerSecond / 4);
        Assert.True(button.IsHovered);
    }

    [Fact]
    public void A_control_shows_its_hover_and_press_and_settles_back()
    {
        using var game = Game.Blank();
        var button = Scene.Add(new Button().Sized(200, 100));
        game.Step();
        var middle = button.Node.ScreenRect.Center;

        game.MovePointer(middle);
        game.Step(20);
        Assert.True(button.Node.Emphasis.Scale > 1);
        game.Press(middle);
        game.Step(20);
        Assert.True(button.Node.Emphasis.Scale < 1);
        // Let go 300 away, the button is neither pressed nor hovered, and must return to exactly
        // None.
        game.Release(middle + new Vector2(0, 300));
        game.Step(30);
        Assert.Equal(Emphasis.None, button.Node.Emphasis);
    }
}
