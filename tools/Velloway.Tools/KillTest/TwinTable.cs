using Velloway.Harness;
using Velloway.Tools.WinScript;

namespace Velloway.Tools.KillTest;

/// <summary>
/// What a headless twin of the window shows a new player: the moves that win the first deal, with the table that each leaves,
/// and where the buttons that go back to an unfinished deal, or on to the table, lie when the game is started again.
/// </summary>
sealed class TwinTable(Vector2 size, IReadOnlyList<ScriptedMove> script, Point continueButton, Point newGameButton)
{
    const string Continue = "Continue";
    const string NewGame = "New Game";
    const int MovesBeforeLeaving = 3;

    // Longer than the delay of the deal's save, so that the deal is unfinished at the next start.
    const float WaitBeforeLeaving = 2;

    readonly Dictionary<int, List<ScriptedMove>> resumed = [];

    /// <summary>The winning play of a new player who never leaves.</summary>
    public IReadOnlyList<ScriptedMove> Script => script;

    public Point ContinueButton => continueButton;

    public Point NewGameButton => newGameButton;

    public static TwinTable Record(Vector2 size)
    {
        var script = Win(size);
        using var left = Leave(size, script.Take(MovesBeforeLeaving));
        if (!left.TryWaitUntil(() => Find(Continue, Game.IsReachable) is not null, seconds: 20))
            throw new KillTestFailure($"The twin offered no \"{Continue}\" after {MovesBeforeLeaving} moves.");
        left.Wait(1);
        var continueButton = Find(Continue, Game.IsReachable)!;
        // The loading screen's button lies under the offer, and is pressed where the offer is not made.
        var newGameButton = Find(NewGame, node => node.IsVisible) ?? throw new KillTestFailure($"The twin's loading screen has no \"{NewGame}\".");
        return new(size, script, Centre(continueButton), Centre(newGameButton));
    }

    /// <summary>
    /// The winning play as it goes on after the game was left with <paramref name="played"/> moves made and taken back up: a table
    /// laid out again need not place every card where play had left it.
    /// </summary>
    public IReadOnlyList<ScriptedMove> ResumedAt(int played)
    {
        if (played == 0 || played == Script.Count)
            return Script;
        if (resumed.TryGetValue(played, out var known))
            return known;
        using var left = Leave(size, Script.Take(played));
        left.Click(Continue);
        var rest = WinningPlay.Continue(left, Script.Skip(played).Select(move => move.Move));
        return resumed[played] = [.. Script.Take(played), .. rest];
    }

    static List<ScriptedMove> Win(Vector2 size)
    {
        using var game = Game.Boot(new() { Size = size });
        var script = WinningPlay.Play(game);
        return WinningPlay.IsWon ? script : throw new KillTestFailure("The headless twin did not win the first deal.");
    }

    // A new player who makes these moves, waits until the deal is written, and comes back.
    static Game Leave(Vector2 size, IEnumerable<ScriptedMove> moves)
    {
        var game = Game.Boot(new() { Size = size });
        WinningPlay.Continue(game, moves.Select(move => move.Move));
        game.Wait(WaitBeforeLeaving);
        game.Restart();
        return game;
    }

    static Node? Find(string text, Func<Node, bool> isShown) =>
        Scene.Root.Subtree().LastOrDefault(node => node.Get<Label>()?.Text == text && isShown(node));

    static Point Centre(Node node) => WinningPlay.Pixels(node.ScreenRect.Center);
}
