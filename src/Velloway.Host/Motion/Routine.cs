/*
 * A routine keeps a stack of enumerators with the innermost steps on top. Advance takes steps
 * until one yields a wait that is not over, and Resume calls it again once the frame and the wait
 * allow. Stop disposes what is left on the stack.
 */
namespace Velloway.Host.Motion;

/// <summary>Steps that run over several frames. Start one with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // Sums of sixtieths fall a hair short of the round numbers they should reach.
    const double Tolerance = 1e-4;

    readonly Stack<IEnumerator<Wait>> nested = new();
    readonly FrameClock time;
    Wait wait;
    long waitingSinceFrame;
    double deadline;
    bool isStepping;

    internal Routine(Component owner, IEnumerable<Wait> steps, FrameClock time)
    {
        Owner = owner;
        Steps = steps;
        this.time = time;
        nested.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>The steps it was started with.</summary>
    public IEnumerable<Wait> Steps { get; }

    internal Component Owner { get; }

    /// <summary>Ends it where it is; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        // An enumerator must not be disposed while its own step runs, so a Stop from inside only
        // clears IsRunning, and Advance calls Stop again afterwards. Inner steps are disposed
        // before outer ones.
        while (!isStepping && nested.TryPop(out var steps))
            Log.Guard(steps, static steps => steps.Dispose());
    }

    /// <summary>Goes on if its wait is over.</summary>
    internal void Resume(bool endOfFrame)
    {
        // Frame and EndOfFrame waits are over once this check passes; the other kinds still have
        // to ask IsWaitOver.
        if (IsRunning && (wait.Kind == WaitKind.EndOfFrame ? endOfFrame : !endOfFrame && time.Frame > waitingSinceFrame))
            Advance(isWaiting: wait.Kind is not (WaitKind.Frame or WaitKind.EndOfFrame));
    }

    internal void Advance(bool isWaiting)
    {
        isStepping = true;
        try
        {
            while (IsRunning && (!isWaiting || IsWaitOver()))
                isWaiting = TakeStep();
        }
        catch (Exception error)
        {
            Log.Error(error);
            IsRunning = false;
        }
        isStepping = false;
        if (!IsRunning)
            Stop();
    }

    bool TakeStep()
    {
        if (!nested.Peek().MoveNext())
        {
            nested.Pop().Dispose();
            // The &= keeps a Stop made during the step. If outer steps are left, they go on in the
            // same frame.
            IsRunning &= nested.Count > 0;
            return false;
        }
        wait = nested.Peek().Current;
        if (wait.Kind == WaitKind.Steps)
        {
            nested.Push(((IEnumerable<Wait>)wait.Subject!).GetEnumerator());
            return false;
        }
        waitingSinceFrame = time.Frame;
        // A wait of 1 begun at 0.5 is over from 1.4999. For a wait of zero the deadline has
        // already passed, and the frame check in IsWaitOver holds it back.
        deadline = (wait.Kind == WaitKind.UnscaledSeconds ? time.UnscaledElapsed : time.Elapsed) + wait.Duration - Tolerance;
        return true;
    }

    bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.While => !((Func<bool>)wait.Subject!)(),
        WaitKind.Seconds => time.Frame > waitingSinceFrame && time.Elapsed >= deadline,
        WaitKind.UnscaledSeconds => time.Frame > waitingSinceFrame && time.UnscaledElapsed >= deadline,
        _ => false,
    };
}
