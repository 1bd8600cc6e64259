using Velloway.Events.Gems;
using Velloway.Events.Gems.Views;
using Velloway.Events.Rotation;
using Velloway.Goals.Actions;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Progress.Win;
using Velloway.Table.View;
using Velloway.Tests.Events.Gems;
using static Velloway.Tests.Events.Road.EventRoad;

namespace Velloway.Tests.Events.Road;

public class GemRoadTests
{
    static MergeCollectionEventService Service => Injector.Get<MergeCollectionEventService>();

    static WindowManagerNext Windows => Injector.Get<WindowManagerNext>();

    [Fact]
    public void By_mouse_the_rotation_brings_a_gem_event_whose_gems_found_over_a_crash_and_by_the_wand_are_banked_and_merged_once()
    {
        using var game = Game.Boot(new GameOptions { Config = WinnableDeals });
        var road = new EventRoad(game);
        road.Unlock(FeatureType.CollectionEvent, FeatureType.MagicWand);

        // The first event's run of three days passes without a deal; the next start hands the turn to the first gem event.
        game.Restart();
        game.Click("Let's Play");
        game.Restart(whileClosed: () => game.Device.Clock.Advance(TimeSpan.FromDays(3) + TimeSpan.FromHours(1)));
        game.WaitUntil(() => game.Shows("Limited Time Event!"));
        var rotation = Injector.Get<SpecialEventsServiceManager>();
        Assert.Equal("Citrine", rotation.CurrentEvent?.Title);
        Assert.True(rotation.SpecialEvents!.Single(slot => slot.Title == "Corgi").WasPlayed);
        game.Click("Let's play");
        road.ToTable("New Game");
        var gems = Service.CurrentEvent!;
        Assert.Equal(("Citrine", true), (gems.Title, gems.IsPresented));
        int hiddenByDeal = gems.TargetCards.Count;
        Assert.InRange(hiddenByDeal, 2, 6);

        // A gem under every face-down card, so that the card the wand takes from the piles has one.
        var lowest = gems.Elements[0];
        gems.ChangeTargetCards(HiddenCards().ToDictionary(card => card.Id, _ => lowest));
        gems.RestoreEvent();
        int hidden = gems.TargetCards.Count;
        List<SwitchCardsAction> swaps = [];
        List<int> found = [];
        Injector.AddHandler<SwitchCardsAction>(swaps.Add);
        gems.CollectElementEvent += (card, _) => found.Add(card);

        game.Click(Scene.Find<MagicWandFeatureView>()!.Button);
        road.AtRest();
        Assert.NotEmpty(swaps);
        Assert.All(swaps, swap => Assert.Contains(swap.CardNewId, found));
        Assert.Equal(found.Count, gems.RewardElements.CountOf(lowest));
        Assert.Equal(0, Owned(FeatureType.MagicWand));

        // Once a turned card has given a gem too, the game stops dead; the gems found so far were saved as they were found.
        int byWand = found.Count;
        road.PlayHintsUntil(() => found.Count > byWand);
        int foundBeforeCrash = gems.RewardElements.CountOf(lowest);
        var stillHidden = gems.TargetCards.Keys.ToHashSet();
        game.Wait(1.5f);
        game.Crash();
        road.ToTable("Continue");
        // The levels are made afresh at each start.
        (gems, lowest) = (Service.CurrentEvent!, Service.CurrentEvent!.Elements[0]);
        Assert.Equal(foundBeforeCrash, gems.RewardElements.CountOf(lowest));
        Assert.Equal(stillHidden, gems.TargetCards.Keys.ToHashSet());

        road.PlayHintsToWin();
        game.WaitUntil(() => Windows.IsShown<CongratulationWindow>(), 30);
        Assert.Equal((hidden, 0), (gems.Inventory.CountOf(lowest), gems.RewardElements.Snapshot.Values.Sum()));
        road.ThroughWindows();

        // A restart after the win banks nothing more.
        game.Restart();
        road.ToTable("New Game");
        gems = Service.CurrentEvent!;
        Assert.Equal(hidden, gems.Inventory.Snapshot.Values.Sum());

        game.Click(Scene.Find<MergeCollectionEventView>()!.Button);
        MergeCollectionInventoryWindow? inventory = null;
        game.WaitUntil(() => Windows.TryGetWindow(out inventory));
        game.Click("Merge");
        game.WaitUntil(() => !inventory!.IsMerging);
        game.Settle();
        int[] merged = Merged(hidden);
        Assert.Equal(merged, GemRun.Counts(gems.Inventory));

        game.Crash();
        Assert.Equal(merged, GemRun.Counts(Service.CurrentEvent!.Inventory));
    }

    static IEnumerable<Velloway.Table.Cards.CardItem> HiddenCards() =>
        SolitaireStageViewHelperClass.Instance!.TableauStacks.SelectMany(pile => pile.GetChildCardsList()).Where(card => !card.IsOpened);

    /// <summary>The banked counts after merging <paramref name="lowest"/> gems of the lowest level as far as they go.</summary>
    static int[] Merged(int lowest)
    {
        int[] counts = new int[MergeCollectionConfig.Levels];
        counts[0] = lowest;
        for (int level = 0; level < counts.Length - 1; level++)
        {
            counts[level + 1] += counts[level] / MergeCollectionEvent.RuleMergeCount;
            counts[level] %= MergeCollectionEvent.RuleMergeCount;
        }
        return counts;
    }
}
