using Velloway.Skins.Catalog;
using HostAssets = Velloway.Host.Content.Assets;

namespace Velloway.Foundation.Assets;

/// <summary>
/// Turns catalog items into sprites: one request per item and size, at most <see cref="Parallel"/> loads at a time, started
/// in the order they were asked for. Catalog pictures come from the asset catalog by address, the player's own from files.
/// Nothing is ever let go, so a picture that was shown once is there at once for the rest of the run.
/// </summary>
public sealed class AssetProcessor
{
    public const int Parallel = 10;
    const string Tag = nameof(AssetProcessor);

    static readonly PerRun<Listeners> listeners = new(() => new());

    readonly List<AssetRequest> requests = [];
    // Keyed by the item object itself, not its key: SkinItem keeps reference equality.
    readonly Dictionary<(SkinItem Asset, bool Preview), AssetRequest> byPicture = [];
    readonly List<AssetRequest> executing = [];
    readonly Dictionary<AssetRequest, DownloadStatus> downloading = [];
    int limit;
    int cursor;

    /// <summary>A load starts; raised with the request's text form.</summary>
    public static event Action<string>? OnStartLoad
    {
        add => listeners.Value.Started += value;
        remove => listeners.Value.Started -= value;
    }

    /// <summary>A load's result is stored.</summary>
    public static event Action<string>? OnCompletedLoad
    {
        add => listeners.Value.Completed += value;
        remove => listeners.Value.Completed -= value;
    }

    /// <summary>Everyone waiting for a load has had its result.</summary>
    public static event Action<string>? OnDeliveredLoad
    {
        add => listeners.Value.Delivered += value;
        remove => listeners.Value.Delivered -= value;
    }

    public static event AssetLoadingEvent? LoadingEvent
    {
        add => listeners.Value.Loading += value;
        remove => listeners.Value.Loading -= value;
    }

    /// <summary>Calls back with the item's picture now, if it is known, or when it has loaded; with null when it cannot be.</summary>
    public void Execute(SkinItem skinAsset, Action<Sprite?>? callback, bool preview)
    {
        if (byPicture.TryGetValue((skinAsset, preview), out var known))
        {
            if (known.Result is not null || known.Completed)
                Deliver(callback, known);
            else
                known.Callbacks.Add(callback);
            return;
        }
        var request = new AssetRequest(skinAsset, preview);
        request.Callbacks.Add(callback);
        requests.Add(request);
        byPicture.Add((skinAsset, preview), request);
        limit++;
        if (!skinAsset.Custom)
            downloading[request] = default;
        RunQueue();
    }

    /// <summary>Starts the next waiting load, if there is room.</summary>
    void RunQueue()
    {
        if (cursor >= limit || executing.Count >= Parallel)
            return;
        var request = requests[cursor++];
        Raise(listeners.Value.Started, request);
        executing.Add(request);
        if (request.Asset.Custom)
            LocalAssetProvider.LoadAsset(request.Address, sprite => Complete(request, sprite));
        else
            HostAssets.Load<Sprite>(request.Address).Then(sprite => Complete(request, sprite));
    }

    void Complete(AssetRequest request, Sprite? sprite)
    {
        (request.Result, request.Completed) = (sprite, true);
        Raise(listeners.Value.Completed, request);
        foreach (var callback in request.Callbacks)
            Deliver(callback, request);
        Raise(listeners.Value.Delivered, request);
        executing.Remove(request);
        if (executing.Count == 0)
            downloading.Clear();
        if (listeners.Value.Loading is { } loading)
            Swallow(() => loading(new AssetLoadingSnapshot([.. downloading.Values])));
        RunQueue();
    }

    static void Deliver(Action<Sprite?>? callback, AssetRequest request)
    {
        if (callback is null)
            return;
        try
        {
            callback(request.Result);
        }
        catch (Exception error)
        {
            Log.Warning($"[{Tag}] :: {request} {error.Message}");
        }
    }

    static void Raise(Action<string>? handlers, AssetRequest request)
    {
        if (handlers is not null)
            Swallow(() => handlers(request.ToString()));
    }

    // Progress listeners are for display only, and must never stop a picture from arriving.
    static void Swallow(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Warning($"[{Tag}] :: {error.Message}");
        }
    }

    sealed class Listeners
    {
        public Action<string>? Started;
        public Action<string>? Completed;
        public Action<string>? Delivered;
        public AssetLoadingEvent? Loading;
    }
}
