using System.Globalization;
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Goals.Journey;
using Velloway.Goals.Missions;
using Velloway.Progress.History;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Unlocks;
using Velloway.Services.Analytics;

namespace Velloway.Progress.Win;

/// <summary>
/// What a won deal earns: the win is counted and reported, its experience worked out from the share of players beaten,
/// its lines assembled for the congratulation window, and the seed of a daily-challenge or journey deal moved on. Nothing
/// is granted here; the window claims each line. The win is kept until then, so that a quit cannot lose it.
/// </summary>
public sealed class WinFlow
{
    public const string MovesTitle = "MOVES";
    public const string TimeTitle = "TIME";
    public const string BetterPlayerTitle = "You beat {0:P2} of players!";
    public const string RankRewardTitle = "Rank Reward";
    public const string JourneyTitle = "Journey";

    /// <summary>The first two wins earn no experience.</summary>
    public const int FirstRankedWin = 3;

    const int TaskLines = 3;
    const float LowestShare = 0.6f;
    const float HighestShare = 1;
    const float Percent = 100;
    const float ExperiencePerPercent = 0.5f;
    const int FifteenWins = 15;
    const int TwentyFiveWins = 25;

    readonly SolitaireCenter center = Injector.Get<SolitaireCenter>();
    readonly PlayerModel player = Injector.Get<PlayerModel>();
    readonly MissionService missions = Injector.Get<MissionService>();
    readonly JourneyService journey = Injector.Get<JourneyService>();

    /// <summary>
    /// Experience for beating a share of players: the share as a whole percentage, rounded to the even neighbour at a
    /// half, then halved. Both steps are single precision, as the share is.
    /// </summary>
    public static int Experience(float share) => (int)(MathF.Round(share * Percent, MidpointRounding.ToEven) * ExperiencePerPercent);

    /// <summary>The last card has gone home: the win is kept from now on, before its window and dance.</summary>
    public void Keep(WinGameAction action) =>
        new KeptWin { Mode = center.CurrentGame.Mode, Action = action }.Save();

    /// <summary>
    /// The win of a deal on the table, after the goals have counted it; its window opens at the end. The player with the
    /// kept win, the goals without the deal's tasks and the completed deal are stored as one unit: a stop that kept the
    /// tasks' removal or the finished deal without the kept win would lose what the tasks paid.
    /// </summary>
    public void OnWin(WinGameAction action) => Disk.SaveTogether(() =>
    {
        var deal = center.CurrentGame;
        deal.State = SolitaireGameState.Completed;
        var settings = Record(action, deal.Mode, deal);
        ShowFirstWindow(settings);
        Finish();
    });

    /// <summary>
    /// Completes a win that the last run left unfinished, without windows: counted first if it never was, then every line
    /// not yet granted is granted now.
    /// </summary>
    public void Resume(KeptWin kept) => Disk.SaveTogether(() => Grant(kept));

    void Grant(KeptWin kept)
    {
        if (!kept.Recorded)
        {
            missions.TrackAction(kept.Action);
            var deal = center.CurrentGame.Mode == kept.Mode ? center.CurrentGame : null;
            // The deal is over: a quit within its window or its dance must not offer it again as unfinished.
            deal?.State = SolitaireGameState.Completed;
            Record(kept.Action, kept.Mode, deal);
            Finish();
            kept = KeptWin.Load() ?? kept;
        }
        foreach (var feature in kept.Unclaimed.OrderBy(line => line.Key).SelectMany(line => line.Value))
        {
            // The journey line records its level as it is drawn; a line never drawn records it now. The level is the
            // progress before the win, so this cannot count the one win twice.
            if (feature.Type == FeatureType.Journey)
                journey.Complete(feature);
            RewardService.Take(feature, withAnimation: false);
        }
        KeptWin.Clear();
        PlayerHelper.Save(player);
        Log.Info($"[{nameof(WinFlow)}] :: A win left unfinished by the last run has been granted.");
    }

    CongratulationWindowSettings Record(WinGameAction action, SolitaireMode mode, SolitaireGame? deal)
    {
        var history = player.LogHistory;
        history.TrackWin(mode);
        int wins = history.WinGame;
        Report(wins, history.WinGameToday);

        float share = GameSettings.Instance.CurrentSeed is { } seed && deal is not null
            ? seed.GetWinPercentage(action.MoveCount)
            : Rng.Range(LowestShare, HighestShare);
        var settings = new CongratulationWindowSettings()
            .Add(MovesTitle, FeatureCaster.ToFeature(action.MoveCount, FeatureType.Moves), null)
            .Add(TimeTitle, FeatureCaster.ToFeature((int)action.Time, FeatureType.Time), null)
            .Add(string.Format(CultureInfo.CurrentCulture, BetterPlayerTitle, share), FeatureCaster.ToFeature((int)share, FeatureType.BetterPlayer), null);
        if (mode != SolitaireMode.Journey && wins >= FirstRankedWin)
            settings.Add(RankRewardTitle, FeatureCaster.ToFeature(Experience(share), FeatureType.Experience), null);
        settings.Add(missions.GetTaskRewards(TaskLines));
        settings.Add(RewardFactory.AddRewardsByDeal(player));
        if (mode == SolitaireMode.Journey && journey.IsAvailable() && journey.CurrentEvent is { } campaign)
            settings.Add(JourneyTitle, FeatureCaster.ToFeature(campaign.CurrentProgress, FeatureType.Journey).AddPayload(campaign.Key), null);

        if (deal is not null && mode is SolitaireMode.DailyChallenges or SolitaireMode.Journey)
        {
            history.IncreaseSeedIndex(deal);
            PlayerHelper.Save(player);
        }
        if (!player.IsAvailable(FeatureType.Roulette)
            && settings.GetConcreteReward(FeatureType.Roulette) is { } roulette
            && roulette.Rewards.Find(feature => feature.Type == FeatureType.Roulette) is { } tokens)
        {
            settings.Replace(tokens, () =>
            {
                // Set aside with the player's save as the line is claimed, so that a quit at the window cannot lose them;
                // the window's claim takes them, and a start that finds them still waiting owns them.
                player.AddToRewards(tokens);
                Injector.Get<WindowManagerNext>().Show<UnlockFeatureWindow>(new WS<Feature>(tokens));
            });
        }

        var kept = KeptWin.Load() ?? new KeptWin { Mode = mode, Action = action };
        kept.Recorded = true;
        kept.Unclaimed = settings.Rewards.Select((line, i) => (line, i)).ToDictionary(pair => pair.i, pair => pair.line.Rewards.ToList());
        // Counted and kept in the one preference file.
        PlayerHelper.Save(player);
        kept.Save();
        settings.Kept = kept;
        return settings;
    }

    void ShowFirstWindow(CongratulationWindowSettings settings)
    {
        var windows = Injector.Get<WindowManagerNext>();
        var goals = missions.Missions().FindAll(mission => !mission.OneShot);
        if (goals.Find(mission => mission.Difficulty == 0) is { } first)
            goals.Remove(first);
        if (missions.HasGoalReward() && goals.Count > 0)
        {
            windows.Show<MissionsWindow>();
            windows.ShowIf<CongratulationWindow>(settings, null);
        }
        else
        {
            windows.Show<CongratulationWindow>(settings);
        }
    }

    void Finish()
    {
        missions.RemoveTasks();
        missions.Save();
        DealHelper.Save(center);
    }

    static void Report(int wins, int winsToday)
    {
        GameEventsLogger.LogEvent("game_completed", new Dictionary<string, string> { ["game_completed_val"] = Decimal(wins) });
        GameEventsLogger.LogEvent("game_completed_today", new Dictionary<string, string> { ["game_completed_td_val"] = Decimal(winsToday) });
        GameEventsLogger.LogEvent("game_end");
        if (wins == FifteenWins)
            GameEventsLogger.LogEvent("15game_end");
        if (wins == TwentyFiveWins)
            GameEventsLogger.LogEvent("25game_end");
    }

    static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
