using Velloway.Engine;
using Velloway.Engine.Boosters;
using Velloway.Engine.Commands;
using Velloway.Engine.Resume;
using Velloway.Table.Cards;

namespace Velloway.Tests.Engine.Boosters.Fixtures;

/// <summary>
/// The game controller's part of the boosters: the engine halves go to the deal's engine, the booster routines run on it,
/// the wand's presentation lifts each card off the table, and the game in progress is kept as the saving code keeps it,
/// holding its snapshot while a booster says that the table is not whole.
/// </summary>
sealed class BoosterStage : Component, IBoosterHost
{
    /// <summary>About as long as the wand's swing over one card.</summary>
    public const float SwingTime = 1.1f;

    readonly BoosterTable table;

    public BoosterStage(Solitaire solitaire, BoosterTable table)
    {
        (Solitaire, this.table) = (solitaire, table);
        Shuffle = new ShuffleCardDuringGame(this, table);
        Wand = new MagicWandBooster(this, table);
        table.Landed = () => Save(withCounters: true);
    }

    public Solitaire Solitaire { get; }

    public CommandExecutor Executor { get; } = new();

    public ShuffleCardDuringGame Shuffle { get; }

    public MagicWandBooster Wand { get; }

    public bool IsWorking => Shuffle.IsWorking || Wand.IsWorking;

    public int Moves { get; private set; }

    public int MagicUses { get; private set; }

    public int StartCounts { get; private set; }

    public int Total { get; private set; }

    /// <summary>The boosters' steps of the resume log, in order.</summary>
    public List<object> Steps { get; } = [];

    /// <summary>Each game in progress written: the table, and whether the thirteen piles held all 52 cards.</summary>
    public List<(string Table, bool IsWhole)> Saves { get; } = [];

    public int HeldSaves { get; private set; }

    public void Move(int idFrom, int idTo, bool includeChild) => Solitaire.Move(idFrom, idTo, includeChild);

    public void TurnCard(int id) => Solitaire.TurnCard(id);

    public void ShiftDeck() => Solitaire.ShiftDeck();

    public void UndoShiftDeck() => Solitaire.UndoShiftDeck();

    public void ReverseDeck(bool isOpenCard) => Solitaire.ReverseDeck(isOpenCard);

    public void ShuffleCards(Dictionary<int, List<int>> idsStack, Action finishedCallback) =>
        Run(Shuffle.ShuffleCard(idsStack, finishedCallback));

    public void RunMagicWand(List<CardItem> cards, List<CardItem> targets, List<bool> stateIsOpen) =>
        Run(Wand.RunMagicWand(cards, targets, stateIsOpen));

    public int Score(int score)
    {
        Total += score;
        return score;
    }

    public void SetThronCardMove(int id, bool isMoved) => Solitaire.SetThronCardMove(id, isMoved);

    public void SetCommunityCardMove(int id, bool isMoved) => Solitaire.SetCommunityCardMove(id, isMoved);

    public void StartCountGame() => StartCounts++;

    public void AddMoves(int moves) => Moves += moves;

    public void AddMagicUse() => MagicUses++;

    public void PlayMagicWand(List<CardItem> cards, Action finished) => Run(Swing(cards, finished));

    public void AddDataShuffleStep(Dictionary<int, List<int>> shuffleOldState) => Steps.Add(shuffleOldState);

    public void AddDataMagicCardsStep(List<MagicStep> magicSteps) => Steps.Add(magicSteps);

    public void SaveDataCardInMatch(bool withCounters) => Save(withCounters);

    void Save(bool withCounters)
    {
        if (!Shuffle.IsTableWhole || !Wand.IsTableWhole)
        {
            HeldSaves++;
            return;
        }
        Saves.Add((table.Render(), table.IsWhole()));
    }

    IEnumerable<Wait> Swing(List<CardItem> cards, Action finished)
    {
        foreach (var card in cards)
        {
            yield return Wait.Seconds(SwingTime);
            table.Lift(card);
        }
        finished();
    }
}
