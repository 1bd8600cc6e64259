/*
 * Holds the fixed table of texts and icons that introduce features. UnlockFeatureWindow copies it
 * into its skin library, looks up a skin by feature type, and formats the title with the granted
 * quantity.
 */
using Velloway.Progress.Player;
using Velloway.Ui.Art;

namespace Velloway.Progress.Unlocks;

/// <summary>How each feature that can be unlocked is introduced. A title's {0} is the amount granted.</summary>
public static class FeaturePresentations
{
    /// <summary>
    /// Built once and shared. Each title goes through string.Format, so a quantity of 3 turns "{0}
    /// hints" into "3 hints", while a title without a placeholder ignores the quantity; a literal
    /// brace in a title would have to be doubled. Descriptions are shown as written.
    /// </summary>
    public static IReadOnlyList<FeatureSkin> All { get; } =
    [
        Skin(FeatureType.MagicWand, "{0} magic wands", "Stuck? A wave of the wand brings a card you need into play.", Emblems.MagicWand),
        Skin(FeatureType.DailyMissions, "Daily goals", "Three new goals every day, each with experience to earn.", Emblems.Goals),
        Skin(FeatureType.InGameTask, "Tasks", "Small tasks in every deal, for a little extra experience.", Emblems.Task),
        Skin(FeatureType.Roulette, "The reward wheel", "Wins bring tokens. Spin the wheel with them for a prize.", Emblems.RouletteWheel),
        Skin(FeatureType.Journey, "The journey", "Set out on a road of deals, and collect rewards along the way.", Emblems.Journey),
        Skin(FeatureType.DailyChallenges, "Daily challenges", "A new deal every day. Win them all to earn the month's trophy.", Emblems.DailyChallenge),
        Skin(FeatureType.CollectionEvent, "Live events", "Find special cards in your deals and fill the event's rewards.", Emblems.Events),
        Skin(FeatureType.Hint, "{0} hints", "A hint shows you a good move.", Emblems.Hint),
        Skin(FeatureType.Undo, "{0} undos", "Take back a move that did not work out.", Emblems.Undo),
        Skin(FeatureType.Shuffle, "{0} shuffles", "Shuffle the hidden cards for a fresh chance.", Emblems.Shuffle),
    ];

    static FeatureSkin Skin(FeatureType type, string title, string description, Sprite icon) =>
        new() { Type = type, Title = title, Description = description, Icon = icon };
}
