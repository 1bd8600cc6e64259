using Velloway.Engine.Model;

namespace Velloway.Engine.Seeds;

/// <summary>Reads a deck string: the order of the 52 cards that a deal is built from.</summary>
public sealed class CalendarParser
{
    /// <summary>
    /// One card per token, in token order. A character outside the tables gives -1 for its rank or suit, and the id is worked
    /// out from those as they are; nothing checks the count of tokens or that they differ.
    /// </summary>
    public List<Card> DeckParse(string deck)
    {
        string[] tokens = deck.Split(DeckString.Separator);
        List<Card> cards = new(tokens.Length);
        for (int i = 0; i < tokens.Length; i++)
        {
            string token = tokens[i];
            int rank = token.Length > 0 ? DeckString.RankOf(token[0]) : DeckString.Unknown;
            int suit = token.Length > 1 ? DeckString.SuitOf(token[1]) : DeckString.Unknown;
            cards.Add(new Card(Card.IdOf(rank, suit), rank, suit, DeckString.StartsFaceUp(i)));
        }
        return cards;
    }
}
