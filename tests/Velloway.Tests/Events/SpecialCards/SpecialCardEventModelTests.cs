/*
 * Checks the data behind the special card events: how they are built, written, read back and moved
 * on from step to step. Each test works on a blank game, where Configured loads the file and then
 * builds the rows, so that calling it again after a save stands for another start. Running makes
 * one event current, an hour into its interval, since progress is refused once the due time is
 * reached. The current step is the one after those that have reached their target, or the last
 * when none is left, and many of the checks read the roadmap through it.
 */
using Newtonsoft.Json.Linq;
using Velloway.Events.SpecialCards;
using Velloway.Foundation.Delivery;
using Velloway.Progress.Player;
using Velloway.Skins.Catalog;
using static Velloway.Tests.Events.SpecialCards.SpecialCardFixture;

namespace Velloway.Tests.Events.SpecialCards;

public class SpecialCardEventModelTests
{
    [Fact]
    public void A_first_start_builds_every_row_idle_with_seven_growing_steps_and_writes_the_file()
    {
        using var game = Game.Blank();
        var service = Configured();
        game.Step();

        Assert.Equal(28, service.Events.Count);
        Assert.All(service.Events, fresh =>
        {
            Assert.False(fresh.IsPresented || fresh.CurrentPlayed || fresh.WasPlayed || fresh.IsCollected);
            // Both dates stay unset until a run begins. The interval is in days, and Running adds
            // it to the start to get the due time.
            Assert.Equal((DateTime.MinValue, DateTime.MinValue, 3), (fresh.SinceTime, fresh.DueTime, fresh.Interval));
            Assert.Equal([20, 40, 60, 80, 100, 120, 140], fresh.Roadmap.Select(step => step.TargetProgress));
            Assert.Equal(FeatureType.SkinCardBack, fresh.Roadmap[^1].Reward.Type);
        });
        var corgi = service.Events[0];
        Assert.Equal(("Corgi", "paws", "cardback_17"), (corgi.Title, corgi.Collection, corgi.Roadmap[^1].Reward.Payload));
        Assert.Equal("Collect paws and get various rewards including card back", corgi.Tutorial);
        Assert.True(Disk.Files.Exists(SpecialCardEventService.FileName));
    }

    [Fact]
    public void Each_step_owns_its_reward_so_a_change_to_one_event_touches_no_other()
    {
        using var game = Game.Blank();
        var service = Configured();

        // If the two events held the same reward object, the 9 written through one would be read
        // from the other in place of its 1.
        service.Events[0].Roadmap[0].Reward.Quantity = 9;

        Assert.Equal(1, service.Events[2].Roadmap[0].Reward.Quantity);
    }

    [Fact]
    public void Saved_progress_survives_a_restart_and_a_collected_card_back_is_unlocked_again_at_every_start()
    {
        using var game = Game.Blank();
        // The card backs must be set up before Configured, because building the events also
        // unlocks the card back of a collected one.
        DownloadableServiceInitializer.Setup();
        var service = Configured();
        var fish = service.Events.First(known => known.Title == "Fish");
        foreach (var step in fish.Roadmap)
            Complete(step, collected: true);
        var corgi = service.Events[0];
        for (int i = 0; i < 3; i++)
            Complete(corgi.Roadmap[i], collected: true);
        // Three steps are full and the fourth holds 12 of 80, so after the restart the current
        // step must be number 4 with 12.
        corgi.Roadmap[3].CurrentProgress = 12;
        service.Save();

        game.Restart();
        DownloadableServiceInitializer.Setup();
        // The card back is locked again after the restart. That shows its unlocking is not kept by
        // itself and has to come from the Configured call below.
        Assert.True(AssetService.I!.GetSkinItem(SkinGroup.CardBack, "cardback_18")!.Locked);
        service = Configured();

        corgi = service.Events[0];
        Assert.Equal([true, true, true, false], corgi.Roadmap.Take(4).Select(step => step.IsCollected));
        Assert.Equal((4, 12), (corgi.CurrentStep!.Id, corgi.CurrentStep.CurrentProgress));
        Assert.True(service.Events.First(known => known.Title == "Fish").IsCollected);
        Assert.False(AssetService.I!.GetSkinItem(SkinGroup.CardBack, "cardback_18")!.Locked);
    }

    [Fact]
    public void Both_rows_titled_Dessert_take_the_state_of_the_first_saved_event_of_that_title()
    {
        using var game = Game.Blank();
        var service = Configured();
        // Saved state is matched to rows by title alone, so the 7 set on the first row reaches
        // both. Their collections still differ afterwards, as those come from the table and not
        // from the file.
        service.Events.First(known => known.Title == "Dessert").Roadmap[0].CurrentProgress = 7;
        service.Save();

        service = Configured();

        var desserts = service.Events.Where(known => known.Title == "Dessert").ToList();
        Assert.Equal(2, desserts.Count);
        Assert.All(desserts, dessert => Assert.Equal(7, dessert.Roadmap[0].CurrentProgress));
        Assert.Equal(("dessert", "-"), (desserts[0].Collection, desserts[1].Collection));
    }

    [Fact]
    public void What_the_file_says_of_the_derived_members_is_never_read_back()
    {
        using var game = Game.Blank();
        Configured().Save();
        var file = SavedFile();
        // These edits contradict the roadmap, whose first step is still at 0. If loading took one
        // of them back, the event would show 99 or come up as collected.
        file[0]["CurrentStep"]!["CurrentProgress"] = 99;
        file[0]["ReadOnly"] = true;
        file[0]["IsCollected"] = true;
        Disk.Files.Write(SpecialCardEventService.FileName, file.ToString());

        var corgi = Configured().Events[0];

        Assert.Equal((0, false, false), (corgi.Roadmap[0].CurrentProgress, corgi.IsCollected, corgi.Roadmap[0].IsUnlocked));
        // The comparison is of a sequence, so the order of the members in the file counts as well
        // as their names. Overwriting a value above did not move its member.
        Assert.Equal(
            ["Key", "Tutorial", "Collection", "Desc", "Roadmap", "CheckedCards", "RewardCards", "Title", "SinceTime", "DueTime",
                "Interval", "IsPresented", "CurrentPlayed", "WasPlayed", "IsCollected", "CurrentStep", "ReadOnly"],
            file[0].Children<JProperty>().Select(member => member.Name));
        Assert.Equal("0001-01-01T00:00:00", (string)file[0]["SinceTime"]!);
    }

    /// <summary>
    /// In order: JSON cut short, an object in place of the list, a date that is no date, an
    /// interval far beyond the roughly 3.65 million days a DateTime can span, a due time at the
    /// calendar's end, null lists, and a null step beside one without a reward. Several are valid
    /// JSON, so parsing alone does not catch them.
    /// </summary>
    [Theory]
    [InlineData("[{\"Title\": ")]
    [InlineData("{\"Title\": \"Corgi\"}")]
    [InlineData("[{\"Title\": \"Corgi\", \"SinceTime\": \"yesterday\"}]")]
    [InlineData("[{\"Title\": \"Corgi\", \"Interval\": 99999999}]")]
    [InlineData("[{\"Title\": \"Corgi\", \"SinceTime\": \"0001-01-01T00:00:00\", \"DueTime\": \"9999-12-30T00:00:00\"}]")]
    [InlineData("[{\"Title\": \"Corgi\", \"Roadmap\": null, \"CheckedCards\": null, \"RewardCards\": null}]")]
    [InlineData("[{\"Title\": \"Corgi\", \"Roadmap\": [null, {\"Id\": 1, \"Reward\": null, \"IsCollected\": true}]}]")]
    public void A_damaged_file_is_set_aside_and_the_events_start_afresh(string damaged)
    {
        using var game = Game.Blank();
        Disk.Files.Write(SpecialCardEventService.FileName, damaged);

        var service = Configured();

        Assert.Equal(28, service.Events.Count);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("[SpecialCardEventService] :: ", StringComparison.Ordinal));
        // The damaged text is moved to a folder of its own and not just overwritten by the fresh
        // events.
        Assert.NotEmpty(Disk.Files.FilesIn(FileStore.DamagedFolder));
    }

    [Theory]
    [InlineData("running", 1, true)]
    [InlineData("expired", 0, false)]
    [InlineData("complete", 0, false)]
    public void Progress_goes_to_the_current_step_only_while_the_event_can_take_it(string state, int added, bool raised)
    {
        using var game = Game.Blank();
        var corgi = Running(Configured());
        corgi.Roadmap[0].CurrentProgress = 19;
        // A due time equal to the present already counts as expired.
        if (state == "expired")
            corgi.DueTime = Clock.Now;
        if (state == "complete")
            corgi.Roadmap.ForEach(step => Complete(step));
        // Summed after the state is arranged, so the test sees only what AddElement adds: 19
        // becomes 20 in the running case, while the complete case stays at 20 + 40 + ... + 140 =
        // 560.
        int before = corgi.Roadmap.Sum(step => step.CurrentProgress);
        bool changed = false;
        corgi.ChangeEvent += () => changed = true;

        corgi.AddElement(1);

        Assert.Equal((before + added, raised), (corgi.Roadmap.Sum(step => step.CurrentProgress), changed));
    }

    [Fact]
    public void Progress_past_a_target_stays_in_its_step_and_the_next_step_starts_from_nothing()
    {
        using var game = Game.Blank();
        var corgi = Running(Configured());

        // The target is 20, and the 5 beyond it are not carried over to the second step.
        corgi.AddElement(25);

        Assert.Equal((25, 0), (corgi.Roadmap[0].CurrentProgress, corgi.Roadmap[1].CurrentProgress));
        Assert.Equal(2, corgi.CurrentStep!.Id);
    }

    [Fact]
    public void With_every_step_reached_the_current_step_is_the_last_and_only_the_last_decides_whether_it_is_collected()
    {
        using var game = Game.Blank();
        var corgi = Configured().Events[0];
        corgi.Roadmap.ForEach(step => Complete(step, collected: true));
        // First six steps are collected without the last, then the last without the other six.
        // Only the second arrangement makes the event collected.
        corgi.Roadmap[^1].IsCollected = false;

        Assert.Equal((7, false), (corgi.CurrentStep!.Id, corgi.IsCollected));
        corgi.Roadmap.ForEach(step => step.IsCollected = false);
        corgi.Roadmap[^1].IsCollected = true;
        Assert.True(corgi.IsCollected);
    }

    [Fact]
    public void Clearing_a_run_loses_its_progress_but_keeps_its_turn_and_what_the_player_has_seen()
    {
        using var game = Game.Blank();
        var corgi = Running(Configured());
        (corgi.WasPlayed, corgi.IsPresented) = (true, true);
        Complete(corgi.Roadmap[0], collected: true);
        corgi.Roadmap[0].Viewed = true;
        corgi.CheckedCards.Add(5);
        corgi.RewardCards.Add(9);

        // IsPresented goes with the run, so the intro is due again, while WasPlayed and each
        // step's Viewed outlive it.
        corgi.Clear();

        Assert.Equal((false, false, true), (corgi.IsPresented, corgi.CurrentPlayed, corgi.WasPlayed));
        Assert.Equal((0, false, true), (corgi.Roadmap[0].CurrentProgress, corgi.Roadmap[0].IsCollected, corgi.Roadmap[0].Viewed));
        Assert.Equal((DateTime.MinValue, DateTime.MinValue), (corgi.SinceTime, corgi.DueTime));
        Assert.Empty(corgi.CheckedCards.Concat(corgi.RewardCards));
    }
}
