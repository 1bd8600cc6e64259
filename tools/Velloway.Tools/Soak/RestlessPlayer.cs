using Velloway.Engine.Deals;
using Velloway.Engine.Model;
using Velloway.Foundation.Loading;
using Velloway.Goals.Missions;
using Velloway.Harness;
using Velloway.Progress.Player;
using Velloway.Progress.Win;
using Velloway.Table.Cards;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Ui.Legacy;

namespace Velloway.Tools.Soak;

/// <summary>
/// A player who mostly plays well, through the pointer, following a winning way where the deals' prover sees one from the
/// table as it lies, and sometimes does anything at all: taps and drags anywhere,
/// Escape, a turned window, lost focus, a clock that jumps, a quit, or a stop as sudden as a power cut.
/// </summary>
sealed class RestlessPlayer(Game game)
{
    public enum Kind
    {
        Move,
        Control,
        Tap,
        Drag,
        Escape,
        Reshape,
        Focus,
        Clock,
        Wait,
        Quit,
        Crash,
    }

    // Out of a thousand actions.
    static readonly (Kind Kind, int Weight)[] Mix =
    [
        (Kind.Move, 640), (Kind.Control, 120), (Kind.Tap, 80), (Kind.Drag, 40), (Kind.Escape, 25), (Kind.Reshape, 10),
        (Kind.Focus, 15), (Kind.Clock, 15), (Kind.Wait, 45), (Kind.Quit, 5), (Kind.Crash, 5),
    ];

    // The buttons a sensible player presses first when a window asks something of them.
    static readonly string[] Forward = ["Collect", "Claim", "Continue", "Play", "New Game", "Next", "OK", "Got it", "Close"];

    // Draws without a move between them, after which a sensible player deals anew.
    const int DrawsBeforeNewDeal = 60;

    // Sensible presses of the same button before the next is tried, when the table does not come back.
    const int SensibleTries = 2;

    readonly SolutionPlan plan = new();
    int unanswered;
    int fruitlessDraws;
    (int From, int To) tried;

    /// <summary>How many winning ways the player found and set out on.</summary>
    public int WaysFound => plan.Found;

    /// <summary>The last action in words, for the report of a failure.</summary>
    public string Detail { get; private set; } = "";

    /// <summary>
    /// Whether something earned was still to be granted when the last quit or crash came: a won deal whose window had
    /// not finished, a grant not yet presented, or a goal met and not yet claimed, which the next start claims when its
    /// day has gone.
    /// </summary>
    public bool RewardWasPending { get; private set; }

    /// <summary>The deal in progress as it stood when the last orderly quit came at rest, which the next start must bring back as it was.</summary>
    public TableShape? ShapeAtQuit { get; private set; }

    /// <summary>A table that takes moves: dealt, at rest, not in a booster's hands, and under no window.</summary>
    public static bool IsTablePlayable() =>
        StageManager.Instance is { Solitaire: not null, IsAnyCardMoves: false, IsAutoCompleting: false, GameCompleted: false }
        && SolitaireStageViewHelperClass.Instance is { AcceptsInput: true } view && !view.Cards.Any(card => card.IsMoving)
        && Scene.Find<WindowManagerNext>() is not { Windows.Count: > 0 }
        && Scene.Find<PopUpManager>() is not { Animator.StackedPopupsCount: > 0 }
        && Scene.Find<LoadingScene>() is not { Node.IsVisible: true };

    /// <summary>What keeps the table from taking moves, in words, for the report of a failure.</summary>
    public static string WhyNotPlayable() => string.Join(", ", new (bool Holds, string What)[]
    {
        (StageManager.Instance is not { Solitaire: not null }, "no deal"),
        (StageManager.Instance is { IsAnyCardMoves: true }, "a booster or quick play moves cards"),
        (StageManager.Instance is { IsAutoCompleting: true }, "auto-complete plays"),
        (StageManager.Instance is { GameCompleted: true }, "the deal is won"),
        (SolitaireStageViewHelperClass.Instance is { IsDealing: true }, "cards are dealt"),
        (SolitaireStageViewHelperClass.Instance is { SmartOrientation.IsUpdatingLayout: true }, "the layout is updating"),
        (SolitaireStageViewHelperClass.Instance is { AcceptsInput: false }, "the table refuses touches"),
        (SolitaireStageViewHelperClass.Instance?.Cards.Any(card => card.IsMoving) == true, "a card moves"),
        (Scene.Find<WindowManagerNext>() is { Windows.Count: > 0 }, "a window is open"),
        (Scene.Find<PopUpManager>() is { Animator.StackedPopupsCount: > 0 }, "a pop-up is open"),
        (Scene.Find<LoadingScene>() is { Node.IsVisible: true }, "the start screen shows"),
    }.Where(reason => reason.Holds).Select(reason => reason.What));

    /// <summary>The controls that a click would reach now.</summary>
    public static IEnumerable<Node> Controls() =>
        Scene.Root.Subtree().Where(node => node.Get<IClickHandler>() is not null && node.IsVisible && Game.IsReachable(node));

    public Kind Act(ref SeededRandom random)
    {
        // Escape sends the game away, as the back key does; the player brings it back from the task bar.
        if (game.Runtime.IsPaused)
        {
            game.Device.Restore();
            game.Step();
        }
        var kind = Pick(ref random);
        Detail = kind.ToString();
        switch (kind)
        {
            case Kind.Move:
                Move(ref random);
                break;
            case Kind.Control:
                // At the table a sensible player plays on, rather than pressing whatever button is last on the screen.
                if (random.Below(2) == 0 && IsTablePlayable())
                    Move(ref random);
                else
                    Press(ref random, sensible: random.Below(2) == 0);
                break;
            case Kind.Tap:
                var point = Anywhere(ref random);
                Detail = $"tap at {point}";
                game.ClickAt(point);
                break;
            case Kind.Drag:
                var (from, to) = (Anywhere(ref random), Anywhere(ref random));
                Detail = $"drag from {from} to {to}";
                game.Drag(from, to, frames: 2 + random.Below(10));
                break;
            case Kind.Escape:
                game.PressKey(Key.Escape);
                break;
            case Kind.Reshape:
                game.Device.WindowSize = new(game.Device.WindowSize.Y, game.Device.WindowSize.X);
                break;
            case Kind.Focus:
                game.Send(new(DeviceEventKind.FocusLost));
                game.Step(1 + random.Below(60));
                game.Send(new(DeviceEventKind.FocusGained));
                break;
            case Kind.Clock:
                // Mostly minutes and hours, now and then days: a player away overnight or for a long weekend.
                game.Device.Clock.Advance(TimeSpan.FromMinutes(random.Below(4) == 0 ? random.Between(600, 4 * 24 * 60) : random.Between(1, 180)));
                break;
            case Kind.Wait:
                game.Wait((float)random.Between(0.1, 3));
                break;
            case Kind.Quit:
                RewardWasPending = IsRewardPending();
                // A deal not yet touched is not in progress: the next start may deal another.
                ShapeAtQuit = IsAtRest() && !RewardWasPending && Injector.Get<SolitaireCenter>().CurrentGame.Moves > 0
                    ? TableShape.Read(SolitaireStageViewHelperClass.Instance!)
                    : null;
                game.Restart();
                break;
            case Kind.Crash:
                RewardWasPending = IsRewardPending();
                game.Crash();
                break;
        }
        game.Step(1 + random.Below(12));
        return kind;
    }

    void Move(ref SeededRandom random)
    {
        if (!IsTablePlayable())
        {
            // Whatever stands between the player and the table: let it finish, or answer it.
            if (!game.TryWaitUntil(IsTablePlayable, 1.5f))
                Press(ref random, sensible: true);
            return;
        }
        unanswered = 0;
        var controller = StageManager.Instance!;
        var view = SolitaireStageViewHelperClass.Instance!;
        if (plan.Next(view, drawThree: !Injector.Get<SolitaireCenter>().CurrentGame.IsOneCardSet) is { } planned)
        {
            fruitlessDraws = 0;
            tried = default;
            Detail = $"play {planned} of a winning way";
            var gesture = PointerPlay.GestureFor(planned, prefersTaps: random.Below(3) != 0);
            if (planned is "D" or "R")
                game.ClickAt(view.StockStack.Node.ScreenPosition);
            else if (gesture.IsTap)
                game.ClickAt(gesture.From);
            else
                new PointerPlay(game).Drag(gesture);
            game.Wait(0.35f);
            return;
        }
        // A hint that came straight back after it was played led nowhere, such as a king between empty piles.
        var hint = controller.GetHints().FirstOrDefault(hint => hint.Action == ContractCommand.State.Move && (hint.IdFrom, hint.IdTo) != tried);
        if (hint is not null && view.GetCardById(hint.IdFrom) is { } card)
        {
            fruitlessDraws = 0;
            tried = (hint.IdFrom, hint.IdTo);
            Detail = $"move {card} ({hint})";
            if (random.Below(3) == 0 && view.GetCardById(hint.IdTo) is { } target)
                game.Drag(Visible(card), Onto(target), frames: 4 + random.Below(8));
            else
                game.ClickAt(Visible(card));
            game.Wait(0.35f);
            return;
        }
        tried = default;
        if (++fruitlessDraws > DrawsBeforeNewDeal)
        {
            fruitlessDraws = 0;
            Detail = "new deal from the menu";
            NewDeal();
            return;
        }
        Detail = "draw";
        game.ClickAt(view.StockStack.Node.ScreenPosition);
        game.Wait(0.3f);
    }

    // A quit while anything still moves, such as a drawn card on its way, comes in the middle of a move: only a quit at rest
    // must find the deal kept to its last move.
    bool IsAtRest()
    {
        if (!IsTablePlayable())
            return false;
        game.Runtime.NeedsDraw = false;
        game.Step();
        return !game.Runtime.NeedsDraw && IsTablePlayable();
    }

    static bool IsRewardPending() =>
        Prefs.Has(KeptWin.Key) || Injector.Get<PlayerModel>().Rewards.Count > 0 || Injector.Get<MissionService>().Missions().Exists(mission => mission.HasReward());

    static Kind Pick(ref SeededRandom random)
    {
        int roll = random.Below(Mix.Sum(entry => entry.Weight));
        foreach (var (kind, weight) in Mix)
        {
            if ((roll -= weight) < 0)
                return kind;
        }
        return Kind.Move;
    }

    // A card under others shows only its top edge.
    static Vector2 Visible(CardItem card) => card.HasChildCard ? card.Node.ScreenRect.At(new(0.5f, 0.92f)) : card.Node.ScreenRect.Center;

    static Vector2 Onto(CardItem target) => target.Node.ScreenRect.At(new(0.5f, 0.4f));

    void NewDeal()
    {
        if (Controls().FirstOrDefault(button => button.Name == "Menu") is not { } menu)
            return;
        game.ClickAt(menu.ScreenRect.Center);
        game.Wait(0.8f);
        if (Controls().FirstOrDefault(button => Says(button, "New Game")) is { } deal)
            game.ClickAt(deal.ScreenRect.Center);
        game.Wait(1.5f);
    }

    void Press(ref SeededRandom random, bool sensible)
    {
        var controls = Controls().ToList();
        if (controls.Count == 0)
            return;
        Node chosen;
        if (sensible)
        {
            // A button that was pressed twice and left the player where they were, such as a heading that only opens its
            // section, gives way to the next likely one.
            List<Node> likely = [.. Forward.Select(text => controls.FirstOrDefault(button => Says(button, text))).OfType<Node>().Distinct(), controls[^1]];
            chosen = likely[unanswered / SensibleTries % likely.Count];
            unanswered++;
        }
        else
        {
            chosen = controls[random.Below(controls.Count)];
        }
        Detail = $"press {chosen.Name}";
        game.ClickAt(chosen.ScreenRect.Center);
        game.Wait(0.5f);
    }

    // How a player who wants the deal back answers a fresh start: yes to going on with it, later to the day's offers, and
    // past the start screen, whose button plays the deal at hand.
    static readonly string[] BackToTheDeal = ["Continue", "Later", "Not Now", "Not now", "Collect", "Claim", "OK", "Got it", "Close", "New Game"];

    /// <summary>Goes from a fresh start back to the deal in progress, answering what stands in the way.</summary>
    public void Resume()
    {
        const int Answers = 8;
        for (int answer = 0; answer < Answers && !game.TryWaitUntil(IsTablePlayable, 2); answer++)
        {
            var controls = Controls().ToList();
            if (BackToTheDeal.Select(text => controls.FirstOrDefault(button => Says(button, text))).FirstOrDefault(button => button is not null) is not { } next)
                return;
            game.ClickAt(next.ScreenRect.Center);
        }
    }

    static bool Says(Node control, string text) =>
        control.Name == text || control.Subtree().Any(node => node.Get<Label>()?.Text == text);

    Vector2 Anywhere(ref SeededRandom random) => new((float)random.Between(0, Screen.Size.X), (float)random.Between(0, Screen.Size.Y));
}
