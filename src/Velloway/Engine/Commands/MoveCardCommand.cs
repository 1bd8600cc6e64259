namespace Velloway.Engine.Commands;

/// <summary>Moves a card of the table view onto <see cref="DestId"/>, and back onto <see cref="ParentId"/> when undone.</summary>
public sealed class MoveCardCommand(IViewBaseCommands viewer, int id, int destId, int parentId, bool animation, bool includeChild)
    : ICommand
{
    bool executed;

    public int Id { get; } = id;

    public int DestId { get; } = destId;

    public int ParentId { get; } = parentId;

    public void Execute()
    {
        // A view move run twice would relink a card that is no longer where the command found it.
        if (executed)
            throw new InvalidOperationException("Cant execute command already executed");
        viewer.MoveCard(Id, DestId, animation, false, includeChild);
        executed = true;
    }

    public void Unexecute()
    {
        if (!executed)
            throw new InvalidOperationException("Cant undo command not executed yet");
        viewer.MoveCard(Id, ParentId, animation, false, includeChild);
        executed = false;
    }
}
