/*
 * Each test describes a table in a one-line layout, builds a Position from it and puts one
 * question to that position's Logic. In a layout, T, F, W and D stand for tableau, foundation,
 * waste and deck, a lower-case card lies face down, and the last card of a pile is its free one.
 * The questions cover the next automatic foundation move, auto-complete, the win and the deck
 * count.
 */
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine;

public class SafeMovesTests
{
    /// <summary>
    /// A card is safe once neither black suit can still need it: 3H waits while clubs are missing,
    /// and 5H goes up with both black foundations at 3 although no diamond is home. Covered cards
    /// are skipped, and a tableau card comes before the waste card.
    /// </summary>
    [Theory]
    [InlineData("T1: 5d AH", "AH", "F1", "5D")]
    [InlineData("T1: 2H | F1: AS | F2: AH", "2H", "AH", "T1")]
    [InlineData("T1: 3H | F1: AH 2H | F2: AS 2S", null, null, null)]
    [InlineData("T1: 3H | F1: AH 2H | F2: AS 2S | F3: AC 2C", "3H", "2H", "T1")]
    [InlineData("T1: 5H | F1: AH 2H 3H 4H | F2: AS 2S 3S | F3: AC 2C 3C", "5H", "4H", "T1")]
    [InlineData("T1: 5H | F1: AH 2H 3H 4H | F2: AS 2S 3S | F3: AC 2C | F4: AD 2D 3D", null, null, null)]
    [InlineData("T1: AH 5S | W: AD", "AD", "F1", "W")]
    [InlineData("W: AD 4C", null, null, null)]
    [InlineData("T1: AH | W: AD", "AH", "F1", "T1")]
    public void The_next_safe_card_goes_to_its_foundation(string layout, string? card, string? target, string? parent)
    {
        using var position = new Position(layout);
        bool found = position.Logic.TryGetAvailableSafetyMove(out int cardId, out int parentId, out int targetId);
        // A failed search must leave all three ids at 0.
        Assert.Equal(card is null ? (false, 0, 0, 0) : (true, position[card], position[parent!], position[target!]),
            (found, cardId, parentId, targetId));
    }

    /// <summary>
    /// At least one tableau card must exist and none may be face down. When drawing three, one
    /// waste card is still accepted, but a deck card beside it is not.
    /// </summary>
    [Theory]
    [InlineData("D: 2c 3c 4c 5c 6c 7c 8c 9c xc jc | T1: 5H | T2: 3D 8S", true, true)]
    [InlineData("D: 2c 3c 4c 5c 6c 7c 8c 9c xc jc | T1: 5H | T2: 3D 8S", false, false)]
    [InlineData("D: 2c | W: 3C | T1: 5H", false, false)]
    [InlineData("W: 3C | T1: 5H", false, true)]
    [InlineData("T1: 5h 4S", true, false)]
    [InlineData("F1: AH", true, false)]
    [InlineData("", true, false)]
    public void Auto_complete_waits_for_every_tableau_card_to_be_up(string layout, bool drawOne, bool offered)
    {
        using var position = new Position(layout, drawOne);
        Assert.Equal(offered, position.Logic.IsCommunityHasAllOpenCard());
    }

    /// <summary>
    /// Just 25 cards, so the win depends on nothing being left outside the foundations, not on a
    /// count of 52; an empty table is still no win.
    /// </summary>
    const string Home = "F1: AH 2H 3H 4H 5H 6H 7H 8H 9H XH JH QH | F2: AS 2S 3S 4S 5S 6S 7S 8S 9S XS JS QS KS";

    [Theory]
    [InlineData(Home + " | T1: KH", false)]
    [InlineData(Home + " | W: KH", false)]
    [InlineData(Home + " | D: kh", false)]
    [InlineData(Home, true)]
    [InlineData("", false)]
    public void A_deal_is_won_when_every_card_is_home(string layout, bool complete)
    {
        using var position = new Position(layout);
        Assert.Equal(complete, position.Logic.IsGameComplete());
    }

    [Theory]
    [InlineData("W: 3C | D: 2c 4c", false, 2)]
    [InlineData("W: 3C", true, 0)]
    public void The_deck_is_counted_without_the_waste(string layout, bool empty, int count)
    {
        using var position = new Position(layout);
        Assert.Equal((empty, count), (position.Logic.IsDeckEmpty(), position.Logic.DeckRestCardsCount()));
    }
}
