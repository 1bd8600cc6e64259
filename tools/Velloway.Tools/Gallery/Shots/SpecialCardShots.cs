/*
 * Builds the named gallery shots of a collection event, each a function that brings a running game
 * to the state to be pictured. Running makes an event current and returns it, and Midway writes
 * progress into its roadmap. From there Show opens a window on the event, while OnTable starts the
 * event's service over the table. The helpers change the event in place and hand on the same
 * object, so edits must come before the step that displays them.
 */
using Velloway.Events.Rotation;
using Velloway.Events.SpecialCards;
using Velloway.Harness;
using Velloway.Progress.Player;
using Velloway.Table.Controller;
using Velloway.Table.View;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>A special-card event: its intro, its roadmap at rest and while a step unlocks, and the table with its counter.</summary>
static class SpecialCardShots
{
    public static IEnumerable<Shot> All =>
    [
        new("special-card-intro", game => Show<NewCollectionEventWindow>(game, Running(game))),
        new("special-card-rewards", game => Show<CollectionRewardWindow>(game, Midway(Running(game)))),
        new("special-card-unlocking", game =>
        {
            var shown = Midway(Running(game));
            // Midway marked this full step as viewed; clearing that leaves it the one completed
            // step not yet seen when the window opens.
            shown.Roadmap[2].Viewed = false;
            // Opened without Show, whose Settle would come before the timed wait that catches the
            // motion.
            Injector.Get<WindowManagerNext>().Show<CollectionRewardWindow>(new WS<CollectionEvent>(shown));
            game.Wait(2.75f);
        }) { IsInMotion = true },
        new("special-card-table", game => OnTable(game)),
        new("special-card-flight", game =>
        {
            var shown = OnTable(game);
            // One more than the present count: with no cards checked this puts 1 first, and it
            // must be there before Check is called.
            shown.RewardCards.Insert(0, shown.CheckedCards.Count + 1);
            var card = SolitaireStageViewHelperClass.Instance!.TableauStacks[5].GetTopCard();
            Injector.Get<SpecialCardEventService>().Check(card.Id);
            game.Wait(0.6f);
        }) { IsInMotion = true },
    ];

    // The first event of the rotation, two days into its run.
    static CollectionEvent Running(Game game)
    {
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null);
        game.Settle();
        // The feature goes into the inventory before the setup, and CurrentEvent is read only
        // after it.
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));
        Injector.Get<SpecialEventsServiceManager>().SetupCurrentEvent();
        var shown = Injector.Get<SpecialCardEventService>().CurrentEvent!;
        // Both ends move back by the same 53 hours, so the event keeps its length: a seven-day
        // event that has just begun has 4 days 19 hours left.
        shown.SinceTime = shown.SinceTime.AddDays(-2).AddHours(-5);
        shown.DueTime = shown.DueTime.AddDays(-2).AddHours(-5);
        return shown;
    }

    // Two steps taken, the third waiting to be collected, and the fourth under way.
    static CollectionEvent Midway(CollectionEvent shown)
    {
        for (int i = 0; i < 3; i++)
        {
            var step = shown.Roadmap[i];
            (step.CurrentProgress, step.Viewed, step.IsCollected) = (step.TargetProgress, true, i < 2);
        }
        // A fixed count, not derived from the step's target, so the step is part done only while
        // its target is above 27.
        shown.Roadmap[3].CurrentProgress = 27;
        return shown;
    }

    static CollectionEvent OnTable(Game game)
    {
        var shown = Midway(Running(game));
        shown.IsPresented = true;
        Injector.Get<SpecialCardEventService>().Start();
        game.Settle();
        return shown;
    }

    static void Show<T>(Game game, CollectionEvent shown) where T : Window
    {
        Injector.Get<WindowManagerNext>().Show<T>(new WS<CollectionEvent>(shown));
        game.Settle();
    }
}
