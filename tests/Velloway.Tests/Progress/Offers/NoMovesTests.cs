/*
 * Boots the whole game and plays a deal to a standstill, to check which window then offers help
 * and what that help gives. Stuck deals StuckDeck, sets the wands owned and taps the deck empty;
 * the tests then let game time pass and look for the offer among the open windows. The last two
 * tests turn on limited helpers by config instead and check what a Hint or Undo press spends.
 * Windows and Player are resolved from the injector at each read, after the boot.
 */
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Services.Ads.House;
using Velloway.Tests.Services.Ads;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Progress.Offers;

public class NoMovesTests
{
    static WindowManagerNext Windows => Injector.Get<WindowManagerNext>();

    static PlayerModel Player => Injector.Get<PlayerModel>();

    /// <summary>
    /// A deal with nothing to play: red tops on every pile, the aces and the black cards that would go on those tops face
    /// down, and only cards that fit nowhere in the deck.
    /// </summary>
    static string StuckDeck
    {
        get
        {
            // The tops are the last places of seven piles holding 1 to 7 cards: 0, then 2, 5, 9,
            // 14, 20 and 27. They are all red, so none goes on another, and the black cards that
            // would go on them lie at faceDown places between the tops.
            int[] tops = [0, 2, 5, 9, 14, 20, 27];
            int[] faceDown = [1, 3, 4, 6, 7, 8, 10, 11, 12, 13, 15, 16];
            var places = tops.Zip("KD KH QD QH JD JH XD".Split(' ')).ToDictionary();
            foreach (var (place, card) in faceDown.Zip("AD AH AC AS QC QS JC JS XC XS 9C 9S".Split(' ')))
                places[place] = card;
            return Decks.With(places);
        }
    }

    /// <summary>Deals the stuck deal where the deck is drawn once and never turned, and draws it out by tapping.</summary>
    static PlayedDeal Stuck(Game game, int? wands)
    {
        var deal = new PlayedDeal(game, StuckDeck, () => PlayedDeal.Scoring(cumulative: true));
        // Null leaves the wand out of the inventory, while 0 adds it with a quantity of zero; the
        // game answers the two with different windows.
        if (wands is { } owned)
            Player.AddToInventory(FeatureCaster.ToFeature(owned, FeatureType.MagicWand));
        while (deal.View.StockStack.HasChildCard)
        {
            deal.TapDeck();
            game.Wait(0.2f);
        }
        return deal;
    }

    /// <summary>
    /// Scans the scene anew at each read and keeps all three kinds of offer, so a wrong or second
    /// window fails the comparison too.
    /// </summary>
    static IEnumerable<string> Offers => Scene.FindAll<Window>()
        .Where(window => window is NoMovesWithoutWands or ProposeMagicWandWindow or ProposeByRewardWindow).Select(window => window.GetType().Name);

    [Theory]
    [InlineData(null, nameof(NoMovesWithoutWands))]
    [InlineData(3, nameof(ProposeMagicWandWindow))]
    [InlineData(0, nameof(ProposeByRewardWindow))]
    public void Running_out_of_moves_offers_once_what_the_player_can_use(int? wands, string offer)
    {
        using var game = AdGame.Boot();
        var deal = Stuck(game, wands);
        // The offer comes some time after the last tap, not with it; the 2.5 seconds below let
        // that delay pass.
        Assert.Empty(Offers);

        game.Wait(2.5f);
        game.Settle();

        Assert.True(deal.Controller.IsGameOver);
        Assert.Equal([offer], Offers);
        if (Windows.TryGetWindow<ProposeByRewardWindow>(out var video))
            Assert.Equal((FeatureType.MagicWand, 2), (video.Type, video.RewardedCount));
        // The 3 seconds waited here exceed the wait that brought the offer, so a repeated one
        // would have shown by then.
        Windows.CloseAll();
        game.Wait(3);
        Assert.Empty(Offers);
    }

    [Fact]
    public void A_stuck_player_without_wands_watches_a_video_and_two_wands_land_on_the_button()
    {
        using var game = AdGame.Boot();
        Stuck(game, wands: 0);
        game.WaitUntil(() => Windows.IsShown<ProposeByRewardWindow>(), 4);
        game.Settle();

        game.Click("Watch a Video");
        game.WaitUntil(() => AdGame.Controller.IsVideoAdsShowing);
        game.Wait(FullScreenAd.VideoSeconds);
        game.Click("Collect reward");
        game.Settle();

        Assert.False(Windows.IsShown<ProposeByRewardWindow>());
        Assert.Equal(2, Player.GetFeature(FeatureType.MagicWand)?.Quantity);
        var button = Scene.Find<MagicWandFeatureView>()!;
        Assert.Equal("2", button.TextView.Text);
        Assert.True(Game.IsReachable(button.Node));
    }

    [Theory]
    [InlineData("Hint", FeatureType.Hint, 2)]
    [InlineData("Undo", FeatureType.Undo, 5)]
    public void With_limited_helpers_spent_a_helper_press_offers_more_for_a_video_and_does_nothing_else(
        string button, FeatureType type, int count)
    {
        using var game = Game.Boot(new GameOptions { Config = """{"limited_helpers_game": true}""" });
        var deal = new PlayedDeal(game);
        deal.Play("AH>F");
        // Spends 100, far above the 5 hints and 10 undos given at the start, so the press finds
        // none left. The move played before it gives Undo something to take back.
        Player.Spend(FeatureCaster.ToFeature(100, type));
        int moves = deal.Logic.Moves;

        game.Click(button);
        game.Settle();

        Assert.True(Windows.TryGetWindow<ProposeByRewardWindow>(out var offer));
        Assert.Equal((type, count), (offer.Type, offer.RewardedCount));
        Assert.Equal(moves, deal.Logic.Moves);
        Assert.Equal(0, deal.Logic.HintUsed);
    }

    [Theory]
    [InlineData("Hint", FeatureType.Hint, 5)]
    [InlineData("Undo", FeatureType.Undo, 10)]
    public void With_limited_helpers_each_press_spends_one_of_those_given_at_the_start(string button, FeatureType type, int given)
    {
        using var game = Game.Boot(new GameOptions { Config = """{"limited_helpers_game": true}""" });
        var deal = new PlayedDeal(game);
        deal.Play("AH>F");
        Assert.Equal(given, Player.GetFeature(type)!.Quantity);

        game.Click(button);
        game.Settle();

        Assert.Equal(given - 1, Player.GetFeature(type)!.Quantity);
        Assert.False(Windows.IsShown<ProposeByRewardWindow>());
    }
}
