using Velloway.Engine.Deals;
using Velloway.Foundation.Config;
using Velloway.Goals.Actions;
using Velloway.Progress.Player;

namespace Velloway.Services.Analytics;

/// <summary>
/// Turns the game's moments into analytics events: each change of a deal's state with its counters and the player's
/// statistics, the use of assists, new levels, shown windows, interstitials and the experiment cohorts.
/// One instance for the run, from the <see cref="Injector"/>.
/// </summary>
public sealed partial class AnalyticService
{
    public const int CohortKeys = 10;
    public const string CohortKeyPrefix = "experiment_group_";

    const string Tag = "[AnalyticService]";

    static readonly Dictionary<string, string> StateEvents = new()
    {
        ["start"] = "game_start_{0}",
        ["continue"] = "game_continue_{0}",
        ["skip"] = "game_skip_{0}",
        ["restart"] = "game_restart_{0}",
        ["win"] = "game_win_{0}",
        ["lose"] = "game_lose_{0}",
    };

    static readonly int[] CountedInterstitials = [5, 10];

    readonly List<string> experimentCohorts = [];
    IPlayedDeal? deal;
    IAdReports? ads;
    PlayerModel player = null!;

    /// <summary>Called once the play scene has started and the player has loaded.</summary>
    public void Active()
    {
        player = Injector.Get<PlayerModel>();
        if (Injector.Get<WindowManagerNext>() is { } windows)
        {
            windows.OnShowWindow.RemoveListener(OnShowWindowHandler);
            windows.OnShowWindow.AddListener(OnShowWindowHandler);
        }
        player.ChangeLevelEvent -= OnLevelChanged;
        player.ChangeLevelEvent += OnLevelChanged;
        // A view replaced since the last start must fall silent, or each of its deals would be reported twice.
        if (deal is not null)
        {
            deal.InitNewGameEvent -= OnInitNewGame;
            deal.InitRestartGameEvent -= OnInitRestartGame;
        }
        deal = Injector.TryGet<IPlayedDeal>(out var played) ? played : null;
        if (deal is null)
            Log.Warning($"{Tag} No deal is reported: there is nothing that plays one.");
        else
        {
            deal.InitNewGameEvent += OnInitNewGame;
            deal.InitRestartGameEvent += OnInitRestartGame;
        }
        // Reports may be started again in a run; each deal event must still be reported once.
        Listen<WinGameAction>(OnWin);
        Listen<FullStartGameAction>(OnDealt);
        Listen<UseMagicAction>(OnUseMagic);
        Listen<UseUndoAction>(OnUseUndo);
        Listen<UseHintAction>(OnUseHint);

        ListenToAds();
        ReadCohorts();
    }

    static void Listen<T>(Action<T> handler)
    {
        Injector.RemoveHandler(handler);
        Injector.AddHandler(handler);
    }

    void OnWin(WinGameAction _) => TrackGameMode("win", CurrentMode);

    void OnDealt(FullStartGameAction _) => TrackGameMode(deal?.CurrentGame?.Restored == true ? "continue" : "start", CurrentMode);

    void OnUseMagic(UseMagicAction _) => TrackAssist("use_magic");

    void OnUseUndo(UseUndoAction _) => TrackAssist("use_undo");

    void OnUseHint(UseHintAction _) => TrackAssist("use_hint");

    /// <summary>The player took the magic wand when no move was left.</summary>
    public void UseWand() => TrackGameMode("stuck_then_magic", CurrentMode);

    /// <summary>The player closed the no-moves offer and plays on.</summary>
    public void StackClose() => TrackGameMode("stuck_then_continue", CurrentMode);

    /// <summary>The player chose a new game when no move was left.</summary>
    public void NoMoveExit() => TrackGameMode("stuck_then_new_game", CurrentMode);

    public void OnShowWindowHandler(Window window)
    {
        if (window.AnalyticEvent.Length > 0)
            GameEventsLogger.LogEvent(window.AnalyticEvent);
        GameEventsLogger.LogEvent("wm_open_" + window.GetType().Name);
    }

    SolitaireMode CurrentMode => deal?.CurrentGame?.Mode ?? SolitaireMode.Classic;

    void ListenToAds()
    {
        try
        {
            // A view replaced since the last start must fall silent, or each ad would be counted twice.
            if (ads is not null)
                Forget(ads);
            if (!Injector.TryGet(out ads))
                throw new InvalidOperationException("There is no ad wrapper to listen to.");
            ads.CohortsEvent += OnCohort;
            ads.InterstitialTryShow += OnInterstitialTryShow;
            ads.InterstitialShowSuccess += OnInterstitialShowSuccess;
            ads.InterstitialShowFailed += OnInterstitialShowFailed;
            ads.InterstitialShown += OnInterstitialShown;
        }
        catch (Exception error)
        {
            Log.Warning($"{Tag} {error.Message}");
        }
    }

    void Forget(IAdReports previous)
    {
        previous.CohortsEvent -= OnCohort;
        previous.InterstitialTryShow -= OnInterstitialTryShow;
        previous.InterstitialShowSuccess -= OnInterstitialShowSuccess;
        previous.InterstitialShowFailed -= OnInterstitialShowFailed;
        previous.InterstitialShown -= OnInterstitialShown;
    }

    void ReadCohorts()
    {
        var config = RemoteConfigStore.Instance;
        for (int group = 1; group <= CohortKeys; group++)
        {
            if (config.Get<string?>(CohortKeyPrefix + group, null) is { Length: > 0 } cohort)
                experimentCohorts.Add(cohort);
        }
    }

    void OnLevelChanged() =>
        GameEventsLogger.LogEvent("level_reached", new Dictionary<string, string> { ["lvl_reached_val"] = Text(player.Level) });

    void OnCohort(string cohort) => GameEventsLogger.LogEvent("ab_experiment", new Dictionary<string, string> { ["cohort"] = cohort });

    void OnInterstitialTryShow() => GameEventsLogger.LogEvent("interstitial_try_show");

    void OnInterstitialShowSuccess() => GameEventsLogger.LogEvent("interstitial_show_success");

    void OnInterstitialShowFailed() => GameEventsLogger.LogEvent("interstitial_failed_show");

    void OnInterstitialShown()
    {
        GameEventsLogger.LogEvent("interstitial_shown");
        int shown = ++player.LogHistory.InterstitialShow;
        if (CountedInterstitials.Contains(shown))
            GameEventsLogger.LogEvent($"{shown}interstitial_show_success");
    }

    void OnInitRestartGame(SolitaireGame game)
    {
        player.LogHistory.TrackNewGame(game.Mode);
        TrackGameMode("restart", game.Mode);
    }

    // The deal on the table is still the old one: a deal left unwon counts as lost or skipped before the new one starts.
    void OnInitNewGame(SolitaireGame? game)
    {
        if (deal is { IsGameWin: false, CurrentGame: { } previous })
        {
            if (deal.IsGameOver)
            {
                player.LogHistory.TrackLoseGame(previous.Mode);
                TrackGameMode("lose", previous.Mode);
            }
            else
            {
                player.LogHistory.TrackSkipGame(previous.Mode);
                TrackGameMode("skip", previous.Mode);
            }
        }
        player.LogHistory.TrackNewGame(game?.Mode ?? SolitaireMode.Classic);
        PlayerHelper.Save(player);
    }

    void TrackGameMode(string state, SolitaireMode mode)
    {
        if (deal?.CurrentGame is not { AbleForAnalytic: true } game)
            return;
        var parameters = DealParameters(game, mode.ToString(), state);
        GameEventsLogger.LogEvent(StateEvents.TryGetValue(state, out string? format) ? string.Format(format, mode) : state, parameters);
        GameEventsLogger.LogEvent("game_round_event", parameters);
        if (TryStatisticsParameters(out var statistics))
            GameEventsLogger.LogEvent("game_stats", statistics);
    }

    void TrackAssist(string eventName)
    {
        if (deal?.CurrentGame is { } game)
            GameEventsLogger.LogEvent(eventName, AssistParameters(game));
    }

    static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
