/*
 * Saves a state, restarts the game with the clock moved on by some days, and checks what the
 * player meets before reaching the table. One test follows the journey button to the map. The
 * other follows the chain of windows: the welcome, the offer of today's challenge and, if that is
 * declined, the unfinished deal.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Loading;
using Velloway.Goals.Journey;
using Velloway.Goals.Journey.Map;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Table.Controller;
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Goals.Played;

/// <summary>What a returning player meets on the loading window: the way onto the journey, and the session's windows.</summary>
public class SessionWindowsTests
{
    [Fact]
    public void A_returning_player_on_a_journey_takes_it_up_from_the_loading_window_which_shows_its_time_left()
    {
        using var game = Game.Boot();
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Journey));
        Injector.Get<JourneyService>().SetupCurrentEvent();
        // Three of the campaign's fourteen days pass while the game is closed. The few seconds
        // that the starts take bring the rest just under 11 days, hence 10d 23h.
        game.Restart(() => game.Device.Clock.Advance(TimeSpan.FromDays(3))).Settle();
        var loading = Scene.Find<LoadingScene>()!;
        Assert.True(loading.JourneyButtonPortrait.Node.IsVisible);
        Assert.StartsWith("10d 23h", loading.TimeLeftOfJourneyPortrait.Text, StringComparison.Ordinal);

        game.Click(loading.JourneyButtonPortrait);
        game.Settle();

        Assert.Null(Scene.Find<LoadingScene>());
        Assert.True(Injector.Get<WindowManagerNext>().IsShown<JourneyWindow>());
        Assert.True(game.Shows("Start Level 1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_day_s_first_session_welcomes_the_player_back_then_offers_today_s_challenge_before_the_unfinished_deal(bool agrees)
    {
        using var game = Game.Boot();
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyChallenges));
        var center = Injector.Get<SolitaireCenter>();
        // The moves make this a deal already begun, and saving it gives the next session something
        // unfinished to offer.
        center.CurrentGame.Moves = 5;
        DealHelper.Save(center);
        game.Restart(() => game.Device.Clock.Advance(TimeSpan.FromDays(1)));
        var windows = Injector.Get<WindowManagerNext>();

        // The welcome goes by itself, and the offer follows it.
        game.WaitUntil(() => windows.IsShown<ProposeActionWindow>());
        game.Settle();
        // The log gives the order of the windows, which cannot be seen from the screen once the
        // welcome has gone.
        Assert.Equal(["wm_open_WelcomeBackWindow", "wm_open_ProposeActionWindow"], Opened(game));
        Assert.True(game.Shows("Today's deal is waiting"));
        game.Click(agrees ? "Play" : "Later");
        game.Settle();

        // Declining leads on to the unfinished deal with the loading window still there; agreeing
        // skips that offer and deals the challenge.
        Assert.Equal(!agrees, windows.IsShown<ContinueGameWindow>());
        Assert.Equal(agrees, Scene.Find<LoadingScene>() is null);
        if (agrees)
        {
            Assert.Equal(SolitaireMode.DailyChallenges, Injector.Get<SolitaireCenter>().CurrentGame.Mode);
            Assert.NotNull(StageManager.Instance!.Solitaire);
        }
    }

    /// <summary>
    /// Cuts each matching message so that it starts at the marker, dropping any text logged before
    /// it.
    /// </summary>
    static List<string> Opened(Game game) =>
        [.. game.Logged.Select(entry => entry.Message).Where(message => message.Contains("wm_open_", StringComparison.Ordinal))
            .Select(message => message[message.IndexOf("wm_open_", StringComparison.Ordinal)..])];
}
