using Velloway.Progress.Player;
using Velloway.Progress.Rewards;

namespace Velloway.Progress.Win;

/// <summary>A reward line that grants itself once, when it is claimed; or, with a callback, hands the grant to that instead.</summary>
public sealed class LazyRewardData(string title, List<Feature> rewards, Action? callback = null) : IReward
{
    bool claimed;

    public string Title { get; set; } = title;

    public List<Feature> Rewards { get; set; } = rewards;

    public Action? Callback { get; set; } = callback;

    public bool IsClaimed => claimed;

    public bool HasReward() => true;

    public void Claim()
    {
        if (claimed)
            return;
        claimed = true;
        if (Callback is { } callback)
        {
            callback();
            return;
        }
        foreach (var feature in Rewards)
            RewardService.Take(feature, true);
    }
}
