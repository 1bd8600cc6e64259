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

    /// <summary>A deck and waste under way: the waste from its bottom up, then the deck from its top down, of which <paramref name="drawn"/> are drawn.</summary>
    public DeckAndWaste(ReadOnlySpan<PlayingCard> row, int drawn, bool drawThree)
        : this(row, drawThree) => this.drawn = (byte)drawn;

    public readonly bool IsEmpty => count == 0;

    public override readonly string ToString() => $"{string.Join(' ', ((ReadOnlySpan<PlayingCard>)cards)[..count].ToArray())}@{drawn}";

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
