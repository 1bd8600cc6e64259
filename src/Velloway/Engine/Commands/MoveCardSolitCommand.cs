namespace Velloway.Engine.Commands;

/// <summary>Moves a card with the cards on it; undoing puts them back onto what the card lay on.</summary>
public sealed class MoveCardSolitCommand(IManagerBaseCommands manager, int id, int destId, int parentId) : ICommand
{
    public int Id { get; } = id;

    public int DestId { get; } = destId;

    /// <summary>The engine's parent of the card when the command was built.</summary>
    public int ParentId { get; } = parentId;

    public void Execute() => manager.Move(Id, DestId, true);

    public void Unexecute() => manager.Move(Id, ParentId, true);
}
