/*
 * Checks that resetting the statistics also clears the journey, so that earning it again begins at
 * nothing. The test plays twelve levels, resets through the settings windows as a player would,
 * takes the journey a second time and deals a game. It looks at the state in the same run first
 * and after a restart next, since leftovers could live in memory or in the saved data.
 */
using Velloway.Engine.Deals;
using Velloway.Goals.Journey;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;

namespace Velloway.Tests.Goals.Journey;

public class JourneyResetTests
{
    [Fact]
    public void A_journey_earned_again_after_the_progress_reset_starts_a_fresh_campaign_in_the_same_run_and_after_it()
    {
        using var game = Game.Boot();
        var journey = Injector.Get<JourneyService>();
        RewardService.Take(FeatureCaster.ToFeature(1, FeatureType.Journey), withAnimation: false);
        journey.SetupCurrentEvent();
        journey.SetCurrentEventPresented();
        for (int level = 0; level < 12; level++)
            journey.Complete(level);
        // Levels 0 to 11 were completed, and progress is the number of the last one plus one.
        Assert.Equal(12, journey.CurrentEvent?.CurrentProgress);

        game.Click("Settings");
        game.Settle();
        game.Click("Scoring, statistics and rules");
        game.Settle();
        game.Click("Statistics");
        game.Settle();
        game.Click("Reset");
        game.Settle();
        game.Click("Yes");
        game.Settle();
        Assert.False(Injector.Get<PlayerModel>().IsAvailable(FeatureType.Journey));
        Assert.Null(journey.CurrentEvent);

        // Earned again before the game is closed: the next deal chooses the campaign, which must know nothing of the old one.
        RewardService.Take(FeatureCaster.ToFeature(1, FeatureType.Journey), withAnimation: false);
        Injector.Get<WindowManagerNext>().CloseAll();
        DealHelper.Play(Injector.Get<SolitaireCenter>(), SolitaireMode.Classic);
        game.Settle();
        // The null-conditional reads also guard against a missing campaign: null would equal
        // neither 0 nor false.
        Assert.Equal((0, false), (journey.CurrentEvent?.CurrentProgress, journey.CurrentEvent?.IsPresented));
        // The other campaigns are checked too, as old progress could otherwise return when one of
        // them is chosen.
        Assert.All(journey.Events, campaign => Assert.Equal(0, campaign.CurrentProgress));

        game.Restart();
        var loaded = Injector.Get<JourneyService>();
        Assert.Equal((0, false), (loaded.CurrentEvent?.CurrentProgress, loaded.CurrentEvent?.IsPresented));
    }
}
