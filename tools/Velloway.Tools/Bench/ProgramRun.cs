using System.Diagnostics;

namespace Velloway.Tools.Bench;

/// <summary>A program started for the benchmark, the frame log it writes, and what the kernel says it uses.</summary>
sealed class ProgramRun : IDisposable
{
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);
    static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(10);

    readonly Process process;
    readonly FileInfo frameLog;

    ProgramRun(Process process, FileInfo frameLog, DateTime started)
    {
        (this.process, this.frameLog, Started) = (process, frameLog, started);
    }

    /// <summary>When the program was asked to start, in microseconds of Unix time like the frame log's.</summary>
    public DateTime Started { get; }

    public long StartedMicroseconds => FrameRecord.ToMicroseconds(Started);

    public IReadOnlyList<FrameRecord> Frames => FrameRecord.Read(frameLog);

    public TimeSpan ProcessorTime => ProcessProbe.ProcessorTime(process.Id);

    public long PeakResidentBytes => ProcessProbe.PeakResidentBytes(process.Id);

    public static ProgramRun Start(string program, IEnumerable<string> args, FileInfo frameLog)
    {
        frameLog.Delete();
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        start.Environment["SDL_AUDIO_DRIVER"] ??= "dummy";
        var started = DateTime.UtcNow;
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} does not start.");
        // Read, or a chatty program would stall on a full pipe.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data))
                Console.Error.WriteLine($"  {Path.GetFileName(program)}: {line.Data}");
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new ProgramRun(process, frameLog, started);
    }

    /// <summary>Waits until the frames so far satisfy the condition, and gives them; fails after the time-out.</summary>
    public IReadOnlyList<FrameRecord> WaitFor(Func<IReadOnlyList<FrameRecord>, bool> condition, TimeSpan timeout, string what)
    {
        var deadline = Stopwatch.StartNew();
        while (true)
        {
            var frames = Frames;
            if (condition(frames))
                return frames;
            if (process.HasExited)
                throw new InvalidOperationException($"The program ended (code {process.ExitCode}) before {what}.");
            if (deadline.Elapsed > timeout)
                throw new TimeoutException($"Waited {timeout.TotalSeconds} s in vain for {what}.");
            Thread.Sleep(Poll);
        }
    }

    /// <summary>Waits until no frame has been drawn for that long, and says whether the window came to rest in time.</summary>
    public bool WaitForRest(TimeSpan quiet, TimeSpan timeout)
    {
        try
        {
            WaitFor(frames => frames.Count > 0 && FrameRecord.ToMicroseconds(DateTime.UtcNow) - frames[^1].ShownMicroseconds > quiet.Ticks / TimeSpan.TicksPerMicrosecond,
                timeout, "the window to come to rest");
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    /// <summary>Whether the log holds that many frames within the time.</summary>
    public bool WaitForFrames(int count, TimeSpan timeout)
    {
        try
        {
            WaitFor(frames => frames.Count >= count, timeout, $"frame {count}");
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    /// <summary>Processor time used over that much wall time from now.</summary>
    public TimeSpan ProcessorTimeOver(TimeSpan wall)
    {
        var before = ProcessorTime;
        Thread.Sleep(wall);
        return ProcessorTime - before;
    }

    /// <summary>Asks the program to stop, as the system would, and waits for it to save and go.</summary>
    public void Stop()
    {
        if (process.HasExited)
            return;
        using (var kill = Process.Start("kill", ["-TERM", $"{process.Id}"]))
            kill.WaitForExit();
        if (!process.WaitForExit(StopPatience))
            process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        process.Dispose();
    }
}
