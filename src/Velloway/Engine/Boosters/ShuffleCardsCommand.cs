using Velloway.Engine.Commands;

namespace Velloway.Engine.Boosters;

/// <summary>
/// The shuffle booster as one undoable command. Undone, it deals the hidden cards back as they lay and then empties the undo
/// list: the waste is not restored card for card, so nothing before the shuffle could be undone soundly.
/// </summary>
/// <param name="newState">The layout after the shuffle; none for a command rebuilt from the resume log, which does nothing
/// when executed.</param>
public sealed class ShuffleCardsCommand(CommandExecutor executor, IManagerBaseCommands manager, Dictionary<int, List<int>> oldState,
    Dictionary<int, List<int>>? newState) : ICommand
{
    public Dictionary<int, List<int>> OldState { get; } = oldState;

    public Dictionary<int, List<int>>? NewState { get; } = newState;

    public void Execute()
    {
        if (NewState is not null)
            manager.ShuffleCards(NewState, static () => { });
    }

    public void Unexecute() => manager.ShuffleCards(OldState, executor.Reset);
}
