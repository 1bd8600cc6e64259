using Velloway.Foundation.Assets;
using Velloway.Skins.Catalog;

namespace Velloway.Skins.Faces;

/// <summary>
/// The card-face sets, 52 sprites each, named by card id. A set is loaded once, shared by everyone who asks while it
/// loads, and kept for the rest of the run; so is a failure, which answers null.
/// </summary>
public sealed class CardFaceService
{
    static readonly PerRun<CardFaceService> instance = new(() => new());

    readonly Dictionary<string, IReadOnlyList<Sprite>?> cache = [];
    readonly HashSet<string> loadings = [];
    readonly Dictionary<string, List<Action<IReadOnlyList<Sprite>?>?>> waiters = [];

    public static CardFaceService I => instance.Value;

    /// <summary>The set of the active face skin.</summary>
    public void Get(Action<IReadOnlyList<Sprite>?>? callback)
    {
        if (AssetService.I?.GetActiveSkinItem(SkinGroup.CardFace) is { } active)
            Get(active.Key, callback);
        else
            Answer(callback, null);
    }

    /// <summary>Calls back with the set at once when it is known, else when it has loaded.</summary>
    public void Get(string key, Action<IReadOnlyList<Sprite>?>? callback)
    {
        if (cache.TryGetValue(key, out var known))
        {
            Answer(callback, known);
            return;
        }
        if (loadings.Contains(key))
        {
            waiters[key].Add(callback);
            return;
        }
        if (AssetService.I?.GetSkinItem(SkinGroup.CardFace, key) is not { } item)
        {
            // Not kept as a failure: a skin pack installed later may well have it.
            Log.Warning($"[{nameof(CardFaceService)}] :: no card faces {key} in the catalog");
            Answer(callback, null);
            return;
        }
        loadings.Add(key);
        waiters[key] = [callback];
        Assets.Load<IReadOnlyList<Sprite>>(item.Origin).Then(set => Complete(key, set));
    }

    void Complete(string key, IReadOnlyList<Sprite>? set)
    {
        cache[key] = set;
        loadings.Remove(key);
        var waiting = waiters[key];
        waiters.Remove(key);
        foreach (var callback in waiting)
            Answer(callback, set);
    }

    static void Answer(Action<IReadOnlyList<Sprite>?>? callback, IReadOnlyList<Sprite>? set)
    {
        if (callback is null)
            return;
        try
        {
            callback(set);
        }
        catch (Exception error)
        {
            Log.Warning($"[{nameof(CardFaceService)}] :: {error.Message}");
        }
    }
}
