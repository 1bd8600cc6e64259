using Velloway.Foundation.Startup;

namespace Velloway.Foundation.Config;

/// <summary>
/// Every value that the game's operators can change without an update. A value comes from the backend once it has
/// answered, else from the copy cached on disk, else from the text that ships with the game; a reader whose value is
/// missing or does not parse gets its own default.
/// </summary>
public sealed class RemoteConfigStore : Singleton<RemoteConfigStore>, IEssentialService
{
    const string Tag = nameof(RemoteConfigStore);
    const string VersionKey = "version";
    const string AppVersionProperty = "app_version";

    bool isInit;
    Task? fetchTask;

    /// <summary>Raised each time the store becomes ready.</summary>
    public event Action? OnInit;

    public bool IsInitialized => isInit;

    public int Priority => 1;

    public string Name => nameof(ShippedConfigBackend);

    /// <summary>The backend registered with the <see cref="Injector"/>, else the desktop's own for the launch options.</summary>
    [field: MaybeNull]
    IConfigBackend Backend => field ??= Injector.TryGet<IConfigBackend>(out var given)
        ? given
        : ShippedConfigBackend.For(Injector.TryGet<LaunchOptions>(out var options) ? options : null);

    /// <summary>Checks the backend, then fetches and activates its values. Play never waits for it: until then, the fallbacks answer.</summary>
    public void Init() => OnMainThread(Backend.CheckDependencies(), OnDependenciesChecked);

    /// <summary>The value of a key, found by the fallbacks; an empty one when there is none.</summary>
    public RawConfig GetConfig(string key)
    {
        var inHand = new RawConfig(RawConfig.SourceType.Nan, key ?? "", "");
        if (string.IsNullOrEmpty(key))
            return inHand;
        bool isPlain = ConfigKey.IsPlain(key);
        if (!isPlain)
            Log.Warning($"{Tag} :: \"{key}\" is not a plain key, so only the backend is asked for it");

        RawConfig? found = null;
        if (isInit && Backend.GetValue(key).Trim() is { Length: > 0 } remote)
            found = new(RawConfig.SourceType.Backend, key, remote);
        if (found is null && isPlain && ConfigCache.Read(key) is { } cached)
        {
            // An empty file is no value, but it is what a reader gets when nothing ships either.
            inHand = new(RawConfig.SourceType.LocalStorage, key, cached);
            found = inHand.IsEmpty ? null : inHand;
        }
        if (found is null && isPlain)
            found = ShippedConfig.Find(key) is { } shipped ? new(RawConfig.SourceType.Resources, key, shipped) : null;

        if (found is null)
            return inHand;
        ConfigCache.Keep(found);
        return found;
    }

    /// <summary>
    /// Reads what the backend itself answers for a key, with none of the fallbacks: for a value that must be the backend's
    /// current one or nothing. Made on the frame; the reader may then be called from any thread.
    /// </summary>
    public Func<string> BackendReader(string key)
    {
        var backend = Backend;
        return () => backend.GetValue(key);
    }

    /// <summary>The value of a key as a <typeparamref name="T"/>, or <paramref name="defaultValue"/> when it is missing or does not parse.</summary>
    public T Get<T>(string key, T defaultValue)
    {
        var config = GetConfig(key);
        if (config.IsEmpty)
            return defaultValue;
        if (ConfigText.TryParse<T>(config.RawData, out var value))
            return value;
        if (config.Source != RawConfig.SourceType.LocalStorage)
            return defaultValue;

        // A cached copy that its reader cannot use is damaged: the shipped text takes its place.
        ConfigCache.SetAside(key);
        var replacement = GetConfig(key);
        return replacement.Source == RawConfig.SourceType.Resources && ConfigText.TryParse<T>(replacement.RawData, out var shipped)
            ? shipped
            : defaultValue;
    }

    // Backend tasks finish on other threads; their results are handled on the frame, like every other outside callback.
    static void OnMainThread<T>(T task, Action<T> then) where T : Task =>
        task.ContinueWith(done => MainThread.Invoke(() => then((T)done)), TaskContinuationOptions.ExecuteSynchronously);

    void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"{Tag} :: Could not resolve all the dependencies of the configuration backend: {status}");
            return;
        }
        Backend.SetAnalyticsCollection(true);
        Backend.SetUserProperty(AppVersionProperty, Runtime.Version);
        fetchTask = Backend.Fetch(TimeSpan.Zero);
        OnMainThread(fetchTask, OnFetched);
    }

    void OnFetched(Task fetch)
    {
        if (fetch.IsCanceled)
            Log.Info("Fetch canceled.");
        else if (fetch.IsFaulted)
            Log.Info("Fetch encountered an error.");
        else
            Log.Info("Fetch completed successfully!");

        if (Backend.LastFetchStatus != FetchStatus.Success)
        {
            Log.Warning($"{Tag} :: FetchComplete -> {Backend.LastFetchStatus} | {Backend.FailureReason}");
            SetReady();
            return;
        }
        if (!isInit)
            OnMainThread(Backend.Activate(), OnActivated);
    }

    void OnActivated(Task activation)
    {
        Log.Info($"Remote data loaded and ready (last fetch time {Backend.LastFetchTime}).");
        SetReady();
        Log.Warning($"{Tag} :: configuration version {GetConfig(VersionKey).RawData}");
    }

    void SetReady()
    {
        isInit = true;
        if (OnInit is { } handlers)
            foreach (var handler in Delegate.EnumerateInvocationList(handlers))
                Log.Guard(handler);
    }
}
