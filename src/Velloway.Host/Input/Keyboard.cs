namespace Velloway.Host.Input;

/// <summary>The keys that the game reads.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    LeftShift,
    RightShift,
    LeftControl,
}

public static class Keyboard
{
    /// <summary>Stands in <see cref="Typed"/> for a press of Backspace.</summary>
    public const char Erase = '\b';

    /// <summary>What was typed in this frame.</summary>
    public static string Typed => Runtime.Current.Input.Typed;

    public static bool IsHeld(Key key) => Runtime.Current.Input.HeldKeys.Contains(key);

    /// <summary>Whether it went down in this frame; a held key's repeats do not count.</summary>
    public static bool WasPressed(Key key) => Runtime.Current.Input.PressedKeys.Contains(key);
}
