/*
 * Checks the easing curves by themselves, then tweens and sequences on a node in a blank game.
 * Time moves only through `game.Step`, where 60 frames make one second, so positions and callback
 * frames can be worked out exactly. The curves are found by name through reflection on `Ease`.
 */
using System.Reflection;

namespace Velloway.Tests.Host;

public class TweenTests
{
    /// <summary>
    /// A public static field added to `Ease` is tested without a change here, but it must hold an
    /// `Easing`, or the cast in the test throws.
    /// </summary>
    public static TheoryData<string> Easings =>
        [.. typeof(Ease).GetFields(BindingFlags.Public | BindingFlags.Static).Select(easing => easing.Name)];

    [Theory]
    [MemberData(nameof(Easings))]
    public void Every_easing_starts_at_nothing_and_ends_at_all_of_the_change(string name)
    {
        var ease = (Easing)typeof(Ease).GetField(name)!.GetValue(null)!;
        Assert.Equal(0, ease(0), 0.001f);
        Assert.Equal(1, ease(1), 0.001f);
        // The range is wider than 0 to 1, so a curve may swing past either end by up to half of
        // the change.
        Assert.All(Enumerable.Range(1, 99), step => Assert.InRange(ease(step / 100f), -0.5f, 1.5f));
    }

    /// <summary>
    /// Halfway values follow from the powers: in, 0.5² = 0.25 and 0.5³ = 0.125; out, one minus
    /// these.
    /// </summary>
    [Theory]
    [InlineData("Linear", 0.5f)]
    [InlineData("InQuad", 0.25f)]
    [InlineData("OutQuad", 0.75f)]
    [InlineData("InOutQuad", 0.5f)]
    [InlineData("InCubic", 0.125f)]
    [InlineData("OutCubic", 0.875f)]
    [InlineData("InOutSine", 0.5f)]
    public void An_easing_is_where_it_should_be_halfway(string name, float halfway) =>
        Assert.Equal(halfway, ((Easing)typeof(Ease).GetField(name)!.GetValue(null)!)(0.5f), 0.0001f);

    [Fact]
    public void A_tween_eases_out_by_default_and_lands_exactly_on_its_target()
    {
        using var game = Game.Blank();
        var node = Scene.Add(new Node("moving"));
        node.SlideToX(100, 1);

        game.Step(30);
        // Halfway at 75 pins the default to a quadratic ease out; a cubic one would be at 87.5.
        Assert.Equal(75, node.Offset.X, 0.01f);
        game.Step(30);
        // Compared without a tolerance, so the last frame must set the target itself and not a
        // rounded sum.
        Assert.Equal(100, node.Offset.X);
    }

    [Fact]
    public void A_delayed_tween_holds_still_until_its_delay_is_over()
    {
        using var game = Game.Blank();
        var node = Scene.Add(new Node("moving"));
        bool started = false;
        node.SlideToX(100, 0.5f).Eased(Ease.Linear).Delayed(0.5f).OnStart(() => started = true);

        game.Step(29);
        Assert.Equal(0, node.Offset.X);
        Assert.False(started);
        // 45 frames in all: 30 of delay, then 15 of the tween's 30, which is halfway. One frame
        // moves 3.3, so a start one frame off fails.
        game.Step(16);
        Assert.True(started);
        Assert.Equal(50, node.Offset.X, 0.5f);
    }

    [Theory]
    [InlineData(false, 33.3f, 100)]
    [InlineData(true, 66.7f, 0)]
    public void A_looped_tween_plays_each_cycle_and_completes_once(bool yoyo, float inSecondCycle, float end)
    {
        using var game = Game.Blank();
        var node = Scene.Add(new Node("moving"));
        int loops = 0, completions = 0;
        var tween = node.SlideToX(100, 0.5f).Eased(Ease.Linear).Looped(4, yoyo).OnLoop(() => loops++).OnComplete(() => completions++);

        // One cycle of 30 frames and 10 of the next: a third of the way, or with yoyo a third of
        // the way back, 66.7.
        game.Step(40);
        Assert.Equal(inSecondCycle, node.Offset.X, 0.5f);
        Assert.Equal(1, loops);
        game.Step(80);
        // Four cycles have three joins, so `OnLoop` is heard three times and `OnComplete` once.
        // With yoyo the fourth cycle runs backwards and ends at 0.
        Assert.Equal((3, 1, false), (loops, completions, tween.IsPlaying));
        Assert.Equal(end, node.Offset.X);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_the_order_and_at_the_times_it_was_given()
    {
        using var game = Game.Blank();
        var node = Scene.Add(new Node("moving"));
        var heard = new List<(string What, long Frame)>();
        void Hear(string what) => heard.Add((what, GameTime.Frame));
        // `And` runs beside the part before it, and `Then` waits for what came earlier. The move
        // ends at 30, the pause at 60, and the 15 frames of rising at 75.
        new Sequence(node)
            .Then(node.SlideToX(100, 0.5f).OnComplete(() => Hear("moved")))
            .And(node.FadeTo(0.5f, 0.25f).OnComplete(() => Hear("faded")))
            .Pause(0.5f)
            .Then(() => Hear("called"))
            .Then(node.SlideToY(50, 0.25f).OnStart(() => Hear("rising")))
            .OnComplete(() => Hear("done"));
        long start = GameTime.Frame;

        game.Step(90);
        Assert.Equal([("faded", 15), ("moved", 30), ("called", 60), ("rising", 60), ("done", 75)],
            heard.Select(entry => (entry.What, entry.Frame - start)));
        Assert.Equal(new Vector2(100, 50), node.Offset);
        Assert.Equal(0.5f, node.Opacity);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_tween_ends_with_its_owner_but_not_when_the_owner_is_only_hidden(bool destroyed, bool completes)
    {
        using var game = Game.Blank();
        var node = Scene.Add(new Node("moving"));
        bool completed = false;
        var tween = node.SlideToX(100, 0.5f).OnComplete(() => completed = true);
        game.Step(10);

        if (destroyed)
            node.Destroy();
        else
            node.Active = false;
        // 40 frames in all outlast the tween's 30. A hidden node's tween runs to its end, while a
        // destroyed node's stops without calling `OnComplete`.
        game.Step(30);
        Assert.Equal(completes, completed);
        Assert.False(tween.IsPlaying);
    }
}
