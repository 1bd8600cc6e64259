/*
 * Opens the offer windows directly, without playing a deal to its end, and checks what they show,
 * what their buttons do and what the player owns afterwards. Offer shows a ProposeByRewardWindow
 * for a feature and count, and Shown fetches that window again for its state. The video tests run
 * on AdGame, two of them with a ScriptedNetwork registered before the boot so that the test
 * decides whether a video is available. The last two tests cover the window for a player with
 * wands and the one for a player without.
 */
using Velloway.Engine.Deals;
using Velloway.Goals.Actions;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Services.Ads.House;
using Velloway.Services.Ads.Network;
using Velloway.Tests.Services.Ads;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Progress.Offers;

public class OfferTests
{
    static WindowManagerNext Windows => Injector.Get<WindowManagerNext>();

    static PlayerModel Player => Injector.Get<PlayerModel>();

    static void Offer(Game game, FeatureType type, int count)
    {
        Windows.Show<ProposeByRewardWindow>(new ProposeByRewardSettings(type, count));
        game.Settle();
    }

    /// <summary>
    /// Expects the window to be open: the result is null otherwise, and the caller fails on its
    /// first member access.
    /// </summary>
    static ProposeByRewardWindow Shown()
    {
        Windows.TryGetWindow<ProposeByRewardWindow>(out var window);
        return window!;
    }

    [Theory]
    [InlineData(FeatureType.MagicWand, 2, "Magic Wand", true)]
    [InlineData(FeatureType.Hint, 2, "Out of Hints", false)]
    [InlineData(FeatureType.Undo, 5, "Out of Undos", false)]
    public void A_video_offer_shows_its_count_and_the_wand_offer_alone_leads_to_a_new_deal(FeatureType type, int count, string title, bool isWand)
    {
        using var game = AdGame.Boot();
        Offer(game, type, count);

        Assert.True(game.Shows(title) && game.Shows($"+{count}"));
        Assert.Equal(isWand, game.Shows("New Game"));
        Assert.Equal(!isWand, game.Shows("Not Now"));
        Assert.Equal((type, count), (Shown().Type, Shown().RewardedCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_watched_to_its_end_grants_the_offer_and_a_cancelled_one_keeps_the_offer(bool watch)
    {
        using var game = AdGame.Boot();
        Offer(game, FeatureType.Undo, 5);
        game.Click("Watch a Video");
        game.WaitUntil(() => AdGame.Controller.IsVideoAdsShowing);
        if (watch)
        {
            game.Wait(FullScreenAd.VideoSeconds);
            game.Click("Collect reward");
        }
        else
        {
            game.Click("Cancel");
        }
        game.Settle();

        // A cancelled video leaves no Undo entry in the inventory at all, so the expected quantity
        // is null rather than 0.
        Assert.Equal(watch ? 5 : null, Player.GetFeature(FeatureType.Undo)?.Quantity);
        Assert.Equal(!watch, Windows.IsShown<ProposeByRewardWindow>());
        if (!watch)
            Assert.True(Shown().IsAdButtonPressable);
    }

    [Fact]
    public void A_video_gone_by_the_press_gives_the_buttons_back_and_the_offer_waits_for_the_next_one()
    {
        var network = new ScriptedNetwork();
        // The network has to be registered before the boot, so that the game starts up with the
        // scripted one.
        using var game = AdGame.Boot(beforeBoot: _ => Injector.Set<IAdNetwork>(network));
        Offer(game, FeatureType.Hint, 2);
        Assert.True(Shown().IsAdButtonPressable);

        // The video disappears only after the window has opened with a pressable button, so it is
        // the press itself that finds nothing to show.
        network.HasVideo = false;
        game.Click("Watch a Video");
        game.Step();

        Assert.DoesNotContain(network.Calls, call => call.StartsWith("show RewardedVideo", StringComparison.Ordinal));
        Assert.False(Shown().IsAdButtonPressable);
        network.HasVideo = true;
        // The button comes back only when the game asks the network again, so the wait runs just
        // past that interval.
        game.Wait(RewardedVideo.AskAgainSeconds + 0.1f);
        Assert.True(Shown().IsAdButtonPressable);
        game.Click("Not Now");
        game.Settle();
        Assert.False(Windows.IsShown<ProposeByRewardWindow>());
    }

    [Fact]
    public void With_no_video_at_all_the_offer_still_lets_the_player_out()
    {
        var network = new ScriptedNetwork { HasVideo = false };
        using var game = AdGame.Boot(beforeBoot: _ => Injector.Set<IAdNetwork>(network));
        Offer(game, FeatureType.MagicWand, 2);
        // With no video from the start the ad button is never pressable here, which leaves Close
        // as the way out to test.
        Assert.False(Shown().IsAdButtonPressable);

        game.Click("Close");
        game.Settle();

        Assert.False(Windows.IsShown<ProposeByRewardWindow>());
    }

    [Fact]
    public void The_wand_offer_shows_the_wands_owned_and_uses_one_on_the_table()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        Player.AddToInventory(FeatureCaster.ToFeature(3, FeatureType.MagicWand));
        List<string> seen = [];
        // Records each use of the wand, so the comparison with a single "magic" below also catches
        // a press that fires the action twice.
        Injector.AddHandler<UseMagicAction>(_ => seen.Add("magic"));
        Windows.Show<ProposeMagicWandWindow>();
        game.Settle();
        Assert.True(game.Shows("3"));

        game.Click("Use a Wand");
        game.Settle();

        Assert.False(Windows.IsShown<ProposeMagicWandWindow>());
        Assert.Equal(["magic"], seen);
        Assert.Equal(2, Player.GetFeature(FeatureType.MagicWand)?.Quantity);
        // Lets the wand finish its work on the table before the game is disposed.
        game.WaitUntil(() => !deal.Controller.IsMagicWandWorking);
    }

    [Theory]
    [InlineData("Replay", "restart")]
    [InlineData("New Game", "new")]
    public void Without_wands_the_offer_replays_or_deals_again_and_sets_five_wands_aside_each_time_it_opens(string button, string asked)
    {
        using var game = Game.Boot();
        var center = Injector.Get<SolitaireCenter>();
        List<string> seen = [];
        center.InitRestartGameEvent += _ => seen.Add("restart");
        center.InitNewGameEvent += _ => seen.Add("new");
        // Opened and closed once before the opening under test, to show that the wands are set
        // aside at each opening: Rewards then holds two entries of 5, not one of 10.
        Windows.Show<NoMovesWithoutWands>();
        game.Settle();
        Windows.CloseAll();
        game.Settle();
        Windows.Show<NoMovesWithoutWands>();
        game.Settle();
        Assert.Equal([5, 5], Player.Rewards.Where(feature => feature.Type == FeatureType.MagicWand).Select(feature => feature.Quantity));

        game.Click(button);
        game.Settle(10);

        Assert.False(Windows.IsShown<NoMovesWithoutWands>());
        // Both handlers write to the same list, so this proves that the pressed button raised its
        // own event once and the other event not at all.
        Assert.Equal([asked], seen);
        Assert.Equal(SolitaireMode.Classic, center.CurrentGame.Mode);
    }
}
