namespace Velloway.Engine.Commands;

/// <summary>Changes the score, and takes back on undo exactly the change that was made.</summary>
public sealed class ScoringCommand(IManagerBaseCommands manager, int score) : ICommand
{
    /// <summary>The points asked for.</summary>
    public int Score { get; } = score;

    /// <summary>
    /// The points that the last execution really changed: less than <see cref="Score"/> when a floor stopped it, and what an
    /// undo gives back.
    /// </summary>
    public int Applied { get; private set; }

    public void Execute() => Applied = manager.Score(Score);

    public void Unexecute()
    {
        manager.Score(-Applied);
        Applied = 0;
    }
}
