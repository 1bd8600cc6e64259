/*
 * Tests the banner that shows the current task during a deal: how it appears, reports a failure,
 * fades and returns after a restart. Banner grants the task feature and puts the view in a scene
 * of its own; the tests then drive MissionService and check what the view shows after a wait.
 */
using Velloway.Goals.Actions;
using Velloway.Goals.Missions;
using Velloway.Progress.Player;

namespace Velloway.Tests.Goals.Missions;

public class GameTaskViewTests
{
    // Fails a task of any kind: the loop ends the loop tasks, the move count spends every budget.
    static readonly TurnDeckAction Loop = new() { MoveCount = 1000 };

    [Theory]
    [InlineData(false, "failed")]
    [InlineData(true, "met")]
    public void A_failed_task_shows_for_four_seconds_and_goes_unless_the_deal_is_playing_itself_out(bool isAutocompleting, string icon)
    {
        using var game = Game.Boot();
        var (banner, service) = Banner(game);
        // In place of the table's own.
        Injector.Set<IDealInPlay>(null);
        Injector.Set<IDealInPlay>(new StandInDeal { IsAutocompleting = isAutocompleting });

        service.AddTasks();
        game.Wait(1);
        var task = Assert.IsType<InGameTask>(banner.Task, exactMatch: false);
        Assert.True(game.Shows(task.Title));
        Assert.Equal((1f, banner.TaskIcon), (banner.Node.Opacity, banner.Icon.Sprite));

        service.TrackAction(Loop);
        // Only the icon depends on the flag; the fading below is the same in both cases.
        Assert.Same(icon == "met" ? banner.MetIcon : banner.FailedIcon, banner.Icon.Sprite);
        game.Wait(3.9f);
        Assert.Equal(1f, banner.Node.Opacity);
        // The waits add up to 4.7 seconds, past the four seconds of showing and the fade after
        // them.
        game.Wait(0.8f);
        Assert.Equal((0f, GameTaskView.MinWidth), (banner.Node.Opacity, banner.Node.Width));
    }

    [Fact]
    public void A_restart_shows_the_same_task_again_from_the_start_and_a_new_deal_takes_it_away()
    {
        using var game = Game.Boot();
        var (banner, service) = Banner(game);
        service.AddTasks();
        var task = banner.Task!;
        service.TrackAction(Loop);
        // Long enough for the failed banner to disappear, so the restart has to bring it back.
        game.Wait(5);

        service.RestartTasks();
        game.Wait(1);
        // The restart resets the same task object instead of drawing a new one.
        Assert.Same(task, banner.Task);
        Assert.Equal((false, 1f, banner.TaskIcon), (task.Fail, banner.Node.Opacity, banner.Icon.Sprite));

        service.RemoveTasks();
        game.Wait(1);
        Assert.Equal((null, 0f), (banner.Task, banner.Node.Opacity));
    }

    static (GameTaskView Banner, MissionService Service) Banner(Game game)
    {
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.InGameTask));
        var banner = GameTaskView.Build();
        Scene.Add(new Layer().With(Column(banner.Node).Fill()));
        game.Step();
        return (banner, Injector.Get<MissionService>());
    }
}
