namespace Velloway.Engine.Commands;

/// <summary>Turns a card of the table view face up, and back to <paramref name="open"/> when undone.</summary>
public sealed class TurnCardCommand(IViewBaseCommands viewer, int id, bool open) : ICommand
{
    bool lockOpen;

    public int Id { get; } = id;

    /// <summary>Keeps the card as it is on execute, for a replayed step whose card must stay down.</summary>
    public TurnCardCommand DisableOpen()
    {
        lockOpen = true;
        return this;
    }

    public void Execute()
    {
        if (!lockOpen)
            viewer.TurnCard(Id, true);
    }

    public void Unexecute() => viewer.TurnCard(Id, open);
}
