namespace Velloway.Engine.Commands;

/// <summary>Runs the table's commands and keeps the one undo stack of the deal. Errors reach the caller.</summary>
public sealed class CommandExecutor
{
    readonly List<ICommand> executedCommands = [];

    /// <summary>After every change of the stack; the undo button listens.</summary>
    public event Action? OnExecutedCommandsChanged;

    /// <summary>After a command has run and been kept for undo.</summary>
    public event Action<ICommand>? OnExecuted;

    /// <summary>After an undo has taken its command off the stack; the resume log drops its newest step then.</summary>
    public event Action? OnUndone;

    /// <summary>After the stack has been emptied; the resume log forgets its steps then.</summary>
    public event Action? OnReset;

    public IReadOnlyList<ICommand> ExecutedCommands => executedCommands;

    /// <summary>Runs the command, and keeps it for undo when <paramref name="canUndo"/> is set.</summary>
    public void Execute(ICommand command, bool canUndo)
    {
        command.Execute();
        if (!canUndo)
            return;
        executedCommands.Add(command);
        OnExecuted?.Invoke(command);
        OnExecutedCommandsChanged?.Invoke();
    }

    /// <summary>Undoes the newest command. One that fails to undo stays on the stack.</summary>
    public void Unexecute()
    {
        if (executedCommands.Count == 0)
            throw new InvalidOperationException("no commands found");
        executedCommands[^1].Unexecute();
        executedCommands.RemoveAt(executedCommands.Count - 1);
        OnUndone?.Invoke();
        OnExecutedCommandsChanged?.Invoke();
    }

    public bool HasCommands() => executedCommands.Count > 0;

    /// <summary>Empties the stack: at a new deal or restart, and after a booster, whose work cannot be undone.</summary>
    public void Reset()
    {
        executedCommands.Clear();
        OnReset?.Invoke();
        OnExecutedCommandsChanged?.Invoke();
    }
}
