namespace Velloway.Foundation.Sounds;

/// <summary>Asks for a button's sound. Sent by menus and buttons that have no sound of their own.</summary>
public sealed class PlaySoundSignal : Signal
{
    public SoundType Type { get; set; }
}
