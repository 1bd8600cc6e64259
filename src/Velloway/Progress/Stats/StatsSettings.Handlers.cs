using Velloway.Engine.Deals;
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Loading;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Goals.Journey.Windows;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Unlocks;
using Velloway.Services.Ads;
using Velloway.Services.Analytics;
using Velloway.Skins.Catalog;
using Velloway.Table.Controller;

namespace Velloway.Progress.Stats;

// The game-flow hub: what each of the table's signals does to progress, goals, ads and analytics.
public sealed partial class StatsSettings
{
    public const string GameOverPlacement = "round_end";
    public const string GameOverEvent = "show_interstitial_on_game_over";

    const float PlayerSaveDelay = 1;
    const int LuckyDealEvery = 10;

    Routine? pendingSave;

    // The deal on the table has had a move, and is neither won nor left yet; the slot is its draw rule and scoring.
    int? playedSlot;

    /// <summary>Nothing: the game has no notice of its own to show.</summary>
    public void ShowNotificationOfGame() { }

    // The order matters: goal tracking is registered after the actions it shares, so that it runs before them.
    void RegisterHandlers()
    {
        On<GameOverSignal>(_ =>
        {
            Injector.Get<AdvertisingService>().ShowInterstitial(GameOverPlacement, null);
            GameEventsLogger.LogEvent(GameOverEvent);
        });
        On<NewGameAction>(OnNewGame);
        On<StartGameAction>(OnDealStart);
        On<FullStartGameAction>(OnDealt);
        On<RestartGameAction>(OnRestart);
        On<WinGameAction>(winFlow.OnWin);
        On<CompleteGameAction>(_ => KeepWin());
        On<IMissionAction>(missions.TrackAction);
        RegisterLiveEventHandlers();
        On<CardMoveAction>(_ => MarkPlayed());
        On<ShiftDeckAction>(_ => MarkPlayed());
        On<TurnDeckAction>(_ => MarkPlayed());
        RegisterGemHandlers();
    }

    void OnNewGame(NewGameAction _)
    {
        EndUnwonDeal();
        player.LogHistory.Try++;
        PresentUnlock();
        StartLiveEventsOfDeal();
        if (IsLuckyDeal)
            LuckyDealPopUp.RestoreCardBack();
        if (!windows.IsShown<LoadingScene>() && player.IsAvailable(FeatureType.Journey)
            && journey.CurrentEvent is { IsPresented: false } && player.GetFeature(FeatureType.Journey) is { } owned)
            windows.ShowIf<UnlockFeatureWindow>(new WS<Feature>(owned), null);
    }

    /// <summary>At most one unlock a deal, the wand before any other; the daily challenges wait for the next win.</summary>
    void PresentUnlock()
    {
        if (!player.TryGetUnlockedFeatures(out var unlocked))
            return;
        var feature = unlocked.Find(pending => pending.Type == FeatureType.MagicWand) ?? unlocked[0];
        switch (feature.Type)
        {
            case FeatureType.DailyChallenges:
                break;
            case FeatureType.CollectionEvent:
                RewardService.Take(feature, true);
                break;
            default:
                if (windows.TryGetWindow<LoadingScene>(out var loading))
                    loading.InitCloseEvent.AddListener(ShowUnlockOnce);
                else
                    windows.Show<UnlockFeatureWindow>(new WS<Feature>(feature));
                break;
        }

        void ShowUnlockOnce(Window closing)
        {
            closing.InitCloseEvent.RemoveListener(ShowUnlockOnce);
            windows.Show<UnlockFeatureWindow>(new WS<Feature>(feature));
        }
    }

    void OnDealStart(StartGameAction _)
    {
        if (center.CurrentGame.Restored)
            return;
        if (center.CurrentGame.Mode == SolitaireMode.Journey)
        {
            missions.AddJourneyTask();
        }
        else
        {
            missions.AddExperienceTasks();
            if (player.IsAvailable(FeatureType.InGameTask))
                missions.AddTasks();
        }
        DealHelper.Save(center);
        missions.Save();
    }

    void OnDealt(FullStartGameAction _)
    {
        if (center.CurrentGame is { Restored: true, Moves: > 0 })
            playedSlot ??= StageManager.Instance?.ManagerLogic?.GetSolitaireType();
        if (IsLuckyDeal && !windows.IsAnyWindowOpen && (player.LogHistory.TodayGames + 1) % LuckyDealEvery == 0
            && AssetService.I?.GetActiveSkinItem(SkinGroup.CardBack)?.Key != LuckyDealPopUp.LuckyKey)
            windows.Show<LuckyDealPopUp>();
    }

    void OnRestart(RestartGameAction _)
    {
        var deal = center.CurrentGame;
        (deal.State, deal.Moves) = (SolitaireGameState.Restarted, 0);
        DealHelper.Save(center);
        player.LogHistory.Try++;
        PlayerHelper.Save(player);
        specialCards.Start();
    }

    void KeepWin()
    {
        playedSlot = null;
        if (StageManager.Instance?.ManagerLogic is not { } logic)
            return;
        winFlow.Keep(new WinGameAction
        {
            Time = logic.Timer,
            MoveCount = logic.Moves,
            UndoUsed = logic.UndoUsed,
            HintUsed = logic.HintUsed,
            AutoHintUsed = logic.AutoHintUsed,
            MagicUsed = logic.MagicUsed,
        });
    }

    // The deal itself moves cards too; a deal is played from the player's first action, which starts its clock.
    void MarkPlayed()
    {
        if (GameSettings.Instance.IsGameStarted)
            playedSlot ??= StageManager.Instance?.ManagerLogic?.GetSolitaireType();
    }

    /// <summary>A deal played and left unwon for a new one ends the winning streak of its game type and counts a loss.</summary>
    void EndUnwonDeal()
    {
        if (playedSlot is not { } slot)
            return;
        playedSlot = null;
        UpdateStats(slot, StatsType.CurrentWinningStreak, -Get(StatsType.CurrentWinningStreak, slot));
        UpdateStats(slot, StatsType.CurrentLosingStreak, 1);
    }

    void OnJourneyUpdated()
    {
        if (journey.IsAvailable() && journey.CurrentEvent?.IsCompleted() == true)
            windows.Show<CongratulationJourneyWindow>();
    }

    void OnNewDealRequested(SolitaireGame? _) => journey.SetupCurrentEvent();

    // A change still waiting for its save when the game goes, such as a hint just spent, is saved now.
    protected override void OnQuit() => FlushSave();

    protected override void OnPause(bool paused)
    {
        if (paused)
            FlushSave();
    }

    void FlushSave()
    {
        if (pendingSave is null)
            return;
        pendingSave.Stop();
        pendingSave = null;
        PlayerHelper.Save(player);
    }

    void SaveLater()
    {
        pendingSave?.Stop();
        pendingSave = Run(SaveAfterDelay());
    }

    IEnumerable<Wait> SaveAfterDelay()
    {
        yield return Wait.Seconds(PlayerSaveDelay);
        PlayerHelper.Save(player);
        pendingSave = null;
    }
}
