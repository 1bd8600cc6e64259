using Velloway.Progress.Player;
using Velloway.Services.Ads;

namespace Velloway.Progress.Offers;

/// <summary>The rewarded videos of the offers: their placements, and the wait until one is there to watch.</summary>
public static class RewardedVideo
{
    /// <summary>Seconds between two asks for a video.</summary>
    public const float AskAgainSeconds = 3;

    public const string Fallback = "rewarded";

    static readonly Dictionary<FeatureType, string> Placements = new()
    {
        [FeatureType.MagicWand] = "magic_wand",
        [FeatureType.Hint] = "hints_rewarded",
        [FeatureType.Undo] = "undo_rewarded",
    };

    public static string PlacementOf(FeatureType type) => Placements.GetValueOrDefault(type, Fallback);

    public static bool IsAvailable(string placement) => AdMediationController.Instance.IsAvailableRewarded(placement);

    /// <summary>Tells <paramref name="available"/> false, then true once a video is there, asking every few seconds.</summary>
    public static IEnumerable<Wait> WaitFor(string placement, Action<bool> available)
    {
        available(false);
        while (!IsAvailable(placement))
            yield return Wait.Seconds(AskAgainSeconds);
        available(true);
    }
}
