namespace Velloway.Engine.Commands;

/// <summary>Turns a card of the engine's model over; undoing turns it back.</summary>
public sealed class TurnCardSolitCommand(IManagerBaseCommands manager, int id) : ICommand
{
    public int Id { get; } = id;

    public void Execute() => manager.TurnCard(Id);

    public void Unexecute() => manager.TurnCard(Id);
}
