using Velloway.Engine.Model;

namespace Velloway.Engine.Resume;

/// <summary>The snapshot of a table: its thirteen piles in a fixed order, each from its lowest card.</summary>
public static class ResumeSnapshot
{
    /// <summary>The seven tableau piles in deal order, the four foundations, the face-down deck and the waste.</summary>
    public static IReadOnlyList<int> PileOrder { get; } = [-105, -106, -107, -108, -109, -110, -111, -101, -102, -103, -104, -100, -300];

    /// <summary>Whether the groups are the thirteen piles in order and hold each of the 52 cards exactly once.</summary>
    public static bool IsComplete(IReadOnlyList<DataCardResumeGroup?> groups)
    {
        if (groups.Count != PileOrder.Count)
            return false;
        HashSet<int> cards = [];
        for (int i = 0; i < groups.Count; i++)
        {
            if (groups[i] is not { } group || group.Id != PileOrder[i] || group.DataCardResumes is null)
                return false;
            foreach (var record in group.DataCardResumes)
            {
                if (record is null || record.Id is < 1 or > Data.CardCount || !cards.Add(record.Id))
                    return false;
            }
        }
        return cards.Count == Data.CardCount;
    }
}
