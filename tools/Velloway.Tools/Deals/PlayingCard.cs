namespace Velloway.Tools.Deals;

/// <summary>A card in one byte. The default value is no card.</summary>
readonly record struct PlayingCard
{
    public const int Ace = 1;
    public const int King = 13;
    public const int Suits = 4;

    const string RankLetters = "A23456789XJQK";
    const string SuitLetters = "DHCS";
    const int RedSuits = 2;

    readonly byte code;

    public PlayingCard(int rank, int suit) => code = (byte)(rank * Suits + suit);

    public int Rank => code / Suits;

    public int Suit => code % Suits;

    public bool IsRed => Suit < RedSuits;

    /// <summary>The first of the two neighbouring suits of the other colour.</summary>
    public int FirstOpposingSuit => IsRed ? RedSuits : 0;

    public static PlayingCard Parse(string text) =>
        text is [var rank, var suit] && RankLetters.Contains(rank) && SuitLetters.Contains(suit)
            ? new(RankLetters.IndexOf(rank) + Ace, SuitLetters.IndexOf(suit))
            : throw new FormatException($"\"{text}\" is not a card.");

    public bool BuildsOn(PlayingCard other) => other.Rank == Rank + 1 && other.IsRed != IsRed;

    public override string ToString() => $"{RankLetters[Rank - Ace]}{SuitLetters[Suit]}";
}
