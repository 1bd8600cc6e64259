/*
 * Checks that an exception thrown in one part of a frame is logged once and does not keep other
 * components or pictures from their turn. For the parts of the frame, a Probe that fails in a
 * chosen Part is added before a healthy one, whose counters show whether it still got its turn.
 * For drawing, a sprite that throws is shown beside one that paints red.
 */
namespace Velloway.Tests.Host;

public class FailureTests
{
    public enum Part
    {
        FrameHook,
        AfterFrameHook,
        Routine,
        TweenCallback,
        Tween,
    }

    [Theory]
    [InlineData(Part.FrameHook)]
    [InlineData(Part.AfterFrameHook)]
    [InlineData(Part.Routine)]
    [InlineData(Part.TweenCallback)]
    [InlineData(Part.Tween)]
    public void A_failure_is_logged_once_and_the_rest_of_the_frame_goes_on(Part failing)
    {
        using var game = Game.Blank();
        // The faulty one comes first, so that the healthy one runs after it in every part of the frame.
        Scene.Add(new Probe { Failing = failing });
        var healthy = Scene.Add(new Probe());
        game.Step(10);
        // Counts builds a new array at each call, so this one keeps the values from before the
        // next twenty steps.
        var before = healthy.Counts;

        game.Step(20);
        // Takes in all thirty steps, during which a failing hook throws again and again; a single
        // message must be left.
        var errors = game.TakeErrors();
        Assert.Equal(before.Select(count => count + 20), healthy.Counts);
        Assert.Contains(Probe.Message, Assert.Single(errors));
    }

    [Fact]
    public void A_picture_that_fails_to_draw_is_logged_once_and_the_others_are_drawn()
    {
        using var game = Game.Blank();
        var broken = Sprite.Paint("broken", 10, 10, _ => throw new InvalidOperationException(Probe.Message));
        var fine = Sprite.Paint("fine", 10, 10, canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        Scene.Add(new Picture(broken).Sized(100).Pin(Anchor.BottomLeft, 50, 50));
        Scene.Add(new Picture(fine).Sized(100).Pin(Anchor.BottomLeft, 200, 50));
        game.Step();

        for (int i = 0; i < 3; i++)
            game.Runtime.Screenshot().Dispose();
        using var shot = game.Runtime.Screenshot();
        using var pixels = SkiaSharp.SKBitmap.FromImage(shot);
        // The picture is 100 wide with its corner at (200, 50), so its middle is at (250, 100).
        // Bitmap rows count from the top, hence 960 - 100.
        Assert.Equal(SkiaSharp.SKColors.Red, pixels.GetPixel(250, 960 - 100));
        Assert.Contains(Probe.Message, Assert.Single(game.TakeErrors()));
    }

    /// <summary>Counts its frames in every part of the frame, or fails in one of them every time.</summary>
    sealed class Probe : Component
    {
        public const string Message = "The probe failed.";

        int frames, afterFrames, routineSteps, tweenUpdates;

        public Part? Failing { get; init; }

        public int[] Counts => [frames, afterFrames, routineSteps, tweenUpdates];

        protected internal override void OnStart()
        {
            Run(Steps());
            // A value of 0 passes null, so the setter can fail only once the tween has moved off
            // its start. Looping forever keeps the tween running for as long as the test counts.
            Tween.Value(this, 0, 1, 0.1f, value => Fail(value > 0 ? Part.Tween : null)).Looped(Tween.Forever).OnUpdate(() =>
            {
                tweenUpdates++;
                Fail(Part.TweenCallback);
            });
        }

        protected internal override void OnFrame()
        {
            frames++;
            Fail(Part.FrameHook);
        }

        protected internal override void AfterFrame()
        {
            afterFrames++;
            Fail(Part.AfterFrameHook);
        }

        /// <summary>
        /// An iterator that has thrown is finished, so a failing routine throws once, while the
        /// hooks throw on each frame.
        /// </summary>
        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.Frame;
                routineSteps++;
                Fail(Part.Routine);
            }
        }

        void Fail(Part? part)
        {
            // The null check is needed: a healthy probe has a null Failing, and null == null would
            // make it throw whenever the tween stands at 0.
            if (part is not null && part == Failing)
                throw new InvalidOperationException(Message);
        }
    }
}
