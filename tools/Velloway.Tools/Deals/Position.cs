using System.Runtime.CompilerServices;

namespace Velloway.Tools.Deals;

/// <summary>
/// A game of Klondike in under 200 bytes, with no limit on waste turns. It shows only what a player sees, and is
/// independent of the game's own rules, so replaying a proof through those checks both.
/// </summary>
struct Position
{
    public const int PileCount = 7;

    InlineArray7<TableauPile> piles;
    InlineArray4<byte> foundationRanks;
    DeckAndWaste deck;

    public Position(ReadOnlySpan<PlayingCard> pack, bool drawThree)
    {
        for (int pile = 0; pile < PileCount; pile++)
        {
            piles[pile] = new(pack[..(pile + 1)]);
            pack = pack[(pile + 1)..];
        }
        deck = new(pack, drawThree);
    }

    /// <summary>A game under way: the seven piles, each foundation's top rank by suit, and the deck and waste.</summary>
    public Position(ReadOnlySpan<TableauPile> tableau, ReadOnlySpan<int> foundations, DeckAndWaste deckAndWaste)
    {
        tableau.CopyTo(piles);
        for (int suit = 0; suit < PlayingCard.Suits; suit++)
            foundationRanks[suit] = (byte)foundations[suit];
        deck = deckAndWaste;
    }

    [UnscopedRef]
    public readonly ReadOnlySpan<TableauPile> Piles => piles;

    [UnscopedRef]
    public readonly ref readonly DeckAndWaste Deck => ref deck;

    public readonly bool IsWon => !foundationRanks[..].ContainsAnyExcept((byte)PlayingCard.King);

    public readonly int FoundationRank(int suit) => foundationRanks[suit];

    public readonly bool FoundationAccepts(PlayingCard card) => foundationRanks[card.Suit] == card.Rank - 1;

    /// <summary>Every card where it lies, for telling two positions apart.</summary>
    public override readonly string ToString()
    {
        var text = new System.Text.StringBuilder();
        foreach (var pile in piles)
            text.Append(pile).Append('/');
        foreach (byte rank in foundationRanks)
            text.Append(rank).Append('/');
        return text.Append(deck).ToString();
    }

    /// <summary>Makes a move, trusting that it is legal.</summary>
    public void Play(Move move)
    {
        switch (move.Kind)
        {
            case Move.Kinds.Draw:
                deck.Draw();
                break;
            case Move.Kinds.TurnWaste:
                deck.TurnWaste();
                break;
            case Move.Kinds.ToFoundation:
                foundationRanks[move.Card.Suit]++;
                Remove(move.From, length: 1);
                break;
            case Move.Kinds.ToTableau:
                var run = move.From == Move.Waste ? [move.Card] : piles[move.From].FaceUp;
                run = run[run.IndexOf(move.Card)..];
                piles[move.To].Add(run);
                Remove(move.From, run.Length);
                break;
        }
    }

    void Remove(int from, int length)
    {
        if (from == Move.Waste)
            deck.RemoveWasteTop();
        else
            piles[from].Remove(length);
    }
}
