/*
 * Builds the parameter sets that the tracking methods of the service send. TrackGameMode takes the
 * deal set for its state and round events, then the statistics set for a separate event;
 * TrackAssist takes the smaller assist set, on which the deal set is built. The methods only read
 * the shared deal, player and cohorts, so Active must have filled these first, and counts must be
 * updated before a set is built.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Skins.Catalog;

namespace Velloway.Services.Analytics;

public sealed partial class AnalyticService
{
    const string Unknown = "unknown";
    const string DefaultSkin = "deeplink_default";

    /// <summary>The deal's identity and counters and the player's standing, in the order they are sent.</summary>
    AnalyticParams DealParameters(SolitaireGame game, string mode, string state)
    {
        var parameters = AssistParameters(game, mode);
        parameters.Add("state", state.Length > 0 ? state : Unknown);
        parameters.Add("background", AssetService.I?.GetActiveSkinItem(SkinGroup.Background)?.Key ?? "");
        // Slashes are dropped, so a key "a/b" is sent as "ab"; an empty key sends the default
        // name.
        parameters.Add("skin", player.SkinKey.Length > 0 ? player.SkinKey.Replace("/", "") : DefaultSkin);
        foreach (string cohort in experimentCohorts)
            parameters.Add("ab_experiment", cohort);
        return parameters;
    }

    AnalyticParams AssistParameters(SolitaireGame game) => AssistParameters(game, game.Mode.ToString());

    /// <summary>
    /// Needs a deal on the table: both tracking methods return early without one, which is why the
    /// counters are read with no null check.
    /// </summary>
    AnalyticParams AssistParameters(SolitaireGame game, string mode)
    {
        var history = player.LogHistory;
        // The timer's fraction is cut off, not rounded: 59.9 seconds is sent as 59.
        return new AnalyticParams()
            .Add("global_id", history.StartedGames.Values.Sum())
            .Add("game_local_id", game.GameIndex)
            .Add("seed", game.Seed)
            .Add("card_1", Injector.Get<SettingsModel>().GetValue<bool>(Setting.DealOneCard))
            .Add("moves", deal!.Moves)
            .Add("undo", deal.UndoUsed)
            .Add("hints", deal.HintUsed)
            .Add("a_hints", deal.AutoHintUsed)
            .Add("magic", deal.MagicUsed)
            .Add("time", (int)deal.Timer)
            .Add("session", history.Session)
            .Add("level", player.Level)
            .Add("mode", mode.Length > 0 ? mode : Unknown);
    }

    /// <summary>The player's counts of games, today, in all and by mode; false when any cannot be read.</summary>
    bool TryStatisticsParameters(out AnalyticParams parameters)
    {
        parameters = new();
        try
        {
            var history = player.LogHistory;
            parameters.Add("lvl", player.Level)
                .Add("started_today", history.TodayGames)
                .Add("skipped_today", history.TodaySkip)
                .Add("lose_today", history.TodayLost)
                .Add("completed_today", history.WinGameToday)
                .Add("started_all", history.StartedGames.Values.Sum())
                .Add("skipped_all", history.SkippedGames.Values.Sum())
                .Add("lose_all", history.LoseGames.Values.Sum())
                .Add("completed_all", history.CompletedGames.Values.Sum());
            // Started games decide which modes are listed; a mode missing from another count
            // throws, and the catch below turns that into false.
            foreach (var (mode, started) in history.StartedGames)
            {
                parameters.Add("started_" + mode, started)
                    .Add("skipped_" + mode, history.SkippedGames[mode])
                    .Add("lose_" + mode, history.LoseGames[mode])
                    .Add("completed_" + mode, history.CompletedGames[mode]);
            }
            return true;
        }
        catch (Exception error) when (error is KeyNotFoundException or NullReferenceException)
        {
            // The set may be half filled here, so the caller sends it only on true.
            return false;
        }
    }
}
