using Newtonsoft.Json;
using Velloway.Goals.Missions;
using Velloway.Progress.Player;

namespace Velloway.Events.SpecialCards;

/// <summary>
/// A timed special-card event: the special cards that a player finds in the deals fill a roadmap of seven reward steps, the
/// last of which is a card back. The stored members, in this order, are those of the event file.
/// </summary>
public sealed class CollectionEvent : ISpecialEvent
{
    public const string TYPE = "SpecialCollection";

    /// <summary>The table row's key, such as "card17".</summary>
    public string Key { get; set; } = "";

    /// <summary>The intro line of the new-event window.</summary>
    public string Tutorial { get; set; } = "";

    /// <summary>The collected item, such as "paws"; it names the item's icon. Always the built-in table's.</summary>
    public string Collection { get; set; } = "";

    /// <summary>A format with one placeholder, for the number of steps.</summary>
    public string Desc { get; set; } = "";

    public List<SpecialCardEventStep> Roadmap { get; set; } = [];

    /// <summary>The ids of the tableau cards counted in the current deal.</summary>
    public List<int> CheckedCards { get; set; } = [];

    /// <summary>The current deal's thresholds still to reach, ascending.</summary>
    public List<int> RewardCards { get; set; } = [];

    /// <summary>The event's name and identity: saved state, gem events and the rotation's orders match it.</summary>
    public string Title { get; set; } = "";

    [JsonConverter(typeof(LifetimeConverter))]
    public DateTime SinceTime { get; set; }

    [JsonConverter(typeof(LifetimeConverter))]
    public DateTime DueTime { get; set; }

    /// <summary>Days.</summary>
    public int Interval { get; set; }

    public bool IsPresented { get; set; }

    public bool CurrentPlayed { get; set; }

    public bool WasPlayed { get; set; }

    public bool IsCollected => Roadmap.Count > 0 && Roadmap[^1].IsCollected;

    /// <summary>The first step short of its target; the last one once all are reached. Written as a copy, never read back.</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public SpecialCardEventStep? CurrentStep => Roadmap.Find(step => step.CurrentProgress < step.TargetProgress) ?? Roadmap.LastOrDefault();

    /// <summary>Past its time, or every step reached: it takes no more progress.</summary>
    public bool ReadOnly => DueTime <= Clock.Now || Roadmap.TrueForAll(step => step.IsUnlocked);

    [JsonIgnore]
    public string EventType => TYPE;

    /// <summary>The longest run that an event may have; a longer one would put its end past the calendar's.</summary>
    public const int MostDays = 3650;

    /// <summary>As read from the file: its lists and every step's reward are there, and its run fits the calendar.</summary>
    [JsonIgnore]
    internal bool IsWhole =>
        Roadmap is not null && CheckedCards is not null && RewardCards is not null
        && Roadmap.TrueForAll(step => step?.Reward is not null)
        && Interval is >= 0 and <= MostDays && (DueTime - SinceTime).Duration() <= TimeSpan.FromDays(MostDays);

    [JsonIgnore]
    public bool IsNotExpired => SinceTime < Clock.Now && Clock.Now < DueTime;

    int ISpecialEvent.Interval => Interval;

    /// <summary>Raised after progress is added.</summary>
    public event Action? ChangeEvent;

    /// <summary>An example event that nothing calls: "Corgi" for five days, with four small steps.</summary>
    public static CollectionEvent Demo() => new()
    {
        Key = "collection_event_1",
        Title = "Corgi",
        Collection = "paws",
        SinceTime = Clock.Today,
        DueTime = Clock.Today.AddDays(5),
        Interval = 5,
        Roadmap =
        [
            new() { Id = 0, TargetProgress = 20, CurrentProgress = 20, Reward = new() { Type = FeatureType.Experience, Quantity = 10 } },
            new() { Id = 1, TargetProgress = 20, Reward = new() { Type = FeatureType.MagicWand, Quantity = 10 } },
            new() { Id = 2, TargetProgress = 20, Reward = new() { Type = FeatureType.Roulette, Quantity = 10 } },
            new() { Id = 3, TargetProgress = 20, Reward = new() { Type = FeatureType.SkinCardBack, Quantity = 1, Payload = "cardback_3" } },
        ],
    };

    /// <summary>Adds special cards to the current step, where they stay even past its target; nothing once read-only.</summary>
    public void AddElement(int count)
    {
        if (ReadOnly)
            return;
        CurrentStep!.CurrentProgress += count;
        ChangeEvent?.Invoke();
    }

    /// <summary>Tells the listeners of a change made from outside, such as a collected step.</summary>
    public void NotifyChanged() => ChangeEvent?.Invoke();

    /// <summary>Back to idle, losing the run's progress; whether it had its turn, and what the player has seen, stay.</summary>
    public void Clear()
    {
        (IsPresented, CurrentPlayed) = (false, false);
        foreach (var step in Roadmap)
            step.Clear();
        SinceTime = DueTime = DateTime.MinValue;
        CheckedCards.Clear();
        RewardCards.Clear();
    }

    /// <summary>Takes the saved state of this event; the collected item always stays the built-in table's.</summary>
    public void RewriteFrom(CollectionEvent saved)
    {
        (Key, Tutorial, Title, Desc) = (saved.Key, saved.Tutorial, saved.Title, saved.Desc);
        (SinceTime, DueTime, Interval) = (saved.SinceTime, saved.DueTime, saved.Interval);
        (IsPresented, CurrentPlayed, WasPlayed) = (saved.IsPresented, saved.CurrentPlayed, saved.WasPlayed);
        (Roadmap, CheckedCards, RewardCards) = (saved.Roadmap, saved.CheckedCards, saved.RewardCards);
    }
}
