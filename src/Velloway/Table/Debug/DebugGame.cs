using Velloway.Engine.Debug;
using Velloway.Table.View;

namespace Velloway.Table.Debug;

/// <summary>
/// A developer's check that the table shows what the engine holds: once a second it compares every card of both sides
/// and logs each difference. It never changes the game.
/// </summary>
public sealed class DebugGame : Component
{
    const float StartDelay = 2;
    const float Period = 1;
    const int FullDeck = 52;

    static readonly PerRun<DebugGame?> Current = new();

    IDebugGame? game1;
    IDebugGame? game2;
    float t;
    Tween? starting;

    /// <summary>The table's checker, when a developer placed one.</summary>
    public static DebugGame? Instance => Current.Value;

    public bool IsChecking { get; private set; }

    /// <summary>Compares <paramref name="view"/> with <paramref name="logic"/>, starting after the deal has had time to land.</summary>
    public void StartTesting(IDebugGame view, IDebugGame logic)
    {
        (game1, game2) = (view, logic);
        starting?.Stop();
        starting = Tween.Call(this, StartDelay, () => (IsChecking, t) = (true, 0));
    }

    public void StopTesting()
    {
        starting?.Stop();
        IsChecking = false;
    }

    public void StartUnitTests()
    {
        if (CountCardsTest())
            MatchedCardsTest();
    }

    /// <summary>Whether both sides hold as many cards; a difference is an error in the log.</summary>
    public bool CountCardsTest()
    {
        int view = game1?.GetAllCards().Count ?? 0, logic = game2?.GetAllCards().Count ?? 0;
        if (view == logic)
            return true;
        Log.Error("Error count cards View cards: " + view + " Logic: " + logic);
        return false;
    }

    /// <summary>How many of the view's cards have an equal card on the engine's side.</summary>
    public int MatchedCardsCount()
    {
        var logic = game2?.GetAllCards() ?? [];
        return (game1?.GetAllCards() ?? []).Count(card =>
            logic.Where(other => other.Id == card.Id).Aggregate(false, (matched, other) => IsCardsEqual(card, other) | matched));
    }

    public static bool IsCardsEqual(DebugCardInfo card1, DebugCardInfo card2)
    {
        if (card1 == card2)
            return true;
        Log.Info("Cards not equal: \nView:   " + card1 + "\nLogic: " + card2);
        return false;
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnDestroy()
    {
        if (Current.Value == this)
            Current.Value = null;
    }

    protected override void OnFrame()
    {
        if (!IsChecking)
            return;
        t += GameTime.Delta;
        // A card that the table turns up a moment after its move would be reported as a difference that is not one.
        if (t <= Period || game1 is SolitaireStageViewHelperClass { IsTurningUp: true })
            return;
        t = 0;
        StartUnitTests();
    }

    void MatchedCardsTest()
    {
        int matched = MatchedCardsCount();
        if (matched < FullDeck)
            Log.Info("DEBUG: Mached Cards Test Error: matched count " + matched);
    }
}
