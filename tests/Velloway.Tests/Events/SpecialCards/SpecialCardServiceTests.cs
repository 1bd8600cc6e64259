/*
 * Checks how the service turns checked cards into special ones, draws their thresholds, decides
 * what may be the current event, and pays and saves steps. Each test works on a blank game without
 * a dealt table and calls the service or a step directly. Running has to follow Configured, since
 * Start, Check and StartTimer do nothing without a current event. CheckedCards gives each distinct
 * card its place, and RewardCards holds the places that are still to be hit.
 */
using Velloway.Events;
using Velloway.Events.Roulette;
using Velloway.Progress.Player;
using static Velloway.Tests.Events.SpecialCards.SpecialCardFixture;

namespace Velloway.Tests.Events.SpecialCards;

public class SpecialCardServiceTests
{
    [Fact]
    public void Only_the_distinct_cards_that_reach_a_threshold_become_special()
    {
        using var game = Game.Blank();
        var service = Configured();
        var corgi = Running(service);
        // With the repeated 102 left out, 103 is the 3rd card, 107 the 7th, 112 the 12th and 120
        // the 20th. Counting the repeat would make each special card come one earlier.
        corgi.RewardCards.AddRange([3, 7, 12, 20]);
        List<int> special = [];
        service.CardAnimationEvent += data => special.Add(data.CardId);

        // Card 102 turns up again after an undo, and counts once.
        foreach (int card in (int[])[101, 102, 102, 103, 104, 105, 106, 107, .. Enumerable.Range(108, 20)])
            service.Check(card);

        Assert.Equal([103, 107, 112, 120], special);
        // A threshold is removed as it is hit, so the length of this list is the number of special
        // cards still to find.
        Assert.Empty(corgi.RewardCards);
    }

    [Fact]
    public void Once_its_time_is_up_the_event_counts_no_card_though_thresholds_remain()
    {
        using var game = Game.Blank();
        var service = Configured();
        var corgi = Running(service);
        // Threshold 1 would make the very first card special, so silence here is due to the time
        // alone.
        corgi.RewardCards.AddRange([1, 2]);
        corgi.DueTime = Clock.Now;
        bool raised = false;
        service.CardAnimationEvent += _ => raised = true;

        service.Check(5);

        Assert.False(raised);
        Assert.Empty(corgi.CheckedCards);
    }

    [Fact]
    public void Every_start_draws_four_distinct_ascending_thresholds_among_the_first_twenty_cards_and_counts_afresh()
    {
        using var game = Game.Blank();
        var service = Configured();
        var corgi = Running(service);
        int starts = 0;
        service.StartEvent += () => starts++;

        // The draw is random, so one round proves little. Four independent draws from twenty would
        // hold a duplicate about 27 times in 100, which 200 rounds bring out.
        for (int deal = 0; deal < 200; deal++)
        {
            corgi.CheckedCards.Add(deal);
            service.Start();
            Assert.Empty(corgi.CheckedCards);
            Assert.Equal(4, corgi.RewardCards.Distinct().Count());
            Assert.Equal(corgi.RewardCards.Order(), corgi.RewardCards);
            // The order was checked just above, so bounding the first and the last threshold
            // bounds those between them.
            Assert.InRange(corgi.RewardCards[0], 1, 20);
            Assert.InRange(corgi.RewardCards[^1], 1, 20);
        }
        Assert.Equal(200, starts);
    }

    [Fact]
    public void Without_a_running_event_nothing_starts_counts_or_moves()
    {
        using var game = Game.Blank();
        var service = Configured();
        bool raised = false;
        service.StartEvent += () => raised = true;

        service.Start();
        service.Check(3);
        service.StartTimer();

        // Each call must return false for the next one to run, so passing means that both the null
        // and the foreign event were refused.
        Assert.False(raised || service.SetCurrent(null) || service.SetCurrent(new Stranger()));
        Assert.Null(service.CurrentEvent);
    }

    [Fact]
    public void Seeing_the_intro_two_days_into_a_run_makes_it_end_a_whole_run_later()
    {
        using var game = Game.Blank();
        var service = Configured();
        var corgi = Running(service);
        // Two of three days are gone. StartTimer moves both dates, so the run ends three days from
        // now and not one.
        corgi.SinceTime = Clock.Now.AddDays(-2);
        corgi.DueTime = corgi.SinceTime.AddDays(3);

        service.StartTimer();

        Assert.Equal((Clock.Now, Clock.Now.AddDays(3)), (corgi.SinceTime, corgi.DueTime));
    }

    [Fact]
    public void A_roulette_step_pays_one_spin_at_today_s_price_once_and_nothing_before_its_target()
    {
        using var game = Game.Blank();
        var corgi = Running(Configured());
        // At this SpinId a spin costs 4, so the step that grants one spin pays 4. The second
        // Collect after the target must not make it 8.
        Injector.Get<RouletteService>().SpinId = 2;
        var spin = corgi.Roadmap[2];

        spin.Collect();
        Assert.Equal(0, Owned(FeatureType.Roulette));
        Complete(spin);
        spin.Collect();
        spin.Collect();

        Assert.Equal((4, 4, true), (Owned(FeatureType.Roulette), spin.Reward.Quantity, spin.IsCollected));
    }

    // A collection used to leave its multiplied quantity in the step, which the next run multiplied again.
    [Fact]
    public void Each_run_of_an_event_pays_its_roulette_step_from_the_table_s_quantity_even_across_a_restart()
    {
        using var game = Game.Blank();
        var service = Configured();
        var corgi = Running(service);
        Injector.Get<RouletteService>().SpinId = 2;
        Complete(corgi.Roadmap[2]);
        corgi.Roadmap[2].Collect();
        service.Save();

        game.Restart();
        service = Configured();
        corgi = service.Events[0];
        // The collected quantity comes back from the file as 4. Multiplying that by the price
        // again would pay 16 in the second run.
        Assert.Equal(4, corgi.Roadmap[2].Reward.Quantity);
        corgi.Clear();
        Injector.Get<RouletteService>().SpinId = 2;
        Complete(corgi.Roadmap[2]);
        // What the first run paid may still be owned, so the second payment is measured as a
        // difference.
        int before = Owned(FeatureType.Roulette);
        corgi.Roadmap[2].Collect();

        Assert.Equal((4, 4), (corgi.Roadmap[2].Reward.Quantity, Owned(FeatureType.Roulette) - before));
    }

    // Saving used to be hooked up only when a deal started, so a resumed deal's progress was never written.
    [Fact]
    public void Progress_in_a_deal_that_never_started_in_this_run_is_saved_as_it_is_made()
    {
        using var game = Game.Blank();
        var corgi = Running(Configured());

        corgi.AddElement(1);
        // The step and the drain bring the write to the disk before the crash, and SavedFile then
        // reads it from there, not from the event in memory.
        game.Step();
        Disk.Files.Drain();
        game.Crash();

        var saved = SavedFile();
        Assert.Equal(1, (int)saved[0]["Roadmap"]![0]!["CurrentProgress"]!);
    }

    /// <summary>
    /// An event of another kind that bears a known title, so that SetCurrent cannot accept it by
    /// title alone.
    /// </summary>
    sealed class Stranger : ISpecialEvent
    {
        public string Title => "Corgi";

        public string EventType => "MergeCollection";

        public DateTime SinceTime { get; set; }

        public DateTime DueTime { get; set; }

        public int Interval => 6;

        public bool IsPresented { get; set; }

        public bool CurrentPlayed { get; set; }

        public bool WasPlayed { get; set; }

        public bool IsCollected => false;

        public bool IsNotExpired => true;

        public void Clear() { }
    }
}
