using System.Runtime.CompilerServices;

namespace Velloway.Tools.Deals;

/// <summary>The waste and then the deck as one row in drawing order, so that drawing and turning only move a mark.</summary>
struct DeckAndWaste
{
    const int Capacity = 24;

    readonly byte cardsPerDraw;
    Storage cards;
    byte count;
    byte drawn;

    public DeckAndWaste(ReadOnlySpan<PlayingCard> deck, bool drawThree)
    {
        deck.CopyTo(cards);
        count = (byte)deck.Length;
        cardsPerDraw = (byte)(drawThree ? 3 : 1);
    }

    public readonly bool IsEmpty => count == 0;

    public readonly bool CanDraw => drawn < count;

    public readonly PlayingCard? WasteTop => drawn > 0 ? cards[drawn - 1] : null;

    public void Draw() => drawn = (byte)Math.Min(drawn + cardsPerDraw, count);

    public void TurnWaste() => drawn = 0;

    public void RemoveWasteTop()
    {
        cards[drawn..count].CopyTo(cards[(drawn - 1)..]);
        drawn--;
        count--;
    }

    [InlineArray(Capacity)]
    struct Storage
    {
        PlayingCard first;
    }
}
