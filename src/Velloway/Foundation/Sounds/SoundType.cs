namespace Velloway.Foundation.Sounds;

/// <summary>The sounds a <see cref="PlaySoundSignal"/> can ask for.</summary>
public enum SoundType
{
    Non = 0,
    Click = 1,
    MouseClick = 2,
    Hint = 3,
    Undo = 4,
}
