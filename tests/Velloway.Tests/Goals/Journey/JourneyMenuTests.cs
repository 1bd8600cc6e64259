/*
 * Checks how the menu draws attention to a journey and leads to it. Both tests put the journey
 * into the player's inventory and then set up the current event, in that order, because the
 * campaign depends on the player having the journey. One signals a game start and reads the
 * button's alert; the other clicks through the menu to the map.
 */
using Velloway.Engine.Deals;
using Velloway.Goals.Actions;
using Velloway.Goals.Journey;
using Velloway.Progress.Player;
using Velloway.Table.Hud;
using Velloway.Ui.Menu;

namespace Velloway.Tests.Goals.Journey;

public class JourneyMenuTests
{
    /// <summary>
    /// The mark goes only when both hold: the game is a journey game and the journey was opened
    /// from the menu. Having just one of them keeps it.
    /// </summary>
    [Theory]
    [InlineData(SolitaireMode.Classic, false, true)]
    [InlineData(SolitaireMode.Classic, true, true)]
    [InlineData(SolitaireMode.Journey, false, true)]
    [InlineData(SolitaireMode.Journey, true, false)]
    public void The_menu_button_is_marked_for_the_journey_unless_the_player_is_on_it_and_has_seen_it_from_the_menu(
        SolitaireMode mode, bool seen, bool marked)
    {
        using var game = Game.Boot();
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Journey));
        Injector.Get<JourneyService>().SetupCurrentEvent();
        Injector.Get<SolitaireCenter>().CurrentGame.Mode = mode;
        if (seen)
            Prefs.Set(MenuHelper.JourneyManualOpenKey, "True");

        // The alert is judged at the start of a game, so mode and preference must be set before
        // this signal.
        Injector.Signal(new StartGameAction());

        Assert.Equal(marked, Scene.Find<OpenMenuButton>()!.Alert.Active);
    }

    [Fact]
    public void The_journey_in_the_menu_opens_its_map_and_is_remembered_as_seen()
    {
        using var game = Game.Boot();
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Journey));
        Injector.Get<JourneyService>().SetupCurrentEvent();

        game.Click("Menu");
        game.Settle();
        // The campaign has only just begun, so a little under fourteen days are left.
        Assert.True(game.Shows("13d 23h"));
        game.Click("Journey");
        game.Settle();

        Assert.True(game.Shows("Start Level 1"));
        Assert.True(Prefs.Has(MenuHelper.JourneyManualOpenKey));
    }
}
