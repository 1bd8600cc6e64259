using Velloway.Table.Cards;
using Velloway.Table.View;
using Velloway.Tools.Deals;

namespace Velloway.Tools.Soak;

/// <summary>
/// A way to win from the table as it lies, found by the deals' prover and followed one move at a time while the table is where
/// the last move was to leave it; from wherever anything else has taken the table, a way is sought again.
/// </summary>
sealed class SolutionPlan
{
    // A position in the middle of a game is no rated deal: a few games of the simulated player say whether it sees a way.
    const int Tries = 60;

    // After the prover saw no way, this many moves are played without it before it looks again.
    const int MovesWithoutProof = 8;

    // A way sought this often from the same table, and left there again, does not work in this game, such as one that turns
    // the waste more often than the scoring allows.
    const int ProofsPerPosition = 2;
    const int RememberedPositions = 2000;

    readonly Dictionary<string, int> sought = [];
    List<Move>? moves;
    int next;
    string? expected;
    int resting;

    /// <summary>How many winning ways were found.</summary>
    public int Found { get; private set; }

    /// <summary>The next move of a winning way from the table, as the prover writes it, or null when no way is seen.</summary>
    public string? Next(SolitaireStageViewHelperClass view, bool drawThree)
    {
        var position = Read(view, drawThree);
        string now = position.ToString();
        if (moves is null || now != expected || next >= moves.Count)
        {
            moves = null;
            if (resting > 0)
            {
                resting--;
                return null;
            }
            if (sought.Count > RememberedPositions)
                sought.Clear();
            int times = sought.GetValueOrDefault(now);
            if (times >= ProofsPerPosition)
                return null;
            sought[now] = times + 1;
            moves = Prover.Prove(position, Tries);
            next = 0;
            // A table with every card home is won already; the game finishes it by itself.
            if (moves is null or [])
            {
                moves = null;
                resting = MovesWithoutProof;
                return null;
            }
            Found++;
        }
        var move = moves[next++];
        position.Play(move);
        expected = position.ToString();
        return move.ToString();
    }

    /// <summary>The table as the prover sees it: each pile from its base up, the foundations' top ranks, the waste and the deck.</summary>
    static Position Read(SolitaireStageViewHelperClass view, bool drawThree)
    {
        TableauPile[] tableau =
        [
            .. view.TableauStacks.Select(pile => pile.GetChildCardsList() is var cards
                ? new TableauPile([.. cards.Select(Card)], cards.Count(card => !card.IsOpened))
                : default),
        ];
        int[] foundations = new int[PlayingCard.Suits];
        foreach (var pile in view.FoundationStacks)
        {
            if (pile.GetChildCardsList() is [.., var top] && Card(top) is var card)
                foundations[card.Suit] = card.Rank;
        }
        var waste = view.ContainerStack.GetChildCardsList();
        PlayingCard[] row = [.. waste.Select(Card), .. view.StockStack.GetChildCardsList().AsEnumerable().Reverse().Select(Card)];
        return new(tableau, foundations, new DeckAndWaste(row, waste.Count, drawThree));
    }

    static PlayingCard Card(CardItem card) => CardItem.GetRankAndSuit(card.Id) is var (rank, suit) ? new(rank, suit) : default;
}
