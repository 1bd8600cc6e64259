using Velloway.Progress.Player;

namespace Velloway.Services.Links;

/// <summary>A partner's look and rules: the player's pack key, what a newcomer to it is given, and how quick play behaves.</summary>
public sealed record PartnerPack(string SkinKey, (FeatureType Type, int Quantity)? Starter, bool QuickPlay, bool GreedyQuickPlay, bool? ShowScore)
{
    const int LarkspinWands = 5;

    /// <summary>The game's own look, for any name that is not a partner's.</summary>
    public static PartnerPack None { get; } = new("", null, QuickPlay: true, GreedyQuickPlay: false, ShowScore: null);

    public static PartnerPack Of(string name) => name switch
    {
        "larkspin" => new("Larkspin/", (FeatureType.MagicWand, LarkspinWands), QuickPlay: false, GreedyQuickPlay: false, ShowScore: null),
        "corvane" => new("Corvane/", (FeatureType.DailyMissions, 1), QuickPlay: false, GreedyQuickPlay: false, ShowScore: true),
        "dunmarrow" => new("Dunmarrow/", null, QuickPlay: true, GreedyQuickPlay: true, ShowScore: null),
        _ => None,
    };
}
