using System.Runtime.CompilerServices;

namespace Velloway.Tools.Deals;

/// <summary>A tableau pile that gives away nothing about its face-down cards but their number.</summary>
struct TableauPile
{
    /// <summary>Six face-down cards under a run from king to ace.</summary>
    const int Capacity = 6 + PlayingCard.King;

    Storage cards;
    byte count;

    public TableauPile(ReadOnlySpan<PlayingCard> dealt)
    {
        Add(dealt);
        FaceDown = (byte)(count - 1);
    }

    /// <summary>A pile under way: its cards from the bottom up, the lowest <paramref name="faceDown"/> of them face down.</summary>
    public TableauPile(ReadOnlySpan<PlayingCard> cards, int faceDown)
    {
        Add(cards);
        FaceDown = (byte)faceDown;
    }

    public byte FaceDown { get; private set; }

    public override readonly string ToString() => $"{string.Join(' ', ((ReadOnlySpan<PlayingCard>)cards)[..count].ToArray())}^{FaceDown}";

    public readonly bool IsEmpty => count == 0;

    /// <summary>The run of face-up cards, highest rank first.</summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<PlayingCard> FaceUp => cards[FaceDown..count];

    public readonly bool Accepts(PlayingCard card) => IsEmpty ? card.Rank == PlayingCard.King : card.BuildsOn(cards[count - 1]);

    public void Add(scoped ReadOnlySpan<PlayingCard> run)
    {
        run.CopyTo(cards[count..]);
        count += (byte)run.Length;
    }

    /// <summary>Takes cards off the top, and turns up the card that this uncovers.</summary>
    public void Remove(int length)
    {
        count -= (byte)length;
        if (count == FaceDown && count > 0)
            FaceDown--;
    }

    [InlineArray(Capacity)]
    struct Storage
    {
        PlayingCard first;
    }
}
