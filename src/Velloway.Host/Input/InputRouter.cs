/*
 * Keeps the pointer, key and text state that Pointer and Keyboard read, and gives each pointer
 * that goes down a Touch, which calls the handlers of presses, clicks and drags. BeginFrame has to
 * come before a frame's events go to Handle, because it clears what lasts for one frame.
 * UpdateHover belongs after them, as it relies on the hasMoved that they set. Hit tests use the
 * latest Position, whichever pointer set it.
 */
namespace Velloway.Host.Input;

/// <summary>Turns the device's events into the frame's input state and into calls of the handlers under the pointer.</summary>
sealed class InputRouter(Runtime runtime)
{
    const long MouseId = 0;

    /// <summary>In points. Less than this is the wobble of a click.</summary>
    const float DragThreshold = 8;

    public bool MultiTouch = true;

    Node? hovered;
    bool isMouseInside;
    bool hasMoved;

    public Vector2 Position { get; private set; }
    public bool WasPressed { get; private set; }
    public float Wheel { get; private set; }
    public string Typed { get; private set; } = "";
    public List<Touch> Touches { get; } = [];
    public HashSet<Key> HeldKeys { get; } = [];
    public HashSet<Key> PressedKeys { get; } = [];

    Node? Hit => HitTester.Find(runtime.Tree.Root, Position);

    public void BeginFrame()
    {
        (WasPressed, Wheel, Typed, hasMoved) = (false, 0, "", false);
        PressedKeys.Clear();
        // Ended touches stay listed until here, so that code polling once a frame can still see
        // them.
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (var touch in Touches)
            touch.Phase = TouchPhase.Still;
    }

    public void Handle(DeviceEvent next)
    {
        switch (next.Kind)
        {
            case DeviceEventKind.PointerMove or DeviceEventKind.PointerDown or DeviceEventKind.PointerUp:
                HandlePointer(next);
                break;
            case DeviceEventKind.PointerLeave:
                (isMouseInside, hasMoved) = (false, true);
                break;
            case DeviceEventKind.Wheel:
                Wheel += next.Wheel;
                Handlers.Tell<IWheelHandler, float>(Handlers.Nearest<IWheelHandler>(Hit), next.Wheel, static (handler, by) => handler.OnWheel(by));
                break;
            case DeviceEventKind.KeyDown:
                // Add returns false for a key that is already held, which keeps repeats out of
                // PressedKeys. Erase is added on repeats too, so a held Backspace goes on erasing.
                if (HeldKeys.Add(next.Key))
                    PressedKeys.Add(next.Key);
                if (next.Key == Key.Backspace)
                    Typed += Keyboard.Erase;
                break;
            case DeviceEventKind.KeyUp:
                HeldKeys.Remove(next.Key);
                break;
            case DeviceEventKind.Text:
                Typed += next.Text;
                break;
        }
    }

    /// <summary>For a window that loses focus: it may never hear of the buttons and keys coming up.</summary>
    public void ReleaseAll()
    {
        HeldKeys.Clear();
        // With no hit there can be no click, but OnRelease and OnDragEnd still reach the nodes
        // that wait for them.
        foreach (var touch in Touches.Where(touch => touch.Phase != TouchPhase.Ended))
            touch.Release(hit: null);
    }

    public void UpdateHover()
    {
        // Things also move under a resting mouse, which is worth a look now and then.
        if (!hasMoved && runtime.Time.Frame % (GameTime.StepsPerSecond / 4) != 0)
            return;
        // A finger hovers only while its touch is listed. One lifted in this frame still counts,
        // so its hover ends at a later check.
        var now = isMouseInside || Touches.Count > 0 ? Handlers.Nearest<IHoverHandler>(Hit) : null;
        if (now == hovered)
            return;
        Handlers.Tell<IHoverHandler, bool>(hovered, false, static (handler, hovering) => handler.OnHover(hovering));
        hovered = now;
        Handlers.Tell<IHoverHandler, bool>(hovered, true, static (handler, hovering) => handler.OnHover(hovering));
    }

    void HandlePointer(DeviceEvent next)
    {
        var touch = TouchOf(next.PointerId);
        // Returns before Position changes, so an ignored finger does not disturb the one that is
        // down.
        if (touch is null && !MultiTouch && Touches.Count > 0)
            return;
        Position = runtime.Viewport.FromWindow(next.Position);
        (isMouseInside, hasMoved) = (next.PointerId == MouseId, true);
        // The threshold is scaled to pixels: at a density of 2, 8 points are 16 pixels. This runs
        // for PointerUp too, so a last jump beyond it can become a drag instead of a click.
        if (touch is not null && touch.Position != Position)
            touch.Move(Position, DragThreshold * runtime.Device.Display.Density);

        if (next.Kind == DeviceEventKind.PointerUp)
        {
            touch?.Release(Hit);
        }
        else if (next.Kind == DeviceEventKind.PointerDown && touch is null)
        {
            WasPressed = true;
            // Listed before Press, so that handlers called by it already find the touch.
            Touches.Add(new Touch(next.PointerId, Position));
            Touches[^1].Press(Hit);
        }
    }

    Touch? TouchOf(long pointerId)
    {
        // Ended touches are passed over because the same id may go down again within the frame.
        foreach (var touch in Touches)
        {
            if (touch.Id == pointerId && touch.Phase != TouchPhase.Ended)
                return touch;
        }
        return null;
    }
}
