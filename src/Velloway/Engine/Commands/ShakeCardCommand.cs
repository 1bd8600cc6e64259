namespace Velloway.Engine.Commands;

/// <summary>Shakes a card that may not go where it was dropped. It is never kept for undo.</summary>
public sealed class ShakeCardCommand(IViewBaseCommands viewer, int id) : ICommand
{
    public void Execute() => viewer.ShakeCard(id);

    public void Unexecute() => throw new InvalidOperationException("Shake can't be unexecuted!");
}
