using Newtonsoft.Json;
using Velloway.Goals.Missions;
using Velloway.Progress.Player;

namespace Velloway.Goals.Journey;

/// <summary>
/// One timed campaign of 260 won deals. Every fifth level uncovers one more of its 52 shuffled cards, and the last collects
/// its reward. The stored members, in this order, are those of the journey file.
/// </summary>
public sealed class JourneyEvent
{
    public const int Levels = 260;

    /// <summary>Levels won for each card uncovered.</summary>
    public const int LevelsPerCard = 5;

    public const int CardCount = 52;

    public string Key { get; set; } = "";

    [JsonConverter(typeof(LifetimeConverter))]
    public DateTime StartDate { get; set; }

    [JsonConverter(typeof(LifetimeConverter))]
    public DateTime DueDate { get; set; }

    /// <summary>Days.</summary>
    public int Interval { get; set; }

    public int TargetProgress { get; set; } = Levels;

    /// <summary>Levels won.</summary>
    public int CurrentProgress { get; set; }

    public Feature Reward { get; set; } = new();

    /// <summary>The card ids 1 to 52, in the order the campaign uncovers them.</summary>
    public List<int> Cards { get; set; } = [];

    /// <summary>This is the campaign being played.</summary>
    public bool CurrentPlayed { get; set; }

    /// <summary>It had its turn and ran out of time.</summary>
    public bool WasPlayed { get; set; }

    /// <summary>Its unlock was presented.</summary>
    public bool IsPresented { get; set; }

    /// <summary>Completed; it is never played again.</summary>
    public bool IsCollected { get; set; }

    /// <summary>The level being played.</summary>
    [JsonIgnore]
    public int CurrentGame => CurrentProgress + 1;

    /// <summary>
    /// Started, and not yet due. A clock set back, or the hour that the autumn change of time repeats, can put the moment
    /// before the start: the campaign still runs then, or it would be dropped with every level won.
    /// </summary>
    [JsonIgnore]
    public bool IsNotExpired => HasStarted && Clock.Now < DueDate;

    /// <summary>It was given its dates when its turn came; a waiting campaign has none.</summary>
    [JsonIgnore]
    public bool HasStarted => StartDate != DateTime.MinValue;

    /// <summary>Seconds until the due date; negative once past.</summary>
    [JsonIgnore]
    public double TimeLeft => (DueDate - Clock.Now).TotalSeconds;

    public bool IsCompleted() => CurrentProgress >= TargetProgress;

    /// <summary>Cards uncovered of all cards, as "7/52".</summary>
    public string ProgressText() => $"{CurrentProgress / LevelsPerCard}/{TargetProgress / LevelsPerCard}";

    /// <summary>The cards uncovered so far, in order.</summary>
    public List<int> AvailableCards() => [.. Cards.Take(CurrentProgress / LevelsPerCard)];

    /// <summary>Back to waiting for its turn. Whether it was played or collected, and its cards, stay.</summary>
    public void Clear()
    {
        CurrentPlayed = false;
        StartDate = DueDate = DateTime.MinValue;
        CurrentProgress = 0;
        IsPresented = false;
    }

    /// <summary>Takes every value of <paramref name="other"/> but its length, which the roadmap decides.</summary>
    public void RewriteFrom(JourneyEvent other)
    {
        Key = other.Key;
        (StartDate, DueDate) = (other.StartDate, other.DueDate);
        (TargetProgress, CurrentProgress) = (other.TargetProgress, other.CurrentProgress);
        (CurrentPlayed, WasPlayed, IsPresented, IsCollected) = (other.CurrentPlayed, other.WasPlayed, other.IsPresented, other.IsCollected);
        Reward = other.Reward;
        Cards = [.. other.Cards];
    }

    /// <summary>Keeps the progress and the cards of an older copy.</summary>
    public void Merge(JourneyEvent old)
    {
        CurrentProgress = old.CurrentProgress;
        Cards = [.. old.Cards];
    }

    public override string ToString() => "journey current" + CurrentProgress + " tagret " + TargetProgress + " currentGame " + (CurrentProgress + 1);
}
