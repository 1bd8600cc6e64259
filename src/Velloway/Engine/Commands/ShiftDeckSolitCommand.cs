namespace Velloway.Engine.Commands;

/// <summary>Draws one card in the engine's model.</summary>
public sealed class ShiftDeckSolitCommand(IManagerBaseCommands manager) : ICommand
{
    public void Execute() => manager.ShiftDeck();

    public void Unexecute() => manager.UndoShiftDeck();
}
