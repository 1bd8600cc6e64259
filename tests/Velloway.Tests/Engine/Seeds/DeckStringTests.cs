/*
 * Deck strings, comma-separated lists of two-letter cards, are checked on their way in and out.
 * DeckParse turns tokens into cards without judging the deck, IsComplete decides whether a string
 * names a full deck, and Shuffled must produce one that passes it.
 */
using Velloway.Engine.Model;
using Velloway.Engine.Seeds;

namespace Velloway.Tests.Engine.Seeds;

public class DeckStringTests
{
    /// <summary>
    /// Suits run D, H, C, S with ranks ascending, so card ids come out as 1 to 52: id = suit * 13 +
    /// rank.
    /// </summary>
    static readonly string SuitMajor = string.Join(',',
        Card.SuitLetters.SelectMany(suit => Card.RankLetters.Select(rank => $"{rank}{suit}")));

    [Fact]
    public void The_cards_of_a_deck_string_are_read_in_order_with_each_piles_last_card_face_up()
    {
        var cards = new CalendarParser().DeckParse(SuitMajor);

        Assert.Equal(Enumerable.Range(1, 52), cards.Select(card => card.Id));
        // Piles of 1 to 7 cards end at positions 0, 2, 5, 9, 14, 20 and 27; later cards are stock
        // and stay face down.
        Assert.Equal([0, 2, 5, 9, 14, 20, 27], cards.Select((card, i) => (card, i)).Where(pair => pair.card.IsOpened).Select(pair => pair.i));
        Assert.Equal((10, 1, 23), (cards[22].Rank, cards[22].Suit, cards[22].Id));
    }

    /// <summary>
    /// An unknown letter reads as -1 and still enters the id sum: KZ gives -1 * 13 + 13 = 0.
    /// Characters after the second are ignored.
    /// </summary>
    [Theory]
    [InlineData("XH", 10, 1, 23)]
    [InlineData("KS", 13, 3, 52)]
    [InlineData("AD", 1, 0, 1)]
    [InlineData("1D", -1, 0, -1)]
    [InlineData("KZ", 13, -1, 0)]
    [InlineData("QHx", 12, 1, 25)]
    public void A_token_is_a_rank_letter_then_a_suit_letter(string token, int rank, int suit, int id)
    {
        var card = Assert.Single(new CalendarParser().DeckParse(token));

        Assert.Equal((rank, suit, id), (card.Rank, card.Suit, card.Id));
    }

    [Fact]
    public void The_parser_keeps_whatever_count_of_tokens_it_is_given()
    {
        Assert.Equal(3, new CalendarParser().DeckParse("AD,2D,3D").Count);
    }

    /// <summary>
    /// The KH row keeps 52 tokens but repeats one. The trailing space shows that IsComplete is
    /// stricter than the parser, which ignores extra characters.
    /// </summary>
    public static TheoryData<string?, bool> Decks => new()
    {
        { SuitMajor, true },
        { string.Join(',', SuitMajor.Split(',').Reverse()), true },
        { null, false },
        { "", false },
        { SuitMajor[..^3], false },
        { SuitMajor.Replace("KS", "KH"), false },
        { SuitMajor.Replace("KS", "1S"), false },
        { SuitMajor.Replace("KS", "KS "), false },
        { SuitMajor + ",AD", false },
    };

    [Theory]
    [MemberData(nameof(Decks))]
    public void A_deck_is_complete_only_when_it_names_the_52_cards_once_each(string? deck, bool isComplete)
    {
        Assert.Equal(isComplete, DeckString.IsComplete(deck));
    }

    [Fact]
    public void A_shuffled_deck_is_a_complete_one()
    {
        using var game = Game.Blank();

        string deck = DeckString.Shuffled();

        Assert.True(DeckString.IsComplete(deck));
        // An unshuffled deck would pass the completeness check too, so the order is compared as
        // well.
        Assert.NotEqual(SuitMajor, deck);
    }
}
