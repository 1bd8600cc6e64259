namespace Velloway.Foundation.Sounds;

/// <summary>Gives a button its sound when the pointer goes down on it.</summary>
public sealed class SoundButton : Component
{
    /// <summary>Numbered differently from <see cref="SoundType"/>.</summary>
    public enum ButtonSoundType
    {
        None = 0,
        Click = 1,
        Hint = 2,
        Undo = 3,
        MouseClick = 4,
    }

    Button? button;

    public ButtonSoundType Type { get; init; }

    protected override void OnStart()
    {
        button = Node.Get<Button>();
        button?.Pressed += Play;
    }

    protected override void OnDestroy() => button?.Pressed -= Play;

    // A plain click is silent here: it has its sound through the signal, where a button asks for one.
    void Play()
    {
        var sound = Sound.Instance;
        switch (Type)
        {
            case ButtonSoundType.Hint:
                sound?.HintCard();
                break;
            case ButtonSoundType.Undo:
                sound?.UndoCard();
                break;
            case ButtonSoundType.MouseClick:
                sound?.MouseClick();
                break;
        }
    }
}
