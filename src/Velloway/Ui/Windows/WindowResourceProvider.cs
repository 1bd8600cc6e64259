using Velloway.Foundation.Startup;

namespace Velloway.Ui.Windows;

/// <summary>Hands the window manager a freshly built window, not yet in the scene, for a template name and an orientation.</summary>
public delegate void WindowLoaded<in T>(bool success, T? window, IWindowSettings? settings) where T : Window;

/// <summary>
/// Finds window templates by name. The downloadable catalog names them "Multiscreen_NAME", "Portrait_NAME" and
/// "Landscape_NAME"; the built-in resources "NAME", "Portrait/NAME" and "Landscape/NAME".
/// </summary>
public sealed class WindowResourceProvider
{
    public const string MultiscreenPrefix = "Multiscreen_";
    public const string PortraitPrefix = "Portrait_";
    public const string LandscapePrefix = "Landscape_";
    public const string PortraitFolder = "Portrait/";
    public const string LandscapeFolder = "Landscape/";

    // A downloadable key that failed once fails at once for the rest of the run.
    readonly HashSet<string> skippedReferences = [];

    public bool HasDownloadable(string key) => Assets.Contains(key);

    public void LoadAssetFromDownloadable<T>(string key, IWindowSettings? settings, WindowOrientation orientation, WindowLoaded<T> callback)
        where T : Window
    {
        var (chosen, variant) = HasDownloadable(MultiscreenPrefix + key)
            ? (MultiscreenPrefix + key, WindowOrientation.Multiscreen)
            : (orientation == WindowOrientation.Landscape ? LandscapePrefix + key : PortraitPrefix + key, orientation);
        TimeProfiler.Track("LoadResource " + chosen, "Start");
        LoadByKey<T>(chosen, window =>
        {
            TimeProfiler.Track("LoadResource " + chosen, "Finish");
            if (window is null)
                Log.Warning("error loading window " + key);
            else
                window.Orientation = variant;
            callback(window is not null, window, settings);
        });
    }

    /// <summary>Loads from the built-in resources, on a routine that outlives the scene.</summary>
    public void LoadAssetFromResourcesAsync<T>(string windowName, IWindowSettings? settings, WindowOrientation orientation, WindowLoaded<T> callback)
        where T : Window => MainThread.StartRoutine(LoadFromResources(windowName, settings, orientation, callback));

    static IEnumerable<Wait> LoadFromResources<T>(string windowName, IWindowSettings? settings, WindowOrientation orientation, WindowLoaded<T> callback)
        where T : Window
    {
        if (string.IsNullOrEmpty(windowName))
            windowName = typeof(T).Name;
        var shared = Assets.Load<Template>(windowName);
        yield return shared;
        if (Build<T>(shared.Result, windowName) is { } multiscreen)
        {
            multiscreen.Orientation = WindowOrientation.Multiscreen;
            callback(true, multiscreen, settings);
            yield break;
        }

        string folder = WindowManagerNext.Orientation == WindowOrientation.Landscape ? LandscapeFolder : PortraitFolder;
        var variant = Assets.Load<Template>(folder + windowName);
        yield return variant;
        var window = Build<T>(variant.Result, windowName);
        window?.Orientation = orientation;
        callback(window is not null, window, settings);
    }

    void LoadByKey<T>(string key, Action<T?> done) where T : Window
    {
        if (skippedReferences.Contains(key))
        {
            done(null);
            return;
        }
        var load = Assets.Load<Template>(key);
        load.Then(template =>
        {
            var window = Build<T>(template, key);
            if (window is null)
            {
                skippedReferences.Add(key);
                load.Release();
            }
            done(window);
        });
    }

    /// <summary>A template whose root carries no window of the requested class, or that fails to build, counts as missing.</summary>
    static T? Build<T>(Template? template, string name) where T : Window
    {
        if (template is null)
            return null;
        Node root;
        try
        {
            root = template();
        }
        catch (Exception error)
        {
            // Left to escape, the failure would keep the manager waiting for this window, and no other would ever show.
            Log.Error($"[{nameof(WindowResourceProvider)}] :: {name} cannot be built: {error}");
            return null;
        }
        root.Name = name;
        return root.Get<T>();
    }
}
