using Velloway.Foundation.Sounds;


namespace Velloway.Ui.Windows;

/// <summary>A button that opens a window by its template name, with a sound.</summary>
public sealed class OpenWindowButton : Component
{
    Button? button;

    public required string WindowName { get; init; }

    public SoundType SoundType { get; init; } = SoundType.MouseClick;

    protected override void OnStart()
    {
        button = Node.Get<Button>();
        button?.Clicked += Open;
    }

    protected override void OnDestroy() => button?.Clicked -= Open;

    void Open()
    {
        Injector.Signal(new PlaySoundSignal { Type = SoundType });
        Injector.Get<WindowManagerNext>().Show(WindowName);
    }
}
