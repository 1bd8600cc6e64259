using Velloway.Engine;
using Velloway.Engine.Commands;
using Velloway.Table.Cards;

namespace Velloway.Tests.Engine.Fixtures;

/// <summary>The game controller's engine side: it passes each engine half on to the deal's engine and keeps the score.</summary>
sealed class TestManager(Solitaire solitaire) : IManagerBaseCommands
{
    public int Total { get; private set; }

    /// <summary>When set, the score never falls below 0, as in standard scoring.</summary>
    public bool HasFloor { get; init; }

    public void Move(int idFrom, int idTo, bool includeChild) => solitaire.Move(idFrom, idTo, includeChild);

    public void TurnCard(int id) => solitaire.TurnCard(id);

    public void ShiftDeck() => solitaire.ShiftDeck();

    public void UndoShiftDeck() => solitaire.UndoShiftDeck();

    public void ReverseDeck(bool isOpenCard) => solitaire.ReverseDeck(isOpenCard);

    public int Score(int score)
    {
        int before = Total;
        Total = HasFloor ? Math.Max(0, Total + score) : Total + score;
        return Total - before;
    }

    public void SetThronCardMove(int id, bool isMoved) => solitaire.SetThronCardMove(id, isMoved);

    public void SetCommunityCardMove(int id, bool isMoved) => solitaire.SetCommunityCardMove(id, isMoved);

    public void ShuffleCards(Dictionary<int, List<int>> idsStack, Action finishedCallback) => throw new NotSupportedException();

    public void RunMagicWand(List<CardItem> cards, List<CardItem> targets, List<bool> stateIsOpen) =>
        throw new NotSupportedException();
}
