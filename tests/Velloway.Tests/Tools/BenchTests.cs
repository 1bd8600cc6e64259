/*
 * Checks the benchmark tools piece by piece: the frame log's format, the statistics and bounds
 * made from it, the readings of processor time and memory, and the stored games and pointer paths
 * that scenarios start from. Most tests feed fixed text or numbers to a parser or calculation. The
 * folder tests use uniquely named temporary directories and release their claim before deleting
 * them, and only the survey and settings tests need a running game.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velloway.Desktop;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Tools.Bench;

namespace Velloway.Tests.Tools;

public class BenchTests
{
    static readonly Vector2 Window = new(1280, 800);

    [Fact]
    public void A_frame_line_reads_back_as_it_was_written()
    {
        // A tick is 100 ns, so 12,340 ticks are 1,234 whole microseconds and nothing is lost when
        // the time is written in microseconds.
        var shown = new DateTime(2026, 12, 29, 9, 0, 0, DateTimeKind.Utc).AddTicks(12_340);
        string line = FrameRecord.Format(shown, TimeSpan.FromMicroseconds(250), TimeSpan.FromMicroseconds(9_750), FrameRecord.Dealing);

        var record = FrameRecord.Parse(line);

        Assert.Equal(new FrameRecord(FrameRecord.ToMicroseconds(shown), 250, 9_750, FrameRecord.Dealing), record);
        // The two spans add up: 250 + 9,750 = 10,000 microseconds, or 10 ms of work.
        Assert.Equal(10.0, record!.Value.WorkMilliseconds);
    }

    /// <summary>
    /// The cases are, in order, a missing phase, a stray carriage return after the phase, a
    /// negative duration, an unknown phase, a timestamp alone, and an empty line.
    /// </summary>
    [Theory]
    [InlineData("1798534390610336 120 8000")]
    [InlineData("1798534390610336 120 8000 -\r")]
    [InlineData("1798534390610336 -120 8000 -")]
    [InlineData("1798534390610336 120 8000 dragging")]
    [InlineData("17985343906")]
    [InlineData("")]
    public void A_line_cut_short_or_unknown_is_skipped(string line) => Assert.Null(FrameRecord.Parse(line));

    [Fact]
    public void A_log_still_being_written_gives_its_whole_lines()
    {
        var log = new FileInfo(Path.GetTempFileName());
        try
        {
            // AutoFlush puts the text in the file at once, so the log is read while its writer
            // still has it open.
            using var writer = new StreamWriter(log.FullName) { AutoFlush = true };
            writer.Write("1 2 3 -\n4 5 6 deal\n7 8");
            // The last line has no line break yet, so it is left out instead of being read as a
            // short record.
            Assert.Equal([new(1, 2, 3, "-"), new(4, 5, 6, "deal")], FrameRecord.Read(log));
        }
        finally
        {
            log.Delete();
        }
    }

    [Theory]
    [InlineData(new double[] { 5, 1, 3 }, 3)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 2.5)]
    [InlineData(new double[] { 7 }, 7)]
    public void The_median_is_the_middle_of_the_sorted_values(double[] values, double median) => Assert.Equal(median, Stats.Median(values));

    [Fact]
    public void No_values_have_no_median() => Assert.True(double.IsNaN(Stats.Median([])));

    /// <summary>
    /// The ratio is game over bare and the bound itself still passes: 15 / 10 = 1.5 holds, 15.01 /
    /// 10 does not. A missing measurement (NaN) on either side, or a bare value of zero, fails.
    /// </summary>
    [Theory]
    [InlineData(15, 10, 1.5, true)]
    [InlineData(15.01, 10, 1.5, false)]
    [InlineData(3, 100, 1 / 25.0, true)]
    [InlineData(5, 100, 1 / 25.0, false)]
    [InlineData(double.NaN, 10, 1.5, false)]
    [InlineData(10, double.NaN, 1.5, false)]
    [InlineData(10, 0, 1.5, false)]
    public void A_bound_holds_only_for_a_ratio_measured_on_both_sides(double game, double bare, double bound, bool holds) =>
        Assert.Equal(holds, new Measure("frame", "ms", game, bare, bound).Holds);

    [Fact]
    public void The_table_shows_each_ratio_and_whether_its_bound_holds()
    {
        string table = Measure.Table(
        [
            new("median frame, dragging", "ms", 12, 10, 1.5),
            new("peak memory", "MB", 300, 100, 2),
            new("median frame, auto-completing", "ms", double.NaN, 10, 1.5),
        ]);

        var lines = table.Split(Environment.NewLine);
        // A heading, one line for each of the three measures, and the summary.
        Assert.Equal(5, lines.Length);
        Assert.Matches(@"^median frame, dragging\s+12\.00 ms\s+10\.00 ms\s+1\.200\s+<= 1\.5\s+holds$", lines[1]);
        Assert.Matches(@"^peak memory\s+300\.00 MB\s+100\.00 MB\s+3\.000\s+<= 2\s+MISSED$", lines[2]);
        // A side without a measurement is shown as a dash, as is its ratio, and the bound counts
        // as missed.
        Assert.Matches(@"^median frame, auto-completing\s+-\s+10\.00 ms\s+-\s+<= 1\.5\s+MISSED$", lines[3]);
        Assert.Equal("1 of 3 bounds hold.", lines[4]);
    }

    [Fact]
    public void Processor_time_is_read_past_a_process_name_that_holds_spaces_and_brackets()
    {
        // pid (comm) state ppid pgrp session tty tpgid flags minflt cminflt majflt cmajflt utime stime ...
        const string stat = "4242 (velloway (bench) x) S 1 4242 4242 0 -1 4194560 9000 0 12 0 250 37 0 0 20 0 30 0 1000 1 2\n";
        // The name ends at the last closing bracket, so fields are counted from there. The times
        // are 250 + 37 = 287 clock ticks, which at 100 a second make 2.87 s.
        Assert.Equal(TimeSpan.FromSeconds(2.87), ProcessProbe.ParseProcessorTime(stat));
    }

    [Fact]
    public void Peak_memory_is_the_high_water_mark_in_bytes()
    {
        const string status = "Name:\tvelloway\nVmPeak:\t 3000000 kB\nVmHWM:\t  254696 kB\nVmRSS:\t  250000 kB\n";
        // VmHWM must be picked from among similar lines, and its kB are units of 1,024 bytes.
        Assert.Equal(254_696L * 1024, ProcessProbe.ParsePeakResident(status));
        Assert.Throws<FormatException>(() => ProcessProbe.ParsePeakResident("Name:\tzombie\n"));
    }

    [Fact]
    public void The_game_left_to_finish_has_every_card_face_up_in_runs_that_can_all_reach_the_foundations()
    {
        var groups = JsonConvert.DeserializeObject<List<DataCardResumeGroup>>(ReadyToFinish.Snapshot())!;

        Assert.True(ResumeSnapshot.IsComplete(groups));
        // The first seven groups are the tableau; the others must be empty, so all the cards lie
        // in the piles.
        var tableau = groups.Take(7).ToList();
        Assert.All(groups.Skip(7), pile => Assert.Empty(pile.DataCardResumes));
        Assert.All(tableau, pile =>
        {
            Assert.All(pile.DataCardResumes, card => Assert.True(card.IsOpen));
            // Pairs each card with the one lying on it, so a run of three gives two pairs, and an
            // empty or single-card pile passes.
            foreach (var (below, above) in pile.DataCardResumes.Zip(pile.DataCardResumes.Skip(1)))
            {
                Assert.Equal(Rank(below.Id) - 1, Rank(above.Id));
                Assert.NotEqual(IsRed(below.Id), IsRed(above.Id));
            }
        });
        // Some pile must end in an ace, or the first move to a foundation could not be made.
        Assert.Contains(tableau, pile => Rank(pile.DataCardResumes[^1].Id) == 1);

        // Ids start at 1 and run in suits of thirteen: 13 gives 13 and 14 gives 1 again.
        static int Rank(int id) => (id - 1) % 13 + 1;
        // Integer division makes ids 1 to 26 red and 27 onwards black.
        static bool IsRed(int id) => (id - 1) / 13 <= 1;
    }

    [Fact]
    public void A_scenario_folder_is_one_the_program_claims_as_its_own()
    {
        var folder = new DirectoryInfo(Path.Combine(Path.GetTempPath(), $"bench-{Guid.NewGuid():N}"));
        try
        {
            // A file planted beforehand, which must be gone by the time the folder has been
            // written and claimed.
            File.WriteAllText(Directory.CreateDirectory(folder.FullName).FullName + "/left-over", "");
            StoredFiles.NearlyWon("background_3").WriteTo(folder, settingsRecord: "{}");

            // Disposed at the end of the try block, before the finally block deletes the folder.
            using var claimed = DataFolder.Claim(folder.FullName);
            Assert.False(File.Exists(Path.Combine(folder.FullName, "left-over")));
            Assert.Equal("{\"backgrounds\":\"background_3\"}", File.ReadAllText(Path.Combine(folder.FullName, "skinmap.json")));
            var preferences = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(Path.Combine(folder.FullName, "prefs", "preferences.json")))!;
            Assert.Equal(["Setting", "DataInMatch"], preferences.Keys);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_survey_finds_what_the_scenarios_touch_inside_the_window_and_keeps_the_returning_player_s_folder()
    {
        var veteran = new DirectoryInfo(Path.Combine(Path.GetTempPath(), $"bench-{Guid.NewGuid():N}"));
        var places = TableSurvey.Survey(Window, "background_1", veteran);
        // The claim succeeds only if the survey has left a folder the program accepts, and it is
        // released before the delete below.
        using (DataFolder.Claim(veteran.FullName))
            Assert.True(File.Exists(Path.Combine(veteran.FullName, "prefs", "preferences.json")));
        veteran.Delete(recursive: true);

        Assert.All([places.Grab, places.Ace, places.AutoComplete, .. places.Greetings, places.NewGame, .. places.ToTrophyRoom, places.TrophyList, places.CloseTrophyRoom, places.ToJourney, places.JourneyMap], place =>
        {
            Assert.InRange(place.X, 0, Window.X);
            Assert.InRange(place.Y, 0, Window.Y);
        });
        Assert.Contains("\"orientationType\":0", places.SettingsRecord);
        // Bounds the width from both sides: at least 50, and no more than the card's height.
        Assert.InRange(places.CardSize.X, 50, places.CardSize.Y);
    }

    [Fact]
    public void Switching_off_the_idle_hint_keeps_every_other_setting()
    {
        using var game = Game.Boot();
        PlayerPrefAPI.Set();
        string record = Prefs.GetString(PlayerPrefAPI.SettingKey);

        var before = JObject.Parse(record);
        var after = JObject.Parse(StoredFiles.WithoutIdleHint(record));

        Assert.True(before["settings"]!.Value<bool>("isAutoHintSet"));
        // The same single change is made by hand to the earlier record, so the deep comparison
        // fails if any other setting was altered or dropped.
        before["settings"]!["isAutoHintSet"] = false;
        Assert.True(JToken.DeepEquals(before, after));
    }

    [Fact]
    public void A_drag_goes_out_over_the_table_and_ends_on_the_card_it_started_from()
    {
        var start = new Vector2(1037, 300);
        var path = Scenarios.DragPath(start, Window).ToList();

        // The path must end within 1 unit of its start and begin within 40, yet pass more than 300
        // away, so it makes a real round trip.
        Assert.True(Vector2.Distance(start, path[^1]) < 1);
        Assert.True(Vector2.Distance(start, path[0]) < 40);
        Assert.Contains(path, point => Vector2.Distance(start, point) > 300);
    }

    /// <summary>
    /// A deal still running at the end of the log is not over, and neither is one that never began.
    /// </summary>
    [Theory]
    [InlineData("- - deal deal -", true)]
    [InlineData("- - deal deal", false)]
    [InlineData("- - -", false)]
    public void The_deal_is_over_once_a_frame_follows_it(string phases, bool over)
    {
        var frames = phases.Split(' ').Select((phase, i) => new FrameRecord(i, 0, 0, phase)).ToList();
        Assert.Equal(over, Scenarios.DealIsOver(frames));
    }
}
