using Velloway.Events.Roulette;
using Velloway.Progress.Player;

namespace Velloway.Progress.Rewards;

public static partial class RewardFactory
{
    const int DailyChallengesWins = 2;
    const int MagicWandWins = 3;
    const int InGameTaskWins = 4;
    const int RouletteWins = 5;
    const int CollectionEventWins = 6;
    const int FirstWandGrant = 5;

    /// <summary>
    /// The rows of a won deal, counted after the win. Some unlocks are only set aside as pending, to be presented later; and
    /// the owned roulette tokens are set so that claiming the rows never takes them past the price of a spin.
    /// </summary>
    public static List<Feature> AddRewardsByDeal(PlayerModel player)
    {
        List<Feature> rows = [];
        int wins = player.LogHistory.WinGame;
        int price = Injector.Get<RouletteService>().Necessary;
        if (player.GetFeature(FeatureType.Roulette) is { } tokens)
        {
            if (player.LogHistory.WinGameToday == 1)
            {
                // The first win of a day pays for a whole spin, whatever was left from before.
                tokens.Quantity = 0;
                rows.Add(FeatureCaster.ToFeature(price, FeatureType.Roulette));
            }
            else
            {
                if (tokens.Quantity == price)
                    tokens.Quantity--;
                rows.Add(FeatureCaster.ToFeature(1, FeatureType.Roulette));
            }
        }
        switch (wins)
        {
            case DailyChallengesWins:
                player.AddToRewards(FeatureCaster.ToFeature(1, FeatureType.DailyChallenges));
                break;
            case MagicWandWins when !player.IsAvailable(FeatureType.MagicWand):
                player.AddToRewards(FeatureCaster.ToFeature(FirstWandGrant, FeatureType.MagicWand));
                break;
            case InGameTaskWins:
                rows.Add(FeatureCaster.ToFeature(1, FeatureType.InGameTask));
                break;
            case RouletteWins:
                rows.Add(FeatureCaster.ToFeature(price, FeatureType.Roulette));
                break;
            case CollectionEventWins:
                player.AddToRewards(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));
                break;
        }
        return rows;
    }
}
