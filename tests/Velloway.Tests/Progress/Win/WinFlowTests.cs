/*
 * Checks what a won deal pays, shows and leaves behind. Most cases boot a game, hand a win to its
 * hub through the Wins helper, wait until the congratulation window has granted its lines, and
 * then compare that window with the player's stored state. The player model comes from the
 * injector, so wins and experience can be set or read only after the boot, and starting values
 * must be taken before the win is signalled. The remaining cases work on the experience formula,
 * the window's settings builder and single reward lines directly.
 */
using Velloway.Engine.Deals;
using Velloway.Progress.History;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Unlocks;
using Velloway.Progress.Views;
using Velloway.Progress.Win;
using Velloway.Services.Rating;

namespace Velloway.Tests.Progress.Win;

public class WinFlowTests
{
    /// <summary>
    /// The share becomes a whole percent first and is halved afterwards, and the two steps round
    /// differently. 0.875 gives 87.5, which goes to the even 88 and pays 44, while 0.625 gives
    /// 62.5, which goes down to 62 and pays 31. The halving drops its fraction: 75 pays 37 and 99
    /// pays 49.
    /// </summary>
    [Theory]
    [InlineData(0.875f, 44)]
    [InlineData(0.625f, 31)]
    [InlineData(0.8f, 40)]
    [InlineData(0.75f, 37)]
    [InlineData(0.99f, 49)]
    [InlineData(1f, 50)]
    public void Experience_is_half_the_rounded_share_of_players_beaten_and_a_half_rounds_to_even(float share, int experience) =>
        Assert.Equal(experience, WinFlow.Experience(share));

    /// <summary>
    /// The first column counts the wins before this one, so 2 stands for the third win and 10 for
    /// the eleventh. Both ask for a rating, while the fourth win earns experience without asking.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, false)]
    [InlineData(2, true, true)]
    [InlineData(10, true, true)]
    [InlineData(3, true, false)]
    public void From_the_third_win_a_classic_deal_earns_experience_once_and_the_rating_is_asked_at_its_wins(
        int winsBefore, bool ranked, bool asksRating)
    {
        using var game = Game.Boot();
        Wins.Before(winsBefore);
        int exp = Wins.Player.Exp;

        // The time is shown in whole seconds: 201.7 drops its fraction and 201 is 3 times 60 plus
        // 21, hence 03:21 below.
        var window = Wins.Presented(game, moves: 88, time: 201.7f);

        // The deal's own goals may pay experience too; only the rank line depends on the wins.
        int earned = window.Quantity(FeatureType.Experience);
        Assert.Equal(ranked, window.IsRanked());
        Assert.Equal(exp + earned, Wins.Player.Exp);
        Assert.Equal(winsBefore + 1, Wins.Player.LogHistory.WinGame);
        Assert.True(game.Shows("88") && game.Shows("03:21") && game.Shows("of players!"));
        Assert.Equal(asksRating, Wins.Windows.IsShown<RateUsWindow>());
        // Once the window is done, no kept win may remain in storage.
        Assert.Null(KeptWin.Load());

        // The window has already granted its lines by now, so claiming them a second time must
        // leave the experience as it was.
        foreach (var line in window.Option!.Rewards)
            line.Claim();
        Assert.Equal(exp + earned, Wins.Player.Exp);
    }

    [Fact]
    public void A_fresh_game_counts_its_wins_and_grants_each_unlock_once()
    {
        using var game = Game.Boot();
        for (int win = 1; win <= 5; win++)
        {
            var window = Wins.Presented(game);
            Assert.Equal(win, Wins.Player.LogHistory.WinGame);
            if (win == 5)
            {
                // The roulette is not owned yet: its line opens the unlock window, and the tokens wait for that window's claim.
                Assert.True(window.Quantity(FeatureType.Roulette) > 0);
                Assert.True(Wins.Windows.IsShown<UnlockFeatureWindow>());
                Assert.False(Wins.Player.IsAvailable(FeatureType.Roulette));
            }
            // The helper takes whichever congratulation window is shown, so one left open from
            // this round could be mistaken for the next win's.
            Wins.Windows.CloseAll();
            game.Settle();
        }
        // The unlock may still wait among the rewards or already be owned. Adding both places up
        // to exactly one accepts either, but catches a second grant and a lost one.
        Assert.Equal(1, Wins.Player.Rewards.Count(feature => feature.Type == FeatureType.DailyChallenges) +
            (Wins.Player.IsAvailable(FeatureType.DailyChallenges) ? 1 : 0));
        Assert.Equal(5, Wins.Player.Rewards.Find(feature => feature.Type == FeatureType.MagicWand)?.Quantity);
        Assert.Equal(1, Wins.Player.GetFeature(FeatureType.InGameTask)?.Quantity);
    }

    [Fact]
    public void Lines_that_enter_while_the_window_turns_take_the_width_of_the_turned_window()
    {
        using var game = Game.Boot(new GameOptions { Orientation = Velloway.Foundation.Settings.GameSettings.OrientationType.Auto });
        Wins.Signal();
        // Window returns as soon as the window is shown, unlike Presented, which would wait until
        // the lines are done and leave no time to turn it.
        var window = Wins.Window(game);
        game.WaitUntil(() => Scene.FindAll<RewardItemView>().Any());

        game.Device.WindowSize = new(960, 540);
        game.WaitUntil(() => window.IsDone);
        game.Settle();

        var lines = Scene.FindAll<RewardItemView>().Select(view => view.Node).ToList();
        var column = lines[0].Parent!;
        // The expected width is what the column has left inside its padding after the turn. A line
        // that kept its portrait width would miss it by far more than the half unit allowed.
        float width = column.Rect.Shrink(column.Get<Stack>()!.Padding).Size.X;
        Assert.All(lines, line => Assert.Equal(width, line.Width, 0.5f));
    }

    [Fact]
    public void The_builders_keep_the_order_and_a_replaced_feature_goes_last()
    {
        // Roulette is spread over two lines, 3 and 1, so its quantity is the sum 4, while
        // GetConcreteReward gives the first line that holds it. The null reward adds no line.
        var wand = FeatureCaster.ToFeature(2, FeatureType.MagicWand);
        var settings = new CongratulationWindowSettings()
            .Add("Tokens", FeatureCaster.ToFeature(3, FeatureType.Roulette), null)
            .Add([wand, FeatureCaster.ToFeature(40, FeatureType.Experience)])
            .Add((IReward?)null)
            .Add("More tokens", [FeatureCaster.ToFeature(1, FeatureType.Roulette), FeatureCaster.ToFeature(5, FeatureType.Experience)], null);
        Assert.Equal(4, settings.Quantity(FeatureType.Roulette));
        Assert.Equal("Tokens", settings.GetConcreteReward(FeatureType.Roulette)!.Title);

        // Replacing drops both lines that hold roulette, along with the 5 experience that shared
        // the second one. That is why 40 experience is left below and not 45.
        settings.Replace(FeatureCaster.ToFeature(9, FeatureType.Roulette), null);

        Assert.Equal([wand.ToString(), "[Feature Experience 40 ]", "[Feature Roulette 9 ]"], settings.Rewards.Select(line => line.Title));
        Assert.Equal(40, settings.Quantity(FeatureType.Experience));
        Assert.Equal(["[Feature Experience 40 ]"], settings.Select([FeatureType.Experience, FeatureType.Level]).Select(line => line.Title));
    }

    [Fact]
    public void A_line_with_a_callback_hands_its_grant_over_and_either_kind_is_claimed_once()
    {
        using var game = Game.Boot();
        int calls = 0;
        // With a callback the claim only calls it, so the tokens never reach the inventory.
        // Without one the claim grants the feature itself. The second round of the loop must
        // change neither result.
        var handed = new LazyRewardData("Tokens", [FeatureCaster.ToFeature(3, FeatureType.Roulette)], () => calls++);
        var granted = new LazyRewardData("Wands", [FeatureCaster.ToFeature(3, FeatureType.MagicWand)]);

        for (int i = 0; i < 2; i++)
        {
            handed.Claim();
            granted.Claim();
        }

        Assert.Equal(1, calls);
        Assert.False(Wins.Player.IsAvailable(FeatureType.Roulette));
        Assert.Equal(3, Wins.Player.GetFeature(FeatureType.MagicWand)?.Quantity);
    }

    [Theory]
    [InlineData(SolitaireMode.Classic, true, new[] { "Menu", "Next Deal" }, 0)]
    [InlineData(SolitaireMode.DailyChallenges, true, new[] { "Continue" }, 1)]
    [InlineData(SolitaireMode.Journey, false, new[] { "Map", "Next Level" }, 1)]
    public void Each_kind_of_deal_leads_on_its_own_way_and_only_a_journey_earns_no_rank_reward(
        SolitaireMode mode, bool ranked, string[] buttons, int seedStep)
    {
        using var game = Game.Boot();
        var deal = Injector.Get<SolitaireCenter>().CurrentGame;
        deal.Mode = mode;
        // Read before the win, because the step that the win adds is what the last column checks:
        // 0 for a classic deal and 1 for the other two.
        int seed = Wins.Player.LogHistory.GetSeedIndex(deal);
        // Six earlier wins put this one past the third, so a missing rank line can only come from
        // the mode.
        Wins.Before(6);

        var window = Wins.Presented(game);

        Assert.Equal(ranked, window.IsRanked());
        // Filtering the full list of buttons also proves that the buttons of the other modes are
        // absent.
        string[] all = ["Menu", "Next Deal", "Continue", "Map", "Next Level"];
        Assert.Equal(buttons, all.Where(game.Shows));
        Assert.Equal(seed + seedStep, Wins.Player.LogHistory.GetSeedIndex(deal));
        Assert.Equal(SolitaireGameState.Completed, deal.State);
    }
}
