using Velloway.Engine.Model;

namespace Velloway.Engine.Commands;

/// <summary>What the view halves of the commands ask of the table view.</summary>
public interface IViewBaseCommands
{
    /// <summary>Sets a deal up. <paramref name="dealContract"/> is 7 × 7, row by pile: "0" face down, "1" face up, " " none.</summary>
    void Init(int nullCard, int deckStackHolder, int[] foundationStackHolder, int[] tableauStackHolder, List<Card> startingCards,
        string[,] dealContract);

    /// <summary>Deals the same cards again, in the engine's starting order.</summary>
    void Restart(List<int> list, Action callback);

    void MoveCard(int id, int destinationID, bool animation, bool moveBackToParent, bool includeChild);

    void MoveHintCard(float delayBeforeStart, int id, int destinationID);

    void TurnCard(int id, bool isOpen);

    void ShakeCard(int id);

    void BlinkCard(int id);

    void UnblinkAll();

    /// <summary>Draws one card onto the waste, or takes one back.</summary>
    int ShiftDeck(bool forward);

    /// <summary>Turns the waste over onto the deck, or back.</summary>
    void TurnDeck(bool forward);
}
