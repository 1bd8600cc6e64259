/*
 * Builds, reads and writes a full deck as an array whose order is the dealing order, so parsing a
 * string from ToDeckString gives equal cards in the same order.
 */
namespace Velloway.Tools.Deals;

/// <summary>The 52 cards in the order they are dealt, and the deck string that writes them down.</summary>
static class Pack
{
    public const int Size = PlayingCard.King * PlayingCard.Suits;

    public static PlayingCard[] Shuffled(int seed)
    {
        var cards = new PlayingCard[Size];
        // The shuffle starts from this fixed order, so changing it would change every seed's deal.
        // Index 14 gives rank 1 + 14 % 13 = 2 in suit 1.
        for (int i = 0; i < Size; i++)
            cards[i] = new(PlayingCard.Ace + i % PlayingCard.King, i / PlayingCard.King);
        new SeededRandom(seed).Shuffle<PlayingCard>(cards);
        return cards;
    }

    public static PlayingCard[] Parse(string deck)
    {
        PlayingCard[] cards = [.. deck.Split(',').Select(PlayingCard.Parse)];
        return cards.Length == Size && cards.Distinct().Count() == Size
            ? cards
            : throw new FormatException($"A deck must be the {Size} different cards.");
    }

    public static string ToDeckString(PlayingCard[] cards) => string.Join(',', cards);
}
