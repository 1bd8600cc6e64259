namespace Velloway.Engine.Commands;

/// <summary>Changes the score, and takes the change back on undo.</summary>
public sealed class ScoringCommand(IManagerBaseCommands manager, int score) : ICommand
{
    public int Score { get; } = score;

    public void Execute() => manager.Score(Score);

    public void Unexecute() => manager.Score(-Score);
}
