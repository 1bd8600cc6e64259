/*
 * Exercises the rotation of special events, which decides which event runs, for how long and which
 * comes next. The tests boot a game whose player owns a CollectionEvent feature, without which no
 * event starts, then alternate two moves: Pass pushes the device clock past the running event's
 * term, and SetupCurrentEvent lets the rotation react. Moving the clock changes nothing by itself,
 * so the order of those calls matters. The outcome is read through the manager's current event and
 * the flags kept on the events themselves.
 */
using Velloway.Engine.Deals;
using Velloway.Events;
using Velloway.Events.Rotation;
using Velloway.Events.SpecialCards;
using Velloway.Progress.Player;
using static Velloway.Tests.Events.SpecialCards.SpecialCardFixture;

namespace Velloway.Tests.Events.Rotation;

public class RotationTests
{
    static SpecialEventsServiceManager Manager => Injector.Get<SpecialEventsServiceManager>();

    static SpecialCardEventService SpecialCards => Injector.Get<SpecialCardEventService>();

    static Game Boot(bool mergeFirst = false, bool withEvents = true)
    {
        var game = Game.Boot(new() { Config = mergeFirst ? """{"stone_events_first": true}""" : null });
        if (withEvents)
            Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));
        return game;
    }

    /// <summary>
    /// DueTime lies exactly Interval days after the start, so the extra minute puts the clock
    /// beyond it rather than on it.
    /// </summary>
    static void Pass(Game game, ISpecialEvent running) => game.Device.Clock.Advance(TimeSpan.FromDays(running.Interval) + TimeSpan.FromMinutes(1));

    // The two "Dessert" slots run one after the other, or as one event where a gem event takes both.
    static List<string> Collapsed(IEnumerable<string> titles) =>
        titles.Aggregate(new List<string>(), (runs, title) => runs.Count > 0 && runs[^1] == title ? runs : [.. runs, title]);

    [Fact]
    public void A_player_without_live_events_has_no_event_running()
    {
        using var game = Boot(withEvents: false);

        Manager.SetupCurrentEvent();

        Assert.Null(Manager.CurrentEvent);
        Assert.DoesNotContain(SpecialCards.Events, known => known.CurrentPlayed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_moved_clock_takes_the_rotation_through_a_whole_cycle_in_its_order_and_on_into_the_next(bool mergeFirst)
    {
        using var game = Boot(mergeFirst);
        // A title runs where it first stands in the order: both "Dessert" slots sort there.
        var order = (mergeFirst ? SpecialCardEventConfig.MergeFirstOrder : SpecialCardEventConfig.DefaultOrder).Distinct().ToList();
        // The key reads 1 in both cases, whichever order the configuration selects.
        Assert.Equal(1, Prefs.GetInt(SpecialEventsServiceManager.ChangeOrderTestKey));
        List<string> ran = [];

        Manager.SetupCurrentEvent();
        // The steps beyond the slot count carry the rotation into a second cycle, where the first
        // two titles must come round again.
        for (int step = 0; step < SpecialCardEventConfig.DefaultOrder.Count + 3; step++)
        {
            var running = Manager.CurrentEvent!;
            // Exact equality holds only because the clock does not move between the step that
            // starts the event and this line.
            Assert.Equal(Clock.Now.AddDays(running.Interval), running.DueTime);
            ran.Add(running.Title);
            Pass(game, running);
            Manager.SetupCurrentEvent();
        }

        var runs = Collapsed(ran);
        Assert.Equal(order, runs.Take(order.Count));
        Assert.Equal(order.Take(2), runs.Skip(order.Count).Take(2));
    }

    // Play starts and the first deal is asked for within one tick of the clock; that deal once retired the event just begun.
    [Fact]
    public void A_second_step_at_the_very_moment_an_event_began_keeps_it_running()
    {
        using var game = Boot();

        Manager.SetupCurrentEvent();
        Manager.SetupCurrentEvent();

        Assert.Equal(("Corgi", false), (Manager.CurrentEvent!.Title, Manager.CurrentEvent.WasPlayed));
    }

    [Fact]
    public void An_event_that_expires_in_a_deal_stays_current_until_the_next_deal_then_the_next_one_starts()
    {
        using var game = Boot();
        Manager.SetupCurrentEvent();
        var corgi = SpecialCards.CurrentEvent!;
        corgi.RewardCards.Add(1);
        Pass(game, corgi);

        // The clock is already past the term here, so the card must not be recorded, yet the event
        // is not replaced in the middle of a deal.
        SpecialCards.Check(7);
        Assert.Same(corgi, SpecialCards.CurrentEvent);
        Assert.Empty(corgi.CheckedCards);

        // Dealing steps the rotation without a call to SetupCurrentEvent, and the expired event is
        // retired: its flags swap and its due time is reset.
        Injector.Get<SolitaireCenter>().Play();
        game.Settle();
        Assert.Equal("Citrine", Manager.CurrentEvent!.Title);
        Assert.Equal((false, true), (corgi.CurrentPlayed, corgi.WasPlayed));
        Assert.Equal(DateTime.MinValue, corgi.DueTime);
    }

    [Fact]
    public void A_collected_event_never_runs_again_and_one_collected_while_running_gives_way_at_the_next_step()
    {
        using var game = Boot();
        // Collecting the last step of the roadmap is what makes an event count as collected. Fish
        // is done before its turn and is skipped, while Corgi is done during its turn and yields
        // to Citrine although the clock has not moved.
        SpecialCards.Events.First(known => known.Title == "Fish").Roadmap[^1].IsCollected = true;
        Manager.SetupCurrentEvent();
        var corgi = SpecialCards.CurrentEvent!;
        corgi.Roadmap[^1].IsCollected = true;
        List<string> ran = [];

        for (int step = 0; step < 6; step++)
        {
            Manager.SetupCurrentEvent();
            ran.Add(Manager.CurrentEvent!.Title);
            Pass(game, Manager.CurrentEvent!);
        }

        Assert.Equal(["Citrine", "Ruby", "Flowers", "Sapphire", "Coffee", "Quarz"], ran);
        // Unlike an expired event, a collected one keeps CurrentPlayed set, so that flag alone
        // does not identify the running event.
        Assert.True(corgi.CurrentPlayed);
    }

    [Fact]
    public void Saves_from_before_turns_were_kept_mark_every_event_before_the_running_one_as_played()
    {
        using var game = Boot(withEvents: false);
        var file = SavedFile();
        // Only the fifth entry is flagged as running, so after loading the four before it must
        // read as played, and it and its successor must not.
        file[4]["CurrentPlayed"] = true;
        Disk.Files.Write(SpecialCardEventService.FileName, file.ToString());

        game.Restart();

        Assert.Equal([true, true, true, true, false, false], Manager.SpecialEvents!.Take(6).Select(known => known.WasPlayed));
    }
}
