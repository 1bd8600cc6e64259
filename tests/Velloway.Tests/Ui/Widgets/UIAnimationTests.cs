/*
 * Checks UIAnimation through the node or box it changes: timing, delay, looping, easing, a missing
 * target and self-removal. Most tests pass a configured animation to Make, which puts it on a new
 * node in the running game's scene, then advance time and read the animated property. Make takes
 * no step itself, so a test can still adjust the node before the first frame.
 */
using Velloway.Ui.Widgets;

namespace Velloway.Tests.Ui.Widgets;

public class UIAnimationTests
{
    /// <summary>
    /// Duration is left unset, so a single step must both apply the end value and finish the run.
    /// Only X changes, hence a scale of (2, 1), and the callback receives the animated node.
    /// </summary>
    [Fact]
    public void Without_duration_the_end_value_shows_in_the_first_frame_and_the_run_ends_there()
    {
        using var game = Game.Blank();
        Node? finished = null;
        var (node, animation) = Make(new UIAnimation
        {
            AnimatedType = UIAnimation.Type.ScaleX,
            FromValue = 0,
            ToValue = 2,
            PlayOnStart = true,
            OnAnimationFinished = done => finished = done,
        });

        game.Step();

        Assert.Equal(new Vector2(2, 1), node.Scale);
        Assert.False(animation.IsPlaying);
        Assert.Same(node, finished);
    }

    [Fact]
    public void A_delayed_start_shows_the_start_value_throughout_the_delay()
    {
        using var game = Game.Blank();
        var (node, animation) = Make(new UIAnimation
        {
            AnimatedType = UIAnimation.Type.Alpha,
            FromValue = 0,
            ToValue = 1,
            Duration = 0.5f,
            StartDelay = 0.5f,
            StartOnFirstFrame = true,
        });

        animation.Play();
        game.Wait(0.45f);
        // At 0.45 s of a 0.5 s delay the opacity is already FromValue, although IsPlaying is still
        // false.
        Assert.Equal((0f, false), (node.Opacity, animation.IsPlaying));

        // Now 0.75 s have passed, about half way through the run; the wait after it goes beyond
        // the end at 1 s.
        game.Wait(0.3f);
        Assert.InRange(node.Opacity, 0.1f, 0.9f);
        game.Wait(0.5f);
        Assert.Equal(1, node.Opacity);
    }

    /// <summary>
    /// The run goes from 40 to 100, back to 40 and to 100 again, at 0.5 s a leg. FromValue is not
    /// set, because UseCurrentFrom takes the 40 from the node.
    /// </summary>
    [Fact]
    public void Back_and_forth_takes_the_current_value_only_for_the_first_run()
    {
        using var game = Game.Blank();
        var (node, animation) = Make(new UIAnimation
        {
            AnimatedType = UIAnimation.Type.PositionX,
            ToValue = 100,
            Duration = 0.5f,
            Loop = UIAnimation.LoopType.Reverse,
            UseCurrentFrom = true,
        });
        node.Offset = new(40, 0);

        animation.Play();
        game.Wait(0.5f);
        Assert.Equal(100, node.Offset.X, 3);
        // Moves the node at the turning point. If the start value were read again here, the way
        // back would not end at 40.
        node.Offset = new(70, 0);
        game.Wait(0.5f);
        Assert.Equal(40, node.Offset.X, 3);
        game.Wait(0.5f);

        Assert.Equal(100, node.Offset.X, 3);
        Assert.True(animation.IsPlaying);
    }

    /// <summary>
    /// Both animations write to the same Scale, so each must keep the other's axis. After 0.5 s X
    /// has reached 3 while Y is near 0.75, and X must still be 3 when Y ends at 0.5.
    /// </summary>
    [Fact]
    public void Two_animations_on_one_node_move_their_own_axes()
    {
        using var game = Game.Blank();
        var node = Scene.Add(new Node("Coin").Sized(100).Carrying(
            new UIAnimation { AnimatedType = UIAnimation.Type.ScaleX, FromValue = 1, ToValue = 3, Duration = 0.5f, PlayOnStart = true },
            new UIAnimation { AnimatedType = UIAnimation.Type.ScaleY, FromValue = 1, ToValue = 0.5f, Duration = 1, PlayOnStart = true }));

        game.Wait(0.5f);
        Assert.Equal(3, node.Scale.X, 3);
        Assert.InRange(node.Scale.Y, 0.7f, 0.8f);
        game.Wait(0.5f);
        Assert.Equal(new Vector2(3, 0.5f), node.Scale);
    }

    /// <summary>
    /// Half way, the cubic styles give 0.5³ = 0.125 and 1 − 0.5³ = 0.875. The custom curve has a
    /// key of 1.5 there, so the angle reaches 150 on its way to 100. All rows receive the curve,
    /// but only the Custom row follows it.
    /// </summary>
    [Theory]
    [InlineData(UIAnimation.Style.Linear, 0.5f)]
    [InlineData(UIAnimation.Style.EaseIn, 0.125f)]
    [InlineData(UIAnimation.Style.EaseOut, 0.875f)]
    [InlineData(UIAnimation.Style.Custom, 1.5f)]
    public void The_style_shapes_the_change_and_a_custom_curve_may_overshoot(UIAnimation.Style style, float halfWay)
    {
        using var game = Game.Blank();
        var (node, animation) = Make(new UIAnimation
        {
            AnimatedType = UIAnimation.Type.RotationZ,
            ToValue = 100,
            Duration = 1,
            EaseStyle = style,
            AnimationCurve = new Curve(new(0, 0), new(0.5f, 1.5f), new(1, 1)),
            PlayOnStart = true,
        });

        game.Wait(0.5f);

        Assert.Equal(100 * halfWay, node.Angle, 1);
    }

    /// <summary>
    /// The node carries no Box or other drawable to colour, so Play must log exactly one error and
    /// leave the animation stopped.
    /// </summary>
    [Fact]
    public void A_colour_animation_on_a_node_that_draws_nothing_is_reported_and_does_nothing()
    {
        using var game = Game.Blank();
        var (_, animation) = Make(new UIAnimation { AnimatedType = UIAnimation.Type.Color, Duration = 1 });

        animation.Play();

        Assert.Contains("[UIAnimation]", Assert.Single(game.TakeErrors()));
        Assert.False(animation.IsPlaying);
    }

    [Fact]
    public void A_one_shot_run_that_destroys_itself_leaves_its_colour_and_goes()
    {
        using var game = Game.Blank();
        var box = new Box(Color.White);
        var animation = new UIAnimation
        {
            AnimatedType = UIAnimation.Type.Color,
            FromColor = Color.White,
            ToColor = Color.Black,
            Duration = 0.25f,
            DestroyOnFinish = true,
        };
        var node = Scene.Add(new Node("Glow").Carrying(box, animation));
        game.Step();

        animation.Play();
        game.Wait(0.5f);

        Assert.Equal(Color.Black, box.Color);
        // Only the animation component is gone; the node stays and its box keeps the final black.
        Assert.Null(node.Get<UIAnimation>());
    }

    static (Node Node, UIAnimation Animation) Make(UIAnimation animation)
    {
        var node = Scene.Add(new Node("Animated").Sized(100).Carrying(animation));
        return (node, animation);
    }
}
