using Velloway.Foundation.Startup;

namespace Velloway.Ui.Windows;

/// <summary>
/// Shows every window of the game. At most one template loads at a time; a window that is not a pop-up replaces every
/// open one; conditional requests wait in a queue that moves on when a window is destroyed; input is blocked while a
/// window animates; and when the screen turns, each window built for the other orientation is rebuilt.
/// </summary>
public partial class WindowManagerNext : Component
{
    public const string SourcePath = "";
    public const string SourcePopUpPath = "";
    public const string SourceWindowPath = "";

    const string Tag = "[WindowManger]";

    static readonly PerRun<Func<WindowOrientation>?> Handler = new();

    readonly WindowResourceProvider allocator = new();
    readonly List<WindowRequest> requests = [];
    readonly List<Window> register = [];
    readonly List<Tween> animations = [];
    readonly Action<Window> closeHandler;
    Node container = null!;
    Node mouseBlocker = null!;
    bool requesting;
    bool isBlocked;
    WindowOrientation currentOrientation = WindowOrientation.Nan;

    public WindowManagerNext() => closeHandler = OnCloseRequested;

    public static Type PopUpWindowType { get; } = typeof(PopUpWindow);

    /// <summary>Installed by the orientation controller; until then the window's own shape decides.</summary>
    public static Func<WindowOrientation>? OrientationHandler
    {
        get => Handler.Value;
        set => Handler.Value = value;
    }

    public static WindowOrientation Orientation
    {
        get
        {
            try
            {
                if (OrientationHandler is { } handler)
                    return handler();
            }
            catch (Exception error)
            {
                Log.Warning($"{Tag} {error.Message}");
            }
            return Screen.IsWindowPortrait ? WindowOrientation.Portrait : WindowOrientation.Landscape;
        }
    }

    /// <summary>Templates come from the downloadable catalog, or else from the built-in resources.</summary>
    public bool DownloadableMode { get; init; } = true;

    public WindowEvent OnShowWindow { get; } = new();

    public WindowEvent OnHideWindow { get; } = new();

    public WindowEvent OnDestroyWindow { get; } = new();

    public event Action? OrientationChanged;

    public event Action? RegisterWindowsChanged;

    public bool IsAnyWindowOpen => register.Count > 0;

    public bool IsAnyClassicWindowOpen => register.Exists(window => !IsPopUp(window));

    public bool IsAnyPopUpWindowOpen => register.Exists(IsPopUp);

    /// <summary>The open windows, in the order they were shown.</summary>
    public IReadOnlyList<Window> Windows => register;

    public static bool IsPopUp(Window window) => ClassHelper.IsSameOrSubclass(window.GetType(), PopUpWindowType);

    public static bool IsPopUp<T>() where T : Window => ClassHelper.IsSameOrSubclass(typeof(T), PopUpWindowType);

    public WindowManagerNext Show<T>() where T : Window => Show<T>("", null);

    public WindowManagerNext Show<T>(IWindowSettings? settings) where T : Window => Show<T>("", settings);

    /// <summary>Shows a window over or instead of the open ones. While another one loads, the call is dropped.</summary>
    public WindowManagerNext Show<T>(string windowName, IWindowSettings? settings) where T : Window
    {
        if (requesting)
        {
            Log.Warning(Tag + " ");
            return this;
        }
        requesting = true;
        if (string.IsNullOrEmpty(windowName))
            windowName = typeof(T).Name;
        TimeProfiler.Track("Downloadable WML: " + windowName, "Start");
        Load<T>(windowName, Orientation, settings, (success, window, loaded) =>
        {
            if (!success || window is null)
            {
                requesting = false;
                Log.Error($"{Tag} Can't load {typeof(T).FullName}");
                return;
            }
            try
            {
                if (!IsPopUp(window))
                    CloseAll();
                Create(window, loaded);
                OnShowWindow.Invoke(window);
                if (window.ShowAnimation() is { } tween)
                    Animate(tween, window.OnShow);
                else
                    window.OnShow();
            }
            catch (Exception error)
            {
                // A window that fails as it opens is given up, so that the manager is free for the next one.
                requesting = false;
                Log.Error($"{Tag} {typeof(T).FullName} failed to open: {error}");
                window.Node.Destroy();
                return;
            }
            register.Add(window);
            requesting = false;
            RegisterWindowsChanged?.Invoke();
        });
        return this;
    }

    /// <summary>Shows a template by its name alone, as a plain window.</summary>
    public void Show(string windowName) => Show<Window>(windowName, null);

    /// <summary>Shows the window unless one of its class is open, closing or not.</summary>
    public WindowManagerNext SingleShow<T>(IWindowSettings? settings = null) where T : Window => IsShown<T>() ? this : Show<T>(settings);

    public bool IsShown<T>() where T : Window => register.Exists(window => window is T);

    public bool TryGetWindow<T>([NotNullWhen(true)] out T? window) where T : Window
    {
        window = register.OfType<T>().FirstOrDefault();
        return window is not null;
    }

    /// <summary>Closes every open window; with none open, clears out whatever else the container holds.</summary>
    public void CloseAll()
    {
        if (register.Count > 0)
        {
            foreach (var window in register.ToArray())
                window.Close();
            return;
        }
        foreach (var child in container.Children.ToArray())
            child.Destroy();
    }

    /// <summary>Takes charge of a window that is already in the scene, without showing it.</summary>
    public void Register(Window window, WindowOrientation orientationSetter)
    {
        window.Orientation = orientationSetter == WindowOrientation.Nan ? Orientation : orientationSetter;
        window.InitCloseEvent.AddListener(closeHandler);
        window.Manager = this;
        window.Node.SetParent(container);
        register.Add(window);
        RegisterWindowsChanged?.Invoke();
    }

    /// <summary>Blocks every touch while false, whatever the windows are doing.</summary>
    public void MakeInteractable(bool enabled)
    {
        isBlocked = !enabled;
        RefreshBlocker();
    }

    protected override void OnCreate()
    {
        Node.Fill();
        container = Node.AddChild(new Node("Windows").Fill());
        mouseBlocker = Node.AddChild(new Node("Touch blocker").Fill().Solid().Hidden());
    }

    protected override void AfterFrame()
    {
        if (animations.Count > 0 && animations.RemoveAll(static tween => !tween.IsPlaying) > 0)
            RefreshBlocker();
        FollowOrientation();
    }

    void Load<T>(string windowName, WindowOrientation orientation, IWindowSettings? settings, WindowLoaded<T> callback) where T : Window
    {
        if (DownloadableMode)
            allocator.LoadAssetFromDownloadable(windowName, settings, orientation, callback);
        else
            allocator.LoadAssetFromResourcesAsync(windowName, settings, orientation, callback);
    }

    void Create(Window window, IWindowSettings? settings)
    {
        container.AddChild(window.Node);
        window.InitCloseEvent.AddListener(closeHandler);
        window.Manager = this;
        if (settings is not null && window is IWindowExtended extended)
            extended.Settings = settings;
        window.OnOrientationChanged(Orientation);
    }

    void OnCloseRequested(Window window)
    {
        window.InitCloseEvent.RemoveListener(closeHandler);
        OnHideWindow.Invoke(window);
        if (window.HideAnimation() is { } tween)
            Animate(tween, () => Destroy(window));
        else
            Destroy(window);
    }

    void Destroy(Window window)
    {
        register.Remove(window);
        RegisterWindowsChanged?.Invoke();
        if (window.PreDestruct is { } followUp)
            Log.Guard(followUp);
        OnDestroyWindow.Invoke(window);
        window.Node.Destroy();
        PostRequests();
    }

    // A tween can end without completing, when its window is destroyed under it; the blocker then lifts all the same.
    void Animate(Tween tween, Action completed)
    {
        tween.OnComplete(completed);
        animations.Add(tween);
        RefreshBlocker();
    }

    void RefreshBlocker() => mouseBlocker.Active = isBlocked || animations.Count > 0;
}
