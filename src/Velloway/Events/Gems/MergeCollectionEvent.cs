using System.Runtime.Serialization;
using Newtonsoft.Json;
using Velloway.Events.Gems.Art;
using Velloway.Goals.Missions;

namespace Velloway.Events.Gems;

/// <summary>
/// A gem event: while it runs, gems hide under face-down tableau cards, the gems found in a deal are banked when it is won,
/// and three banked gems of a level merge into one of the next. It grants nothing else. The stored members, in this order,
/// are those of the gem file.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class MergeCollectionEvent : ISpecialEvent
{
    public const int RuleMergeCount = 3;
    public const string Type = "MergeCollection";
    const int RunDays = 6;

    List<MergeCollectionElement> elements = [];
    Dictionary<int, MergeCollectionElement> targetCards = [];

    /// <summary>The card ids that hide a gem, at every placement and restore.</summary>
    public event Action<IReadOnlyCollection<int>>? SetupCardsEvent;

    /// <summary>A card that hid a gem has turned face up.</summary>
    public event Action<int, MergeCollectionElement>? CollectElementEvent;

    /// <summary>The gems found in the deal have been banked.</summary>
    public event Action? AddToInventoryEvent;

    /// <summary>After every change that must reach the file.</summary>
    public event Action? TimeToSaveEvent;

    [JsonProperty(Order = 1)]
    public string Skin { get; set; } = "";

    [JsonProperty(Order = 2)]
    public int CountElements { get; set; }

    /// <summary>The banked gems.</summary>
    [JsonProperty(Order = 3)]
    public MergeCollectionInventory Inventory { get; private set; } = new(RuleMergeCount);

    /// <summary>The gems found in the current deal and not yet banked.</summary>
    [JsonProperty(Order = 4)]
    public MergeCollectionInventory RewardElements { get; private set; } = new(RuleMergeCount);

    /// <summary>The saved form of <see cref="TargetCards"/>: card id and gem level.</summary>
    [JsonProperty("targetCards", Order = 5)]
    public List<KeyValuePair<int, int>> SavedTargetCards { get; private set; } = [];

    [JsonProperty(Order = 6)]
    public string Title { get; set; } = "";

    [JsonProperty(Order = 7), JsonConverter(typeof(LifetimeConverter))]
    public DateTime SinceTime { get; set; }

    [JsonProperty(Order = 8), JsonConverter(typeof(LifetimeConverter))]
    public DateTime DueTime { get; set; }

    /// <summary>Written for readers of the file; a run always lasts six days, whatever it says.</summary>
    [JsonProperty(Order = 9)]
    public int Interval
    {
        get => RunDays;
        private set { }
    }

    [JsonProperty(Order = 10)]
    public bool IsPresented { get; set; }

    [JsonProperty(Order = 11)]
    public bool CurrentPlayed { get; set; }

    [JsonProperty(Order = 12)]
    public bool WasPlayed { get; set; }

    [JsonProperty(Order = 13)]
    public bool IsCollected { get; set; }

    public string EventType => Type;

    /// <summary>The most levels an event can have: a gem's weight in the progress must fit an int.</summary>
    public const int MostLevels = 16;

    /// <summary>As read from the file: whether it has everything <see cref="Deserialize"/> needs.</summary>
    internal bool IsWhole =>
        CountElements is >= 0 and <= MostLevels && Inventory?.ElementsCount is not null && RewardElements?.ElementsCount is not null
        && SavedTargetCards is not null && Title is not null && Skin is not null;

    public bool IsNotExpired => SinceTime < Clock.Now && Clock.Now < DueTime;

    /// <summary>The gems hidden in the current deal, by card id.</summary>
    public IReadOnlyDictionary<int, MergeCollectionElement> TargetCards => targetCards;

    /// <summary>The event's levels, lowest first; empty until <see cref="Init"/>.</summary>
    public IReadOnlyList<MergeCollectionElement> Elements => elements;

    /// <summary>Makes the levels afresh, with every count at 0, and gives them the set's pictures.</summary>
    public void Init()
    {
        targetCards.Clear();
        Inventory.Clear();
        RewardElements.Clear();
        elements = [.. Enumerable.Range(0, CountElements).Select(level => new MergeCollectionElement(level))];
        RegisterElements(elements);
        LoadSprites(Skin);
    }

    /// <summary>Back to idle: the run's gems are gone, its levels stay. Whether it was played or collected stays too.</summary>
    public void Clear()
    {
        (IsPresented, CurrentPlayed) = (false, false);
        targetCards.Clear();
        Inventory.Clear();
        RewardElements.Clear();
        SavedTargetCards.Clear();
        SinceTime = DueTime = DateTime.MinValue;
    }

    /// <summary>Takes over the state of the same event as loaded, keeping this one's listeners.</summary>
    public void RewriteFrom(MergeCollectionEvent other)
    {
        (Title, Skin, CountElements) = (other.Title, other.Skin, other.CountElements);
        (SinceTime, DueTime) = (other.SinceTime, other.DueTime);
        (elements, targetCards) = (other.elements, other.targetCards);
        (IsPresented, CurrentPlayed, WasPlayed, IsCollected) = (other.IsPresented, other.CurrentPlayed, other.WasPlayed, other.IsCollected);
        (Inventory, RewardElements) = (other.Inventory, other.RewardElements);
        SavedTargetCards = other.SavedTargetCards;
    }

    public void SetPresented(bool presented)
    {
        IsPresented = presented;
        TimeToSaveEvent?.Invoke();
    }

    /// <summary>Merges every three equal banked gems, then saves. A gem made at the top level would collect the event.</summary>
    public void MergeInventory()
    {
        Inventory.Merge();
        TimeToSaveEvent?.Invoke();
        if (Inventory.CheckForEnd())
            IsCollected = true;
    }

    public void RegisterElements(IEnumerable<MergeCollectionElement> levels)
    {
        var list = levels.ToList();
        Inventory.RegisterElements(list);
        RewardElements.RegisterElements(list);
    }

    public void ChangeTargetCards(Dictionary<int, MergeCollectionElement> cards)
    {
        targetCards = cards;
        TimeToSaveEvent?.Invoke();
    }

    /// <summary>Gives the levels their pictures, once loaded; the levels of a set are in name order.</summary>
    void LoadSprites(string skin)
    {
        var pictures = GemArt.Of(skin);
        for (int level = 0; level < elements.Count; level++)
            elements[level].Skin = level < pictures.Count ? pictures[level] : null;
    }

    /// <summary>Gets the levels, the hidden gems and both inventories back after reading; a gem of a missing level is dropped.</summary>
    public void Deserialize()
    {
        var saved = SavedTargetCards.ToList();
        Init();
        targetCards.Clear();
        foreach (var (card, level) in saved)
        {
            if (elements.Find(element => element.Level == level) is { } element)
                targetCards[card] = element;
        }
        Inventory.Deserialize();
        RewardElements.Deserialize();
    }

    [OnSerializing]
    void OnSerializingMethod(StreamingContext _)
    {
        SavedTargetCards.Clear();
        SavedTargetCards.AddRange(targetCards.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.Level)));
    }
}
