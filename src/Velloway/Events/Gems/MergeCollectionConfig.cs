namespace Velloway.Events.Gems;

/// <summary>One row of the built-in table of gem events.</summary>
public sealed record MergeCollectionConfig(string Name, string Skin, int Interval = MergeCollectionConfig.Days, int CountElements = MergeCollectionConfig.Levels)
{
    public const int Days = 6;
    public const int Levels = 8;

    /// <summary>The twenty gem events, in table order; the rotation keeps an order of its own.</summary>
    public static List<MergeCollectionConfig> Default() =>
    [
        new("Citrine", "gem_yellow"),
        new("Ruby", "gem_red"),
        new("Sapphire", "gem_blue"),
        new("Quarz", "gem_pink"),
        new("Ammolite", "gem_ammolite"),
        new("Magic agate", "gem_black"),
        new("Hematite", "gem_brown"),
        new("Cat", "gem_cat"),
        new("Clean", "gem_clean"),
        new("Cooler", "gem_cooler"),
        new("Dessert", "gem_dessert"),
        new("Detective", "gem_detective"),
        new("Diamond", "gem_diamond"),
        new("Emerald", "gem_green"),
        new("Makeup", "gem_makeup"),
        new("Opal", "gem_opal"),
        new("Spessartine", "gem_orange"),
        new("Picnic", "gem_picnic"),
        new("Amethyst", "gem_purple"),
        new("Tree", "gem_tree"),
    ];
}
