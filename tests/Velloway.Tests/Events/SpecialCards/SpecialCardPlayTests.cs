using Velloway.Engine.Playback;
using Velloway.Events.SpecialCards;
using Velloway.Progress.Player;
using Velloway.Table.Controller;
using Velloway.Tests.Table.Controller;
using static Velloway.Tests.Events.SpecialCards.SpecialCardFixture;

namespace Velloway.Tests.Events.SpecialCards;

/// <summary>A player meets an event, finds its special cards over a deal broken by a restart, and collects a step.</summary>
public class SpecialCardPlayTests
{
    const float Landing = 1.6f;

    static SpecialCardEventService Service => Injector.Get<SpecialCardEventService>();

    static int Found => Service.CurrentEvent!.Roadmap.Sum(step => step.CurrentProgress);

    /// <summary>Plays the winning line from where it stands until only that many special cards are left to find; gives where it stopped.</summary>
    static int PlayUntilLeft(PlayedDeal deal, int from, int left)
    {
        int move = from;
        while (Service.CurrentEvent!.RewardCards.Count > left)
            deal.Play(PlayedDeal.Proof[move++]);
        deal.Game.Wait(Landing);
        return move;
    }

    /// <summary>Plays the game's own best moves in the resumed deal until its last special card has landed.</summary>
    static void PlayOnUntilAllFound(Game game)
    {
        var bot = Scene.Find<Bot>()!;
        for (int move = 0; move < Bot.MaxMoves && Service.CurrentEvent!.RewardCards.Count > 0 && bot.MakeMove(); move++)
            game.Wait(0.3f);
        game.Wait(Landing);
    }

    [Fact]
    public void Special_cards_found_across_a_restart_fill_a_step_whose_reward_is_collected_once()
    {
        using var game = Game.Boot();
        var player = Injector.Get<PlayerModel>();
        player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));
        PlayerHelper.Save(player);

        // The next start begins the first event, and the loading window brings its intro.
        game.Restart();
        game.WaitUntil(() => game.Shows("Let's Play"));
        Assert.True(game.Shows("Corgi") && game.Shows("Collect paws and get various rewards including card back"));
        game.Click("Let's Play");
        game.Click("New Game");
        var deal = new PlayedDeal(game);
        var corgi = Service.CurrentEvent!;
        Assert.True(corgi.IsPresented);
        corgi.Roadmap[0].CurrentProgress = 17;
        int wands = player.GetFeature(FeatureType.MagicWand)?.Quantity ?? 0;

        int stopped = PlayUntilLeft(deal, 0, left: 2);
        Assert.Equal(19, Found);
        deal.Play(PlayedDeal.Proof[stopped]);
        // The deal in progress is kept a second after its last move.
        game.Wait(1.5f);
        game.Restart();
        game.Click("Continue");
        new PlayedDeal(game, dealNothing: true).Dealt();
        Assert.Equal((19, 2), (Found, Service.CurrentEvent!.RewardCards.Count));
        PlayOnUntilAllFound(game);
        game.Crash();

        // Nothing but what was saved as it happened comes back after a crash.
        game.Click("Continue");
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null);
        game.Settle();
        corgi = Service.CurrentEvent!;
        Assert.Equal((20, 1), (corgi.Roadmap[0].CurrentProgress, corgi.Roadmap[1].CurrentProgress));
        var counter = Scene.Find<SpecialCardEventView>()!;
        Assert.Equal("1 / 40", counter.TextField.Text);

        game.Click(counter.Button);
        game.WaitUntil(() => corgi.Roadmap[0].Viewed && Injector.Get<WindowManagerNext>().TryGetWindow<CollectionRewardWindow>(out var shown)
            && !shown.IsUnlocking);
        game.Click("Collect");
        game.Settle();
        Assert.Equal(wands + 1, Owned(FeatureType.MagicWand));

        game.Restart();
        game.Click("No");
        game.Click("New Game");
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null);
        game.Settle();
        game.Click(Scene.Find<SpecialCardEventView>()!.Button);
        game.WaitUntil(() => Injector.Get<WindowManagerNext>().TryGetWindow<CollectionRewardWindow>(out var shown) && !shown.IsUnlocking);
        Injector.Get<WindowManagerNext>().TryGetWindow<CollectionRewardWindow>(out var window);
        Assert.False(window!.CollectButton.Get<Button>()!.Interactable);
        Assert.True(Service.CurrentEvent!.Roadmap[0].IsCollected);
        Assert.Equal(wands + 1, Owned(FeatureType.MagicWand));
    }

    // A deal that was only drawn from before the restart has turned no card yet, so nothing of it was written but its start.
    [Fact]
    public void A_new_deal_resumed_before_it_turned_a_card_still_has_its_own_special_cards()
    {
        using var game = Game.Boot();
        var player = Injector.Get<PlayerModel>();
        player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));
        PlayerHelper.Save(player);
        game.Restart();
        game.Click("Let's Play");
        game.Click("New Game");
        var deal = new PlayedDeal(game);
        PlayUntilLeft(deal, 0, left: 0);
        int found = Found;

        deal.Deal(PlayedDeal.WinnableDeck);
        deal.TapDeck();
        game.Wait(1.5f);
        game.Restart();
        game.Click("Continue");
        new PlayedDeal(game, dealNothing: true).Dealt();
        Assert.Equal((4, 0), (Service.CurrentEvent!.RewardCards.Count, Service.CurrentEvent.CheckedCards.Count));
        PlayOnUntilAllFound(game);
        Assert.Equal(found + 4, Found);
    }
}
