using Velloway.Progress.Player;

namespace Velloway.Progress.Rewards;

/// <summary>What a level, a goal or a deal grants. It holds no state.</summary>
public static partial class RewardFactory
{
    const int DailyMissionsLevel = 9;
    const int JourneyLevel = 11;
    const int GoalExperience = 100;
    const int GoalExperiencePerDifficulty = 50;

    /// <summary>The features that reaching a level grants.</summary>
    public static List<Feature> Get(int level) => level switch
    {
        DailyMissionsLevel => [FeatureCaster.ToFeature(1, FeatureType.DailyMissions)],
        JourneyLevel => [FeatureCaster.ToFeature(1, FeatureType.Journey)],
        _ => [],
    };

    /// <summary>What a goal of that difficulty grants; the level does not change it.</summary>
    public static List<Feature> Get(int level, int difficulty) =>
        [FeatureCaster.ToFeature(GoalExperience + GoalExperiencePerDifficulty * difficulty, FeatureType.Experience)];
}
