/*
 * Plays legacy pop-ups through their animator and checks where they start, how they move, what
 * they report and what is left when they close. Most tests push screens through LegacyTable, which
 * adds them to the manager's holder and shows them, and then step the game or wait out the
 * animation. Pop-ups share one dim and one input blocker, so several tests stack two or three and
 * check that the shared state follows the whole stack.
 */
using Velloway.Ui.Legacy;
using static Velloway.Ui.Legacy.PopUpData;

namespace Velloway.Tests.Ui.Legacy;

public class PopUpAnimatorTests
{
    [Theory]
    [InlineData(AnimationTypes.FromLeft)]
    [InlineData(AnimationTypes.FromRight)]
    [InlineData(AnimationTypes.FromDown)]
    [InlineData(AnimationTypes.FromUp)]
    [InlineData(AnimationTypes.Central)]
    [InlineData(AnimationTypes.Fade)]
    public void Every_entrance_comes_to_rest_over_the_whole_holder(AnimationTypes type)
    {
        using var table = new LegacyTable();
        List<Callbacks> phases = [];
        var screen = table.Push("Screen", type, callback: phases.Add);

        table.Animate();
        Assert.Equal((Vector2.Zero, Vector2.One, 1f), (screen.Offset, screen.Scale, screen.Opacity));
        Assert.Equal(table.Manager.Holder.Size, screen.Size);
        // Central is the exception: it ends in the same resting state but reports no phase, while
        // the other entrances report a start and a completion.
        Assert.Equal(type == AnimationTypes.Central ? [] : [Callbacks.ShowAnimationStart, Callbacks.ShowAnimationComplete], phases);
        Assert.False(table.Animator.IsAnimationRunning);
    }

    /// <summary>
    /// The distance is 1.2 times the reference size, 1440 across and 2280 down, and each axis is
    /// then scaled by its screen side over the shorter side. At 540 by 960, y becomes 2280 * 960 /
    /// 540 = 4053.33 while x stays 1440; at 960 by 540, x becomes 2560 and y stays 2280. Left and
    /// down are negative, and Fade starts in place.
    /// </summary>
    [Theory]
    [InlineData(540, 960, AnimationTypes.FromRight, 1440, 0)]
    [InlineData(540, 960, AnimationTypes.FromLeft, -1440, 0)]
    [InlineData(540, 960, AnimationTypes.FromUp, 0, 4053.33f)]
    [InlineData(960, 540, AnimationTypes.FromRight, 2560, 0)]
    [InlineData(960, 540, AnimationTypes.FromDown, 0, -2280)]
    [InlineData(960, 540, AnimationTypes.Fade, 0, 0)]
    public void A_sliding_pop_up_waits_a_fifth_beyond_the_reference_size_scaled_to_the_screen(
        int width, int height, AnimationTypes type, float x, float y)
    {
        using var game = Game.Blank(new() { Size = new(width, height) });
        var entry = new PopUpData(new Node(), type, null, referenceResolution: new(1200, 1900));
        Assert.Equal(x, entry.Position.X, 0.01f);
        Assert.Equal(y, entry.Position.Y, 0.01f);
    }

    [Fact]
    public void A_fading_pop_up_takes_its_alpha_and_size_from_its_curves_from_its_first_frame()
    {
        using var table = new LegacyTable();
        var screen = table.Push("Screen", AnimationTypes.Fade);
        // No step has run since the push, so showing the screen must already have applied the
        // start of the curves. Otherwise it would flash at full opacity for a frame.
        Assert.InRange(screen.Opacity, 0.01f, 0.2f);
        Assert.InRange(screen.Scale.X, 0.8f, 0.95f);

        table.Game.Step(10);
        Assert.InRange(screen.Opacity, 0.6f, 0.99f);
        Assert.Equal(screen.Scale.X, screen.Scale.Y);
    }

    [Fact]
    public void Pop_ups_that_dim_share_one_dim_until_the_last_of_them_starts_to_go()
    {
        using var table = new LegacyTable();
        var dim = table.Dim.Node.Get<Box>()!;
        table.Push("First", AnimationTypes.FromRight, dims: true);
        table.Animate();
        float full = dim.Alpha;
        table.Push("Second", AnimationTypes.Fade, dims: true);
        table.Push("Plain", AnimationTypes.FromUp);
        table.Game.Step();
        // Three pop-ups are up but only two of them dim, so the count is 2, and the second one
        // does not darken the table any further.
        Assert.Equal((full, 2), (dim.Alpha, table.Animator.PopupsWithBackgroundDimCount));

        table.Animator.CloseLastWindow();
        table.Animate();
        table.Animator.CloseLastWindow();
        table.Animate();
        // The plain pop-up and the second dimming one have gone. One dimming pop-up remains, so
        // the dim keeps its full alpha.
        Assert.Equal((full, true, 1), (dim.Alpha, table.Dim.IsFadingIn, table.Animator.PopupsWithBackgroundDimCount));

        table.Animator.CloseLastWindow();
        table.Game.Step();
        Assert.False(table.Dim.IsFadingIn);
        Assert.True(dim.Alpha < full);
        table.Animate();
        Assert.Equal((0f, 0), (dim.Alpha, table.Animator.PopupsWithBackgroundDimCount));
    }

    [Fact]
    public void Closing_all_at_once_lifts_the_dim_and_counts_down_every_dimmed_pop_up()
    {
        using var table = new LegacyTable();
        var screens = new[] { table.Push("First", AnimationTypes.FromLeft, dims: true), table.Push("Second", AnimationTypes.None, dims: true) };
        table.Animate();

        table.Animator.CloseAll();
        // Nothing steps between CloseAll and these checks: the stack, the count and the screens
        // change within the call itself, and the dim has already turned to fading out.
        Assert.Equal(0, table.Animator.PopupsWithBackgroundDimCount);
        Assert.Empty(table.Stacked);
        Assert.All(screens, screen => Assert.False(screen.Active));
        Assert.False(table.Dim.IsFadingIn);
    }

    [Fact]
    public void Closing_a_pop_up_while_another_comes_in_removes_it_at_once_and_freezes_the_other()
    {
        using var table = new LegacyTable();
        List<Callbacks> phases = [];
        var first = table.Push("First", AnimationTypes.FromRight, callback: phases.Add);
        table.Animate();
        // Forgets the entrance phases, so that the list below holds only what the closing reports.
        phases.Clear();
        var second = table.Push("Second", AnimationTypes.FromLeft);
        table.Game.Step(4);

        // Index 0 is the older pop-up, beneath the one still sliding in. It goes without an exit
        // animation, so it reports HideAnimationComplete with no start before it.
        table.Animator.CloseWindow(table.Animator.StackedPopups[0]);
        var frozen = second.Offset;
        table.Animate();
        Assert.Equal(["Second"], table.Stacked);
        Assert.Equal([Callbacks.HideAnimationComplete], phases);
        Assert.False(first.Active);
        // Half a second later the second pop-up is still off its resting place, which shows that
        // its run was stopped and not merely delayed. The input blocker is down all the same.
        Assert.Equal(frozen, second.Offset);
        Assert.NotEqual(Vector2.Zero, frozen);
        Assert.False(table.Animator.InputBlocker!.Active);
    }

    [Fact]
    public void A_run_that_ends_under_a_later_one_leaves_touches_blocked_until_the_later_one_is_over()
    {
        using var table = new LegacyTable();
        table.Push("First", AnimationTypes.FromRight);
        table.Game.Step(12);
        var second = table.Push("Second", AnimationTypes.FromLeft);

        // By now the first pop-up has had 28 steps and the second only 16. The end of the first
        // run must not lift the blocker while the second is still moving.
        table.Game.Step(16);
        Assert.NotEqual(Vector2.Zero, second.Offset);
        Assert.True(table.Animator.IsAnimationRunning);
        Assert.True(table.Animator.InputBlocker!.Active);

        table.Animate();
        Assert.False(table.Animator.IsAnimationRunning);
        Assert.False(table.Animator.InputBlocker.Active);
    }

    [Fact]
    public void A_curve_too_short_to_play_leaves_the_pop_up_where_it_was_placed()
    {
        using var game = Game.Blank();
        // One key is fewer than the two points a run needs. The animator logs an error and starts
        // no run, so the screen stays at its entrance position to the right.
        var animator = new PopUpAnimator { AnimationCurve = new(new Curve.Key(0, 1)) };
        Scene.Add(new Layer().With(animator.Node));
        game.Step();
        var screen = animator.Node.AddChild(new Node("Screen"));

        animator.Show(screen, AnimationTypes.FromRight, null);
        game.Step(30);
        Assert.Equal(["animationCurve has less than 2 points"], game.TakeErrors());
        Assert.False(animator.IsAnimationRunning);
        Assert.True(screen.Offset.X > 1000);
    }
}
