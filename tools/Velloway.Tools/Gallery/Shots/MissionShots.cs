using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Goals.Daily.Results;
using Velloway.Goals.Missions;
using Velloway.Goals.Missions.Tasks;
using Velloway.Harness;
using Velloway.Progress.Player;
using Velloway.Table.Controller;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>
/// The daily goals as a player finds them: fresh, under way with one to claim, and all three done; and the table of a
/// daily challenge with its task, its date and the goals' button.
/// </summary>
static class MissionShots
{
    public static IEnumerable<Shot> All =>
    [
        new("missions-fresh", game => Show(game, progress: [0, 0, 0])),
        new("missions-claim", game => Show(game, progress: [1, 0.5f, 0])),
        new("missions-done", game =>
        {
            Show(game, progress: [1, 1, 1]);
            foreach (var goal in Injector.Get<MissionService>().Missions().Where(goal => goal.Difficulty > 0))
                goal.Claim();
        }),
        new("missions-on-the-table", game =>
        {
            var player = Injector.Get<PlayerModel>();
            foreach (var type in (ReadOnlySpan<FeatureType>)[FeatureType.DailyMissions, FeatureType.InGameTask, FeatureType.DailyChallenges])
                player.AddToInventory(FeatureCaster.ToFeature(1, type));
            game.WaitUntil(() => StageManager.Instance?.Solitaire is not null);
            game.Settle();
            Injector.Get<SolitaireCenter>().Play(CalendarHelper.GetCalendarGame(GameSettings.Instance, Clock.Today.AddDays(-3)));
            game.WaitUntil(() => Scene.Find<GameTaskView>()?.IsShown == true);
            game.Settle(1);
        }),
        new("missions-task", game =>
        {
            Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.InGameTask));
            var felt = new Node("Felt").Fill().Carrying(new Box(Theme.Felt) { FillsWindow = true });
            var banner = GameTaskView.Build();
            Scene.Add(new Layer().With(felt, Column(banner.Node).Padded(Insets.All(Theme.ScreenMargin)).Aligned(Anchor.Top).Fill()));
            game.Step();
            var service = Injector.Get<MissionService>();
            // The catalogue is drawn from at random; a task about one card shows the inline suit.
            for (int tries = 0; tries < 100 && banner.Task is not (MoveXCardLoopTask or MoveXCardStepTask); tries++)
            {
                service.RemoveTasks();
                service.AddTasks();
            }
        }),
    ];

    /// <summary>Opens the window on the day's goals, each taken that share of the way.</summary>
    static void Show(Game game, float[] progress)
    {
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyMissions));
        var service = Injector.Get<MissionService>();
        // As the game-flow hub routes them, so that a claim reaches the bonus.
        Injector.AddHandler<IMissionAction>(service.TrackAction);
        service.Load();
        foreach (var (goal, share) in service.Missions().Where(goal => goal.Difficulty > 0).Zip(progress))
            goal.Current = (int)MathF.Ceiling(goal.Target * share);
        Injector.Get<WindowManagerNext>().Show<MissionsWindow>();
    }
}
