namespace Velloway.Goals.Actions;

/// <summary>A won deal is over: its end-game window and dance have passed.</summary>
public sealed class WinGameAction : IMissionAction
{
    /// <summary>The game's final timer, in seconds.</summary>
    public float Time { get; set; }

    public int MoveCount { get; set; }

    /// <summary>The winning streak of the deal's draw rule and scoring, counting this win.</summary>
    public int Streak { get; set; }

    public int UndoUsed { get; set; }

    public int HintUsed { get; set; }

    public int AutoHintUsed { get; set; }

    public int MagicUsed { get; set; }

    public int Power { get; set; } = 1;
}
