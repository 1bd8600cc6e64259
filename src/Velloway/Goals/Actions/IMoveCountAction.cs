namespace Velloway.Goals.Actions;

/// <summary>An action that the step-limited tasks watch: it carries the game's move counter at the moment it happened.</summary>
public interface IMoveCountAction
{
    int MoveCount { get; set; }
}
