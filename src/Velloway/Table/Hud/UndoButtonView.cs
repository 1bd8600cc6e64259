using Velloway.Engine.Commands;
using Velloway.Foundation.Sounds;
using Velloway.Table.Controller;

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

    // The wand's own command is on the stack while its cards fly, but an undo then is refused; the stack is emptied as they settle.
    void Refresh() => button.Interactable = executor.HasCommands() && StageManager.Instance?.IsMagicWandWorking != true;

    static void OnClick()
    {
        Injector.Signal(new PlaySoundSignal { Type = SoundType.Undo });
        Injector.Signal<UseUndoSignal>();
    }
}
