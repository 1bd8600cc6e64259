namespace Velloway.Table;

/// <summary>
/// What the table view reads of the game controller besides its card actions: the counters that a card move reports,
/// and the work that keeps the player's hands off the cards.
/// </summary>
public interface IStageControl
{
    /// <summary>The deal's move count, as a move starts.</summary>
    int MoveCount { get; }

    /// <summary>The deal's clock, in seconds of play.</summary>
    float GameTime { get; }

    /// <summary>Off while cards are dealt, so that auto-complete cannot start on a half-laid table.</summary>
    bool IsAllowAutoComplete { get; set; }

    bool IsMagicWandWorking { get; }

    /// <summary>The shuffle booster is laying the hidden cards out again.</summary>
    bool IsShuffling { get; }

    /// <summary>
    /// The deal has been won: its win sequence is under way or over. A journey task can win it with cards still on the
    /// table, which must then stay where they are.
    /// </summary>
    bool IsDealWon { get; }

    /// <summary>Points at a first move; shown to a player in the first deal of all.</summary>
    void ShowHintArrow();
}
