namespace Velloway.Goals.Actions;

/// <summary>One command has been undone.</summary>
public sealed class UseUndoAction : IMissionAction
{
    public int Power { get; set; } = 1;
}

/// <summary>A hint is shown on the table.</summary>
public sealed class UseHintAction : IMissionAction
{
    public int Power { get; set; } = 1;
}

/// <summary>A magic wand has been spent and its steps recorded for resuming.</summary>
public sealed class UseMagicAction : IMissionAction
{
    public int Power { get; set; } = 1;
}
