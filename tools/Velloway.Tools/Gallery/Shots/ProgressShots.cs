/*
 * Prepares a player with known progress and shows the windows and rows that report it. Player
 * configures and loads the injected player model, and Statistics builds on it by adding a loaded
 * StatsSettings to the scene. The shots then fill in figures and open a window through Manager, or
 * lay out reward rows by hand. This preparation has to come before the view is created.
 */
using Velloway.Progress.Levels;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Stats;
using Velloway.Progress.Unlocks;
using Velloway.Progress.Views;
using Velloway.Ui.Art;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The player's progress: statistics, unlocked features, and the reward lines with the experience bar.</summary>
static class ProgressShots
{
    public static IEnumerable<Shot> All =>
    [
        new("progress-stats", game =>
        {
            var stats = Statistics();
            // Each tuple is slot, games played, games won, top score and shortest time in seconds.
            // Slot 4 has a negative score, so the window is also seen with a minus sign.
            foreach (var (slot, played, won, score, seconds) in (ValueTuple<int, int, int, int, int>[])[(0, 48, 31, 4820, 187), (2, 12, 5, 61, 244), (4, 9, 4, -148, 301), (1, 20, 9, 3910, 265)])
            {
                stats.UpdateStats(slot, StatsType.GamesPlayed, played);
                stats.UpdateStats(slot, StatsType.GamesWon, won);
                stats.UpdateStats(slot, StatsType.TopScore, score);
                stats.UpdateStats(slot, StatsType.ShortestTime, seconds);
                stats.UpdateStats(slot, StatsType.Moves, 96 + slot);
                // The best streak shrinks as the slot rises: 6 for slot 0 down to 2 for slot 4,
                // which just equals the current streak below. A slot above 4 would show a best
                // streak shorter than the current one.
                stats.UpdateStats(slot, StatsType.MaxWinningStreak, 6 - slot);
                stats.UpdateStats(slot, StatsType.CurrentWinningStreak, 2);
            }
            Manager.Show<StatsWindow>();
        }),
        new("progress-stats-reset", game =>
        {
            // Called only for its setup; no figures are added before the window opens.
            Statistics();
            Manager.Show<StatsWindow>();
            game.Settle();
            game.Click("Reset");
        }),
        new("progress-unlock-wands", game => Unlock(FeatureCaster.ToFeature(5, FeatureType.MagicWand))),
        new("progress-unlock-journey", game => Unlock(FeatureCaster.ToFeature(1, FeatureType.Journey))),
        new("progress-rewards", game =>
        {
            // The experience is set after Player() has loaded the model, so loading cannot replace
            // it, and before the bar is created.
            Player().Exp = 150;
            var bar = ExperienceBar.Create();
            var rows = Column(
                Row<RewardItemView>(Emblems.Moves, "MOVES", FeatureType.Moves, 112),
                Row<TimeRewardItemView>(Emblems.Clock, "TIME", FeatureType.Time, 247),
                Row<ExperienceRewardItemView>(Emblems.Experience, "Rank Reward", FeatureType.Experience, 44),
                Row<RewardItemView>(Emblems.RouletteToken, "Wheel tokens", FeatureType.Roulette, 3)).Spaced(Theme.Gap);
            var panel = Column(bar.Node, rows).Padded(Insets.All(Theme.PanelPadding)).Spaced(Theme.WideGap).NoWiderThan(Theme.DialogWidth)
                .Carrying(new Box(Theme.Panel, Theme.PanelRadius) { Shadow = Theme.PanelShadow });
            var felt = new Node("Felt").Fill().Carrying(new Box(Theme.Felt) { FillsWindow = true });
            Scene.Add(new Layer().With(felt, Column(panel).Padded(Insets.All(Theme.ScreenMargin)).Fill()));
        }),
    ];

    static WindowManagerNext Manager => Injector.Get<WindowManagerNext>();

    /// <summary>
    /// Returns the shared injected model, not a new one, so windows that resolve PlayerModel see
    /// the same progress. The level road is configured before the load, so levels are in place when
    /// saved progress is read.
    /// </summary>
    static PlayerModel Player()
    {
        var player = Injector.Get<PlayerModel>();
        player.LevelProvider.Configure(ExpRoad.Default(), sequence: false, remote: false);
        PlayerHelper.Load(player);
        return player;
    }

    static StatsSettings Statistics()
    {
        Player();
        // The component is added to the scene first and loaded next, so callers update figures on
        // top of loaded ones.
        var stats = Scene.Add(new Node("Statistics").Carrying(new StatsSettings())).Get<StatsSettings>()!;
        stats.Load();
        return stats;
    }

    static void Unlock(Feature feature)
    {
        Player();
        Manager.Show<UnlockFeatureWindow>(new WS<Feature>(feature));
    }

    static Node Row<T>(Sprite emblem, string title, FeatureType type, int quantity) where T : RewardItemView, new()
    {
        var view = RewardRows.Create<T>(emblem, title);
        view.SetModel(new Line(title, [FeatureCaster.ToFeature(quantity, type)]));
        return view.Node;
    }

    /// <summary>
    /// A reward for display only: it always reports something to give, and claiming it does
    /// nothing, so a row can be shown without changing the player.
    /// </summary>
    sealed record Line(string Title, List<Feature> Rewards) : IReward
    {
        public bool HasReward() => true;

        public void Claim() { }
    }
}
