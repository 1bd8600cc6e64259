using System.Text;
using Newtonsoft.Json;
using Velloway.Goals.Actions;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;

namespace Velloway.Goals.Missions;

/// <summary>
/// A goal or a task: a counter that game actions advance until it reaches <see cref="Target"/>, and the rewards that a claim
/// grants once. Daily goals, the goals of a deal, the in-game tasks and the journey tasks all derive from it.
/// </summary>
public abstract class Mission : IReward
{
    /// <summary>The rewards have just been granted.</summary>
    public event Action? ClaimEvent;

    /// <summary>The state changed outside the usual counting: a task met or failed, the claim goal advanced.</summary>
    public event Action? ChangeEvent;

    /// <summary>The count to reach; for a task about one card, that card's id.</summary>
    public int Target { get; set; }

    /// <summary>A second limit, in moves or seconds; 0 when the kind has none.</summary>
    public int SubTarget { get; set; }

    /// <summary>1 to 3 for a daily goal, 0 for every other mission and for the goal that rewards claiming the three.</summary>
    public int Difficulty { get; set; }

    public int Current { get; set; }

    /// <summary>A daily goal is valid until this moment; the others leave it unset, in year 1.</summary>
    [JsonConverter(typeof(LifetimeConverter))]
    public DateTime Lifetime { get; set; }

    /// <summary>The rewards were claimed.</summary>
    public bool Collected { get; set; }

    /// <summary>It can no longer be met.</summary>
    public bool Fail { get; set; }

    /// <summary>False for the daily goals, which last the day; true for every mission that lasts one deal.</summary>
    [JsonProperty]
    public virtual bool OneShot => false;

    /// <summary>Filled by whoever creates the mission. The list is never replaced, so that views may hold on to it.</summary>
    public List<Feature> Rewards { get; } = [];

    [JsonProperty]
    public float Progress => Target > 0 ? (float)Current / Target : 0;

    /// <summary>What the player is asked to do; empty for a kind that has no title.</summary>
    [JsonProperty]
    public abstract string Title { get; }

    [JsonProperty]
    public virtual string? Desc => null;

    public virtual bool IsCompleted() => Current >= Target;

    public bool HasReward() => IsCompleted() && !Collected && !Fail;

    /// <summary>Feeds one action; true when it counted.</summary>
    public bool TrackAction(IMissionAction action)
    {
        if (Collected || IsCompleted())
            return false;
        int before = Current;
        if (!Condition(action))
            return false;
        // A condition that wrote the progress itself has said how far it got.
        if (Current == before)
            Current = Math.Min(Target, before + 1);
        return true;
    }

    /// <summary>Grants the rewards, once, and only when completed and not failed.</summary>
    public void Claim()
    {
        if (!IsCompleted() || Collected || Fail)
            return;
        Collected = true;
        ClaimEvent?.Invoke();
        foreach (var feature in Rewards)
            RewardService.Take(feature, withAnimation: true);
        // The service feeds this back to every mission, which is how the claim goal counts.
        Injector.Signal(new ClaimRewardAction { Mission = this });
    }

    /// <summary>Back to the start: no progress, not claimed, not failed.</summary>
    public virtual void Reset() => (Current, Collected, Fail) = (0, false, false);

    public override string ToString()
    {
        var text = new StringBuilder("Mission. ");
        if (!string.IsNullOrEmpty(Title))
            text.Append($"title:{Title}; ");
        if (!string.IsNullOrEmpty(Desc))
            text.Append($"desc:{Desc}; ");
        if (Target > 0)
            text.Append($"target:{Target}; subtarget:{SubTarget}; ");
        if (Current > 0)
            text.Append($"current:{Current}; ");
        if (Rewards.Count > 0)
            text.Append($"rewards:{string.Join("", Rewards)}; ");
        if (HasReward())
            text.Append("claimed; ");
        if (OneShot)
            text.Append("oneshot ");
        return text.ToString();
    }

    /// <summary>Whether the action counts. A condition may write <see cref="Current"/> itself; then the base adds nothing.</summary>
    protected abstract bool Condition(IMissionAction action);

    protected void RaiseChange() => ChangeEvent?.Invoke();

    /// <summary>"game" or "games", as the target asks.</summary>
    protected static string Plural(int count, string one, string many) => count > 1 ? many : one;
}
