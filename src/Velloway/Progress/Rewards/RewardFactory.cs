using Velloway.Progress.Player;

namespace Velloway.Progress.Rewards;

/// <summary>What a level, a goal or a deal grants. It holds no state.</summary>
public static partial class RewardFactory
{
    const int DailyMissionsLevel = 9;
    const int JourneyLevel = 11;

    /// <summary>The features that reaching a level grants.</summary>
    public static List<Feature> Get(int level) => level switch
    {
        DailyMissionsLevel => [FeatureCaster.ToFeature(1, FeatureType.DailyMissions)],
        JourneyLevel => [FeatureCaster.ToFeature(1, FeatureType.Journey)],
        _ => [],
    };
}
