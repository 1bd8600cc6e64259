using Velloway.Progress.Player;
using Velloway.Ui.Art;

namespace Velloway.Events.Roulette;

/// <summary>The built-in prize table, and what makes a table fit for the wheel.</summary>
public static class RoulettePrizes
{
    public const int SectorCount = 6;

    /// <summary>Used when the configured table cannot be read or cannot be shown, and when the wheel opens without one.</summary>
    public static IReadOnlyList<RouletteReward> BuiltIn =>
    [
        Row(FeatureType.Experience, 100, 30),
        Row(FeatureType.MagicWand, 1, 30),
        Row(FeatureType.Experience, 200, 20),
        Row(FeatureType.MagicWand, 2, 20),
        Row(FeatureType.Experience, 300, 10),
        Row(FeatureType.MagicWand, 3, 10),
    ];

    /// <summary>The picture a sector shows for a prize kind; none for a kind that the wheel cannot present.</summary>
    public static Sprite? IconOf(FeatureType type) => type switch
    {
        FeatureType.Experience => Emblems.Crown,
        FeatureType.MagicWand => Emblems.MagicWand,
        FeatureType.Shuffle => Emblems.Shuffle,
        FeatureType.Money => Emblems.Coin,
        FeatureType.Hint => Emblems.Hint,
        FeatureType.Undo => Emblems.Undo,
        _ => null,
    };

    /// <summary>
    /// Six rows, each a prize that a sector can picture, in a positive amount, with a weight the draw can use, and at least
    /// one weight above zero. Anything else would leave a sector blank or let a paid spin win nothing.
    /// </summary>
    public static bool CanBeShown(IReadOnlyList<RouletteReward> rewards) =>
        rewards.Count == SectorCount
        && rewards.All(reward => IconOf(reward.Type) is not null && reward.Quantity > 0
            && float.IsFinite(reward.Probability) && reward.Probability >= 0)
        && rewards.Any(reward => reward.Probability > 0);

    static RouletteReward Row(FeatureType type, int quantity, float probability) =>
        new() { Type = type, Quantity = quantity, Probability = probability };
}
