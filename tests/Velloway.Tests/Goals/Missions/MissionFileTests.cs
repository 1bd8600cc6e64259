/*
 * Checks how the mission service stores goals as JSON and reads them back: the type tags and
 * dates, counters peculiar to one kind, files it must refuse, and a start with no file. The tests
 * either let the service write the file or plant text built by Stored, then load it and compare
 * the goals. The type names in the file differ from those of the loaded classes, so they are
 * spelled out here. Goaled gives the usual starting point of four daily goals and also serves
 * other test classes.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velloway.Goals.Actions;
using Velloway.Goals.Missions;
using Velloway.Goals.Missions.DailyGoals;
using Velloway.Goals.Missions.DealGoals;
using Velloway.Progress.Player;

namespace Velloway.Tests.Goals.Missions;

public class MissionFileTests
{
    const string Goals = "Tallowbrook.Scripts.Missions.Impl.";
    const string Assembly = ", Game.Brindle";

    /// <summary>
    /// A fixed offset from UTC, so that the written Lifetime must carry +02:00 whatever the zone of
    /// the machine that runs the test.
    /// </summary>
    static readonly TimeZoneInfo TwoHoursEast = TimeZoneInfo.CreateCustomTimeZone("Two east", TimeSpan.FromHours(2), "Two east", "Two east");

    [Fact]
    public void The_file_tags_every_object_with_its_kind_and_reads_back_the_same_goals()
    {
        using var game = Game.Blank(new() { BeforeBoot = game => game.Device.Clock.Zone = TwoHoursEast });
        game.Device.Clock.SetLocalNow(new DateTime(2024, 5, 1, 9, 30, 0));
        var service = Goaled();
        service.AddExperienceTasks();
        var before = Summary(service);

        // No Save is called before this, so the service must have written the list by itself, the
        // deal's goals included.
        var file = Parse(Disk.Files.ReadText(MissionService.FileName)!);
        Assert.Equal($"System.Collections.Generic.List`1[[Tallowbrook.Scripts.Missions.Api.Mission{Assembly}]], mscorlib", (string?)file["$type"]);
        var stored = (JArray)file["$values"]!;
        Assert.Equal(service.Missions().Count, stored.Count);
        // Json.NET by default honours $type only when it comes ahead of the other properties, so
        // its place matters as much as its value.
        Assert.All(stored.Cast<JObject>(), mission => Assert.Equal("$type", mission.Properties().First().Name));
        // The goals of difficulty 1, 2 and 3 come first, which puts the claim goal at index 3 and
        // the first of the deal's goals at index 4.
        var claimGoal = (JObject)stored[3];
        Assert.Equal($"{Goals}ClaimRewardMission{Assembly}", (string?)claimGoal["$type"]);
        // Made at 09:30 local time, the goal runs until the coming local midnight, and the offset
        // is written with it.
        Assert.Equal("2024-05-02T00:00:00+02:00", (string?)claimGoal["Lifetime"]);
        Assert.Equal((3, 0, 0, 0, false, false), ((int)claimGoal["Target"]!, (int)claimGoal["SubTarget"]!, (int)claimGoal["Difficulty"]!,
            (int)claimGoal["Current"]!, (bool)claimGoal["Collected"]!, (bool)claimGoal["Fail"]!));
        var rewards = (JObject)claimGoal["Rewards"]!;
        Assert.Equal($"System.Collections.Generic.List`1[[Tallowbrook.Scripts.UserProgress.Feature{Assembly}]], mscorlib", (string?)rewards["$type"]);
        Assert.Equal(JToken.Parse($$"""[{"$type":"Tallowbrook.Scripts.UserProgress.Feature{{Assembly}}","Type":"Experience","Quantity":200,"Payload":null}]"""),
            rewards["$values"], JToken.EqualityComparer);
        // A deal's goal does not expire by date: its Lifetime stays at the default DateTime, whose
        // unspecified kind is written without an offset.
        Assert.Equal("0001-01-01T00:00:00", (string?)stored[4]["Lifetime"]);
        Assert.Equal($"{Goals}JustWinMission{Assembly}", (string?)stored[4]["$type"]);

        game.Restart();
        var reread = Injector.Get<MissionService>();
        reread.Load();
        Assert.Equal(before, Summary(reread));
    }

    [Fact]
    public void Counters_of_their_own_are_kept_play_time_in_seconds_and_the_suit_to_collect()
    {
        using var game = Game.Blank();
        // The play-time kind is stored under a namespace of its own, so the Goals prefix does not
        // fit it. Its Current of 2 agrees with 179 seconds, which hold 2 full minutes.
        Disk.Files.Write(MissionService.FileName, Stored(
            $$"""{"$type":"Assets.Tallowbrook.Scripts.Missions.Impl.Daily.PlayTimeMission{{Assembly}}","Target":30,"Difficulty":1,"Current":2,"seconds":179,"Lifetime":"2026-03-11T00:00:00+00:00"}""",
            $$"""{"$type":"{{Goals}}CollectSuitMission{{Assembly}}","Target":15,"Difficulty":2,"TargetSuit":3,"Lifetime":"2026-03-11T00:00:00+00:00"}""",
            $$"""{"$type":"{{Goals}}MoveToBaseMission{{Assembly}}","Target":52,"Current":7}"""));
        var service = Injector.Get<MissionService>();
        service.Load();

        var (playTime, suit, toBase) = (service.Missions().OfType<PlayTimeMission>().Single(), service.Missions().OfType<CollectSuitMission>().Single(),
            service.Missions().OfType<MoveToBaseMission>().Single());
        // One tick takes 179 seconds to 180, and 180 / 60 gives 3. Had the stored seconds been
        // lost on loading, a single tick could not complete a minute.
        playTime.TrackAction(new TimerTickAction());
        Assert.Equal(3, playTime.Current);
        Assert.Equal((3, new DateTime(2026, 3, 11)), (suit.TargetSuit, suit.Lifetime));
        Assert.Equal(7, toBase.Current);
        Assert.Contains("\"seconds\":180", Save(service));
    }

    /// <summary>
    /// Each row holds a label for the failure message and one entry to plant behind a good one. The
    /// last row is a known kind with a null inside its reward list, so the check must reach below
    /// the top level. It needs three dollar signs because its JSON has two closing braces in a row,
    /// which two dollar signs would take for the end of an interpolation.
    /// </summary>
    public static TheoryData<string, string> Hostile => new()
    {
        { "a class of the platform", """{"$type":"System.IO.FileInfo, System.IO.FileSystem","OriginalPath":"/"}""" },
        { "a kind of this game outside the list", """{"$type":"Velloway.Goals.Missions.DailyGoals.WinGameMission, Velloway.Game","Target":1}""" },
        { "a known kind under another assembly", """{"$type":"Tallowbrook.Scripts.Missions.Impl.WinGameMission, mscorlib","Target":1}""" },
        { "a mission written as null", "null" },
        {
            "a reward written as null",
            $$$"""{"$type":"{{{Goals}}}JustWinMission{{{Assembly}}}","Target":1,"Current":1,"Rewards":{"$type":"System.Collections.Generic.List`1[[Tallowbrook.Scripts.UserProgress.Feature{{{Assembly}}}]], mscorlib","$values":[null]}}"""
        },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_file_naming_any_other_class_or_holding_a_null_is_set_aside_and_the_goals_start_afresh(string why, string hostile)
    {
        using var game = Game.Blank();
        // The good goal goes first to show that one bad entry condemns the whole file and not just
        // itself.
        string text = Stored($$"""{"$type":"{{Goals}}WinGameMission{{Assembly}}","Target":1,"Difficulty":1}""", hostile);
        Disk.Files.Write(MissionService.FileName, text);

        var service = Goaled();

        Assert.True(Disk.Files.ReadText("damaged/" + MissionService.FileName) == text, why);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("missions.json is damaged", StringComparison.Ordinal));
        // Exactly four fresh goals: had the stored WinGameMission been kept beside them, a fifth
        // difficulty would appear.
        Assert.Equal([1, 2, 3, 0], service.Missions().Select(goal => goal.Difficulty));
        Assert.DoesNotContain("System.IO", Disk.Files.ReadText(MissionService.FileName));
    }

    [Fact]
    public void Without_a_file_nothing_is_added_until_the_player_owns_the_daily_goals()
    {
        using var game = Game.Blank();
        var service = Injector.Get<MissionService>();
        int validated = 0;
        // Subscribed before Load so that both validations are seen: one from Load, which has
        // nothing to add, and one set off by the feature entering the inventory.
        service.ValidatedEvent += () => validated++;

        service.Load();
        Assert.Empty(service.Missions());
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyMissions));

        Assert.Equal(4, service.Missions().Count);
        Assert.All(service.Missions(), goal => Assert.Equal(Clock.Today.AddDays(1), goal.Lifetime));
        Assert.Equal(2, validated);
    }

    /// <summary>A service loaded by a player who owns the daily goals.</summary>
    internal static MissionService Goaled()
    {
        // Granted before loading, so that the day's goals are there as soon as Load returns.
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyMissions));
        var service = Injector.Get<MissionService>();
        service.Load();
        return service;
    }

    // Dates stay as they were written.
    static JObject Parse(string text) => JObject.Load(new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None });

    static string Save(MissionService service)
    {
        service.Save();
        return Disk.Files.ReadText(MissionService.FileName)!;
    }

    static string Stored(params string[] missions) =>
        $$"""{"$type":"System.Collections.Generic.List`1[[Tallowbrook.Scripts.Missions.Api.Mission{{Assembly}}]], mscorlib","$values":[{{string.Join(',', missions)}}]}""";

    /// <summary>
    /// Flattens each goal to one line, so that two lists compare by value and not by reference. The
    /// :s format leaves out the kind and offset of the date, and a suit is added only for the kind
    /// that has one.
    /// </summary>
    static List<string> Summary(MissionService service) => service.Missions().ConvertAll(mission =>
        $"{mission.GetType().Name} {mission.Target}/{mission.SubTarget} d{mission.Difficulty} {mission.Current} {mission.Lifetime:s} {mission.Collected} {mission.Fail} "
        + string.Join(",", mission.Rewards.Select(reward => $"{reward.Type} {reward.Quantity}")) + (mission is CollectSuitMission suit ? $" suit {suit.TargetSuit}" : ""));
}
