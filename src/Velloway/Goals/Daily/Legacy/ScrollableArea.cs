/*
 * Slides a strip of three views by moving its own node, while OnFrame keeps the views side by side
 * within it. ScrollLeft and ScrollRight start a routine that ends with the strip back at the
 * centre and then calls OnScrollTaskHasEnded, where a subclass can react.
 */
namespace Velloway.Goals.Daily.Legacy;

/// <summary>A strip of three month views, the middle one shown, that slides a view's width to either side.</summary>
public class ScrollableArea<T> : Component where T : class, ICalendarMonthView
{
    Routine? scrolling;

    public required T ViewLeft { get; init; }

    public required T ViewCenter { get; init; }

    public required T ViewRight { get; init; }

    public float ScrollSpeed { get; set; } = 4;

    public bool IsScrolling => scrolling?.IsRunning == true;

    protected override void OnFrame()
    {
        // The width is read on each frame, so the side views follow when the centre view changes
        // size.
        float width = ViewCenter.GetTransform().Width;
        ViewLeft.GetTransform().Position = new(-width, 0);
        ViewCenter.GetTransform().Position = Vector2.Zero;
        ViewRight.GetTransform().Position = new(width, 0);
    }

    protected override void OnDisable() => Stop();

    public void ScrollLeft() => Scroll(-1);

    public void ScrollRight() => Scroll(1);

    public void UpdateRankingData()
    {
        ViewLeft.UpdateRankingData();
        ViewCenter.UpdateRankingData();
        ViewRight.UpdateRankingData();
    }

    /// <summary>When a slide has gone its whole way.</summary>
    protected virtual void OnScrollTaskHasEnded(int direction) { }

    void Scroll(int direction)
    {
        // Two slides at once would both write the strip's position.
        Stop();
        scrolling = Run(Slide(direction));
    }

    void Stop()
    {
        scrolling?.Stop();
        scrolling = null;
    }

    IEnumerable<Wait> Slide(int direction)
    {
        // t runs from 0 to 1 whatever the width, so a slide takes 1 / ScrollSpeed of game time: a
        // quarter at the default 4.
        for (float t = 0; t < 1; t += GameTime.Delta * ScrollSpeed)
        {
            // The strip moves against the direction: 1 takes it to the left, which brings the
            // right view in.
            Node.Position = new(-ViewCenter.GetTransform().Width * t * direction, Node.Position.Y);
            yield return Wait.Frame;
        }
        Node.Position = Node.Position with { X = 0 };
        // A slide that Stop cuts short does not get here, so the hook runs only for a finished
        // one.
        OnScrollTaskHasEnded(direction);
    }
}
