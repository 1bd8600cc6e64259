using Velloway.Foundation.Settings;
using Velloway.Foundation.Sounds;
using Velloway.Goals.Actions;
using Velloway.Progress.Rank.Legacy;
using Velloway.Services.Ads;
using Velloway.Services.Analytics;
using Velloway.Ui.Dialogs;

namespace Velloway.Table.Controller;

// The end of a deal: the completion check, the win sequence, the next deal, and the check that no move is left.
public sealed partial class StageManager
{
    public const float CompletionCheckTime = 0.5f;
    public const float CompletionDelay = 0.5f;
    public const float GameOverCheckTime = 2;
    public const float TimeBonus = 10000;
    public const string WinDealPlacement = "win_deal_game";
    const string GameWinEvent = "game_win";

    /// <summary>Waste turns without a hint in between after which a hintless table counts as lost.</summary>
    const int HintlessWasteTurns = 4;

    /// <summary>The share of players beaten that a deal from no seed shows.</summary>
    const float UnseededWinRate = 0.9f;

    const int MinWinProbabilityDraw = 1;
    const int MaxWinProbabilityDraw = 100;

    Routine? checkForGameOverTask;
    Routine? checkFinishGameTask;
    Routine? compliting;
    int winStreak;

    /// <summary>The win sequence is under way.</summary>
    public bool GameCompleted => compliting is not null;

    public bool IsDealWon => GameCompleted || ManagerLogic.IsGameWin;

    /// <summary>Ends the deal as won, 0.5 s from now; a second call meanwhile changes nothing.</summary>
    public void CompleteGame()
    {
        if (compliting is not null)
            return;
        var routine = RunAfter(CompletionDelay, OnGameCompleted);
        compliting = routine.IsRunning ? routine : null;
    }

    /// <summary>Deals the next game after a win, once the interstitial between deals has closed.</summary>
    public void OnWinDealGame(bool useOldFlow)
    {
        Injector.Get<WindowManagerNext>().CloseAll();
        Injector.Get<AdvertisingService>().ShowInterstitial(WinDealPlacement, () =>
        {
            ManagerLogic.SetStopStatsAndSetting();
            var record = GameSettings.Instance;
            record.RandomDeal = record.ProbabilityWinningSolitaire < Rng.Range(MinWinProbabilityDraw, MaxWinProbabilityDraw + 1);
            GeneralNewGame(useOldFlow);
        });
    }

    /// <summary>Looks, 2 s from now, whether any move is left; a deal found lost stays lost until the next deal.</summary>
    public void CheckForGameOver()
    {
        if (IsGameOver || checkForGameOverTask is not null)
            return;
        var routine = Run(CheckGameOver());
        checkForGameOverTask = routine.IsRunning ? routine : null;
    }

    /// <summary>
    /// The time bonus of a win: 10000 points over the seconds of play. A deal won within its first second counts as won in
    /// one, since there is no bonus for no time.
    /// </summary>
    public static int GetTimeBonus(float seconds) => (int)(TimeBonus / MathF.Max(seconds, 1));

    IEnumerable<Wait> CheckFinishGame()
    {
        yield return Wait.Seconds(CompletionCheckTime);
        // A booster lifts cards out of their piles while it plays: with the piles empty the deal would pass for solved.
        if (ManagerLogic.IsAllowFinish && IsTableWhole && Solitaire?.IsGameComplete() == true)
        {
            ManagerLogic.IsAllowFinish = false;
            CompleteGame();
        }
        checkFinishGameTask = null;
    }

    IEnumerable<Wait> CheckGameOver()
    {
        yield return Wait.Seconds(GameOverCheckTime);
        // Cards in a booster's flight are on no pile, and their moves would be missed.
        yield return Wait.Until(() => IsTableWhole);
        checkForGameOverTask = null;
        if (Solitaire is not { } solitaire || solitaire.IsGameComplete() || View is not { } view)
            yield break;
        bool noHint = solitaire.GetHints(true).Count == 0;
        bool deckSpent = !view.StockStack.HasChildCard && !ManagerLogic.HasDeckTurn;
        if (noHint && (deckTurnNoHintsCounter > HintlessWasteTurns || deckSpent))
            IsGameOver = true;
    }

    void OnGameCompleted()
    {
        GameEventsLogger.LogEvent(GameWinEvent);
        Assists.CheckLostState();
        RankAward.AddWin(this);
        var logic = ManagerLogic;
        logic.IsGameWin = true;
        logic.AddBonus(GetTimeBonus(logic.Timer));
        logic.SetStopStatsAndSetting();
        winStreak = logic.SetStatsStreak();
        logic.SetStatsScoreAndTime(logic.Score, (int)logic.Timer, logic.Moves);
        Resume?.ClearAllDataCard(true);
        Injector.Signal(new CompleteGameAction());
        float winRate = GameSettings.Instance.CurrentSeed?.GetWinPercentage(logic.Moves) ?? UnseededWinRate;
        Injector.Get<WindowManagerNext>().Show<EndGameWindow>(new EndGameWindowSettings(winRate, OnEndGameWindowClosed));
        compliting = null;
    }

    void OnEndGameWindowClosed(Window window)
    {
        window.InitCloseEvent.RemoveListener(OnEndGameWindowClosed);
        if (Settings.GetValue<bool>(Setting.ShowCardDance))
            ShowCardDance(PopUpReturnToMenu);
        else
            PopUpReturnToMenu();
    }

    void ShowCardDance(Action finished)
    {
        Sound.Instance?.Claps();
        DanceThen(finished);
    }

    /// <summary>After the end-game window and the dance: the round-end signal, then the win for the goals and the hub.</summary>
    void PopUpReturnToMenu()
    {
        Sound.Instance?.Win();
        Injector.Signal(new GameOverSignal());
        var logic = ManagerLogic;
        Injector.Signal(new WinGameAction
        {
            Time = logic.Timer,
            MoveCount = logic.Moves,
            Streak = winStreak,
            UndoUsed = logic.UndoUsed,
            HintUsed = logic.HintUsed,
            AutoHintUsed = logic.AutoHintUsed,
            MagicUsed = logic.MagicUsed,
        });
    }
}
