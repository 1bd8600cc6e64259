/*
 * Checks the window that introduces a gem event and the inventory window where gems merge, along
 * with the button and strip they affect on the table. Each test boots a game and lays a deal,
 * mostly with an event started through GemRun, then opens a window and lets the game settle before
 * looking. For the merging tests Bank sets the counts, Open brings up the inventory by its button,
 * and Heap reads the gems it shows.
 */
using Velloway.Events.Gems;
using Velloway.Events.Gems.Views;
using Velloway.Progress.Player;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Events.Gems;

public class GemWindowTests
{
    [Fact]
    public void The_introduction_presents_the_run_shows_the_button_and_strip_and_hides_new_gems()
    {
        using var game = Game.Boot();
        // Without the live events feature the deal does not bring the introduction by itself, so
        // the table can be checked before the window is shown by hand.
        var deal = new PlayedDeal(game, settings: () => GemRun.Start("Opal", presented: false, live: false));
        var gems = GemRun.Current;
        var (button, strip) = (Scene.Find<MergeCollectionEventView>()!, Scene.Find<MergeCollectionCollector>(includeInactive: true)!);
        // Copied to a list, since the introduction hides the gems anew and the old cards are
        // needed for comparison.
        var dealt = gems.TargetCards.Keys.ToList();
        // The gems are hidden and tracked even before the run is presented; only the button and
        // strip are kept from the player.
        Assert.NotEmpty(button.CardGems);
        Assert.Equal(0, button.Canvas.Opacity);
        Assert.False(Game.IsReachable(button.Node));
        Assert.False(strip.Strip.Active);

        Injector.Get<WindowManagerNext>().Show<NewMergeCollectionEventWindow>(new WS<MergeCollectionEvent>(gems));
        game.Settle();

        Assert.True(game.Shows(NewMergeCollectionEventWindow.TitleText));
        Assert.True(game.Shows("Complete deals within 6 days to get collections!"));
        Assert.True(gems.IsPresented);
        Assert.NotEqual(dealt, gems.TargetCards.Keys.ToList());
        Assert.Contains("\"IsPresented\": true", Disk.Files.ReadText(MergeCollectionEventService.FileName)!);
        game.Click("Let's play");
        game.Settle();
        Assert.Equal(1, button.Canvas.Opacity);
        Assert.True(Game.IsReachable(button.Node));
        Assert.True(strip.Strip.Active);
        Assert.Equal(gems.TargetCards.Keys.Select(id => deal.View.GetCardById(id)!).ToHashSet(), button.CardGems.Keys.ToHashSet());
    }

    [Fact]
    public void A_new_deal_introduces_a_run_not_yet_presented_once_to_a_player_who_has_the_live_events()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, settings: () => GemRun.Start("Diamond", presented: false, live: false));
        var windows = Injector.Get<WindowManagerNext>();
        Assert.False(windows.IsShown<NewMergeCollectionEventWindow>());
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));
        (int Count, bool Shown) intros = (0, false);
        // The event can be raised for any window, so only a change from hidden to shown is
        // counted. Two notices while the window stays open still give a count of 1.
        windows.RegisterWindowsChanged += () =>
        {
            bool shown = windows.IsShown<NewMergeCollectionEventWindow>();
            intros = (intros.Count + (shown && !intros.Shown ? 1 : 0), shown);
        };

        deal.Deal(PlayedDeal.WinnableDeck);
        game.Settle();
        Assert.True(GemRun.Current.IsPresented);
        game.Click("Let's play");
        // The run is presented by now, so this second deal must leave the count at 1.
        deal.Deal(PlayedDeal.WinnableDeck);
        game.Settle();

        Assert.Equal(1, intros.Count);
        Assert.False(windows.IsShown<NewMergeCollectionEventWindow>());
    }

    [Fact]
    public void The_introduction_without_a_gem_event_closes_itself_and_presents_nothing()
    {
        using var game = Game.Boot();
        new PlayedDeal(game);
        // Taken from the service's list without being started, so it is not the running event
        // although the window is given it.
        var opal = GemRun.Service.Events.Single(gemEvent => gemEvent.Title == "Opal");

        Injector.Get<WindowManagerNext>().Show<NewMergeCollectionEventWindow>(new WS<MergeCollectionEvent>(opal));
        game.Settle();

        Assert.False(Injector.Get<WindowManagerNext>().IsShown<NewMergeCollectionEventWindow>());
        Assert.False(opal.IsPresented);
    }

    [Fact]
    public void Merging_plays_step_by_step_and_leaves_only_what_cannot_merge()
    {
        using var game = Game.Boot();
        new PlayedDeal(game, settings: () => GemRun.Start("Cat"));
        var gems = GemRun.Current;
        // Seven of level 0 make two of level 1 and leave one; the four of level 1 then make one of
        // level 2 and leave one. That is three merges, reported below as steps 1, 1 and 2.
        Bank(gems, 7, 2);
        var window = Open(game);
        List<(double When, int Level, float Progress)> steps = [];
        window.Node.GetBelow<MergeCollectionInventoryView>()!.MergingStepProcessing += step => steps.Add((GameTime.Elapsed, step.CurrentLevel, step.Progress));
        Assert.Equal(9, Heap(window).Count());

        game.Click("Merge");
        // Merging must have begun within the click itself, or the wait below would end before any
        // step was played.
        Assert.True(window.IsMerging);
        game.WaitUntil(() => !window.IsMerging, 5);
        game.Settle();

        Assert.Equal([1, 1, 2], steps.Select(step => step.Level));
        // In seconds of game time: the steps follow one another at a visible pace instead of all
        // landing in one frame.
        Assert.InRange(steps[1].When - steps[0].When, 0.38, 0.45);
        Assert.Equal([0, 1, 2], Heap(window).Select(gem => gem.Element!.Level).Order());
        Assert.Equal([1, 1, 1, 0, 0, 0, 0, 0], GemRun.Counts(gems.Inventory));
        Assert.False(window.MergeButton.Interactable);
        Assert.True(game.Shows($"{gems.Inventory.Progress:P0}"));
    }

    [Fact]
    public void A_heap_out_of_step_with_the_banked_gems_is_laid_out_afresh_and_the_window_leaves_its_merging_state()
    {
        using var game = Game.Boot();
        new PlayedDeal(game, settings: () => GemRun.Start("Tree"));
        var gems = GemRun.Current;
        Bank(gems, 1);
        var window = Open(game);
        // Counted behind the heap's back: it still shows one gem where three now merge.
        gems.Inventory.RegisterElement(gems.Elements[0], 3);

        // Called on the event itself, since the window's button still goes by the single gem that
        // the heap shows.
        gems.MergeInventory();
        game.Settle();

        Assert.False(window.IsMerging);
        // Registering sets a count and does not add to it: 1 became 3, which merge into one gem of
        // level 1. A count of 4 would have left a gem of level 0 here.
        Assert.Equal([1], Heap(window).Select(gem => gem.Element!.Level));
        Assert.False(window.MergeButton.Interactable);
        Bank(gems, 3, 1);
        Assert.True(window.MergeButton.Interactable);
    }

    /// <summary>
    /// Sets the count of each level by position, so 7, 2 means seven of level 0 and two of level 1;
    /// levels not given keep theirs. Adding an empty list changes no count, but it lets an open
    /// window catch up with the counts just set.
    /// </summary>
    static void Bank(MergeCollectionEvent gems, params int[] counts)
    {
        for (int level = 0; level < counts.Length; level++)
            gems.Inventory.RegisterElement(gems.Elements[level], counts[level]);
        gems.Inventory.AddElements([]);
    }

    static MergeCollectionInventoryWindow Open(Game game)
    {
        game.Click(Scene.Find<MergeCollectionEventView>()!.Button);
        game.Settle();
        return Scene.Find<MergeCollectionInventoryWindow>()!;
    }

    /// <summary>
    /// Gems used up by a merge can still hang in the tree while doomed, so they are left out of the
    /// heap.
    /// </summary>
    static IEnumerable<MergeCollectionFlier> Heap(MergeCollectionInventoryWindow window) =>
        window.Node.GetAllBelow<MergeCollectionFlier>().Where(gem => !gem.Node.IsDoomed);
}
