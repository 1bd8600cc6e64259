/*
 * Puts files and preferences through failing, crashing and full disks, early quits and damaged
 * text, then checks what is left in the data folder. Each test boots a `Runtime` on a headless
 * device over a temporary folder. `Disk` and `Prefs` are static and act on the current runtime, so
 * which `Boot` ran last decides whose store a call reaches. The fault test counts the file
 * operations of one clean run of `RunSequence`, then repeats it with the fault at each operation
 * in turn and judges the result through `Read` and `Stored`.
 */
namespace Velloway.Tests.Host;

public sealed class StorageTests : IDisposable
{
    const string Progress = "progress.json", Stale = "stale.json", Slot = "saves/slot.json";

    /// <summary>
    /// `Read` builds its preferences text in this same "coins=… name=…" form, so the two must
    /// change together. A null slot means that the file does not exist.
    /// </summary>
    static readonly Stored Old = new("""{"level":3,"stars":[1,2,3]}""", "coins=100 name=Ada", StaleExists: true, Slot: null);
    static readonly Stored New =
        new("""{"level":4,"stars":[1,2,3,3],"streak":12}""", "coins=250 name=Ada Lovelace", StaleExists: false, """{"slot":1}""");

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velloway-store-");
    /// <summary>
    /// Gathers the entries of all runtimes that `Boot` makes in a test, those of
    /// `LayDownOldContents` included, so the counts asserted on it span the whole test.
    /// </summary>
    readonly List<LogEntry> log = [];

    string DataFolder => folder.FullName;

    [Theory]
    [InlineData(Fault.Failure)]
    [InlineData(Fault.Crash)]
    public void Every_file_holds_its_old_or_its_new_contents_whole_wherever_the_disk_fails(Fault fault)
    {
        // A clean run gives the number of operations, so that n from 1 to that number strikes each
        // of them once.
        int operations = Count();
        // With a count of zero the loop below would not run and the test would pass without trying
        // a fault.
        Assert.True(operations > 10, $"The sequence took only {operations} operations.");
        var findings = new List<string>();
        for (int n = 1; n <= operations; n++)
        {
            folder.Delete(recursive: true);
            folder.Create();
            LayDownOldContents();
            var system = new FaultyFileSystem();
            var runtime = Boot(system);
            // Armed after `Boot`, as in `Count`, so that operation n means the same step of the
            // sequence in both.
            system.Arm(n, fault);
            RunSequence();
            Assert.True(system.HasFaulted);
            // Looked up on the disk directly, because a store that falls back to the previous copy
            // would hide the missing file from `Read`.
            if (fault == Fault.Crash && !File.Exists(Path.Combine(DataFolder, "prefs", "preferences.json")))
                findings.Add($"After a crash at operation {n}, the preferences had to be taken from their previous copy");

            var stored = Read();
            findings.AddRange(stored.Mixes().Select(mix => $"After a {fault} at operation {n}: {mix}"));
            // Order is asked for only after a crash. After a failure the program goes on, and a
            // later write may land before the failed one is tried again.
            if (fault == Fault.Crash && !stored.IsInOrder())
                findings.Add($"After a crash at operation {n}, a later write landed before an earlier one: {stored}");
            if (fault == Fault.Failure)
            {
                // `Disk.Files` has to be the store that met the failure, since that one still
                // holds the work to try again.
                runtime.MakeCurrent();
                Disk.Files.Drain();
                // Record equality takes in `Damaged` too, so a file set aside as damaged also
                // counts as a difference.
                if (Read() != New)
                    findings.Add($"After a failure at operation {n}, trying again left {Read()}");
            }
        }
        // Joining the findings shows every bad operation in one failure instead of stopping at the
        // first.
        Assert.Equal("", string.Join('\n', findings));
    }

    [Fact]
    public void A_full_disk_is_logged_once_and_tried_until_the_write_goes_through()
    {
        LayDownOldContents();
        var system = new FaultyFileSystem { IsFull = true };
        var device = new HeadlessDevice(DataFolder) { FileSystem = system };
        var runtime = Boot(device);
        Disk.Files.Write(Progress, New.Progress!);

        // Five seconds of frames leave time for repeated tries, which must not add further errors.
        for (int frame = 0; frame < 5 * GameTime.StepsPerSecond; frame++)
            device.Step(runtime);
        Assert.Single(log, entry => entry.Level == LogLevel.Error && entry.Message.Contains(Progress));
        Assert.Equal(Old.Progress, File.ReadAllText(Path.Combine(DataFolder, Progress)));
        // The store answers with the pending text while the disk, checked just above, still has
        // the old one.
        Assert.Equal(New.Progress, Disk.Files.ReadText(Progress));

        system.IsFull = false;
        for (int frame = 0; frame < 3 * GameTime.StepsPerSecond; frame++)
            device.Step(runtime);
        Assert.Equal(New.Progress, File.ReadAllText(Path.Combine(DataFolder, Progress)));
        Assert.Single(log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Quitting_puts_every_pending_write_on_the_disk()
    {
        var device = new HeadlessDevice(DataFolder);
        var runtime = Boot(device);
        Disk.Files.Write(Progress, New.Progress!);
        Prefs.Set("coins", 250);
        device.Step(runtime);
        // Written after the step, so no frame has flushed it and `Quit` alone must bring it to the
        // disk.
        Disk.Files.Write(Slot, New.Slot!);
        Assert.Equal(New.Slot, Disk.Files.ReadText(Slot));
        Assert.False(File.Exists(Path.Combine(DataFolder, Slot)));

        runtime.Quit();
        Assert.Equal(New.Progress, File.ReadAllText(Path.Combine(DataFolder, Progress)));
        Assert.Equal(New.Slot, File.ReadAllText(Path.Combine(DataFolder, Slot)));
        // A new runtime has to load the preferences from the disk, so the 250 cannot come from the
        // old one's memory.
        Boot(new LocalFileSystem());
        Assert.Equal(250, Prefs.GetInt("coins"));
    }

    [Fact]
    public void Writes_to_one_file_in_a_frame_reach_the_disk_as_one_and_reads_see_the_last()
    {
        var system = new FaultyFileSystem();
        var device = new HeadlessDevice(DataFolder) { FileSystem = system };
        var runtime = Boot(device);
        // A fault set for the last possible operation never strikes. Arming here serves to count
        // from this point.
        system.Arm(int.MaxValue, Fault.Failure);
        foreach (int level in (int[])[1, 2, 3])
            Disk.Files.Write(Progress, $"{{\"level\":{level}}}");
        Assert.Equal("{\"level\":3}", Disk.Files.ReadText(Progress));
        // Three writes and a read have not touched the disk; the write waits for the device's
        // step.
        Assert.Equal(0, system.Operations);

        device.Step(runtime);
        Assert.Equal("{\"level\":3}", File.ReadAllText(Path.Combine(DataFolder, Progress)));
        // One temporary file for `Progress` shows that the three writes were merged, not made one
        // after another.
        Assert.Single(system.Written, path => PendingWrite.IsTemporary(path) && path.Contains(Progress));
    }

    [Fact]
    public void Preferences_that_do_not_parse_are_set_aside_and_their_previous_copy_is_used()
    {
        LayDownOldContents();
        File.WriteAllText(Path.Combine(DataFolder, PreferenceStore.FilePath), """{"coins": 2""");

        Boot(new LocalFileSystem());
        // 40 is from the first commit in `LayDownOldContents`; the newer 100 was lost with the
        // overwritten file.
        Assert.Equal(40, Prefs.GetInt("coins"));
        Assert.Contains(log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("previous copy"));
        Disk.Files.Drain();
        Assert.Equal("""{"coins": 2""", File.ReadAllText(Path.Combine(DataFolder, FileStore.DamagedFolder, "preferences.json")));
    }

    [Fact]
    public void A_file_that_does_not_parse_is_kept_in_the_damaged_folder_before_anything_replaces_it()
    {
        var runtime = Boot(new LocalFileSystem());
        foreach (string damage in (string[])["{\"level\": 3", "[1, 2"])
        {
            // Goes past the store, as damage from outside would. The failed read must then keep
            // the text before the new write replaces it.
            File.WriteAllText(Path.Combine(DataFolder, Progress), damage);
            Assert.Null(Disk.Files.ReadJson<Dictionary<string, object>>(Progress));
            Disk.Files.Write(Progress, New.Progress!);
            Assert.NotNull(Disk.Files.ReadJson<Dictionary<string, object>>(Progress));
            Disk.Files.Drain();
        }
        runtime.Quit();

        Assert.Equal(New.Progress, File.ReadAllText(Path.Combine(DataFolder, Progress)));
        Assert.Equal("{\"level\": 3", File.ReadAllText(Path.Combine(DataFolder, FileStore.DamagedFolder, Progress)));
        // The second damaged text gets a numbered name, so it does not overwrite the first.
        Assert.Equal("[1, 2", File.ReadAllText(Path.Combine(DataFolder, FileStore.DamagedFolder, Progress + ".1")));
        Assert.Equal(2, log.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("damaged")));
    }

    /// <summary>
    /// The cases climb out directly, climb out through a folder inside, and name an absolute path.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("prefs/../../outside.json")]
    [InlineData("/tmp/outside.json")]
    public void A_path_that_leads_out_of_the_data_folder_is_refused(string path)
    {
        Boot(new LocalFileSystem());
        Assert.Throws<ArgumentException>(() => Disk.Files.Write(path, "{}"));
        Assert.Throws<ArgumentException>(() => Disk.Files.ReadText(path));
        Assert.Throws<ArgumentException>(() => Disk.Files.Delete(path));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Must prepare and arm exactly as the fault test's loop does, or its count would not match the
    /// operations there.
    /// </summary>
    int Count()
    {
        LayDownOldContents();
        var system = new FaultyFileSystem();
        Boot(system);
        system.Arm(int.MaxValue, Fault.Failure);
        RunSequence();
        return system.Operations;
    }

    /// <summary>
    /// Leaves the disk in the state `Old` describes: coins are 100 in the preferences file and 40
    /// in its previous copy. `Quit` commits the second change and flushes it, so the next `Boot`
    /// starts from finished files.
    /// </summary>
    void LayDownOldContents()
    {
        Boot(new LocalFileSystem());
        Disk.Files.Write(Progress, Old.Progress!);
        Disk.Files.Write(Stale, "{}");
        // Two commits, so that the previous copy is older than the file.
        Prefs.Set("coins", 40);
        Prefs.Set("name", "Ada");
        Runtime.Current.Preferences.Commit();
        Disk.Files.Drain();
        Prefs.Set("coins", 100);
        Runtime.Current.Quit();
    }

    /// <summary>
    /// Changes land in the order of `Stored.Landed`: progress, preferences, deletion, slot. The
    /// preferences are set first but come second, because they join the queue at `Commit`.
    /// </summary>
    static void RunSequence()
    {
        Prefs.Set("coins", 250);
        Prefs.Set("name", "Ada Lovelace");
        Disk.Files.Write(Progress, New.Progress!);
        Runtime.Current.Preferences.Commit();
        Disk.Files.Delete(Stale);
        Disk.Files.Write(Slot, New.Slot!);
        Disk.Files.Drain();
    }

    Runtime Boot(IFileSystem system) => Boot(new HeadlessDevice(DataFolder) { FileSystem = system });

    Runtime Boot(HeadlessDevice device)
    {
        var runtime = new Runtime(device);
        // Subscribed before the preferences are first read, so that a warning about damaged ones
        // is caught.
        runtime.Logged += entry =>
        {
            lock (log)
                log.Add(entry);
        };
        // The store reads its preferences when first asked, and this is not the part under test.
        Prefs.Has("coins");
        return runtime;
    }

    /// <summary>What a fresh store finds on the disk.</summary>
    Stored Read()
    {
        // Making a new `Runtime` replaces the current one, which `Prefs` below relies on. The
        // earlier one is put back at the end, so the caller's `Disk` calls still reach its own
        // store.
        var before = Runtime.Current;
        var runtime = new Runtime(new HeadlessDevice(DataFolder));
        var stored = new Stored(
            runtime.Files.ReadText(Progress),
            $"coins={Prefs.GetInt("coins")} name={Prefs.GetString("name")}",
            runtime.Files.Exists(Stale),
            runtime.Files.ReadText(Slot));
        string damaged = Path.Combine(DataFolder, FileStore.DamagedFolder);
        if (Directory.Exists(damaged))
            stored = stored with { Damaged = string.Join(", ", Directory.GetFiles(damaged).Select(Path.GetFileName)) };
        before.MakeCurrent();
        return stored;
    }

    sealed record Stored(string? Progress, string Preferences, bool StaleExists, string? Slot)
    {
        public string? Damaged { get; init; }

        /// <summary>Whether each change has landed, in the order the sequence made them.</summary>
        bool[] Landed => [Progress == New.Progress, Preferences == New.Preferences, StaleExists == New.StaleExists, Slot == New.Slot];

        /// <summary>
        /// Yields a line for each entry that is neither old nor new. `StaleExists` needs no check,
        /// since both of its values are allowed.
        /// </summary>
        public IEnumerable<string> Mixes()
        {
            if (Progress != Old.Progress && Progress != New.Progress)
                yield return $"{StorageTests.Progress} holds {Progress ?? "nothing"}";
            if (Preferences != Old.Preferences && Preferences != New.Preferences)
                yield return $"the preferences are {Preferences}";
            if (Slot != Old.Slot && Slot != New.Slot)
                yield return $"{StorageTests.Slot} holds {Slot}";
            if (Damaged is not null)
                yield return $"{Damaged} went to the damaged folder";
        }

        /// <summary>
        /// Once one change is missing, all later ones must be missing too. Landed, landed, missing,
        /// missing passes; landed, missing, landed, missing leaves a landed one after the skip and
        /// fails. All landed leaves nothing to check and passes.
        /// </summary>
        public bool IsInOrder() => Landed.SkipWhile(landed => landed).All(landed => !landed);

        public override string ToString() =>
            $"progress {(Progress == New.Progress ? "new" : "old")}, preferences {Preferences}, "
            + $"stale {(StaleExists ? "kept" : "deleted")}, slot {(Slot is null ? "absent" : "new")}";
    }
}
