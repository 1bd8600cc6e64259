using Velloway.Engine.Deals;
using Velloway.Services.Analytics;

namespace Velloway.Tests.Services.Analytics;

/// <summary>A deal on a table that is not there: its counters are set by hand, and so are the moments it reports.</summary>
sealed class TestDeal : IPlayedDeal
{
    public event Action<SolitaireGame?>? InitNewGameEvent;

    public event Action<SolitaireGame>? InitRestartGameEvent;

    public SolitaireGame? CurrentGame { get; set; } = Classic(seed: 12, index: 3);

    public int Moves { get; set; }

    public int UndoUsed { get; set; }

    public int HintUsed { get; set; }

    public int AutoHintUsed { get; set; }

    public int MagicUsed { get; set; }

    public float Timer { get; set; }

    public bool IsGameWin { get; set; }

    public bool IsGameOver { get; set; }

    public static SolitaireGame Classic(int seed, int index, SolitaireMode mode = SolitaireMode.Classic) =>
        new() { Mode = mode, Seed = seed, GameIndex = index, IsOneCardSet = true, State = SolitaireGameState.New };

    /// <summary>Asks for a new deal, which then becomes the current one, as the deal service does.</summary>
    public void PlayNew(SolitaireGame next)
    {
        InitNewGameEvent?.Invoke(next);
        (CurrentGame, IsGameWin, IsGameOver) = (next, false, false);
    }

    public void Restart() => InitRestartGameEvent?.Invoke(CurrentGame!);
}
