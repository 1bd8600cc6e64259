using Velloway.Progress.Player;
using Velloway.Progress.Rewards;

namespace Velloway.Progress.Win;

/// <summary>The lines of a won deal, in the order they were earned. Each builder returns the settings, so calls chain.</summary>
public sealed class CongratulationWindowSettings : IWindowSettings
{
    public List<IReward> Rewards { get; } = [];

    /// <summary>The win these lines belong to, told of each line as it is granted; none for lines shown for their own sake.</summary>
    public KeptWin? Kept { get; set; }

    public CongratulationWindowSettings Add(string title, Feature feature, Action? claim) => Add(title, [feature], claim);

    public CongratulationWindowSettings Add(string title, List<Feature> features, Action? claim) =>
        Add(new LazyRewardData(title, features, claim));

    public CongratulationWindowSettings Add(IReward? reward)
    {
        if (reward is not null)
            Rewards.Add(reward);
        return this;
    }

    public CongratulationWindowSettings Add(IEnumerable<IReward> rewards)
    {
        foreach (var reward in rewards)
            Add(reward);
        return this;
    }

    public CongratulationWindowSettings Add(IEnumerable<Feature> features)
    {
        foreach (var feature in features)
            Add(feature, null);
        return this;
    }

    public CongratulationWindowSettings Add(Feature feature, Action? callback) => Add(feature.ToString(), feature, callback);

    /// <summary>Takes out every line holding a feature of this one's type, and adds this one last.</summary>
    public CongratulationWindowSettings Replace(Feature feature, Action? callback)
    {
        Rewards.RemoveAll(reward => reward.Rewards.Exists(held => held.Type == feature.Type));
        return Add(feature, callback);
    }

    public int Quantity(FeatureType type) =>
        Rewards.Sum(reward => reward.Rewards.Where(feature => feature.Type == type).Sum(feature => feature.Quantity));

    public IReward? GetConcreteReward(FeatureType type) => Rewards.Find(reward => reward.Rewards.Exists(feature => feature.Type == type));

    public List<IReward> Select(IReadOnlyCollection<FeatureType> types) =>
        Rewards.FindAll(reward => reward.Rewards.Exists(feature => types.Contains(feature.Type)));
}
