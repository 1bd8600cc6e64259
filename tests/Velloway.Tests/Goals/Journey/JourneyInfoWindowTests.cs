using Velloway.Goals.Actions;
using Velloway.Goals.Journey.Windows;
using Velloway.Goals.Missions;

namespace Velloway.Tests.Goals.Journey;

public class JourneyInfoWindowTests
{
    /// <summary>
    /// The whole life of one showing; waiting this long after it began guarantees that the fade-out
    /// is over.
    /// </summary>
    const float ShownFor = JourneyInfoWindow.FadeInSeconds + JourneyInfoWindow.Stays + JourneyInfoWindow.FadeOutSeconds;

    sealed class StandInTask(string desc) : JourneyTask
    {
        public override string? Desc => desc;

        /// <summary>
        /// Raises the progress and announces it, which is what brings the banner back for the task
        /// it shows.
        /// </summary>
        public void Advance()
        {
            Current++;
            RaiseChange();
        }

        /// <summary>
        /// No action counts, so the task moves on only through Advance.
        /// </summary>
        protected override bool Condition(IMissionAction action) => false;
    }

    [Fact]
    public void A_new_journey_task_shows_its_description_for_a_few_seconds_and_fades()
    {
        using var game = Game.Boot();
        var banner = Place(game);
        // With a target of 2, the single Advance below is progress and does not finish the task.
        var task = new StandInTask("Move card K♥ to Home") { Target = 2 };

        banner.OnMissionEvent(new(MissionState.Added, task));
        game.Wait(1);
        Assert.Equal((1f, "Move card K♥ to Home"), (banner.Node.Opacity, banner.Label.Text));
        game.Wait(ShownFor);
        Assert.Equal(0, banner.Node.Opacity);

        task.Advance();
        game.Wait(1);
        Assert.Equal(1, banner.Node.Opacity);
        game.Wait(ShownFor);
        Assert.Equal(0, banner.Node.Opacity);
    }

    [Fact]
    public void Removing_another_journey_task_leaves_the_banner_and_removing_its_own_fades_it()
    {
        using var game = Game.Boot();
        var banner = Place(game);
        var (old, current) = (new StandInTask("Old"), new StandInTask("Current"));
        banner.OnMissionEvent(new(MissionState.Added, old));
        banner.OnMissionEvent(new(MissionState.Added, current));
        game.Wait(1);

        // The banner already shows the newer task, so the removal of the old one must not clear or
        // fade it.
        banner.OnMissionEvent(new(MissionState.Removed, old));
        game.Wait(1);
        Assert.Equal((current, 1f, "Current"), (banner.CurrentTask, banner.Node.Opacity, banner.Label.Text));
        old.Advance();
        game.Wait(ShownFor);
        Assert.Equal(0, banner.Node.Opacity);
        // The banner is hidden by now, so if it still listened to the old task this progress would
        // bring it back.
        old.Advance();
        game.Step();
        Assert.Equal(0, banner.Node.Opacity);

        // A restarted task is shown again like a new one, even though the banner already holds it.
        banner.OnMissionEvent(new(MissionState.Restarted, current));
        game.Wait(1);
        Assert.Equal(1, banner.Node.Opacity);
        banner.OnMissionEvent(new(MissionState.Removed, current));
        game.Wait(1);
        Assert.Equal((null, 0f), (banner.CurrentTask, banner.Node.Opacity));
    }

    [Fact]
    public void The_banner_follows_the_mission_service_and_ignores_other_missions()
    {
        using var game = Game.Boot();
        var banner = Place(game);
        var service = Injector.Get<MissionService>();

        // These are the ordinary missions; the banner must take no task from them.
        service.AddTasks();
        game.Wait(1);
        Assert.Null(banner.CurrentTask);

        service.AddJourneyTask();
        game.Wait(1);
        Assert.NotNull(banner.CurrentTask);
        Assert.Equal(banner.CurrentTask.Desc, banner.Label.Text);
    }

    static JourneyInfoWindow Place(Game game)
    {
        var banner = JourneyInfoWindow.Build();
        Scene.Add(new Layer().With(Column(banner.Node).Fill()));
        game.Step();
        return banner;
    }
}
