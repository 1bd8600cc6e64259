/*
 * Pins down the arithmetic of gems: what a level is worth, how the worth held becomes progress,
 * and how three gems of one level merge into one of the next. Merge changes the counts
 * first-level-up and reports through two events, MergeEvent with the single steps and ChangedEvent
 * for the whole. The last test checks what clearing an event leaves behind.
 */
using Velloway.Events.Gems;

namespace Velloway.Tests.Events.Gems;

public class GemInventoryTests
{
    /// <summary>
    /// Level 2 gives 3 * 3 - 2 - 1 = 6, and level 0 is worth nothing.
    /// </summary>
    [Fact]
    public void A_gem_weighs_three_to_its_level_less_the_level_and_one()
    {
        int[] prizes = [.. Enumerable.Range(0, 8).Select(level => new MergeCollectionElement(level).Prize)];
        Assert.Equal([0, 1, 6, 23, 76, 237, 722, 2179], prizes);
    }

    /// <summary>
    /// Two gems of level 0 and one of level 1 are worth 1, and a level 2 gem is worth 6, hence 1/6.
    /// Nothing lies above level 7, so there the divisor is 3 to the 8th, 6561. Progress is capped
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 0, 0f)]
    [InlineData(new[] { 5 }, 0, 0f)]
    [InlineData(new[] { 2, 1 }, 1, 1 / 6f)]
    [InlineData(new[] { 0, 3 }, 1, 0.5f)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 1 }, 7, 2179 / 6561f)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 9 }, 7, 1f)]
    public void Progress_is_the_worth_held_against_one_gem_above_the_highest(int[] counts, int level, float progress)
    {
        var inventory = Inventory(counts);
        Assert.Equal(level, inventory.CurrentLevel);
        Assert.Equal(progress, inventory.Progress, 5);
    }

    /// <summary>
    /// Seven gems of level 0 make two merges and leave one. The two new gems join the two of level
    /// 1, so four are there, and one more merge leaves one on each of three levels.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3 }, new[] { 0, 0, 1 }, new[] { 1 })]
    [InlineData(new[] { 7, 2 }, new[] { 1, 1, 1 }, new[] { 0, 0, 1 })]
    [InlineData(new[] { 9 }, new[] { 0, 0, 1 }, new[] { 0, 0, 0, 1 })]
    [InlineData(new[] { 2, 2 }, new[] { 2, 2 }, new int[0])]
    public void One_merge_merges_everything_lowest_level_first(int[] before, int[] after, int[] mergedLevels)
    {
        var inventory = Inventory(before);
        List<MergeInfo> steps = [];
        int changes = 0;
        inventory.MergeEvent += steps.AddRange;
        inventory.ChangedEvent += () => changes++;

        inventory.Merge();

        Assert.Equal(after, Counts(inventory)[..after.Length]);
        Assert.Equal(mergedLevels, steps.Select(step => step.MergingElements.Level));
        Assert.All(steps, step => Assert.Equal(step.MergingElements.Level + 1, step.TargetElement!.Level));
        // ChangedEvent comes once per call, however many steps there were, and even when nothing
        // merged.
        Assert.Equal(1, changes);
        if (steps.Count > 0)
            Assert.Equal((inventory.CurrentLevel, inventory.Progress), (steps[^1].CurrentLevel, steps[^1].Progress));
    }

    [Fact]
    public void Gems_of_the_top_level_never_merge_away()
    {
        var inventory = Inventory([0, 0, 0, 0, 0, 0, 3, 5]);
        List<MergeInfo> steps = [];
        inventory.MergeEvent += steps.AddRange;

        inventory.Merge();

        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 6], Counts(inventory));
        Assert.Equal([6], steps.Select(step => step.MergingElements.Level));
        Assert.False(inventory.IsCanMerge);
    }

    [Fact]
    public void Clearing_an_event_keeps_its_levels_and_its_history_and_empties_its_run()
    {
        var gemEvent = new MergeCollectionEvent { Title = "Opal", Skin = "gem_opal", CountElements = 8 };
        gemEvent.Init();
        gemEvent.Inventory.AddElement(gemEvent.Elements[2]);
        (gemEvent.WasPlayed, gemEvent.IsCollected, gemEvent.IsPresented, gemEvent.CurrentPlayed) = (true, true, true, true);
        gemEvent.SinceTime = new DateTime(2026, 1, 1);

        gemEvent.Clear();

        Assert.Equal((true, true, false, false), (gemEvent.WasPlayed, gemEvent.IsCollected, gemEvent.IsPresented, gemEvent.CurrentPlayed));
        Assert.Equal(8, gemEvent.Inventory.Size);
        Assert.All(Counts(gemEvent.Inventory), count => Assert.Equal(0, count));
        Assert.Equal(DateTime.MinValue, gemEvent.SinceTime);
        Assert.All(gemEvent.Elements, element => Assert.NotNull(element.Skin));
    }

    static MergeCollectionInventory Inventory(int[] counts)
    {
        var inventory = new MergeCollectionInventory(MergeCollectionEvent.RuleMergeCount);
        inventory.RegisterElements(Enumerable.Range(0, 8).Select(level => new MergeCollectionElement(level)));
        for (int level = 0; level < counts.Length; level++)
            inventory.RegisterElement(inventory.GetElement(level)!, counts[level]);
        return inventory;
    }

    static int[] Counts(MergeCollectionInventory inventory) => [.. inventory.Snapshot.Values];
}
