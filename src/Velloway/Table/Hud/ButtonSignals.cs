namespace Velloway.Table.Hud;

/// <summary>The hint button was pressed.</summary>
public sealed class UseHintSignal : Signal;

/// <summary>The undo button was pressed.</summary>
public sealed class UseUndoSignal : Signal;

/// <summary>The auto-complete button was pressed.</summary>
public sealed class UseAutoCompleteSignal : Signal;
