namespace Velloway.Engine.Commands;

/// <summary>Draws a card onto the waste of the table view, or takes one back.</summary>
public sealed class ShiftDeckCommand(IViewBaseCommands viewer, bool forward) : ICommand
{
    public void Execute() => viewer.ShiftDeck(forward);

    public void Unexecute() => viewer.ShiftDeck(!forward);
}
