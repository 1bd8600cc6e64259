/*
 * Boots the game with house_ads set to all and brings up one ad format per shot. Each goes through
 * Show, which waits for the ad controller, asks it for the format and steps three frames.
 */
using Velloway.Harness;
using Velloway.Services.Ads;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>Each of the house network's formats, over the table, with every placement filled.</summary>
static class AdShots
{
    static readonly GameOptions AllFilled = new() { Config = """{"house_ads": "all"}""" };

    public static IEnumerable<Shot> All =>
    [
        new("ad-interstitial", game => Show(game, ads => ads.ShowInterstitial("game_break"))) { Options = AllFilled },
        new("ad-rewarded", game => Show(game, ads => ads.ShowRewarded("magic_wand", null, null, null))) { Options = AllFilled },
        new("ad-rewarded-earned", game =>
        {
            Show(game, ads => ads.ShowRewarded("magic_wand", null, null, null));
            game.Wait(6);
        }) { Options = AllFilled },
        new("ad-banner", game => Show(game, ads => ads.ShowBanner(0, 1, "banner"))) { Options = AllFilled },
        new("ad-medium-rectangle", game => Show(game, ads => ads.ShowMrecView("game_results_mrec",
            ((int)Screen.Center.X, (int)(Screen.Height * 0.4f))))) { Options = AllFilled },
    ];

    static void Show(Game game, Action<AdMediationController> show)
    {
        // The controller may still be starting up after boot, and the request below must not reach
        // it before it is ready.
        game.WaitUntil(() => AdMediationController.Instance.IsInitialized);
        show(AdMediationController.Instance);
        game.Step(3);
    }
}
