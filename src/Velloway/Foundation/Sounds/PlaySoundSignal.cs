namespace Velloway.Foundation.Sounds;

/// <summary>The sounds that a button can ask for through the signal bus.</summary>
public enum SoundType
{
    Non = 0,
    Click = 1,
    MouseClick = 2,
    Hint = 3,
    Undo = 4,
}

/// <summary>Asks for a button's sound.</summary>
public sealed class PlaySoundSignal : Signal
{
    public SoundType Type { get; set; }
}
