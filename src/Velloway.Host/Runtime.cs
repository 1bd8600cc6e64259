using SkiaSharp;

namespace Velloway.Host;

/// <summary>
/// One run of the app, from boot to quit. It owns all state: the static fronts (<see cref="Scene"/>, <see cref="Screen"/>,
/// <see cref="Prefs"/> and the rest) only forward to the current one, so runs can follow each other or go side by side.
/// </summary>
public sealed class Runtime
{
    static readonly AsyncLocal<Runtime?> current = new();

    public Runtime(IDevice device)
    {
        Device = device;
        MakeCurrent();
        Random = new Random(device.RandomSeed);
        Files = new FileStore(device);
        Files.FinishInterruptedWrites();
        Preferences = new PreferenceStore(Files);
        Viewport = new Viewport(device.Display);
        Tree = new SceneTree(this);
        Input = new InputRouter(this);
        Renderer = new Renderer(this);
    }

    /// <summary>The run that this thread, or whatever started its work, belongs to.</summary>
    public static Runtime Current => current.Value ?? throw new InvalidOperationException("No app is running.");

    public static string Version { get; } = typeof(Runtime).Assembly.GetName().Version!.ToString(3);

    public static bool IsDevelopment => Current.Device.Info.IsDevelopment;

    /// <summary>Raised for every log entry, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>The last chance to save: raised after the components have been told, and before the store is drained.</summary>
    public event Action? Quitting;

    public IDevice Device { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>True while minimised, when no game time passes.</summary>
    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Whether anything visible has changed since the last frame was drawn.</summary>
    public bool NeedsDraw { get; set; } = true;

    internal static Runtime? CurrentOrNull => current.Value;

    internal Random Random { get; }
    internal FileStore Files { get; }
    internal PreferenceStore Preferences { get; }
    internal Viewport Viewport { get; }
    internal SceneTree Tree { get; }
    internal InputRouter Input { get; }
    internal Renderer Renderer { get; }
    internal FrameClock Time { get; } = new();
    internal AssetCatalog Assets { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal LayoutQueue Layouts { get; } = new();
    internal PerRunSlots Slots { get; } = new();

    public void MakeCurrent()
    {
        if (current.Value != this)
            current.Value = this;
    }

    /// <summary>Plays one sixtieth of a second.</summary>
    public void Step()
    {
        if (!IsPaused)
            Time.Advance();
        Tree.FitTo(Viewport);
        HandleEvents();
        if (!IsPaused)
            PlayFrame();
        Preferences.Commit();
        Files.RetryFailedWrites();
    }

    /// <summary>Draws the whole window. Art that is not yet rasterised at its size follows in a later frame.</summary>
    public void Draw(SKCanvas canvas)
    {
        Renderer.Draw(canvas, waitForArt: false);
        NeedsDraw = false;
    }

    /// <summary>Draws what changed in the window since the last frame drawn this way.</summary>
    /// <param name="holdsLastFrame">The canvas still holds that frame; if not, all of the window is drawn.</param>
    /// <returns>The parts of the window drawn, in window pixels, good until the next frame.</returns>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, bool holdsLastFrame)
    {
        var drawn = Renderer.Draw(canvas, waitForArt: false, holdsLastFrame);
        NeedsDraw = false;
        return drawn;
    }

    /// <summary>The whole window as a picture, with all of its art sharp.</summary>
    public SKImage Screenshot() => Renderer.Capture();

    /// <summary>Lets everything save, and returns when it is on disk.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        MakeCurrent();
        Tree.Broadcast(component => component.OnQuit());
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(handler);
        Preferences.Commit();
        Files.Drain();
    }

    internal void Record(LogEntry entry)
    {
        Files.Append(Log.FilePath, $"{Device.Clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}\n");
        Logged?.Invoke(entry);
    }

    void PlayFrame()
    {
        Assets.CompleteLoads();
        Tree.StartNewComponents();
        Tree.RunFrame();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Time);
        Tree.StartNewComponents();
        Tree.RunAfterFrame();
        Layouts.Settle();
        Routines.Resume(endOfFrame: true);
        Tree.DestroyDoomed();
        Layouts.Settle();
        Renderer.Rasters.Update();
    }

    void HandleEvents()
    {
        Input.BeginFrame();
        // One button change a frame: a press and its release, however quick, are never seen in the same frame.
        while (Device.TryPoll(out var next))
        {
            Handle(next);
            if (next.Kind is DeviceEventKind.PointerDown or DeviceEventKind.PointerUp)
                break;
        }
        Input.UpdateHover();
    }

    void Handle(DeviceEvent next)
    {
        switch (next.Kind)
        {
            case DeviceEventKind.FocusGained or DeviceEventKind.FocusLost:
                SetFocus(next.Kind == DeviceEventKind.FocusGained);
                break;
            case DeviceEventKind.Paused or DeviceEventKind.Resumed:
                SetPaused(next.Kind == DeviceEventKind.Paused);
                break;
            default:
                Input.Handle(next);
                break;
        }
    }

    void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            Input.ReleaseAll();
        Tree.Broadcast(component => component.OnFocus(focused));
    }

    void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        NeedsDraw = true;
        Tree.Broadcast(component => component.OnPause(paused));
    }
}
