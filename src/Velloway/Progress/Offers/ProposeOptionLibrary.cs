using Velloway.Progress.Player;
using Velloway.Ui.Art;

namespace Velloway.Progress.Offers;

/// <summary>The offers' texts and pictures, one entry per feature type; the first entry of a type is the one used.</summary>
public sealed class ProposeOptionLibrary : Component
{
    /// <summary>The offers the game makes: the boosters by video, and the day's challenge.</summary>
    public static readonly ProposeOption[] Defaults =
    [
        new(FeatureType.MagicWand, "Magic Wand", "Stuck? A magic wand brings the cards you need within reach.", "Watch a Video", null, Emblems.MagicWand),
        new(FeatureType.Hint, "Out of Hints", "Watch a short video for more hints.", "Watch a Video", "Not Now", Emblems.Hint),
        new(FeatureType.Undo, "Out of Undos", "Watch a short video to take back more moves.", "Watch a Video", "Not Now", Emblems.Undo),
        new(FeatureType.DailyChallenges, "Daily Challenge", "Today's deal is waiting. Win it for a star on your calendar.", "Play", "Later", Emblems.DailyChallenge),
    ];

    readonly List<ProposeOption> register = [.. Defaults];

    public List<ProposeOption> Register => register;

    public ProposeOption? Get(FeatureType type) => register.Find(option => option.Type == type);
}
