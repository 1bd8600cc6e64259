using Velloway.Events.Roulette;
using Velloway.Events.SpecialCards;
using Velloway.Progress.Player;
using Velloway.Progress.Win;
using Velloway.Services.Ads;
using Velloway.Services.Ads.House;
using static Velloway.Tests.Events.Road.EventRoad;

namespace Velloway.Tests.Events.Road;

public class SpecialCardRoadTests
{
    /// <summary>A wheel of six wand prizes, so that what a spin pays can be counted.</summary>
    const string Config = """{"winning_solitare_percent": 100, "lucky_wheel": [""" +
        """{"Type": "MagicWand", "Quantity": 2, "Probability": 1}, {"Type": "MagicWand", "Quantity": 2, "Probability": 1},""" +
        """{"Type": "MagicWand", "Quantity": 2, "Probability": 1}, {"Type": "MagicWand", "Quantity": 2, "Probability": 1},""" +
        """{"Type": "MagicWand", "Quantity": 2, "Probability": 1}, {"Type": "MagicWand", "Quantity": 2, "Probability": 1}]}""";

    const int WheelPrize = 2;

    const float Landing = 1.6f;

    static SpecialCardEventService Service => Injector.Get<SpecialCardEventService>();

    [Fact]
    public void By_mouse_the_intro_the_special_cards_of_a_deal_broken_by_restarts_its_step_and_a_doubled_spin_each_count_once()
    {
        using var game = Game.Boot(new GameOptions { Config = Config });
        var road = new EventRoad(game);
        road.Unlock(FeatureType.CollectionEvent, FeatureType.Roulette);

        // The next start begins the first event, and the loading window brings its intro.
        game.Restart();
        game.WaitUntil(() => game.Shows("Let's Play"));
        Assert.True(game.Shows("Corgi"));
        game.Click("Let's Play");
        road.ToTable("New Game");
        var corgi = Service.CurrentEvent!;
        Assert.True(corgi.IsPresented);
        int inDeal = corgi.RewardCards.Count;
        Assert.True(inDeal > 0);
        // Some deals into the event: this deal's special cards fill the first step.
        var first = corgi.Roadmap[0];
        first.CurrentProgress = first.TargetProgress - inDeal;
        Service.Save();
        int wands = Owned(FeatureType.MagicWand);

        string[] proof = Proof();
        // Played until the first special card turns up, and left there.
        int stopped = 0;
        while (corgi.RewardCards.Count == inDeal)
            road.Play([proof[stopped++]]);
        // A special card counts once its flight to the counter has landed.
        game.Wait(Landing);
        int found = first.CurrentProgress - (first.TargetProgress - inDeal);
        Assert.InRange(found, 1, inDeal - 1);
        Assert.Equal(inDeal - found, corgi.RewardCards.Count);
        // The deal in progress is kept a second after its last move.
        game.Wait(1.5f);
        game.Restart();
        road.ToTable("Continue");
        corgi = Service.CurrentEvent!;
        Assert.Equal((first.TargetProgress - inDeal + found, inDeal - found), (corgi.Roadmap[0].CurrentProgress, corgi.RewardCards.Count));

        road.Play(proof[stopped..]);
        game.WaitUntil(() => Injector.Get<WindowManagerNext>().IsShown<CongratulationWindow>(), 30);
        Assert.Equal(corgi.Roadmap[0].TargetProgress, corgi.Roadmap[0].CurrentProgress);
        int spins = 0;
        road.ThroughWindows(onWheel: () =>
        {
            DoubleBySpin(game);
            spins++;
        });
        Assert.Equal(1, spins);
        Assert.Equal(wands + 2 * WheelPrize, Owned(FeatureType.MagicWand));

        // The full step waits on the counter for the player to take it.
        Assert.False(corgi.Roadmap[0].IsCollected);
        game.Click(Scene.Find<SpecialCardEventView>()!.Button);
        RewardWindowAtRest(game);
        game.Click("Collect");
        game.Settle();
        Assert.True(corgi.Roadmap[0].IsCollected);
        Assert.Equal(wands + 1 + 2 * WheelPrize, Owned(FeatureType.MagicWand));
        int tokens = Owned(FeatureType.Roulette);

        // Nothing but what was saved as it happened comes back after a crash, and nothing is paid again.
        game.Crash();
        road.ToTable("New Game");
        corgi = Service.CurrentEvent!;
        Assert.True(corgi.Roadmap[0].IsCollected);
        Assert.Equal((wands + 1 + 2 * WheelPrize, tokens), (Owned(FeatureType.MagicWand), Owned(FeatureType.Roulette)));
        game.Click(Scene.Find<SpecialCardEventView>()!.Button);
        Assert.False(RewardWindowAtRest(game).CollectButton.Get<Button>()!.Interactable);
    }

    /// <summary>The reward window, once it has played the unlocking of every step reached since the last look.</summary>
    static CollectionRewardWindow RewardWindowAtRest(Game game)
    {
        CollectionRewardWindow? window = null;
        game.WaitUntil(() => Injector.Get<WindowManagerNext>().TryGetWindow(out window) && !window.IsUnlocking
            && !Service.CurrentEvent!.Roadmap.Exists(step => step.HasNeedToView));
        return window!;
    }

    /// <summary>Spins, and doubles the prize by watching the video to its end.</summary>
    static void DoubleBySpin(Game game)
    {
        Injector.Get<WindowManagerNext>().TryGetWindow<RouletteWheelWindow>(out var wheel);
        game.Click("Spin");
        game.WaitUntil(() => wheel!.ClaimRewardX2Button.IsActiveInScene && wheel.ClaimRewardX2Button.Get<Button>()!.Interactable, 10);
        game.Click("Double it");
        game.WaitUntil(() => AdMediationController.Instance.IsVideoAdsShowing);
        game.Wait(FullScreenAd.VideoSeconds);
        game.Click("Collect reward");
        game.WaitUntil(() => !Injector.Get<WindowManagerNext>().IsShown<RouletteWheelWindow>(), 10);
    }
}
