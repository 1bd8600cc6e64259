using Velloway.Foundation.Delivery;
using Velloway.Progress.Player;
using Velloway.Progress.Views;
using Velloway.Skins.Catalog;

namespace Velloway.Progress.Rewards;

/// <summary>The one place where a granted feature takes effect on the player. It holds no state.</summary>
public static class RewardService
{
    /// <summary>
    /// Applies a feature. Types that only describe a deal, such as its moves or time, do nothing, so any line can be claimed.
    /// </summary>
    /// <param name="withAnimation">For wands: they also fly to the wand button, but they are owned before the first one sets off.</param>
    public static void Take(Feature feature, bool withAnimation)
    {
        var player = Injector.Get<PlayerModel>();
        switch (feature.Type)
        {
            case FeatureType.MagicWand:
                // Owned first: a flight with no target, or a quit on the way, must not cost the player a wand.
                player.AddToInventory(feature);
                if (withAnimation)
                    FeatureFlight.Wands(feature.Quantity);
                break;
            case FeatureType.DailyMissions or FeatureType.Roulette or FeatureType.InGameTask or FeatureType.Journey
                or FeatureType.DailyChallenges or FeatureType.CollectionEvent or FeatureType.Hint or FeatureType.Undo:
                player.AddToInventory(feature);
                break;
            case FeatureType.Level:
                player.Level = feature.Quantity;
                break;
            case FeatureType.Experience:
                player.Exp += feature.Quantity;
                break;
            case FeatureType.SkinBackground:
                Unlock(SkinGroup.Background, feature.Payload);
                break;
            case FeatureType.SkinCardFace:
                Unlock(SkinGroup.CardFace, feature.Payload);
                break;
            case FeatureType.SkinCardBack:
                Unlock(SkinGroup.CardBack, feature.Payload);
                break;
        }
    }

    // The catalog saves its own choices; an unlock lasts for the run, as the catalog is built again at every start.
    static void Unlock(string group, string? key)
    {
        if (key is not null && AssetService.I?.GetSkinItem(group, key) is { } item)
            item.Locked = false;
    }
}
