using Velloway.Engine.Model;

namespace Velloway.Table.Cards;

public sealed partial class CardItem
{
    const int LastSuit = 3;
    const string FilledSuits = "♦♥♣♠";
    const string OutlinedSuits = "♢♡♧♤";
    static readonly string[] SuitSprites = ["diamondParticle", "heartParticle", "clubParticle", "spadeParticle"];

    public static int GetCardId(int rank, int suit) => Card.IdOf(rank, suit);

    /// <summary>The rank and suit of a card id from 1 to 52.</summary>
    public static (int Rank, int Suit) GetRankAndSuit(int id) => ((id - 1) % Card.SuitSize + 1, (id - 1) / Card.SuitSize);

    /// <summary>How a mission's title names a card: its rank, a blank and its suit drawn inline.</summary>
    public static string GetTextId(int cardId)
    {
        var (rank, suit) = GetRankAndSuit(cardId);
        return $"{RankText(rank)} {GetSuitAsSpriteText(suit)}";
    }

    /// <summary>The rich-text tag that draws a suit's sprite inline.</summary>
    public static string GetSuitAsSpriteText(int suit) => IsSuit(suit) ? $"<sprite name=\"{SuitSprites[suit]}\">" : "";

    /// <summary>The name that the inline sprite of a suit is found by.</summary>
    public static string GetSuitSpriteName(int suit) => SuitSprites[suit];

    /// <summary>A card as rank, suit sign and, when asked, + or - for its side. A holder gives its id.</summary>
    public string GetDescription(bool filledSuitFlag, bool isOpenFlag)
    {
        if (Id <= 0)
            return $"{Id}";
        string sign = IsSuit(Suit) ? $"{(filledSuitFlag ? FilledSuits : OutlinedSuits)[Suit]}" : "";
        string side = isOpenFlag ? IsOpened ? "+" : "-" : "";
        return RankText(Rank) + sign + side;
    }

    public string GetDescription() => GetDescription(false, true);

    public override string ToString() => GetDescription(false, true);

    public string ToString(bool openFlag) => GetDescription(false, true);

    static string RankText(int rank) => rank is >= Card.Ace and <= Card.King ? $"{Card.RankLetters[rank - 1]}" : "";

    static bool IsSuit(int suit) => suit is >= 0 and <= LastSuit;
}
