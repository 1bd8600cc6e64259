using Velloway.Engine.Commands;
using Velloway.Engine.Resume;
using Velloway.Table.Cards;

namespace Velloway.Engine.Boosters;

/// <summary>
/// The game controller as the boosters see it: the engine and the undo list of the current deal, the deal's counters, the
/// wand's animation and the game in progress kept for resume. Its engine halves run the boosters' commands.
/// </summary>
public interface IBoosterHost : IManagerBaseCommands
{
    CommandExecutor Executor { get; }

    /// <summary>The engine of the current deal, whose model follows every card that a booster moves.</summary>
    Solitaire Solitaire { get; }

    /// <summary>Marks the deal as begun and restarts the idle-hint clock.</summary>
    void StartCountGame();

    void AddMoves(int moves);

    /// <summary>Counts one more use of the magic wand in this deal.</summary>
    void AddMagicUse();

    /// <summary>Swings the wand over each card in turn; <paramref name="finished"/> runs when the last card has been shown.</summary>
    void PlayMagicWand(List<CardItem> cards, Action finished);

    void AddDataShuffleStep(Dictionary<int, List<int>> shuffleOldState);

    void AddDataMagicCardsStep(List<MagicStep> magicSteps);

    /// <summary>Writes the step log and a snapshot of the table, and the deal's counters too when asked.</summary>
    void SaveDataCardInMatch(bool withCounters);
}
