/*
 * Checks in which frame a routine goes on after each kind of wait, and what ends it. A routine is
 * an iterator of Wait values that a Component runs; the iterators here note frame numbers and
 * steps in captured variables, which the test reads after stepping the game. Starter owns the
 * routines: it starts one from within its own frame through Pending, or is told to run one
 * directly.
 */
namespace Velloway.Tests.Host;

public class RoutineTests
{
    public enum Waiting
    {
        Frame,
        EndOfFrame,
        HalfASecond,
        Condition,
        OtherRoutine,
        NestedSteps,
    }

    public enum Ending
    {
        OwnerDestroyed,
        NodeDeactivated,
        ParentDeactivated,
        OwnerDisabled,
        Stopped,
    }

    /// <summary>
    /// The numbers are frames from the yield to the step after it. Half a second is 30, so 0.2
    /// seconds is 12; waiting for a separately run routine costs one more, 13, while nested steps
    /// hand back in the frame they end, 2.
    /// </summary>
    [Theory]
    [InlineData(Waiting.Frame, 1)]
    [InlineData(Waiting.EndOfFrame, 0)]
    [InlineData(Waiting.HalfASecond, 30)]
    [InlineData(Waiting.Condition, 7)]
    [InlineData(Waiting.OtherRoutine, 13)]
    [InlineData(Waiting.NestedSteps, 2)]
    public void A_routine_goes_on_in_the_frame_its_wait_is_over(Waiting waiting, int frames)
    {
        using var game = Game.Blank();
        var starter = Scene.Add(new Starter());
        // If the routine never goes on, resumed stays at -1 and the difference is negative, which
        // matches no expected count.
        long start = 0, resumed = -1;
        bool afterFrameHooksHadRun = false;
        starter.Pending = Steps;
        // 40 frames outlast the longest wait, which is 30.
        game.Step(40);

        Assert.Equal(frames, resumed - start);
        if (waiting == Waiting.EndOfFrame)
            Assert.True(afterFrameHooksHadRun);

        IEnumerable<Wait> Steps()
        {
            start = GameTime.Frame;
            yield return waiting switch
            {
                Waiting.Frame => Wait.Frame,
                Waiting.EndOfFrame => Wait.EndOfFrame,
                Waiting.HalfASecond => Wait.Seconds(0.5f),
                Waiting.Condition => Wait.Until(() => GameTime.Frame >= start + 7),
                Waiting.OtherRoutine => Wait.For(starter.Run(TwelveFrames())),
                _ => Wait.For(TwoFrames()),
            };
            resumed = GameTime.Frame;
            // The hook notes the frame it runs in, so equal numbers mean that it has already run
            // in the frame where the routine goes on.
            afterFrameHooksHadRun = starter.LastAfterFrame == GameTime.Frame;
        }
    }

    /// <summary>
    /// The first three frames give 3 steps. Destroying the owner allows one more, 4; disabling it
    /// stops nothing, so the next three frames make 6; the other endings allow none.
    /// </summary>
    [Theory]
    [InlineData(Ending.OwnerDestroyed, 4)]
    [InlineData(Ending.NodeDeactivated, 3)]
    [InlineData(Ending.ParentDeactivated, 3)]
    [InlineData(Ending.OwnerDisabled, 6)]
    [InlineData(Ending.Stopped, 3)]
    public void A_routine_ends_with_its_owner_and_runs_its_finally_block(Ending ending, int steps)
    {
        using var game = Game.Blank();
        var parent = Scene.Add(new Node("parent"));
        var owner = parent.AddChild(new Starter());
        int taken = 0;
        bool isFinished = false;
        var routine = owner.Run(Counting());
        game.Step(3);

        switch (ending)
        {
            case Ending.OwnerDestroyed:
                owner.Node.Destroy();
                break;
            case Ending.NodeDeactivated:
                owner.Node.Active = false;
                break;
            case Ending.ParentDeactivated:
                parent.Active = false;
                break;
            case Ending.OwnerDisabled:
                owner.Enabled = false;
                break;
            case Ending.Stopped:
                routine.Stop();
                break;
        }
        game.Step(3);

        // A destroyed owner is there until the end of its frame, and a disabled one keeps its routines.
        bool ends = ending != Ending.OwnerDisabled;
        Assert.Equal(!ends, routine.IsRunning);
        Assert.Equal(ends, isFinished);
        Assert.Equal(steps, taken);

        // The loop has no way out, so the finally block is reached when the iterator is disposed
        // of at its yield.
        IEnumerable<Wait> Counting()
        {
            try
            {
                while (true)
                {
                    yield return Wait.Frame;
                    taken++;
                }
            }
            finally
            {
                isFinished = true;
            }
        }
    }

    [Fact]
    public void A_routine_that_is_started_on_an_inactive_node_never_runs()
    {
        using var game = Game.Blank();
        var owner = Scene.Add(new Starter().Hidden());
        bool ran = false;

        var routine = owner.Run(Once(() => ran = true));
        game.Step();
        Assert.False(ran);
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// An iterator's body does not run until it is first advanced, so calling Once does nothing
    /// yet, and the action tells whether Run took a step.
    /// </summary>
    static IEnumerable<Wait> Once(Action action)
    {
        action();
        yield break;
    }

    static IEnumerable<Wait> TwelveFrames()
    {
        yield return Wait.Seconds(0.2f);
    }

    static IEnumerable<Wait> TwoFrames()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    /// <summary>Starts a routine in its frame, as game code does, and notes when its after-frame hook last ran.</summary>
    sealed class Starter : Component
    {
        public Func<IEnumerable<Wait>>? Pending { get; set; }

        public long LastAfterFrame { get; private set; } = -1;

        protected internal override void OnFrame()
        {
            if (Pending is { } steps)
                Run(steps());
            // Cleared after use, so that later frames do not start the routine again.
            Pending = null;
        }

        protected internal override void AfterFrame() => LastAfterFrame = GameTime.Frame;
    }
}
