namespace Velloway.Tools.Deals;

/// <summary>
/// A sensible, fallible player. It weighs the moves in sight, looks no further ahead, remembers no cards and never
/// undoes. Every card move it makes is progress that cannot be reversed, so its games always end.
/// </summary>
struct SimulatedPlayer(int temperament)
{
    SeededRandom whims = new(temperament);
    bool turnedWasteSinceCardMove;
    Move? followUp;
    Move? best;
    int bestAppeal;

    /// <summary>Plays a deal to its end, leaving the moves in <paramref name="moves"/>.</summary>
    public bool Wins(Position position, List<Move> moves)
    {
        moves.Clear();
        while (Choose(position) is { } move)
        {
            position.Play(move);
            moves.Add(move);
        }
        return position.IsWon;
    }

    /// <summary>The next move, or null when the game is won or the player gives up.</summary>
    public Move? Choose(in Position position)
    {
        if (followUp is { } planned)
        {
            followUp = null;
            return planned;
        }

        // Once the waste has been turned over for nothing, any card move is better than more drawing.
        best = null;
        bestAppeal = turnedWasteSinceCardMove || position.Deck.IsEmpty ? int.MinValue : Appeal.Drawing;
        ConsiderWaste(position);
        for (int pile = 0; pile < Position.PileCount; pile++)
            ConsiderPile(position, pile);

        if (best is not { } move)
            return GoThroughDeck(position.Deck);
        turnedWasteSinceCardMove = false;
        followUp = CardFreedBy(move, position);
        return move;
    }

    Move? GoThroughDeck(in DeckAndWaste deck)
    {
        if (deck.CanDraw)
            return Move.Draw;
        if (deck.IsEmpty || turnedWasteSinceCardMove)
            return null;
        turnedWasteSinceCardMove = true;
        return Move.TurnWaste;
    }

    void ConsiderWaste(in Position position)
    {
        if (position.Deck.WasteTop is not { } card)
            return;
        ConsiderFoundation(position, card, Move.Waste, Appeal.RiskyToFoundation);
        ConsiderTableau(position, card, Move.Waste, Appeal.WasteToTableau);
    }

    void ConsiderPile(in Position position, int from)
    {
        ref readonly var pile = ref position.Piles[from];
        if (pile.IsEmpty)
            return;
        var run = pile.FaceUp;
        int uncovering = Appeal.Uncovering + Appeal.PerFaceDownCard * pile.FaceDown;

        bool topCardUncovers = run.Length == 1 && pile.FaceDown > 0;
        ConsiderFoundation(position, run[^1], from, topCardUncovers ? uncovering : Appeal.RiskyToFoundation);

        if (pile.FaceDown > 0)
            ConsiderTableau(position, run[0], from, uncovering);
        else if (run[0].Rank != PlayingCard.King && IsKingWaiting(position))
            ConsiderTableau(position, run[0], from, Appeal.ClearingPileForKing);

        for (int i = 1; i < run.Length; i++)
        {
            if (position.FoundationAccepts(run[i - 1]))
                ConsiderTableau(position, run[i], from, Appeal.SplittingRun);
        }
    }

    void ConsiderFoundation(in Position position, PlayingCard card, int from, int appealIfRisky)
    {
        if (position.FoundationAccepts(card))
            Consider(Move.ToFoundation(card, from), IsSafe(position, card) ? Appeal.SafeToFoundation : appealIfRisky);
    }

    void ConsiderTableau(in Position position, PlayingCard card, int from, int appeal)
    {
        for (int to = 0; to < Position.PileCount; to++)
        {
            if (to != from && position.Piles[to].Accepts(card))
                Consider(Move.ToTableau(card, from, to), appeal);
        }
    }

    void Consider(Move move, int appeal)
    {
        appeal += whims.Below(2 * Appeal.Whim + 1) - Appeal.Whim;
        if (appeal > bestAppeal)
            (best, bestAppeal) = (move, appeal);
    }

    /// <summary>A run is split only to send the card beneath up. Doing so at once stops it shuttling between two piles.</summary>
    static Move? CardFreedBy(Move move, in Position position)
    {
        if (move.Kind != Move.Kinds.ToTableau || move.From == Move.Waste)
            return null;
        var run = position.Piles[move.From].FaceUp;
        int split = run.IndexOf(move.Card);
        return split > 0 ? Move.ToFoundation(run[split - 1], move.From) : null;
    }

    /// <summary>A card is no longer needed in the tableau once whatever builds on it can go to a foundation instead.</summary>
    static bool IsSafe(in Position position, PlayingCard card)
    {
        int suit = card.FirstOpposingSuit;
        return card.Rank - 2 <= Math.Min(position.FoundationRank(suit), position.FoundationRank(suit + 1));
    }

    static bool IsKingWaiting(in Position position)
    {
        bool waiting = position.Deck.WasteTop?.Rank == PlayingCard.King;
        foreach (ref readonly var pile in position.Piles)
        {
            if (pile.IsEmpty)
                return false;
            waiting |= pile.FaceDown > 0 && pile.FaceUp[0].Rank == PlayingCard.King;
        }
        return waiting;
    }
}
