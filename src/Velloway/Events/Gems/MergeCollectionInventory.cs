using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Velloway.Events.Gems;

/// <summary>
/// A counted collection of gems, by level. Three equal gems merge into one of the next level; the top level has no next
/// one, so its gems stay as they are, however many there are.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MergeCollectionInventory(int countElementsForMerge)
{
    const int Base = 3;

    readonly int countElementsForMerge = countElementsForMerge;
    readonly Dictionary<int, MergeCollectionElement> library = [];
    // Entries are only ever added, in level order, so enumerating it walks the levels upwards.
    readonly OrderedDictionary<MergeCollectionElement, int> snapshot = [];

    /// <summary>The steps of one <see cref="Merge"/>, raised also when there were none.</summary>
    public event Action<List<MergeInfo>>? MergeEvent;

    /// <summary>After every change of the counts.</summary>
    public event Action? ChangedEvent;

    /// <summary>The saved form: the count of each level, lowest first.</summary>
    [JsonProperty("elementsCount")]
    public List<int> ElementsCount { get; } = [];

    /// <summary>The number of levels registered.</summary>
    public int Size => snapshot.Count;

    public bool IsCanMerge => CanMerge(out _);

    public IReadOnlyDictionary<MergeCollectionElement, int> Snapshot => snapshot;

    /// <summary>The highest level of which at least one gem is held; 0 when there are none.</summary>
    public int CurrentLevel => snapshot.Where(entry => entry.Value >= 1).Select(entry => entry.Key.Level).DefaultIfEmpty(0).Max();

    /// <summary>
    /// How far the gems held go towards one gem of the level above the highest: the worth of every gem against the worth of
    /// that gem, from 0 to 1. Past the top level the aim is 3^(level + 1).
    /// </summary>
    public float Progress
    {
        get
        {
            int level = CurrentLevel;
            int target = GetElement(level + 1) is { } next ? next.Prize : (int)MathF.Round(MathF.Pow(Base, level + 1), MidpointRounding.ToEven);
            int sum = 0;
            foreach (var (element, count) in snapshot)
                sum += element.Prize * count;
            return target <= 0 ? 0 : Math.Clamp((float)sum / target, 0, 1);
        }
    }

    public int CountOf(MergeCollectionElement element) => snapshot.GetValueOrDefault(element);

    /// <summary>The first element registered for a level keeps it.</summary>
    public void RegisterElement(MergeCollectionElement element, int count)
    {
        library.TryAdd(element.Level, element);
        snapshot.TryAdd(element, 0);
        snapshot[element] = count;
    }

    public void RegisterElements(IEnumerable<MergeCollectionElement> elements)
    {
        foreach (var element in elements)
            RegisterElement(element, 0);
        ChangedEvent?.Invoke();
    }

    public void RegisterElements(IReadOnlyDictionary<MergeCollectionElement, int> counts)
    {
        foreach (var (element, count) in counts)
            RegisterElement(element, count);
        ChangedEvent?.Invoke();
    }

    public MergeCollectionElement? GetElement(int level) => library.GetValueOrDefault(level);

    public void AddElement(MergeCollectionElement element)
    {
        snapshot[element] = CountOf(element) + 1;
        ChangedEvent?.Invoke();
    }

    public void AddElements(IEnumerable<MergeCollectionElement> elements)
    {
        foreach (var element in elements)
            snapshot[element] = CountOf(element) + 1;
        ChangedEvent?.Invoke();
    }

    public void AddToInventory(IReadOnlyDictionary<MergeCollectionElement, int> counts)
    {
        foreach (var (element, count) in counts)
            snapshot[element] = CountOf(element) + count;
        ChangedEvent?.Invoke();
    }

    /// <summary>Every count back to 0; the levels stay.</summary>
    public void Clear()
    {
        snapshot.Clear();
        foreach (var element in library.Values.OrderBy(element => element.Level))
            snapshot[element] = 0;
        ChangedEvent?.Invoke();
    }

    /// <summary>
    /// The lowest level that holds enough gems to merge and has a level above it. The scan starts from the bottom each time,
    /// so a gem made by one step can take part in the next.
    /// </summary>
    public bool CanMerge(out MergeCollectionElement element)
    {
        foreach (var (candidate, count) in snapshot)
        {
            if (count >= countElementsForMerge && GetElement(candidate.Level + 1) is not null)
            {
                element = candidate;
                return true;
            }
        }
        element = null!;
        return false;
    }

    /// <summary>Merges everything that can merge, lowest level first, and reports the steps in the order they were made.</summary>
    public void Merge()
    {
        List<MergeInfo> steps = [];
        while (CanMerge(out var merging))
        {
            var target = GetElement(merging.Level + 1)!;
            snapshot[merging] -= countElementsForMerge;
            snapshot[target] = CountOf(target) + 1;
            steps.Add(new MergeInfo(merging, countElementsForMerge, target) { CurrentLevel = CurrentLevel, Progress = Progress });
        }
        MergeEvent?.Invoke(steps);
        ChangedEvent?.Invoke();
    }

    /// <summary>The whole collection is made: a gem above the highest level. No event reaches it, as no gem is made there.</summary>
    public bool CheckForEnd() => CurrentLevel >= library.Count;

    /// <summary>Puts the saved counts back, after the levels are registered; counts beyond the levels are ignored.</summary>
    public void Deserialize()
    {
        var counts = ElementsCount.ToList();
        snapshot.Clear();
        foreach (var element in library.Values.OrderBy(element => element.Level))
            snapshot[element] = 0;
        for (int level = 0; level < counts.Count; level++)
        {
            if (GetElement(level) is { } element)
                snapshot[element] = counts[level];
        }
        ChangedEvent?.Invoke();
    }

    [OnSerializing]
    void OnSerializing(StreamingContext _)
    {
        ElementsCount.Clear();
        for (int level = 0; level < library.Count; level++)
            ElementsCount.Add(GetElement(level) is { } element ? CountOf(element) : 0);
    }
}
