using Velloway.Engine.Commands;
using Velloway.Foundation.Sounds;

namespace Velloway.Table.Hud;

/// <summary>The undo button: its sound, then the request to undo. It can be pressed only while there is a move to take back.</summary>
public sealed class UndoButtonView : Component
{
    Button button = null!;
    CommandExecutor executor = null!;

    protected override void OnStart()
    {
        button = Node.Get<Button>() ?? throw new InvalidOperationException($"{Node} has no button.");
        executor = Injector.Get<CommandExecutor>();
        button.Clicked += OnClick;
        executor.OnExecutedCommandsChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        button?.Clicked -= OnClick;
        executor?.OnExecutedCommandsChanged -= Refresh;
    }

    void Refresh() => button.Interactable = executor.HasCommands();

    static void OnClick()
    {
        Injector.Signal(new PlaySoundSignal { Type = SoundType.Undo });
        Injector.Signal<UseUndoSignal>();
    }
}
