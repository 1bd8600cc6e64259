using Velloway.Engine.Commands;

namespace Velloway.Engine.Playback;

/// <summary>A queue of commands played one at a time. Played commands stay in it until <see cref="Reset"/>.</summary>
public sealed class CommandListExecutor
{
    readonly List<ICommand> listCommands = [];
    int iterator;

    public void Add(ICommand command) => listCommands.Add(command);

    public bool HasNext() => iterator < listCommands.Count;

    public void ExecuteNext()
    {
        if (!HasNext())
            throw new InvalidOperationException("no next command");
        listCommands[iterator++].Execute();
    }

    public void Reset()
    {
        listCommands.Clear();
        iterator = 0;
    }
}
