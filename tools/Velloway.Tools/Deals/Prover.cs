namespace Velloway.Tools.Deals;

/// <summary>Finds a winning game by letting the simulated player try until it wins.</summary>
static class Prover
{
    /// <summary>The first tries are the very ones that rated a shipped deal. The rest are for deals from elsewhere.</summary>
    const int Tries = 100 * RatedDeal.Tries;

    /// <summary>The moves of a winning game, or null. Null does not mean that the deal cannot be won.</summary>
    /// <exception cref="FormatException">The deck string is not the 52 different cards.</exception>
    public static string[]? Prove(string deck, bool drawThree)
    {
        var moves = Prove(new Position(Pack.Parse(deck), drawThree), Tries);
        return moves is null ? null : [.. moves.Select(move => move.ToString())];
    }

    /// <summary>The moves that win from <paramref name="start"/> in one of the first <paramref name="tries"/> games, or null.</summary>
    public static List<Move>? Prove(in Position start, int tries)
    {
        List<Move> moves = [];
        for (int attempt = 0; attempt < tries; attempt++)
        {
            if (new SimulatedPlayer(attempt).Wins(start, moves))
                return moves;
        }
        return null;
    }
}
