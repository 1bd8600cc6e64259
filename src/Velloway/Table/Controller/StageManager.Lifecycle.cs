using Velloway.Engine.Deals;
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Goals.Daily.Results;
using Velloway.Services.Ads;
using Velloway.Services.Analytics;
using Velloway.Table.Assists;
using Velloway.Table.Debug;
using Velloway.Table.Deck;
using Velloway.Table.View;

namespace Velloway.Table.Controller;

// A deal's start, its restart, and what is cleared between deals.
public sealed partial class StageManager
{
    const string GameStartEvent = "game_start";
    const string GamePauseEvent = "game_pause";

    Routine? initTask;

    /// <summary>Starts the current deal on the table: a fresh one is dealt, a saved one laid out again.</summary>
    public void InitGame()
    {
        ShowChallengeDate();
        GameEventsLogger.LogEvent(GameStartEvent);
        Viewer ??= StageView.Instance;
        Viewer?.UnblinkAll();
        View?.RemoveCards();
        ResetActivity();
        // A deal asked for while another is still being set up replaces it: two would lay the same cards out at once.
        initTask?.Stop();
        initTask = Run(InitGeneral());
    }

    /// <summary>A new deal: <see cref="InitGameAction"/>, then at once <see cref="NewGameAction"/>.</summary>
    public void OnNewGame()
    {
        InitGame();
        Injector.Signal(new NewGameAction());
    }

    /// <summary>The same deal again from its start.</summary>
    public void OnRestartGame()
    {
        Injector.Signal(new InitRestartGameAction());
        GameEventsLogger.LogEvent(GameStartEvent);
        StopCardsInFlight();
        ResetRound();
        ManagerLogic.InitScoring(StopLightCards);
        historyMoveCard.Clear();
        IsGameOver = false;
        deckTurnNoHintsCounter = 0;
        if (Solitaire is { } solitaire)
        {
            solitaire.Restart();
            View?.ResetView();
            Viewer?.Restart(solitaire.GetStartingCardsId(), () => Injector.Signal(new RestartGameAction()));
        }
        RestartDebugChecker();
        InterstitialDuringGameController.Instance.ShowInterstitial();
    }

    /// <summary>Clears what the last deal left running: its undo list, its paced commands, highlights and hints.</summary>
    public void ResetActivity()
    {
        StopCardsInFlight();
        Executor.Reset();
        commandUpdater?.Reset();
        Viewer?.UnblinkAll();
        if (showHintsCoroutine is not null)
        {
            Injector.Signal(new ShowHintSignal { Off = true });
            showHintsCoroutine.Stop();
            showHintsCoroutine = null;
        }
        View?.ResetView();
    }

    /// <summary>Clears the table's activity and, with <paramref name="useOldFlowDispatcher"/>, deals a new game.</summary>
    public void GeneralNewGame(bool useOldFlowDispatcher)
    {
        ResetActivity();
        if (useOldFlowDispatcher)
            OnNewGame();
    }

    public void GeneralRestartGame()
    {
        ResetActivity();
        OnRestartGame();
    }

    public void GeneralBackToMenu()
    {
        ResetActivity();
        GameSettings.Instance.IsMenu = true;
    }

    public void OnPause() => GameEventsLogger.LogEvent(GamePauseEvent);

    public void ResetAllowAutoComplete(bool allow) => ManagerLogic.IsAllowAutoComplete = allow;

    public void OnNewGamePressed() => GeneralNewGame(true);

    public void OnRestartPressed()
    {
        Resume?.ClearAllDataCard(false);
        GeneralRestartGame();
    }

    public void OnBackToMenuPressed()
    {
    }

    public void OnShowManualPressed()
    {
    }

    public void OnDailyChallengePressed()
    {
    }

    IEnumerable<Wait> InitGeneral()
    {
        Injector.Signal(new InitGameAction());
        yield return Wait.Until(() => AssetService.I?.Ready == true);
        if (View is { } view)
        {
            view.DestroyHintCards();
            StopLightCards();
            AutoHintArrowView.Instance?.IsActiveGraphic(false);
        }
        yield return Wait.EndOfFrame;
        Solitaire = Injector.Get<SolitaireCenter>().GetEngine();
        commandBuilder = null;
        ResetRound();
        ManagerLogic.InitScoring(StopLightCards);
        historyMoveCard.Clear();
        InitViewer();
        RestartDebugChecker();
        CardItemsDeck.Instance?.SetDeckImage(ManagerLogic.IsStandard || ManagerLogic.HasDeckTurn);
        IsGameOver = false;
        deckTurnNoHintsCounter = 0;
        Injector.Signal(new StartGameAction());
    }

    void InitViewer()
    {
        if (Solitaire is not { } solitaire || Viewer is not { } viewer)
            return;
        Resume?.Connect(Executor, this, viewer, CreateCommand, AddStatusGame);
        var ids = solitaire.GetStackHolderId();
        viewer.Init(ids.NullCard, ids.DeckStackHolder, ids.FoundationStackHolder, ids.TableauStackHolder, solitaire.GetStartingCards(),
            dealContract);
    }

    /// <summary>The developer's checker compares the table with the engine afresh, once the deal has had time to land.</summary>
    void RestartDebugChecker()
    {
        if (DebugGame.Instance is not { } checker || View is not { } table || Solitaire is not { } engine)
            return;
        checker.StopTesting();
        checker.StartTesting(table, engine);
    }

    /// <summary>A daily challenge carries its day on the table; every other deal shows none.</summary>
    static void ShowChallengeDate()
    {
        if (View?.DailyChallengeLabel is not { } label)
            return;
        var center = Injector.Get<SolitaireCenter>();
        if (!center.Is(SolitaireMode.DailyChallenges))
            label.Hide();
        else
            label.Show(center.TryGetPayload<DailyChallengesPayload>(out var payload) ? payload.DateTime : Clock.Today);
    }

    /// <summary>The round's numbers on the HUD go back to 0, once the HUD is there to show them.</summary>
    static void ResetRound() => Injector.Get<RoundModel>().Reset();
}
