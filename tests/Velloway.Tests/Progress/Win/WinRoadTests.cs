using Velloway.Events.Roulette;
using Velloway.Foundation.Settings;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Progress.Unlocks;
using Velloway.Progress.Win;
using Velloway.Table.Controller;
using Velloway.Table.View;

namespace Velloway.Tests.Progress.Win;

public class WinRoadTests
{
    static PlayerModel Player => Injector.Get<PlayerModel>();

    static WindowManagerNext Windows => Injector.Get<WindowManagerNext>();

    /// <summary>What each window on the way asks the player to press, the way on first.</summary>
    static readonly string[] WayOn = ["Next Deal", "Collect", "Continue", "Not now", "New Game"];

    /// <summary>Every next deal comes from the shipped lists, whose deals can all be won.</summary>
    const string WinnableDeals = """{"winning_solitare_percent": 100}""";

    [Fact]
    public void Six_deals_won_by_mouse_across_a_restart_bring_each_unlock_at_its_win_and_once()
    {
        using var game = Game.Boot(new GameOptions { Config = WinnableDeals });
        List<string> opened = [];
        // The wheel's prize is drawn at random, and may be wands.
        int wandsFromTheWheel = 0;
        void CountWheelWands(Feature added)
        {
            if (added.Type == FeatureType.MagicWand && Windows.IsShown<RouletteWheelWindow>())
                wandsFromTheWheel += added.Quantity;
        }
        // Quick play would move cards that the winning line moves itself.
        void Prepare()
        {
            Player.AddInventoryEvent += CountWheelWands;
            Injector.Get<SettingsModel>().SetValue(Setting.QuickPlay, false);
            Windows.OnShowWindow.AddListener(window => opened.Add(window is UnlockFeatureWindow unlock
                ? $"unlock {unlock.Option?.Data.Type}" : window.GetType().Name));
        }
        Prepare();
        List<string[]> windowsByWin = [];
        List<string> ownedByWin = [];

        for (int win = 1; win <= 6; win++)
        {
            new PointerPlayer(game).Win();
            game.WaitUntil(() => Windows.IsShown<CongratulationWindow>(), 30);
            Assert.Equal(win, Player.LogHistory.WinGame);
            ThroughWindows(game);
            windowsByWin.Add([.. opened.Except(["EndGameWindow", "CongratulationWindow"])]);
            opened.Clear();
            ownedByWin.Add(string.Join(' ', Player.Inventory.Select(feature => feature.Type)));
            if (win == 3)
            {
                game.Restart();
                Prepare();
                Assert.True(game.Shows("New Game"));
                ThroughWindows(game);
                Assert.Empty(opened);
            }
        }

        // The wheel's unlock grants a full spin's worth of tokens while the congratulation window is up, which brings the wheel.
        Assert.Equal<string[]>([[], ["UnlockDailyChallengeFeatureWindow"], ["RateUsWindow", "unlock MagicWand"], [], ["unlock Roulette", "RouletteWheelWindow"], []],
            windowsByWin);
        Assert.Equal(
        [
            "",
            "DailyChallenges",
            "DailyChallenges MagicWand",
            "DailyChallenges MagicWand InGameTask",
            "DailyChallenges MagicWand InGameTask Roulette",
            "DailyChallenges MagicWand InGameTask Roulette CollectionEvent",
        ], ownedByWin);
        Assert.Empty(Player.Rewards);
        Assert.Equal([1, 5 + wandsFromTheWheel, 1, 1], new[] { FeatureType.DailyChallenges, FeatureType.MagicWand, FeatureType.InGameTask, FeatureType.CollectionEvent }
            .Select(type => Player.GetFeature(type)!.Quantity));
        Assert.Equal($"{5 + wandsFromTheWheel}", Scene.Find<MagicWandFeatureView>()!.TextView.Text);
        Assert.True(Player.Level > 1);
    }

    /// <summary>
    /// Presses the way on through every window, the topmost first, until the next deal lies ready on the table. A window
    /// without one is left by its close button, once that is there.
    /// </summary>
    static void ThroughWindows(Game game)
    {
        for (int look = 0; look < 40; look++)
        {
            game.Settle();
            var open = Scene.FindAll<Window>().Where(window => window.Node.IsVisible).ToList();
            if (open.Count == 0)
            {
                if (StageManager.Instance is { Solitaire: not null, GameCompleted: false, ManagerLogic.IsGameWin: false }
                    && !SolitaireStageViewHelperClass.Instance!.IsDealing)
                    return;
                continue;
            }
            var controls = open[^1].Node.Subtree().Where(Game.IsReachable).ToList();
            var way = WayOn.Select(text => controls.Find(node => node.Get<Label>()?.Text == text)).FirstOrDefault(node => node is not null)
                ?? controls.Find(node => node.Name == "Close");
            if (way is not null)
                game.Click(way);
        }
        throw new InvalidOperationException($"Still in windows: {string.Join(" | ", game.Texts)}");
    }
}
