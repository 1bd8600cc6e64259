/*
 * Turns pointer callbacks into state and events, and eases the node's look towards that state. The
 * handlers record hover and press; after a frame, AfterFrame compares the emphasis shown with the
 * one WantedEmphasis derives from them, and moves it part of the way.
 */
namespace Velloway.Host.Widgets;

/// <summary>Makes its node clickable. The node and all below it show hover, press and being disabled.</summary>
public class Button(Action? onClick = null) : Component, IPressHandler, IClickHandler, IHoverHandler
{
    const float Responsiveness = 0.4f;

    // A control grows or shrinks by about this many units, whatever its size.
    const float Swell = 8;
    const float MaxSwell = 0.06f;

    public event Action? Clicked = onClick;

    public event Action? Pressed;

    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button that is only an area, such as the dim behind a window.</summary>
    public bool ShowsFeedback { get; init; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool CanBeClicked => Interactable && IsRunning && Node.IsInteractable;

    public virtual void OnPress(PointerEvent pointer)
    {
        if (!CanBeClicked)
            return;
        IsPressed = true;
        Pressed?.Invoke();
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        // Tests IsPressed, not CanBeClicked, so an accepted press still gets its Released if the
        // button stops being clickable meanwhile. OnDisable drops the press without raising it.
        if (!IsPressed)
            return;
        IsPressed = false;
        Released?.Invoke();
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (CanBeClicked)
            Clicked?.Invoke();
    }

    public void OnHover(bool hovering) => IsHovered = hovering;

    protected internal override void OnCreate() => Node.CatchesPointer = true;

    protected internal override void OnDisable()
    {
        IsHovered = IsPressed = false;
        Node.Emphasis = Emphasis.None;
    }

    protected internal override void AfterFrame()
    {
        var (shown, wanted) = (Node.Emphasis, WantedEmphasis());
        if (shown == wanted)
            return;
        // Closing a share of the gap each time only creeps nearer, so a gap under 0.01 snaps to
        // the exact value; the equality test above then ends the redraws.
        bool hasArrived = MathF.Abs(shown.Scale - wanted.Scale) + MathF.Abs(shown.Tint.R - wanted.Tint.R)
            + MathF.Abs(shown.Tint.A - wanted.Tint.A) < 0.01f;
        Node.Emphasis = hasArrived
            ? wanted
            : new(float.Lerp(shown.Scale, wanted.Scale, Responsiveness), Color.Lerp(shown.Tint, wanted.Tint, Responsiveness));
        Node.Redraw();
    }

    Emphasis WantedEmphasis()
    {
        // A node 400 wide swells by 8 / 400 = 0.02; one 80 wide would get 0.1 and is held to 0.06.
        // The floor of 1 keeps a zero width from dividing.
        float swell = MathF.Min(MaxSwell, Swell / MathF.Max(1, Node.Width));
        if (!ShowsFeedback)
            return Emphasis.None;
        if (!Interactable)
            return new(1, Color.White.WithAlpha(0.45f));
        if (IsPressed)
            return new(1 - swell, Color.White.Darker(0.14f));
        return IsHovered && CanBeClicked ? new(1 + swell, Color.White.Darker(0.04f)) : Emphasis.None;
    }
}
