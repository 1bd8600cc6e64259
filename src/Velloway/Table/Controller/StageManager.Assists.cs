using Velloway.Foundation.Sounds;
using Velloway.Goals.Actions;
using Velloway.Table.Cards;
using Velloway.Table.View;

namespace Velloway.Table.Controller;

// Undo, auto-complete, quick play, the Eureka test and the solution replay.
public sealed partial class StageManager
{
    const float AutoCompleteStep = 0.1f;
    const float QuickPlayDelay = 0.35f;
    const float QuickPlayStep = 0.23f;
    const float SolutionDelay = 1.6f;

    Routine? safetyMoveTask;
    Routine? autoCompleteTask;

    /// <summary>The HUD's side of the assists: what its buttons check and count before they ask the controller.</summary>
    public HudAssists Assists => assists ??= new HudAssists(this);

    HudAssists? assists;

    /// <summary>Auto-complete is playing the deal out.</summary>
    public bool IsAutoCompleting => autoCompleteTask?.IsRunning == true;

    /// <summary>Takes back the last command; an undo counts as a move and costs an IQ point.</summary>
    public void OnUndoPressed()
    {
        if (!Executor.HasCommands() || IsTableBusy)
            return;
        StartCountGame();
        // The undo is the player's own act, even with no touch on the table yet: a resumed game must save what it takes back.
        View?.IsNewGame = false;
        View?.MovementManager.SetMovingSpeed(SmoothMovementManager.Speed.Undo);
        Executor.Unexecute();
        ManagerLogic.AddMoves(ManagerLogic.TypeMove.Undo);
        Sound.Instance?.UndoCard();
        Injector.Signal(new UseUndoAction());
        ManagerLogic.UndoUsed++;
    }

    /// <summary>Whether the rest of the deal may be played out by itself: every tableau card is face up, and no shuffle runs.</summary>
    public bool IsRuleApproveAutoComplete() => !IsShuffling && Solitaire?.IsCommunityHasAllOpenCard() == true;

    /// <summary>Plays every card onto the foundations, lowest ranks first.</summary>
    public void AutoCompleteGame()
    {
        // Cards being dealt or laid out are in no pile yet, nor are those that a booster holds: playing them out then would tear
        // the table apart, and leave the booster waiting for ever for cards that went elsewhere.
        if (IsAutoCompleting || View is null || View.IsDealing || IsShuffling || IsMagicWandWorking)
            return;
        StartCountGame();
        View.DestroyHintCards();
        StopLightCards();
        StopHintDisplay();
        ManagerLogic.IsAllowBlinkHint = false;
        Viewer?.UnblinkAll();
        View.MovementManager.SetMovingSpeed(SmoothMovementManager.Speed.AutoComplete);
        autoCompleteTask = Run(AutoMoveCard(View));
    }

    public void OnAuto() => AutoCompleteGame();

    /// <summary>Starts quick play when the engine has a safe move to a foundation.</summary>
    public void TryMakeSafetyMove()
    {
        StopQuickPlay();
        // A deal that a journey task has won keeps its cards for the win dance.
        if (IsDealWon || Solitaire?.TryGetAvailableSafetyMove(out _, out _, out _) != true)
            return;
        IsQuickPlayRunning = true;
        safetyMoveTask = Run(MakeSafetyMove());
    }

    /// <summary>
    /// Whether the card has somewhere to go: a tableau pile that takes it (where, with <paramref name="filterUseless"/>, the
    /// card does not already fit where it lies), or else a foundation.
    /// </summary>
    public bool EurekaAvailable(CardItem card, bool filterUseless)
    {
        if (View is not { } view)
            return false;
        foreach (var pile in view.TableauStacks)
        {
            if (CardHelper.CanAttach(pile, card, false) && (!filterUseless || !FitsOn(card.ParentCard, card)))
                return true;
        }
        return view.FoundationStacks.Any(pile => CardHelper.CanAttach(pile, card, false));
    }

    /// <summary>Deals the deal again and plays its winning moves; a replayed solution never counts as a win.</summary>
    public void OnSolutionPressed()
    {
        Sound.Instance?.Up();
        Viewer?.UnblinkAll();
        Run(ShowSolution());
    }

    /// <summary>Stops a solution replay where it stands, and asks what next.</summary>
    public void OnExitSolution()
    {
        commandUpdater?.Reset();
        PopUpExitSolution();
    }

    /// <summary>After a solution: a new deal, carrying a cumulative Vegas total forward.</summary>
    public void SolutionNewGame()
    {
        Resume?.ClearAllDataCard(true);
        ManagerLogic.SetStopStatsAndSetting();
        GeneralNewGame(true);
    }

    /// <summary>After a solution: the same deal, for the player to play.</summary>
    public void SolutionRestart()
    {
        Resume?.ClearAllDataCard(true);
        GeneralRestartGame();
    }

    void StopQuickPlay()
    {
        safetyMoveTask?.Stop();
        safetyMoveTask = null;
        IsQuickPlayRunning = false;
    }

    IEnumerable<Wait> MakeSafetyMove()
    {
        View?.MovementManager.SetMovingSpeed(SmoothMovementManager.Speed.AutoComplete);
        yield return Wait.Seconds(QuickPlayDelay);
        while (!IsDealWon && Solitaire?.TryGetAvailableSafetyMove(out int card, out int parent, out int target) == true)
        {
            View?.TryToStopDrag(card);
            View?.TryToStopDrag(target);
            OnMoveCard(card, parent, target, false);
            yield return Wait.Seconds(QuickPlayStep);
        }
        View?.MovementManager.SetMovingSpeed(SmoothMovementManager.Speed.Move);
        IsQuickPlayRunning = false;
        safetyMoveTask = null;
    }

    IEnumerable<Wait> AutoMoveCard(SolitaireStageViewHelperClass view)
    {
        view.IsAutocompletingGame = true;
        try
        {
            // A card still held or still flying to its pile is in no pile yet, and its suit would find no foundation.
            view.TryToStopDrag();
            yield return Wait.While(() => view.Cards.Any(card => card.IsMoving));
            var tops = view.FoundationStacks.Select(pile => pile.GetTopCard()).ToList();
            var cards = view.TableauStacks.SelectMany(pile => pile.GetChildCardsList())
                .Concat(view.ContainerStack.GetChildCardsList()).Concat(view.StockStack.GetChildCardsList())
                .OrderBy(card => card.Rank).ToList();
            foreach (var card in cards)
            {
                // A journey task may win the deal on the way: the cards still out are then the win dance's.
                if (IsDealWon)
                    break;
                view.TryToStopDrag();
                int found = card.Ace ? tops.FindIndex(top => top.IsRoot) : tops.FindIndex(top => !top.IsRoot && top.Suit == card.Suit);
                if (found < 0)
                {
                    Log.Error("cannot autocomplete card " + card);
                    break;
                }
                var top = tops[found];
                tops.RemoveAt(found);
                tops.Add(card);
                view.MakeChildest(card);
                if (!card.IsOpened)
                    card.OpenCardWithAnimation(true);
                OnMoveCard(card.Id, card.ParentCard?.Id ?? Engine.Model.Data.NullCard, top.Id, false);
                yield return Wait.Seconds(AutoCompleteStep);
            }
        }
        finally
        {
            view.IsAutocompletingGame = false;
        }
    }

    IEnumerable<Wait> ShowSolution()
    {
        GeneralRestartGame();
        yield return Wait.Seconds(SolutionDelay);
        if (Solitaire is not { } solitaire || commandUpdater is null)
            yield break;
        View?.MovementManager.SetMovingSpeed(SmoothMovementManager.Speed.Solution1x);
        var commands = CommandBuilder.ConvertContractCommandToICommand(solitaire.SolutionCommands, ManagerLogic.DealsOneCard);
        commandUpdater.ExecuteList(commands, null, PopUpExitSolution);
        ManagerLogic.IsAllowFinish = false;
        ManagerLogic.IsAllowAutoComplete = false;
    }

    /// <summary>Whether the card may lie on what it lies on: a tableau rule, that the rules only ask of a pile's top.</summary>
    static bool FitsOn(CardItem? under, CardItem card) => under switch
    {
        null => false,
        { IsRoot: true } => under.IsTableau && card.King,
        _ => under.IsOpened && CardHelper.HaveOtherColours(under, card) && under.Rank - 1 == card.Rank,
    };
}
