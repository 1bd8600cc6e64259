using Velloway.Engine.Model;

namespace Velloway.Tests.Engine.Fixtures;

/// <summary>Cards as deck strings write them: <c>7H</c> is the seven of hearts, <c>XD</c> the ten of diamonds.</summary>
static class Cards
{
    /// <summary>The places of a deck string that start face up: each tableau pile's last card.</summary>
    static readonly int[] FaceUp = [0, 2, 5, 9, 14, 20, 27];

    public static int Id(string token)
    {
        string upper = token.ToUpperInvariant();
        int rank = Card.RankLetters.IndexOf(upper[0]) + 1;
        int suit = Card.SuitLetters.IndexOf(upper[1]);
        if (upper.Length != 2 || rank == 0 || suit < 0)
            throw new FormatException($"{token} is not a card.");
        return Card.IdOf(rank, suit);
    }

    public static Card Of(string token, bool isOpened) => Of(Id(token), isOpened);

    public static Card Of(int id, bool isOpened) => new(id, (id - 1) % Card.SuitSize + 1, (id - 1) / Card.SuitSize, isOpened);

    /// <summary>Lowercase stands for a face-down card.</summary>
    public static string Token(int id, bool isOpened)
    {
        var card = Of(id, isOpened);
        string token = $"{Card.RankLetters[card.Rank - 1]}{Card.SuitLetters[card.Suit]}";
        return isOpened ? token : token.ToLowerInvariant();
    }

    /// <summary>The 52 cards of a deck string, with each tableau pile's last card face up.</summary>
    public static List<Card> Deck(string deck) =>
        [.. deck.Split(',').Select((token, index) => Of(token.Trim(), FaceUp.Contains(index)))];

    public static string Shuffled(int seed)
    {
        int[] ids = [.. Enumerable.Range(1, Data.CardCount)];
        new Random(seed).Shuffle(ids);
        return string.Join(',', ids.Select(id => Token(id, isOpened: true)));
    }
}
