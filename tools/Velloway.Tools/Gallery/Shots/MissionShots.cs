using Velloway.Goals.Actions;
using Velloway.Goals.Missions;
using Velloway.Harness;
using Velloway.Progress.Player;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The daily goals as a player finds them: fresh, under way with one to claim, and all three done.</summary>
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
