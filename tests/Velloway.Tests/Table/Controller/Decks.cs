namespace Velloway.Tests.Table.Controller;

/// <summary>Deck strings for the table: the cards a test names at their places, the rest in order around them.</summary>
static class Decks
{
    const string Ranks = "A23456789XJQK";
    const string Suits = "DHCS";

    /// <summary>Place 0 is pile 1's card, places 1 and 2 pile 2's, ... 27 ends pile 7; place 28 is the deck's first draw.</summary>
    public static string With(Dictionary<int, string> places)
    {
        var rest = new Queue<string>(Suits.SelectMany(suit => Ranks.Select(rank => $"{rank}{suit}")).Except(places.Values));
        return string.Join(',', Enumerable.Range(0, 52).Select(place => places.TryGetValue(place, out var card) ? card : rest.Dequeue()));
    }
}
