namespace Velloway.Engine.Commands;

/// <summary>Shows a hint by flying a copy of the card to its target; the table itself does not change.</summary>
public sealed class MoveHintCommand(IViewBaseCommands viewer, int id, int destId, float delayBeforeStart) : ICommand
{
    public void Execute() => viewer.MoveHintCard(delayBeforeStart, id, destId);

    public void Unexecute()
    {
    }
}
