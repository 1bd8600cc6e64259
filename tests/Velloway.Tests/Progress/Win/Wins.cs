using Velloway.Goals.Actions;
using Velloway.Progress.Player;
using Velloway.Progress.Win;

namespace Velloway.Tests.Progress.Win;

/// <summary>Wins handed to the booted game's hub as the table hands them, and the window that presents them.</summary>
static class Wins
{
    public static PlayerModel Player => Injector.Get<PlayerModel>();

    public static WindowManagerNext Windows => Injector.Get<WindowManagerNext>();

    /// <summary>The player has won this many deals before the next one.</summary>
    public static void Before(int wins) => Player.LogHistory.WinGame = wins;

    public static void Signal(int moves = 96, float time = 184.6f) =>
        Injector.Signal(new WinGameAction { MoveCount = moves, Time = time });

    public static CongratulationWindow Window(Game game)
    {
        game.WaitUntil(() => Windows.IsShown<CongratulationWindow>());
        Windows.TryGetWindow<CongratulationWindow>(out var window);
        return window!;
    }

    /// <summary>Wins a deal and lets its window draw and grant every line.</summary>
    public static CongratulationWindow Presented(Game game, int moves = 96, float time = 184.6f)
    {
        Signal(moves, time);
        var window = Window(game);
        game.WaitUntil(() => window.IsDone);
        game.Settle();
        return window;
    }

    public static int Quantity(this CongratulationWindow window, FeatureType type) => window.Option!.Quantity(type);

    /// <summary>The win earned the rank's experience line.</summary>
    public static bool IsRanked(this CongratulationWindow window) =>
        window.Option!.Rewards.Exists(line => line.Title == WinFlow.RankRewardTitle && line.Rewards.Exists(feature => feature.Type == FeatureType.Experience && feature.Quantity > 0));
}
