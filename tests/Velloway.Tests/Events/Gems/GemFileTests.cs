/*
 * Follows the gem events between memory and their JSON file. Load and Configure bring the saved
 * events together with the configured table: the table decides which events exist and their
 * interval, while the file supplies gems, flags and dates. Damaged files are set aside and
 * replaced by idle events. After that, changes to the current event are written back, so several
 * tests read the file again instead of trusting the objects in memory.
 */
using Newtonsoft.Json.Linq;
using Velloway.Events.Gems;

namespace Velloway.Tests.Events.Gems;

public class GemFileTests
{
    [Fact]
    public void A_first_start_writes_the_twenty_events_idle_in_table_order()
    {
        using var game = Game.Blank();
        var service = Configured();

        var file = JArray.Parse(Disk.Files.ReadText(MergeCollectionEventService.FileName)!);
        Assert.Equal(MergeCollectionConfig.Default().Select(row => row.Name), file.Select(gemEvent => (string?)gemEvent["Title"]));
        var first = (JObject)file[0];
        // Order is checked here because the deep comparison below ignores the order of an object's
        // members.
        Assert.Equal(["Skin", "CountElements", "Inventory", "RewardElements", "targetCards", "Title", "SinceTime", "DueTime", "Interval",
            "IsPresented", "CurrentPlayed", "WasPlayed", "IsCollected"], first.Properties().Select(member => member.Name));
        Assert.Equal(JToken.Parse("""
            {"Skin":"gem_yellow","CountElements":8,"Inventory":{"elementsCount":[0,0,0,0,0,0,0,0]},
             "RewardElements":{"elementsCount":[0,0,0,0,0,0,0,0]},"targetCards":[],"Title":"Citrine",
             "SinceTime":"0001-01-01T00:00:00","DueTime":"0001-01-01T00:00:00","Interval":6,
             "IsPresented":false,"CurrentPlayed":false,"WasPlayed":false,"IsCollected":false}
            """), first, JToken.EqualityComparer);
        Assert.All(service.Events, gemEvent => Assert.Equal(8, gemEvent.Inventory.Size));
    }

    /// <summary>
    /// Saved data is fitted to the table: ten inventory counts are cut to eight, a single reward
    /// count is filled up with zeros, the target gem of level 11 is dropped because levels end at
    /// 7, and the interval 99 gives way to the table's 6.
    /// </summary>
    [Fact]
    public void A_saved_event_keeps_its_gems_flags_and_dates_and_one_the_table_lacks_is_dropped()
    {
        using var game = Game.Blank();
        // The milliseconds show that the date survives reading and writing without being cut to
        // whole seconds.
        var since = new DateTime(2026, 3, 1, 9, 30, 15, 250);
        Disk.Files.Write(MergeCollectionEventService.FileName, $$"""
            [{"Title":"Retired","Skin":"gem_old","CountElements":8},
             {"Skin":"gem_opal","CountElements":8,"Inventory":{"elementsCount":[2,4,1,0,0,0,0,0,9,9]},
              "RewardElements":{"elementsCount":[1]},"targetCards":[{"Key":12,"Value":0},{"Key":30,"Value":2},{"Key":40,"Value":11}],
              "Title":"Opal","SinceTime":"{{since:yyyy-MM-ddTHH:mm:ss.fff}}","DueTime":"2026-03-07T09:30:15.25","Interval":99,
              "IsPresented":true,"CurrentPlayed":true,"WasPlayed":false,"IsCollected":false}]
            """);
        var service = Configured();

        Assert.DoesNotContain(service.Events, gemEvent => gemEvent.Title == "Retired");
        Assert.DoesNotContain("Retired", Disk.Files.ReadText(MergeCollectionEventService.FileName)!);
        var opal = service.Events.Single(gemEvent => gemEvent.Title == "Opal");
        Assert.Equal([2, 4, 1, 0, 0, 0, 0, 0], opal.Inventory.Snapshot.Values);
        Assert.Equal(1, opal.RewardElements.CountOf(opal.Elements[0]));
        Assert.Equal([(12, 0), (30, 2)], opal.TargetCards.Select(gem => (gem.Key, gem.Value.Level)));
        // Target cards must point at the event's own element objects, not at equal copies.
        Assert.Same(opal.Elements[2], opal.TargetCards[30]);
        Assert.Equal((since, 6, true, true), (opal.SinceTime, opal.Interval, opal.IsPresented, opal.CurrentPlayed));

        // The second reading starts from what the service itself wrote, not from the hand-written
        // text above.
        game.Restart();
        var reread = Configured();
        var again = reread.Events.Single(gemEvent => gemEvent.Title == "Opal");
        Assert.Equal([2, 4, 1, 0, 0, 0, 0, 0], again.Inventory.Snapshot.Values);
        Assert.Equal([(12, 0), (30, 2)], again.TargetCards.Select(gem => (gem.Key, gem.Value.Level)));
        Assert.Equal((opal.SinceTime, opal.DueTime), (again.SinceTime, again.DueTime));
    }

    /// <summary>
    /// The rows are a null document, an object in place of the array, cut-off JSON, an unreadable
    /// date, a negative size and missing collections. One bad event is enough for the file to be
    /// set aside.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{\"Title\":\"Opal\"}")]
    [InlineData("[{\"Title\":")]
    [InlineData("[{\"Title\":\"Opal\",\"SinceTime\":\"yesterday\"}]")]
    [InlineData("[{\"Title\":\"Opal\",\"CountElements\":-1}]")]
    [InlineData("[{\"Title\":\"Opal\",\"CountElements\":8,\"Inventory\":null,\"targetCards\":null}]")]
    public void A_file_that_holds_no_whole_events_is_reported_set_aside_and_replaced_by_idle_ones(string text)
    {
        using var game = Game.Blank();
        Disk.Files.Write(MergeCollectionEventService.FileName, text);

        var service = Configured();

        Assert.Contains(game.Logged, entry => entry.Message.StartsWith($"[{nameof(MergeCollectionEventService)}] :: ", StringComparison.Ordinal));
        Assert.Equal(20, service.Events.Count);
        Assert.Equal(20, JArray.Parse(Disk.Files.ReadText(MergeCollectionEventService.FileName)!).Count);
        Assert.NotEmpty(Disk.Files.FilesIn(FileStore.DamagedFolder));
    }

    [Fact]
    public void Only_a_gem_event_of_the_same_title_becomes_current_and_each_change_of_it_is_saved()
    {
        using var game = Game.Blank();
        var service = Configured();
        List<(string?, string?)> changes = [];
        service.CurrentEventChanged += (before, after) => changes.Add((before?.Title, after?.Title));
        var ruby = service.Events.Single(gemEvent => gemEvent.Title == "Ruby");

        Assert.True(service.SetCurrent(ruby));
        // Matching goes by title, so a bare new object is accepted and announced as a change from
        // Ruby to Ruby. The save that follows a change to ruby shows that the service still
        // listens to its own event.
        Assert.True(service.SetCurrent(new MergeCollectionEvent { Title = "Ruby" }));
        ruby.SetPresented(true);
        Assert.Contains("\"IsPresented\": true", Disk.Files.ReadText(MergeCollectionEventService.FileName)!);
        // The false result means that there is no current event now, not that the call was
        // ignored: the change is announced and the current event cleared.
        Assert.False(service.SetCurrent(null));
        ruby.SetPresented(false);

        Assert.Equal([(null, "Ruby"), ("Ruby", "Ruby"), ("Ruby", null)], changes);
        Assert.Null(service.CurrentEvent);
        // Ruby was changed after it stopped being current, so the file must still hold the earlier
        // value. The other events are idle, so the true can only be Ruby's.
        Assert.Contains("\"IsPresented\": true", Disk.Files.ReadText(MergeCollectionEventService.FileName)!);
    }

    /// <summary>
    /// Load has to come before Configure, which needs the saved events to match them with the
    /// table.
    /// </summary>
    static MergeCollectionEventService Configured()
    {
        var service = Injector.Get<MergeCollectionEventService>();
        service.Load();
        service.Configure(MergeCollectionConfig.Default());
        return service;
    }
}
