namespace Velloway.Engine.Commands;

/// <summary>Turns the waste over in the engine's model.</summary>
public sealed class TurnDeckSolitCommand(IManagerBaseCommands manager) : ICommand
{
    public void Execute() => manager.ReverseDeck(false);

    public void Unexecute() => manager.ReverseDeck(true);
}
