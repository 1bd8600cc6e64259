using Velloway.Engine.Model;
using Velloway.Foundation.Settings;
using Velloway.Table.Cards;

namespace Velloway.Engine.Playback;

/// <summary>
/// The autoplayer, a debugging aid: it plays the best hint again and again through the game controller, as a player would.
/// Touching the screen stops it. In a development build, holding Left Shift makes one move every frame.
/// </summary>
public sealed class Bot : Component
{
    public const int MaxMoves = 250;

    /// <summary>Seconds between moves for each unit of the "Autobot_speed" setting.</summary>
    public const float SecondsPerSpeed = 0.05f;

    const float StartDelay = 0.5f;

    WindowManagerNext? windowManager;

    public bool AutobotRunning { get; private set; }

    // What the autoplayer plays through. The game controller sets these when it starts.

    /// <summary>The deal's engine, or none before a deal.</summary>
    public Func<Solitaire?>? Engine { get; set; }

    /// <summary>Whether the controller has a command builder for the deal.</summary>
    public Func<bool>? HasCommandBuilder { get; set; }

    /// <summary>Whether the controller has ended the deal as won.</summary>
    public Func<bool>? GameCompleted { get; set; }

    /// <summary>The ranked hints of the table, best first.</summary>
    public Func<List<ContractCommand>>? GetHints { get; set; }

    /// <summary>A draw from the deck.</summary>
    public Action? OnClickDeck { get; set; }

    /// <summary>The waste turned back onto the deck.</summary>
    public Action? OnTurnDeck { get; set; }

    /// <summary>A move of a card from what it lies on onto a target, with its quick-move check as the last argument.</summary>
    public Action<int, int, int, bool>? OnMoveCard { get; set; }

    /// <summary>Starts playing, when the controller has a deal to play.</summary>
    public void RunAutoBot()
    {
        if (Engine?.Invoke() is not null && HasCommandBuilder?.Invoke() == true)
            Run(AutoPlay());
    }

    /// <summary>The deal is won, or a window covers the table.</summary>
    public bool IsGameFinished() =>
        Engine?.Invoke()?.IsGameComplete() == true || GameCompleted?.Invoke() == true || windowManager?.IsAnyWindowOpen == true;

    /// <summary>Plays the best hint; false when there is none.</summary>
    public bool MakeMove()
    {
        if (GetHints?.Invoke() is not [var hint, ..])
            return false;
        switch (hint.Action)
        {
            case ContractCommand.State.ReverseDeck:
                if (Table?.StockStack.HasChildCard == true)
                    OnClickDeck?.Invoke();
                else
                    OnTurnDeck?.Invoke();
                return true;
            case ContractCommand.State.Move:
                int parent = Table?.GetCardById(hint.IdFrom)?.ParentCard?.Id ?? Data.NullCard;
                OnMoveCard?.Invoke(hint.IdFrom, parent, hint.IdTo, false);
                return true;
            default:
                Log.Warning("Unknown command");
                return false;
        }
    }

    static ICardTable? Table => Injector.TryGet<ICardTable>(out var table) ? table : null;

    protected override void OnCreate() => windowManager = Injector.Get<WindowManagerNext>();

    protected override void OnFrame()
    {
        if (AutobotRunning && Pointer.WasPressed)
            Stop();
        // A cheat, like every other debug key: a player's build ignores it.
        if (Runtime.IsDevelopment && Keyboard.IsHeld(Key.LeftShift) && !IsGameFinished())
            MakeMove();
    }

    IEnumerable<Wait> AutoPlay()
    {
        yield return Wait.Seconds(StartDelay);
        AutobotRunning = true;
        for (int moves = 0; ;)
        {
            if (IsGameFinished())
                break;
            if (!MakeMove())
            {
                Log.Info("no moves reached");
                break;
            }
            if (++moves >= MaxMoves)
            {
                Log.Info("max moves count reached");
                break;
            }
            yield return Wait.Seconds(Injector.Get<SettingsModel>().GetValue<float>(Setting.AutobotSpeed) * SecondsPerSpeed);
        }
        Stop();
    }

    void Stop()
    {
        AutobotRunning = false;
        StopRoutines();
    }
}
