using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Velloway.App;
using Velloway.Foundation;
using static SDL.SDL3;

namespace Velloway.Desktop;

/// <summary>One run of the program: the window, the game in it, and the loop that steps and draws it.</summary>
sealed class DesktopSession : IDisposable
{
    const ulong NanosecondsPerSecond = 1_000_000_000;
    const ulong NanosecondsPerMillisecond = 1_000_000;
    const ulong StepNanoseconds = NanosecondsPerSecond / GameTime.StepsPerSecond;

    // After a stall (a debugger, a slow disk), the game jumps ahead rather than racing to catch up.
    const int MaxStepsPerWake = 5;

    readonly DataFolder folder;
    readonly DesktopWindow window;
    readonly DesktopAudio audio;
    readonly DesktopDevice device;
    readonly Runtime runtime;
    readonly EventPump events;
    readonly FrameLog? frameLog;
    readonly List<PosixSignalRegistration> signals = [];
    volatile bool signalled;

    DesktopSession(CommandLine line)
    {
        // The display is looked for before the data folder is touched, so that a machine without one keeps nothing.
        SDL_SetHint(SDL_HINT_APP_NAME, "Velloway");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"No display to open a window on: {SDL_GetError()}");
        try
        {
            folder = DataFolder.Claim(line.DataFolder ?? DataFolder.DefaultPath);
        }
        catch
        {
            SDL_Quit();
            throw;
        }
        window = DesktopWindow.Open(line.Size);
        List<string> notes = [];
        audio = DesktopAudio.Open(notes.Add);
        var graphics = window.Surface.Describe();
        var info = new DeviceInfo(folder.Identifier, line.IsDevelopment)
        {
            GraphicsName = graphics.Name,
            GraphicsVersion = graphics.Version,
            MaxTextureSize = graphics.MaxTextureSize,
        };
        device = new DesktopDevice(info, window, audio, folder.Path);
        runtime = new Runtime(device);
        events = new EventPump(window, device, runtime);
        Log.Info($"Velloway {Runtime.Version} on {RuntimeInformation.OSDescription}, drawing with {graphics.Name} {graphics.Version}".TrimEnd()
            + (window.Surface.KeepsFrames ? ", each frame only where it changed" : ""));
        notes.ForEach(Log.Warning);
        ListenForSignals();
        frameLog = line.FrameLog is null ? null : new FrameLog(Path.GetFullPath(line.FrameLog));
        Bootstrap.Start(new LaunchOptions(ResolveConfig(line.Config), line.Link));
    }

    public static DesktopSession Start(CommandLine line) => new(line);

    /// <summary>Steps sixty times a second and draws when something changed, until the player or the system quits.</summary>
    public int Play()
    {
        ulong nextStep = SDL_GetTicksNS();
        ulong lastDraw = 0;
        while (!events.QuitRequested && !signalled)
        {
            ulong now = SDL_GetTicksNS();
            // Rounded up: a wait cut short to nothing would spin until the step is due.
            events.Pump(nextStep > now ? (int)((nextStep - now + NanosecondsPerMillisecond - 1) / NanosecondsPerMillisecond) : 0);
            now = SDL_GetTicksNS();
            long workStarted = Stopwatch.GetTimestamp();
            for (int steps = 0; now >= nextStep && steps < MaxStepsPerWake; steps++)
            {
                Guard(runtime.Step);
                nextStep += StepNanoseconds;
            }
            if (now >= nextStep)
                nextStep = now + StepNanoseconds;

            if (runtime.NeedsDraw && IsFrameDue(now, lastDraw, GameTime.TargetFrameRate))
            {
                lastDraw = now;
                long drawStarted = Stopwatch.GetTimestamp();
                Guard(Draw);
                frameLog?.Record(Stopwatch.GetElapsedTime(workStarted, drawStarted), Stopwatch.GetElapsedTime(drawStarted));
                window.TryShowIcon();
            }
        }
        Log.Info(signalled ? "Asked to stop by the system." : "The player closed the window.");
        runtime.Quit();
        return 0;
    }

    /// <summary>
    /// Whether a frame is due, at most the target rate's worth a second. One may come a little early: the loop wakes for
    /// steps, to the millisecond rounded up, so one wake can be late by most of a millisecond and the next on time; held to
    /// the whole gap, every such pair would cost a frame, and a table whose frames take uneven times would be drawn at
    /// half the rate.
    /// </summary>
    internal static bool IsFrameDue(ulong now, ulong lastDraw, int targetFrameRate)
    {
        ulong gap = NanosecondsPerSecond / (ulong)Math.Clamp(targetFrameRate, 1, 1000);
        return now - lastDraw >= gap - gap / 4;
    }

    public void Dispose()
    {
        signals.ForEach(signal => signal.Dispose());
        frameLog?.Dispose();
        device.Dispose();
        audio.Dispose();
        window.Dispose();
        SDL_Quit();
        folder.Dispose();
    }

    static string? ResolveConfig(string? config) =>
        config is null || config.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || config.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
            ? config
            : Path.GetFullPath(config);

    void Draw()
    {
        var surface = window.Surface;
        var canvas = surface.Begin(window.WindowSize);
        if (surface.KeepsFrames)
        {
            surface.Present(runtime.Draw(canvas, surface.HoldsLastFrame));
            return;
        }
        runtime.Draw(canvas);
        surface.Present(null);
    }

    void Guard(Action action)
    {
        runtime.MakeCurrent();
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    // The system's stop request ends the process before SDL reports a quit, unless it is caught here.
    void ListenForSignals()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
        {
            try
            {
                signals.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    signalled = true;
                    WakeUp();
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // Windows has no SIGHUP; closing the console sends a quit event instead.
            }
        }
    }

    static unsafe void WakeUp()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }
}
