namespace Velloway.Engine.Commands;

/// <summary>Moves a single card without the cards on it, as the magic wand does.</summary>
public sealed class MoveCardMagicCommand(IManagerBaseCommands manager, int id, int destId, int parentId) : ICommand
{
    public int Id { get; } = id;

    public int DestId { get; } = destId;

    /// <summary>The engine's parent of the card when the command was built.</summary>
    public int ParentId { get; } = parentId;

    public void Execute() => manager.Move(Id, DestId, false);

    public void Unexecute() => manager.Move(Id, ParentId, false);
}
