/*
 * Plays deals with a gem event running and follows the gems from the face-down cards that hide
 * them (TargetCards), through those found in the deal (RewardElements), to the banked Inventory,
 * where they merge. Each test hands GemRun.Start to PlayedDeal as its settings callback and then
 * plays through GemRun or the wand. GemRun.Current looks the event up at each call, so after a
 * restart the tests read it again instead of keeping the old object.
 */
using Velloway.Events.Gems;
using Velloway.Events.Gems.Views;
using Velloway.Foundation.Loading;
using Velloway.Goals.Actions;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Table.Controller;
using Velloway.Tests.Table.Controller;
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Events.Gems;

public class GemPlayTests
{
    [Fact]
    public void A_new_deal_hides_two_to_six_low_gems_on_different_piles_and_marks_their_cards()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, settings: () => GemRun.Start("Emerald"));
        var gems = GemRun.Current;

        Assert.InRange(gems.TargetCards.Count, 2, 6);
        var cards = gems.TargetCards.Keys.Select(id => deal.View.GetCardById(id)!).ToList();
        Assert.All(cards, card => Assert.False(card.IsOpened));
        // Cards of one pile share a root card, so as many distinct roots as cards means that no
        // pile hides two gems.
        Assert.Equal(cards.Count, cards.Select(card => card.RootCard).Distinct().Count());
        Assert.All(gems.TargetCards.Values, gem => Assert.Equal(0, gem.Level));
        var button = Scene.Find<MergeCollectionEventView>()!;
        Assert.Equal(cards.ToHashSet(), button.CardGems.Keys.ToHashSet());
        // The hidden gems must already be on disk once the deal lies there, or closing the game
        // now would lose them.
        Assert.Contains($"\"Key\": {cards[0].Id}", Disk.Files.ReadText(MergeCollectionEventService.FileName)!);
    }

    [Fact]
    public void Gems_found_by_play_outlast_restarts_are_banked_once_on_the_win_and_merge_in_the_inventory()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, settings: () => GemRun.Start("Ruby"));
        // Replaces the randomly hidden gems with known ones of level 0 on cards that play turns up
        // early, so that half the proof is sure to find some.
        GemRun.UnderEveryPile(deal);
        int hidden = GemRun.Current.TargetCards.Count;
        string[] proof = PlayedDeal.Proof;
        int half = proof.Length / 2;
        foreach (string move in proof[..half])
            GemRun.PlayByPointer(deal, move);
        // Taken from the cards that no longer hide a gem, then compared with the reward count, so
        // a gem lost or counted twice on the way shows up.
        int found = hidden - GemRun.Current.TargetCards.Count;
        Assert.True(found > 0);
        Assert.Equal(found, GemRun.Current.RewardElements.CountOf(GemRun.Current.Elements[0]));
        var stillHidden = GemRun.Current.TargetCards.Keys.ToHashSet();
        Assert.All(stillHidden, id => Assert.False(deal.View.GetCardById(id)!.IsOpened));
        game.Wait(1.5f);

        // Closed in the middle of the deal and resumed: the same cards hide gems, and the gems found stay found.
        game.Restart();
        game.Click("Continue");
        deal.Dealt();
        game.Settle();
        Assert.Equal(stillHidden, GemRun.Current.TargetCards.Keys.ToHashSet());
        Assert.Equal(found, GemRun.Current.RewardElements.CountOf(GemRun.Current.Elements[0]));
        var strip = Scene.Find<MergeCollectionCollector>()!;
        // The strip has a fixed number of cells, so gems found beyond that number add no flier.
        Assert.Equal(Math.Min(found, GemHud.CellCount), strip.Cells.Count(cell => cell.Flier is not null));

        foreach (string move in proof[half..])
            GemRun.PlayByPointer(deal, move);
        // The win empties the deal's rewards into the inventory; reading the inventory before they
        // reach zero could catch it too early.
        game.WaitUntil(() => GemRun.Current.RewardElements.Snapshot.Values.Sum() == 0);
        // A win turns up every card, so the total is all the gems hidden at the start: those found
        // before the restart and those found after it.
        Assert.Equal(hidden, GemRun.Current.Inventory.CountOf(GemRun.Current.Elements[0]));
        game.WaitUntil(() => Injector.Get<WindowManagerNext>().IsShown<EndGameWindow>());

        // A restart after the win grants nothing more.
        game.Restart();
        game.Settle();
        Assert.Equal(hidden, GemRun.Current.Inventory.Snapshot.Values.Sum());

        OpenInventory(game);
        var window = Injector.Get<WindowManagerNext>().TryGetWindow<MergeCollectionInventoryWindow>(out var shown) ? shown : null;
        Assert.NotNull(window);
        game.Click("Merge");
        game.WaitUntil(() => !window.IsMerging && window.Node.Get<MergeCollectionInventoryWindow>() is not null);
        game.Wait(3);
        int[] merged = Merged(hidden);
        Assert.Equal(merged, GemRun.Counts(GemRun.Current.Inventory));
        Assert.False(window.IsMerging);
        // The window shows one flier for each gem left, whatever its level, so the sum over all
        // levels is the number expected.
        Assert.Equal(merged.Sum(), window.Node.GetAllBelow<MergeCollectionFlier>().Count());

        game.Restart();
        game.Settle();
        Assert.Equal(merged, GemRun.Counts(GemRun.Current.Inventory));
    }

    [Fact]
    public void A_gem_stays_with_the_face_down_card_that_the_wand_gives_another_identity_and_is_found_when_it_turns()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, settings: () => GemRun.Start("Sapphire"));
        // With a gem under every face-down card, whichever card the wand picks is sure to have
        // one.
        GemRun.UnderEveryHiddenCard(deal);
        var gems = GemRun.Current;
        List<SwitchCardsAction> switches = [];
        List<int> found = [];
        // Both recorders must be in place before the wand is used, since the swap and the find
        // happen while it works.
        Injector.AddHandler<SwitchCardsAction>(switches.Add);
        gems.CollectElementEvent += (card, _) => found.Add(card);
        // Copied as card objects, not ids, because the wand changes a card's id while the object
        // stays the same.
        var marked = Scene.Find<MergeCollectionEventView>()!.CardGems.Keys.ToList();
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.MagicWand));

        OfferActions.UseWand();
        game.WaitUntil(() => !StageManager.Instance!.IsMagicWandWorking);
        game.Settle();

        var swap = Assert.Single(switches);
        Assert.Contains(swap.CardNewId, found);
        Assert.DoesNotContain(swap.CardOldId, found);
        // Neither identity may still hide a gem: the old id would leave one that nobody can find,
        // the new id one that could be found twice.
        Assert.False(gems.TargetCards.ContainsKey(swap.CardOldId) || gems.TargetCards.ContainsKey(swap.CardNewId));
        Assert.Equal(found.Count, gems.RewardElements.Snapshot.Values.Sum());
        // The marker was on the card object, which now bears the needed card's identity and has left the pile.
        Assert.Contains(deal.View.GetCardById(swap.CardNewId), marked);
        Assert.Null(deal.View.GetCardById(swap.CardNewId)!.CardImage!.Node.Children.FirstOrDefault(child => child.Name == MergeCollectionEventView.MarkerName && !child.IsDoomed));
    }

    /// <summary>
    /// Gets to the inventory from wherever a restart has left the game. The loading window offers
    /// Continue only when there is a deal to resume, otherwise a new game is started; the button is
    /// clicked once no window covers the table.
    /// </summary>
    static void OpenInventory(Game game)
    {
        var windows = Injector.Get<WindowManagerNext>();
        if (Scene.Find<LoadingScene>() is not null)
            game.Click(game.Shows("Continue") ? "Continue" : "New Game");
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && !windows.IsAnyWindowOpen);
        game.Settle();
        game.Click(Scene.Find<MergeCollectionEventView>()!.Button);
        game.WaitUntil(() => windows.IsShown<MergeCollectionInventoryWindow>());
        game.Settle();
    }

    /// <summary>The banked counts after one merge of <paramref name="lowest"/> gems of the lowest level.</summary>
    static int[] Merged(int lowest)
    {
        int[] counts = new int[MergeCollectionConfig.Levels];
        counts[0] = lowest;
        // Works upward so that gems made at one level count towards the next merge: 9 gives 3 of
        // level 1 and then 1 of level 2, while 7 leaves 1 and gives 2 of level 1. The highest
        // level has nothing to merge into, so the loop stops before it.
        for (int level = 0; level < counts.Length - 1; level++)
        {
            counts[level + 1] += counts[level] / 3;
            counts[level] %= 3;
        }
        return counts;
    }
}
