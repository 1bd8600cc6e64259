/*
 * Follows the journey's unlock from the Collect button to the open map, and checks that a later
 * deal does not bring the unlock window back.
 */
using Velloway.Goals.Journey;
using Velloway.Goals.Journey.Map;
using Velloway.Progress.Player;
using Velloway.Progress.Unlocks;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Goals.Journey;

public class JourneyUnlockTests
{
    [Fact]
    public void Collecting_the_journey_opens_the_map_on_its_first_campaign_and_the_unlock_is_not_offered_again()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        var windows = Injector.Get<WindowManagerNext>();
        windows.Show<UnlockFeatureWindow>(new WS<Feature>(FeatureCaster.ToFeature(1, FeatureType.Journey)));
        game.Settle();

        game.Click("Collect");
        game.Settle();

        var journey = Injector.Get<JourneyService>();
        Assert.True(windows.IsShown<JourneyWindow>());
        Assert.True(game.Shows("Start Level 1"));
        // IsPresented is already set here, so opening the map counts as having shown the campaign.
        Assert.Equal(("Demo_1", true), (journey.CurrentEvent?.Key, journey.CurrentEvent?.IsPresented));

        game.Click("Close");
        game.Settle();
        // A new deal is the moment at which an unlock could be offered, so the absence of the
        // window is checked only after it.
        deal.Deal(PlayedDeal.WinnableDeck);
        game.Settle();
        Assert.False(windows.IsShown<UnlockFeatureWindow>());
    }
}
