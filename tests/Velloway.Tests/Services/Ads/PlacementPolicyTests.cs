/*
 * Decides which ad placements reach the screen, when they do, and what happens to the game around
 * them. Each case boots through AdGame, with every placement filled or with the default fill, asks
 * for ads through the advertising service or the pacing controller, and reads the house network's
 * log to see what was shown. AdGame sets the number of free games to zero unless told otherwise,
 * so the cases about locked ads set that limit themselves.
 */
using Velloway.Services.Ads;
using Velloway.Ui.Dialogs;
using Velloway.Ui.Layout;

namespace Velloway.Tests.Services.Ads;

public class PlacementPolicyTests
{
    static readonly string[] Interstitials = ["game_break", "wake_up", "round_end", "win_deal_game", "winning_deal_pressed", "start_screen", "restart_game"];
    static readonly string[] UnaskedVideos = ["hints_pressed", "undo_pressed", "solution_pressed", "result_pressed"];

    [Fact]
    public void The_first_started_games_are_free_of_interstitials_and_the_next_one_is_shown_with_the_game_held()
    {
        using var game = AdGame.Boot(AdGame.AllPlacements, startedGames: 8);
        // The boot has set the limit to zero, so the default has to be put back after it. Eight
        // started games are still free and the ninth is not.
        AdGame.Ads.MinStartedGames = AdvertisingService.DefaultMinStartedGames;

        int calls = 0;
        AdGame.Ads.ShowInterstitial("start_screen", () => calls++);
        // A withheld interstitial still calls back, and does so at once, so whatever waits for it
        // can go on.
        Assert.Equal(1, calls);
        game.Settle();
        Assert.Empty(game.Shown());

        AdGame.StartGames(1);
        AdGame.Ads.ShowInterstitial("start_screen", () => calls++);
        game.WaitUntil(() => AdGame.Controller.IsVideoAdsShowing);
        game.Step();
        Assert.Equal(["interstitial start_screen"], game.Shown());
        // While the ad is up, time stands still and sound is paused, and the second callback is
        // held until the player returns.
        Assert.Equal((0f, true), (GameTime.Scale, Speaker.IsPaused));
        Assert.Equal(1, calls);

        game.Click("Back to the game");
        game.WaitUntil(() => calls == 2);
        game.Step();
        Assert.Equal((1f, false, false), (GameTime.Scale, Speaker.IsPaused, game.Shows("Back to the game")));
    }

    [Fact]
    public void Every_tenth_counted_move_and_every_restart_asks_for_a_break_and_placements_come_in_the_order_asked()
    {
        using var game = AdGame.Boot(AdGame.AllPlacements, startedGames: 1);
        var pacing = InterstitialDuringGameController.Instance;
        int attempts = 0;
        pacing.InterstitialAttempted += () => attempts++;

        // The loop stops one move short of the limit, at nine. The tenth move asks for the break
        // and sets the counter back to zero.
        for (int move = 1; move < InterstitialDuringGameController.DefaultLimit; move++)
            pacing.TriggerInterstitialEvent();
        Assert.Equal((9, 0), (pacing.GameEventCounter, attempts));
        pacing.TriggerInterstitialEvent();
        Assert.Equal((0, 1), (pacing.GameEventCounter, attempts));
        CloseAd(game);

        // Asked of the service directly, this one bypasses the pacing controller, so it does not
        // count among its attempts.
        AdGame.Ads.ShowInterstitial("win_deal_game", null);
        CloseAd(game);
        // One move brings the counter to 1, so the zero at the end shows that a direct request for
        // a break also restarts the count.
        pacing.TriggerInterstitialEvent();
        pacing.ShowInterstitial();
        CloseAd(game);

        Assert.Equal(["interstitial game_break", "interstitial win_deal_game", "interstitial game_break"], game.Shown());
        Assert.Equal((0, 2), (pacing.GameEventCounter, attempts));
    }

    [Fact]
    public void No_move_breaks_into_auto_complete_or_the_dance_but_the_count_goes_on()
    {
        using var game = AdGame.Boot(AdGame.AllPlacements, startedGames: 1);
        var pacing = InterstitialDuringGameController.Instance;
        bool dancing = true;
        pacing.IsDancing = () => dancing;

        // Twelve moves pass the limit of ten without an ad, and the counter keeps growing instead
        // of resetting. The first move after the dance is then already over the limit and asks at
        // once.
        for (int move = 0; move < 12; move++)
            pacing.TriggerInterstitialEvent();
        game.Settle();
        Assert.Equal(12, pacing.GameEventCounter);
        Assert.Empty(game.Shown());

        dancing = false;
        pacing.TriggerInterstitialEvent();
        Assert.Equal(0, pacing.GameEventCounter);
    }

    [Fact]
    public void Out_of_the_box_only_the_videos_the_player_asks_for_are_filled()
    {
        // No games are free here, so nothing is locked and only the default fill can hold an ad
        // back.
        using var game = AdGame.Boot(startedGames: 50);
        int callbacks = 0;
        foreach (string placement in Interstitials)
            AdGame.Ads.ShowInterstitial(placement, () => callbacks++);
        // Any answer from these videos would add 100. A total equal to the number of interstitials
        // therefore proves that each interstitial called back once and no video answered.
        foreach (string placement in UnaskedVideos)
            AdGame.Ads.ShowRewarded(placement, () => callbacks += 100, () => callbacks += 100, () => callbacks += 100);
        game.Settle();

        Assert.Equal(Interstitials.Length, callbacks);
        Assert.Empty(game.Shown());
        Assert.False(AdGame.Controller.HasBannerOnDisplay);
        Assert.Equal(0, Injector.Get<DisplayService>().TopOffset);

        AdGame.Ads.ShowRewarded("magic_wand", null, null, null);
        game.Step(2);
        Assert.Equal(["rewarded video magic_wand"], game.Shown());
    }

    [Fact]
    public void With_every_placement_filled_the_banner_keeps_its_strip_clear_and_leaves_while_a_window_is_open()
    {
        using var game = AdGame.Boot(AdGame.AllPlacements, startedGames: 1);
        var table = Scene.Find("Table")!;
        Injector.Get<WindowManagerNext>().Show<DialogPopUpWindow>(new WS<(string, string)>(("Daily challenge", "Well played.")));
        game.Settle();
        Assert.False(AdGame.Controller.HasBannerOnDisplay);
        Assert.Equal(0, Injector.Get<DisplayService>().TopOffset);
        // Screen heights grow upwards, so with no strip reserved the table's top edge lies at the
        // full screen height.
        Assert.Equal(Screen.Size.Y, table.ScreenRect.Top, 0.5f);

        game.Click("OK");
        game.Settle();
        var banner = Scene.Find("House banner")!;
        Assert.True(AdGame.Controller.HasBannerOnDisplay);
        Assert.Equal(["banner banner at the top"], game.Shown());
        Assert.True(Injector.Get<DisplayService>().TopOffset > 0);
        // The table's top may reach the banner's lower edge but not pass it, with half a unit
        // allowed for rounding.
        Assert.True(table.ScreenRect.Top <= banner.ScreenRect.Bottom + 0.5f, $"{table.ScreenRect} runs under {banner.ScreenRect}");
    }

    [Fact]
    public void The_banner_stays_away_while_ads_are_locked()
    {
        // The boot asks for no extra games, so the player stays below the default limit and the
        // ads remain locked.
        using var game = AdGame.Boot(AdGame.AllPlacements, freeGames: AdvertisingService.DefaultMinStartedGames);
        Assert.True(AdGame.Ads.IsLocked);
        Assert.False(AdGame.Controller.HasBannerOnDisplay);
        Assert.Empty(game.Shown());
    }

    /// <summary>
    /// Waits for the ad to appear before clicking, because it comes up some time after the request,
    /// and then until it is gone, so that the next request does not meet one still showing.
    /// </summary>
    static void CloseAd(Game game)
    {
        game.WaitUntil(() => AdGame.Controller.IsVideoAdsShowing);
        game.Click("Back to the game");
        game.WaitUntil(() => !AdGame.Controller.IsVideoAdsShowing);
    }
}
