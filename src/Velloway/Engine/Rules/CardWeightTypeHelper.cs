using Velloway.Table.Cards;

namespace Velloway.Engine.Rules;

public static class CardWeightTypeHelper
{
    /// <summary>Whether the card would fit on the place by rank and suit, wherever either lies now.</summary>
    public static bool IsCanAttachedTo(CardItem card, CardItem place)
    {
        if (place.IsInFoundationStack)
            return card.Ace ? place.IsRoot && !card.IsInFoundationStack : card.Suit == place.Suit && card.Rank == place.Rank + 1;
        if (card.King)
            return place.IsRoot;
        return card.IsRedSuit != place.IsRedSuit && place.Rank == card.Rank + 1;
    }
}
