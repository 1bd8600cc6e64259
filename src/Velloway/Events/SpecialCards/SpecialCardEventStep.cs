using Newtonsoft.Json;
using Velloway.Events.Roulette;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;

namespace Velloway.Events.SpecialCards;

/// <summary>One reward step of a special-card event. Each step counts its own special cards from 0.</summary>
public sealed class SpecialCardEventStep
{
    /// <summary>1 to 7, in roadmap order.</summary>
    public int Id { get; set; }

    public Feature Reward { get; set; } = new();

    public int TargetProgress { get; set; }

    public bool IsCollected { get; set; }

    /// <summary>The reward window has played the step's unlocking.</summary>
    public bool Viewed { get; set; }

    public int CurrentProgress { get; set; }

    public bool HasNeedToView => IsUnlocked && !Viewed;

    public bool IsUnlocked => CurrentProgress >= TargetProgress;

    /// <summary>What a roulette reward held before a collection multiplied it; a new run of the event starts from it again.</summary>
    [JsonIgnore]
    internal int? TableQuantity { get; set; }

    /// <summary>
    /// Grants the reward of a completed step once. A roulette reward pays for one spin at today's price, and keeps the paid
    /// quantity until the event runs again. The caller saves.
    /// </summary>
    public void Collect()
    {
        if (IsCollected || !IsUnlocked)
            return;
        if (Reward.Type == FeatureType.Roulette)
        {
            TableQuantity ??= Reward.Quantity;
            Reward.Quantity *= Injector.Get<RouletteService>().Necessary;
        }
        RewardService.Take(Reward, true);
        IsCollected = true;
    }

    /// <summary>Takes a saved step's view and progress, never past its own target. Nothing calls it.</summary>
    public void Merge(SpecialCardEventStep saved)
    {
        Viewed = saved.Viewed;
        CurrentProgress = Math.Min(saved.CurrentProgress, TargetProgress);
        if (saved.IsCollected)
            (IsCollected, CurrentProgress) = (true, TargetProgress);
    }

    /// <summary>Back to the start of a run: no progress, nothing collected, the table's quantity. The unlocking stays seen.</summary>
    internal void Clear()
    {
        (CurrentProgress, IsCollected) = (0, false);
        if (TableQuantity is { } quantity && Reward.Type == FeatureType.Roulette)
            Reward.Quantity = quantity;
        TableQuantity = null;
    }
}
