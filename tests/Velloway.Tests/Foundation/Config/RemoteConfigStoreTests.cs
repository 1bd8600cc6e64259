/*
 * Checks where the configuration store takes a value from, when it becomes ready and what it
 * leaves on disk. Most tests start a blank game, register a backend, call Init and step frames
 * until the store is ready; others ask before Init to see the cached or shipped text answer alone.
 * A backend value wins over the cached copy, and that over the text built into the game. Backends
 * have to be registered before Init, and cache files are inspected only after a further frame has
 * run.
 */
using Velloway.Foundation.Config;
using Velloway.Foundation.Settings;
using static Velloway.Foundation.Config.RawConfig.SourceType;

namespace Velloway.Tests.Foundation.Config;

public class RemoteConfigStoreTests
{
    static readonly string ShippedVersion = BuiltIn.ReadText("configs/configs/version.json");
    static readonly string ShippedCatalog = BuiltIn.ReadText("configs/configs/skin_config.json");

    /// <summary>
    /// Blank text counts as no value at any stage: a backend answering "" with "7" in the cache
    /// gives "7", and " " with no cache gives the shipped text. Backend text is trimmed, so "  9
    /// \n" becomes "9". A null text in the last column stands for the shipped catalog.
    /// </summary>
    [Theory]
    [InlineData(null, null, Resources, null)]
    [InlineData(null, "7", LocalStorage, "7")]
    [InlineData(null, "", Resources, null)]
    [InlineData("  9 \n", "7", Backend, "9")]
    [InlineData("7", "7", Backend, "7")]
    [InlineData("", "7", LocalStorage, "7")]
    [InlineData(" ", null, Resources, null)]
    public void A_value_comes_from_the_backend_then_the_cache_then_the_shipped_text(
        string? backend, string? cached, RawConfig.SourceType source, string? text)
    {
        // A date long past, so that any rewrite of the cache file shows in its time stamp.
        var written = new DateTime(2001, 1, 1);
        using var game = Game.Blank(new()
        {
            BeforeBoot = game =>
            {
                if (cached is null)
                    return;
                Directory.CreateDirectory(Path.Combine(game.Device.DataFolder, ConfigCache.Folder));
                File.WriteAllText(CacheFile(game, "skin_config"), cached);
                File.SetLastWriteTimeUtc(CacheFile(game, "skin_config"), written);
            },
        });
        // Without a backend value the store is never initialised here, so the cache or the shipped
        // text has to answer on its own.
        var store = backend is null ? RemoteConfigStore.Instance : Ready(game, new() { Values = { ["skin_config"] = backend } });

        var config = store.GetConfig("skin_config");
        game.Step();

        Assert.Equal((source, text ?? ShippedCatalog), (config.Source, config.RawData));
        Assert.Equal(config.RawData, File.ReadAllText(CacheFile(game, "skin_config")));
        // A value equal to the cached one must not be written again, so the file keeps its old
        // time stamp.
        if (cached == config.RawData)
            Assert.Equal(written, File.GetLastWriteTimeUtc(CacheFile(game, "skin_config")));
        // The enumeration throws if the folder is missing, so this asks both that it exists and
        // that it is empty. Cached files lie beside it, their names beginning with the folder's:
        // the key "version" is stored in "configsversion.json".
        Assert.Empty(Directory.EnumerateFileSystemEntries(Path.Combine(game.Device.DataFolder, ConfigCache.Folder)));
    }

    [Theory]
    [InlineData("../prefs/preferences")]
    [InlineData("configs/../../outside")]
    [InlineData("skin_config.json")]
    [InlineData("a key")]
    [InlineData("C:boot")]
    [InlineData("\u00e9t\u00e9")]
    public void A_key_that_is_not_plain_never_reaches_a_path(string key)
    {
        using var game = Game.Blank();
        // Listing the whole scratch folder, not just the cache, catches a key such as
        // "../prefs/preferences" that lands elsewhere.
        var before = Everything(game);

        Assert.True(RemoteConfigStore.Instance.GetConfig(key).IsEmpty);
        game.Step();
        Assert.Equal(before, Everything(game));

        // The store reads the configuration's version once it is ready, and caches that as it should.
        var store = Ready(game, new() { Values = { [key] = "remote" } });
        before = Everything(game);
        // Only the disk is closed to such a key: a value the backend holds under it is still
        // served, but not cached.
        Assert.Equal((Backend, "remote"), (store.GetConfig(key).Source, store.GetConfig(key).RawData));
        game.Step();
        Assert.Equal(before, Everything(game));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("is not a plain key"));
    }

    [Fact]
    public void A_cached_copy_that_its_reader_cannot_parse_is_set_aside_for_the_shipped_text()
    {
        using var game = Game.Blank(new() { BeforeBoot = game => File.WriteAllText(CacheFile(game, "version"), "{garbage") });

        // The cached text is no integer, yet the default of -1 must not come back while the
        // shipped text can still be parsed.
        Assert.Equal(int.Parse(ShippedVersion), RemoteConfigStore.Instance.Get("version", -1));
        game.Step();

        // The damaged copy is kept under its own name in another folder, and the shipped text
        // takes its place in the cache.
        Assert.Equal("{garbage", File.ReadAllText(Path.Combine(game.Device.DataFolder, FileStore.DamagedFolder, "configsversion.json")));
        Assert.Equal(ShippedVersion, File.ReadAllText(CacheFile(game, "version")));
    }

    [Fact]
    public void A_cache_that_cannot_be_read_or_written_is_logged_and_the_shipped_text_answers()
    {
        var folder = Directory.CreateTempSubdirectory("velloway-");
        try
        {
            // Device and runtime are put together by hand here, because the test needs its own
            // file system that fails for cached configuration.
            var device = new HeadlessDevice(folder.FullName) { FileSystem = new FailingCache() };
            var runtime = new Runtime(device);
            Velloway.App.Bootstrap.Prepare(new());
            // Written past the failing file system, so the store finds a cached file and then
            // fails to read it. If the 7 came through, the next assertion would see it instead of
            // the shipped version.
            File.WriteAllText(Path.Combine(folder.FullName, "configsversion.json"), "7");
            var warnings = new List<string>();
            runtime.Logged += entry => warnings.Add(entry.Message);

            Assert.Equal(int.Parse(ShippedVersion), RemoteConfigStore.Instance.Get("version", -1));
            // The warning about writing is looked for only after this frame; the read has already
            // failed in Get.
            device.Step(runtime);

            Assert.Contains(warnings, line => line.Contains("cannot read configsversion.json"));
            Assert.Contains(warnings, line => line.Contains("cannot write configsversion.json"));
            runtime.Quit();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A failed fetch still makes the store ready, with shipped values. Only unresolved
    /// dependencies leave it uninitialised. The date in the first case is TestBackend's fixed
    /// LastFetchTime.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Available, null, "Fetch completed successfully!", "Remote data loaded and ready (last fetch time 03/10/2026 00:00:00).")]
    [InlineData(DependencyStatus.Available, "offline", "Fetch encountered an error.", "RemoteConfigStore :: FetchComplete -> Failure | offline")]
    [InlineData(DependencyStatus.Unavailable, null,
        "RemoteConfigStore :: Could not resolve all the dependencies of the configuration backend: Unavailable")]
    public void The_store_becomes_ready_once_the_fetch_is_handled(DependencyStatus dependencies, string? fetchError, params string[] lines)
    {
        using var game = Game.Blank();
        Injector.Set<IConfigBackend>(new TestBackend
        {
            Dependencies = dependencies,
            FetchError = fetchError is null ? null : new IOException(fetchError),
            Values = { ["version"] = "remote" },
        });
        var store = RemoteConfigStore.Instance;
        int readiness = 0;
        // Subscribed before Init, so that a notification raised during that call would be counted
        // as well.
        store.OnInit += () => readiness++;

        store.Init();
        game.Wait(1);

        bool isReady = dependencies == DependencyStatus.Available;
        Assert.Equal((isReady, isReady ? 1 : 0), (store.IsInitialized, readiness));
        // Other log lines are filtered out, and the rest must match in order and number, so a
        // message logged twice fails the test.
        Assert.Equal(lines, game.Logged.Select(entry => entry.Message).Where(lines.Contains));
        Assert.Equal(fetchError is null && isReady ? "remote" : ShippedVersion, store.GetConfig("version").RawData);
        if (!isReady)
            Assert.Equal(lines, game.TakeErrors());
    }

    [Fact]
    public void The_config_option_overlays_the_shipped_values()
    {
        // The three values cover a number written as text with a comma, a plain bool and a nested
        // array.
        using var game = Game.Blank(new() { Config = """{"winning_solitare_percent": "0,75", "ui_timer": false, "road": [1, 2.50]}""" });
        var store = RemoteConfigStore.Instance;

        // Before Init the option has no effect yet, so 90 comes back and not 0.75.
        Assert.Equal(90, store.Get("winning_solitare_percent", 90f));
        store.Init();
        game.WaitUntil(() => store.IsInitialized);

        Assert.Equal(0.75f, store.Get("winning_solitare_percent", 90f));
        Assert.False(store.Get("ui_timer", true));
        // Raw JSON loses its spaces but keeps each number as written: 2.50 does not become 2.5.
        Assert.Equal("[1,2.50]", store.GetConfig("road").RawData);
        // A key the option leaves out still comes from the backend, which then hands out the
        // shipped text, trimmed.
        Assert.Equal((Backend, ShippedVersion.Trim()), (store.GetConfig("version").Source, store.GetConfig("version").RawData));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(GameSettings.OrientationType.Landscape)]
    public void A_game_booted_in_a_chosen_orientation_reads_the_configuration_it_was_launched_with(GameSettings.OrientationType? orientation)
    {
        using var game = Game.Boot(new() { Orientation = orientation, Config = """{"house_ads": "all"}""" });

        // No waiting between Boot and this check: the store has to be ready by the time Boot
        // returns, whichever orientation was chosen.
        Assert.True(RemoteConfigStore.Instance.IsInitialized);
        Assert.Equal("all", RemoteConfigStore.Instance.Get("house_ads", ""));
    }

    [Theory]
    [InlineData("/good", false)]
    [InlineData("/absent", true)]
    [InlineData("/slow", true)]
    public void A_web_address_that_fails_falls_back_without_holding_up_play(string path, bool fails)
    {
        using var server = new ConfigServer(new()
        {
            ["/good"] = new(200, """{"ui_timer": false}"""),
            ["/slow"] = new(200, """{"ui_timer": false}""") { Delay = TimeSpan.FromSeconds(30) },
        });
        using var game = Game.Blank(new() { Config = server.Url(path) });
        // Only the slow answer should run into the time-out, however busy the machine is: beside the whole suite, the
        // loopback answer has waited more than 8 s for a thread to read it.
        var timeout = TimeSpan.FromSeconds(path == "/slow" ? 0.5 : 30);
        // Set throws for a type that is already registered, so this has to come before anything
        // else registers a backend.
        Injector.Set<IConfigBackend>(new ShippedConfigBackend(new(server.Url(path)) { Timeout = timeout }));
        var store = RemoteConfigStore.Instance;

        store.Init();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The answer arrives in real time, not game time, so frames are stepped with short sleeps
        // between them. The limit turns a hang into a failed assertion: 0.5 + 10 s for the slow
        // path, 30 + 10 s for the others.
        while (!store.IsInitialized && clock.Elapsed < timeout + TimeSpan.FromSeconds(10))
        {
            game.Step();
            Thread.Sleep(5);
        }

        Assert.True(store.IsInitialized);
        // The served document says false. A failed fetch leaves that out, and true is read.
        Assert.Equal(fails, store.Get("ui_timer", true));
        Assert.Equal(fails, game.Logged.Any(entry => entry.Message.StartsWith("RemoteConfigStore :: FetchComplete -> Failure | ")));
    }

    /// <summary>
    /// Brings the store up on the given backend. The backend is set before Init uses it, and the
    /// frame after readiness lets follow-up work such as caching the version finish before a test
    /// looks at the disk.
    /// </summary>
    static RemoteConfigStore Ready(Game game, TestBackend backend)
    {
        Injector.Set<IConfigBackend>(backend);
        var store = RemoteConfigStore.Instance;
        store.Init();
        game.WaitUntil(() => store.IsInitialized);
        game.Step();
        return store;
    }

    static string CacheFile(Game game, string key) => Path.Combine(game.Device.DataFolder, ConfigCache.PathOf(key));

    /// <summary>
    /// Covers the scratch folder but names paths relative to the data folder, so a file written
    /// outside the latter shows up with a leading "..". Logs are left out because they grow on
    /// their own, and sorting makes two listings comparable. Names alone are compared, not
    /// contents.
    /// </summary>
    static List<string> Everything(Game game) =>
    [
        .. Directory.EnumerateFileSystemEntries(game.ScratchFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(game.Device.DataFolder, path))
            .Where(path => !path.StartsWith("logs", StringComparison.Ordinal))
            .Order(),
    ];

    /// <summary>The machine's files, except that cached configuration can be neither read nor written.</summary>
    sealed class FailingCache : IFileSystem
    {
        readonly LocalFileSystem files = new(flushToDisk: false);

        /// <summary>
        /// Not filtered, so a cached file is seen to exist and the failure comes from Read.
        /// </summary>
        public bool FileExists(string path) => files.FileExists(path);

        /// <summary>
        /// Denying that the cache folder exists sends a caller that checks first on to
        /// CreateFolder, which throws.
        /// </summary>
        public bool FolderExists(string path) => !IsCache(path) && files.FolderExists(path);

        public long Length(string path) => files.Length(path);

        public byte[] Read(string path) => IsCache(path) ? throw new IOException("Input/output error") : files.Read(path);

        public void Write(string path, byte[] contents)
        {
            if (IsCache(path))
                throw new IOException("Read-only file system");
            files.Write(path, contents);
        }

        public void Append(string path, byte[] contents) => files.Append(path, contents);

        public void Move(string from, string to) => files.Move(from, to);

        public void Delete(string path) => files.Delete(path);

        public void CreateFolder(string path)
        {
            if (IsCache(path))
                throw new IOException("Read-only file system");
            files.CreateFolder(path);
        }

        public void DeleteFolder(string path) => files.DeleteFolder(path);

        public string[] FilesIn(string folder) => files.FilesIn(folder);

        public string[] FoldersIn(string folder) => files.FoldersIn(folder);

        /// <summary>
        /// Tests the last part of the path only. That matches both the folder "configs" and a file
        /// such as "configsversion.json", but not a file inside the folder.
        /// </summary>
        static bool IsCache(string path) => Path.GetFileName(path).StartsWith("configs", StringComparison.Ordinal);
    }
}
