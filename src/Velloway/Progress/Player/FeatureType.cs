using Newtonsoft.Json;

namespace Velloway.Progress.Player;

/// <summary>
/// What a feature is. Stored by name: 3 and 14 have two names each, and either reads back, but the first is the one written.
/// </summary>
[JsonConverter(typeof(FeatureTypeConverter))]
public enum FeatureType
{
    Nan = 0,
    MagicWand = 1,
    Level = 2,
    DailyMissions = 3,
    Goals = 3,
    Shuffle = 4,
    Experience = 5,
    Money = 6,
    SkinBackground = 7,
    SkinCardFace = 8,
    SkinCardBack = 9,
    Roulette = 10,
    Moves = 11,
    Time = 12,
    BetterPlayer = 13,
    InGameTask = 14,
    Task = 14,
    Journey = 15,
    DailyChallenges = 16,
    CollectionEvent = 17,
    Hint = 18,
    Undo = 19,
    Lucky = 20,
}
