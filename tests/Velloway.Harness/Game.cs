using System.Runtime.CompilerServices;
using SkiaSharp;
using Velloway.App;
using Velloway.Foundation;
using Velloway.Foundation.Settings;

namespace Velloway.Harness;

/// <summary>
/// The real game without a window, in a data folder of its own, on a manual clock. Disposing it fails if anything logged an
/// error or an exception that the test did not claim with <see cref="TakeErrors"/>.
/// </summary>
public sealed partial class Game : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velloway-");
    readonly List<LogEntry> log = [];
    readonly List<LogEntry> errors = [];
    readonly bool isBlank;

    Game(GameOptions options, bool isBlank)
    {
        (Options, this.isBlank) = (options, isBlank);
        Device = new HeadlessDevice(folder.CreateSubdirectory("data").FullName) { WindowSize = options.Size, RandomSeed = options.Seed };
        if (options.FileSystem is { } system)
            Device.FileSystem = system;
        NewRun();
        options.BeforeBoot?.Invoke(this);
        Launch();
    }

    /// <summary>What the next boot starts with.</summary>
    public GameOptions Options { get; set; }

    public HeadlessDevice Device { get; private set; }

    public Runtime Runtime { get; private set; }

    /// <summary>A folder beside the data folder, for a test's own files.</summary>
    public string ScratchFolder => folder.FullName;

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    /// <summary>Boots the game and plays until it waits for the player.</summary>
    public static Game Boot(GameOptions? options = null) => Start(options).Settle();

    /// <summary>Starts the game, and returns before its first frame.</summary>
    public static Game Start(GameOptions? options = null) => new(options ?? new(), isBlank: false);

    /// <summary>A running app with its assets but an empty scene, for testing one piece by itself.</summary>
    public static Game Blank(GameOptions? options = null) => new(options ?? new(), isBlank: true);

    /// <summary>Quits, and boots again on the same data folder.</summary>
    public Game Restart(Action? whileClosed = null)
    {
        Runtime.Quit();
        return Relaunch(whileClosed);
    }

    /// <summary>Stops dead, as if killed: nothing is told, and writes that have not reached the disk are lost.</summary>
    public Game Crash(Action? whileClosed = null) => Relaunch(whileClosed);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Device.Step(Runtime);
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * GameTime.StepsPerSecond));

    public void WaitUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (int frame = 0; frame < seconds * GameTime.StepsPerSecond && !condition(); frame++)
            Step();
        return condition();
    }

    /// <summary>Plays until nothing has moved for a moment, or for at most that long.</summary>
    public Game Settle(float seconds = 6)
    {
        const int StillFrames = 20;
        int still = 0;
        TryWaitUntil(() =>
        {
            still = Runtime.NeedsDraw ? 0 : still + 1;
            Runtime.NeedsDraw = false;
            return still >= StillFrames;
        }, seconds);
        return this;
    }

    /// <summary>The errors logged so far, which are then no longer held against the test.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (log)
        {
            var taken = errors.ConvertAll(entry => entry.Message);
            errors.Clear();
            return taken;
        }
    }

    public void SaveScreenshot(string path)
    {
        using var image = Runtime.Screenshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Runtime.Quit();
        folder.Delete(recursive: true);
        if (TakeErrors() is { Count: > 0 } unexpected)
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', unexpected.Distinct().Take(5)));
    }

    InvalidOperationException Failure(string message) =>
        new($"{message}\nOn screen: {string.Join(" | ", Texts)}\n{string.Join('\n', TakeErrors().Distinct().Take(5))}");

    Game Relaunch(Action? whileClosed)
    {
        whileClosed?.Invoke();
        Device = new HeadlessDevice(Device.DataFolder)
        {
            WindowSize = Device.WindowSize,
            Clock = Device.Clock,
            RandomSeed = Device.RandomSeed + 1,
        };
        NewRun();
        Launch();
        return isBlank ? this : Settle();
    }

    // As the settings screen would: the choice reaches the next boot through the stored settings record.
    static void ChooseOrientation(GameSettings.OrientationType orientation)
    {
        if (!Prefs.Has(PlayerPrefAPI.SettingKey))
            PlayerPrefAPI.Get();
        Injector.Get<SettingsModel>().SetValue(Setting.Orientation, orientation);
        PlayerPrefAPI.Set();
    }

    [MemberNotNull(nameof(Runtime))]
    void NewRun()
    {
        Device.Info = Device.Info with { IsDevelopment = Options.IsDevelopment };
        Runtime = new Runtime(Device);
        Runtime.Logged += entry =>
        {
            lock (log)
            {
                log.Add(entry);
                // The signal bus reports a handler's exception as a mere warning; its stack trace gives it away.
                if (entry.Level == LogLevel.Error || entry.Message.Contains("\n   at "))
                    errors.Add(entry);
            }
        };
    }

    void Launch()
    {
        string? config = Options.Config;
        if (config?.StartsWith("http", StringComparison.Ordinal) == false)
            File.WriteAllText(config = Path.Combine(ScratchFolder, "config.json"), Options.Config);
        var launch = new LaunchOptions(config, Options.Link);
        if (isBlank)
            Bootstrap.Prepare(launch);
        else
            Bootstrap.Start(launch);
        // Once the boot has put its services in place, so that the settings' defaults read the configuration it launched
        // with, and before its first frame reads the choice.
        if (Options.Orientation is { } orientation)
            ChooseOrientation(orientation);
    }
}
