using Velloway.Engine.Deals;
using Velloway.Table.Controller;

namespace Velloway.Services.Analytics;

/// <summary>
/// The reports' view of the deal on the table: its record from the deal service, its counters from the game controller.
/// It holds nothing of its own, so it outlives every play scene of the run.
/// </summary>
public sealed class PlayedDeal : IPlayedDeal
{
    static SolitaireCenter Center => Injector.Get<SolitaireCenter>();

    // Between play scenes there is no controller, and so no counters to read.
    static ManagerLogic? Counters => StageManager.Instance?.ManagerLogic;

    public event Action<SolitaireGame?>? InitNewGameEvent
    {
        add => Center.InitNewGameEvent += value;
        remove => Center.InitNewGameEvent -= value;
    }

    public event Action<SolitaireGame>? InitRestartGameEvent
    {
        add => Center.InitRestartGameEvent += value;
        remove => Center.InitRestartGameEvent -= value;
    }

    // Reading the center's deal would make one when there is none; a report must not deal a game.
    public SolitaireGame? CurrentGame => Center.HasCurrentGame ? Center.CurrentGame : null;

    public int Moves => Counters?.Moves ?? 0;

    public int UndoUsed => Counters?.UndoUsed ?? 0;

    public int HintUsed => Counters?.HintUsed ?? 0;

    public int AutoHintUsed => Counters?.AutoHintUsed ?? 0;

    public int MagicUsed => Counters?.MagicUsed ?? 0;

    public float Timer => Counters?.Timer ?? 0;

    public bool IsGameWin => Counters?.IsGameWin ?? false;

    public bool IsGameOver => StageManager.Instance?.IsGameOver ?? false;
}
