namespace Velloway.Goals.Actions;

/// <summary>A game action that can advance a goal or a task. A handler keyed by this interface receives them all.</summary>
public interface IMissionAction
{
    /// <summary>The action's weight; only the foundation-count goal reads it.</summary>
    int Power { get; set; }
}
