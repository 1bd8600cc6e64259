using Velloway.Progress.Player;

namespace Velloway.Events.SpecialCards;

/// <summary>
/// The built-in table that every special-card event is built from at each start. Its rows also give each gem event its
/// slot in the rotation: a row that carries a gem event's title is taken by that event and never runs itself.
/// </summary>
public sealed class SpecialCardEventConfig
{
    /// <summary>Not read: the table is built in.</summary>
    public const string DefaultConfigPath = "special_event_config";

    const string Desc = "Reach level {0} and get super-duper card!";
    const string GemRow = "-";

    /// <summary>The rotation's usual order. "Dessert" stands twice, as two rows bear that title.</summary>
    public static readonly IReadOnlyList<string> DefaultOrder =
    [
        "Corgi", "Citrine", "Fish", "Ruby", "Flowers", "Sapphire", "Coffee", "Quarz", "Kitty", "Cat", "Dessert", "Ammolite",
        "Summer", "Clean", "Lemon tea", "Magic agate", "Cooler", "Hematite", "Dessert", "Diamond", "Detective", "Emerald",
        "Makeup", "Opal", "Picnic", "Spessartine", "Amethyst", "Tree",
    ];

    /// <summary>The order that starts with a gem event: the first seven pairs swapped, and "Lemon tea" last.</summary>
    public static readonly IReadOnlyList<string> MergeFirstOrder =
    [
        "Citrine", "Corgi", "Ruby", "Fish", "Sapphire", "Flowers", "Quarz", "Coffee", "Cat", "Kitty", "Ammolite", "Dessert",
        "Clean", "Summer", "Magic agate", "Cooler", "Hematite", "Dessert", "Diamond", "Detective", "Emerald", "Makeup", "Opal",
        "Picnic", "Spessartine", "Amethyst", "Tree", "Lemon tea",
    ];

    public int Version { get; set; }

    /// <summary>Days a run lasts.</summary>
    public int Interval { get; set; }

    /// <summary>Special cards per unit of a step's number: step n needs n times as many.</summary>
    public int Elements { get; set; }

    /// <summary>The rewards of the steps before the last, shared by every event.</summary>
    public List<Feature> Basic { get; set; } = [];

    public List<SpecialCardReward> Roadmap { get; set; } = [];

    public static SpecialCardEventConfig Default() => new()
    {
        Version = 1,
        Interval = 3,
        Elements = 20,
        Basic =
        [
            Reward(FeatureType.MagicWand, 1), Reward(FeatureType.Experience, 300), Reward(FeatureType.Roulette, 1),
            Reward(FeatureType.MagicWand, 2), Reward(FeatureType.Experience, 450), Reward(FeatureType.Roulette, 1),
        ],
        Roadmap =
        [
            Card(17, "Corgi", "paws", "paws"),
            Gem(1, "Citrine", "citrine gems"),
            Card(18, "Fish", "fish", "fishes"),
            Gem(2, "Ruby", "ruby gems"),
            Card(19, "Flowers", "plant", "plants"),
            Gem(3, "Sapphire", "sapphire gems"),
            Card(29, "Coffee", "coffee", "coffee"),
            Gem(4, "Quarz", "quartz gems"),
            Card(30, "Kitty", "kitty", "cat paws"),
            Gem(5, "Cat", "quartz gems"),
            Card(31, "Dessert", "dessert", "donats"),
            Gem(6, "Ammolite", "quartz gems"),
            Card(32, "Summer", "summer", "rubber rings"),
            Gem(7, "Clean", "quartz gems"),
            Card(33, "Lemon tea", "lemonTea", "lemon drinks"),
            Gem(8, "Magic agate", "quartz gems"),
            Gem(9, "Cooler", "quartz gems"),
            Gem(10, "Hematite", "quartz gems"),
            Gem(11, "Dessert", "quartz gems"),
            Gem(12, "Diamond", "quartz gems"),
            Gem(13, "Detective", "quartz gems"),
            Gem(14, "Emerald", "quartz gems"),
            Gem(15, "Makeup", "quartz gems"),
            Gem(16, "Opal", "quartz gems"),
            Gem(17, "Picnic", "quartz gems"),
            Gem(18, "Spessartine", "quartz gems"),
            Gem(19, "Amethyst", "quartz gems"),
            Gem(20, "Tree", "quartz gems"),
        ],
    };

    /// <summary>The intro line that names what an event collects.</summary>
    public static string TutorialFor(string item) => $"Collect {item} and get various rewards including card back";

    static Feature Reward(FeatureType type, int quantity) => new() { Type = type, Quantity = quantity };

    static SpecialCardReward Card(int number, string title, string collection, string item) =>
        Row($"card{number}", title, collection, item, $"cardback_{number}");

    static SpecialCardReward Gem(int number, string title, string item) => Row($"-{number}-", title, GemRow, item, $"-{number}-");

    static SpecialCardReward Row(string key, string title, string collection, string item, string cardBack) => new()
    {
        Key = key,
        Title = title,
        Collection = collection,
        Tutorial = TutorialFor(item),
        Desc = Desc,
        Reward = new() { Type = FeatureType.SkinCardBack, Quantity = 1, Payload = cardBack },
    };
}
