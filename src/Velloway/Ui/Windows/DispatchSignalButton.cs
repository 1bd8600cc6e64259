namespace Velloway.Ui.Windows;

/// <summary>A button that raises a signal named by its class's full name; with a name that names nothing, it does nothing.</summary>
public sealed class DispatchSignalButton : Component
{
    Button? button;
    Type? signal;

    public required string Signature { get; init; }

    protected override void OnCreate()
    {
        if (!string.IsNullOrEmpty(Signature))
            signal = typeof(DispatchSignalButton).Assembly.GetType(Signature);
    }

    protected override void OnStart()
    {
        if (signal is null)
            return;
        button = Node.Get<Button>();
        button?.Clicked += Raise;
    }

    protected override void OnDestroy() => button?.Clicked -= Raise;

    void Raise() => Injector.Signal(signal!);
}
