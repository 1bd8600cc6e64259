/*
 * Checks small visual components, each alone in a blank game. A test attaches the component to a
 * node, lets frames pass where the effect needs them, and reads the changed property from the node
 * or label. Results that build up over frames are compared to a few decimals.
 */
using Velloway.Ui.Effects;

namespace Velloway.Tests.Ui.Effects;

public class EffectTests
{
    [Fact]
    public void A_spinner_turns_its_node_clockwise_by_its_speed()
    {
        using var game = Game.Blank();
        var rays = new Node("Rays");
        Scene.Add(new Node("Spinner").Carrying(new Spinner { RotationObject = rays }).With(rays));

        game.Wait(0.5f);

        // Half a second gives -50 degrees, so a spinner with no speed set turns 100 degrees a
        // second, and clockwise is negative.
        Assert.Equal(-50, rays.Angle, 2);
    }

    [Fact]
    public void A_blinking_text_fades_out_and_back_in_its_own_colour()
    {
        using var game = Game.Blank();
        var label = new Label("Tap to continue").Tinted(Theme.FeltText);
        Scene.Add(new Node("Hint").Carrying(label, new BlinkTextEffect()));

        game.Wait(0.5f);
        // One blink takes two seconds: alpha is 0.5 after half a second, 0 after one and 1 again
        // after two.
        Assert.Equal(0.5f, label.Color.A, 1);
        game.Wait(0.5f);
        Assert.Equal(0f, label.Color.A, 1);
        game.Wait(1);
        // Only alpha is rounded, so red, green and blue must come back exactly.
        Assert.Equal(Theme.FeltText.WithAlpha(1), label.Color with { A = MathF.Round(label.Color.A, 1) });
    }

    [Fact]
    public void A_trail_stretches_behind_its_node_by_its_speed()
    {
        using var game = Game.Blank();
        var tail = new Box(Color.White);
        var comet = Scene.Add(new Node("Comet").Sized(20, 0).Carrying(tail, new TrailComponent { Tail = tail }));
        // This step gives the trail a resting position to measure the next move from.
        game.Step();

        comet.Position += new Vector2(30, 0);
        game.Step();

        Assert.Equal(20, comet.Width);
        // Moving 30 units in one frame gives a length of 300, ten times the distance. The width
        // stays 20, and the -90 degrees lay the tall box along the move to the right.
        Assert.Equal(300, comet.Height, 3);
        Assert.Equal(-90, comet.Angle, 3);
    }

    [Fact]
    public void A_follower_stays_a_fixed_amount_from_the_size_its_source_shrank_to()
    {
        using var game = Game.Blank();
        var (title, shadow) = (new Label("A title that is far too long") { FontSize = 80 }, new Label("A title that is far too long"));
        Scene.Add(new Node("Title").Sized(300, 60).Carrying(title, new TextAutoSizeReplacer { Target = shadow, Source = title, Offset = -4 }));
        Scene.Add(new Node("Shadow").Sized(300, 60).Carrying(shadow));

        game.Step();

        // Shows that the title really had to shrink. Otherwise the next check could not tell the
        // fitted size from the nominal 80.
        Assert.True(title.FittedSize < 80);
        Assert.Equal(title.FittedSize - 4, shadow.FontSize);
    }

    [Fact]
    public void A_second_input_dispatcher_switches_itself_off_when_it_arrives()
    {
        using var game = Game.Blank();
        var first = Scene.Add(new Node("Input").Carrying(new EventsSystemAutoDisable()));
        var second = Scene.Add(new Node("Input").Carrying(new EventsSystemAutoDisable()));

        // No frame has passed, so the second one switched itself off while it was being added, and
        // the first stayed on.
        Assert.Equal((true, false), (first.Active, second.Active));
    }

    [Fact]
    public void The_new_mark_is_off_until_switched_on()
    {
        using var game = Game.Blank();
        var mark = new Box(Theme.Danger, Box.Round);
        var badge = Scene.Add(new Node("Skins").Carrying(mark, new MarkNewSkins { Mark = mark })).Get<MarkNewSkins>()!;

        // Checking a key must not light the mark by itself; SetEnabled does that.
        badge.Check("new_skin_same_pelicans_shown");
        Assert.False(mark.Enabled);
        badge.SetEnabled(true);
        Assert.True(mark.Enabled);
    }
}
