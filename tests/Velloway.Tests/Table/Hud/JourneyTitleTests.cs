/*
 * Follows the journey title through one task: hidden on a fresh deal, shown with the task's
 * description once the mission service adds it, and cleared by the next deal.
 */
using Velloway.Engine.Deals;
using Velloway.Goals.Missions;
using Velloway.Table.Hud;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Table.Hud;

public class JourneyTitleTests
{
    [Fact]
    public void A_journey_task_takes_the_figures_place_until_a_new_deal_removes_it()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        // The title's node is inactive until a task comes, so the search must include inactive
        // nodes.
        var title = Scene.FindAll<JourneyTitle>(includeInactive: true).Single();
        Assert.False(title.Node.Active);

        Injector.Get<MissionService>().AddJourneyTask();
        game.Step();

        Assert.True(title.Node.Active);
        Assert.Equal(title.CurrentTask!.Desc, title.TextField.Text);
        var round = Injector.Get<RoundModel>();
        // Fails if even one of the two figures is still active.
        Assert.False(round.IsActive(RoundModel.Property.Move) || round.IsActive(RoundModel.Property.Time));

        Injector.Get<SolitaireCenter>().Play();
        deal.Dealt();
        Assert.False(title.Node.Active);
        Assert.Null(title.CurrentTask);
    }
}
