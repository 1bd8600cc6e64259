using Velloway.Table.Cards;

namespace Velloway.Engine.Commands;

/// <summary>What the engine halves of the commands ask of the game controller, which keeps the engine's model.</summary>
public interface IManagerBaseCommands
{
    /// <summary>Moves the card, with the cards on it when <paramref name="includeChild"/> is set, onto a card or pile base.</summary>
    void Move(int idFrom, int idTo, bool includeChild);

    /// <summary>Inverts the card's face-up flag.</summary>
    void TurnCard(int id);

    /// <summary>Draws one card.</summary>
    void ShiftDeck();

    void UndoShiftDeck();

    /// <summary>Sets every deck card face up or down: the waste turn and its undo.</summary>
    void ReverseDeck(bool isOpenCard);

    /// <summary>The shuffle booster: the new face-down cards of each pile, by pile id.</summary>
    void ShuffleCards(Dictionary<int, List<int>> idsStack, Action finishedCallback);

    void RunMagicWand(List<CardItem> cards, List<CardItem> targets, List<bool> stateIsOpen);

    /// <summary>Changes the score by this much, or less where the score has a floor, and answers the change it made.</summary>
    int Score(int score);

    void SetThronCardMove(int id, bool isMoved);

    void SetCommunityCardMove(int id, bool isMoved);
}
