using Velloway.Engine.Commands;
using Velloway.Engine.Model;
using Velloway.Engine.Rules;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Table.Effects;
using Velloway.Table.View;

namespace Velloway.Table.Controller;

// The hints on request, the idle hint arrow, and the touch that puts an end to them.
public sealed partial class StageManager
{
    const float HintStepTime = 1.25f;
    const string MoveHintText = "MOVE {0} OF {1}";
    const string TakeHintText = "TAKE";
    static readonly int[] FoundationPiles = [-101, -102, -103, -104];

    /// <summary>The possible moves seen at each hint request, by the move count then.</summary>
    readonly Dictionary<int, List<CommandWeight>> hints = [];
    Routine? showHintsCoroutine;

    /// <summary>Whether the engine knows a move worth making; never, with <see cref="DebugNoHints"/>.</summary>
    public bool HasHint => !DebugNoHints && GetHints().Count > 0;

    /// <summary>A hint display is running.</summary>
    public bool IsShowingHints => showHintsCoroutine?.IsRunning == true;

    /// <summary>The engine's hints, or else a draw from the deck when a card there would help.</summary>
    public List<ContractCommand> GetHints()
    {
        if (Solitaire is not { } solitaire)
            return [];
        var found = solitaire.GetHints(true);
        return found.Count > 0 ? found : DeckHint();
    }

    /// <summary>Every legal move, however little it helps, or else the deck's hint.</summary>
    public List<ContractCommand> GetStupidHints()
    {
        var moves = LogicHelper.GetPossibleCommands(null, true);
        return moves.Count > 0 ? moves.ConvertAll(move => move.Command) : DeckHint();
    }

    public void OnHintsPressed() => StartHintDisplay(ShowHintsTask());

    public void OnStupidHintPressed() => StartHintDisplay(ShowStupidHintsTask());

    /// <summary>After ten idle seconds: lights the first hint's card and points at it, once per idle spell.</summary>
    public void ShowHintArrow()
    {
        if (!Settings.GetValue<bool>(Setting.AutoHint) || !ManagerLogic.IsAllowBlinkHint || !HasHint)
            return;
        PointAtFirstHint();
        ManagerLogic.IsAllowBlinkHint = false;
        ManagerLogic.ChangeIQ(ManagerLogic.TypeMove.AutoHint);
        ManagerLogic.AutoHintUsed++;
    }

    /// <summary>A touch anywhere on the table puts an end to the hints on show; a banner already up fades by itself.</summary>
    public void OnClickAnywhere()
    {
        View?.DestroyHintCards();
        StopLightCards();
        Viewer?.UnblinkAll();
        StopHintDisplay();
    }

    void StartHintDisplay(IEnumerable<Wait> display)
    {
        if (GameSettings.Instance.IsGameStarted)
            StartCountGame();
        commandUpdater?.Reset();
        StopHintDisplay();
        var routine = Run(display);
        showHintsCoroutine = routine.IsRunning ? routine : null;
        ManagerLogic.HintUsed++;
    }

    void StopHintDisplay()
    {
        showHintsCoroutine?.Stop();
        showHintsCoroutine = null;
    }

    IEnumerable<Wait> ShowHintsTask()
    {
        var possible = LogicHelper.GetPossibleCommands(null, false);
        int moves = ManagerLogic.Moves;
        hints[moves] = possible;
        // The position before the last move offered a move that this one would take back: the player goes round in circles.
        if (hints.TryGetValue(moves - 1, out var before)
            && possible.Any(move => before.Any(earlier => move.From == earlier.To && move.To == earlier.From)))
        {
            Assists.LostStep();
            yield break;
        }
        foreach (var step in HintSteps(GetHints(), withBanner: true))
            yield return step;
    }

    IEnumerable<Wait> ShowStupidHintsTask() => HintSteps(GetStupidHints(), withBanner: false);

    IEnumerable<Wait> HintSteps(List<ContractCommand> list, bool withBanner)
    {
        int total = BannerTotal(list);
        int shownMoves = 0;
        HashSet<int> acesShown = [];
        foreach (var hint in list)
        {
            if (hint.Action == ContractCommand.State.Move && IsAce(hint.IdFrom) && IsFoundation(hint.IdTo) && !acesShown.Add(hint.IdFrom))
                continue;
            ICommand? command = null;
            switch (hint.Action)
            {
                case ContractCommand.State.Move when Viewer is { } viewer:
                    if (withBanner)
                        Injector.Signal(new ShowHintSignal { Text = string.Format(MoveHintText, ++shownMoves, total) });
                    command = new MoveHintCommand(viewer, hint.IdFrom, hint.IdTo, 0);
                    break;
                case ContractCommand.State.TurnCard when Viewer is { } viewer:
                    command = new TurnCardCommand(viewer, hint.IdFrom, false);
                    break;
                case ContractCommand.State.ShiftDeckTwice or ContractCommand.State.ShiftDeckThird when Viewer is { } viewer:
                    command = new ShiftDeckCommand(viewer, forward: true);
                    break;
                case ContractCommand.State.ShiftDeckOnce or ContractCommand.State.ReverseDeck:
                    if (withBanner)
                        Injector.Signal(new ShowHintSignal { Text = TakeHintText });
                    PointAtDeck();
                    break;
            }
            Injector.Signal(new UseHintAction());
            View?.MovementManager.SetMovingSpeed(SmoothMovementManager.Speed.Hint);
            if (command is not null)
                commandUpdater?.ExecuteList([command], null, null);
            yield return Wait.Seconds(HintStepTime);
        }
        ManagerLogic.ChangeIQ(ManagerLogic.TypeMove.Hint);
        showHintsCoroutine = null;
    }

    /// <summary>What the banner counts: every hint but an ace's moves to a foundation, which count once per ace.</summary>
    int BannerTotal(List<ContractCommand> list)
    {
        int notAces = list.Count(hint => !IsAce(hint.IdFrom));
        int acesElsewhere = list.Count(hint => IsAce(hint.IdFrom) && !IsFoundation(hint.IdTo));
        int aces = list.Where(hint => IsAce(hint.IdFrom)).Select(hint => hint.IdFrom).Distinct().Count();
        return notAces + acesElsewhere + aces;
    }

    /// <summary>Shakes the deck's cards; with the deck empty, the turn of the waste is what is hinted, and its place is lit.</summary>
    void PointAtDeck()
    {
        if (View is not { } view)
            return;
        if (view.StockStack.ChildCard is { } first)
            first.Shake();
        else
            TableEffects.Instance?.LightCard(view.StockStack);
    }

    List<ContractCommand> DeckHint()
    {
        if (Solitaire is not { } solitaire || View is not { } view)
            return [];
        bool mayTurn = ManagerLogic.IsStandard || ManagerLogic.HasDeckTurn;
        bool nothingLeft = !view.StockStack.HasChildCard && !view.ContainerStack.HasChildCard;
        if (!mayTurn || nothingLeft || !solitaire.IsHintInDeck())
            return [];
        return [new ContractCommand(ContractCommand.State.ReverseDeck, view.StockStack.GetTopCard().Id)];
    }

    bool IsAce(int id) => id > 0 && View?.GetCardById(id) is { Ace: true };

    static bool IsFoundation(int id) => FoundationPiles.Contains(id);
}
