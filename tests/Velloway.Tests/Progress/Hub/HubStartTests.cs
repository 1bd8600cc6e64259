/*
 * Boots the whole game and checks what a launch or a new deal does with the stored player,
 * statistics, rewards and events. A test prepares the state through `Prefs` before boot or through
 * the player model after it, then restarts or sends an action as a signal. `Settle` comes before
 * the checks, so that windows and grants set off by the signal are in place. Results are read from
 * the model, from `Prefs` and from the windows shown.
 */
using Velloway.Events.Gems.Views;
using Velloway.Events.Roulette;
using Velloway.Goals.Actions;
using Velloway.Goals.Journey;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Progress.Stats;
using Velloway.Progress.Unlocks;
using Velloway.Tests.Events.Gems;

namespace Velloway.Tests.Progress.Hub;

public class HubStartTests
{
    /// <summary>
    /// Asked of the injector at each use and not kept, so a test that calls `Restart` reads the
    /// model of the running game.
    /// </summary>
    static PlayerModel Player => Injector.Get<PlayerModel>();

    static WindowManagerNext Windows => Injector.Get<WindowManagerNext>();

    [Fact]
    public void A_first_launch_stores_empty_statistics_and_a_player_at_level_one_and_keeps_what_the_launch_wrote()
    {
        using var game = Game.Boot();

        Assert.True(Prefs.Has(StatsSettings.Key));
        Assert.Equal((1, 0), (Prefs.GetInt(PlayerHelper.LevelKey), Prefs.GetInt(PlayerHelper.ExpKey)));
        Assert.Equal((1, 0), (Player.Level, Player.Exp));
        // The launch itself counts a session, so a 0 here would mean that storing the new player
        // had wiped it.
        Assert.Equal(1, Player.LogHistory.Session);
    }

    /// <summary>
    /// The cases are no statistics, text that is not JSON, and valid JSON whose `moves` is a string
    /// holding a list.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{not json")]
    [InlineData("""{"moves": "[1, 2]"}""")]
    public void Statistics_missing_or_damaged_beside_a_stored_player_cost_only_the_statistics(string? statistics)
    {
        using var game = Game.Boot(new()
        {
            BeforeBoot = _ =>
            {
                // Has to be written in `BeforeBoot`, because the launch reads the stored player
                // and would otherwise create a new one.
                Prefs.Set(PlayerHelper.ExpKey, 640);
                if (statistics is not null)
                    Prefs.Set(StatsSettings.Key, statistics);
            },
        });
        game.TakeErrors();

        Assert.Equal(640, Player.Exp);
        Assert.Equal(640, Prefs.GetInt(PlayerHelper.ExpKey));
        Assert.Equal(0, StatsSettings.Instance.CountWonGame);
    }

    /// <summary>
    /// Both cases set the count to 3, so the expected 0 can only come from the restart.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void A_returning_player_without_a_win_today_starts_the_wheel_s_count_again(bool wonToday, int spins)
    {
        using var game = Game.Boot();
        Injector.Get<RouletteService>().SpinId = 3;
        if (wonToday)
            Player.LogHistory.WinGame++;
        // Written out before the restart, so that the next launch does not depend on a save still
        // waiting.
        StatsSettings.Instance.Save();

        game.Restart().Settle();

        Assert.Equal(spins, Injector.Get<RouletteService>().SpinId);
    }

    [Fact]
    public void Counted_helpers_give_five_hints_and_ten_undos_once_and_none_again_once_spent()
    {
        var options = new GameOptions { Config = """{"limited_helpers_game": true}""" };
        using var game = Game.Boot(options);
        Assert.Equal((5, 10), (Player.GetFeature(FeatureType.Hint)?.Quantity, Player.GetFeature(FeatureType.Undo)?.Quantity));

        Player.Spend(FeatureCaster.ToFeature(5, FeatureType.Hint));
        game.Restart().Settle();

        // The hints must remain as a feature with quantity 0. A missing feature would give null
        // and fail, and a second grant would give 5.
        Assert.Equal((0, 10), (Player.GetFeature(FeatureType.Hint)?.Quantity, Player.GetFeature(FeatureType.Undo)?.Quantity));
    }

    [Fact]
    public void A_new_deal_presents_one_unlock_the_wand_first_and_grants_a_live_event_silently()
    {
        using var game = Game.Boot();
        // The journey is added before the wand, so showing the wand first cannot come from the
        // order of adding.
        Player.AddToRewards(FeatureCaster.ToFeature(1, FeatureType.Journey));
        Player.AddToRewards(FeatureCaster.ToFeature(5, FeatureType.MagicWand));

        Injector.Signal(new NewGameAction());
        game.Settle();

        Assert.True(Windows.TryGetWindow<UnlockFeatureWindow>(out var shown));
        Assert.Equal(FeatureType.MagicWand, shown.Shown?.Type);
        Windows.CloseAll();
        game.Settle();

        // Drops what the first deal left over, as a waiting journey would open the window that
        // must stay closed below.
        Player.Rewards.Clear();
        Player.AddToRewards(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));
        Injector.Signal(new NewGameAction());
        game.Settle();
        Assert.True(Player.IsAvailable(FeatureType.CollectionEvent));
        Assert.False(Windows.IsShown<UnlockFeatureWindow>());
    }

    [Fact]
    public void A_new_deal_introduces_the_gem_event_before_it_presents_the_journey()
    {
        using var game = Game.Boot();
        // Clears the windows of the launch, so the listener added later hears just those that the
        // new deal opens.
        Windows.CloseAll();
        game.Settle();
        // Starting the run with `presented: false` leaves its introduction still to be shown.
        GemRun.Start("Diamond", presented: false);
        Player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Journey));
        Injector.Get<JourneyService>().SetupCurrentEvent();
        List<string> shown = [];
        Windows.OnShowWindow.AddListener(window => shown.Add(window.GetType().Name));

        Injector.Signal(new NewGameAction());
        game.Settle();
        // The first window waits for the player, and the unlock comes only after this click.
        // Comparing the whole list also rules out a third window.
        game.Click("Let's play");
        game.Settle();

        Assert.Equal([nameof(NewMergeCollectionEventWindow), nameof(UnlockFeatureWindow)], shown);
    }

    /// <summary>
    /// The number is of games before this deal: 9 makes it the tenth and 19 the twentieth, while 10
    /// makes it the eleventh, which gets no offer.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(19, true)]
    [InlineData(10, false)]
    public void Every_tenth_deal_of_a_day_is_offered_as_a_lucky_one_once_it_is_dealt(int gamesToday, bool offered)
    {
        using var game = Game.Boot(new() { Config = """{"is_lucky_deal": true}""" });
        Windows.CloseAll();
        game.Settle();
        Player.LogHistory.TodayGames = gamesToday;

        Injector.Signal(new FullStartGameAction());
        game.Settle();

        Assert.Equal(offered, Windows.IsShown<LuckyDealPopUp>());
    }

    [Fact]
    public void A_burst_of_changes_to_the_player_is_saved_once_a_second_after_the_last()
    {
        using var game = Game.Boot();
        int stored = Prefs.GetInt(PlayerHelper.ExpKey);
        for (int i = 1; i <= 10; i++)
        {
            Player.Exp += 1;
            game.Wait(0.05f);
        }

        // About 0.95 seconds after the last change but 1.4 after the first, so a delay counted
        // from the first change would have saved already. The next wait passes one second from the
        // last, and all ten points are stored.
        game.Wait(0.9f);
        Assert.Equal(stored, Prefs.GetInt(PlayerHelper.ExpKey));
        game.Wait(0.2f);
        Assert.Equal(stored + 10, Prefs.GetInt(PlayerHelper.ExpKey));
    }
}
