using Velloway.Progress.Player;

namespace Velloway.Events.Roulette;

/// <summary>The weighted draw over a prize table. It holds no state.</summary>
public static class RouletteRandomizer
{
    /// <summary>A row with a chance in proportion to its weight; none only for an empty table.</summary>
    public static RouletteReward? GetRandom(IReadOnlyList<RouletteReward> rewards)
    {
        if (rewards.Count == 0)
            return null;
        float total = 0;
        foreach (var reward in rewards)
            total += Weight(reward);
        if (total <= 0)
            return rewards[Rng.Range(0, rewards.Count)];

        float r = Rng.Range(0f, total);
        float sum = 0;
        RouletteReward? lastWeighted = null;
        foreach (var reward in rewards)
        {
            if (Weight(reward) <= 0)
                continue;
            sum += Weight(reward);
            lastWeighted = reward;
            if (r < sum)
                return reward;
        }

        // The range includes its top, and rounding can leave the sum a hair short of it: a paid spin still wins a prize.
        return lastWeighted;
    }

    /// <summary>The draw over the rows of one type, or over the whole table when it has none of that type.</summary>
    public static RouletteReward? GetRandom(IReadOnlyList<RouletteReward> rewards, FeatureType order)
    {
        var ordered = rewards.Where(reward => reward.Type == order).ToList();
        return GetRandom(ordered.Count > 0 ? ordered : rewards);
    }

    static float Weight(RouletteReward reward) => float.IsFinite(reward.Probability) ? Math.Max(0, reward.Probability) : 0;
}
