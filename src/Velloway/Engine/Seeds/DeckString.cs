using Velloway.Engine.Model;

namespace Velloway.Engine.Seeds;

/// <summary>
/// The text of a deck: 52 two-letter cards joined by commas, rank then suit. Tableau pile k takes the next k + 1 cards and the
/// rest is the deck, so the last card of each pile, the one dealt face up, sits at a triangular position.
/// </summary>
public static class DeckString
{
    public const char Separator = ',';
    public const int Unknown = -1;

    static readonly int[] FaceUpPositions = [0, 2, 5, 9, 14, 20, 27];

    public static int RankOf(char letter) => Card.RankLetters.IndexOf(letter) is >= 0 and var index ? index + Card.Ace : Unknown;

    public static int SuitOf(char letter) => Card.SuitLetters.IndexOf(letter);

    public static bool StartsFaceUp(int position) => FaceUpPositions.Contains(position);

    /// <summary>Whether the text names each of the 52 cards exactly once, and nothing else.</summary>
    public static bool IsComplete([NotNullWhen(true)] string? deck)
    {
        if (string.IsNullOrEmpty(deck))
            return false;
        string[] tokens = deck.Split(Separator);
        if (tokens.Length != Data.CardCount)
            return false;
        HashSet<int> seen = [];
        foreach (string token in tokens)
        {
            if (token.Length != 2 || RankOf(token[0]) is Unknown || SuitOf(token[1]) is Unknown
                || !seen.Add(Card.IdOf(RankOf(token[0]), SuitOf(token[1]))))
                return false;
        }
        return true;
    }

    /// <summary>The 52 cards in a random order, for a deal that comes from no seed.</summary>
    public static string Shuffled()
    {
        List<string> tokens =
        [
            .. Enumerable.Range(0, Card.SuitLetters.Length).SelectMany(suit =>
                Card.RankLetters.Select(rank => $"{rank}{Card.SuitLetters[suit]}")),
        ];
        tokens.Shuffle();
        return string.Join(Separator, tokens);
    }
}
