/*
 * Checks how a button's behaviour tints its pictures for each pointer state and sizes its label
 * for the device's shape. Make builds one button in a blank game and steps a frame, and the tests
 * then move the pointer or resize the window. Colours are compared with the starting Green, so a
 * tint that built up from one state to the next would show.
 */
using Velloway.Ui.Widgets;

namespace Velloway.Tests.Ui.Widgets;

public class ButtonBehaviorTests
{
    static readonly Color Green = new(0.2f, 0.4f, 0.3f);

    [Fact]
    public void The_pictures_brighten_on_hover_and_press_and_return_to_their_own_colour()
    {
        using var game = Game.Blank();
        var (behavior, face, _, _) = Make();
        var middle = face.Node.ScreenRect.Center;

        game.MovePointer(middle);
        game.Step();
        Assert.Equal(1.2f, behavior.ColorMultiplier);
        // Hovering multiplies the picture's own colour: 0.4 × 1.2 = 0.48 for green.
        Assert.Equal(Green.G * 1.2f, face.Color.G, 4);

        game.Press(middle);
        Assert.Equal((ButtonBehavior.ButtonStates.Down, 2.0f), (behavior.CurrentState, behavior.ColorMultiplier));

        game.Release(middle);
        // Releasing alone would leave the pointer over the button and the hover tint on, so it is
        // moved to the corner first.
        game.MovePointer(Vector2.One);
        game.Step();
        Assert.Equal(Green, face.Color);
    }

    [Fact]
    public void A_disabled_button_is_dimmed_whatever_the_pointer_does()
    {
        using var game = Game.Blank();
        var (behavior, face, button, _) = Make();
        button.Interactable = false;
        var middle = face.Node.ScreenRect.Center;

        game.MovePointer(middle);
        game.Press(middle);
        game.Step();

        Assert.Equal((ButtonBehavior.ButtonStates.Disabled, 0.5f), (behavior.CurrentState, behavior.ColorMultiplier));
        // The dimming wins over hover and press: 0.2 × 0.5 = 0.1 for red.
        Assert.Equal(Green.R * 0.5f, face.Color.R, 4);
    }

    [Fact]
    public void Turning_the_device_sizes_the_label_for_the_shape()
    {
        using var game = Game.Blank();
        var (_, _, _, label) = Make();
        Assert.Equal(ButtonBehavior.PortraitMaxFontSize, label.FontSize);

        // Now wider than tall, which selects the landscape size.
        game.Device.WindowSize = new(960, 540);
        game.Step(2);
        Assert.Equal(ButtonBehavior.LandscapeMaxFontSize, label.FontSize);
    }

    static (ButtonBehavior Behavior, Box Face, Button Button, Label Label) Make()
    {
        var (face, label, button) = (new Box(Green), new Label("Play"), new Button { ShowsFeedback = false });
        var behavior = new ButtonBehavior { Graphics = [face], Text = label };
        Scene.Add(new Node("Play").Sized(300, 120).Carrying(face, button, behavior).With(label.Fill()));
        Runtime.Current.Step();
        return (behavior, face, button, label);
    }
}
