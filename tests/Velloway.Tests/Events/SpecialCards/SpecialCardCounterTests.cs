/*
 * Plays finds on a booted table and checks how the special card counter shows them, in its texts,
 * its icons in flight and the event's roadmap. Boot leaves a current event with no thresholds,
 * FindSpecial then adds one threshold for each card just before checking it, and a test waits out
 * Flight before it expects the count to change. Service and Counter are looked up anew at each
 * use, so both need a game that Boot has already started. The caller owns that game and disposes
 * it.
 */
using Velloway.Events.Rotation;
using Velloway.Events.SpecialCards;
using Velloway.Progress.Player;
using Velloway.Table.Controller;
using Velloway.Table.View;
using static Velloway.Tests.Events.SpecialCards.SpecialCardFixture;

namespace Velloway.Tests.Events.SpecialCards;

public class SpecialCardCounterTests
{
    // The rise and flight, then the fill, which writes the count as it ends.
    const float Flight = 1.6f;

    static SpecialCardEventService Service => Injector.Get<SpecialCardEventService>();

    static SpecialCardEventView Counter => Scene.Find<SpecialCardEventView>()!;

    // The rotation's first event on the dealt table, its intro seen a minute ago unless it is still to come.
    static CollectionEvent Boot(out Game game, bool presented = true)
    {
        game = Game.Boot();
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null);
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));
        Injector.Get<SpecialEventsServiceManager>().SetupCurrentEvent();
        var running = Service.CurrentEvent!;
        running.IsPresented = presented;
        game.Device.Clock.Advance(TimeSpan.FromMinutes(1));
        Service.Start();
        // Start has just drawn four random thresholds. They go, so that a checked card becomes
        // special only where FindSpecial puts a threshold.
        running.RewardCards.Clear();
        game.Settle();
        return running;
    }

    /// <summary>The top cards of the tableau piles, each made special as it is counted.</summary>
    static void FindSpecial(CollectionEvent running, int count)
    {
        var piles = SolitaireStageViewHelperClass.Instance!.TableauStacks;
        for (int i = 0; i < count; i++)
        {
            // A threshold is a place among the distinct cards checked so far. With none checked,
            // the first pile's card gets threshold 1 and the second's gets 2, so each check hits
            // at once. The count must not exceed the number of piles.
            running.RewardCards.Add(running.CheckedCards.Count + 1);
            Service.Check(piles[i].GetTopCard().Id);
        }
    }

    // Its plate is wider than the counter; by a window's edge it would be cut off there.
    [Theory]
    [InlineData(false, 540, 960)]
    [InlineData(true, 540, 960)]
    [InlineData(false, 405, 720)]
    public void The_whole_counter_lies_inside_the_window_beside_either_hand(bool leftHand, int width, int height)
    {
        Boot(out var game);
        using var _ = game;
        game.Device.WindowSize = new(width, height);
        Injector.Get<PlayerModel>().LeftHandMode = leftHand;
        game.Settle();

        var plate = Counter.Canvas.Subtree().First(node => node.Name == "Plate").ScreenRect;
        var inside = Scene.Root.ScreenRect.Shrink(Insets.All(2));
        Assert.True(inside.Contains(plate.Min) && inside.Contains(plate.Max), $"The plate lies at {plate} in {Scene.Root.ScreenRect}.");
    }

    [Fact]
    public void Four_special_cards_send_four_icons_and_the_count_grows_only_as_they_land()
    {
        var corgi = Boot(out var game);
        using var _ = game;
        Assert.Equal("0 / 20", Counter.TextField.Text);

        FindSpecial(corgi, 4);
        // Two steps let the icons take off but not land, so four flights and an unchanged count
        // are seen together.
        game.Step(2);
        Assert.Equal(4, Counter.Flights.Count);
        Assert.Equal("0 / 20", Counter.TextField.Text);
        game.Wait(Flight);

        Assert.Equal("4 / 20", Counter.TextField.Text);
        Assert.Empty(Counter.Flights);
    }

    [Fact]
    public void A_special_card_found_before_the_intro_is_seen_flies_unseen_and_still_counts()
    {
        var corgi = Boot(out var game, presented: false);
        using var _ = game;
        Assert.False(Counter.Canvas.Active);

        FindSpecial(corgi, 1);
        game.Step(2);
        Assert.False(Counter.Flights[0].Node.Active);
        game.Wait(Flight);

        Assert.Equal(1, corgi.Roadmap[0].CurrentProgress);
    }

    [Fact]
    public void The_unit_that_completes_a_step_moves_the_counter_on_to_the_next_and_marks_a_waiting_reward()
    {
        var corgi = Boot(out var game);
        using var _ = game;
        // At 19 of 20 nothing is waiting yet. One find makes 20, which completes the first step
        // without collecting it, so the counter turns to level 2 at 0 of 40 and shows the marker.
        corgi.Roadmap[0].CurrentProgress = 19;
        Counter.EventHandler();
        game.Settle();
        Assert.False(Counter.NewMarker!.Active);

        FindSpecial(corgi, 1);
        game.Wait(Flight);

        Assert.Equal(("2", "0 / 40", true), (Counter.TextLevel!.Text, Counter.TextField.Text, Counter.NewMarker.Active));
        Assert.Equal(0, Counter.ImageFillProgress.FillAmount);
    }

    [Fact]
    public void With_every_step_reached_the_counter_shows_the_last_one_full_and_takes_nothing_more()
    {
        var corgi = Boot(out var game);
        using var _ = game;
        corgi.Roadmap.ForEach(step => Complete(step));
        Counter.EventHandler();
        game.Settle();

        // With no step below its target the seventh stays current, and the landing icon must leave
        // its 140 as it is.
        FindSpecial(corgi, 1);
        game.Wait(Flight);

        Assert.Equal(("7", "140 / 140"), (Counter.TextLevel!.Text, Counter.TextField.Text));
        Assert.Equal(140, corgi.Roadmap[^1].CurrentProgress);
    }

    // A new layout of the table, such as the other hand's, used to take the counter away with the icons still in the air.
    [Fact]
    public void An_icon_still_in_the_air_when_the_counter_goes_counts_at_once()
    {
        var corgi = Boot(out var game);
        using var _ = game;
        FindSpecial(corgi, 2);
        game.Step(2);

        // A single step is far shorter than Flight, so a progress of 2 after it can only come from
        // the counter's removal, not from a normal landing.
        Counter.Node.Destroy();
        game.Step();

        Assert.Equal(2, corgi.Roadmap[0].CurrentProgress);
    }
}
