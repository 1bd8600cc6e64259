/*
 * From start to destruction, listens for PlaySoundSignal on the Injector bus and calls the
 * matching method of the given Sound, which itself checks whether sound is on.
 */
namespace Velloway.Foundation.Sounds;

/// <summary>Turns the buttons' sound signals into sounds.</summary>
public sealed class SoundInstaller(Sound target) : Component
{
    /// <summary>
    /// Kept in a field because RemoveHandler finds a registration by delegate equality, so both
    /// calls must pass the same one.
    /// </summary>
    readonly Action<PlaySoundSignal> handler = signal => Play(target, signal.Type);

    protected override void OnStart() => Injector.AddHandler(handler);

    protected override void OnDestroy() => Injector.RemoveHandler(handler);

    static void Play(Sound sound, SoundType type)
    {
        // Non matches no case and stays silent.
        switch (type)
        {
            case SoundType.Click or SoundType.MouseClick:
                sound.MouseClick();
                break;
            case SoundType.Hint:
                sound.HintCard();
                break;
            case SoundType.Undo:
                sound.UndoCard();
                break;
        }
    }
}
