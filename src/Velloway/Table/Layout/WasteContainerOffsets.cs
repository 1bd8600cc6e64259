using Velloway.Table.Cards;

namespace Velloway.Table.Layout;

/// <summary>The waste fans only its top three cards; the rest lie squared under the third.</summary>
public sealed class WasteContainerOffsets : ContainerOffsets
{
    const int FannedCards = 3;

    public override Vector2 GetCardOffset(CardItem card)
    {
        int fromTop = 0;
        for (var above = card.ChildCard; above is not null && fromTop < FannedCards; above = above.ChildCard)
            fromTop++;
        return fromTop < FannedCards ? base.GetCardOffset(card) : Vector2.Zero;
    }
}
