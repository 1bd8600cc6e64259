namespace Velloway.Engine.Commands;

/// <summary>Turns the waste of the table view over onto the deck, or back.</summary>
public sealed class TurnDeckCommand(IViewBaseCommands viewer, bool forward) : ICommand
{
    public void Execute() => viewer.TurnDeck(forward);

    public void Unexecute() => viewer.TurnDeck(!forward);
}
