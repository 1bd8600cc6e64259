/*
 * Follows one pointer through Press, Move and Release. Press picks two targets and keeps them
 * wherever the pointer goes: the nearest node that handles presses or clicks, and the nearest that
 * handles drags. Passing the threshold starts the drag and rules out a click.
 */
namespace Velloway.Host.Input;

public enum TouchPhase
{
    /// <summary>
    /// Comes first, which makes it the phase of a new Touch.
    /// </summary>
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>One finger, or the mouse button, from going down to coming up.</summary>
public sealed class Touch
{
    Node? pressed;
    Node? dragged;
    bool isDragging;

    internal Touch(long id, Vector2 position) => (Id, Position, PressPosition) = (id, position, position);

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; }

    public TouchPhase Phase { get; internal set; }

    internal long Id { get; }

    PointerEvent Event => new(Position, PressPosition);

    internal void Press(Node? hit)
    {
        pressed = PressTarget(hit);
        dragged = Handlers.Nearest<IDragHandler>(hit);
        Handlers.Tell<IPressHandler, PointerEvent>(pressed, Event, static (handler, e) => handler.OnPress(e));
    }

    internal void Move(Vector2 position, float dragThreshold)
    {
        Position = position;
        // A touch that began in this frame stays Began, so that polling code does not miss its
        // start.
        if (Phase == TouchPhase.Still)
            Phase = TouchPhase.Moved;
        if (!isDragging && dragged is not null && Vector2.Distance(position, PressPosition) > dragThreshold)
        {
            isDragging = true;
            // A drag by another node, such as a list around a button, ends the press early; a node
            // that handles both keeps it until Release.
            if (pressed != dragged)
                LetGo();
            Handlers.Tell<IDragHandler, PointerEvent>(dragged, Event, static (handler, e) => handler.OnDragStart(e));
        }
        if (isDragging)
            Handlers.Tell<IDragHandler, PointerEvent>(dragged, Event, static (handler, e) => handler.OnDrag(e));
    }

    internal void Release(Node? hit)
    {
        Phase = TouchPhase.Ended;
        // Has to be worked out before LetGo clears the pressed node.
        var clicked = !isDragging && PressTarget(hit) == pressed ? pressed : null;
        LetGo();
        Handlers.Tell<IClickHandler, PointerEvent>(clicked, Event, static (handler, e) => handler.OnClick(e));
        if (isDragging)
            Handlers.Tell<IDragHandler, PointerEvent>(dragged, Event, static (handler, e) => handler.OnDragEnd(e));
    }

    static Node? PressTarget(Node? node) =>
        node is null || Handlers.Has<IPressHandler>(node) || Handlers.Has<IClickHandler>(node) ? node : PressTarget(node.Parent);

    void LetGo()
    {
        Handlers.Tell<IPressHandler, PointerEvent>(pressed, Event, static (handler, e) => handler.OnRelease(e));
        // Cleared so that Release does not send a second OnRelease after a drag took over.
        pressed = null;
    }
}
