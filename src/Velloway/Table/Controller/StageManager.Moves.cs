using Velloway.Engine.Commands;
using Velloway.Engine.Rules;
using Velloway.Foundation.Settings;
using Velloway.Foundation.Sounds;
using Velloway.Services.Ads;
using Velloway.Table.Cards;
using Velloway.Table.Deck;
using Velloway.Table.View;

namespace Velloway.Table.Controller;

// A tap, a drop or a touch of the deck made into the deal's commands, and what each move is worth.
public sealed partial class StageManager
{
    const int StandardFoundationScore = 10;
    const int VegasFoundationScore = 5;
    const int TableauScore = 5;
    const int DrawsOfThree = 3;
    const int DrawStepMarker = -99;

    /// <summary>The moves made in this deal, one key each: the IQ and the ad pacing reward a move only the first time.</summary>
    readonly List<string> historyMoveCard = [];

    /// <summary>Waste turns after which the engine still had no hint, since the last move or hint-giving draw.</summary>
    int deckTurnNoHintsCounter;

    public IReadOnlyList<string> HistoryMoveCard => historyMoveCard;

    /// <summary>A move's key. The separator keeps two moves apart whose ids would run together, as 1 onto 23 and 12 onto 3.</summary>
    public static string HistoryKey(int cardId, int targetId) => $"{cardId}>{targetId}";

    /// <summary>The points of a move from <paramref name="from"/>, what the card lay on, onto <paramref name="to"/>.</summary>
    public static int GetMoveScore(CardItem? from, CardItem? to)
    {
        if (from is null || to is null)
            return 0;
        var fromPile = from.RootCard ?? from;
        var toPile = to.RootCard ?? to;
        if (fromPile.IsFoundation)
            return -(ManagerLogic.IsStandard ? StandardFoundationScore : VegasFoundationScore);
        if (toPile.IsFoundation)
            return ManagerLogic.IsStandard ? StandardFoundationScore : VegasFoundationScore;
        // A pile's holder is never face up, so a king taken off an otherwise empty pile scores as a card turned up.
        if (toPile.IsTableau && (!fromPile.IsTableau || !from.IsOpened))
            return TableauScore;
        return 0;
    }

    /// <summary>A tap on a face-up card: with tap-to-move on, it goes to its best place, or shakes when it has none.</summary>
    public void OnClickCard(int id, int parentID)
    {
        StartCountGame();
        if (!Settings.GetValue<bool>(Setting.AutoTapMove))
            return;
        if (LogicHelper.GetPossibleCommands(id, false) is [var best, ..])
        {
            OnMoveCard(id, parentID, best.To, true);
            return;
        }
        Sound.Instance?.MissCard();
        if (Viewer is { } viewer)
            Executor.Execute(new ShakeCardCommand(viewer, id), false);
    }

    /// <summary>
    /// A dragged card let go: it goes onto the first of the near tops that takes it, or back where it lay. Near tops that
    /// name the card itself, its parent or no card are the caller's error: it is logged, and the card goes back.
    /// </summary>
    public void OnDropCard(int id, int parentID, List<int> nearestCardsID, CardItem cardItem)
    {
        StartCountGame();
        if (nearestCardsID.Any(near => near == id || near == parentID || near == Engine.Model.Data.NullCard))
        {
            Log.Error("Invalid near card!");
            MoveBack(id, parentID);
            return;
        }
        foreach (int near in nearestCardsID)
        {
            if (Solitaire?.CanAttach(id, near) == true)
            {
                OnMoveCard(id, parentID, near, true);
                return;
            }
        }
        Sound.Instance?.MissCard();
        MoveBack(id, parentID);
        CheckForGameOver();
    }

    public void OnCancelDropCard(int id, int parentID) => MoveBack(id, parentID);

    /// <summary>No control of the game calls it: a saved game may hold such a step, which the resume replays.</summary>
    public void Magic(int id, int parentID, int targetId) => OnMoveCard(id, parentID, targetId, true);

    /// <summary>
    /// Moves the card, with the cards on it, from <paramref name="parentId"/> onto <paramref name="targetId"/> as one undoable
    /// command. Quick play, auto-complete and the autoplayer come here too, without the quick-move check.
    /// </summary>
    public void OnMoveCard(int id, int parentId, int targetId, bool checkForQuickMove)
    {
        StartCountGame();
        var card = View?.GetCardById(id);
        var parent = View?.GetCardById(parentId);
        var target = View?.GetCardById(targetId);
        View?.MovementManager.SetMovingSpeed(SmoothMovementManager.Speed.Move);
        int score = GetMoveScore(parent, target);
        bool parentOpen = parent?.IsOpened ?? false;
        var command = CommandBuilder.CreateMoveCardAndTryOpenParentCommand(id, targetId, parentId, parentOpen, score, anim: true);
        Resume?.AddDataStep(id, targetId, parentId, parentOpen, withChild: true, isParentOpen: false);
        Executor.Execute(command, true);
        deckTurnNoHintsCounter = 0;
        ManagerLogic.AddMoves(ManagerLogic.TypeMove.AnotherMove);

        bool toFoundation = target is not null && (target.RootCard ?? target).IsFoundation;
        string key = HistoryKey(id, targetId);
        if (!historyMoveCard.Contains(key) && View?.IsAutocompletingGame != true)
        {
            if (toFoundation)
                ManagerLogic.ChangeIQ(ManagerLogic.TypeMove.MoveToBase);
            else if (card is not null && !(card.RootCard ?? card).IsFoundation)
                ManagerLogic.ChangeIQ(ManagerLogic.TypeMove.MoveToCard);
            if (!IsQuickPlayRunning && toFoundation)
                InterstitialDuringGameController.Instance.TriggerInterstitialEvent();
        }
        historyMoveCard.Add(key);
        Sound.Instance?.TouchCard();

        if (checkForQuickMove)
        {
            bool wasQuickPlayRunning = IsQuickPlayRunning;
            if (Settings.GetValue<bool>(Setting.QuickPlay) && (toFoundation || Settings.GetValue<bool>(Setting.QuickPlayGreedyMode)))
                TryMakeSafetyMove();
            else
                StopQuickPlay();
            ShowEurekaOnUncovered(parent, wasQuickPlayRunning);
        }
        CheckForGameOver();
        ManagerLogic.HintTimer.Clear();
        ManagerLogic.CheckNoHint.Clear();
        StopLightCards();
    }

    /// <summary>A tap on the face-down deck: one card drawn, or three, or what is left of three.</summary>
    public void OnClickDeck()
    {
        Sound.Instance?.TouchCard();
        if (Solitaire is not { } solitaire || solitaire.IsDeckEmpty())
            return;
        StartCountGame();
        View?.MovementManager.SetMovingSpeed(SmoothMovementManager.Speed.Deck);
        int count = ManagerLogic.DealsOneCard ? 1 : Math.Min(DrawsOfThree, solitaire.DeckRestCardsCount());
        var command = ManagerLogic.DealsOneCard ? CommandBuilder.CreateShiftDeckCommand() : CommandBuilder.CreateShiftDeckCommand(count);
        Resume?.AddDataStep(DrawStepMarker, DrawStepMarker, count, false, withChild: true, isParentOpen: false);
        Executor.Execute(command, true);
        ManagerLogic.AddMoves(ManagerLogic.TypeMove.AnotherMove);

        if (Settings.GetValue<bool>(Setting.QuickPlay) && Settings.GetValue<bool>(Setting.QuickPlayGreedyMode))
        {
            TryMakeSafetyMove();
            if (IsQuickPlayRunning)
            {
                ForgetWasteTurnsIfHinted(solitaire);
                CheckForGameOver();
                return;
            }
        }
        else
        {
            StopQuickPlay();
        }
        ShowEurekaOnWaste();
        ForgetWasteTurnsIfHinted(solitaire);
        CheckForGameOver();
    }

    /// <summary>A tap on the empty deck's place: the waste goes back, where the scoring allows another turn.</summary>
    public void OnTurnDeck()
    {
        Sound.Instance?.TouchCard();
        if (Solitaire is not { } solitaire || !solitaire.IsDeckEmpty() || View?.ContainerStack.HasChildCard != true)
            return;
        StartCountGame();
        if (!ManagerLogic.IsStandard && !ManagerLogic.HasDeckTurn)
        {
            Sound.Instance?.MissCard();
            return;
        }
        var command = CommandBuilder.CreateTurnDeckCommand();
        Resume?.AddDataStep(0, 0, 0, false, withChild: true, isParentOpen: false);
        Executor.Execute(command, true);
        ManagerLogic.AddMoves(ManagerLogic.TypeMove.TurnDeck);
        if (solitaire.GetHints(true).Count > 0)
            deckTurnNoHintsCounter = 0;
        else
            deckTurnNoHintsCounter++;
        CheckForGameOver();
    }

    /// <summary>The engine half of a waste turn (<paramref name="isOpenCard"/> false) and of its undo.</summary>
    public void ReverseDeck(bool isOpenCard)
    {
        if (!LoadSuccess)
            return;
        var record = GameSettings.Instance;
        if (isOpenCard)
        {
            Sound.Instance?.Up();
            record.CountDeckTurn--;
        }
        else
        {
            Sound.Instance?.Down();
            record.CountDeckTurn++;
        }
        PlayerPrefAPI.Set();
        CardItemsDeck.Instance?.SetDeckImage(ManagerLogic.IsStandard || ManagerLogic.HasDeckTurn);
        Solitaire?.ReverseDeck(isOpenCard);
    }

    /// <summary>The scoring half of a move and of its undo; answers the change made, which the floor may have cut.</summary>
    public int Score(int score) => ManagerLogic.AddScore(score);

    /// <summary>Every player action begins here: the deal starts to count at the first.</summary>
    public void StartCountGame() => ManagerLogic.StartCountGame(StopLightCards);

    void ForgetWasteTurnsIfHinted(Engine.Solitaire solitaire)
    {
        if (solitaire.GetHints(true).Count > 0)
            deckTurnNoHintsCounter = 0;
    }

    /// <summary>Puts a card that may not stay where it was let go back onto what it lay on; this is not kept for undo.</summary>
    void MoveBack(int id, int parentID)
    {
        if (Viewer is { } viewer)
            Executor.Execute(new MoveCardCommand(viewer, id, parentID, parentID, animation: true, includeChild: true), false);
    }
}
