/*
 * Describes a card by value: as a record, two instances are equal when all seven fields match, so
 * the same card seen from two sides can be compared directly. ToString replaces the record's
 * generated text.
 */
namespace Velloway.Engine.Debug;

/// <summary>One card as one side of the debug comparison sees it.</summary>
public sealed record DebugCardInfo(
    int Id,
    bool IsOpen,
    DebugCardInfo.Rank CardRank,
    DebugCardInfo.Suit CardSuit,
    DebugCardInfo.Zone CardZone,
    int ZoneIndex,
    int CardIndexInStack)
{
    /// <summary>
    /// Numbered from 1, in step with the engine's Card.Ace and Card.King.
    /// </summary>
    public enum Rank
    {
        Ace = 1,
        Two = 2,
        Three = 3,
        Four = 4,
        Five = 5,
        Six = 6,
        Seven = 7,
        Eight = 8,
        Nine = 9,
        Ten = 10,
        Jack = 11,
        Queen = 12,
        King = 13,
    }

    /// <summary>
    /// Same order as Card.SuitLetters, so the numbers agree with the engine's suits.
    /// </summary>
    public enum Suit
    {
        Diamonds = 0,
        Heart = 1,
        Clubs = 2,
        Spades = 3,
    }

    public enum Zone
    {
        Deck = 0,
        Foundation = 1,
        Tableau = 2,
    }

    public override string ToString() =>
        $"Card Id: {Id} Open: {IsOpen} Rank: {CardRank} Suit: {CardSuit} Zone: {CardZone} ZoneIndex: {ZoneIndex} InStackIndex: {CardIndexInStack}";
}
