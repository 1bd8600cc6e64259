/*
 * Checks that a goal file, a coin count in Prefs and an offer file are saved as one group, found
 * all old or all new by the next start. The main test lays down the old contents, boots a runtime
 * on a faulty file system, makes the changes, and reads the folder through a second, fresh
 * runtime. Disk and Prefs are static and act on the current runtime, so the order of booting,
 * quitting and making current decides which runtime a call reaches.
 */
namespace Velloway.Tests.Host;

/// <summary>A claimed goal, the coins it paid and the offer it used up: three changes that only make sense together.</summary>
public sealed class GroupedWriteTests : IDisposable
{
    const string Goals = "goals.json", Offer = "offer.json";

    /// <summary>
    /// Each of the three parts differs between the two, so a half-done group equals neither: a
    /// claimed goal with 100 coins is not Old and not New.
    /// </summary>
    static readonly Stored Old = new("""{"goal":"met"}""", 100, OfferExists: true);
    static readonly Stored New = new("""{"goal":"claimed"}""", 250, OfferExists: false);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velloway-group-");
    readonly List<LogEntry> log = [];

    public enum Then
    {
        Nothing,

        /// <summary>A file of the group is written again on its own before the group has reached the disk.</summary>
        OneWrittenAgain,
    }

    string DataFolder => folder.FullName;

    string JournalPath => Path.Combine(DataFolder, WriteJournal.FileName);

    [Theory]
    [InlineData(Fault.Crash, Then.Nothing)]
    [InlineData(Fault.Crash, Then.OneWrittenAgain)]
    [InlineData(Fault.Failure, Then.Nothing)]
    [InlineData(Fault.Failure, Then.OneWrittenAgain)]
    public void A_group_is_found_all_old_or_all_new_wherever_the_disk_stops_or_fails(Fault fault, Then then)
    {
        // The second write must share the group's fate: a claimed goal without "seen" matches
        // neither Old nor this, and counts as a finding.
        var expected = then == Then.OneWrittenAgain ? New with { Goals = """{"goal":"claimed","seen":true}""" } : New;
        // A dry run counts the operations, and the loop then faults at each of them in turn.
        // Findings are gathered instead of asserted, so that one run names every operation that
        // goes wrong.
        int operations = Count(then);
        var findings = new List<string>();
        for (int n = 1; n <= operations; n++)
        {
            LayDownOldContents();
            var system = new FaultyFileSystem();
            var runtime = Boot(system);
            system.Arm(n, fault);
            RunSequence(then);
            Assert.True(system.HasFaulted);

            // A stop right there, and a start on a sound machine.
            var found = Read();
            if (found != Old && found != expected)
                findings.Add($"After a {fault} at operation {n} of {operations}: {found}");
            if (File.Exists(JournalPath))
                findings.Add($"After a {fault} at operation {n}, the start left the journal behind");
            // After a mere failure the same runtime lives on and must still hold the changes, so
            // another drain has to bring them to the disk.
            if (fault == Fault.Failure)
            {
                runtime.MakeCurrent();
                Disk.Files.Drain();
                if (Read() != expected)
                    findings.Add($"After a failure at operation {n}, trying again left {Read()}");
            }
        }
        Assert.Equal("", string.Join('\n', findings));
        Assert.DoesNotContain(log, entry => entry.Message.Contains("damaged", StringComparison.Ordinal));
    }

    public enum Journal { Whole, CutShort, LeadsOutside }

    [Theory]
    [InlineData(Journal.Whole)]
    [InlineData(Journal.CutShort)]
    [InlineData(Journal.LeadsOutside)]
    public void A_journal_left_by_a_stop_is_carried_out_when_whole_and_dropped_otherwise(Journal journal)
    {
        LayDownOldContents();
        string outside = Path.Combine(folder.Parent!.FullName, $"{folder.Name}-outside.txt");
        var writes = new List<PendingWrite> { new(Path.Combine(DataFolder, Goals), new(Utf8(New.Goals!))), new(Path.Combine(DataFolder, Offer), null) };
        if (journal == Journal.LeadsOutside)
            writes.Add(new(outside, new(Utf8("out"))));
        byte[] bytes = WriteJournal.Encode(DataFolder, writes);
        File.WriteAllBytes(JournalPath, journal == Journal.CutShort ? bytes[..(bytes.Length - 5)] : bytes);

        var found = Read();

        // The journal holds no coins, so a whole one gives the claimed goal and no offer with the
        // coins still at 100. One outside path drops the whole group, even the two writes inside
        // the folder.
        Assert.Equal(journal == Journal.Whole ? New with { Coins = Old.Coins } : Old, found);
        Assert.False(File.Exists(JournalPath));
        Assert.False(File.Exists(outside));
        Assert.Equal(journal != Journal.Whole, File.ReadAllText(Path.Combine(DataFolder, Log.FilePath)).Contains("[Warning] A group of writes", StringComparison.Ordinal));
    }

    [Fact]
    public void Nothing_of_a_group_reaches_the_disk_while_it_is_being_made_though_reads_see_it()
    {
        LayDownOldContents();
        Boot(new LocalFileSystem());
        Disk.Files.Together(() =>
        {
            Disk.Files.Write(Goals, New.Goals!);
            // As a drain on the writer's thread may come at any moment.
            Disk.Files.Drain();
            // The drain inside the group must leave the file as it was, while a read through Disk
            // already gives the new text.
            Assert.Equal(Old.Goals, File.ReadAllText(Path.Combine(DataFolder, Goals)));
            Assert.Equal(New.Goals, Disk.Files.ReadText(Goals));
            Disk.Files.Delete(Offer);
        });
        Disk.Files.Drain();

        Assert.Equal(New with { Coins = Old.Coins }, Read());
        Assert.DoesNotContain(Disk.Files.FilesIn(), path => path.EndsWith(".journal", StringComparison.Ordinal));
    }

    public void Dispose() => folder.Delete(recursive: true);

    static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    int Count(Then then)
    {
        LayDownOldContents();
        var system = new FaultyFileSystem();
        Boot(system);
        // A fault at int.MaxValue is never reached, so the sequence runs to its end and is counted
        // whole.
        system.Arm(int.MaxValue, Fault.Failure);
        RunSequence(then);
        return system.Operations;
    }

    void LayDownOldContents()
    {
        folder.Delete(recursive: true);
        folder.Create();
        log.Clear();
        Boot(new LocalFileSystem());
        Disk.Files.Write(Goals, Old.Goals!);
        Disk.Files.Write(Offer, "{}");
        Prefs.Set("coins", Old.Coins);
        Runtime.Current.Quit();
    }

    static void RunSequence(Then then)
    {
        // SaveTogether takes the coins into the group too. Nothing here drains until the end, so a
        // second write of the goal file meets a group that is still waiting.
        Disk.SaveTogether(() =>
        {
            Prefs.Set("coins", New.Coins);
            Disk.Files.Write(Goals, New.Goals!);
            Disk.Files.Delete(Offer);
        });
        if (then == Then.OneWrittenAgain)
            Disk.Files.Write(Goals, """{"goal":"claimed","seen":true}""");
        Disk.Files.Drain();
    }

    Runtime Boot(IFileSystem system)
    {
        var runtime = new Runtime(new HeadlessDevice(DataFolder) { FileSystem = system });
        runtime.Logged += Record;
        // The answer is dropped. The call makes the prefs be used once before a caller arms a
        // fault, so that a first use does not fall among the numbered operations.
        Prefs.Has("coins");
        return runtime;
    }

    void Record(LogEntry entry)
    {
        // Entries may come from another thread than the test's, and a List does not bear that
        // without a lock.
        lock (log)
            log.Add(entry);
    }

    /// <summary>What a fresh start finds on the disk, once it has finished what a stop left.</summary>
    Stored Read()
    {
        var before = Runtime.CurrentOrNull;
        var runtime = new Runtime(new HeadlessDevice(DataFolder));
        // The coins come through the static Prefs, so they are read while the new runtime is
        // current; the earlier one is made current again only after this one has quit.
        var stored = new Stored(runtime.Files.ReadText(Goals), Prefs.GetInt("coins"), runtime.Files.Exists(Offer));
        runtime.Quit();
        before?.MakeCurrent();
        return stored;
    }

    sealed record Stored(string? Goals, int Coins, bool OfferExists);
}
