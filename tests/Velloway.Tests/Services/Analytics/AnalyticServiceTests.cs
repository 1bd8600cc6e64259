/*
 * Checks which events the analytics write, in what order and with which values, as deals start,
 * end, restart or are left, and as ads, windows and levels change. One test plays on the real
 * table; the others call Activate, which puts a hand-driven TestDeal behind IPlayedDeal and starts
 * AnalyticService. Each test notes the length of the log after its set-up, acts, and then reads
 * only the entries past that length. The injector, the stored preferences and the log are shared
 * state, so a game must be booted before anything is registered or counted.
 */
using System.Globalization;
using Velloway.Engine.Deals;
using Velloway.Foundation.Delivery;
using Velloway.Goals.Actions;
using Velloway.Progress.Player;
using Velloway.Services.Analytics;
using Velloway.Tests.Progress;
using Velloway.Ui.Dialogs;
using TableDeal = Velloway.Tests.Table.Controller.PlayedDeal;

namespace Velloway.Tests.Services.Analytics;

public class AnalyticServiceTests
{
    /// <summary>
    /// Two deals are driven by hand: seed 12 is started, hinted and lost, then seed 40 takes its
    /// place, is restarted and won. Each deal state writes three entries in a row: the named event,
    /// game_round_event with the deal's counters and game_stats with the totals of the history. The
    /// rounds therefore stand at 1, 5, 8 and 11 of the list, with use_hint alone at 3.
    /// </summary>
    [Fact]
    public void A_played_sequence_writes_each_deal_state_with_its_counters_and_the_statistics()
    {
        using var game = Game.Boot();
        var (deal, player) = Activate();
        int before = AnalyticsLog.Read().Count;

        Injector.Signal(new FullStartGameAction());
        (deal.Moves, deal.HintUsed, deal.Timer) = (7, 1, 42.9f);
        Injector.Signal(new UseHintAction());
        // The flag has to be set before PlayNew, which raises its event while the old deal is
        // still current and only then swaps the deal and clears the flags. That is why the loss is
        // reported with seed 12, not with the incoming 40.
        deal.IsGameOver = true;
        deal.PlayNew(TestDeal.Classic(seed: 40, index: 4));
        deal.Restart();
        Injector.Signal(new WinGameAction());

        // The play scene's own reports of a win come before these, and are tested with it.
        string[] winFlow = ["game_completed", "game_completed_today", "game_end", "wm_open_CongratulationWindow"];
        var sent = AnalyticsLog.Read().Skip(before).Where(entry => !winFlow.Contains(entry.Name)).ToList();
        Assert.Equal(
        [
            "game_start_Classic", "game_round_event", "game_stats",
            "use_hint",
            "game_lose_Classic", "game_round_event", "game_stats",
            "game_restart_Classic", "game_round_event", "game_stats",
            "game_win_Classic", "game_round_event", "game_stats",
        ], sent.Select(entry => entry.Name));

        var start = sent[1].Params;
        // The keys are compared in the order they were written, so moving a parameter fails here
        // as surely as dropping one. No ab_experiment is among them, since this boot names no
        // experiment group.
        Assert.Equal(
            ["global_id", "game_local_id", "seed", "card_1", "moves", "undo", "hints", "a_hints", "magic", "time", "session", "level",
             "mode", "state", "background", "skin"], start.Keys);
        // Index 3 and seed 12 are those of the deal TestDeal begins with, and a player without a
        // partner pack is written as deeplink_default.
        Assert.Equal(("3", "12", "True", "start", "Classic", "deeplink_default", "background_1"),
            (start["game_local_id"], start["seed"], start["card_1"], start["state"], start["mode"], start["skin"], start["background"]));

        // A hint carries the counters in its own event, with no round after it. The time is cut to
        // whole seconds, not rounded: 42.9 is written as 42.
        var hint = sent[3].Params;
        Assert.Equal(13, hint.Count);
        Assert.Equal(("7", "1", "42", "Classic"), (hint["moves"], hint["hints"], hint["time"], hint["mode"]));

        var lose = sent[5].Params;
        Assert.Equal(("lose", "12"), (lose["state"], lose["seed"]));
        Assert.Equal(1, player.LogHistory.LoseGames["Classic"]);
        // The loss is counted before the statistics are written, so the same report already shows
        // it, both in the overall total and in that of its mode.
        Assert.Equal(("1", "1"), (sent[6].Params["lose_all"], sent[6].Params["lose_Classic"]));

        // The restart counts one more start, under the deal's own mode.
        Assert.Equal(("40", "restart"), (sent[8].Params["seed"], sent[8].Params["state"]));
        Assert.Equal(3, player.LogHistory.StartedGames["Classic"]);
    }

    /// <summary>
    /// Here the counters come from real play: two taps on the deck must be reported as two moves of
    /// the deal that was left, while its successor starts from 0.
    /// </summary>
    [Fact]
    public void A_deal_played_on_the_real_table_and_left_for_a_new_one_is_reported_with_its_own_counters()
    {
        using var game = Game.Boot();
        var deal = new TableDeal(game);
        int before = AnalyticsLog.Read().Count;

        deal.TapDeck();
        game.Wait(0.3f);
        deal.TapDeck();
        game.Wait(0.3f);
        // The old game object is kept so that the wait below can tell when the controller has
        // moved on to another one.
        var left = deal.Controller.Solitaire;
        game.Click("Menu");
        game.Settle();
        game.Click("New Game");
        game.WaitUntil(() => deal.Controller.Solitaire != left);
        deal.Dealt();

        var sent = AnalyticsLog.Read().Skip(before).ToList();
        var skip = sent.Single(entry => entry.Name == "game_skip_Classic").Params;
        Assert.Equal(("2", "skip", "Classic"), (skip["moves"], skip["state"], skip["mode"]));
        var start = sent.Last(entry => entry.Name == "game_start_Classic").Params;
        Assert.Equal(("0", "start"), (start["moves"], start["state"]));
        // The ids are compared as numbers, because as text "10" would sort before "9".
        Assert.True(int.Parse(start["global_id"], CultureInfo.InvariantCulture) > int.Parse(skip["global_id"], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The last row sets both flags and expects no event, so a win outranks a deal that is also
    /// stuck. Without a win, the stuck flag alone decides between lost and skipped.
    /// </summary>
    [Theory]
    [InlineData(false, false, "game_skip_Journey", "skip")]
    [InlineData(false, true, "game_lose_Journey", "lose")]
    [InlineData(true, true, null, null)]
    public void Leaving_a_deal_counts_it_as_skipped_or_lost_unless_it_was_won(bool won, bool stuck, string? expected, string? state)
    {
        using var game = Game.Boot();
        var (deal, player) = Activate();
        deal.CurrentGame = TestDeal.Classic(seed: 5, index: 1, SolitaireMode.Journey);
        (deal.IsGameWin, deal.IsGameOver) = (won, stuck);
        int before = AnalyticsLog.Read().Count;

        // The deal being left is in Journey mode and the next one in Classic, so the event names
        // below show that the report takes the mode of the old deal.
        deal.PlayNew(TestDeal.Classic(seed: 6, index: 2));

        var sent = AnalyticsLog.Read().Skip(before).ToList();
        // PlayNew by itself writes no game_start event; that takes the FullStartGameAction signal,
        // which this test does not send.
        Assert.Equal(expected is null ? [] : [expected, "game_round_event", "game_stats"], sent.Select(entry => entry.Name));
        if (state is not null)
            Assert.Equal(state, sent[1].Params["state"]);
        Assert.Equal(2, player.LogHistory.StartedGames["Classic"]);
        // The stored text must equal the history in memory, which shows that the counts are saved
        // by the time PlayNew returns.
        Assert.Equal(JsonHistory(player), Prefs.GetString(PlayerHelper.LogHistoryKey));
    }

    /// <summary>
    /// The restored flag chooses between continue and start, and a deal with AbleForAnalytic off
    /// writes nothing at all, not even its round or statistics.
    /// </summary>
    [Theory]
    [InlineData(true, true, "game_continue_DailyChallenges")]
    [InlineData(false, true, "game_start_DailyChallenges")]
    [InlineData(false, false, null)]
    public void A_dealt_game_is_reported_as_started_or_continued_unless_unfit_for_reports(bool restored, bool fit, string? expected)
    {
        using var game = Game.Boot();
        var (deal, _) = Activate();
        deal.CurrentGame = TestDeal.Classic(seed: 9, index: 0, SolitaireMode.DailyChallenges);
        (deal.CurrentGame.Restored, deal.CurrentGame.AbleForAnalytic) = (restored, fit);
        int before = AnalyticsLog.Read().Count;

        Injector.Signal(new FullStartGameAction());

        Assert.Equal(expected is null ? [] : [expected, "game_round_event", "game_stats"], AnalyticsLog.NamesAfter(before));
    }

    [Fact]
    public void The_last_cohort_and_the_partner_pack_go_with_every_deal_state()
    {
        using var game = Game.Boot(new() { Config = """{"experiment_group_1": "a", "experiment_group_4": "b"}""" });
        var (_, player) = Activate();
        // The key ends in a slash, which the report leaves out: "Larkspin/" is sent as "Larkspin".
        // Of groups 1 and 4 in the configuration, only the later one's cohort, "b", is sent.
        player.SkinKey = "Larkspin/";
        int before = AnalyticsLog.Read().Count;

        Injector.Signal(new FullStartGameAction());

        var round = AnalyticsLog.Read()[before + 1].Params;
        Assert.Equal(("b", "Larkspin"), (round["ab_experiment"], round["skin"]));
    }

    [Fact]
    public void Interstitials_are_counted_in_the_history_and_the_fifth_and_tenth_are_marked()
    {
        using var game = Game.Boot();
        var ads = new TestAds();
        // The game's own view of the wrapper is registered at boot; this one takes its place.
        Injector.Set<IAdReports>(null);
        Injector.Set<IAdReports>(ads);
        // Activate comes after the swap, so that the service is started with these ads registered.
        var (_, player) = Activate();
        int before = AnalyticsLog.Read().Count;

        // Eleven shows go one past the second mark, so a mark repeated right after the tenth would
        // be caught.
        for (int shown = 0; shown < 11; shown++)
            ads.Show();
        ads.Cohort("c");

        var sent = AnalyticsLog.NamesAfter(before);
        Assert.Equal(11, sent.Count(name => name == "interstitial_shown"));
        // Names that begin with "i" are left out, which keeps the plain interstitial events away
        // from the two numbered ones.
        Assert.Equal(["5interstitial_show_success", "10interstitial_show_success"], sent.Where(name => name.EndsWith("show_success", StringComparison.Ordinal) && name[0] != 'i'));
        Assert.Equal("ab_experiment", sent[^1]);
        Assert.Equal(11, player.LogHistory.InterstitialShow);
    }

    [Fact]
    public void Shown_windows_and_new_levels_are_reported_once_each_however_often_reports_start()
    {
        using var game = Game.Boot();
        Activate();
        // Activate has already started the service once. If this second start subscribed again,
        // the window and the level would each be written twice and the exact list below would
        // fail.
        Injector.Get<AnalyticService>().Active();
        int before = AnalyticsLog.Read().Count;

        Injector.Get<WindowManagerNext>().Show<ConfirmableWindow>(new ConfirmableWindowSettings(OkYesNoScreen.Modes.Ok, "", "", false, null, null));
        game.Settle();
        Injector.Get<PlayerModel>().Level = 4;

        var sent = AnalyticsLog.Read().Skip(before).ToList();
        Assert.Equal(["wm_open_ConfirmableWindow", "level_reached"], sent.Select(entry => entry.Name));
        Assert.Equal("4", sent[1].Params["lvl_reached_val"]);
    }

    /// <summary>
    /// Needs a booted game. The registered deal is cleared first so that the test's own can take
    /// its place, and the service is started last, when the deal and the loaded player are both
    /// there.
    /// </summary>
    static (TestDeal Deal, PlayerModel Player) Activate()
    {
        var deal = new TestDeal();
        Injector.Set<IPlayedDeal>(null);
        Injector.Set<IPlayedDeal>(deal);
        DownloadableServiceInitializer.Setup();
        var player = PlayerFixture.Loaded();
        Injector.Get<AnalyticService>().Active();
        return (deal, player);
    }

    static string JsonHistory(PlayerModel player) => Newtonsoft.Json.JsonConvert.SerializeObject(player.LogHistory);

    sealed class TestAds : IAdReports
    {
        public event Action<string>? CohortsEvent;

        public event Action? InterstitialTryShow;

        public event Action? InterstitialShowSuccess;

        public event Action? InterstitialShowFailed;

        public event Action? InterstitialShown;

        /// <summary>
        /// Raises the events of one successful show in a fixed order: tried, shown, succeeded.
        /// </summary>
        public void Show()
        {
            InterstitialTryShow?.Invoke();
            InterstitialShown?.Invoke();
            InterstitialShowSuccess?.Invoke();
        }

        public void Cohort(string cohort) => CohortsEvent?.Invoke(cohort);

        public void Fail() => InterstitialShowFailed?.Invoke();
    }
}
