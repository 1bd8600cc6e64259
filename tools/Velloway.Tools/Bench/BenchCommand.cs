/*
 * Builds the "bench" command and its "bare" subcommand, then runs the benchmark from start to exit
 * code. Run first checks the display, xdotool and the game's program, then surveys the table for
 * the places to click and paints the art. Scenarios plays each scenario in turn, and each gives a
 * Reading. The bare window's Reading is the divisor of every Measure row, so the rows can be built
 * only after it and the game's scenarios have run. The exit code is 0 only when all rows hold.
 */
using System.CommandLine;
using Velloway.Skins.Art.Backgrounds;

namespace Velloway.Tools.Bench;

/// <summary>
/// Times the real game in its window beside a bare window that only draws a background and 52 cached cards, within one run,
/// and prints each measure with the ratio and the bound it must keep.
/// </summary>
static class BenchCommand
{
    /// <summary>
    /// Shared by the survey and, through BenchSettings, by both windows. The clicks use the
    /// surveyed coordinates, so a window of another size would be clicked in the wrong places.
    /// </summary>
    static readonly Vector2 WindowSize = new(1280, 800);
    const string DefaultBackground = "background_1";
    /// <summary>
    /// The bounds are the largest allowed game/bare ratio, and equality holds: a 3 ms median
    /// against a bare 2 ms gives 1.5 and just passes.
    /// </summary>
    const double FrameBound = 1.5;
    const double BackgroundFrameBound = 2;
    const double FirstFrameBound = 1.5;
    /// <summary>
    /// The bare window deals nothing, so the time from start to the first dealing frame is held
    /// against its first frame instead.
    /// </summary>
    const double DealStartBound = 3;
    /// <summary>
    /// The .0 matters: 1 / 25 in integers would be 0. The bound is 0.04, so against a bare load of
    /// 10 % the game may use about 0.4 %.
    /// </summary>
    const double IdleLoadBound = 1 / 25.0;
    const double MemoryBound = 2;
    /// <summary>
    /// Looser than the frame bounds because it sets a single longest frame against a median.
    /// </summary>
    const double ReopenBound = 10;

    /// <summary>The backgrounds the table is timed on. An animated one joins by its catalog key.</summary>
    public static IReadOnlyList<string> TableBackgrounds { get; } = [.. Backgrounds.All.Select(sprite => sprite.Name), FishTankKey];

    const string FishTankKey = "fish_tank";

    public static Command Create()
    {
        var work = new Option<DirectoryInfo>("--work")
        {
            Description = "Where the run keeps its data folders, frame logs and art.",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(Path.GetTempPath(), "velloway-bench")),
        };
        var idle = new Option<double>("--idle") { Description = "Seconds the table is left alone while its processor time is read.", DefaultValueFactory = _ => 30 };
        var program = new Option<FileInfo?>("--program") { Description = "The game's program; by default the Release build beside this tool's sources." };
        var backgrounds = new Option<string[]>("--background")
        {
            Description = "A table background to time the table on; by default every one.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Times the game in its window against a bare window, within one run.") { work, idle, program, backgrounds, BareCommand() };
        command.SetAction(result =>
        {
            // An absent or empty option falls back to the whole list.
            var chosen = result.GetValue(backgrounds) is { Length: > 0 } some ? some : [.. TableBackgrounds];
            return Run(result.GetRequiredValue(work), TimeSpan.FromSeconds(result.GetValue(idle)), result.GetValue(program), chosen);
        });
        return command;
    }

    /// <summary>
    /// Scenarios.Bare starts this tool again with "bench bare", so the names here must match the
    /// arguments it passes. It passes no --seconds, so that default has to cover start-up, the
    /// warm-up and the idle time.
    /// </summary>
    static Command BareCommand()
    {
        var art = new Option<DirectoryInfo>("--art") { Description = "The pictures to draw.", Required = true };
        var size = new Option<string>("--size") { Description = "The window's size, such as 1280x800.", Required = true };
        var frameLog = new Option<FileInfo>("--frame-log") { Description = "Where each frame's timing goes.", Required = true };
        var seconds = new Option<double>("--seconds") { Description = "How long to draw at most.", DefaultValueFactory = _ => 300 };
        var command = new Command("bare", "Opens the bare window that the game is measured against.") { art, size, frameLog, seconds };
        command.SetAction(result => BareWindow.Run(new ArtFolder(result.GetRequiredValue(art)), ParseSize(result.GetRequiredValue(size)),
            result.GetRequiredValue(frameLog), TimeSpan.FromSeconds(result.GetValue(seconds))));
        return command;
    }

    static int Run(DirectoryInfo work, TimeSpan idle, FileInfo? program, IReadOnlyList<string> backgrounds)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Console.Error.WriteLine("bench: there is no display; run it in a virtual one, such as Xvfb.");
            return 1;
        }
        if (!IsOnPath("xdotool"))
        {
            Console.Error.WriteLine("bench: xdotool moves the mouse for the scenarios; install it.");
            return 1;
        }
        // A path given with --program is used as it is; if it does not exist the run stops rather
        // than falling back to the search.
        var game = program ?? FindGame();
        if (game is null || !game.Exists)
        {
            Console.Error.WriteLine("bench: the game is not built; build src/Velloway.Desktop in Release, or name it with --program.");
            return 1;
        }
        work.Create();
        // When the tool runs under dotnet, self holds the assembly's path, which must precede the
        // arguments when the bare window is started.
        var (tool, self) = BenchSettings.CurrentTool();
        var settings = new BenchSettings(WindowSize, idle, work, game.FullName, tool, self);

        // The ratios assume both windows ran on an equally busy machine; the load says how far that held.
        Console.WriteLine($"Load average at the start: {LoadAverage()}");
        Console.WriteLine("Surveying the table headless...");
        // Named apart from the "veteran" and "veteran-journey" folders that the scenarios run the
        // game on.
        var veteran = work.CreateSubdirectory("veteran-history");
        var places = TableSurvey.Survey(WindowSize, DefaultBackground, veteran);
        var art = ArtFolder.Paint(work.CreateSubdirectory("art"), WindowSize, places.CardSize);
        var scenarios = new Scenarios(settings, places);

        // If this one fails, its values are not numbers, no ratio can be formed, and every row is
        // missed.
        var bare = Attempt("The bare window", () => scenarios.Bare(art));
        // One run feeds several rows. Leaving the table alone is what yields the idle load and
        // peak memory; without it both stay unmeasured.
        var launch = Attempt("A first launch, its deal, dragging, and the table left alone", () => scenarios.FirstLaunch(DefaultBackground, leaveAlone: true));
        var quiet = Attempt("The same with the idle hint switched off", () => scenarios.FirstLaunchWithoutIdleHint(DefaultBackground));
        var finish = Attempt("Auto-complete", () => scenarios.Finish(DefaultBackground));
        var returning = Attempt($"A player with {VeteranHistory.Days} days of history comes back", () => scenarios.Return(veteran));
        var journey = Attempt("The same player opens the journey's map", () => scenarios.Journey(veteran));
        // Loads are fractions of wall time, so 3 s of processor time over 30 s is 0.1 and is shown
        // as 10 %.
        List<Measure> measures =
        [
            new("median frame, dealing", "ms", launch.DealFrame, bare.SteadyFrame, FrameBound),
            new("median frame, dragging", "ms", launch.DragFrame, bare.SteadyFrame, FrameBound),
            new("median frame, auto-completing", "ms", finish.AutoCompleteFrame, bare.SteadyFrame, FrameBound),
            new("time to first frame", "ms", launch.FirstFrame, bare.FirstFrame, FirstFrameBound),
            new("time to the deal, first launch", "ms", launch.DealStart, bare.FirstFrame, DealStartBound),
            new("processor, table left alone", "%", launch.IdleLoad * 100, bare.IdleLoad * 100, IdleLoadBound),
            new("processor, left alone, idle hint off", "%", quiet.IdleLoad * 100, bare.IdleLoad * 100, IdleLoadBound),
            new("peak memory", "MB", launch.PeakMegabytes, bare.PeakMegabytes, MemoryBound),
            new("two years on: median frame, dealing", "ms", returning.DealFrame, bare.SteadyFrame, FrameBound),
            new("two years on: median frame, dragging", "ms", returning.DragFrame, bare.SteadyFrame, FrameBound),
            new("two years on: time to first frame", "ms", returning.FirstFrame, bare.FirstFrame, FirstFrameBound),
            new("two years on: processor, left alone", "%", returning.IdleLoad * 100, bare.IdleLoad * 100, IdleLoadBound),
            new("two years on: peak memory", "MB", returning.PeakMegabytes, bare.PeakMegabytes, MemoryBound),
            new("two years on: median frame, trophy room scrolling", "ms", returning.TrophyRoomScrollFrame, bare.SteadyFrame, FrameBound),
            new("two years on: longest frame, trophy room reopening", "ms", returning.ReopenLongestFrame, bare.SteadyFrame, ReopenBound),
            new("two years on: median frame, journey map scrolling", "ms", journey.JourneyMapScrollFrame, bare.SteadyFrame, FrameBound),
        ];
        // The default background already has its dragging row above, so it is skipped among
        // several. Chosen alone it is kept, and gets a row with the background bound.
        foreach (var background in backgrounds.Where(background => background != DefaultBackground || backgrounds.Count == 1))
        {
            // The first launch already dragged on the default background, so its reading is reused
            // instead of starting the game again.
            var reading = background == DefaultBackground ? launch : Attempt($"The table on {background}", () => scenarios.FirstLaunch(background, leaveAlone: false));
            measures.Add(new($"median frame, dragging on {background}", "ms", reading.DragFrame, bare.SteadyFrame, BackgroundFrameBound));
        }
        Console.WriteLine($"Load average at the end: {LoadAverage()}");
        Console.WriteLine();
        Console.WriteLine(Measure.Table(measures));
        return measures.All(measure => measure.Holds) ? 0 : 1;
    }

    // A scenario that fails leaves its measures unmeasured, and so missed, rather than ending the run.
    static Reading Attempt(string scenario, Func<Reading> run)
    {
        Console.WriteLine($"{scenario}...");
        try
        {
            // Covers a program that ends early, a wait that times out and a file that cannot be
            // read. Other exceptions, such as a FormatException from ProcessProbe, still end the
            // run.
            return run();
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException or IOException)
        {
            Console.Error.WriteLine($"bench: {scenario} failed: {error.Message}");
            return new Reading();
        }
    }

    /// <summary>
    /// The first three fields are the averages over 1, 5 and 15 minutes.
    /// </summary>
    static string LoadAverage() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>The Release build of the game, found from where this tool was built in the same source tree.</summary>
    static FileInfo? FindGame()
    {
        // Climbs from the tool's own folder towards the root, where Parent is null and the loop
        // ends.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var build = new DirectoryInfo(Path.Combine(folder.FullName, "src", "Velloway.Desktop", "bin", "Release"));
            // The nearest ancestor with a Release folder decides: the newest match at any depth is
            // taken, and null is returned if it holds none, without climbing further.
            if (build.Exists)
                return build.EnumerateFiles(OperatingSystem.IsWindows() ? "velloway.exe" : "velloway", SearchOption.AllDirectories).MaxBy(file => file.LastWriteTimeUtc);
        }
        return null;
    }

    /// <summary>
    /// Reads the form that BenchSettings.SizeText writes: "1280x800" gives (1280, 800). Exactly two
    /// parts are needed, each from 1 to 65535, so "1280", "0x800" and "1280x800x2" all throw.
    /// </summary>
    public static Vector2 ParseSize(string text) =>
        text.Split('x') is [var w, var h] && ushort.TryParse(w, out var width) && ushort.TryParse(h, out var height) && width > 0 && height > 0
            ? new(width, height)
            : throw new FormatException($"A size is a width and a height, such as 1280x800, not {text}.");
}
