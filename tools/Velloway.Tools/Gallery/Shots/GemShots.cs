using Velloway.Events.Gems;
using Velloway.Events.Gems.Views;
using Velloway.Harness;
using Velloway.Table.Controller;
using Velloway.Table.View;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>A gem event: its introduction, the table with gems hidden and found, and the inventory before and after a merge.</summary>
static class GemShots
{
    public static IEnumerable<Shot> All =>
    [
        new("gems-new-event", game =>
        {
            var running = Run(game, "Ruby", presented: false);
            Injector.Get<WindowManagerNext>().Show<NewMergeCollectionEventWindow>(new WS<MergeCollectionEvent>(running));
        }),
        new("gems-table", game =>
        {
            var running = Run(game, "Emerald", presented: true);
            running.StartEvent();
            Bank(running, [4, 2, 1]);
            // Two of the deal's gems found, the others still under their cards.
            foreach (int card in running.TargetCards.Keys.Take(2).ToList())
                running.Check(card);
            game.Wait(1.5f);
        }),
        new("gems-table-found", game =>
        {
            var running = Run(game, "Picnic", presented: true);
            running.StartEvent();
            // A gem on its way from the card that was turned up to the strip.
            var card = SolitaireStageViewHelperClass.Instance!.GetCardById(running.TargetCards.Keys.First())!;
            card.OpenCardWithAnimation(true);
            game.Wait(0.6f);
        }) { IsInMotion = true },
        new("gems-inventory", game =>
        {
            var running = Run(game, "Amethyst", presented: true);
            Bank(running, [5, 3, 2, 1]);
            Injector.Get<WindowManagerNext>().Show<MergeCollectionInventoryWindow>();
        }),
        new("gems-inventory-merged", game =>
        {
            var running = Run(game, "Cat", presented: true);
            Bank(running, [7, 2, 0, 1]);
            Injector.Get<WindowManagerNext>().Show<MergeCollectionInventoryWindow>();
            game.Settle(1.5f);
            game.Click("Merge");
            game.Wait(3);
        }),
    ];

    /// <summary>Makes the titled gem event the running one, as the rotation does at the start of its run.</summary>
    static MergeCollectionEvent Run(Game game, string title, bool presented)
    {
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && SolitaireStageViewHelperClass.Instance?.IsDealing == false);
        game.Settle();
        var service = Injector.Get<MergeCollectionEventService>();
        var running = service.Events.First(gemEvent => gemEvent.Title == title);
        (running.CurrentPlayed, running.IsPresented) = (true, presented);
        running.SinceTime = Clock.Now.AddHours(-1);
        running.DueTime = running.SinceTime.AddDays(running.Interval);
        service.SetCurrent(running);
        Scene.Find<MergeCollectionCollector>(includeInactive: true)?.CheckAvailable();
        return running;
    }

    static void Bank(MergeCollectionEvent running, int[] counts)
    {
        for (int level = 0; level < counts.Length; level++)
            running.Inventory.RegisterElement(running.Elements[level], counts[level]);
        running.Inventory.AddElements([]);
    }
}
