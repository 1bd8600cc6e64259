using Velloway.Events.SpecialCards;
using Velloway.Harness;
using Velloway.Table.Controller;
using Velloway.Table.Dances;
using Velloway.Table.View;
using Velloway.Ui.Legacy;

namespace Velloway.Tools.WinScript;

/// <summary>
/// The taps of a player who only wants to play on: past the windows that come at the start and after a win, to the table
/// and to the next deal. Each is written to the error stream with what the screen showed, for a reader of the script.
/// </summary>
static class WayOn
{
    const int MostTaps = 16;
    const float Margin = 0.5f;
    const float ShortestPause = 1;
    const float WindowSeconds = 40;
    const float SettleSeconds = 2;

    // A deal in progress is written a second after its last move.
    const float KeptSeconds = 2;

    // The real window may pick a longer dance than the twin did.
    const float DanceAllowance = 12;

    // The buttons that lead on, in the order a player who wants the table would take them.
    static readonly string[] Ways = ["Continue", "Close area", "Click area", "Let's Play", "Spin", "Collect", "Claim", "Got it", "OK", "Next Deal", "Play", "Close"];

    /// <summary>
    /// Adds the taps from the program's start to its table at rest; when a step of the special-card event waits there, the
    /// taps that open the event from its counter, collect the step and come back.
    /// </summary>
    public static void ToTheTable(Game game, List<ScriptedMove> script)
    {
        Until(game, script, () => IsAtTheTable());
        if (Scene.Find<SpecialCardEventView>() is not { } counter
            || Injector.Get<SpecialCardEventService>().CurrentEvent?.Roadmap.Exists(step => step.IsUnlocked && !step.IsCollected) != true)
            return;
        var at = counter.Button.Node.ScreenRect.Center;
        Console.Error.WriteLine($"tap the event's counter, over: {string.Join(" | ", game.Texts.Take(12))}");
        game.ClickAt(at);
        script.Add(new("the event's counter", WinningPlay.Pixels(at), WinningPlay.Pixels(at), ShortestPause, "", 0));
        var windows = Injector.Get<WindowManagerNext>();
        game.WaitUntil(() => windows.IsShown<CollectionRewardWindow>(), WindowSeconds);
        Until(game, script, () => IsAtTheTable() && !windows.IsShown<CollectionRewardWindow>());
    }

    /// <summary>
    /// Adds the taps from a won deal to the next one, and a draw from its deck: a deal that has not been touched is not kept,
    /// and the next start would deal another.
    /// </summary>
    public static void ToTheNextDeal(Game game, List<ScriptedMove> script)
    {
        var won = StageManager.Instance?.Solitaire;
        Until(game, script, () => StageManager.Instance?.Solitaire != won && IsAtTheTable());
        var deck = SolitaireStageViewHelperClass.Instance!.StockStack.GetTopCard().Node.ScreenPosition;
        game.ClickAt(deck);
        game.Wait(KeptSeconds);
        script.Add(new("a draw", WinningPlay.Pixels(deck), WinningPlay.Pixels(deck), KeptSeconds + Margin, "", 0));
    }

    // Each gesture waits in the real window as long as the twin took after it to show the next way on, and a little more.
    static void Until(Game game, List<ScriptedMove> taps, Func<bool> isThere)
    {
        double tapped = GameTime.Elapsed;
        float waited = taps.Count > 0 ? taps[^1].Pause : 0;
        bool danced = false;
        bool Ready()
        {
            danced |= IsDancing;
            return isThere() || (!IsDancing && Find() is not null);
        }
        for (int tap = 0; ; tap++)
        {
            // Windows take a moment to come, and a dance its time: a tap that ended it early would land on a window that
            // the real one has not shown yet.
            if (!game.TryWaitUntil(Ready, WindowSeconds))
                throw new InvalidOperationException($"No way on; {State()}; the screen shows: {string.Join(" | ", game.Texts)}");
            game.Settle(SettleSeconds);
            if (taps.Count > 0)
                taps[^1] = taps[^1] with { Pause = MathF.Max(waited, (float)(GameTime.Elapsed - tapped) + Margin + (danced ? DanceAllowance : 0)) };
            if (isThere())
                break;
            if (tap == MostTaps)
                throw new InvalidOperationException($"No way on after {MostTaps} taps; the screen shows: {string.Join(" | ", game.Texts)}");
            // A window may have closed by itself meanwhile, as the end-game window does.
            if (IsDancing || Find() is not { } way)
                continue;
            var (name, at) = way;
            Console.Error.WriteLine($"tap {name}, over: {string.Join(" | ", game.Texts.Take(12))}");
            (tapped, waited, danced) = (GameTime.Elapsed, ShortestPause, false);
            game.ClickAt(at);
            taps.Add(new(name, WinningPlay.Pixels(at), WinningPlay.Pixels(at), ShortestPause, "", 0));
        }
    }

    static string State() =>
        $"windows [{string.Join(", ", Injector.Get<WindowManagerNext>().Windows.Select(window => window.GetType().Name))}], "
        + $"older screens {PopUpManager.Instance?.Animator.StackedPopupsCount}, table taking touches {SolitaireStageViewHelperClass.Instance?.AcceptsInput}, "
        + $"dealing {SolitaireStageViewHelperClass.Instance?.IsDealing}";

    static bool IsDancing => DanceManager.Instance?.IsDancing == true;

    static (string Name, Vector2 At)? Find()
    {
        foreach (string way in Ways)
        {
            var node = Scene.Root.Subtree().Where(node => node.Name == way || node.Get<Label>()?.Text == way)
                .LastOrDefault(node => Game.IsReachable(node) && node.GetAbove<Button>()?.CanBeClicked != false);
            if (node is not null)
                return (way, node.ScreenRect.Center);
        }
        return null;
    }

    static bool IsAtTheTable() =>
        StageManager.Instance?.Solitaire is not null
        && SolitaireStageViewHelperClass.Instance is { AcceptsInput: true, IsDealing: false }
        && !Injector.Get<WindowManagerNext>().IsAnyWindowOpen
        && PopUpManager.Instance?.Animator.StackedPopupsCount is null or 0;
}
