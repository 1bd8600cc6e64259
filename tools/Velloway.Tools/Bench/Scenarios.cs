namespace Velloway.Tools.Bench;

/// <summary>What one scenario measured. Times are in milliseconds; a value that was not measured is not a number.</summary>
sealed record Reading
{
    public double FirstFrame { get; init; } = double.NaN;
    public double DealStart { get; init; } = double.NaN;
    public double DealFrame { get; init; } = double.NaN;
    public double DragFrame { get; init; } = double.NaN;
    public double AutoCompleteFrame { get; init; } = double.NaN;
    public double SteadyFrame { get; init; } = double.NaN;

    /// <summary>Processor time over wall time while left alone.</summary>
    public double IdleLoad { get; init; } = double.NaN;

    public double PeakMegabytes { get; init; } = double.NaN;

    public double TrophyRoomScrollFrame { get; init; } = double.NaN;

    public double JourneyMapScrollFrame { get; init; } = double.NaN;

    /// <summary>The longest frame while a window that has been open before opens again.</summary>
    public double ReopenLongestFrame { get; init; } = double.NaN;
}

/// <summary>The scenarios, each a fresh start of a program on a fresh data folder, driven as a player would drive it.</summary>
sealed class Scenarios(BenchSettings settings, TablePlaces places)
{
    const string GameTitle = "Velloway";
    const string BareTitle = "Bare window";
    const int Drags = 3;
    const int DragSteps = 90;
    const int ScrollNotches = 25;
    static readonly TimeSpan Startup = TimeSpan.FromSeconds(90);
    static readonly TimeSpan Warmup = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Arrival = TimeSpan.FromSeconds(20);
    static readonly TimeSpan Answer = TimeSpan.FromSeconds(2);

    // A busy machine can leave a starting program without a frame for longer than a window takes to rest.
    static readonly TimeSpan StartQuiet = TimeSpan.FromSeconds(1.5);
    const int ClickAttempts = 5;
    static readonly TimeSpan AutoCompleteLimit = TimeSpan.FromSeconds(60);

    /// <summary>The yardstick: the bare window's start, its frames at 60 Hz, and what that costs.</summary>
    public Reading Bare(ArtFolder art)
    {
        string[] args = [.. settings.Self, "bench", "bare", "--art", art.Folder.FullName, "--size", settings.SizeText, "--frame-log", "{log}"];
        using var run = Launch("bare", settings.ToolProgram, args);
        var frames = run.WaitFor(frames => frames.Count > 0, Startup, "the first frame");
        double firstFrame = Since(run, frames[0]);
        _ = Pointer.Find(BareTitle);
        Thread.Sleep(Warmup);
        long from = FrameRecord.ToMicroseconds(DateTime.UtcNow);
        double load = run.ProcessorTimeOver(settings.Idle) / settings.Idle;
        long until = FrameRecord.ToMicroseconds(DateTime.UtcNow);
        return new Reading
        {
            FirstFrame = firstFrame,
            SteadyFrame = MedianWork(run.Frames, frame => frame.ShownMicroseconds >= from && frame.ShownMicroseconds <= until),
            IdleLoad = load,
            PeakMegabytes = run.PeakResidentBytes / 1e6,
        };
    }

    /// <summary>A first launch: the start, the deal, a few cards carried about the table, and perhaps the table left alone.</summary>
    public Reading FirstLaunch(string background, bool leaveAlone)
    {
        var folder = StoredFiles.NewDeal(background).WriteTo(Folder($"new-{background}"), places.SettingsRecord);
        return Play($"new-{background}", folder, isReturning: false, leaveAlone);
    }

    /// <summary>The same first launch by a player who has switched off the idle hint, whose arrow otherwise comes back every few seconds.</summary>
    public Reading FirstLaunchWithoutIdleHint(string background)
    {
        var folder = StoredFiles.NewDeal(background).WriteTo(Folder($"new-quiet-{background}"), StoredFiles.WithoutIdleHint(places.SettingsRecord));
        return Play($"new-quiet-{background}", folder, isReturning: false, leaveAlone: true);
    }

    /// <summary>The player with two years of history comes back, asks for a new game, plays with it, and leaves it alone.</summary>
    public Reading Return(DirectoryInfo veteran)
    {
        var folder = Folder("veteran");
        StoredFiles.Keep(veteran, folder);
        return Play("veteran", folder, isReturning: true, leaveAlone: true, then: VisitTrophyRoom);
    }

    /// <summary>The same player comes back another time and, rather than deal, opens the journey's map and scrolls along it.</summary>
    public Reading Journey(DirectoryInfo veteran)
    {
        var folder = Folder("veteran-journey");
        StoredFiles.Keep(veteran, folder);
        using var run = LaunchGame("veteran-journey", folder);
        run.WaitFor(frames => frames.Count > 0, Startup, "the first frame");
        var pointer = Pointer.Find(GameTitle);
        foreach (var close in places.Greetings)
            ClickUntilAnswered(run, pointer, close);
        ClickUntilAnswered(run, pointer, places.ToJourney);
        // The road walks from the level last seen to the one in play before it rests.
        run.WaitForRest(Quiet, Arrival);
        long from = FrameRecord.ToMicroseconds(DateTime.UtcNow);
        pointer.Wheel(places.JourneyMap, ScrollNotches);
        pointer.Wheel(places.JourneyMap, -ScrollNotches);
        long until = FrameRecord.ToMicroseconds(DateTime.UtcNow);
        return new Reading { JourneyMapScrollFrame = MedianWork(run.Frames, frame => frame.ShownMicroseconds >= from && frame.ShownMicroseconds <= until) };
    }

    // Into the trophy room, down its list and back up, out, and in again.
    Reading VisitTrophyRoom(ProgramRun run, Pointer pointer, Reading reading)
    {
        foreach (var control in places.ToTrophyRoom)
        {
            pointer.Click(control);
            run.WaitForRest(Quiet, Settling);
        }
        long from = FrameRecord.ToMicroseconds(DateTime.UtcNow);
        pointer.Wheel(places.TrophyList, ScrollNotches);
        pointer.Wheel(places.TrophyList, -ScrollNotches);
        long until = FrameRecord.ToMicroseconds(DateTime.UtcNow);
        run.WaitForRest(Quiet, Settling);
        pointer.Click(places.CloseTrophyRoom);
        run.WaitForRest(Quiet, Settling);
        long reopened = FrameRecord.ToMicroseconds(DateTime.UtcNow);
        pointer.Click(places.ToTrophyRoom[^1]);
        run.WaitForRest(Quiet, Settling);
        var frames = run.Frames;
        return reading with
        {
            TrophyRoomScrollFrame = MedianWork(frames, frame => frame.ShownMicroseconds >= from && frame.ShownMicroseconds <= until),
            ReopenLongestFrame = frames.Where(frame => frame.ShownMicroseconds >= reopened).Select(frame => frame.WorkMilliseconds).DefaultIfEmpty(double.NaN).Max(),
        };
    }

    Reading Play(string name, DirectoryInfo folder, bool isReturning, bool leaveAlone, Func<ProgramRun, Pointer, Reading, Reading>? then = null)
    {
        using var run = LaunchGame(name, folder);
        var first = run.WaitFor(frames => frames.Count > 0, Startup, "the first frame")[0];
        var pointer = Pointer.Find(GameTitle);
        if (isReturning)
        {
            // A greeting rises for several seconds after the start, and a busy start can pause between frames longer than
            // the window takes to rest; a click that lands before the greeting is up is made again.
            foreach (var close in places.Greetings)
                ClickUntilAnswered(run, pointer, close);
            ClickUntilAnswered(run, pointer, places.NewGame);
        }
        var frames = run.WaitFor(DealIsOver, Startup, "the end of the deal");
        var dealFrames = frames.Where(frame => frame.Phase == FrameRecord.Dealing).ToList();
        run.WaitForRest(Quiet, Settling);

        List<(long From, long Until)> carried = [];
        for (int drag = 0; drag < Drags; drag++)
        {
            pointer.Press(places.Grab);
            long from = FrameRecord.ToMicroseconds(DateTime.UtcNow);
            pointer.Trace(DragPath(places.Grab, settings.Size));
            carried.Add((from, FrameRecord.ToMicroseconds(DateTime.UtcNow)));
            pointer.Release(places.Grab);
            run.WaitForRest(Quiet, Settling);
        }
        var reading = new Reading
        {
            FirstFrame = Since(run, first),
            // A returning player's deal waits for the player, so only a first launch's start is timed to it.
            DealStart = isReturning ? double.NaN : Since(run, dealFrames[0]),
            DealFrame = Stats.Median(dealFrames.Select(frame => frame.WorkMilliseconds)),
            DragFrame = MedianWork(run.Frames, frame => carried.Any(span => frame.ShownMicroseconds >= span.From && frame.ShownMicroseconds <= span.Until)),
        };
        if (!leaveAlone)
            return reading;
        // Moved off the table, so that no hover keeps a control lit.
        pointer.Move(new(settings.Size.X - 1, settings.Size.Y / 2));
        run.WaitForRest(Quiet, Settling);
        reading = reading with { IdleLoad = run.ProcessorTimeOver(settings.Idle) / settings.Idle };
        if (then is not null)
            reading = then(run, pointer, reading);
        return reading with { PeakMegabytes = run.PeakResidentBytes / 1e6 };
    }

    /// <summary>A game left with every card face up: one more move, and the player presses auto-complete.</summary>
    public Reading Finish(string background)
    {
        var folder = StoredFiles.NearlyWon(background).WriteTo(Folder($"finish-{background}"), places.SettingsRecord);
        using var run = LaunchGame($"finish-{background}", folder);
        run.WaitFor(frames => frames.Count > 0, Startup, "the first frame");
        var pointer = Pointer.Find(GameTitle);
        Thread.Sleep(Settling);
        run.WaitForRest(Quiet, Settling);
        pointer.Click(places.Ace);
        run.WaitForRest(Quiet, Settling);
        pointer.Click(places.AutoComplete);
        var frames = run.WaitFor(AutoCompleteIsOver, AutoCompleteLimit, "the end of auto-complete");
        return new Reading { AutoCompleteFrame = MedianWork(frames, frame => frame.Phase == FrameRecord.AutoCompleting) };
    }

    /// <summary>Out in a loop over the table and back, as a player weighs where to put a card.</summary>
    public static IEnumerable<Vector2> DragPath(Vector2 start, Vector2 window)
    {
        var middle = window / 2;
        float radius = MathF.Min(window.X, window.Y) / 4;
        for (int step = 1; step <= DragSteps; step++)
        {
            float along = (float)step / DragSteps;
            float angle = along * MathF.Tau;
            var loop = middle + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Eased away from the card and back to it, so that the path starts and ends where the card lies.
            float reach = MathF.Sin(along * MathF.PI);
            yield return Vector2.Lerp(start, loop, reach);
        }
    }

    public static bool DealIsOver(IReadOnlyList<FrameRecord> frames)
    {
        int dealt = frames.ToList().FindIndex(frame => frame.Phase == FrameRecord.Dealing);
        return dealt >= 0 && frames.Skip(dealt).Any(frame => frame.Phase != FrameRecord.Dealing);
    }

    static bool AutoCompleteIsOver(IReadOnlyList<FrameRecord> frames)
    {
        int started = frames.ToList().FindIndex(frame => frame.Phase == FrameRecord.AutoCompleting);
        return started >= 0 && frames.Skip(started).Any(frame => frame.Phase != FrameRecord.AutoCompleting);
    }

    /// <summary>Clicks at a place once the window rests, and again while the window draws nothing in answer.</summary>
    static void ClickUntilAnswered(ProgramRun run, Pointer pointer, Vector2 at)
    {
        for (int attempt = 0; attempt < ClickAttempts; attempt++)
        {
            // The pointer arrives first: lighting a control under it is no answer to the click.
            run.WaitForRest(StartQuiet, Arrival);
            pointer.Move(at);
            run.WaitForRest(StartQuiet, Arrival);
            int before = run.Frames.Count;
            pointer.Click(at);
            if (run.WaitForFrames(before + 1, Answer))
                return;
        }
        throw new InvalidOperationException($"Nothing answered a click at {at}.");
    }

    static double Since(ProgramRun run, FrameRecord frame) => (frame.ShownMicroseconds - run.StartedMicroseconds) / 1000.0;

    static double MedianWork(IEnumerable<FrameRecord> frames, Func<FrameRecord, bool> within) =>
        Stats.Median(frames.Where(within).Select(frame => frame.WorkMilliseconds));

    ProgramRun LaunchGame(string name, DirectoryInfo folder) => Launch(name, settings.GameProgram,
        ["--data-dir", folder.FullName, "--size", settings.SizeText, "--frame-log", "{log}"]);

    ProgramRun Launch(string name, string program, IEnumerable<string> args)
    {
        var log = new FileInfo(Path.Combine(settings.Work.FullName, $"{name}.frames"));
        return ProgramRun.Start(program, args.Select(arg => arg == "{log}" ? log.FullName : arg), log);
    }

    DirectoryInfo Folder(string name) => new(Path.Combine(settings.Work.FullName, name));
}
