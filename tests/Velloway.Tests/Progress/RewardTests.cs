/*
 * Checks what a player earns for won deals and goals, and how a taken reward is applied. WinDeals
 * only records wins in the player's history; RewardFactory.AddRewardsByDeal then turns that
 * history into rows to show or into pending entries in player.Rewards. RewardService.Take applies
 * a single feature, with or without animation, and the last tests follow wands that fly to their
 * button. Describe turns features into short text so that whole lists can be compared.
 */
using Velloway.Events.Roulette;
using Velloway.Foundation.Delivery;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Views;
using Velloway.Skins.Catalog;

namespace Velloway.Tests.Progress;

public class RewardTests
{
    /// <summary>
    /// The price of a spin follows SpinId: 4 tokens at 2 and 8 at 4. Owned tokens are cut so that
    /// they and the row do not exceed it: 2 owned with a row of 4 leaves 0, 4 with a row of 1
    /// leaves 3, and 2 with a row of 1 stays at 2.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 2, 0, 4)]
    [InlineData(false, 4, 2, 3, 1)]
    [InlineData(false, 2, 4, 2, 1)]
    public void Deal_rewards_keep_the_tokens_within_a_spin(bool isFirstWinToday, int owned, int spins, int ownedAfter, int row)
    {
        using var game = Game.Blank();
        var player = PlayerFixture.Loaded();
        player.AddToInventory(FeatureCaster.ToFeature(owned, FeatureType.Roulette));
        Injector.Get<RouletteService>().SpinId = spins;
        // One win is the first of the day; seven is past the counts of 2 to 6 that unlock features
        // in the next test.
        WinDeals(player, isFirstWinToday ? 1 : 7);

        var rows = RewardFactory.AddRewardsByDeal(player);

        Assert.Equal(ownedAfter, player.GetFeature(FeatureType.Roulette)!.Quantity);
        Assert.Equal((FeatureType.Roulette, row), (rows[0].Type, rows[0].Quantity));
    }

    [Theory]
    [InlineData(2, "", "DailyChallenges 1")]
    [InlineData(3, "", "MagicWand 5")]
    [InlineData(4, "InGameTask 1", "")]
    [InlineData(5, "Roulette 3", "")]
    [InlineData(6, "", "CollectionEvent 1")]
    [InlineData(16, "", "")]
    public void Wins_unlock_features_as_rows_or_as_pending_grants(int wins, string rows, string pending)
    {
        using var game = Game.Blank();
        var player = PlayerFixture.Loaded();
        WinDeals(player, wins);

        var earned = RewardFactory.AddRewardsByDeal(player);

        Assert.Equal(rows, string.Join(", ", earned.Select(Describe)));
        Assert.Equal(pending, string.Join(", ", player.Rewards.Select(Describe)));
    }

    [Fact]
    public void A_third_win_grants_no_wands_to_a_player_who_has_owned_them()
    {
        using var game = Game.Blank();
        var player = PlayerFixture.Loaded();
        // Adding 0 wands still creates the entry, and that entry is what marks the player as
        // having owned them. Without it the third win would leave 5 wands pending.
        player.AddToInventory(FeatureCaster.ToFeature(0, FeatureType.MagicWand));
        WinDeals(player, 3);

        Assert.Empty(RewardFactory.AddRewardsByDeal(player));
        Assert.Empty(player.Rewards);
    }

    [Fact]
    public void Taking_features_applies_each_to_the_player()
    {
        using var game = Game.Blank();
        var player = PlayerFixture.Loaded();
        player.Exp = 90;

        RewardService.Take(FeatureCaster.ToFeature(40, FeatureType.Experience), withAnimation: false);
        RewardService.Take(FeatureCaster.ToFeature(3, FeatureType.MagicWand), withAnimation: false);
        RewardService.Take(FeatureCaster.ToFeature(2, FeatureType.Hint), withAnimation: true);
        // These four kinds must leave no trace in the inventory, which is compared as a whole
        // below.
        foreach (var display in (FeatureType[])[FeatureType.Moves, FeatureType.Time, FeatureType.BetterPlayer, FeatureType.Money])
            RewardService.Take(FeatureCaster.ToFeature(9, display), withAnimation: true);

        // 90 and 40 points make 130, enough for level 2. A Level feature, taken further down, sets
        // the level itself to 7.
        Assert.Equal((130, 2), (player.Exp, player.Level));
        Assert.Equal(
            "MagicWand 3, Hint 2",
            string.Join(", ", player.Inventory.Select(Describe)));
        RewardService.Take(FeatureCaster.ToFeature(7, FeatureType.Level), withAnimation: false);
        Assert.Equal(7, player.Level);
    }

    [Fact]
    public void A_skin_feature_unlocks_its_catalog_item_and_an_unknown_key_nothing()
    {
        using var game = Game.Boot();
        var item = AssetService.I!.GetSkinItems(SkinGroup.CardBack)[0];
        item.Locked = true;

        // The key is right but belongs to a card back, so taking it as a card face must leave the
        // item locked.
        RewardService.Take(FeatureCaster.ToFeature(1, FeatureType.SkinCardFace).AddPayload(item.Key), withAnimation: true);
        Assert.True(item.Locked);
        RewardService.Take(FeatureCaster.ToFeature(1, FeatureType.SkinCardBack).AddPayload("no such back"), withAnimation: true);
        RewardService.Take(FeatureCaster.ToFeature(1, FeatureType.SkinCardBack).AddPayload(item.Key), withAnimation: true);

        Assert.False(item.Locked);
    }

    [Fact]
    public void Wands_with_nowhere_to_fly_are_owned_all_the_same()
    {
        using var game = Game.Boot();
        var player = PlayerFixture.Loaded();
        // The table's own wand button would be their landing place.
        foreach (var landing in Scene.FindAll<FeatureCollectView>(includeInactive: true))
            landing.Node.Destroy();
        game.Step();

        RewardService.Take(FeatureCaster.ToFeature(2, FeatureType.MagicWand), withAnimation: true);

        Assert.Equal(2, player.GetFeature(FeatureType.MagicWand)!.Quantity);
        Assert.DoesNotContain(Scene.FindAll<Picture>(includeInactive: true), picture => picture.Node.Name == "Flying wand");
    }

    [Fact]
    public void Wands_are_owned_before_they_set_off_so_a_quit_on_the_way_keeps_them()
    {
        using var game = Game.Boot();
        var player = PlayerFixture.Loaded();
        var button = new Node("Wand button").Sized(124).Pin(Anchor.BottomRight, -100, 100).Carrying(new FeatureCollectView { Target = FeatureType.MagicWand });
        Scene.Find<Layer>()!.Node.AddChild(button);
        game.Step();

        RewardService.Take(FeatureCaster.ToFeature(3, FeatureType.MagicWand), withAnimation: true);
        game.Step(5);
        // Makes sure that the three wands are still on their way when the restart comes; otherwise
        // it would not test a quit in mid-flight.
        Assert.Equal(3, Scene.FindAll<Picture>(includeInactive: true).Count(picture => picture.Node.Name == "Flying wand"));
        game.Restart();

        Assert.Equal(3, PlayerFixture.Loaded().GetFeature(FeatureType.MagicWand)!.Quantity);
    }

    [Fact]
    public void A_goal_is_worth_more_the_harder_it_is()
    {
        Assert.Equal("Experience 100", Describe(Assert.Single(RewardFactory.Get(level: 4, difficulty: 0))));
        Assert.Equal("Experience 200", Describe(Assert.Single(RewardFactory.Get(level: 30, difficulty: 2))));
    }

    /// <summary>
    /// The price stays at 3 for the first two values, then climbs to 8 and goes no higher, even at
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    [InlineData(4, 8)]
    [InlineData(100, 8)]
    public void Later_spins_of_a_day_cost_more(int spins, int price) =>
        Assert.Equal(price, new RouletteService { SpinId = spins }.Necessary);

    static void WinDeals(PlayerModel player, int wins)
    {
        for (int i = 0; i < wins; i++)
            player.LogHistory.TrackWin(Velloway.Engine.Deals.SolitaireMode.Classic);
    }

    /// <summary>
    /// Gives the type and quantity, such as "MagicWand 5", and leaves the payload out.
    /// </summary>
    static string Describe(Feature feature) => $"{feature.Type} {feature.Quantity}";
}
