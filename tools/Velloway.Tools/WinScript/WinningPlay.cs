using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Harness;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tools.Deals;

namespace Velloway.Tools.WinScript;

/// <summary>
/// Plays a new player's first deal to its win on a headless twin of the window, noting each gesture at the place where the twin
/// shows its card. Played in the same order into the real window, the same gestures win the same deal there.
/// </summary>
static class WinningPlay
{
    // The real window runs on the wall clock, beside a display server and a screenshot or two: it gets more time to settle.
    const float Margin = 0.1f;

    /// <summary>The moves, oldest first, up to <paramref name="limit"/>; the twin's deal is won when the last has been played.</summary>
    public static List<ScriptedMove> Play(Game game, int limit = int.MaxValue)
    {
        var player = AtRest(game);
        string deck = Injector.Get<SolitaireCenter>().CurrentGame.Deck!;
        var moves = Redealt().Concat(Prover.Prove(deck, drawThree: false) ?? []).Where(move => !PointerPlay.IsDone(move));
        return Play(game, player, moves.Take(limit));
    }

    /// <summary>Plays the given moves on from the table as it lies, noting each.</summary>
    public static List<ScriptedMove> Continue(Game game, IEnumerable<string> moves) => Play(game, AtRest(game), moves);

    static List<ScriptedMove> Play(Game game, PointerPlay player, IEnumerable<string> moves)
    {
        List<ScriptedMove> played = [];
        // Each move is judged as it comes: an earlier one may have made it already.
        foreach (string move in moves)
        {
            if (PointerPlay.IsDone(move))
                continue;
            var gesture = PointerPlay.GestureFor(move, prefersTaps: false);
            player.Play(move);
            played.Add(new(move, Pixels(gesture.From), Pixels(gesture.To), player.LastSettling + Margin,
                PlayerPrefAPI.LoadDataInMatch(), ContinueModeGame.Instance?.Steps.Count ?? 0));
        }
        return played;
    }

    // A deal resumed after nothing but draws lies as it was dealt once the rest of the deck is drawn and the waste turned.
    static IEnumerable<string> Redealt()
    {
        var view = SolitaireStageViewHelperClass.Instance!;
        return view.ContainerStack.HasChildCard ? [.. Enumerable.Repeat("D", view.StockStack.GetChildCount()), "R"] : [];
    }

    static PointerPlay AtRest(Game game)
    {
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && SolitaireStageViewHelperClass.Instance?.AcceptsInput == true);
        var player = new PointerPlay(game);
        player.WaitForRest();
        return player;
    }

    public static bool IsWon => StageManager.Instance?.Solitaire?.IsGameComplete() == true;

    public static Point Pixels(Vector2 point) => Point.Of(Screen.ToWindow(point));
}
