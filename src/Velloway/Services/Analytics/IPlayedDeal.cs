using Velloway.Engine.Deals;

namespace Velloway.Services.Analytics;

/// <summary>
/// What the reports read of the deal on the table: the current deal, its counters, and the moments a new deal or a restart
/// is asked for. The deal service and the game controller provide it, registered with the <see cref="Injector"/>.
/// </summary>
public interface IPlayedDeal
{
    /// <summary>A new deal is asked for, with its record (null for a shuffled one); the current deal is still the old one.</summary>
    event Action<SolitaireGame?>? InitNewGameEvent;

    /// <summary>The current deal is about to start over.</summary>
    event Action<SolitaireGame>? InitRestartGameEvent;

    SolitaireGame? CurrentGame { get; }

    int Moves { get; }

    int UndoUsed { get; }

    int HintUsed { get; }

    int AutoHintUsed { get; }

    int MagicUsed { get; }

    /// <summary>The deal's timer, in seconds.</summary>
    float Timer { get; }

    bool IsGameWin { get; }

    /// <summary>No move is left: the deal is lost.</summary>
    bool IsGameOver { get; }
}
