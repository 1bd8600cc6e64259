/*
 * Converts a card id to rank and suit and back, for painters to branch on.
 */
namespace Velloway.Skins.Art.Faces;

/// <summary>Which card is being painted.</summary>
readonly record struct Face(int Rank, int Suit)
{
    public const int Ace = 1, Jack = 11, Queen = 12, King = 13;

    /// <summary>
    /// Ids start at 1: 27 gives rank 1, suit 2.
    /// </summary>
    public static Face Of(int id) => new((id - 1) % 13 + 1, (id - 1) / 13);

    public int Id => Rank + 13 * Suit;

    public bool IsCourt => Rank >= Jack;

    public bool IsRed => Suits.IsRed(Suit);

    public string Label => Rank switch { Ace => "A", Jack => "J", Queen => "Q", King => "K", _ => $"{Rank}" };
}
