using Velloway.Tools.WinScript;

namespace Velloway.Tools.KillTest;

/// <summary>
/// Plays the winning moves into the real program in bursts, kills it at a random moment of each, and starts it again on the same
/// data folder, checking every time what the next start finds. Each data folder is a new player, kept until the deal is won.
/// </summary>
sealed class KillRun(TwinTable twin, IReadOnlyList<string> program, string size, string work, int seed)
{
    const int LongestBurst = 16;

    // A brisk player's pace: the table is at rest sooner than this, but no hand moves again that fast for long.
    const double Pace = 0.55;
    const double LongestRest = 1.5;
    const double LongestAfterWin = 8;
    const string Initialised = "Initialization Finished";
    const string RunMode = "RUN MODE";
    const string ContinueOffered = "LogEvent :: wm_open_ContinueGameWindow";
    static readonly TimeSpan LaunchPatience = TimeSpan.FromSeconds(40);
    static readonly TimeSpan TableSettling = TimeSpan.FromSeconds(4);
    static readonly TimeSpan OfferPatience = TimeSpan.FromSeconds(6);
    static readonly TimeSpan WindowSettling = TimeSpan.FromSeconds(1.5);
    static readonly TimeSpan Poll = TimeSpan.FromSeconds(0.1);

    // The deal's pending write may hold the moves of this long before a kill: its second's delay, stretched by a busy machine,
    // on which the game's clock falls behind the wall's.
    static readonly TimeSpan PendingWrite = TimeSpan.FromSeconds(3);

    readonly List<string> failures = [];
    readonly List<DateTime> letGo = [];
    readonly Dictionary<KillMoment, int> moments = [];
    SeededRandom random = new(seed);
    int lives;

    // The winning play as the table in the window was laid out: afresh, or taken back up after a kill.
    IReadOnlyList<ScriptedMove> Script { get; set; } = twin.Script;

    public int Kills { get; private set; }

    /// <summary>The most moves that a kill took back from the table.</summary>
    public int MostBehind { get; private set; }

    /// <summary>The most moves that the deal's file lacked after a kill.</summary>
    public int DealMostBehind { get; private set; }

    public IReadOnlyList<string> Failures => failures;

    public string Summary =>
        $"{Kills} kills over {lives} new players ({string.Join(", ", moments.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} {pair.Key}"))}): " +
        $"the table at most {MostBehind} moves behind, the deal's file at most {DealMostBehind}, {failures.Count} failures";

    public void Run(int kills, Action<string> report)
    {
        while (Kills < kills)
            PlayLife(kills, report);
    }

    void PlayLife(int kills, Action<string> report)
    {
        string folder = Path.Combine(work, $"player-{++lives}");
        int played = 0;
        SavedGame? killed = null;
        var best = new PlayerProgress(0, 0, 0, 0);
        Script = twin.Script;
        while (Kills < kills)
        {
            using var window = Launch(folder, out bool offered);
            var started = SavedGame.Read(folder);
            string start = $"the start after kill {Kills}";
            Check(start, HealthOf(started, best));
            best = Highest(best, started.Progress);
            if (killed is not null)
            {
                // The won deal is behind the player now: the next start deals the next one. Each player wins only the first.
                // A kill between the last move and the win leaves the deal solved but not yet won; the next start finds it
                // so, counts the win itself, and deals the next one too.
                if (played == Script.Count && (killed.IsDealWon || killed.Progress.Wins > 0 || started.Progress.Wins > 0))
                    return;
                if (!offered && killed.DealMoves > 0)
                    Check(start, [$"no \"Continue\" was offered for a deal of {killed.DealMoves} moves"]);
                played = started.TableMoves;
                if (played < killed.TableMoves)
                    Check(start, [$"the table was laid out after {played} moves, though {killed.TableMoves} were saved"]);
                if (played > 0 && started.Table != Script[played - 1].Table)
                {
                    Check(start, [$"the table laid out after {played} moves is {KillVerdict.Describe(Script, started.Table)}"]);
                    return;
                }
                Script = twin.ResumedAt(played);
            }
            var (moment, sent) = PlayBurst(window, played);
            var before = SavedGame.Read(folder).Progress;
            window.Kill();
            int pending = letGo.Count(time => time > DateTime.UtcNow - PendingWrite);
            killed = SavedGame.Read(folder);
            var (behind, dealBehind, faults) = KillVerdict.Judge(Script, sent, pending, killed, Highest(best, before), winsBeforeDeal: 0);
            Kills++;
            moments[moment] = moments.GetValueOrDefault(moment) + 1;
            MostBehind = Math.Max(MostBehind, behind);
            DealMostBehind = Math.Max(DealMostBehind, dealBehind);
            // Each player plays one deal, however often it is taken back up.
            if (killed.Progress.GamesPlayed > 1)
                faults.Add($"the one deal counts as {killed.Progress.GamesPlayed} games played");
            // A deal taken back up already solved has nothing left to play, and must be found won by itself.
            if (played == Script.Count && !killed.IsDealWon && killed.Progress.Wins == 0)
                faults.Add("the deal was taken back up solved, and never won");
            Check($"kill {Kills} ({moment}, after move {sent})", faults);
            best = Highest(best, killed.Progress);
            played = sent;
            report($"kill {Kills}: {moment} after move {sent} of {Script.Count}, the table keeps {killed.TableMoves} moves and the deal {killed.DealMoves}");
        }
    }

    /// <summary>Plays up to a random number of moves from <paramref name="played"/>, stopping at a random moment: what was let go.</summary>
    (KillMoment Moment, int Sent) PlayBurst(RealWindow window, int played)
    {
        int end = Math.Min(Script.Count, played + 1 + random.Below(LongestBurst));
        if (end == Script.Count)
        {
            PlayAll(window, played, end);
            Thread.Sleep(TimeSpan.FromSeconds(random.Between(0, LongestAfterWin)));
            return (KillMoment.AfterWin, end);
        }
        var moment = (KillMoment)random.Below((int)KillMoment.AfterWin);
        switch (moment)
        {
            case KillMoment.AtRest:
                PlayAll(window, played, end);
                Thread.Sleep(TimeSpan.FromSeconds(random.Between(0, LongestRest)));
                return (moment, end);
            case KillMoment.MidDrag when Script[end - 1] is { IsTap: false } held:
                PlayAll(window, played, end - 1);
                window.Press(held.From, held.To);
                return (moment, end - 1);
            default:
                PlayAll(window, played, end - 1);
                var last = Script[end - 1];
                Send(window, last);
                Thread.Sleep(TimeSpan.FromSeconds(random.Between(0, last.Pause)));
                return (KillMoment.InFlight, end);
        }
    }

    void PlayAll(RealWindow window, int from, int to)
    {
        foreach (var move in Script.Take(to).Skip(from))
        {
            Send(window, move);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(move.Pause, Pace)));
        }
    }

    void Send(RealWindow window, ScriptedMove move)
    {
        if (move.IsTap)
        {
            window.Tap(move.From);
        }
        else
        {
            window.Press(move.From, move.To);
            RealWindow.Release();
        }
        letGo.Add(DateTime.UtcNow);
    }

    /// <summary>
    /// Starts the program and brings it to the table, as a player would: a new player is dealt at once; a returning one goes
    /// back to the unfinished deal when it is offered, and presses the loading screen's button when it is not. Says whether
    /// the deal was offered.
    /// </summary>
    RealWindow Launch(string folder, out bool offered)
    {
        string log = Path.Combine(folder, "logs", "velloway.log");
        long known = File.Exists(log) ? new FileInfo(log).Length : 0;
        var window = RealWindow.Start(program, folder, size);
        string NewLines() => File.Exists(log) ? ReadFrom(log, known) : "";
        bool Logged(string line) => NewLines().Contains(line, StringComparison.Ordinal);
        AwaitLine(window, NewLines, Initialised, folder);
        // The log reaches the disk a little after the game writes it, so the offer may be read only after the button was pressed.
        var pressLoadingButton = DateTime.UtcNow + OfferPatience;
        var deadline = DateTime.UtcNow + LaunchPatience;
        (offered, bool pressed) = (false, false);
        while (!Logged(RunMode))
        {
            if (!offered && Logged(ContinueOffered))
            {
                offered = true;
                Thread.Sleep(WindowSettling);
                window.Tap(twin.ContinueButton);
            }
            else if (!pressed && !offered && DateTime.UtcNow > pressLoadingButton)
            {
                pressed = true;
                window.Tap(twin.NewGameButton);
            }
            if (window.HasExited || DateTime.UtcNow > deadline)
            {
                window.Dispose();
                throw new KillTestFailure($"The program never dealt a table in {folder}.");
            }
            Thread.Sleep(Poll);
        }
        Thread.Sleep(TableSettling);
        return window;
    }

    static void AwaitLine(RealWindow window, Func<string> lines, string line, string folder)
    {
        var deadline = DateTime.UtcNow + LaunchPatience;
        while (!lines().Contains(line, StringComparison.Ordinal))
        {
            if (window.HasExited || DateTime.UtcNow > deadline)
            {
                window.Dispose();
                throw new KillTestFailure($"The program never logged \"{line}\" in {folder}.");
            }
            Thread.Sleep(Poll);
        }
    }

    static string ReadFrom(string path, long offset)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // A log that was moved aside for its size starts again from nothing.
        stream.Position = Math.Min(offset, stream.Length) is var start && start < offset ? 0 : start;
        return new StreamReader(stream).ReadToEnd();
    }

    static IEnumerable<string> HealthOf(SavedGame started, PlayerProgress best) =>
        [
            .. started.SetAside.Select(file => $"{file} was found damaged and set aside"),
            .. started.LoggedErrors.Select(line => $"it logged: {line}"),
            .. started.Progress.FallsSince(best),
        ];

    static PlayerProgress Highest(PlayerProgress a, PlayerProgress b) =>
        new(Math.Max(a.Experience, b.Experience), Math.Max(a.Level, b.Level), Math.Max(a.Wins, b.Wins), Math.Max(a.GamesPlayed, b.GamesPlayed));

    void Check(string when, IEnumerable<string> faults) => failures.AddRange(faults.Select(fault => $"{when}: {fault}"));
}
