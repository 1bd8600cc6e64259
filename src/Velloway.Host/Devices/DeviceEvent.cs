namespace Velloway.Host.Devices;

public enum DeviceEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    PointerLeave,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
}

/// <summary>Something the player or the system did.</summary>
/// <param name="Position">In the window's pixels, from its top left corner.</param>
/// <param name="PointerId">0 for the mouse; each finger has a number of its own.</param>
/// <param name="Wheel">Notches turned; positive is away from the player.</param>
public readonly record struct DeviceEvent(
    DeviceEventKind Kind, Vector2 Position = default, long PointerId = 0, float Wheel = 0, Key Key = Key.None, string Text = "");
