namespace Velloway.Host.Input;

/// <summary>Where a pointer is, and where it went down, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, wherever the pointer is by then; also when a scroll view takes the pointer over.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickHandler
{
    /// <summary>The pointer went down and came up over this node, with no drag between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>Comes after <see cref="IPressHandler.OnRelease"/>.</summary>
    void OnDragEnd(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnHover(bool hovering);
}

public interface IWheelHandler
{
    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches);
}
