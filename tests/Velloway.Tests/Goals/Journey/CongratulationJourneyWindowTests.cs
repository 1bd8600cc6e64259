/*
 * Finishes a journey and checks what its congratulation window shows and what its two buttons do
 * to the active card skins. Collect does the common work: it starts a campaign, may replace its
 * reward, completes the last level and opens the window. The tests then click a button and compare
 * active skin keys, some of them after a restart to see what was saved.
 */
using Velloway.Foundation.Delivery;
using Velloway.Goals.Journey.Windows;
using Velloway.Progress.Player;
using Velloway.Skins.Catalog;

namespace Velloway.Tests.Goals.Journey;

public class CongratulationJourneyWindowTests
{
    [Fact]
    public void Trying_a_won_card_face_puts_it_on_the_table_at_once_and_keeps_it_after_a_restart()
    {
        using var game = Game.Boot();
        // The skin must start locked, or its being unlocked at the end would prove nothing.
        Assert.True(AssetService.I!.GetSkinItem(SkinGroup.CardFace, "cardface_4")!.Locked);
        Collect(game, reward: null);

        game.Click("Try Now");
        game.Settle();

        Assert.False(Injector.Get<WindowManagerNext>().IsShown<CongratulationJourneyWindow>());
        Assert.Equal("cardface_4", ActiveKey(SkinGroup.CardFace));
        Assert.False(AssetService.I.GetSkinItem(SkinGroup.CardFace, "cardface_4")!.Locked);
        game.Restart();
        Assert.Equal("cardface_4", ActiveKey(SkinGroup.CardFace));
    }

    /// <summary>
    /// The second case names a card face as the prize for a card back, so the key is not found in
    /// the group it is looked up in.
    /// </summary>
    [Theory]
    [InlineData(FeatureType.MagicWand, null)]
    [InlineData(FeatureType.SkinCardBack, "cardface_2")]
    public void Trying_a_reward_that_is_no_card_skin_of_the_catalog_only_closes_and_leaves_the_skins_alone(FeatureType type, string? payload)
    {
        using var game = Game.Boot();
        var (face, back) = (ActiveKey(SkinGroup.CardFace), ActiveKey(SkinGroup.CardBack));
        Collect(game, FeatureCaster.ToFeature(1, type).AddPayload(payload));

        game.Click("Try Now");
        game.Settle();
        // Restarting before the comparison also catches a wrong skin that was saved but not yet
        // put on the table.
        game.Restart();

        Assert.Equal((face, back), (ActiveKey(SkinGroup.CardFace), ActiveKey(SkinGroup.CardBack)));
    }

    [Fact]
    public void Later_only_closes()
    {
        using var game = Game.Boot();
        string face = ActiveKey(SkinGroup.CardFace);
        Collect(game, reward: null);

        game.Click("Later");
        game.Settle();

        Assert.False(Injector.Get<WindowManagerNext>().IsShown<CongratulationJourneyWindow>());
        Assert.Equal(face, ActiveKey(SkinGroup.CardFace));
    }

    /// <summary>
    /// A skin is shown only if the payload is in the catalog under the reward's own group; the
    /// mismatched key and the magic wand fall back to the medal.
    /// </summary>
    [Theory]
    [InlineData(FeatureType.SkinCardFace, "cardface_4", true)]
    [InlineData(FeatureType.SkinCardBack, "cardback_3", true)]
    [InlineData(FeatureType.SkinCardBack, "cardface_2", false)]
    [InlineData(FeatureType.MagicWand, null, false)]
    public void The_window_shows_a_won_card_skin_and_the_medal_for_any_other_prize(FeatureType type, string? payload, bool showsSkin)
    {
        using var game = Game.Boot();
        Collect(game, FeatureCaster.ToFeature(1, type).AddPayload(payload));
        game.Settle(2);

        Assert.Equal(showsSkin, Scene.Find<CongratulationJourneyWindow>()!.ShowsWonSkin);
    }

    static string ActiveKey(string group) => AssetService.I!.GetActiveSkinItem(group)!.Key;

    static void Collect(Game game, Feature? reward)
    {
        var service = JourneyServiceTests.Started(game, Clock.Now);
        // Without a reward the campaign keeps its own, which is the card face cardface_4.
        if (reward is not null)
            service.CurrentEvent!.Reward = reward;
        // Levels count from 0 here, so 259 is level 260, the last one, and completing it finishes
        // the campaign.
        service.Complete(259);
        Injector.Get<WindowManagerNext>().Show<CongratulationJourneyWindow>();
        game.Settle(1);
    }
}
