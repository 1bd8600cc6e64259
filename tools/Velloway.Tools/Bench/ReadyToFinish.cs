using Newtonsoft.Json;
using Velloway.Engine.Resume;

namespace Velloway.Tools.Bench;

/// <summary>
/// A game in progress, as the game saves one, with every card face up on the tableau and nothing left in the stock: the
/// position in which the player is offered auto-complete after one more move.
/// </summary>
static class ReadyToFinish
{
    const int Ranks = 13;

    /// <summary>The snapshot, in the order and shape the resume reads.</summary>
    public static string Snapshot()
    {
        // Four alternating runs from king to ace: hearts with spades, spades with hearts, diamonds with clubs, clubs with
        // diamonds. The first three are cut in two, so that seven piles each end in a card that can move.
        int[][] runs = [Run(0, 2), Run(2, 0), Run(1, 3), Run(3, 1)];
        int[][] piles = [runs[0][..6], runs[0][6..], runs[1][..6], runs[1][6..], runs[2][..6], runs[2][6..], runs[3]];
        var order = ResumeSnapshot.PileOrder;
        var groups = order.Select((pile, i) => new DataCardResumeGroup
        {
            Id = pile,
            DataCardResumes = i < piles.Length
                ? [.. piles[i].Select(card => new DataCardResume { Id = card, IsOpen = true })]
                : [],
        }).ToList();
        return JsonConvert.SerializeObject(groups);
    }

    // Ids count through each suit from ace to king. Odd ranks take the first suit and even ranks the second, so the colours alternate down the run.
    static int[] Run(int oddSuit, int evenSuit) =>
        [.. Enumerable.Range(1, Ranks).Reverse().Select(rank => (rank % 2 == 1 ? oddSuit : evenSuit) * Ranks + rank)];
}
