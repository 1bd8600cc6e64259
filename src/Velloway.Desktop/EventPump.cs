/*
 * Drains SDL's queue on each call to Pump and passes every event to Handle, which sends device
 * events, asks the runtime for a draw or sets QuitRequested for the caller to read. Mouse
 * positions arrive in window points and finger positions as fractions of the window, so each kind
 * has its own conversion before it is sent. Events that match no case are dropped. Besides the
 * quit request, the only state kept between events is whether the window is minimized, so that
 * Resumed is sent only after Paused.
 */
using SDL;
using static SDL.SDL3;

namespace Velloway.Desktop;

/// <summary>Turns SDL's events into the game's, in the window's pixels.</summary>
sealed unsafe class EventPump(DesktopWindow window, DesktopDevice device, Runtime runtime)
{
    bool isMinimized;

    public bool QuitRequested { get; set; }

    /// <summary>Waits at most that long for the first event, then takes all that are waiting.</summary>
    public void Pump(int waitMilliseconds)
    {
        SDL_Event next;
        // Zero or less skips the wait and only polls. On a timeout the call returns false and
        // there is no event to handle.
        if (waitMilliseconds > 0 && SDL_WaitEventTimeout(&next, waitMilliseconds))
            Handle(next);
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event next)
    {
        switch ((SDL_EventType)next.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // The surface must hear of this before the next draw, or a partial present would
                // copy only the changed parts and leave the lost ones unrepaired.
                window.Surface.Exposed();
                runtime.NeedsDraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                runtime.NeedsDraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                device.Send(new(DeviceEventKind.FocusGained));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                device.Send(new(DeviceEventKind.FocusLost));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                isMinimized = true;
                device.Send(new(DeviceEventKind.Paused));
                break;
            // The guard covers both events: maximizing a window that was not minimized sends no
            // Resumed.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when isMinimized:
                isMinimized = false;
                device.Send(new(DeviceEventKind.Resumed));
                runtime.NeedsDraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                device.Send(new(DeviceEventKind.PointerLeave));
                break;
            // SDL also makes mouse events out of touches, under this id. The finger cases below
            // already send those, so letting them through here would report a touch twice.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when next.motion.which != SDL_TOUCH_MOUSEID:
                device.Send(new(DeviceEventKind.PointerMove, ToPixels(next.motion.x, next.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.which != SDL_TOUCH_MOUSEID && next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                device.Send(new(next.button.down ? DeviceEventKind.PointerDown : DeviceEventKind.PointerUp, ToPixels(next.button.x, next.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when next.wheel.which != SDL_TOUCH_MOUSEID:
                // A flipped wheel reports its sign reversed, so a y of -1 becomes 1 here.
                float notches = next.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -next.wheel.y : next.wheel.y;
                device.Send(new(DeviceEventKind.Wheel, ToPixels(next.wheel.mouse_x, next.wheel.mouse_y), Wheel: notches));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                device.Send(new(DeviceEventKind.PointerDown, FingerPosition(next.tfinger), FingerId(next.tfinger)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                device.Send(new(DeviceEventKind.PointerMove, FingerPosition(next.tfinger), FingerId(next.tfinger)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                device.Send(new(DeviceEventKind.PointerUp, FingerPosition(next.tfinger), FingerId(next.tfinger)));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(next.key.key) is var key and not Key.None:
                // A held key sends KeyDown once, except for Backspace, whose repeats go through as
                // further KeyDown events.
                if (!next.key.repeat || key == Key.Backspace)
                    device.Send(new(next.key.down ? DeviceEventKind.KeyDown : DeviceEventKind.KeyUp, Key: key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                device.Send(new(DeviceEventKind.Text, Text: SDL3.PtrToStringUTF8(next.text.text) ?? ""));
                break;
        }
    }

    Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.PointsToPixels;

    /// <summary>
    /// SDL gives finger positions from 0 to 1 across the window: 0.5 on a width of 800 becomes 400.
    /// </summary>
    Vector2 FingerPosition(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * window.WindowSize;

    // The mouse is pointer 0, so fingers count from 1.
    static long FingerId(in SDL_TouchFingerEvent finger) => (long)(ulong)finger.fingerID + 1;

    /// <summary>
    /// Keys not listed become None, which fails the guard in Handle, so nothing is sent for them.
    /// </summary>
    static Key ToKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        _ => Key.None,
    };
}
