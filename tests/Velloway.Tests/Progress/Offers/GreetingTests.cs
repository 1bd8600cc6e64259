/*
 * Opens the greeting, offer and gift windows in a booted game and checks what they show and what
 * they leave behind in the player's data. `Open` shows a window through the window manager and
 * hands back the live instance; the tests then click buttons by label and let the game settle
 * before looking. Player state a window displays is set before it opens.
 */
using Velloway.Foundation.Delivery;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Skins.Catalog;
using Velloway.Ui.Art;

namespace Velloway.Tests.Progress.Offers;

public class GreetingTests
{
    /// <summary>
    /// Looked up on each use and not cached, so that every test reaches the manager of the game it
    /// booted itself.
    /// </summary>
    static WindowManagerNext Windows => Injector.Get<WindowManagerNext>();

    static PlayerModel Player => Injector.Get<PlayerModel>();

    static T Open<T>(Game game, IWindowSettings? settings = null) where T : Window
    {
        Windows.Show<T>(settings);
        // Lets the window come up before it is fetched. If it did not open, the result is null in
        // spite of the `!`, and the test fails at its first use.
        game.Step(2);
        Windows.TryGetWindow<T>(out var window);
        return window!;
    }

    /// <summary>
    /// 30 days are still shown as a number; from 31 the crown takes its place and the text is
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(3, "3", false)]
    [InlineData(30, "30", false)]
    [InlineData(31, "", true)]
    public void Welcome_back_counts_the_days_played_or_crowns_a_long_one_and_goes_by_itself(int days, string shown, bool crowned)
    {
        using var game = Game.Boot();
        Player.LogHistory.DaysInGame = days;

        var window = Open<WelcomeBackWindow>(game);
        Assert.Equal((shown, crowned), (window.ShownDay, window.IsCrownShown));
        Assert.True(game.Shows("Welcome back!"));

        // Nothing is clicked: the window must close by its own time, with half a second to spare.
        game.Wait(window.ShowTime + 0.5f);
        Assert.False(Windows.IsShown<WelcomeBackWindow>());
    }

    /// <summary>
    /// Null and empty differ: null still leaves a way to close, while an empty word removes it.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", false)]
    [InlineData("Later", true)]
    public void A_proposal_has_a_way_out_unless_its_option_gives_it_no_word(string? cancel, bool hasWayOut)
    {
        using var game = Game.Boot();
        int agreed = 0;
        // The listener has to be in place before the window opens. It runs for whichever window is
        // shown, hence the null check for those without an option library, and it inserts at the
        // front so that this option comes ahead of others for Hint.
        Windows.OnShowWindow.AddListener(shown => shown.Node.Get<ProposeOptionLibrary>()?.Register.Insert(0,
            new ProposeOption(FeatureType.Hint, "Try the Hints", "Three hints, on the house.", "Take Them", cancel, Emblems.Hint)));

        var window = Open<ProposeActionWindow>(game, new ProposeSettings { Type = FeatureType.Hint, AgreeAction = () => agreed++ });
        game.Settle();
        Assert.Equal(hasWayOut, window.IsCloseShown);
        Assert.True(game.Shows("Try the Hints") && game.Shows("Three hints, on the house."));

        game.Click("Take Them");
        game.Settle();
        Assert.Equal(1, agreed);
        Assert.False(Windows.IsShown<ProposeActionWindow>());
    }

    /// <summary>
    /// The number follows from the games played today: (9 + 1) / 10 = 1, (19 + 1) / 10 = 2, (29 +
    /// 1) / 10 = 3. The first row starts the counter at 5 and still expects 1, so it is not simply
    /// raised by one.
    /// </summary>
    [Theory]
    [InlineData(9, 5, "Today Lucky Deal: 1")]
    [InlineData(19, 1, "Today Lucky Deal: 2")]
    [InlineData(29, 2, "Today Lucky Deal: 3")]
    public void A_lucky_deal_counts_the_day_s_lucky_deals_and_keeps_the_player_s_own_card_back(int gamesToday, int before, string text)
    {
        using var game = Game.Boot();
        Player.LogHistory.TodayGames = gamesToday;
        // The counter is static and would carry over from one case to the next, so each case sets
        // it.
        LuckyDealPopUp.DealCounter = before;

        var window = Open<LuckyDealPopUp>(game);
        game.Settle();
        Assert.Equal(text, window.ShownText);

        // Read before the click, since the deal may change the active card back and the player's
        // own must be the one remembered.
        string own = AssetService.I!.GetActiveSkinItem(SkinGroup.CardBack)!.Key;
        game.Click("Deal Me Lucky");
        game.Settle();
        Assert.Equal(own, Prefs.GetString(LuckyDealPopUp.LuckyPrefs));
        Assert.False(Windows.IsShown<LuckyDealPopUp>());
    }

    [Fact]
    public void A_gift_of_wands_is_owned_even_with_no_wand_button_to_fly_to()
    {
        using var game = Game.Boot();
        var window = Open<GotMagicWandsWindow>(game);
        game.Settle();
        Assert.True(game.Shows("You got 5 magic wands!"));

        game.Click("Collect");
        game.Settle();

        Assert.Equal(5, Player.GetFeature(FeatureType.MagicWand)?.Quantity);
        Assert.False(Windows.IsShown<GotMagicWandsWindow>());
        Assert.Equal(5, window.CountWand);
    }

    [Fact]
    public void The_wand_button_appears_with_the_wand_and_with_none_left_offers_two_for_a_video()
    {
        using var game = Game.Boot();
        Scene.Add(new Node("Corner").Fill().With(MagicWandFeatureView.Create().CenterAt(Anchor.Center)));
        // The button is inactive until a wand is owned, so a search of active nodes alone would
        // miss it.
        var view = Scene.FindAll<MagicWandFeatureView>(includeInactive: true).First();
        game.Step(2);
        Assert.False(view.Node.Active);

        // Owning the type is enough, even at zero. The button must react within this call, as no
        // frame passes before the next check.
        Player.AddToInventory(FeatureCaster.ToFeature(0, FeatureType.MagicWand));
        Assert.True(view.Node.Active);
        Assert.Equal("0", view.TextView.Text);
        game.Settle();
        // With none left, the click opens an offer instead of using a wand.
        game.ClickAt(view.Node.ScreenPosition);
        game.Settle();

        Assert.True(Windows.TryGetWindow<ProposeByRewardWindow>(out var offer));
        Assert.Equal((FeatureType.MagicWand, 2), (offer.Type, offer.RewardedCount));
    }
}
