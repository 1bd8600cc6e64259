using Velloway.Engine.Commands;

namespace Velloway.Engine.Playback;

/// <summary>
/// Plays lists of commands slowly enough to be watched, one every <see cref="FramesPerCommand"/> frames: hint demonstrations
/// and replayed solutions. What it plays is never kept for undo.
/// </summary>
public sealed class CommandListUpdater : Component
{
    public const int FramesPerCommand = 10;

    static readonly PerRun<CommandListUpdater?> Current = new();

    Action? onCommandExecuted;
    Action? onCommandsListExecuted;

    /// <summary>The one on the table, from when it is created.</summary>
    public static CommandListUpdater? Instance => Current.Value;

    public CommandListExecutor Executor { get; } = new();

    /// <summary>A list is being played.</summary>
    public bool IsHintsAnim { get; private set; }

    /// <summary>Queues the commands after any still waiting; the callbacks replace those of an earlier list.</summary>
    public void ExecuteList(List<ICommand> listToExecute, Action? onCommandExecuted, Action? onListExecuted)
    {
        (this.onCommandExecuted, onCommandsListExecuted) = (onCommandExecuted, onListExecuted);
        foreach (var command in listToExecute)
            Executor.Add(command);
    }

    /// <summary>Drops what is still to be played, and its callbacks.</summary>
    public void Reset()
    {
        Executor.Reset();
        (onCommandExecuted, onCommandsListExecuted) = (null, null);
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnDestroy()
    {
        if (Current.Value == this)
            Current.Value = null;
    }

    // The end of a list is told one step after its last command, so the last move has begun to show before anyone reacts.
    protected override void OnFrame()
    {
        if (GameTime.Frame % FramesPerCommand != 0)
            return;
        if (Executor.HasNext())
        {
            Executor.ExecuteNext();
            onCommandExecuted?.Invoke();
            IsHintsAnim = true;
        }
        else if (IsHintsAnim)
        {
            IsHintsAnim = false;
            onCommandsListExecuted?.Invoke();
        }
    }
}
