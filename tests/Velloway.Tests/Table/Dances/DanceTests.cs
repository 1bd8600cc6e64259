/*
 * Runs the card dances that follow a win, on a dealt table and without winning first.
 * DanceOverride picks the dance by its index in the manager's list and must be set before Dance is
 * called, which takes a callback for the end. The tests count the calls of that callback, as it
 * must come once whether the dance runs out or a tap ends it. They also check that the table's
 * cards are hidden, that the dancing nodes are gone afterwards, and in which order the falling
 * cards leave.
 */
using Velloway.Table.Dances;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Table.Dances;

public class DanceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_dance_runs_to_its_end_and_leaves_a_table_without_cards_until_the_next_deal(int dance)
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        var table = new TableDeal(game).Dealt();
        var manager = DanceManager.Instance!;
        manager.DanceOverride = dance;
        // A counter and not a flag, so that a second call would show.
        int finished = 0;
        manager.Dance(() => finished++);
        game.Wait(1);

        Assert.True(manager.IsDancing);
        // The filter leaves out items without a positive id, which this check does not cover.
        Assert.All(table.View.Cards.Where(card => card.Id > 0), card => Assert.False(card.Node.Active));
        Assert.Contains(Scene.Root.Subtree(), node => node.Name.StartsWith("Dancing "));

        game.WaitUntil(() => finished > 0, 30);
        Assert.False(manager.IsDancing);
        // Gives a late second callback time to arrive before the count is checked.
        game.Wait(1);
        Assert.Equal(1, finished);
        Assert.DoesNotContain(Scene.Root.Subtree(), node => node.Name.StartsWith("Dancing "));
        Assert.All(table.View.Cards.Where(card => card.Id > 0), card => Assert.False(card.Node.Active));
        // Once all has settled nothing may ask for a redraw, or the finished dance would keep the
        // game drawing.
        game.Settle();
        game.Step(5);
        Assert.False(game.Runtime.NeedsDraw);
    }

    /// <summary>A card still on its way home when the dance begins lands first, and salutes on the table, not on a hidden pile.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_card_on_its_way_to_a_foundation_lands_before_the_dance_takes_the_cards(int dance)
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        var deal = new PlayedDeal(game);
        var player = new PointerPlay(game) { PrefersTaps = true };
        // Finds the proof's first move to a foundation and plays all that comes before it, so that
        // this move is the next one possible.
        string home = PlayedDeal.Proof.First(move => move.EndsWith(">F", StringComparison.Ordinal));
        foreach (string move in PlayedDeal.Proof.TakeWhile(move => move != home))
            player.Play(move);
        var gesture = PointerPlay.GestureFor(home, prefersTaps: true);
        // Only the gesture's starting point is clicked below, which would not carry out a drag.
        Assert.True(gesture.IsTap);
        game.ClickAt(gesture.From);
        // The click is not followed by a wait, so the card is still in flight when the dance
        // begins.
        Assert.Contains(deal.View.Cards, card => card.IsMoving);

        var manager = DanceManager.Instance!;
        manager.DanceOverride = dance;
        manager.Dance(() => { });
        game.Wait(1);
        Assert.Contains(deal.View.FoundationStacks, pile => pile.HasChildCard);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_tap_ends_a_dance_early_and_the_win_goes_on_once(int dance)
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        // Only the dealing matters here, so the table object is not kept.
        _ = new TableDeal(game).Dealt();
        var manager = DanceManager.Instance!;
        manager.DanceOverride = dance;
        int finished = 0;
        manager.Dance(() => finished++);
        game.Wait(0.5f);
        game.ClickAt(Screen.Center);
        game.Wait(1);

        Assert.Equal(1, finished);
        Assert.False(manager.IsDancing);
        Assert.Contains(game.Logged, entry => entry.Message == "stop nado");
    }

    [Fact]
    public void The_falling_cards_take_the_top_of_every_pile_first_one_every_fifth_of_a_second()
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        var table = new TableDeal(game).Dealt();
        var manager = DanceManager.Instance!;
        manager.DanceOverride = manager.Dances.Count - 1;
        manager.Dance(() => { });
        // Confirms that the last dance in the list is the falling one before its waiting cards are
        // read.
        var fall = Assert.IsType<CardFallDance>(manager.CurrentDance);
        int piles = table.View.Cards.Count(card => card.IsRoot && card.HasChildCard);
        // A copy of the cards still waiting, against which those that have left can be found.
        var waiting = fall.Waiting.ToList();
        List<int> released = [];
        // The condition also does the watching: on each call it moves the cards that have left
        // from the copy to the released list, noting their depth. With eight piles it has 0.2 × 10
        // = 2 seconds, enough for the tops and the first card beneath them.
        game.TryWaitUntil(() =>
        {
            released.AddRange(waiting.Where(card => !fall.Waiting.Contains(card)).Select(card => card.Depth));
            waiting.RemoveAll(card => !fall.Waiting.Contains(card));
            return released.Count >= piles;
        }, 0.2f * (piles + 2));

        // The first top card leaves as the dance starts, before it can be watched.
        Assert.Equal(Enumerable.Repeat(1, piles - 1), released.Take(piles - 1));
        // With eight piles, seven tops are seen leaving at indexes 0 to 6, so index 7 must be the
        // first card of the second layer.
        Assert.Equal(2, released[piles - 1]);
    }
}
