namespace Velloway.Engine.Model;

/// <summary>The engine's record of one card. Its id is rank + 13 × suit, from 1 to 52.</summary>
public sealed class Card(int id, int rank, int suit, bool isOpened)
{
    public const int Ace = 1;
    public const int King = 13;
    public const int SuitSize = 13;

    /// <summary>Diamonds and hearts, the suits up to this one, are red.</summary>
    public const int RedSuitRange = 1;

    /// <summary>Ranks from the ace to the king, as deck strings and card texts write them.</summary>
    public const string RankLetters = "A23456789XJQK";

    /// <summary>Diamonds, hearts, clubs and spades, in suit order.</summary>
    public const string SuitLetters = "DHCS";

    public int Id { get; } = id;

    public int Rank { get; } = rank;

    public int Suit { get; } = suit;

    public bool IsOpened { get; set; } = isOpened;

    /// <summary>Marks that the controller sets when the card reaches the tableau; no rule reads them.</summary>
    public bool IsPaidForCommunity { get; set; }

    public bool IsPaidForThron { get; set; }

    public bool IsRed => Suit <= RedSuitRange;

    public bool IsAce => Rank == Ace;

    public bool IsKing => Rank == King;

    public static int IdOf(int rank, int suit) => rank + SuitSize * suit;

    public Card Copy() => new(Id, Rank, Suit, IsOpened) { IsPaidForCommunity = IsPaidForCommunity, IsPaidForThron = IsPaidForThron };

    public override string ToString() =>
        $"[Card: Id={Id}, Rank={Rank}, Suit={Suit}, IsOpened={IsOpened}, IsRed={IsRed}, IsAce={IsAce}, IsKing={IsKing}]";
}
