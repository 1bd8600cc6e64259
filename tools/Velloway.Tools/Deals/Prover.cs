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
        var start = new Position(Pack.Parse(deck), drawThree);
        List<Move> moves = [];
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            if (new SimulatedPlayer(attempt).Wins(start, moves))
                return [.. moves.Select(move => move.ToString())];
        }
        return null;
    }
}
