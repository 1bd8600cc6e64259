namespace Velloway.Goals.Actions;

// A new deal raises InitGameAction, NewGameAction, StartGameAction and, once its cards lie, FullStartGameAction;
// a resumed deal the same without NewGameAction; a restart InitRestartGameAction and then RestartGameAction.

/// <summary>A deal is starting; nothing else of it has happened yet.</summary>
public sealed class InitGameAction;

/// <summary>The deal that is starting is a new one, not a resumed one.</summary>
public sealed class NewGameAction : IMissionAction
{
    public int Power { get; set; }
}

/// <summary>The deal has been handed to the table, for new and resumed deals alike.</summary>
public sealed class StartGameAction : IMissionAction
{
    public int Power { get; set; }
}

/// <summary>The cards have been dealt, or a saved game laid out again.</summary>
public sealed class FullStartGameAction;

/// <summary>The deal is being restarted.</summary>
public sealed class InitRestartGameAction;

/// <summary>The restarted deal has been dealt again.</summary>
public sealed class RestartGameAction;

/// <summary>The deal is solved and its statistics recorded; the end-game window comes next.</summary>
public sealed class CompleteGameAction;
