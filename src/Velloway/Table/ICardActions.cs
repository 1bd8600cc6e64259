using Velloway.Table.Cards;

namespace Velloway.Table;

/// <summary>What a touch on the table asks of the game controller.</summary>
public interface ICardActions
{
    /// <summary>A tap on a face-up card lying on <paramref name="parentID"/>.</summary>
    void OnClickCard(int id, int parentID);

    /// <summary>A dragged card let go; <paramref name="nearestCardsID"/> are the pile tops near it, nearest first.</summary>
    void OnDropCard(int id, int parentID, List<int> nearestCardsID, CardItem cardItem);

    /// <summary>A drag given up: the card goes back onto <paramref name="parentID"/>.</summary>
    void OnCancelDropCard(int id, int parentID);

    void Magic(int id, int parentID, int targetId);

    /// <summary>Draw from the deck.</summary>
    void OnClickDeck();

    /// <summary>Turn the waste back into the deck.</summary>
    void OnTurnDeck();

    /// <summary>Any touch on the table: it puts an end to the hints on show.</summary>
    void OnClickAnywhere();
}
