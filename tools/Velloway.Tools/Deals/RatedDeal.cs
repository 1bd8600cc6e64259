namespace Velloway.Tools.Deals;

/// <summary>The shuffle that a seed id gives, and the simulated player's winning move counts at it, ascending.</summary>
sealed record RatedDeal(int Seed, string Deck, int[] WinningMoveCounts)
{
    public const int Tries = 50;

    /// <summary>One try in five: twice the promised one in ten, so that a lucky streak does not let a hard deal in.</summary>
    const int FairWins = Tries / 5;

    public bool IsFair => WinningMoveCounts.Length >= FairWins;

    /// <summary>Sorts the most often won deals first, and the shortest games first among those.</summary>
    public (int Losses, int MedianMoves) Difficulty =>
        (Tries - WinningMoveCounts.Length, WinningMoveCounts[WinningMoveCounts.Length / 2]);

    public static RatedDeal Rate(int seed, bool drawThree)
    {
        var pack = Pack.Shuffled(seed);
        var start = new Position(pack, drawThree);
        List<Move> moves = [];
        List<int> counts = [];
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            if (new SimulatedPlayer(attempt).Wins(start, moves))
                counts.Add(moves.Count);
        }
        return new(seed, Pack.ToDeckString(pack), [.. counts.Order()]);
    }
}
