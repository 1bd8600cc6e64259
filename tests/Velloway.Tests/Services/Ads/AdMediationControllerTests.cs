/*
 * Covers the ad controller together with the banner measures, display strips and placement lists
 * it works with. The controller cases boot a game through AdGame, some with a scripted network
 * that records its calls in place of the house network, and it has to be injected before the boot
 * because the boot waits for the controller to initialize. The measuring and parsing cases need
 * only a blank game.
 */
using Velloway.Services.Ads;
using Velloway.Services.Ads.House;
using Velloway.Services.Ads.Network;
using Velloway.Ui.Layout;

namespace Velloway.Tests.Services.Ads;

public class AdMediationControllerTests
{
    /// <summary>
    /// The experiment groups come first in their order, with the missing second group skipped, and
    /// the pack's last part follows with a dl_ prefix. Without a stored pack that last keyword is
    /// dl_default.
    /// </summary>
    [Theory]
    [InlineData("{}", "", "dl_default")]
    [InlineData("""{"experiment_group_1": "a", "experiment_group_3": "b"}""", "skin_config_pack_corvane", "a,b,dl_corvane")]
    public void The_cohorts_become_the_keywords_and_are_announced_one_by_one(string config, string pack, string keywords)
    {
        var network = new ScriptedNetwork();
        List<string> announced = [];
        using var game = AdGame.Boot(config, beforeBoot: _ =>
        {
            Injector.Set<IAdNetwork>(network);
            if (pack.Length > 0)
                Prefs.Set(AdMediationController.SkinConfigNameKey, pack);
            // The cohorts are announced during the boot, so a later subscription would miss them.
            AdMediationController.CohortsEvent += announced.Add;
        });

        Assert.Equal(keywords, network.Values["keywords"]);
        Assert.Equal(keywords, network.Values["TrafficSourceName"]);
        Assert.Equal(keywords.Split(','), announced);
    }

    [Fact]
    public void A_banner_asked_for_again_in_the_same_place_is_left_alone_and_one_elsewhere_moves()
    {
        var network = new ScriptedNetwork();
        using var game = AdGame.Boot(beforeBoot: _ => Injector.Set<IAdNetwork>(network));
        var controller = AdGame.Controller;
        // The boot may already have asked for ads, and the exact list below must hold only this
        // test's calls.
        network.Calls.Clear();

        controller.ShowBanner(0, 1, "banner");
        controller.ShowBanner(0, 1, "banner");
        controller.ShowBanner(0, -1, "banner");
        // The repeated request leaves no trace. A change of place hides the banner before showing
        // it again, with 1 as the top and -1 as the bottom.
        Assert.Equal(["show BannerTop banner", "hide Banner", "show BannerBottom banner"], network.Calls);

        controller.HideBanner();
        controller.ForcePositionDown = true;
        controller.SetBannerVisibility(true);
        Assert.Equal(new Vector2(0, -1), controller.BannerPosition);
        Assert.Equal("show BannerBottom banner", network.Calls[^1]);
    }

    [Fact]
    public void Coming_back_to_the_game_asks_for_an_ad_except_after_the_start_and_after_an_ad()
    {
        using var game = AdGame.Boot(AdGame.AllPlacements, startedGames: 1);
        void AwayAndBack()
        {
            game.Device.Minimize();
            game.Device.Restore();
            game.Step(3);
        }

        // Other placements are filled too and land in the same log, so only the wake-up ads are
        // counted.
        string[] WakeUps() => [.. game.Shown().Where(ad => ad.Contains("wake_up"))];

        AwayAndBack();
        Assert.Empty(WakeUps());
        AwayAndBack();
        Assert.Equal(["interstitial wake_up"], WakeUps());
        // The ad must be up and then closed before the next absence, since it is the return after
        // an ad that has to stay silent.
        game.WaitUntil(() => AdGame.Controller.IsVideoAdsShowing);
        game.Click("Back to the game");
        game.WaitUntil(() => !AdGame.Controller.IsVideoAdsShowing);
        AwayAndBack();
        Assert.Single(WakeUps());
    }

    /// <summary>
    /// The size counts together with the density: 1536 by 2048 pixels at density 2 is 768 by 1024
    /// units.
    /// </summary>
    [Theory]
    [InlineData(480, 800, 1, 50)]
    [InlineData(1536, 2048, 2, 90)]
    [InlineData(400, 400, 1, 32)]
    public void Before_any_banner_has_loaded_its_height_is_the_usual_one_for_the_screen(int width, int height, float density, float expected)
    {
        using var game = Game.Blank(new GameOptions { Size = new(width, height) });
        game.Device.Density = density;
        game.Step();
        Assert.Equal(expected, AdStandards.BannerHeight);
    }

    /// <summary>
    /// The standard rectangle is 300 by 250 units, so at density 3 its halves are 450 and 375
    /// pixels. Taken from the centre (540, 960), they give (90, 585).
    /// </summary>
    [Fact]
    public void The_medium_rectangle_is_placed_by_its_top_left_corner()
    {
        using var game = Game.Blank(new GameOptions { Size = new(1080, 1920) });
        game.Device.Density = 3;
        game.Step();
        Assert.Equal((90, 585), AdMediationController.MrecCorner((540, 960)));
    }

    /// <summary>
    /// Only the vertical part of the direction chooses the side. Level also reserves the bottom,
    /// while down reserves nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 50, 0)]
    [InlineData(0, 0, 0, 50)]
    [InlineData(0, -1, 0, 0)]
    public void A_strip_is_kept_at_the_top_for_up_at_the_bottom_for_level_and_nowhere_for_down(float x, float y, float top, float bottom)
    {
        using var game = Game.Blank();
        var display = new DisplayService();
        display.Occupy(new(x, y), 50);
        Assert.Equal((top, bottom), (display.TopOffset, display.DownOffset));
        display.Deoccupy();
        Assert.Equal((0f, 0f), (display.TopOffset, display.DownOffset));
    }

    /// <summary>
    /// A list may be a JSON array or plain names with commas, whose spaces are trimmed. An array
    /// that is never closed yields no placements instead of throwing. The names are sorted before
    /// the comparison, so their order in the value does not matter.
    /// </summary>
    [Theory]
    [InlineData("all", true, "anything")]
    [InlineData("""["banner", "game_break"]""", false, "banner,game_break")]
    [InlineData("banner, magic_wand", false, "banner,magic_wand")]
    [InlineData("""["banner" """, false, "")]
    [InlineData("", false, "")]
    public void The_fill_is_all_a_list_or_nothing_when_it_cannot_be_read(string value, bool all, string placements)
    {
        using var game = Game.Blank();
        var fill = HouseFill.Parse(value);
        Assert.Equal(all, fill.IsAll);
        if (!all)
            Assert.Equal(placements, string.Join(',', fill.Placements.Order()));
    }
}
